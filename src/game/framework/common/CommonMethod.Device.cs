/*
 * Answers questions about the screen, empties folders and looks up the city of an IP address.
 * Failures while deleting or fetching are logged, not thrown on, and the lookup then returns a
 * fixed fallback name. The lookup blocks the calling thread until an answer comes or the timeout
 * ends it.
 */
using System.Text.Json.Nodes;

namespace Glyphfall.Game;

// The device and its files.
public static partial class CommonMethod
{
    private const string UnknownCity = "Unknow";
    private const char CitySuffix = '\u5E02';
    private static readonly TimeSpan GeolocationTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Whether the screen has a notch to keep clear of. No window has.</summary>
    public static bool DeviceLikeIphonex => false;

    /// <summary>
    /// Cross-multiplied to compare the ratios without a division. At 1080 by 1920 both sides are
    /// 17280, so exactly 16:9 gives false; 1080 by 2400 gives 21600 and true.
    /// </summary>
    public static bool DeviceHigherThan16_9 => Screen.Height * 9 > Screen.Width * 16;

    /// <summary>Deletes everything inside a folder.</summary>
    public static void DelectDir(string path)
    {
        // The folder itself stays. The first entry that cannot be deleted ends the work, and what
        // follows it remains.
        try
        {
            var folder = new DirectoryInfo(path);
            Array.ForEach(folder.GetFiles(), file => file.Delete());
            Array.ForEach(folder.GetDirectories(), inner => inner.Delete(recursive: true));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Asks the geolocation service for the city of an address, waiting for its answer.</summary>
    public static string GetIPCitys(string ip)
    {
        string address = Deployment.Address(
            App.Service<Deployment>().GeolocationHost, $"/service/getIpInfo.php?ip={Uri.EscapeDataString(ip)}");
        try
        {
            // With an empty address no request is made, and the null reply fails the test below
            // and leads to the fallback.
            JsonNode? reply = address.Length == 0 ? null : FetchJson(address);
            if (reply?["code"]?.ToString() == "0" && reply["data"]?["city"]?.ToString() is { } city)
            {
                int suffix = city.IndexOf(CitySuffix);
                return suffix < 0 ? city : city.Remove(suffix, 1);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return UnknownCity;
    }

    private static JsonNode? FetchJson(string address)
    {
        // Running out of time cancels the request, which throws here and is caught in GetIPCitys.
        using var timeout = new CancellationTokenSource(GeolocationTimeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage response =
            App.Current.Host.Network.SendAsync(request, timeout.Token).GetAwaiter().GetResult();
        return JsonNode.Parse(response.Content.ReadAsStream());
    }
}
