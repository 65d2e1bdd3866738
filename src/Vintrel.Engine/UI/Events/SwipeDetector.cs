namespace Vintrel.Engine.UI;

/// <summary>Reports the direction of each drag that ends on its object, when long enough to count.</summary>
public sealed class SwipeDetector : Component, IEndDragHandler
{
    /// <summary>Pixels the pointer must travel for a swipe.</summary>
    public float MinDistance { get; set; } = 50;
    public event Action<SwipeDirection>? Swiped;

    public void OnEndDrag(PointerEvent e)
    {
        var direction = Swipe.Direction(e.Position - e.PressPosition, MinDistance);
        if (direction != SwipeDirection.None) Swiped?.Invoke(direction);
    }
}
