/*
 * Shows the level's theme, upper-cased, in a large and a small caption. PlayStartThemeAnim is a
 * routine that grows the large one, holds it, then fades and shifts it until HideStartCaption puts
 * it away. ShowTheme fades in the small one, and ResetCaptions clears both.
 */
namespace Glyphfall.Game;

// The level's caption: large while the level opens, then small at the top.
public sealed partial class UiGameMenu
{
    public const float START_MOVE_END_TIME = 0.3f;
    public const float START_MOVE_END_DISY = 80;
    private const float CaptionFadeTime = 0.3f;
    private const float CaptionResetTime = 0.03f;
    private const float StartCaptionTime = 2;
    private const float StartCaptionEndAlpha = 0.1f;

    private Node startTheme = null!;
    private Label themeText = null!;

    private string Caption => levelData.Theme.ToUpperInvariant();

    /// <summary>Shows the level's caption in the middle of the screen, a word on each line.</summary>
    public IEnumerator PlayStartThemeAnim()
    {
        CanvasGroup group = startTheme.Get<CanvasGroup>();
        startTheme.Get<Label>("Text").Text = Caption.Replace(' ', '\n');
        startTheme.TweenScale(1, CaptionFadeTime).WithEase(Ease.OutBack);
        group.TweenAlpha(1, CaptionFadeTime);
        // The wait starts together with the 0.3 second fade-in, so the caption stands at full size
        // for about 1.7 seconds.
        yield return Engine.Wait.Seconds(StartCaptionTime);

        group.TweenAlpha(StartCaptionEndAlpha, START_MOVE_END_TIME).WithEase(Ease.InQuint);
        startTheme.TweenLocalY(startTheme.LocalPosition.Y - START_MOVE_END_DISY, START_MOVE_END_TIME)
            .WithEase(Ease.InQuint)
            .OnComplete(HideStartCaption);
    }

    public void ShowTheme()
    {
        themeText.Text = Caption;
        themeText.TweenAlpha(1, CaptionFadeTime);
    }

    private void ResetCaptions()
    {
        themeText.Text = "";
        themeText.TweenAlpha(0, CaptionResetTime);
        HideStartCaption();
    }

    /// <summary>
    /// The fade stops at an alpha of 0.1, so the zero scale is what hides the caption. Resetting
    /// the position keeps the shift of 80 from adding up between levels.
    /// </summary>
    private void HideStartCaption()
    {
        startTheme.KillTweens();
        (startTheme.LocalPosition, startTheme.LocalScale) = (Vector3.Zero, Vector3.Zero);
    }
}
