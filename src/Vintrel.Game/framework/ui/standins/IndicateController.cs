using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The red-dot service: it keeps the first callback registered per id and answers whether an id's dot
/// is due through the menus' checks (<see cref="IIndicateChecks"/>); a condition that becomes true later
/// lights the dot through <see cref="SetNewIndicate"/>. Without the menus' checks a dot is due once
/// reported by <see cref="SetIndicate"/>.
/// </summary>
internal sealed class IndicateController : ObserverGeneric<IndicateController>
{
    public const int LAST_ID = (int)IndicateID.Mastery;

    private readonly Dictionary<IndicateID, Action> callBacks = new();
    private readonly HashSet<IndicateID> due = new();

    private static IIndicateChecks? Checks => SceneObject.FindFirst<IIndicateChecks>();

    public bool HasIndicate(IndicateID id, Action callBack)
    {
        if ((int)id < 0) return false;
        callBacks.TryAdd(id, callBack);
        if ((int)id > LAST_ID) return false;
        return Checks is { } checks ? checks.Check(id, callBack) : due.Contains(id);
    }

    /// <summary>Runs the kept callback of each id, in order; ids without one are skipped.</summary>
    public void SetNewIndicate(IndicateID[] indicateIDList)
    {
        foreach (var id in indicateIDList)
            if (callBacks.TryGetValue(id, out var callBack)) callBack();
    }

    public void RemoveCallBack(IndicateID id)
    {
        callBacks.Remove(id);
        Checks?.Stop(id);
    }

    /// <summary>A check that finished later: the dot is due (the kept callback runs) or not.</summary>
    public void SetIndicate(IndicateID id, bool isDue)
    {
        if (!isDue)
        {
            due.Remove(id);
            return;
        }
        due.Add(id);
        SetNewIndicate([id]);
    }
}
