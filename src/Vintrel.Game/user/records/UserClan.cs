namespace Vintrel.Game.User;

/// <summary>
/// Clan state: the joined clan (empty for none), clans asked to join, members gifted, clan points.
/// Other clients change the stored copy (a leader accepts, members give points), so it remembers the
/// joined clan and points last seen stored, and a write adds only this client's own change to them.
/// </summary>
public sealed class UserClan
{
    public string idClanJoin = string.Empty;
    public List<string> listClanSendRequest = new();
    public List<string> listUserSend = new();
    public int pointClan;
    private StoredState? stored;

    /// <summary>
    /// Spends clan points and saves with the loading circle; not stored, exactly the points taken here are
    /// given back. <paramref name="result"/> learns whether the payment is stored. The shop checks the balance first.
    /// </summary>
    public void SubPointClan(int amount, Action<bool>? result)
    {
        int before = pointClan;
        pointClan = (int)Math.Clamp((long)pointClan - amount, 0, int.MaxValue);
        int taken = before - pointClan;
        ServerManager.Save(ok =>
        {
            if (!ok) pointClan = (int)Math.Clamp((long)pointClan + taken, 0, int.MaxValue);
            result?.Invoke(ok);
        }, null, true);
    }

    /// <summary>The joined clan and points as last seen stored; null when never matched with a stored copy.</summary>
    public StoredState? Stored => stored;

    /// <summary>This state is what is stored.</summary>
    public void MarkStored() => stored = new StoredState(idClanJoin, pointClan);

    /// <summary>
    /// Takes a merged and stored state: its joined clan and points, plus what changed here since the
    /// state <paramref name="issued"/> was written; marks the merged state stored.
    /// </summary>
    public void TakeMerged(UserClan merged, UserClan issued)
    {
        pointClan = (int)Math.Clamp((long)merged.pointClan + pointClan - issued.pointClan, 0, int.MaxValue);
        if (idClanJoin == issued.idClanJoin) idClanJoin = merged.idClanJoin;
        stored = new StoredState(merged.idClanJoin, merged.pointClan);
    }

    public readonly record struct StoredState(string IdClanJoin, int PointClan);
}
