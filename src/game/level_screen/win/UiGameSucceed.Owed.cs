namespace Glyphfall.Game;

// What a newly won frontier level owes. It is written with the win, and the steps of the screen hand it over.
public sealed partial class UiGameSucceed
{
    private enum Earned
    {
        Gift,
        Key,
        Theme,
    }

    /// <summary>Records what a won frontier level gives. Call it inside the commit that moves the frontier.</summary>
    public static void OweRewards(LevelConfig level, ChapterConfig? chapter)
    {
        OwedRewards owed = OwedRewards.Instance;
        if (chapter is not null && level.Id - chapter.StartLevelId + 1 >= chapter.LevelCount)
        {
            owed.Owe(OwedStore.Player, OwedKind.Prop, ConfigData.GOLD_ID, chapter.RewardNum, PropFrom.Chapter,
                EarnedBy(level, Earned.Gift));
        }

        if (GivesKey(level.LevelId))
        {
            owed.Owe(OwedStore.Player, OwedKind.BoxKey, 0, 1, PropFrom.Unknown, EarnedBy(level, Earned.Key));
        }

        if (SbujectMgr.Instance.GetThemeUnlock(level.Id) is { } theme
            && !SbujectMgr.Instance.HasTheme.Contains(theme.themeID))
        {
            owed.Owe(OwedStore.Player, OwedKind.Theme, theme.themeID, 1, PropFrom.Chapter,
                EarnedBy(level, Earned.Theme));
        }

        int reached = CommonMethod.GetLatestLevelNumber();
        if (ConfigData.CashEnable && CashManager.Instance.GetCurLevCash(reached) > 0
            && UPlayerPrefs.GetInt(ConfigData.CashLevelKey) < reached)
        {
            owed.Owe(OwedStore.Player, OwedKind.LevelCash, reached, 0, PropFrom.Unknown,
                CashManager.LevelCashEarnedBy(reached));
        }
    }

    private static string EarnedBy(LevelConfig level, Earned what) => $"win of level {level.Id}: {what}";

    private OwedReward? Owed(Earned what) => OwedRewards.Instance.Find(EarnedBy(levelConfig, what));
}
