using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Audio;

/// <summary>
/// Runs a native call with the native library's messages silenced: raylib's own log, and on Unix the
/// process's standard error, where the system sound library writes a page of device errors when no
/// device exists. Output of the program itself is not touched outside the call.
/// </summary>
internal static partial class QuietNativeOutput
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action call)
    {
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        var saved = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Mute() : -1;
        try
        {
            call();
        }
        finally
        {
            if (saved >= 0) Restore(saved);
            RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        }
    }

    private static int Mute()
    {
        var nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0) return -1;
        var saved = Dup(StandardError);
        if (saved >= 0) Dup2(nowhere, StandardError);
        Close(nowhere);
        return saved;
    }

    private static void Restore(int saved)
    {
        Dup2(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
