namespace Glyphfall.Game;

/// <summary>A recurring offer. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class LoopPackConfig(
    string ProductID, int Id, int OrderID, float Price, string PorpID, string Count, float OriginalPrice,
    int SellRepeat, int Type, int OnlyOne, int GiftName, string GiftIcon, int LimitTime_I, int IntervalTime,
    int PurchItemShowInterval_I, int StartLevel, int Hierarchy, int Grade, string TagId);
