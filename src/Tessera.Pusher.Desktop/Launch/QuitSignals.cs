using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Turns SIGTERM and SIGINT into a request, so that the game saves and ends in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration terminate;
    private readonly PosixSignalRegistration interrupt;

    public QuitSignals()
    {
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
    }

    public CancellationToken Received => received.Token;

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received.Cancel();
    }
}
