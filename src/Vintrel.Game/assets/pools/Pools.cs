using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// Builds one pool per template listed on it at start, hands out free copies by template name,
/// grows a dry pool by one copy of its template, takes every copy back at each scene change, and
/// builds a battle's monster pools in stages once its selector has chosen them.
/// </summary>
public sealed class Pools : Singleton<Pools>, ISceneLoading, ITapEffects
{
    public List<TypePool> lstTypeOfPool = new();
    public ManagePool? manageLimit;

    private readonly PoolDict m_Pools = new();
    private readonly Stack<StructPrefab> limitTypePool = new();
    private readonly Dictionary<string, SceneObject> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<StructPrefab, TypePool> groups = new();
    private bool m_Initialized;
    private bool m_IsAsyncInstance;
    private readonly List<PendingReturn> pendingReturns = new();
    private int copiesReturningAfterTime;
    private const double DueTolerance = 1e-6;

    public PoolDict pools => m_Pools;

    /// <summary>How many delayed returns can wait at once before their list grows.</summary>
    internal int DelayedReturnRoom => pendingReturns.Capacity;

    protected override void OnCreateInstance()
    {
        this.RegisterListenerLoadScene(true);
        PoolKeys.Prepare<PoolObjectType>();
        PoolKeys.Prepare<MonsterType>();
    }

    protected override void OnFirstFrame() => Initialize();

    public void OnSceneLoading(SceneID sceneID) => DespawnAll();

    public void Initialize()
    {
        if (m_Initialized) return;
        foreach (var group in lstTypeOfPool)
        {
            foreach (var entry in group.lstPrefab)
            {
                if (entry.prefab == null) continue;
                var name = entry.prefab.Name;
                if (manageLimit != null && group.limit)
                {
                    foreach (var wanted in manageLimit.typeLimit)
                        if (wanted == name) AsyncSpawn(entry, group);
                }
                else if (!m_Pools.Contains(name))
                {
                    Build(entry, group);
                }
            }
        }

        m_Initialized = true;
    }

    /// <summary>Adds a group of templates at any time and builds the pools it lacks.</summary>
    /// <summary>Adds a group; a pool of the same name made from another template (a display model) is replaced by one of the new template.</summary>
    public void AddTypePool(TypePool group)
    {
        lstTypeOfPool.Add(group);
        foreach (var entry in group.lstPrefab)
        {
            if (entry.prefab == null) continue;
            var name = entry.prefab.Name;
            if (m_Pools.Contains(name))
            {
                if (ReferenceEquals(templates.GetValueOrDefault(name), entry.prefab)) continue;
                DropPool(name);
            }
            Build(entry, group);
        }
    }

    private void DropPool(string name)
    {
        foreach (var copy in m_Pools.Get(name).Copies)
        {
            if (copy == null) continue;
            if (ReturnsAfterTime(copy)) copiesReturningAfterTime--;
            Destroy(copy.SceneObject);
        }
        m_Pools.Remove(name);
    }

    public ObjectPool Spawn(string key, bool isActive)
    {
        var list = m_Pools.Get(key);
        if (list.NumFree < 1) Grow(key, list);
        return Hand(list.GetFree(), isActive);
    }

    public ObjectPool Spawn(string key, Vector3 position, bool isActive) => Place(Spawn(key, isActive), position);

    public ObjectPool Spawn(PoolObjectType poolType, bool isActive) => Spawn(PoolKeys.Of(poolType), isActive);

    public ObjectPool Spawn(PoolObjectType poolType, Vector3 position, bool isActive) => Spawn(PoolKeys.Of(poolType), position, isActive);

    /// <summary>A free copy that still carries a T; when none does, the pool grows by a fresh copy of its template.</summary>
    public ObjectPool Spawn<T>(string key, bool isActive) where T : class
    {
        var list = m_Pools.Get(key);
        var copy = list.GetFree<T>();
        if (copy == null)
        {
            Grow(key, list);
            copy = list.GetFree<T>() ?? throw new InvalidOperationException($"The template of pool \"{key}\" carries no {typeof(T).Name}.");
        }

        return Hand(copy, isActive);
    }

    public ObjectPool Spawn<T>(string key, Vector3 position, bool isActive) where T : class => Place(Spawn<T>(key, isActive), position);

    public ObjectPool Spawn<T>(PoolObjectType poolType, bool isActive) where T : class => Spawn<T>(PoolKeys.Of(poolType), isActive);

    public ObjectPool Spawn<T>(PoolObjectType poolType, Vector3 position, bool isActive) where T : class => Spawn<T>(PoolKeys.Of(poolType), position, isActive);

    public SceneObject SpawnObject(string key) => Spawn(key, true).SceneObject;

    public Transform SpawnTransform(string key) => Spawn(key, true).Transform;

    public void Despawn(string key) => m_Pools.RecoverByKey(key);

    public void Despawn(string[] keys)
    {
        foreach (var key in keys) Despawn(key);
    }

    /// <summary>Returns one copy after <paramref name="time"/> seconds of game time (at least a frame), under its holder; nothing when it was handed out again meanwhile.</summary>
    public void Despawn(ObjectPool objpool, float time) =>
        pendingReturns.Add(new PendingReturn(objpool, objpool.spawnVersion, Engine.Time.GameTime + time, Engine.Time.FrameCount));

    public void Despawn(Transform transform, float time)
    {
        var copy = transform.SceneObject.GetComponent<ObjectPool>();
        if (copy != null) Despawn(copy, time);
    }

    public void DespawnAll() => m_Pools.RecoverAll();

