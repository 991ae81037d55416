/*
 * Wins small one-word boards under chosen level numbers and follows what comes after: progress
 * bars, keys, reward pages, advertisements and the button to the next level. Win only reaches the
 * start of that sequence; Game.FinishWin then runs it out and returns the pages that it met, and
 * Game.TapNext or Game.NextLevel goes on. Many tests end by reading the input lock count, which
 * must be back at zero or the player could no longer touch anything.
 */
using System.Collections;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class WinScreenTests : LevelTest
{
    private const string Card = "UIGameSucceed/Middle/Card";

    private static int Locks => InputLockManager.Instance.mLockTimes;

    [Fact]
    public void TheBarsMoveOnAndTheButtonNamesTheNextLevel()
    {
        Win(11);
        // Soon after the win the bars still show the counts from before it; the same texts are
        // read again once the sequence is over.
        Game.Wait(0.9);
        Assert.Contains("0/10", Game.Texts($"{Card}/Gift"));
        Assert.Contains("2/12", Game.Texts($"{Card}/Theme"));

        Game.FinishWin();
        Assert.Contains("1/10", Game.Texts($"{Card}/Gift"));
        Assert.Contains("3/12", Game.Texts($"{Card}/Theme"));
        Assert.Single(Game.FindAll("has"));
        Assert.Single(Game.Log.Lines, line => line.Contains("af_complete_11lv"));
        Assert.Equal("Level 12", Game.TextOf("UIGameSucceed/Next"));
        Assert.Equal(0, Locks);
    }

    /// <summary>
    /// The last digit alone does not decide: levels 2 and 12 differ, and so do 7 and 17.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(7, 0)]
    [InlineData(9, 1)]
    [InlineData(12, 0)]
    [InlineData(17, 1)]
    [InlineData(30, 0)]
    public void OnlySomePlacesInAChapterGiveAKey(int level, int keys)
    {
        Win(level);
        Game.FinishWin();
        Assert.Equal(keys, Player.BoxKeyCount);
    }

    [Fact]
    public void TheThirdKeyOpensTheBoxAndTheLevelsCashFollows()
    {
        Game.Frames();
        // With two keys in hand, the one from level 4 is the third. Opening the box spends them,
        // so the count ends at zero.
        Player.ChangeBoxKeyCount(2);
        Win(4);
        Assert.Equal([UiName.UI_BoxReward, UiName.UI_Cash], Game.FinishWin());
        Assert.Equal((0, 215, 5f), (Player.BoxKeyCount, Player.GetBalance(), CashManager.Instance.CurCash));
        Assert.Equal((false, 0), (Game.Exists("has"), Locks));
    }

    // Level 13 goes on to the key box, and level 20 to the chapter gift and a theme.
    [Theory]
    [InlineData(13, 0)]
    [InlineData(20, 0)]
    [InlineData(20, 2)]
    public void ABonusTierThatArrivesDuringAWinIsPaidOnceAndTheWinGoesOn(int level, double delay)
    {
        Game.Frames();
        Player.ChangeBoxKeyCount(2);
        // CAR is a bonus word inside CART. With two already counted it is the third, which brings
        // the tier's reward while the win is under way.
        Player.OnSyncOne(PlayerDataEnum.ExtraWordCount, 2);
        Play("CART", ".CART..", level);
        List<PropFrom> paid = [];
        Player.PropAdded += (_, _, from) => paid.Add(from);
        Game.SwipeWord("CAR");
        Game.Wait(delay);
        Game.WinLevel();
        Game.NextLevel();

        Assert.Single(paid, PropFrom.ExtraWord);
        // Only a level that ends a chapter of ten pays the chapter gift: 20 does, 13 does not.
        Assert.Equal(level % 10 == 0 ? 1 : 0, paid.Count(from => from == PropFrom.Chapter));
        Assert.Equal((level + 1, 0), (CommonMethod.GetCurrentLevelNumber(), Locks));
    }

    [Fact]
    public void QuittingInTheMiddleOfTheSequenceKeepsTheWin()
    {
        Win(10);
        // The relaunch cuts the sequence short, so level 11 can only follow if the win is stored
        // before the sequence has ended.
        Game.Wait(3.5);
        Game.Relaunch();
        Game.StartLevel();
        Assert.Equal((11, 0), (CommonMethod.GetCurrentLevelNumber(), Locks));
    }

    [Fact]
    public void AReplayGivesNothingAndLeadsBackToTheFrontier()
    {
        Game.SkipToLevel(15);
        Game.WaitFor("UIHomePage/Panel/Play");
        // Four back from the frontier at 15 is level 11, whose completion event must then be
        // missing from the log.
        Player.PlayLevel -= 4;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
        Game.WaitForBoard();
        Game.WinLevel();

        Assert.Empty(Game.FinishWin());
        Assert.False(Game.Exists(Card));
        Assert.Equal(0, Player.BoxKeyCount);
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("af_complete_11lv"));
        Game.NextLevel();
        Assert.Equal(15, CommonMethod.GetCurrentLevelNumber());
    }

    [Fact]
    public void AfterTheLastLevelTheButtonLeadsHome()
    {
        Win(500);
        Game.FinishWin();
        Assert.Equal("Home", Game.TextOf("UIGameSucceed/Next"));
        Game.TapNext();
        Assert.NotNull(PanelManager.Instance.GetActivePage(UiName.UI_HOME_PAGE_S));
    }

    /// <summary>
    /// Each row gives the next level, the seconds since the last interstitial, and whether one is
    /// due. Level 25 refuses a lull of 200 but takes 360, while level 81 takes 180, so the lull
    /// needed shrinks as levels rise. Level 21 gets none even after 400.
    /// </summary>
    [Theory]
    [InlineData(18, 0, true)]
    [InlineData(21, 400, false)]
    [InlineData(25, 200, false)]
    [InlineData(25, 360, true)]
    [InlineData(79, 200, false)]
    [InlineData(81, 60, false)]
    [InlineData(81, 180, true)]
    public void InterstitialsFollowTheLevelNumberAndTheLull(int nextLevel, float lull, bool expected)
    {
        Win(nextLevel - 1);
        Game.FinishWin();
        // Backdating the last showing stands for the lull, so the test need not wait it out.
        DataMgr.InterPlayedTime = Time.RealSeconds - lull;
        Game.TapNext();
        Game.Wait(0.5);

        Assert.Equal(expected, Game.AdIsShowing);
        Game.WaitForBoard();
        Assert.Equal(nextLevel, CommonMethod.GetCurrentLevelNumber());
    }

    [Fact]
    public void TheMedalWaitLendsTheInputUntilARewardPageHasClosed()
    {
        Win(PlainLevel);
        Game.FinishWin();
        UiGameSucceed screen = Game.Find<UiGameSucceed>();
        bool over = false;
        // The shadow holds one input lock. The medal wait has to give it up, or the reward page
        // could not be tapped, and take it back afterwards: the count goes from 0 while waiting to
        // 1 when over.
        PanelManager.Instance.SetTransparentShadowActive(true);
        screen.StartRoutine(Medal());
        Game.Wait(1);
        Assert.Equal((false, 0), (over, Locks));

        CommonMethod.ShowReward(ConfigData.GOLD_ID, 5, PropFrom.Achievement, 1);
        Game.ClaimReward();
        Game.Wait(1);
        Assert.Equal((true, 1), (over, Locks));
        PanelManager.Instance.SetTransparentShadowActive(false);

        IEnumerator Medal()
        {
            yield return screen.ShowMedalReward();
            // Reached only when the nested routine has run to its end.
            over = true;
        }
    }

    [Fact]
    public void AChapterBarThatCannotBeSetUpIsLeftAsItWas()
    {
        Game.Frames();
        Game.Kill();
        string file = Path.Combine(Game.DataFolder, DataMgr.LevelFile);
        using (var levels = new SQLite3Operate(file, SQLite3OpenFlags.ReadWrite))
        {
            // Level ids start at 40000 for level 1, so 40011 is level 12, the one played after the
            // win of level 11. The game is down meanwhile, and the database is closed before the
            // launch.
            Assert.True(levels.Exec("UPDATE LevelConfig SET ChapterId = 9999 WHERE Id = 40011"));
        }

        Game.Launch();
        Game.Frames();
        Win(11);
        Game.Wait(0.9);
        Assert.Contains("0/10", Game.Texts($"{Card}/Gift"));

        // On to the next level before the bar has run.
        Player.PlayLevel = Player.CurrentLevel;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
        Game.WaitForBoard();
        Game.WinLevel();
        Game.FinishWin();

        // With no chapter to be found for level 12, the bar keeps the text that level 11 gave it,
        // and the failed set-up is reported as an event.
        Assert.Contains("0/10", Game.Texts($"{Card}/Gift"));
        Assert.Contains("InitLevelGiftSlider", Game.AnalyticsEvents);
    }

    [Fact]
    public void GoingOnWhileTheCashPageIsOpenBalancesTheInputLock()
    {
        Win(4);
        // Leaving has to happen while the page is open, since the sequence then has its lock still
        // to settle.
        Game.WaitUntil(() => PanelManager.Instance.GetActivePage(UiName.UI_Cash) is not null);
        Game.Wait(1);

        Player.PlayLevel = Player.CurrentLevel;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
        Game.WaitForBoard();

        // A log line that names the counter would be a complaint about it, so both the log and the
        // final count are checked.
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("mLockTimes"));
        Assert.Equal(0, Locks);
    }

    private void Win(int level)
    {
        Play("CAT", "..CAT..", level);
        Game.WinLevel();
    }
}
