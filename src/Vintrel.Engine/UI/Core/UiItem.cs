namespace Vintrel.Engine.UI;

/// <summary>One graphic as laid out this frame: screen rectangle, clip, opacity and whether it may catch the pointer.</summary>
internal readonly record struct UiItem(Graphic Graphic, Rect Screen, Rect? Clip, float Alpha, bool Catches);

/// <summary>A canvas drawn in its own slot, with the graphics under it in draw order.</summary>
internal sealed class UiSlot(Canvas canvas, int discovery)
{
    public Canvas Canvas { get; } = canvas;
    public int Discovery { get; } = discovery;
    public List<UiItem> Items { get; } = new();
}
