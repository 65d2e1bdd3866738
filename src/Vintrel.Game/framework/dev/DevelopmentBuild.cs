namespace Vintrel.Game.Framework;

/// <summary>Whether this is a development build, which carries the on-screen console and the test components.</summary>
public static class DevelopmentBuild
{
#if DEBUG
    public static bool IsOn { get; } = true;
#else
    public static bool IsOn { get; } = false;
#endif
}
