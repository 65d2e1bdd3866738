namespace Vintrel.Game.User;

/// <summary>The one pending whole-record write of one record id: its merge window and the write in flight.</summary>
internal sealed class PendingWrite
{
    public PendingWrite(string id, UserData record)
    {
        Id = id;
        Record = record;
    }

    public string Id { get; }

    /// <summary>The record written when the window closes (the latest one saved under this id).</summary>
    public UserData Record { get; set; }

    /// <summary>The wire record, refilled at every answered probe; its unchanged members keep their strings.</summary>
    public SyncUser Wire { get; } = new();

    public WireMemberTexts Texts { get; } = new();

    /// <summary>The highest change number made before the last fill.</summary>
    public long Filled { get; set; }

    /// <summary>The wire record was filled again after the write in flight took its texts.</summary>
    public bool IsFilledSinceTaken { get; private set; }

    /// <summary>The member texts taken when the write was issued, in wire order (reused: one write in flight at a time).</summary>
    public string[] Taken { get; } = new string[SharedMembers.MemberCount];

    /// <summary>Game seconds left in the merge window; only counted while <see cref="IsScheduled"/>.</summary>
    public float Remaining { get; set; }

    public bool IsScheduled { get; set; }

    public bool IsInFlight { get; set; }

    /// <summary>The window closed while a write was in flight: write again when it completes.</summary>
    public bool IsDirty { get; set; }

    /// <summary>The highest change number the write in flight carries.</summary>
    public long Carried { get; set; }

    public bool IsRetry { get; set; }

    /// <summary>
    /// What the mailbox and the clan state knew of their stored copies when the wire record was filled:
    /// the merge judges the filled members against this, not against what was heard since.
    /// </summary>
    public SharedMembers.StoredBase FilledBase { get; private set; }

    /// <summary>The stored base taken with <see cref="Taken"/>.</summary>
    public SharedMembers.StoredBase TakenBase { get; private set; }

    /// <summary>Refills the wire record from the record as it is now; mails without an id of their own get one from <paramref name="newMailId"/>.</summary>
    public void Fill(long changeNumber, Func<string> newMailId)
    {
        WireWriter.Fill(Wire, Record, Texts, newMailId);
        FilledBase = SharedMembers.StoredBase.Of(Record);
        Filled = changeNumber;
        IsFilledSinceTaken = true;
    }

    /// <summary>Takes the wire record's texts for the write being issued: later refills do not change it.</summary>
    public void TakeText()
    {
        SharedMembers.Take(Wire, Taken);
        TakenBase = FilledBase;
        Carried = Filled;
        IsFilledSinceTaken = false;
    }
}

/// <summary>A result callback waiting for a stored write that carries its numbered change.</summary>
internal sealed record WaitingCallback(long Number, string Id, Action<bool> Result);
