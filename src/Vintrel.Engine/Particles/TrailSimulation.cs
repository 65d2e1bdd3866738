using System.Numerics;

namespace Vintrel.Engine.Particles;

/// <summary>One point of a trail: where the source was and how long ago.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Age);

/// <summary>
/// A ribbon of the recent positions of a moving source, oldest first: a point is kept each time
/// the source has moved far enough and dropped when it is older than the lifetime. The head (the
/// source's current position) is reported separately. The ring is made as large as the settings keep,
/// ahead by <see cref="Reserve"/> (an enabled trail, a pool's copies at load) or at its first point, so a
/// pooled trail allocates once in its life. Drawing is left to the backend.
/// </summary>
public sealed class TrailSimulation
{
    private TrailPoint[] ring = [];
    private int first;

    public int Count { get; private set; }

    /// <summary>While false, no new points are kept; the old ones still age out.</summary>
    public bool Emitting { get; set; } = true;

    public Vector3 Head { get; private set; }
    public bool HasHead { get; private set; }

    /// <summary>Point <paramref name="index"/>, 0 being the oldest.</summary>
    public TrailPoint this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return ring[(first + index) % ring.Length];
        }
    }

    public void Clear()
    {
        Count = 0;
        first = 0;
        HasHead = false;
    }

    /// <summary>The most points the settings keep.</summary>
    public static int MaxPointsOf(in TrailSettings settings) => Math.Max(2, settings.MaxPoints);

    /// <summary>Makes the ring as large as the settings keep, ahead of the first point.</summary>
    public void Reserve(in TrailSettings settings)
    {
        int max = MaxPointsOf(settings);
        if (ring.Length < max) Grow(max);
    }

    public void Update(in TrailSettings settings, float delta, Vector3 position)
    {
        if (delta < 0f) throw new ArgumentOutOfRangeException(nameof(delta));
        for (int i = 0; i < Count; i++)
        {
            ref var point = ref ring[(first + i) % ring.Length];
            point = point with { Age = point.Age + delta };
        }
        while (Count > 0 && ring[first].Age >= settings.Lifetime) Drop();

        if (!Emitting)
        {
            HasHead = false;
            return;
        }
        Head = position;
        HasHead = true;
        if (Count == 0 || Vector3.Distance(this[Count - 1].Position, position) >= settings.MinPointDistance)
            Add(settings, new TrailPoint(position, 0f));
    }

    /// <summary>Width at a point: the start width at the head, the end width at the end of a point's life.</summary>
    public float WidthAt(in TrailSettings settings, int index) =>
        settings.StartWidth + (settings.EndWidth - settings.StartWidth) * AgeFraction(settings, index);

    public Color ColorAt(in TrailSettings settings, int index) =>
        Color.LerpUnclamped(settings.StartColor, settings.EndColor, AgeFraction(settings, index));

    private float AgeFraction(in TrailSettings settings, int index) =>
        settings.Lifetime <= 0f ? 1f : Math.Clamp(this[index].Age / settings.Lifetime, 0f, 1f);

    private void Add(in TrailSettings settings, TrailPoint point)
    {
        int max = MaxPointsOf(settings);
        while (Count >= max) Drop();
        if (Count == ring.Length) Grow(max);
        ring[(first + Count) % ring.Length] = point;
        Count++;
    }

    private void Drop()
    {
        first = (first + 1) % ring.Length;
        Count--;
    }

    private void Grow(int size)
    {
        var bigger = new TrailPoint[Math.Max(size, Count + 1)];
        for (int i = 0; i < Count; i++) bigger[i] = ring[(first + i) % ring.Length];
        ring = bigger;
        first = 0;
    }
}
