using System.Numerics;

namespace Vintrel.Engine.UI;

public enum SwipeDirection { None, Left, Right, Up, Down }

public static class Swipe
{
    /// <summary>
    /// The direction of a pointer movement in screen space (y grows downwards): the larger axis
    /// wins; movements shorter than <paramref name="minDistance"/> are no swipe.
    /// </summary>
    public static SwipeDirection Direction(Vector2 delta, float minDistance)
    {
        if (delta.Length() < minDistance || delta == Vector2.Zero) return SwipeDirection.None;
        if (Math.Abs(delta.X) >= Math.Abs(delta.Y))
            return delta.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return delta.Y > 0 ? SwipeDirection.Down : SwipeDirection.Up;
    }
}
