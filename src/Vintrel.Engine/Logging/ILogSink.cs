namespace Vintrel.Engine.Logging;

/// <summary>Where log lines end up (console, file, nothing).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text, string detail);
}
