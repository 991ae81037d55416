namespace Glyphfall.Game;

/// <summary>An item of the shop. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class ShopConfig(
    string ProductID,
    int OrderID,
    float Price,
    string PorpID,
    string Count,
    float OriginalPrice,
    int SellRepeat,
    int Type,
    int OnlyOne,
    int GiftName,
    string GiftIcon,
    int LimitTime_I,
    int PurchItemShowInterval_I,
    int IntervalTime);
