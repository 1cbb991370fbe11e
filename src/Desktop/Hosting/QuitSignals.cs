using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Turns the system's requests to stop into a flag, so that the game saves on its own thread before it goes.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _raised;

    public QuitSignals() => _registrations = [Watch(PosixSignal.SIGTERM), Watch(PosixSignal.SIGINT), Watch(PosixSignal.SIGHUP)];

    public bool Raised => _raised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Watch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context => _raised = context.Cancel = true);
}
