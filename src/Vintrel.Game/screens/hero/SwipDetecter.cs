using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Hero;

internal enum SwipeDirection
{
    Non = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}

/// <summary>
/// Turns one press and release on its area into a swipe: a pointer moving down the screen reports
/// <see cref="SwipeDirection.Up"/>, one moving left reports <see cref="SwipeDirection.Right"/> (the content follows the pointer).
/// </summary>
internal sealed class SwipDetecter : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The smallest movement in screen pixels that counts.</summary>
    public float swipeThreshold = 1f;
    public bool m_IsDrag;
    public Vector2 m_StartPosition;
    public Vector2 m_EndPosition;

    public event Action<SwipeDirection>? OnSwipe;

    public void OnPointerDown(PointerEvent e)
    {
        m_StartPosition = e.Position;
        m_IsDrag = true;
    }

    public void OnPointerUp(PointerEvent e)
    {
        m_IsDrag = false;
        m_EndPosition = e.Position;
        var direction = CheckSwipe(m_StartPosition, m_EndPosition, swipeThreshold);
        m_EndPosition = m_StartPosition;
        if (direction != SwipeDirection.Non) OnSwipe?.Invoke(direction);
    }

    /// <summary>The swipe from start to end in screen points whose y grows downwards; none within the threshold or when both axes moved alike.</summary>
    public static SwipeDirection CheckSwipe(Vector2 start, Vector2 end, float threshold)
    {
        var vertical = MathF.Abs(start.Y - end.Y);
        var horizontal = MathF.Abs(start.X - end.X);
        if (vertical > threshold && vertical > horizontal) return end.Y > start.Y ? SwipeDirection.Up : SwipeDirection.Down;
        if (horizontal > threshold && horizontal > vertical) return start.X > end.X ? SwipeDirection.Right : SwipeDirection.Left;
        return SwipeDirection.Non;
    }
}
