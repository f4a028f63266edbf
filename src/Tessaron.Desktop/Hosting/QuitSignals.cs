using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Hosting;

/// <summary>Catches the signals that would end the process, so that the game quits in its own way and saves.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Catch)
        );

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Catch(PosixSignalContext context) => context.Cancel = hasArrived = true;
}
