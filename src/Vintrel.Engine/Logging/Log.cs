using System.Diagnostics;
using System.Globalization;

namespace Vintrel.Engine.Logging;

/// <summary>
/// The engine log: message, warning and error lines in plain, formatted and conditional forms,
/// written to a sink and announced through <see cref="MessageReceived"/>. Formats use the invariant
/// culture. The optional context names the object a line is about and is prefixed to it. The newest
/// <see cref="RecentCapacity"/> lines are kept, so a console opened later can show what came before.
/// </summary>
public sealed class Log
{
    public const int RecentCapacity = 500;

    private readonly Queue<LogLine> recent = new();
    private ILogSink sink;

    public Log(ILogSink? sink = null)
    {
        this.sink = sink ?? new ConsoleLogSink();
    }

    /// <summary>Raised for every line written, on the thread that wrote it: text, detail (stack trace), level.</summary>
    public event Action<string, string, LogLevel>? MessageReceived;

    /// <summary>The newest lines written, oldest first.</summary>
    public IReadOnlyList<LogLine> Recent
    {
        get
        {
            lock (recent) return recent.ToArray();
        }
    }

    public ILogSink Sink
    {
        get => sink;
        set => sink = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void Message(object? message, object? context = null) => Write(LogLevel.Message, message, context);

    public void MessageFormat(string format, params object?[] args) => Write(LogLevel.Message, Format(format, args), null);

    public void Warning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public void WarningFormat(object? context, string format, params object?[] args) => Write(LogLevel.Warning, Format(format, args), context);

    /// <summary>Warns only when <paramref name="condition"/> is false.</summary>
    public void WarningUnless(bool condition, object? message, object? context = null)
    {
        if (!condition) Write(LogLevel.Warning, message, context);
    }

    /// <summary>Formats and warns only when <paramref name="condition"/> is false.</summary>
    public void WarningFormatUnless(bool condition, object? context, string format, params object?[] args)
    {
        if (!condition) Write(LogLevel.Warning, Format(format, args), context);
    }

    public void Error(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    public void ErrorFormat(string format, params object?[] args) => Write(LogLevel.Error, Format(format, args), null);

    public void Exception(Exception error, object? context = null)
    {
        ArgumentNullException.ThrowIfNull(error);
        Emit(LogLevel.Exception, Prefix(context) + error.GetType().Name + ": " + error.Message, error.StackTrace ?? "");
    }

    /// <summary>Logs and raises <see cref="LogAssertionException"/> when <paramref name="condition"/> is false.</summary>
    public void Assert(bool condition, string? message = null)
    {
        if (condition) return;
        string text = message ?? "Assertion failed";
        Emit(LogLevel.Assert, text, new StackTrace(1, false).ToString());
        throw new LogAssertionException(text);
    }

    public void AssertFormat(bool condition, string format, params object?[] args)
    {
        if (!condition) Assert(false, Format(format, args));
    }

    private void Write(LogLevel level, object? message, object? context)
    {
        string text = Prefix(context) + TextOf(message);
        string detail = level == LogLevel.Error ? new StackTrace(2, false).ToString() : "";
        Emit(level, text, detail);
    }

    private void Emit(LogLevel level, string text, string detail)
    {
        sink.Write(level, text, detail);
        lock (recent)
        {
            recent.Enqueue(new LogLine(text, detail, level));
            if (recent.Count > RecentCapacity) recent.Dequeue();
        }
        MessageReceived?.Invoke(text, detail, level);
    }

    private static string Prefix(object? context) => context == null ? "" : "[" + TextOf(context) + "] ";

    private static string TextOf(object? value) => value switch
    {
        null => "Null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static string Format(string format, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(format);
        return string.Format(CultureInfo.InvariantCulture, format, args);
    }
}

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(string Text, string Detail, LogLevel Level);
