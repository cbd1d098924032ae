using System.Runtime.InteropServices;

namespace Zandu.Desktop;

/// <summary>Turns the system's request to end into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // At log-out several signals come together. Only a second Ctrl+C means that the player will not wait.
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
