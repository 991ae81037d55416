using System.Collections;
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>
/// The card that plays in place of a full-screen ad. It counts down and goes, unless it is closed first.
/// </summary>
public sealed class AdCard : Component
{
    public const int Seconds = 3;

    private Action<bool>? ended;

    /// <summary>The card in play, if any. There is never more than one.</summary>
    public static AdCard? Showing => App.State<Slot>().Card;

    public bool IsRewarded { get; private init; }

    /// <param name="ended">Gets true when the countdown ran out, and false when the player closed the card.</param>
    internal static AdCard Play(bool rewarded, Action<bool> ended)
    {
        Showing?.End(watched: false);
        var card = new AdCard { IsRewarded = rewarded, ended = ended };
        return App.State<Slot>().Card = StandInStage.Show("AdCard").Add(card);
    }

    protected override void OnCreate()
    {
        Node.Child("Rewarded").Active = IsRewarded;
        Node.Child("Interstitial").Active = !IsRewarded;
        Node.Get<Button>("Close").Clicked += () => End(watched: false);
        Node.Get<CanvasGroup>().TweenAlpha(1, StandInStage.FadeSeconds);

        Image ring = Node.Get<Image>("Clock/Ring");
        ring.TweenValue(1, 0, Seconds, share => ring.FillAmount = share).WithEase(Ease.Linear);
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        for (int left = Seconds; left > 0; left--)
        {
            Node.Get<Label>("Clock/Text").Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        if (Showing != this)
        {
            return;
        }

        App.State<Slot>().Card = null;
        StopAllRoutines();
        StandInStage.Dismiss(Node);
        ended?.Invoke(watched);
    }

    private sealed class Slot
    {
        public AdCard? Card { get; set; }
    }
}
