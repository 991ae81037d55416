using System.Globalization;

namespace Glyphfall.Game;

/// <summary>A purchase. Its table exists and stays empty.</summary>
[Row]
public sealed partial class PlayerPayData(string Guid, string ProductId, string PayFrom, int UsCents, string PayTime)
{
    /// <summary>A purchase made today.</summary>
    public PlayerPayData(string guid, string productId, int usCents, string from)
        : this(guid, productId, from, usCents, Today)
    {
    }

    internal static string Today =>
        GameMgr.Instance.ServerTime.ToString(ConfigData.TIME_TYPE_DAY_S, CultureInfo.InvariantCulture);
}
