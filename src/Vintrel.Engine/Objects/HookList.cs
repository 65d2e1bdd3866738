namespace Vintrel.Engine;

/// <summary>
/// Components that receive one per-step hook, in the order they entered. Removal leaves a hole that
/// passes step over, so a pass never skips or repeats an entry, and entries added during a pass wait
/// for the next one. The holes are closed up outside a pass once they outnumber the entries, or would
/// leave less room than every component made could take if all entered during the pass, and a full
/// list when a quarter of it is holes, so enabling and disabling never grows it without bound and a
/// frame in which a few entries come and go does not close up the whole list. The list is given its
/// room as components that can enter it are made (a pool filled at load), enough that all of them
/// enabled at once fit after a close-up.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component?> items = new();
    private readonly int slot;
    private int passes;
    private int holes;
    private int made;

    public HookList(int slot)
    {
        this.slot = slot;
    }

    public int Count => items.Count;

    /// <summary>How many entries the list holds before it has to grow.</summary>
    public int Room => items.Capacity;

    public Component? this[int index] => items[index];

    /// <summary>Counts a component made that can enter the list and makes room for it (see the registry's type lists).</summary>
    public void Made()
    {
        made++;
        items.EnsureCapacity(made + made / 3 + 2);
    }

    /// <summary>Stops counting a destroyed component; the room stays.</summary>
    public void Gone() => made--;

    public void Add(Component component)
    {
        if (component.HookSlots[slot] >= 0) return;
        if (passes == 0 && ((holes > 16 && holes * 2 > items.Count) || (holes > 0 && items.Count == items.Capacity && holes * 4 >= items.Count))) Compact();
        component.HookSlots[slot] = items.Count;
        items.Add(component);
    }

    public void Remove(Component component)
    {
        var index = component.HookSlots[slot];
        if (index < 0) return;
        items[index] = null;
        component.HookSlots[slot] = -1;
        holes++;
    }

    /// <summary>Begins a pass and returns how many entries it covers.</summary>
    public int BeginPass()
    {
        if (passes == 0 && (holes * 2 > items.Count || made + holes > items.Capacity)) Compact();
        passes++;
        return items.Count;
    }

    public void EndPass() => passes--;

    private void Compact()
    {
        if (holes == 0) return;
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var c = items[read];
            if (c is null) continue;
            c.HookSlots[slot] = write;
            items[write++] = c;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
