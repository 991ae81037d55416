namespace Glyphfall.Game;

/// <summary>What a chest holds. The numbers are stored.</summary>
public enum RewardType
{
    E_Cash_0,
    E_Gold_1,

    /// <summary>A spyglass.</summary>
    E_Hint1_2,

    /// <summary>A letter hint.</summary>
    E_Hint2_3,
    E_Shuffle_4,
}
