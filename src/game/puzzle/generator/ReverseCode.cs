namespace Glyphfall.Game;

/// <summary>The values of a level's reverse columns. Any other value lays the word reversed every time.</summary>
public static class ReverseCode
{
    /// <summary>Reversed when the level's quota draws it, and always when it heads the list.</summary>
    public const int ByQuota = 0;

    public const int Never = 1;
}
