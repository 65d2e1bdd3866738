using System.Diagnostics;

namespace Vintrel.Services.Tests.Database;

/// <summary>Runs a probe console program (an assembly beside the tests) as a child process and collects what it prints.</summary>
public sealed class ProbeProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();
    private readonly CountdownEvent streamsOpen = new(2);

    public ProbeProcess(string probeAssembly, params string[] args)
        : this(probeAssembly, new Dictionary<string, string?>(), args)
    {
    }

    /// <param name="environment">Variables set (or, with null, removed) for the child.</param>
    public ProbeProcess(string probeAssembly, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, probeAssembly);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        start.ArgumentList.Add(probe);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        process = Process.Start(start) ?? throw new InvalidOperationException("The probe did not start.");
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) streamsOpen.Signal();
            else lock (lines) lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) streamsOpen.Signal();
            else lock (lines) lines.Add("error: " + e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return lines.ToList();
        }
    }

    /// <summary>The probe has ended and everything it printed has been read (the lines come on reader threads, after the exit).</summary>
    public bool HasExited => process.HasExited && streamsOpen.IsSet;

    public int ExitCode => process.ExitCode;

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Waits for the exit and then for the last printed lines.</summary>
    public bool WaitForExit(int milliseconds)
    {
        if (!process.WaitForExit(milliseconds)) return false;
        process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        else process.WaitForExit();
        process.Dispose();
        streamsOpen.Dispose();
    }
}
