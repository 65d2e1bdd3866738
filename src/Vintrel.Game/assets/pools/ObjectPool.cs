using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;

namespace Vintrel.Game.Assets;

/// <summary>The component of every pooled copy: its place in its pool, its holder and its cached components.</summary>
public sealed class ObjectPool : Component
{
    public int index;
    public string poolName = "";
    public string parentPrefabName = "";
    public Transform? parentInPool;

    public Transform? transformCache { get; set; }
    public SceneObject? gameObjectCache { get; set; }
    public SpriteRenderer? Renderer2D { get; set; }
    public Collider? colliderCache { get; set; }
    public PhysicsBody? rigidbodyCache { get; set; }

    /// <summary>Every component of the copy's own object, in component order.</summary>
    public Component?[] Scripts { get; set; } = [];

    /// <summary>Counts hand-outs, so a delayed return started for an earlier user does nothing.</summary>
    internal int spawnVersion;

    public void SetInfo(SceneObject obj)
    {
        gameObjectCache = obj;
        transformCache = obj.Transform;
        Renderer2D = obj.GetComponent<SpriteRenderer>();
        colliderCache = obj.GetComponent<Collider>();
        rigidbodyCache = obj.GetComponent<PhysicsBody>();
        Scripts = obj.Components.ToArray();
    }

    public T? GetScript<T>() where T : class => Scripts.OfType<T>().FirstOrDefault();

    public bool HaveScript<T>() where T : class => Scripts.Any(s => s is T && Exists(s));

    /// <summary>Destroys (at the end of the frame) every component that is a T and forgets it; returns this copy.</summary>
    public ObjectPool RemoveScript<T>() where T : class
    {
        for (var i = 0; i < Scripts.Length; i++)
        {
            if (Scripts[i] is not T) continue;
            Destroy(Scripts[i]!);
            Scripts[i] = null;
        }

        return this;
    }

    public T? GetCollider<T>() where T : class => colliderCache as T;
}
