namespace Glyphfall.Game;

/// <summary>The pictures and texts of a daily puzzle. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class DPResConfig(
    int Id,
    string Name,
    string Desc,
    int CoinNumber,
    int SunNumber,
    string BigPic,
    string SmallPic);
