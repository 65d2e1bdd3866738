using System.Runtime.InteropServices;
using Vintrel.Engine;

namespace Vintrel.Desktop;

/// <summary>
/// Ctrl+C and a termination signal end the run as a window close does: the loop stops at the end of
/// its frame and the quitting hooks run, so settings and records are saved. A second signal while
/// the first is being handled ends the process at once.
/// </summary>
public sealed class QuitOnSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private int received;

    public QuitOnSignals(GameEngine engine)
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGQUIT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (Interlocked.Increment(ref received) > 1) return;
                    context.Cancel = true;
                    Console.Error.WriteLine($"{context.Signal} received: closing as the window would.");
                    engine.RequestQuit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every platform knows every signal (SIGQUIT on Windows).
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
