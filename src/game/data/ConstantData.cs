namespace Glyphfall.Game;

/// <summary>The tunable integers of table <see cref="ConstantConfig"/>.</summary>
public sealed class ConstantData
{
    private const int Missing = -1;

    private readonly ConstantConfig[] constantConfigs =
        DataMgr.Instance.SelectConfigArrayT<ConstantConfig>([nameof(ConstantConfig.Id)], [">"], [0]) ?? [];

    /// <summary>Every level named here is a level id, not a level number.</summary>
    public enum ConstantID
    {
        E_Start,
        E_FBRewordGold,

        /// <summary>The level from which the home page offers the daily gift.</summary>
        E_DailyRewardLevID,

        /// <summary>The level that teaches swiping.</summary>
        E_Swipe_Level,

        /// <summary>The level that unlocks and teaches the shuffle.</summary>
        E_Shuffle_Level,

        /// <summary>The level that unlocks and teaches the letter hint.</summary>
        E_Hint_Level,

        /// <summary>The level that unlocks and teaches the spyglass.</summary>
        E_Spyglass_Level,

        /// <summary>The level after which the level tutorials are switched off.</summary>
        E_Guide_Finish_Level,

        /// <summary>The first level that offers the rate prompt.</summary>
        E_RateLev_10,

        /// <summary>The second level that offers the rate prompt.</summary>
        E_RateLev_20,
        E_LevelReverseLimit,
        E_DailyLevelUnlockCost,

        /// <summary>How many words one letter hint spreads over.</summary>
        E_Hint3PromptWordCount,

        /// <summary>How many letters one letter hint reveals.</summary>
        E_Hint3PromptLetterCount,

        /// <summary>The milliseconds before the plain claim button joins the doubling one.</summary>
        E_DailyRewardClaimShowTime,
        E_Medal_Guide_Level,
    }

    /// <summary>The value of the last row with the id; -1 when there is none.</summary>
    public int this[ConstantID id] => Array.FindLast(constantConfigs, row => row.Id == (int)id)?.Value ?? Missing;
}
