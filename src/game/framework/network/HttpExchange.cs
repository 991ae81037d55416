using System.Net;
using System.Text;

namespace Glyphfall.Game;

/// <summary>
/// A request under way. A routine yields <see cref="Completion"/> and then reads the outcome; disposing of it
/// abandons whatever is left.
/// </summary>
public sealed class HttpExchange : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task transfer;

    private HttpExchange(HttpMethod method, string url, HttpContent? body, INetwork? network = null) =>
        transfer = TransferAsync(network ?? App.Current.Host.Network, method, url, body, abandoned.Token);

    public Wait Completion => Wait.Until(() => transfer.IsCompleted);

    /// <summary>Why the request failed, an error status included; null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>Null when no reply came.</summary>
    public HttpStatusCode? Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static HttpExchange Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpExchange Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    /// <summary>Posts a ready body, through the device's network unless another is given.</summary>
    public static HttpExchange Post(string url, HttpContent body, INetwork? network) =>
        new(HttpMethod.Post, url, body, network);

    public void Dispose()
    {
        abandoned.Cancel();
        abandoned.Dispose();
    }

    private async Task TransferAsync(
        INetwork network, HttpMethod method, string url, HttpContent? body, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            Error = $"'{url}' is not a web address.";
            return;
        }

        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using HttpResponseMessage response = await network.SendAsync(request, cancellation).ConfigureAwait(false);
            Status = response.StatusCode;
            response.EnsureSuccessStatusCode();
            Bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            foreach ((string name, IEnumerable<string> values) in response.Headers.Concat(response.Content.Headers))
            {
                Headers[name] = string.Join(", ", values);
            }
        }
        catch (Exception failure)
        {
            // Nobody awaits this task, so a fault that escaped here would read as an empty success.
            Error = failure.Message;
        }
    }
}
