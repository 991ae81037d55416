using static SDL.SDL3;

namespace Glyphfall.Desktop;

internal sealed class SystemBrowser(ILogSink log) : IBrowser
{
    public void Open(Uri address)
    {
        // The system would as gladly run a program, and an address may have come from a server.
        if (address is not { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" })
        {
            log.Write(LogLevel.Warning, $"'{address}' was not opened: it is neither a web page nor a mail address.");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            log.Write(LogLevel.Warning, $"'{address}' could not be opened: {SDL_GetError()}");
        }
    }
}
