/*
 * Forwards each call to the log of the current engine, which is looked up anew every time, so
 * output follows a change of engine. The overloads differ in whether they take a finished message
 * or a format with arguments, and C# overload resolution decides which one a call reaches.
 */
using Vintrel.Engine;
using Vintrel.Engine.Logging;

namespace Vintrel.Game.Framework;

/// <summary>Thin wrappers over the running engine's log: messages, warnings, errors and raising assertions.</summary>
internal static class CommonDebug
{
    private static Log Target => GameEngine.Current.Log;

    public static void Log(object? message) => Target.Message(message);

    /// <summary>
    /// A lone string binds here, not to the object overload, because string is the closer match;
    /// args is then empty.
    /// </summary>
    public static void Log(string format, params object?[] args) => Target.MessageFormat(format, args);

    public static void LogError(object? message) => Target.Error(message);

    public static void LogWarning(object? message, EngineObject? context) => Target.Warning(message, context);

    public static void LogWarning(EngineObject? context, string format, params object?[] args) => Target.WarningFormat(context, format, args);

    public static void LogWarning(string text) => Target.Warning(text);

    /// <summary>Warns only when <paramref name="condition"/> is false.</summary>
    public static void Warning(bool condition, object? message) => Target.WarningUnless(condition, message);

    public static void Warning(bool condition, object? message, EngineObject? context) => Target.WarningUnless(condition, message, context);

    /// <summary>
    /// The arguments are evaluated before the call even when the condition holds.
    /// </summary>
    public static void Warning(bool condition, EngineObject? context, string format, params object?[] args) =>
        Target.WarningFormatUnless(condition, context, format, args);

    /// <summary>Raises <see cref="LogAssertionException"/> when <paramref name="condition"/> is false.</summary>
    public static void Assert(bool condition) => Target.Assert(condition);

    /// <summary>
    /// A condition with one string binds here, as C# prefers this form over expanding params.
    /// </summary>
    public static void Assert(bool condition, string message) => Target.Assert(condition, message);

    public static void Assert(bool condition, string format, params object?[] args) => Target.AssertFormat(condition, format, args);
}
