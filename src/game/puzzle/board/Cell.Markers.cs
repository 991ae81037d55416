/*
 * Keeps the two marks as a flag and an effect node each, the node being made when the mark is set
 * and destroyed when it goes. The spyglass outranks the daily marker: lighting a tile clears the
 * daily mark, and a daily request on a lit tile is refused.
 */
namespace Glyphfall.Game;

// The spyglass's light and the daily puzzle's marker. A tile carries at most one of them.
public partial class Cell
{
    public const string DAILY_PROMPT_EFFECT = "Effect/effect_heidian_xishou_Daily_Delay";
    public const float DAILY_PROMPT_EFFECT_TIME = 0.6f;
    public const float DAILY_FADE_PERCENT = 0.7f;
    public const float DAILY_FADE_TIME = 0.2f;
    private const string PromptEffect = "Effect/SelectWord";

    private Node? promptEffect;
    private Node? dailyPromptEffect;

    /// <summary>The tile is lit by the spyglass.</summary>
    public bool HintFind { get; private set; }

    public bool DailyHintFind { get; private set; }

    public void SetPromptActive(bool active)
    {
        HintFind = active;
        if (active)
        {
            SetDailyPromtActive(false);
            promptEffect ??= ResMgr.Instance.Instantiate(PromptEffect, Node, true);
        }
        else
        {
            DestroyEffect(ref promptEffect);
        }

        // The selection look follows the mark, so clearing the mark also unlights a tile that was
        // lit for another reason.
        SetHoverState(active, needFadeToNormal: false);
    }

    /// <summary>Shows or hides the spyglass's effect without changing the marker.</summary>
    public void ShowPromptEffect(bool shown) => promptEffect?.Active = shown;

    public void SetDailyPromtActive(bool active)
    {
        // A request refused because of the spyglass takes the same path as switching off.
        DailyHintFind = active && !HintFind;
        if (!DailyHintFind)
        {
            DestroyEffect(ref dailyPromptEffect);
        }
        else if (dailyPromptEffect is null)
        {
            dailyPromptEffect = ResMgr.Instance.Instantiate(DAILY_PROMPT_EFFECT, root, true);
            dailyPromptEffect?.MoveToBack();
            if (dailyPromptEffect?.Find("Image") is { } image)
            {
                image.Active = false;
                // The mark can be cleared during the 0.6 s wait, hence the question whether the
                // image still lives.
                CommonMethod.DoAfterTime(DAILY_PROMPT_EFFECT_TIME, () => image.Active = image.IsAlive());
            }
        }
    }

    /// <summary>Dims the tile for a while.</summary>
    public void PlayDailyDarkAnim(float duration)
    {
        var shade = new Color(DAILY_FADE_PERCENT, DAILY_FADE_PERCENT, DAILY_FADE_PERCENT);
        Dim(charText, charColor);
        Dim(cellImg, cellColor);

        void Dim(Graphic graphic, Color usual)
        {
            // Each colour channel falls to 70%, so 1.0 becomes 0.7. The way back starts after the
            // duration, counted from this call and not from the end of the fade.
            graphic.TweenColor((usual * shade).WithAlpha(1), DAILY_FADE_TIME);
            graphic.TweenColor(usual, DAILY_FADE_TIME).WithDelay(duration);
        }
    }

    private static void DestroyEffect(ref Node? effect)
    {
        effect?.DestroyNow();
        // Null lets the next request make a new effect.
        effect = null;
    }

    private void DestroyEffects()
    {
        DestroyEffect(ref promptEffect);
        DestroyEffect(ref dailyPromptEffect);
    }
}
