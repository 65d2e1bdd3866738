using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The land map's sideways drag: each drag event moves the map's target by the pointer's travel, at most
/// <see cref="max"/> either way, and each frame the map eases towards its target by <see cref="speed"/> ×
/// frame time. It drives the land map's scroll view, whose bounds keep the target on the picture; a scroll
/// set from outside (the newest map point brought into view, the mouse wheel) becomes the target.
/// </summary>
internal sealed class LandMapMovement : ScrollRect, IPointerDownHandler
{
    /// <summary>Closer than this to its target, the map stops there.</summary>
    public const float SETTLED = 0.5f;

    public float speed = 10f;
    public float max = 40f;

    private Vector2 startTouch;
    private Vector2 currentTouch;
    private float newPosition;
    private float applied;

    /// <summary>Where the map is heading, as the scroll offset from its left edge.</summary>
    public float target => newPosition;

    protected override void OnEnable()
    {
        base.OnEnable();
        ScrollOffset = new Vector2(0f, ScrollOffset.Y);
        newPosition = applied = ScrollOffset.X;
    }

    public void OnPointerDown(PointerEvent e) => PressAt(e.Position);

    public override void OnBeginDrag(PointerEvent e) => startTouch = e.Position;

    public override void OnDrag(PointerEvent e) => DragTo(e.Position);

    /// <summary>A press: the target is where the map is, the drag counts from here.</summary>
    public void PressAt(Vector2 pointer)
    {
        newPosition = ScrollOffset.X;
        startTouch = pointer;
    }

    /// <summary>One drag event: the target is the map's place moved by the pointer's travel, at most <see cref="max"/> either way.</summary>
    public void DragTo(Vector2 pointer)
    {
        currentTouch = pointer;
        float dx = Math.Clamp(currentTouch.X - startTouch.X, -max, max);
        // Dragging right shows more of the left: the offset from the left edge shrinks.
        newPosition = Math.Clamp(ScrollOffset.X - dx, 0f, MathF.Max(0f, ContentSize.X - ViewSize.X));
        startTouch = currentTouch;
    }

    public override void OnEndDrag(PointerEvent e)
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float at = ScrollOffset.X;
        if (at != applied) newPosition = at;
        if (MathF.Abs(newPosition - at) < SETTLED)
        {
            if (at != newPosition) ScrollOffset = new Vector2(newPosition, ScrollOffset.Y);
        }
        else
        {
            ScrollOffset = new Vector2(at + (newPosition - at) * MathF.Min(1f, speed * Engine.Time.DeltaTime), ScrollOffset.Y);
        }
        applied = ScrollOffset.X;
    }
}
