using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>Issuing the whole-record writes and answering the callbacks their changes belong to.</summary>
public sealed partial class ServerManager
{
    private static readonly TimeSpan QuitPassWait = TimeSpan.FromMilliseconds(1);

    private readonly List<IUnsavedEdits> openEdits = new();

    private void Issue(PendingWrite pending)
    {
        pending.IsScheduled = false;
        if (pending.IsInFlight)
        {
            pending.IsDirty = true;
            return;
        }
        pending.TakeText();
        var shared = new SharedMembers(pending.Taken, pending.TakenBase, lastWritten.GetValueOrDefault(pending.Id));
        pending.IsInFlight = true;
        Database.Update(USER_DATA + "/" + pending.Id, shared.Merge, result => OnWritten(pending, shared, result), SharedMembers.Read);
    }

    private void OnWritten(PendingWrite pending, SharedMembers shared, WriteResult result)
    {
        pending.IsInFlight = false;
        if (!result.IsCompleted && !pending.IsRetry)
        {
            CommonDebug.LogWarning($"Saving the record {pending.Id} failed ({result.Error}); trying once more.");
            pending.IsRetry = true;
            Issue(pending);
            return;
        }
        pending.IsRetry = false;
        if (result.IsCompleted)
        {
            TakeMergedMembers(pending, shared);
            lastWritten[pending.Id] = shared.Merged;
            // A fill made while this write was out holds neither what it merged in nor the base it stored.
            if (pending.IsFilledSinceTaken) pending.Fill(pending.Filled, NewMailId);
        }
        PopupMessageManager.ShowLoadingCircleNotStack(this, false);
        Answer(pending.Id, pending.Carried, result.IsCompleted);
        if (pending.IsDirty)
        {
            pending.IsDirty = false;
            Issue(pending);
        }
    }

    /// <summary>
    /// The record learns what the store kept of other clients' mail and clan changes. A clan state heard
    /// from the store since the write was issued replaced the one it was taken from and is newer than the merge.
    /// </summary>
    private static void TakeMergedMembers(PendingWrite pending, SharedMembers shared)
    {
        UserData record = pending.Record;
        record.userMail.TakeKept(shared.KeptMails);
        if (shared.MergedClan is { } merged && shared.IssuedClan is { } issued && record.userClan is { } clan
            && ReferenceEquals(clan, pending.TakenBase.ClanHolder))
        {
            clan.TakeMerged(merged, issued);
        }
    }

    /// <summary>
    /// Calls, in call order, every waiting callback of the record whose change the write carried. A callback
    /// queued while its record had no id yet (before login) had nothing to be written under: the next
    /// completed write carrying its change answers it.
    /// </summary>
    private void Answer(string id, long carried, bool stored)
    {
        var due = m_lstStackResultSync.Where(waiting => (waiting.Id == id || waiting.Id.Length == 0) && waiting.Number <= carried).ToList();
        if (due.Count == 0) return;
        m_lstStackResultSync.RemoveAll(due.Contains);
        foreach (var waiting in due) waiting.Result(stored);
    }

    /// <summary>
    /// Undoes the open unconfirmed edits, then writes what is pending and waits for it. No frame runs any more, so a probe or a merge window
    /// would never end by itself: every pass writes at once what the callbacks of completed writes
    /// saved meanwhile (the result screen grants its rewards when its save is answered). A pass waits
    /// for the next completion to be queued (at most a millisecond), not a fixed time.
    /// </summary>
    protected override void OnQuittingInstance()
    {
        openEdits.Clear();
        SceneObject.FindAll(openEdits);
        foreach (var edit in openEdits) edit.UndoUnsavedEdits();
        for (int pass = 0; pass < QUIT_WAIT_PASSES; pass++)
        {
            FlushPendingWrites();
            if (!HasPendingWrites) return;
            Engine.MainLoop.WaitForPosted(QuitPassWait);
            Engine.MainLoop.RunPending();
        }
    }
}
