namespace Vintrel.Game.Assets;

/// <summary>The pools by key (the template name).</summary>
public sealed class PoolDict
{
    private readonly Dictionary<string, PList> m_Pools = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => m_Pools.Keys;

    public bool Contains(string key) => m_Pools.ContainsKey(key);

    public void Set(string key, PList list) => m_Pools[key] = list;

    public bool Remove(string key) => m_Pools.Remove(key);

    /// <summary>The pool of that key; an unknown key raises an error that names it.</summary>
    public PList Get(string key) =>
        m_Pools.TryGetValue(key, out var list) ? list : throw new KeyNotFoundException($"There is no pool named \"{key}\".");

    public int NumFree(string key) => Get(key).NumFree;

    public void Add(ObjectPool copy) => Get(copy.parentPrefabName).Add(copy);

    public bool Recover(ObjectPool copy) => Get(copy.parentPrefabName).Recover(copy);

    public void RecoverByKey(string key) => Get(key).RecoverAll();

    public void RecoverAll()
    {
        foreach (var list in m_Pools.Values) list.RecoverAll();
    }

    public void InitIndexHolder()
    {
        foreach (var list in m_Pools.Values) list.InitIndexer();
    }

    /// <summary>A free copy, or none when none is free; never grows.</summary>
    public ObjectPool? GetObjectPool(string key) => NumFree(key) < 1 ? null : Get(key).GetFree();
}
