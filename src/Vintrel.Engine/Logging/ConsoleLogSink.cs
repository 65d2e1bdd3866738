namespace Vintrel.Engine.Logging;

/// <summary>Writes messages to standard output and warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly object gate = new();

    public void Write(LogLevel level, string text, string detail)
    {
        lock (gate)
        {
            var writer = level == LogLevel.Message ? Console.Out : Console.Error;
            writer.WriteLine(level == LogLevel.Message ? text : $"[{level}] {text}");
            if (detail.Length > 0) writer.WriteLine(detail);
        }
    }
}
