using System.Net.NetworkInformation;

namespace Glyphfall.Game;

/// <summary>The texts that analytics events carry.</summary>
public static class GameTools
{
    public static string Version => $"version_android_{App.Current.Host.Info.Version}";

    public static string LevelType => DataMgr.Player.PlayLevel < ConfigData.DAILY_GAME_START_ID ? "normal" : "daily";

    /// <summary>A map as an object of quoted pairs. Nothing is escaped, so it is no format for outside text.</summary>
    public static string dic2json<TValue>(IReadOnlyDictionary<string, TValue>? map) => map == null
        ? ""
        : $"{{{string.Join(',', map.Select(entry => $"\"{entry.Key}\":\"{entry.Value}\""))}}}";

    /// <summary>The physical address of the first interface that has one, looking no further than en0.</summary>
    public static string GetMacAddress()
    {
        foreach (NetworkInterface adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            string address = adapter.GetPhysicalAddress().ToString();
            if (address.Length > 0 || adapter.Description == "en0")
            {
                return address;
            }
        }

        return "";
    }

    public static string FormatLeftTime(TimeSpan span) =>
        span.Days > 0 ? $"{span.Days}d {span.Hours}h" : $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
}
