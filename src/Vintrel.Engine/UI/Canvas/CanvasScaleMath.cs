using System.Numerics;

namespace Vintrel.Engine.UI;

public static class CanvasScaleMath
{
    /// <summary>The reference screen every layout is authored for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1920, 1080);

    /// <summary>
    /// Scale that fits the reference to the screen: <paramref name="match"/> 0 matches the width,
    /// 1 the height, values between blend the two on a logarithmic scale.
    /// </summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1;
        match = Math.Clamp(match, 0, 1);
        float byWidth = MathF.Log2(screen.X / reference.X);
        float byHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * match);
    }
}
