namespace Glyphfall.Engine;

public interface INetwork
{
    Reachability Reachability { get; }

    /// <summary>Sends a request and reads the whole reply. It may complete on any thread.</summary>
    Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation);
}
