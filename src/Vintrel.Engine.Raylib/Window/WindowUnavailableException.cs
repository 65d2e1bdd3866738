namespace Vintrel.Engine.Raylib.Window;

/// <summary>The display was there but the window could not be opened on it.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
