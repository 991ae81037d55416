namespace Glyphfall.Game;

/// <summary>How often a product was bought. Never stored.</summary>
[Row(SQLite3Constraint.AutoIncrement)]
public sealed partial class PurcherData(int Id, int Count);
