using System.Numerics;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>
/// The largest 16:9 (or any aspect) picture that fits a window, centred, with black bars filling the rest,
/// and the mapping between window pixels and picture pixels.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public const float WideAspect = 16f / 9f;

    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect = WideAspect)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return new Letterbox(0, 0, 0, 0);
        float w = windowWidth, h = windowHeight;
        if (w / h > aspect)
        {
            var width = MathF.Round(h * aspect);
            return new Letterbox(MathF.Floor((w - width) / 2f), 0, width, h);
        }
        var height = MathF.Round(w / aspect);
        return new Letterbox(0, MathF.Floor((h - height) / 2f), w, height);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>A window point in picture pixels (may lie outside the picture, over a bar).</summary>
    public Vector2 ToPicture(Vector2 windowPoint) => new(windowPoint.X - X, windowPoint.Y - Y);

    public Vector2 ToWindow(Vector2 picturePoint) => new(picturePoint.X + X, picturePoint.Y + Y);

    public bool Contains(Vector2 windowPoint) =>
        windowPoint.X >= X && windowPoint.Y >= Y && windowPoint.X < X + Width && windowPoint.Y < Y + Height;
}
