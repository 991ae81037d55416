/*
 * Shows one toast at a time, as plain text or as the form with an icon. ShowToast picks the form,
 * fills it, raises the animator's flag and starts a timer that lowers the flag again.
 */
namespace Glyphfall.Game;

public sealed partial class UiMain
{
    private const int PlainToast = 0;
    private const float PlainToastSeconds = 1.5f;
    private const float IconToastSeconds = 4;
    private const string ToastShown = "on";

    [Authored] private SbujectText toastText = null!;
    [Authored] private Node toastBack = null!;
    [Authored] private Animator toastAni = null!;
    [Authored] private ToastType2 toastType2 = null!;
    private TimerTrigger? toastTimer;

    /// <summary>Replaces whatever the toast line shows. Any type but 0 is the form with an icon and a title.</summary>
    public void ShowToast(
        int InId, object? InParams, int InTitleId = 0, object? InTitleParams = null,
        Node? icon = null, int Type = PlainToast)
    {
        bool plain = Type == PlainToast;
        // The unused form is hidden by a zero scale, so switching forms never changes which nodes
        // are active.
        toastText.Node.LocalScale = toastBack.LocalScale = plain ? Vector3.One : Vector3.Zero;
        toastType2.Node.LocalScale = plain ? Vector3.Zero : Vector3.One;
        if (plain)
        {
            toastText.UpdateText(InId, [InParams]);
        }
        else
        {
            toastType2.ShowToast(InId, InParams, InTitleId, InTitleParams, icon);
        }

        // Without this, the previous toast's timer would lower the flag early and cut the new
        // toast short.
        toastTimer?.Cancel();
        toastAni.SetBool(ToastShown, true);
        toastTimer = new TimerTrigger(
            plain ? PlainToastSeconds : IconToastSeconds, () => toastAni.SetBool(ToastShown, false), this);
        toastTimer.Run();
    }
}
