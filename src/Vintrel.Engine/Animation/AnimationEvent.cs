namespace Vintrel.Engine.Animation;

/// <summary>A call made by name at a time of a clip, with an optional int, float or text argument.</summary>
public sealed record AnimationEvent(float Time, string Function, int Int = 0, float Float = 0f, string Text = "");
