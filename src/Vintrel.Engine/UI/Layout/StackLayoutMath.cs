namespace Vintrel.Engine.UI;

/// <summary>
/// Places children one after another along an axis. Offsets run from the container's start edge
/// (left for the horizontal axis, top for the vertical one).
/// </summary>
public static class StackLayoutMath
{
    /// <summary>
    /// Main axis: with <paramref name="controlSize"/> children get their preferred length, shrunk
    /// towards their minimum when space is short and grown by flexible share when there is room
    /// (<paramref name="forceExpand"/> counts every child as flexible); otherwise they keep
    /// <see cref="LayoutSizes.Preferred"/>. Leftover space is split by <paramref name="alignment"/>
    /// (0 start, 0.5 centre, 1 end).
    /// </summary>
    public static AxisSlot[] PlaceAlong(IReadOnlyList<LayoutSizes> items, float start, float available,
        float spacing, float alignment, bool controlSize, bool forceExpand)
    {
        int n = items.Count;
        var lengths = new float[n];
        float totalSpacing = n > 1 ? spacing * (n - 1) : 0;
        float sumPreferred = 0, sumMin = 0, sumFlexible = 0;
        for (int i = 0; i < n; i++)
        {
            sumPreferred += items[i].Preferred;
            sumMin += items[i].Min;
            sumFlexible += Flex(items[i], forceExpand);
        }

        float room = available - totalSpacing;
        for (int i = 0; i < n; i++)
        {
            var item = items[i];
            if (!controlSize)
                lengths[i] = item.Preferred;
            else if (room < sumPreferred)
            {
                float t = sumPreferred > sumMin ? Math.Clamp((room - sumMin) / (sumPreferred - sumMin), 0, 1) : 1;
                lengths[i] = item.Min + (item.Preferred - item.Min) * t;
            }
            else
                lengths[i] = item.Preferred
                    + (sumFlexible > 0 ? (room - sumPreferred) * Flex(item, forceExpand) / sumFlexible : 0);
        }

        float used = totalSpacing + lengths.Sum();
        float cursor = start + Math.Max(0, available - used) * alignment;
        var slots = new AxisSlot[n];
        for (int i = 0; i < n; i++)
        {
            slots[i] = new AxisSlot(cursor, lengths[i]);
            cursor += lengths[i] + spacing;
        }
        return slots;
    }

    /// <summary>Cross axis: each child fills or keeps its preferred length, aligned in the space.</summary>
    public static AxisSlot PlaceAcross(LayoutSizes item, float start, float available, float alignment,
        bool controlSize, bool forceExpand)
    {
        float length = controlSize
            ? (forceExpand || item.Flexible > 0 ? Math.Max(available, item.Min) : Math.Clamp(item.Preferred, item.Min, Math.Max(available, item.Min)))
            : item.Preferred;
        return new AxisSlot(start + (available - length) * alignment, length);
    }

    /// <summary>The container length that fits every child along the axis.</summary>
    public static float PreferredAlong(IReadOnlyList<LayoutSizes> items, float spacing, float padding)
    {
        float sum = 0;
        foreach (var item in items) sum += item.Preferred;
        return padding + sum + (items.Count > 1 ? spacing * (items.Count - 1) : 0);
    }

    /// <summary>The container length that fits the largest child across the axis.</summary>
    public static float PreferredAcross(IReadOnlyList<LayoutSizes> items, float padding)
    {
        float max = 0;
        foreach (var item in items) max = Math.Max(max, item.Preferred);
        return padding + max;
    }

    static float Flex(LayoutSizes item, bool forceExpand) => forceExpand ? Math.Max(item.Flexible, 1) : item.Flexible;
}
