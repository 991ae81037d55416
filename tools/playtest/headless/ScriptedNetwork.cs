using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Glyphfall.Playtest;

/// <summary>Answers at once from a script. A request that nothing answers fails as an unreachable host does.</summary>
public sealed class ScriptedNetwork : INetwork
{
    private readonly ConcurrentQueue<SentRequest> requests = new();

    public Reachability Reachability { get; set; }

    public IReadOnlyList<SentRequest> Requests => [.. requests];

    /// <summary>Gives the reply to a request, or null for none.</summary>
    public Func<SentRequest, HttpResponseMessage?> Respond { get; set; } = _ => null;

    /// <summary>From now on, answers the addresses that contain this text.</summary>
    public void Answer(string addressPart, string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        Func<SentRequest, HttpResponseMessage?> others = Respond;
        Respond = request => request.Address.Contains(addressPart)
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : others(request);
    }

    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // As bytes, since the client refuses to decode a charset that is spelled "utf8".
        byte[] body = request.Content is null
            ? []
            : await request.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var sent = new SentRequest(
            request.Method.Method,
            request.RequestUri?.OriginalString ?? "",
            request.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value)),
            Encoding.UTF8.GetString(body));
        requests.Enqueue(sent);
        return (Reachability == Reachability.None ? null : Respond(sent))
            ?? throw new HttpRequestException($"Nothing answers at {sent.Address}.");
    }
}
