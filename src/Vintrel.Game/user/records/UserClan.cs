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
    private SharedState? stored;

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
    public SharedState? Stored => stored;

    /// <summary>The joined clan and points as they are now.</summary>
    public SharedState Current => new(idClanJoin, pointClan);

    /// <summary>This state is what is stored.</summary>
    public void MarkStored() => stored = Current;

    /// <summary>
    /// Takes a merged and stored state: its joined clan and points, plus what changed here since the
    /// state <paramref name="issued"/> was written; marks the merged state stored.
    /// </summary>
    public void TakeMerged(SharedState merged, SharedState issued)
    {
        pointClan = (int)Math.Clamp((long)merged.PointClan + pointClan - issued.PointClan, 0, int.MaxValue);
        if (idClanJoin == issued.IdClanJoin) idClanJoin = merged.IdClanJoin;
        stored = merged;
    }

    /// <summary>The values other clients change: the joined clan and the clan points.</summary>
    public readonly record struct SharedState(string IdClanJoin, int PointClan);
}
