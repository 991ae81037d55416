using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>Turns Ctrl-C, a closed terminal and a request to terminate into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal takes its usual course, so that even a game that hangs can be ended.
        context.Cancel = !received;
        received = true;
    }
}
