/*
 * Plays three days of ten levels, once watching the videos on offer and once refusing them.
 * PlayLevel takes a level from its lesson to its win, and CollectWinnings works out from the
 * tables which pages must follow and answers them in that order. The counts of props, keys, cash
 * and bonus words carry over from day to day, so a missed page or a wrong amount shows at the next
 * AssertTheBooksAgree.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>
/// A new player's first three days. The test keeps its own books, from the tables and from what the pages show, and
/// the game's must agree with them after every level. This file is the route; the pages have a file of their own.
/// </summary>
public sealed partial class RewardJourneyTests : LevelTest
{
    private const int Days = 3;
    private const int LevelsADay = 10;
    private const int BonusWordsALevel = 2;
    private const int Coins = ConfigData.GOLD_ID;

    /// <summary>
    /// Places in a day's ten levels whose win gives a key. Day one gives eight: two boxes at three
    /// keys each, with two keys left over. Each later day adds six to those two, which again makes
    /// two boxes and leaves two.
    /// </summary>
    private static readonly int[] EarlyKeyPlaces = [1, 2, 3, 4, 5, 6, 8, 9];
    private static readonly int[] LaterKeyPlaces = [1, 3, 4, 5, 7, 8];

    private readonly Dictionary<int, int> stock =
        new() { [Coins] = 200, [Spyglass] = 0, [Shuffle] = 0, [LetterHint] = 0 };

    private readonly List<int> themes = [1];
    private int keys;
    private float cash;
    private int bonusWords;
    private bool watchesVideos;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThirtyLevelsInThreeDaysPayExactlyWhatTheRulesGive(bool withVideos)
    {
        watchesVideos = withVideos;
        Game.FrameRate = 20;
        for (int day = 1; day <= Days; day++)
        {
            // The first day's gift is not offered to a beginner, so it is fetched after that day's levels.
            if (day > 1)
            {
                // The clock must move before the relaunch, so that the game starts up on the new
                // day.
                Game.JumpDays(1);
                ComeBackForTheDailyRewards(day);
            }

            Game.StartLevel();
            for (int place = 1; place <= LevelsADay; place++)
            {
                PlayLevel((day - 1) * LevelsADay + place, place);
            }

            GoHome();
            ReadLesson();
            if (day == 1)
            {
                ComeBackForTheDailyRewards(day);
            }
        }

        // After this launch the books can agree only if the game stored its state and read it
        // back.
        Game.Relaunch();
        AssertTheBooksAgree("a last launch");
        Assert.Equal(UiName.UI_HOME_PAGE_S, PanelManager.Instance.GetCurrentUIName());
        Assert.Contains($"{stock[Coins]}", Game.Texts());
        Assert.Equal(themes, SbujectMgr.Instance.HasTheme);
        Assert.True(Player.ExtraRewardId > 2, "The route should complete several bonus tiers.");
    }

    private static T[] Table<T>() where T : SyncBase, new() => DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<T>()!;

    private void ComeBackForTheDailyRewards(int day)
    {
        Game.Relaunch();
        TakeDailyGift(day);
        EmptyDailyBox(day);
        AssertTheBooksAgree($"the gifts of day {day}");
    }

    private void PlayLevel(int number, int place)
    {
        ReadLesson();
        if (number > 1)
        {
            FindBonusWords();
        }

        // The coins from the video and the offer come in before the props are paid for, and all of
        // it happens before the level is won.
        if (place == 9)
        {
            TapTheVideoButton();
            CompleteAnOffer();
            Array.ForEach([Spyglass, LetterHint, Shuffle], PayForProp);
        }

        Game.WinLevel();
        CollectWinnings(number, place);
        // CollectWinnings has answered the expected pages by now, so FinishWin must have nothing
        // to return.
        Assert.Empty(Game.FinishWin());
        Game.NextLevel();
        AssertTheBooksAgree($"level {number}");
    }

    private void FindBonusWords()
    {
        // The loop ends early when the board has no further bonus word, so a level may add fewer
        // than two.
        for (int found = 0; found < BonusWordsALevel && Game.FindBonusWord() is { } word; found++)
        {
            Game.SwipeWord(word);
            bonusWords++;
            ReadLesson();
            // The total is compared for equality after each word; checking only once a level could
            // step over a tier.
            if (Array.Find(Table<ExtraWordConfig>(), row => row.MinWordNum + row.WordNum == bonusWords) is { } tier)
            {
                TakeReward(Coins, tier.Gold, multiple: 2);
            }
        }
    }

    /// <summary>
    /// A prop in stock is used up first, and only an empty stock costs coins, at the price in the
    /// table.
    /// </summary>
    private void PayForProp(int prop)
    {
        Use(prop);
        Game.Wait(2);
        if (stock[prop] > 0)
        {
            stock[prop]--;
        }
        else
        {
            stock[Coins] -= Table<PropConfig>().Single(row => row.Id == prop).Price;
        }
    }

    private void CollectWinnings(int number, int place)
    {
        // Level 1 has the start id itself, hence the minus one. A chapter's last level is its
        // start plus its count minus one, so ten levels from the start id end at number 10.
        int id = ConfigData.NORAML_GAME_START_ID + number - 1;
        if (Array.Find(Table<ChapterConfig>(), row => row.StartLevelId + row.LevelCount - 1 == id) is { } chapter)
        {
            TakeReward(Coins, chapter.RewardNum, multiple: 3);
        }

        if (Array.Find(Table<ThemeConfig>(), row => row.UnlockLevel == id) is { } theme)
        {
            TakeTheme(theme);
        }

        // The key is counted only when the place matches, because && skips the increment
        // otherwise.
        if ((number <= 10 ? EarlyKeyPlaces : LaterKeyPlaces).Contains(place) && ++keys == 3)
        {
            keys = 0;
            EmptyLevelBox();
        }

        // Cash is paid for reaching a level, not for winning it.
        if (Array.Find(Table<CashConfig>(), row => row.LevelID == number + 1) is { } pay)
        {
            TakeCash(pay.Cash);
        }
    }

    private void ReadLesson()
    {
        Game.Wait(1);
        // Lessons don't appear before every level, so the page is dismissed only if a OneTimeGuide
        // is the current one.
        if (PanelManager.Instance.GetActivePage(PanelManager.Instance.GetCurrentUIName()) is OneTimeGuide)
        {
            Game.DismissPage();
        }
    }

    private void AssertTheBooksAgree(string after)
    {
        // Coins are credited when they land.
        Game.Wait(2);
        // Putting all the books in one string makes a failure show them together. The R format
        // writes the float in full, so cash must match exactly and not just to the cent.
        Assert.Equal(
            Books(prop => stock[prop], keys, cash),
            Books(Player.GetPropCount, Player.BoxKeyCount, CashManager.Instance.CurCash));

        string Books(Func<int, int> count, int boxKeys, float dollars) =>
            $"After {after}: {string.Join(' ', stock.Keys.Select(count))}, {boxKeys} keys, ${dollars:R}";
    }
}
