/*
 * Follows bonus words, which are on the grid but not among the answers, from the swipe to the
 * button's counter, the word list, the progress bar and the tier's reward. Levels at the frontier
 * add to the player's tier progress, while replayed ones keep a count of their own. The tests
 * swipe words that the driver finds on the current board, so the board must be ready first, except
 * where the drop-in itself is tested.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class BonusWordTests : LevelTest
{
    private const string Button = "Props/Root/ExtraWord";
    private const int FirstTierGold = 15;
    private const int WordyLevel = 203;

    private float Progress => Game.Find($"{Button}/Body/Face/Progress/Fill").Get<Image>().FillAmount;

    [Fact]
    public void WordsAreCountedOnceListedInOrderAndKeptOverARelaunch()
    {
        Game.StartLevel(WordyLevel);
        string[] words = SwipeBonusWords(2);
        // The same word a second time must not count: the bar stays at two of the three words that
        // the first tier needs.
        Game.SwipeWord(words[0]);
        Game.Wait(1);
        Assert.Equal("2", Game.TextOf(Button));
        Assert.Equal(2 / 3f, Progress, 0.001f);

        Game.Relaunch();
        Game.StartLevel();
        Game.TapWhenReady(Button);
        Game.Wait(0.5);
        Assert.Equal(words, Game.Texts("ExtraWord/Panel/List"));

        // With the list open, the button closes it and leaves the game menu as the current page.
        Game.Tap(Button);
        Assert.Equal(UiName.UI_GAME_MENU_S, PanelManager.Instance.GetCurrentUIName());
    }

    [Fact]
    public void AFullTierPaysOnceAndTheNextTierKeepsTheWordsFoundMeanwhile()
    {
        Game.StartLevel(WordyLevel);
        int coins = Player.GetBalance();
        SwipeBonusWords(3);
        Game.Wait(1);
        // The tier is full but not yet claimed, so this fourth word cannot move the bar.
        SwipeBonusWords(1);
        Game.Wait(1);
        Assert.Equal(1, Progress);

        CollectReward();
        Assert.Equal((coins + FirstTierGold, 2), (Player.GetBalance(), Player.ExtraRewardId));
        // Three of the four words were used up by the first tier; the fourth is the first of five
        // for the next.
        Assert.Equal(1 / 5f, Progress, 0.001f);
    }

    [Fact]
    public void ATierIsPaidEvenIfTheLevelIsStartedAgainBeforeItsRewardShows()
    {
        Game.StartLevel(WordyLevel);
        int coins = Player.GetBalance();
        SwipeBonusWords(3);
        GoHome();
        Game.StartLevel();

        CollectReward();
        Assert.Equal(coins + FirstTierGold, Player.GetBalance());
    }

    [Fact]
    public void TheLastTierRepeatsForEver()
    {
        Game.SkipToLevel(PlainLevel);
        Player.OnSyncOne(PlayerDataEnum.ExtraRewardId, 12);
        // Takes no argument: the tier follows from the id just put into the player's data.
        ExtraWordConfig tier = ExtraWordButton.GetExtraWordConfig();
        Assert.Equal((12, 158, 25f, 50), (tier.Id, tier.MinWordNum, tier.WordNum, tier.Gold));
    }

    [Fact]
    public void AReplayCountsItsWordsAndEarnsNothing()
    {
        Game.SkipToLevel(WordyLevel);
        Game.WaitFor("UIHomePage/Panel/Play");
        // One word short of the first tier, so a replay that counted towards it would fill it and
        // show in the last assertion.
        Player.OnSyncOne(PlayerDataEnum.ExtraWordCount, 2);
        // One level behind the frontier makes this a replay.
        Player.PlayLevel--;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
        Game.WaitForBoard();
        Game.SwipeWord(Game.FindBonusWord()!);
        Game.Wait(4);

        Assert.Equal("1", Game.TextOf(Button));
        Assert.False(Game.Exists($"{Button}/Body/Face/Progress"));
        Assert.Equal((1, 2), (Player.ExtraRewardId, Player.ExtraWordCount));
    }

    [Fact]
    public void AReplayStartsWithNoWordsAndCountsOneSwipedDuringTheDropInOnce()
    {
        Game.SkipToLevel(WordyLevel);
        // Two different levels are replayed: the word found in this one must not turn up in the
        // next.
        Replay(WordyLevel - 2);
        Game.WaitForBoard();
        Game.SwipeWord(Game.FindBonusWord()!);
        Game.Wait(1);
        GoHome();

        Replay(WordyLevel - 1);
        Assert.Null(Player.GetExtraWord());
        List<Cell>? run = null;
        // Polls while tiles are still falling and stops at the first bonus word whose own tiles
        // have landed.
        Game.WaitUntil(() => (run = Game.FindBonusRun(HasLanded)) is not null, what: "a bonus word to land");
        Game.Swipe(run![0], run[^1]);
        // IsPlaying is still false, which proves that the word was counted during the drop-in.
        Assert.Equal((1, false), (Board.ExtraWordCount, Game.Scene.IsPlaying));
        Game.WaitForBoard();
        string word = string.Concat(run.Select(cell => cell.Character));
        // The same word once more, now in normal play, must leave the count at 1.
        Game.SwipeWord(word);
        Game.Wait(1);

        Assert.Equal((1, "1"), (Board.ExtraWordCount, Game.TextOf(Button)));
        Assert.Equal([word], Player.GetExtraWord()!);
        int level = Board.GameLevelData.LevelCfgId;
        Assert.Equal(word, DataMgr.Instance.LocalSQLite3Operate.SelectTbyId<LevelLocalData>(level)!.ExtraWord);
    }

    /// <summary>Starts a level before the frontier from the home page, without waiting for its tiles.</summary>
    private void Replay(int number)
    {
        Game.WaitFor("UIHomePage/Panel/Play");
        // Numbers start at 1, so number 1 is the start id itself.
        Player.PlayLevel = ConfigData.NORAML_GAME_START_ID + number - 1;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
    }

    /// <summary>
    /// A tile has landed when its height is within 0.1 of its row's resting place. The board must
    /// have its size config by then.
    /// </summary>
    private bool HasLanded(Cell cell) =>
        Math.Abs(cell.Node.LocalPosition.Y - Board.MapSizeConfig!.RowPosArray[cell.PosY]) < 0.1f;

    private void CollectReward()
    {
        Game.ClaimReward();
        Game.Wait(1);
    }

    /// <summary>
    /// The spread runs the query at once, so the swipes are done when this returns. Each word is
    /// looked up only after the one before was swiped, which keeps the words distinct and in order.
    /// </summary>
    private string[] SwipeBonusWords(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            string word = Game.FindBonusWord()!;
            Game.SwipeWord(word);
            return word;
        }),
    ];
}
