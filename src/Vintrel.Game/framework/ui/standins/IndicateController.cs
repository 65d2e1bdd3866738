namespace Vintrel.Game.Framework;

/// <summary>
/// The red-dot service as far as the shell needs it: a first callback per id is kept, and a dot
/// reported due later calls it. The menus fill in when each dot is due.
/// </summary>
public sealed class IndicateController : ObserverGeneric<IndicateController>
{
    public const int LAST_ID = (int)IndicateID.Mastery;

    private readonly Dictionary<IndicateID, Action> callBacks = new();
    private readonly HashSet<IndicateID> due = new();

    public bool HasIndicate(IndicateID id, Action callBack)
    {
        if ((int)id > LAST_ID || (int)id < 0) return false;
        callBacks.TryAdd(id, callBack);
        return due.Contains(id);
    }

    public void RemoveCallBack(IndicateID id) => callBacks.Remove(id);

    /// <summary>A check that finished later: the dot is due (the kept callback runs) or not.</summary>
    public void SetIndicate(IndicateID id, bool isDue)
    {
        if (!isDue)
        {
            due.Remove(id);
            return;
        }
        due.Add(id);
        if (callBacks.TryGetValue(id, out var callBack)) callBack();
    }
}
