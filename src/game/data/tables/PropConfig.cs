namespace Glyphfall.Game;

/// <summary>A prop, or the discount of one.</summary>
/// <param name="Value">On a discount: the percentage of the price that is charged.</param>
/// <param name="Extras">On a prop: the id of its discount.</param>
/// <param name="ExpiryDate">On a discount: how long it runs.</param>
[ConfigRow]
public sealed partial class PropConfig(
    int Id,
    int NameId,
    int DescribeId,
    int Price,
    int Value,
    int Extras,
    int ExpiryDate);
