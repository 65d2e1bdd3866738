namespace Vintrel.Engine.Logging;

/// <summary>Raised by <see cref="Log.Assert(bool, string?)"/> when the condition does not hold.</summary>
public sealed class LogAssertionException(string message) : Exception(message);
