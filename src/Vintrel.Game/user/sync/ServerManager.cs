using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// The server client's whole-record save. <see cref="SyncData"/> numbers each change, probes the
/// connection and (re)starts a merge window of 0.5 s of game time for the record's id; when the window
/// closes the record is written whole under "UserData"/id, the mailbox and clan members merged with
/// what other clients stored. A callback is answered only by a stored write that carries its change
/// (true), or by a write that carried it and failed twice (false). Pending writes go out at once when
/// the window loses focus and at quit.
/// </summary>
public sealed partial class ServerManager : PersistentSingleton<ServerManager>
{
    public const float SYNC_DELAY_SECONDS = 0.5f;
    public const string USER_DATA = "UserData";

    /// <summary>Main-loop passes, each waiting at most a millisecond for a completion, that the quit gives the last writes (at most about 5 s).</summary>
    public const int QUIT_WAIT_PASSES = 5000;

    /// <summary>The main user database; set on the scene object.</summary>
    public IRealtimeDatabase? database;

    /// <summary>The wire record last filled by a save (or read at login); each record id has its own, reused.</summary>
    public SyncUser? userSync;

    private readonly List<WaitingCallback> m_lstStackResultSync = new();
    private readonly Dictionary<string, PendingWrite> pending = new();
    private readonly List<Probing> probing = new();
    private readonly Dictionary<string, SharedMembers.Written> lastWritten = new();
    private long changeCount;
    private PopupRequest? tryAgain;
    private Func<string>? newMailId;

    /// <summary>While true every save is reported saved at once and nothing is written (scripted tutorial steps).</summary>
    public bool stopSync { get; set; }

    /// <summary>Callbacks waiting for their change to be stored.</summary>
    public int WaitingCallbacks => m_lstStackResultSync.Count;

    /// <summary>Whole-record writes issued and not yet completed.</summary>
    public int WritesInFlight => pending.Values.Count(write => write.IsInFlight);

    /// <summary>A save is probing, scheduled or in flight.</summary>
    public bool HasPendingWrites => probing.Count > 0 || pending.Values.Any(write => write.IsScheduled || write.IsInFlight || write.IsDirty);

    /// <summary>Saves through the server manager; without one the save fails (the callback gets false).</summary>
    public static void Save(Action<bool>? result, UserData? userData, bool isShowBgLoading)
    {
        if (HasInstance()) s_Instance!.SyncData(result, userData, isShowBgLoading);
        else result?.Invoke(false);
    }

    /// <summary>
    /// Saves a record whole (none: the local player's record as it is when the probe answers). Change
    /// the record first, then call this; <paramref name="result"/> learns whether that change is stored.
    /// </summary>
    public void SyncData(Action<bool>? result, UserData? userData, bool isShowBgLoading)
    {
        if (stopSync)
        {
            result?.Invoke(true);
            return;
        }
        if (isLoginPending && IsLocalRecord(userData))
        {
            CommonDebug.LogWarning("The player's record is not loaded yet: the save is refused.");
            result?.Invoke(false);
            return;
        }
        long number = ++changeCount;
        if (result != null) m_lstStackResultSync.Add(new WaitingCallback(number, RecordOf(userData).userInfo.id, result));
        if (isShowBgLoading) PopupMessageManager.ShowLoadingCircleNotStack(this, true);
        var probing = new Probing(userData);
        this.probing.Add(probing);
        if (UIOverlay.s_Instance is { } overlay) overlay.CheckInternet(online => OnProbe(online, probing));
        else OnProbe(true, probing);
    }

    private void OnProbe(bool online, Probing probing)
    {
        if (!this.probing.Remove(probing)) return;
        var userData = probing.Record;
        if (!online)
        {
            PopupMessageManager.ShowLoadingCircleNotStack(this, false);
            if (tryAgain is { IsOpen: true }) return;
            tryAgain = PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, GameConfig.TEXT_ERRORCONTENTTRYAGAIN,
                () => SyncData(null, userData, true));
            return;
        }
        var record = RecordOf(userData);
        string id = record.userInfo.id;
        if (string.IsNullOrEmpty(id)) return;
        if (!this.pending.TryGetValue(id, out var pending))
        {
            pending = new PendingWrite(id, record);
            this.pending.Add(id, pending);
        }
        pending.Record = record;
        pending.Fill(changeCount, NewMailId);
        userSync = pending.Wire;
        pending.Remaining = SYNC_DELAY_SECONDS;
        pending.IsScheduled = true;
    }

    protected override void OnFrame()
    {
        if (pending.Count == 0) return;
        float elapsed = Engine.Time.DeltaTime;
        foreach (var pending in pending.Values)
        {
            if (!pending.IsScheduled) continue;
            pending.Remaining -= elapsed;
            if (pending.Remaining <= 0) Issue(pending);
        }
    }

    /// <summary>Writes every scheduled record now, without waiting for its window (saves still probing included).</summary>
    public void FlushPendingWrites()
    {
        foreach (var probing in probing.ToList()) OnProbe(true, probing);
        foreach (var pending in pending.Values)
        {
            if (pending.IsScheduled) Issue(pending);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) FlushPendingWrites();
    }

    private IRealtimeDatabase Database => database ?? throw new InvalidOperationException("The server manager has no user database.");

    private Func<string> NewMailId => newMailId ??= () => Database.GeneratePushKey();

    /// <summary>A save whose connectivity probe has not answered yet.</summary>
    private sealed class Probing(UserData? record)
    {
        public UserData? Record { get; } = record;
    }

    private static bool IsLocalRecord(UserData? userData) => userData is null || ReferenceEquals(userData, UserManager.s_Instance?.userData);

    private static UserData RecordOf(UserData? userData) =>
        userData ?? UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record to save.");
}
