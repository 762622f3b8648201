using System.Runtime.InteropServices;

namespace Brimlake.Desktop;

/// <summary>
/// A request to stop from outside (the session logging out, Ctrl+C in a terminal, kill) ends the game as
/// its window's close button does: the frame finishes, the game is told it quits, and the save closes
/// cleanly instead of dying mid-write.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public StopSignals()
    {
        _registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];
    }

    public bool Requested => _requested;

    /// <summary>The game itself asks to stop.</summary>
    public void Request() => _requested = true;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _requested = true;
    });
}
