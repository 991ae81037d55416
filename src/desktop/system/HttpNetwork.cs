namespace Glyphfall.Desktop;

/// <summary>The real network. Its client is slow to make and seldom needed, so it waits for a request.</summary>
public sealed class HttpNetwork(bool offline) : INetwork, IDisposable
{
    private const int LargestReply = 64 << 20;

    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient { MaxResponseContentBufferSize = LargestReply });

    public Reachability Reachability => offline ? Reachability.None : Reachability.LocalNetwork;

    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) => offline
        ? Task.FromException<HttpResponseMessage>(new HttpRequestException("The device is offline."))
        : Task.Run(() => client.Value.SendAsync(request, cancellation), cancellation);

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}
