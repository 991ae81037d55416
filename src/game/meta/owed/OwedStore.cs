namespace Glyphfall.Game;

/// <summary>The two files that rewards are earned in and paid into.</summary>
public enum OwedStore
{
    /// <summary>The player's record, with stocks and keys.</summary>
    Player,

    /// <summary>The preferences, with themes, cash, key boxes and the daily gift.</summary>
    Preferences,
}
