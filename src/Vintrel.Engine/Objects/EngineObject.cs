using System.Diagnostics.CodeAnalysis;

namespace Vintrel.Engine;

/// <summary>
/// Base of scene objects and components. A destroyed object compares equal to null through the
/// overloaded operators, so <c>obj == null</c> and <see cref="Exists"/> are the presence tests
/// (<c>is null</c> only checks the reference).
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref nextInstanceId);
    }

    public int InstanceId { get; }

    public abstract string Name { get; set; }

    /// <summary>True once the object has been removed for good.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment a deferred destroy was requested.</summary>
    public bool IsDestroyPending { get; internal set; }

    public static bool Exists([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Destroys at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj) => EngineOf(obj)?.Destroy(obj);

    /// <summary>Destroys at the end of the frame in which <paramref name="delaySeconds"/> of game time have passed.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds) => EngineOf(obj)?.Destroy(obj, delaySeconds);

    /// <summary>Destroys at once, running the disable and destruction hooks now.</summary>
    public static void DestroyNow(EngineObject? obj) => EngineOf(obj)?.DestroyNow(obj);

    /// <summary>The engine the object belongs to, whichever engine is current.</summary>
    private static GameEngine? EngineOf(EngineObject? obj) => obj switch
    {
        SceneObject o => o.Engine,
        Component c => c.SceneObject.Engine,
        Transform t => t.SceneObject.Engine,
        _ => null,
    };

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aMissing = !Exists(a);
        var bMissing = !Exists(b);
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
