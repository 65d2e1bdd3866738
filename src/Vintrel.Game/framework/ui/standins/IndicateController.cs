namespace Vintrel.Game.Framework;

/// <summary>
/// The red-dot service as far as the shell needs it: a first callback per id is kept, and a dot
/// reported due later calls it. The menus fill in when each dot is due.
/// </summary>
public sealed class IndicateController : ObserverGeneric<IndicateController>
{
    public const int LAST_ID = (int)IndicateID.Mastery;

    private readonly Dictionary<IndicateID, Action> m_CallBacks = new();
    private readonly HashSet<IndicateID> m_Due = new();

    public bool HasIndicate(IndicateID id, Action callBack)
    {
        if ((int)id > LAST_ID || (int)id < 0) return false;
        m_CallBacks.TryAdd(id, callBack);
        return m_Due.Contains(id);
    }

    public void RemoveCallBack(IndicateID id) => m_CallBacks.Remove(id);

    /// <summary>A check that finished later: the dot is due (the kept callback runs) or not.</summary>
    public void SetIndicate(IndicateID id, bool isDue)
    {
        if (!isDue)
        {
            m_Due.Remove(id);
            return;
        }
        m_Due.Add(id);
        if (m_CallBacks.TryGetValue(id, out var callBack)) callBack();
    }
}
