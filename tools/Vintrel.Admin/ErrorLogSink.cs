using Vintrel.Engine.Logging;

namespace Vintrel.Admin;

/// <summary>The game clients' errors on standard error; their messages and warnings (a pop-up without a screen to show it) stay out of the prompt.</summary>
internal sealed class ErrorLogSink : ILogSink
{
    private readonly ConsoleLogSink console = new();

    public void Write(LogLevel level, string text, string detail)
    {
        if (level is LogLevel.Message or LogLevel.Warning) return;
        console.Write(level, text, detail);
    }
}
