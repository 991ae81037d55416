using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>A moment just before a reward, saved in a folder for the real game to play on from.</summary>
/// <param name="Arrange">Sets the moment up, and names the level to win, if any.</param>
internal sealed record RewardSequence(string Name, Func<Driver, int?> Arrange, bool SwipesABonusWord = false)
{
    public static readonly IReadOnlyList<RewardSequence> All =
    [
        new("the last level of a chapter", game => LeaveOneAnswer(game, 10)),
        new("a level that unlocks a theme", game => LeaveOneAnswer(game, ThemeLevel())),
        new("a level that fills the key bar", game =>
        {
            game.SkipToLevel(4);
            DataMgr.Player.ChangeBoxKeyCount(2);
            return LeaveOneAnswer(game, 4);
        }),
        new("a bonus tier", game =>
        {
            // One more bonus word completes the first tier.
            DataMgr.Player.OnSyncOne(PlayerDataEnum.ExtraWordCount, 2);
            game.StartLevel(12);
            return 12;
        }, SwipesABonusWord: true),
        new("the daily gift and the daily box", game =>
        {
            game.SkipToLevel(8, dailyRewards: true);
            DailyBoxRewardManager.Instance.ResetKeyCount();
            return null;
        }),
    ];

    /// <summary>Sets the sequence up in a folder, as the real game would have saved it.</summary>
    public (Holdings Before, int? Level, string? BonusWord) Prepare(string folder, DateTime now)
    {
        using var game = new Driver(new LaunchOptions { DataFolder = folder, StartUtc = now });
        game.Wait(1);
        int? level = Arrange(game);
        string? bonusWord = SwipesABonusWord ? game.FindBonusWord() : null;
        Holdings before = Holdings.Of(game);
        game.Quit();

        // Without videos, every reward has one amount.
        File.WriteAllText(Path.Combine(folder, "settings.json"), """
            { "standIns": { "mediatedAds": "unavailable", "directAds": "unavailable", "offerwall": "unavailable" } }
            """);
        return (before, level, bonusWord);
    }

    private static int LeaveOneAnswer(Driver game, int number)
    {
        game.StartLevel(number);
        while (game.Board.FindAllAnswer().Count > 1)
        {
            game.SwipeAnswer();
        }

        game.Wait(1);
        return number;
    }

    private static int ThemeLevel() => Enumerable.Range(1, 100).First(number =>
    {
        int id = ConfigData.NORAML_GAME_START_ID + number - 1;
        LevelConfig level = DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(id)!;
        ChapterConfig chapter = DataMgr.Instance.SelectConfigById<ChapterConfig>(level.ChapterId)!;
        return SbujectMgr.Instance.GetThemeUnlock(id) is not null
            && id != chapter.StartLevelId + chapter.LevelCount - 1;
    });
}
