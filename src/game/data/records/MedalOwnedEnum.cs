namespace Glyphfall.Game;

/// <summary>The column positions of <see cref="MedalOwned"/>.</summary>
public enum MedalOwnedEnum
{
    Id,
    Count,
    Extral,
    PickTime,
}
