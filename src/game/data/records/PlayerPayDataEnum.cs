namespace Glyphfall.Game;

/// <summary>The column positions of <see cref="PlayerPayData"/>.</summary>
public enum PlayerPayDataEnum
{
    Index,
    productID,
    from,
    UsCent,
    TimeValue,
}
