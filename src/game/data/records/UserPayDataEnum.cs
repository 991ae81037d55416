namespace Glyphfall.Game;

/// <summary>The column positions of <see cref="UserPayData"/>.</summary>
public enum UserPayDataEnum
{
    Index,
    productID,
    from,
    UsCent,
    TimeValue,
}
