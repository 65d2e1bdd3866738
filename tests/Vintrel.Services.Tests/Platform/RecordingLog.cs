using Vintrel.Engine.Logging;

namespace Vintrel.Services.Tests.Platform;

/// <summary>A log whose lines the test can read.</summary>
public sealed class RecordingLog : ILogSink
{
    public RecordingLog() => Log = new Log(this);

    public Log Log { get; }
    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public void Write(LogLevel level, string text, string detail) => Lines.Add((level, text));
}
