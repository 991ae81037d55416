/*
 * Shows how far a newly won level has moved the chapter gift and the next theme along, and hands
 * over what is due. Init sets both bars to their state before the win and stores the values to
 * fill to. Open later runs FillChapterBar and, unless the theme was already collected,
 * FillThemeBar. The gift was recorded together with the win, so it is looked up through Owed and
 * not worked out from the bar. The chapter routine also pays the box key, which RefreshKeys counts
 * afterwards.
 */
namespace Glyphfall.Game;

// The bars toward the chapter gift and the next theme, and what they pay when they run full.
public sealed partial class UiGameSucceed
{
    public const float GIFT_BOX_OPEN_ANIM_TIME = 1.2f;
    public const float THEME_UNLOCK_WAIT_TIME = 1;
    public const string Effect_Slider_Path = "Effect/UI_Gife_effect";
    public const int ChapterGiftMultiplier = 3;
    private const int ThemeUnlockedText = 70045;

    [Authored] private AnimatedSlider levelGiftSlider = null!;
    [Authored] private AnimatedSlider themeSlider = null!;
    [Authored] private Image themeIcon = null!;
    [Authored] private Animator giftAnim = null!;
    [Authored] private Animator giftThemeAnim = null!;
    /// <summary>Null when the bar could not be set up, which leaves it as it is.</summary>
    private int? targetLevelSliderValue;
    private int targetThemeSliderValue;
    private bool mThemeCollected;

    private static void Sparkle(AnimatedSlider bar) => ResMgr.Instance.Instantiate(Effect_Slider_Path, bar.Node.Parent);

    private void InitLevelGiftSlider()
    {
        // Cleared first and set last, so a missing chapter or a failure on the way leaves null.
        // FillChapterBar then skips the animation but still hands over the gift and the key.
        targetLevelSliderValue = null;
        try
        {
            giftAnim.SetTrigger("Reset");
            ChapterConfig chapter = chapterCfg ?? throw new InvalidOperationException("The level has no chapter.");
            // With a StartLevelId of 11 and an Id of 13, the bar starts at 2 and fills to 3.
            int wonBefore = levelConfig.Id - chapter.StartLevelId;
            levelGiftSlider.SetProgress(wonBefore, chapter.LevelCount);
            targetLevelSliderValue = wonBefore + 1;
        }
        catch (Exception)
        {
            FirebaseSystem.Instance.LogEvent("InitLevelGiftSlider error");
        }
    }

    private void InitThemeSlider()
    {
        (int current, int total) = (1, 1);
        mThemeCollected = false;
        SbujectMgr.Instance.ThemeUnlockProgress(levelConfig.Id, ref current, ref total, ref mThemeCollected);
        // An uncollected theme starts one step back, which leaves the fill a step to animate. If
        // the call above keeps the defaults of 1 and 1, the bar runs from 0 to 1.
        themeSlider.SetProgress(mThemeCollected ? current : current - 1, total);
        targetThemeSliderValue = current;
        themeIcon.Sprite = SbujectMgr.Instance.GetNextThemeIcon();
        giftThemeAnim.SetTrigger(mThemeCollected ? "Collected" : "Reset");
    }

    private IEnumerator FillChapterBar()
    {
        OwedReward? gift = Owed(Earned.Gift);
        if (gift is not null)
        {
            Sparkle(levelGiftSlider);
        }

        if (targetLevelSliderValue is { } target)
        {
            yield return levelGiftSlider.ChangeProgress(target, AudioName.progress_appear);
        }

        if (gift is not null)
        {
            giftAnim.SetTrigger("Collect");
            AudioManager.Instance.PlaySound(AudioName.sfx_dailyreward_gift);
            yield return Wait.Seconds(GIFT_BOX_OPEN_ANIM_TIME);
            CommonMethod.ShowReward(gift, ChapterGiftMultiplier);
            // Must follow ShowReward, because WaitForReward counts only pages that are already
            // open and would otherwise end at once.
            yield return WaitForReward();
        }

        GetBoxRewardKey();
    }

    private IEnumerator FillThemeBar()
    {
        SbujectInfo? theme = SbujectMgr.Instance.GetThemeUnlock(levelConfig.Id);
        if (theme is not null)
        {
            Sparkle(themeSlider);
        }

        yield return themeSlider.ChangeProgress(targetThemeSliderValue, AudioName.progress_increase);
        if (theme is not null)
        {
            giftThemeAnim.SetTrigger("Collect");
            yield return Wait.Seconds(THEME_UNLOCK_WAIT_TIME);
            AudioManager.Instance.PlaySound(AudioName.progress_full);
            string tips = LocalLanguage.Instance[ThemeUnlockedText];
            // OweRewards records no theme that the player already has, so Owed can be null
            // although the level unlocks one. The page then gets the theme itself instead of a
            // recorded reward.
            Pages.OpenUI(UiName.UI_GAME_REWARD_S, Owed(Earned.Theme) is { } owed
                ? GameRewardParam.Paying(owed, "", tips)
                : new GameRewardParam(theme, PropFrom.Chapter, "", tips));
            yield return WaitForReward();
        }
    }
}
