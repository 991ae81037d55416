namespace Glyphfall.Game;

/// <summary>The player's stock of one prop. Coins are a prop too.</summary>
[Row]
public sealed partial class PropLocalData(int Id, int Count)
{
    /// <summary>Sets the count without telling listeners or saving.</summary>
    public void SetCount(int count) => Count = count;
}