    public bool ShowTap(Vector3 point, float seconds)
    {
        if (!pools.Contains(nameof(PoolObjectType.Effect_Touch))) return false;
        Despawn(Spawn(PoolObjectType.Effect_Touch, point, true), seconds);
        return true;
    }

    /// <summary>The delayed returns that are due; kept in a list rather than routines, so returning a copy makes nothing.</summary>
    protected override void OnFrame()
    {
        var time = Engine.Time;
        for (var i = 0; i < pendingReturns.Count; i++)
        {
            var due = pendingReturns[i];
            if (time.FrameCount <= due.Frame || time.GameTime + DueTolerance < due.At) continue;
            pendingReturns.RemoveAt(i--);
            var objpool = due.Copy;
            if (!Exists(objpool) || objpool.spawnVersion != due.Version) continue;
            if (objpool.parentInPool != null) objpool.Transform.SetParent(objpool.parentInPool, keepWorld: false);
            m_Pools.Recover(objpool);
        }
    }

    /// <summary>A stand-alone display copy of the pool's first copy; none without such a pool.</summary>
    public SceneObject? GetInstantiateObjectNotPool(PoolObjectType poolType)
    {
        var key = PoolKeys.Of(poolType);
        return m_Pools.Contains(key) ? DisplayCopy(m_Pools.Get(key).Copies[0].SceneObject, key) : null;
    }

    /// <summary>A display copy of the template named after <paramref name="poolType"/> in the group <paramref name="typePoolKey"/>; none when either is missing.</summary>
    public SceneObject? GetInstantiateObjectNotPool(string typePoolKey, PoolObjectType poolType)
    {
        var key = PoolKeys.Of(poolType);
        var template = GetPrefabs(typePoolKey).FirstOrDefault(p => p.Name == key);
        return template == null ? null : DisplayCopy(template, key);
    }

    public List<SceneObject> GetPrefabs(string keyName) =>
        lstTypeOfPool.FirstOrDefault(g => g.keyName == keyName)?.lstPrefab.Select(p => p.prefab).OfType<SceneObject>().ToList() ?? new List<SceneObject>();

    /// <summary>One pooled copy of a template under a holder: same name, inactive, with its components cached.</summary>
    public ObjectPool CreateObjectPool(SceneObject template, Transform holder)
    {
        var clone = Cloner.Clone(template, holder);
        clone.Name = template.Name;
        var copy = clone.GetComponent<ObjectPool>() ?? clone.AddComponent<ObjectPool>();
        copy.parentInPool = holder;
        clone.SetActive(false);
        copy.SetInfo(clone);
        return copy;
    }

    private void Build(StructPrefab entry, TypePool group)
    {
        var template = entry.prefab!;
        var name = template.Name;
        var holder = new SceneObject(FormattableString.Invariant($"{name}Pool({entry.total})"), Transform);
        group.parent = holder;
        templates[name] = template;
        var list = new PList(i => NewCopy(template, holder.Transform, name, group.keyName, i));
        m_Pools.Set(name, list);
        for (var j = 0; j < entry.total; j++) list.Add(NewCopy(template, holder.Transform, name, group.keyName, j));
    }

    private ObjectPool NewCopy(SceneObject template, Transform holder, string name, string poolName, int index)
    {
        var copy = CreateObjectPool(template, holder);
        // Room for its wait in the delayed returns, so a fight first showing many such copies at once grows nothing.
        if (ReturnsAfterTime(copy)) pendingReturns.EnsureCapacity(++copiesReturningAfterTime);
        copy.parentPrefabName = name;
        copy.poolName = poolName;
        copy.index = index;
        return copy;
    }

    /// <summary>A dry pool grows by one fresh copy of its template.</summary>
    private void Grow(string key, PList list)
    {
        var template = templates.GetValueOrDefault(key);
        if (template == null || template.IsDestroyed) throw new InvalidOperationException($"The pool \"{key}\" has no template to grow from.");
        var holder = list.Count > 0 && list.Copies[0].parentInPool != null ? list.Copies[0].parentInPool! : Transform;
        var poolName = list.Count > 0 ? list.Copies[0].poolName : "";
        list.Add(NewCopy(template, holder, key, poolName, list.Count));
    }

    private static bool ReturnsAfterTime(ObjectPool copy) => copy.GetComponent<IReturnsAfterTime>() != null;

    private static ObjectPool Hand(ObjectPool copy, bool isActive)
    {
        copy.SceneObject.SetActive(isActive);
        return copy;
    }

    private static ObjectPool Place(ObjectPool copy, Vector3 position)
    {
        copy.Transform.Position = position;
        return copy;
    }

    private static SceneObject DisplayCopy(SceneObject source, string name)
    {
        var clone = Cloner.Clone(source);
        clone.Name = name;
        foreach (var component in clone.Components.Where(c => c is PhysicsBody or BoxCollider or ObjectPool).ToList()) DestroyNow(component);
        return clone;
    }

    private void AsyncSpawn(StructPrefab entry, TypePool group)
    {
        limitTypePool.Push(entry);
        groups[entry] = group;
        if (m_IsAsyncInstance) return;
        m_IsAsyncInstance = true;
        StartRoutine(IEAsyncPool());
    }

    private IEnumerator IEAsyncPool()
    {
        while (limitTypePool.Count > 0)
        {
            yield return Wait.Until(() => manageLimit == null || manageLimit.finish);
            var entry = limitTypePool.Pop();
            if (!m_Pools.Contains(entry.prefab!.Name)) Build(entry, groups[entry]);
            yield return null;
        }
    }

    private readonly record struct PendingReturn(ObjectPool Copy, int Version, double At, int Frame);
}
