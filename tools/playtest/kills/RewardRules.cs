/*
 * Works out what a player should hold after a game was cut short and launched again, and describes
 * the differences in sentences. Faults copies the earlier holdings, adds the rewards that the
 * moves in level, bonus tier and chests call for, and compares the result with the later holdings.
 * The daily gift is worked out backwards: whatever the other rewards leave unexplained in the
 * props must match one row of the gift table. So those rewards have to be added before
 * CompareTheDailyGift runs. An empty list means that the holdings agree.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>
/// What the rules give between two holdings, with no videos: each won level its gift, key, theme and cash, each
/// bonus tier its coins, each sign-in one row of its day, and each chest of the first boxes its five coins.
/// Without videos, a box opens only the chests of its free keys.
/// </summary>
internal static class RewardRules
{
    private const int ChestCoins = 5;
    private const int FreeKeys = 3;
    /// <summary>
    /// Cash that would bring the total to this or above is dropped whole, not trimmed: 149.5 plus
    /// 0.5 stays 149.5.
    /// </summary>
    private const float CashCap = 149.9f;

    /// <summary>Call it while the later game is current, for its tables.</summary>
    public static List<string> Faults(Holdings before, Holdings after)
    {
        List<string> faults = [];
        // The additions go to a copy, so the earlier holdings stay as they were. They must already
        // have an entry for the coins, because += on a missing key throws.
        Dictionary<int, int> props = new(before.Props);
        float cash = before.Cash;
        SortedSet<int> themes = [.. before.Themes];
        int keys = before.Keys;
        bool boxMayHaveOpened = false;

        int wins = after.Level - before.Level;
        if (wins is < 0 or > 1)
        {
            faults.Add($"the frontier moved by {wins}");
        }
        else if (wins == 1)
        {
            int number = before.Level - ConfigData.NORAML_GAME_START_ID + 1;
            LevelConfig level = DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(before.Level)!;
            // Only a chapter's last level pays its coins: with a start id of 11 and 10 levels, id
            // 20 gives 20 - 11 + 1 = 10.
            if (DataMgr.Instance.SelectConfigById<ChapterConfig>(level.ChapterId) is { } chapter
                && level.Id - chapter.StartLevelId + 1 >= chapter.LevelCount)
            {
                props[ConfigData.GOLD_ID] += chapter.RewardNum;
            }

            if (SbujectMgr.Instance.GetThemeUnlock(level.Id) is { } theme)
            {
                themes.Add(theme.themeID);
            }

            // The count goes up only when the level gives a key, so the box comes into play when 2
            // keys become 3.
            if (UiGameSucceed.GivesKey(number) && ++keys == FreeKeys)
            {
                boxMayHaveOpened = true;
            }

            float levelCash = CashManager.Instance.GetCurLevCash(number + 1);
            if (levelCash > 0 && cash + levelCash < CashCap)
            {
                cash += levelCash;
            }
        }

        int tiers = after.Tier - before.Tier;
        if (tiers is < 0 or > 1)
        {
            faults.Add($"the bonus tier moved by {tiers}");
        }
        else if (tiers == 1)
        {
            props[ConfigData.GOLD_ID] += DataMgr.Instance.SelectConfigById<ExtraWordConfig>(before.Tier)!.Gold;
        }

        int opened = after.DailyChests - before.DailyChests;
        // Each opened chest uses up one key, so the sum of both must not change: 3 keys and 0
        // chests may become 1 and 2, but not 1 and 1.
        if (opened < 0 || after.DailyKeys + after.DailyChests != before.DailyKeys + before.DailyChests)
        {
            faults.Add($"the daily box went from {before.DailyChests} open and {before.DailyKeys} keys " +
                $"to {after.DailyChests} and {after.DailyKeys}");
        }

        // A negative count has been reported above and must not take coins off as well.
        props[ConfigData.GOLD_ID] += ChestCoins * Math.Max(0, opened);

        // The level box's keys leave the key bar one chest at a time.
        if (boxMayHaveOpened && after.Keys is >= 0 and <= FreeKeys)
        {
            // The cut may fall between two chests, so the keys left are accepted and the coins
            // must fit them: 1 key left means 2 chests and 10 coins. A count outside 0 to 3 does
            // not get here and shows up in the comparison of keys below.
            keys = after.Keys;
            props[ConfigData.GOLD_ID] += ChestCoins * (FreeKeys - after.Keys);
        }

        CompareTheDailyGift(before, after, props, faults);
        if (after.Keys != keys)
        {
            faults.Add($"{after.Keys} keys where the rules give {keys}");
        }

        // The sums are floats, so a difference of up to a cent is rounding.
        if (MathF.Abs(after.Cash - cash) > 0.01f)
        {
            faults.Add($"${after.Cash:F2} where the rules give ${cash:F2}");
        }

        if (!themes.SequenceEqual(after.Themes))
        {
            faults.Add($"themes {string.Join(' ', after.Themes)} where the rules give {string.Join(' ', themes)}");
        }

        if (after.Owes)
        {
            faults.Add("rewards are still owed after a launch");
        }

        return faults;
    }

    private static void CompareTheDailyGift(
        Holdings before, Holdings after, Dictionary<int, int> props, List<string> faults)
    {
        int signIns = after.SignIns - before.SignIns;
        var differences = Holdings.PropIds
            .Select(id => (Prop: id, Count: after.Props[id] - props[id]))
            .Where(difference => difference.Count != 0)
            .ToList();
        if (signIns == 0 && differences is [])
        {
            return;
        }

        // The sign-ins before the gift pick its row: 30 gives day 30 of cycle 0, and 31 gives day
        // 1 of cycle 1. Later rounds stay in cycle 1.
        int day = ((before.SignIns - 1) % 30) + 1;
        int cycle = before.SignIns <= 30 ? 0 : 1;
        DailyGiftConfig[] rows = DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<DailyGiftConfig>() ?? [];
        // One sign-in must explain exactly one prop that is off, by the exact number in the row. A
        // second prop that is off, a sign-in that gave nothing or a gift without a sign-in makes a
        // fault.
        bool aGift = signIns == 1 && differences is [var (prop, count)] && Array.Exists(rows, row =>
            (row.days, row.Rewardtype, row.prop, row.number) == (day, cycle, prop, count));
        if (!aGift)
        {
            faults.Add($"{signIns} sign-ins, and props off the rules by " +
                $"[{string.Join(' ', differences.Select(difference => $"{difference.Prop}:{difference.Count}"))}]");
        }
    }
}
