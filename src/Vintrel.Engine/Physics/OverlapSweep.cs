using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>
/// Sort-and-sweep broad phase: the pairs of boxes that overlap, at least one of them marked, found along
/// the axis on which the boxes spread most. Boxes are widened a little so that shapes touching within
/// the exact tests' tolerance stay pairs; a box with a non-finite corner pairs with every box.
/// </summary>
internal sealed class OverlapSweep
{
    private const float Margin = 1e-3f;
    private const float RelativeMargin = 1e-5f;

    private Vector3[] mins = new Vector3[16];
    private Vector3[] maxs = new Vector3[16];
    private bool[] marked = new bool[16];
    private float[] starts = new float[16];
    private int[] order = new int[16];
    private readonly List<int> open = new();
    private int count;

    public OverlapSweep()
    {
        // The runtime makes its sorter of these arrays at its first use in the process: here, not at the
        // first step with a trigger.
        Array.Sort(starts, order, 0, 2);
    }

    public void Clear() => count = 0;

    /// <summary>Makes room for <paramref name="boxes"/> boxes ahead of their adds.</summary>
    public void Reserve(int boxes)
    {
        while (mins.Length < boxes) Grow();
        open.EnsureCapacity(boxes);
    }

    public void Add(Bounds bounds, bool isMarked)
    {
        if (count == mins.Length) Grow();
        var size = MathF.Max(MaxAbs(bounds.Center), MaxAbs(bounds.Extents));
        var widen = new Vector3(Margin + RelativeMargin * size);
        var min = bounds.Min - widen;
        var max = bounds.Max + widen;
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z))
            (min, max) = (new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
        mins[count] = min;
        maxs[count] = max;
        marked[count] = isMarked;
        count++;
    }

    /// <summary>Adds each overlapping pair of the boxes added since <see cref="Clear"/> by their indices.</summary>
    public void FindPairs(List<(int A, int B)> pairs)
    {
        var axis = WidestAxis();
        for (var i = 0; i < count; i++)
        {
            starts[i] = mins[i][axis];
            order[i] = i;
        }
        Array.Sort(starts, order, 0, count);
        open.Clear();
        for (var k = 0; k < count; k++)
        {
            var next = order[k];
            var start = starts[k];
            var kept = 0;
            for (var o = 0; o < open.Count; o++)
            {
                var other = open[o];
                if (maxs[other][axis] < start) continue;
                open[kept++] = other;
                if ((marked[other] || marked[next]) && Overlap(other, next)) pairs.Add((other, next));
            }
            open.RemoveRange(kept, open.Count - kept);
            open.Add(next);
        }
    }

    private bool Overlap(int a, int b) =>
        mins[a].X <= maxs[b].X && mins[b].X <= maxs[a].X &&
        mins[a].Y <= maxs[b].Y && mins[b].Y <= maxs[a].Y &&
        mins[a].Z <= maxs[b].Z && mins[b].Z <= maxs[a].Z;

    private int WidestAxis()
    {
        var low = new Vector3(float.PositiveInfinity);
        var high = new Vector3(float.NegativeInfinity);
        for (var i = 0; i < count; i++)
        {
            var center = (mins[i] + maxs[i]) * 0.5f;
            if (!float.IsFinite(center.X + center.Y + center.Z)) continue;
            low = Vector3.Min(low, center);
            high = Vector3.Max(high, center);
        }
        var spread = high - low;
        if (spread.Y > spread.X && spread.Y >= spread.Z) return 1;
        return spread.Z > spread.X ? 2 : 0;
    }

    private static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    private void Grow()
    {
        var size = mins.Length * 2;
        Array.Resize(ref mins, size);
        Array.Resize(ref maxs, size);
        Array.Resize(ref marked, size);
        Array.Resize(ref starts, size);
        Array.Resize(ref order, size);
    }
}
