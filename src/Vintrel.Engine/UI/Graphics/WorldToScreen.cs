using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Where world points near a user-interface object fall on the screen, for graphics that draw a world
/// simulation (particles, trails) inside the interface: relative to the object's place, scaled as its rectangle is.
/// </summary>
internal readonly struct WorldToScreen
{
    private readonly Vector3 origin;
    private readonly Vector2 centre;

    public WorldToScreen(RectTransform rect, Rect screen, UiPainter painter)
    {
        float worldWidth = rect.WorldRect.Width;
        Scale = worldWidth > 0 ? screen.Width / worldWidth : painter.Scale;
        origin = rect.Position;
        centre = screen.Center;
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float Scale { get; }

    public Vector2 At(Vector3 world) => new(centre.X + (world.X - origin.X) * Scale, centre.Y - (world.Y - origin.Y) * Scale);

    /// <summary>A square of <paramref name="size"/> world units round a world point.</summary>
    public Rect Square(Vector3 world, float size)
    {
        Vector2 at = At(world);
        float side = size * Scale;
        return new Rect(at.X - side / 2, at.Y - side / 2, side, side);
    }
}
