/*
 * Labels each log line's kind; ConsoleLogSink picks its output stream by it.
 */
namespace Vintrel.Engine.Logging;

public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
    Assert,
}
