/*
 * Keeps track of how the player enters and wins the newest level, and reports milestones from it.
 * OnEnterLevel stores the frontier level with its number of entries, and OnFinshedLevel later
 * compares that record with the last return to the foreground to tell whether the level was won in
 * one sitting. The entry must therefore be recorded before the win. Wins that pass go to
 * OnWonInOneSitting, which tests each milestone's own condition.
 */
namespace Glyphfall.Game;

// Entering and finishing the frontier level. A level's id is 39999 more than the number in a milestone's name.
public sealed partial class StatisticsUtils
{
    private const int LastLevelOfOpeningRun = 40014;

    private readonly Dictionary<int, string> first24hEnterLevel = new()
    {
        [40005] = LogEvent.ADS_FIRST24H_ENTERLEVEL6,
        [40012] = LogEvent.ADS_FIRST24H_ENTERLEVEL13,
        [40016] = LogEvent.ADS_FIRST24H_ENTERLEVEL17,
        [40019] = LogEvent.ADS_FIRST24H_ENTERLEVEL20,
        [40023] = LogEvent.ADS_FIRST24H_ENTERLEVEL24,
    };

    private readonly Dictionary<int, string> firstEnterLevel = new() { [40050] = LogEvent.ADS_FIRST_ENTERLEVEL51 };

    /// <summary>
    /// Held in memory only, so restarting the game breaks the run.
    /// </summary>
    private bool isContineCompleteLevelUntilLvl15;

    /// <summary>A level has been entered since the frontier level was first entered.</summary>
    public bool isEnterOtherLvlAfterEnterHighNormalLvl { get; private set; }

    public void OnFinshedLevel(int level, int wrongTimes, int consumePropCount)
    {
        int frontier = DataMgr.Player.CurrentLevel;
        // Replays of old levels are ignored, as is a second finish of a frontier level already on
        // record.
        if (!CommonMethod.IsPlayNewLevel || Read<FinshedLevelEvent>(UserEventType.FinishLevel)?.level == frontier)
        {
            return;
        }

        // Saved before the checks below, so the finish is on record even when the entry or
        // foreground record is missing.
        SaveUserEventData(new FinshedLevelEvent { level = frontier });
        if (Read<EnterLevelEvent>(UserEventType.EnterLevel) is not { } entered
            || GetUserEventData(UserEventType.EnterForeground) is not { } foreground)
        {
            return;
        }

        // With the foreground at 1000 and the entry at 1050, a win at 1100 counts as 50 seconds in
        // one sitting. A return to the foreground at 1070, or a second entry, rules it out.
        if (foreground.occurTime < entered.occurTime && entered.entryTimes == 1)
        {
            OnWonInOneSitting(level, UserEvent.Now - entered.occurTime, wrongTimes, consumePropCount);
        }
        else if (level < LastLevelOfOpeningRun)
        {
            isContineCompleteLevelUntilLvl15 = false;
        }
    }

    private void OnWonInOneSitting(int level, long seconds, int wrongTimes, int props)
    {
        // Winning the starting level sets the flag and later wins keep it; only OnFinshedLevel
        // clears it.
        isContineCompleteLevelUntilLvl15 |= level == ConfigData.NORAML_GAME_START_ID;
        Milestone(
            LogEvent.ADS_LEVEL_NOQUITUNTILLV16, level == LastLevelOfOpeningRun && isContineCompleteLevelUntilLvl15);
        Milestone(LogEvent.ADS_LEVEL19_TIMELESS60, level == 40018 && seconds <= 60);
        Milestone(LogEvent.ADS_LEVEL21_WRONGLESS3, level == 40020 && wrongTimes < 3);
        Milestone(LogEvent.ADS_LEVEL23_NOHINT, level == 40022 && props == 0);
        Milestone(LogEvent.ADS_LEVEL_NOQUITINLV23, level == 40022);
        Milestone(LogEvent.ADS_LEVEL25_TIMELESS160, level == 40024 && seconds <= 160);
        Milestone(LogEvent.ADS_LEVEL33_WRONGLESS7, level == 40032 && wrongTimes < 7);
    }

    private void OnEnterLevel()
    {
        // Set before the check for a new level, so that entering an old level counts as well. Only
        // the first entry to a new frontier turns it back to false.
        isEnterOtherLvlAfterEnterHighNormalLvl = true;
        if (!CommonMethod.IsPlayNewLevel)
        {
            return;
        }

        int frontier = DataMgr.Player.CurrentLevel;
        EnterLevelEvent? record = Read<EnterLevelEvent>(UserEventType.EnterLevel);
        // Also true when there is no record yet, so the first entry ever creates one.
        if (record?.level != frontier)
        {
            isEnterOtherLvlAfterEnterHighNormalLvl = false;
            record = new EnterLevelEvent { level = frontier };
            if (first24hEnterLevel.TryGetValue(frontier, out string? early))
            {
                Milestone(early, IsIn24h());
            }

            if (firstEnterLevel.TryGetValue(frontier, out string? name))
            {
                Milestone(name);
            }
        }

        // Starts from 0 in a new record, so 1 means a first entry. Saving also renews the entry
        // time.
        record.entryTimes++;
        SaveUserEventData(record);
    }

    private void OnFoundBouns(string word, bool horizontal, bool reversed, List<Cell> cells)
    {
        UPlayerPrefs.SetInt(PrefsKey.BOUNS_WORDS, ++bounsTotal);
        // Equality rather than at least 100 makes this true for one word only as the total climbs.
        Milestone(LogEvent.ADS_TOTAL_BONUSWORD100, bounsTotal == 100);
    }
}
