namespace Glyphfall.Game;

/// <summary>A numbered purchase. Never stored.</summary>
[Row]
public sealed partial class UserPayData(int UIndex, string ProductId, string PayFrom, int UsCents, string PayTime)
{
    /// <summary>A purchase made today.</summary>
    public UserPayData(string productId, int usCents, string from)
        : this(0, productId, from, usCents, PlayerPayData.Today)
    {
    }

    public void SetIndex(int index) => UIndex = index;
}
