namespace Vintrel.Engine.Particles;

/// <summary>How a trail looks and how long its points last.</summary>
public struct TrailSettings
{
    /// <summary>Seconds a point stays in the trail.</summary>
    public float Lifetime;

    /// <summary>How far the source must move before a new point is kept.</summary>
    public float MinPointDistance;
    public int MaxPoints;
    public float StartWidth;
    public float EndWidth;

    /// <summary>Colour at the head (newest point) and at the tail (oldest).</summary>
    public Color StartColor;
    public Color EndColor;
    public bool UseRealTime;

    public TrailSettings()
    {
        Lifetime = 0.5f;
        MinPointDistance = 0.1f;
        MaxPoints = 64;
        StartWidth = 1f;
        EndWidth = 0f;
        StartColor = Color.White;
        EndColor = Color.White.WithAlpha(0f);
    }
}
