/*
 * Answers HTTP requests on the loopback interface from a background task, so network code can be
 * tested over real sockets. Tests set the status, body and delay before or between requests, and
 * read back what arrived from the request queue. Connections are served strictly one after
 * another, so a held reply also holds up those behind it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glyphfall.Tests;

/// <summary>A real HTTP server that gives every request the same reply.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; the address is
    /// therefore built after that call.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    public int Status { get; set; } = 200;

    public byte[] Body { get; set; } = [];

    /// <summary>Replies are held back until this completes.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    /// <summary>Each request as its method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task ServeAsync()
    {
        const string LengthHeader = "Content-Length: ";
        // The loop ends when Dispose stops the listener and the pending accept throws. The task is
        // discarded, so that exception reaches no test.
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            NetworkStream stream = client.GetStream();
            using var reader = new StreamReader(stream);
            string[] request = (await reader.ReadLineAsync())!.Split(' ');
            char[] body = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
            {
                // The length is used as a count of chars, which matches the byte count for ASCII
                // bodies.
                body = header.StartsWith(LengthHeader) ? new char[int.Parse(header[LengthHeader.Length..])] : body;
            }

            if (body.Length > 0)
            {
                await reader.ReadBlockAsync(body);
            }

            // The request is queued before the delay, so a test can see that it arrived while the
            // reply is still held back.
            Requests.Enqueue($"{request[0]} {request[1]} {new string(body)}".TrimEnd());
            await Delay;
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {Status} Reply\r\nConnection: close\r\nX-Test: yes\r\n{LengthHeader}{Body.Length}\r\n\r\n"));
            await stream.WriteAsync(Body);
        }
    }
}
