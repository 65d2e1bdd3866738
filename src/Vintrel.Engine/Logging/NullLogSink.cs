/*
 * Discards log lines; it holds no state, so one instance can be shared.
 */
namespace Vintrel.Engine.Logging;

public sealed class NullLogSink : ILogSink
{
    public static readonly NullLogSink Instance = new();

    public void Write(LogLevel level, string text, string detail)
    {
    }
}
