using System.Runtime.InteropServices;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Runtime;

/// <summary>
/// Turns a terminate signal (SIGTERM, SIGINT, SIGHUP) into a quit of the host, so the run ends as the close
/// button ends it: after the current frame, with the quit event and its full save. A second signal while the
/// quit is pending is left to the system, so a run that no longer ends can still be stopped.
/// </summary>
public sealed class TerminateSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations = [];

    private TerminateSignals(ApplicationEvents events)
    {
        foreach (var signal in Handled)
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                if (events.QuitRequested)
                {
                    return;
                }
                context.Cancel = true;
                Log.Info($"{context.Signal} received; the game saves and ends");
                events.Quit();
            }));
        }
    }

    /// <summary>Quits the host on a terminate signal until the answer is disposed.</summary>
    public static TerminateSignals QuitOn(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new TerminateSignals(host.Events);
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
        _registrations.Clear();
    }
}
