namespace Glyphfall.Game;

/// <summary>A product for sale. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class IapConfig(
    int id,
    float price,
    string porpid,
    string number,
    float originalPrice,
    int sell,
    int DescribeID,
    int textBG);
