namespace Vintrel.Engine.UI;

/// <summary>One graphic as laid out this frame: screen rectangle, clip, opacity and whether it may catch the pointer.</summary>
internal readonly record struct UiItem(Graphic Graphic, Rect Screen, Rect? Clip, float Alpha, bool Catches);

/// <summary>A canvas drawn in its own slot, with the graphics under it in draw order.</summary>
internal sealed class UiSlot
{
    public Canvas Canvas { get; private set; } = null!;
    public int Discovery { get; private set; }
    public List<UiItem> Items { get; } = new();

    internal void Reset(Canvas canvas, int discovery)
    {
        Canvas = canvas;
        Discovery = discovery;
        Items.Clear();
    }
}

/// <summary>The slots of one layout, in discovery order until sorted; slots and their item lists are reused from frame to frame.</summary>
internal sealed class UiSlotList
{
    readonly List<UiSlot> used = new();
    readonly List<UiSlot> spare = new();

    public int Count => used.Count;

    public UiSlot this[int index] => used[index];

    public UiSlot Add(Canvas canvas)
    {
        UiSlot slot;
        if (spare.Count > 0)
        {
            slot = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
            slot = new UiSlot();
        slot.Reset(canvas, used.Count);
        used.Add(slot);
        return slot;
    }

    public void Clear()
    {
        foreach (var slot in used) slot.Reset(null!, 0);
        spare.AddRange(used);
        used.Clear();
    }

    public void Sort(Comparison<UiSlot> comparison) => used.Sort(comparison);
}
