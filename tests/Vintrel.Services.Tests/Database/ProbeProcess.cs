using System.Diagnostics;

namespace Vintrel.Services.Tests.Database;

/// <summary>Runs the probe console program as a child process and collects what it prints.</summary>
public sealed class ProbeProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = new();

    public ProbeProcess(params string[] args)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "Vintrel.Services.KillProbe.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(probe);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        _process = Process.Start(start) ?? throw new InvalidOperationException("The probe did not start.");
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (_lines) _lines.Add(e.Data);
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (_lines) _lines.Add("error: " + e.Data);
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return _lines.ToList();
        }
    }

    public bool HasExited => _process.HasExited;

    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    /// <summary>Waits for the exit and then for the last printed lines.</summary>
    public bool WaitForExit(int milliseconds)
    {
        if (!_process.WaitForExit(milliseconds)) return false;
        _process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }
}
