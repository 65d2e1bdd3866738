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
    /// (0 start, 0.5 centre, 1 end). Writes one slot per item into <paramref name="slots"/>.
    /// </summary>
    public static void PlaceAlong(ReadOnlySpan<LayoutSizes> items, float start, float available,
        float spacing, float alignment, bool controlSize, bool forceExpand, Span<AxisSlot> slots)
    {
        int n = items.Length;
        if (slots.Length < n) throw new ArgumentException("There must be a slot for every item.", nameof(slots));
        float totalSpacing = n > 1 ? spacing * (n - 1) : 0;
        float sumPreferred = 0, sumMin = 0, sumFlexible = 0;
        for (int i = 0; i < n; i++)
        {
            sumPreferred += items[i].Preferred;
            sumMin += items[i].Min;
            sumFlexible += Flex(items[i], forceExpand);
        }

        float room = available - totalSpacing;
        float used = totalSpacing;
        for (int i = 0; i < n; i++)
        {
            var item = items[i];
            float length;
            if (!controlSize)
                length = item.Preferred;
            else if (room < sumPreferred)
            {
                float t = sumPreferred > sumMin ? Math.Clamp((room - sumMin) / (sumPreferred - sumMin), 0, 1) : 1;
                length = item.Min + (item.Preferred - item.Min) * t;
            }
            else
                length = item.Preferred
                    + (sumFlexible > 0 ? (room - sumPreferred) * Flex(item, forceExpand) / sumFlexible : 0);
            slots[i] = new AxisSlot(0, length);
            used += length;
        }

        float cursor = start + Math.Max(0, available - used) * alignment;
        for (int i = 0; i < n; i++)
        {
            slots[i] = slots[i] with { Offset = cursor };
            cursor += slots[i].Length + spacing;
        }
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
    public static float PreferredAlong(ReadOnlySpan<LayoutSizes> items, float spacing, float padding)
    {
        float sum = 0;
        foreach (var item in items) sum += item.Preferred;
        return padding + sum + (items.Length > 1 ? spacing * (items.Length - 1) : 0);
    }

    /// <summary>The container length that fits the largest child across the axis.</summary>
    public static float PreferredAcross(ReadOnlySpan<LayoutSizes> items, float padding)
    {
        float max = 0;
        foreach (var item in items) max = Math.Max(max, item.Preferred);
        return padding + max;
    }

    static float Flex(LayoutSizes item, bool forceExpand) => forceExpand ? Math.Max(item.Flexible, 1) : item.Flexible;
}
