/*
 * Routes three POSIX signals, for as long as the object lives, into one cancellation token, which
 * Program hands to its main loop.
 */
using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Host;

/// <summary>Turns an interrupt or a request to terminate into an orderly quit.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public CancellationToken Received => _received.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // Without this the runtime would go on to end the process, and the code after the loop
        // would not run.
        context.Cancel = true;
        _received.Cancel();
    }
}
