using System.Numerics;

namespace Vintrel.Engine.Animation;

public enum AnimatedProperty
{
    /// <summary>Local position, or the anchored position of a rectangle transform.</summary>
    Position,
    Scale,
    /// <summary>Local Euler angles in degrees.</summary>
    Rotation,
    /// <summary>Opacity of the target's <see cref="IAlphaTarget"/>.</summary>
    Alpha,
    /// <summary>Colour of the target's <see cref="IColorTarget"/>.</summary>
    Color,
    /// <summary>The target's active flag (on at 0.5 and above, stepped).</summary>
    Active,
}

/// <summary>Keyframes of one property of the object at <see cref="Path"/> (child names joined by '/', empty for the animator's own object).</summary>
public sealed class PropertyTrack
{
    private readonly List<(float Time, Vector4 Value)> keys = new();

    internal PropertyTrack(string path, AnimatedProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public int KeyCount => keys.Count;

    public PropertyTrack Key(float time, float value) => Key(time, new Vector4(value, 0f, 0f, 0f));

    public PropertyTrack Key(float time, Vector3 value) => Key(time, new Vector4(value, 0f));

    public PropertyTrack Key(float time, Color value) => Key(time, new Vector4(value.R, value.G, value.B, value.A));

    public PropertyTrack Key(float time, bool active) => Key(time, active ? 1f : 0f);

    public PropertyTrack Key(float time, Vector4 value)
    {
        var index = keys.FindIndex(k => k.Time > time);
        if (index < 0) keys.Add((time, value));
        else keys.Insert(index, (time, value));
        return this;
    }

    /// <summary>The value at a time: linear between keys (stepped for the active flag), held before the first and after the last.</summary>
    public Vector4 Evaluate(float time)
    {
        if (keys.Count == 0) return Vector4.Zero;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            var (t1, v1) = keys[i];
            if (time > t1) continue;
            var (t0, v0) = keys[i - 1];
            if (Property == AnimatedProperty.Active) return time >= t1 ? v1 : v0;
            return t1 <= t0 ? v1 : Vector4.Lerp(v0, v1, (time - t0) / (t1 - t0));
        }
        return keys[^1].Value;
    }
}
