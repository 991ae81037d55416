/*
 * Plays the lessons of a new game and checks when each opens, what it lights up, how it ends and
 * which events it records. Lessons hang on stored flags, so several tests leave, kill or relaunch
 * the game to see which lessons return and which do not. FollowTheHand does what the swiping
 * lessons ask for by tracing the animated finger, and WaitForPage keeps a test from acting before
 * a page takes input. Board.AnswerList holds the words still to be found, so it shrinks as the
 * hand is followed.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class TutorialTests : GuideTest
{
    private const string SwipePage = UiName.UI_GUIDE_SWIPE_S;
    private const string LevelPage = UiName.UI_GAME_MENU_S;
    private const string DailyPage = "UIGuideDailyLevel";

    private static int DailyStep => DataMgr.Instance.GetInt(PrefsKey.GUIDE_DAILY_LEVEL_GUIDE_STEP, 1);

    [Fact]
    public void TheFirstTenLevelsTeachSwipingBonusWordsEachPropAndThemesOnceEach()
    {
        // Pairs each lesson page with the control that its spotlight has to cover.
        Dictionary<string, string> controls = new()
        {
            [UiName.UI_GUIDE_SPYGLASS_S] = $"Props/Root/{Spyglass}",
            [UiName.UI_GUIDE_SHUFFLE_S] = $"Props/Root/{Shuffle}",
            [UiName.UI_GUIDE_HINT_S] = $"Props/Root/{LetterHint}",
            [UiName.UI_GUIDE_EXTRA_WORD_S] = "Props/Root/ExtraWord",
            [UiName.UI_GUIDE_THEME_S] = "Menu/Themes",
        };
        List<string> lessons = [];
        Game.FrameRate = 20;
        Game.StartLevel();
        WaitForPage(SwipePage);
        for (int level = 1; level <= 10; level++)
        {
            ReadLesson(level);

            // The third would bring a reward page.
            if (level is > 1 and < 8 && Player.GetExtraWordTotalCount() < 2 && Game.FindBonusWord() is { } bonus)
            {
                Game.SwipeWord(bonus);
                // The bonus word may itself have opened a lesson, which would otherwise cover the
                // board during the win.
                ReadLesson(level);
            }

            Game.WinLevel();
            Game.NextLevel();
        }

        GoHome();
        ReadLesson(11);
        // A lesson that came back after the relaunch would add a second pair to Events and fail
        // the comparison below.
        Relaunch();
        Game.Wait(1);

        Assert.Equal(2, Player.GetExtraWordTotalCount());
        // The bonus lesson is left out here, because its level depends on where a bonus word first
        // turns up in the grid.
        Assert.Equal(
            ["3 UIGuideSpyglass", "5 UIGuideShuffle", "7 UIGuideHint", "11 UIGuideTheme"],
            lessons.Where(lesson => !lesson.EndsWith(UiName.UI_GUIDE_EXTRA_WORD_S)));
        // Six topics with two ends each make twelve events, each expected exactly once and in
        // sorted order.
        Assert.Equal(
            from topic in (string[])["bonus", "hint", "shuffle", "spyglass", "swipe", "themes"]
            from end in (string[])["finish", "show"]
            select $"{topic}_{end}",
            Events.Order());

        void ReadLesson(int level)
        {
            Game.Wait(1);
            // The swipe page is not in the table, so it is neither listed nor dismissed and the
            // win has to end it.
            if (controls.TryGetValue(CurrentPage, out string? control))
            {
                lessons.Add($"{level} {CurrentPage}");
                Rect spotlight = Game.Find($"{CurrentPage}/Panel/Spotlight").WorldRect;
                Rect shown = Game.Find(control).WorldRect;
                Assert.True(spotlight.Contains(shown.Min) && spotlight.Contains(shown.Max), $"{control} is not lit.");
                Game.DismissPage();
            }
        }
    }

    [Fact]
    public void DoingAsTheHandDoesWinsLevelOneAlsoAfterARelaunchHalfway()
    {
        Game.StartLevel();
        FollowTheHand("Word1");
        Assert.Equal(["SWIPE"], Board.AnswerList);
        // Input is locked between the two words until the second text appears.
        Assert.Equal(1, InputLockManager.Instance.mLockTimes);
        Game.WaitFor("Panel/Text2");
        // The flag stays set until both words are found, which is why the relaunch takes the
        // lesson up again.
        Assert.True(Flag(PrefsKey.GUIDE_SWIPE_WORD_S, true));

        Relaunch();
        Game.StartLevel();
        // The first word was found before the relaunch, so the hand now shows the other one.
        FollowTheHand("Word2");
        Assert.Empty(Board.AnswerList);
        Assert.False(Flag(PrefsKey.GUIDE_SWIPE_WORD_S, true));
        Assert.Equal(LevelPage, CurrentPage);
    }

    [Fact]
    public void TheSwipeTutorialCanBeLeftOrSkippedAndFollowsAReplaysNewLayout()
    {
        Game.StartLevel();
        WaitForPage(SwipePage);
        // Going home is no way of finishing, so the lesson must open again on return; skipping it
        // then records no finish either.
        GoHome();
        Game.StartLevel();
        WaitForPage(SwipePage);
        Game.TapText("Skip tutorial");
        Game.WinLevel();
        Game.FinishWin();
        GoHome();
        WaitForPage(UiName.UI_HOME_PAGE_S);
        Assert.DoesNotContain("swipe_finish", Events);

        Game.Find<UIHomePage>().StartGame(ConfigData.NORAML_GAME_START_ID);
        Game.WaitForBoard();
        WaitForPage(SwipePage);
        // The replay may lay its letters out anew, and either word can be the one shown first.
        FollowTheHand(Game.Exists("Panel/Word1") ? "Word1" : "Word2");
        Assert.Single(Board.AnswerList);
    }

    [Fact]
    public void TheSwipeTutorialClosesWhenItHasNothingToShow()
    {
        // This board lacks the words that the lesson points at, so the page closes itself, having
        // recorded a show but no finish.
        Play("CAT DOG", "..DOG../..CAT..");
        Pages.OpenUI(SwipePage);
        WaitForPage(LevelPage);
        Game.WinLevel();
        Assert.Equal(["swipe_show"], Events);
    }

    [Fact]
    public void ALessonWaitsForACoveringPageAndIsNotRepeatedAfterACrash()
    {
        Player.SkipLevel(2);
        Game.Tap("UIHomePage/Panel/Play");
        Game.Wait(1);
        Game.TapWhenReady("Top/Setting");
        // The settings cover the level, so the lesson waits, and its prop stays inactive until it
        // has been taught.
        Game.Wait(5);
        Assert.False(Game.LevelScreen.GetPropItem(Spyglass)!.IsActive());
        Game.DismissPage();
        WaitForPage(UiName.UI_GUIDE_SPYGLASS_S);

        // Killed while the lesson is open: it must already count as given, and the prop must be
        // usable afterwards.
        Game.Kill();
        Relaunch();
        Game.StartLevel();
        Game.Wait(1);
        Assert.Equal(LevelPage, CurrentPage);
        Assert.True(Game.LevelScreen.GetPropItem(Spyglass)!.IsActive());
    }

    [Fact]
    public void TheBonusLessonStepsAsideForTheListAndClosesWithIt()
    {
        Play("PEAR DOG", "..DOG../..PEAR.");
        DataMgr.Instance.SetBool(PrefsKey.GUIDE_EXTRA_S, true);
        // EAR lies inside PEAR and is no answer, so it counts as a bonus word.
        Game.SwipeWord("EAR");
        WaitForPage(UiName.UI_GUIDE_EXTRA_WORD_S);
        Game.Tap("Props/Root/ExtraWord");
        // The list is open now and the lesson has hidden its text; dismissing the list ends both.
        Assert.False(Game.Shows("Bonus word!"));

        Game.DismissPage();
        WaitForPage(LevelPage);
        Assert.Equal(["bonus_show", "bonus_finish"], Events);
    }

    [Fact]
    public void TheShopLessonAndTheDailyAnnouncementClearTheirFlags()
    {
        Game.StartLevel(PlainLevel);
        EventDispatcher.TriggerEvent(EventKey.E_ADInterStartShow, true);
        GuideMgr.Instance.TryShowShopGuide();
        WaitForPage(UiName.UI_GUIDE_SHOP_S);
        Game.TapText("Got it");
        // The second request must open nothing, since the first lesson has cleared its flag.
        GuideMgr.Instance.TryShowShopGuide();
        WaitForPage(LevelPage);
        Assert.Equal(["shop_show", "shop_finish"], Events);

        Pages.OpenUI("UIGuideDailyLevelUnlock");
        Game.DismissPage();
        Assert.False(Flag(PrefsKey.GUIDE_DAILY_LEVEL_UNLOCK, true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailyTutorialRunsThroughItsStepsEvenIfTheSpyglassNeverComes(bool spyglassComes)
    {
        Play("ART DOGE", ".DOG.../.EART..");
        // The upper row spells only DOG, so the second answer is changed to a word that can be
        // swiped there.
        Board.AnswerList[1] = "DOG";
        Pages.OpenUI(DailyPage);
        FollowTheHand("Word1", DailyPage);
        Assert.Equal(2, DailyStep);
        if (spyglassComes)
        {
            Board.StartRoutine(Board.ShowDailySpyglass(Game.CellsSpelling("EAR")));
        }

        // If the spyglass never comes, the lesson goes on by itself after a longer wait, hence 7
        // seconds in place of 3.
        Game.TapWhenReady("Tips2/Button", timeout: spyglassComes ? 3 : 7);
        FollowTheHand("Word2", DailyPage);
        Game.TapWhenReady("Tips4/Button");
        Assert.Equal(5, DailyStep);

        EventDispatcher.TriggerEvent(EventKey.E_DailySpyglassFinished, true);
        Assert.True(Game.Exists("Tips5") && Flag(PrefsKey.GUIDE_DAILY_LEVEL_GUIDE_FINISHED));
        // Winning the level closes the last tip, which has no button to tap here.
        EventDispatcher.TriggerEvent(EventKey.E_LevelSuccess, 0);
        Assert.Equal(LevelPage, CurrentPage);
    }

    /// <summary>Presses where the hand sets out, and lets go where it arrives.</summary>
    private void FollowTheHand(string word, string page = SwipePage)
    {
        WaitForPage(page);
        Node hand = Game.Find($"{word}/Finger");
        Game.Press(hand.WorldPosition.AsVector2());
        Game.Wait(2.1);
        // The same finger node is read again: by now its animation has carried it to the end of
        // the word.
        Game.MoveTo(hand.WorldPosition.AsVector2());
        Game.Release();
    }
}
