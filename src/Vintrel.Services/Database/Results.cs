namespace Vintrel.Services.Database;

public enum OperationStatus
{
    Completed,
    Faulted,
    Cancelled,
}

/// <summary>The end of a write: completed, or faulted or cancelled with the reason (nothing was written).</summary>
public sealed record WriteResult(OperationStatus Status, string? Error = null)
{
    public static readonly WriteResult Completed = new(OperationStatus.Completed);
    public bool IsCompleted => Status == OperationStatus.Completed;
    public bool IsFaulted => Status == OperationStatus.Faulted;
    public bool IsCancelled => Status == OperationStatus.Cancelled;
}

/// <summary>The end of a read or query; the snapshot is present exactly when it completed.</summary>
public sealed record ReadResult(OperationStatus Status, DataSnapshot? Snapshot, string? Error = null)
{
    public bool IsCompleted => Status == OperationStatus.Completed;
    public bool IsFaulted => Status == OperationStatus.Faulted;
}

/// <summary>
/// The end of a transaction. Error set: it failed and nothing was written. Otherwise Committed tells
/// whether the update committed or aborted, and Snapshot is the value it committed, or the stored
/// value it aborted on.
/// </summary>
public sealed record TransactionResult(string? Error, bool Committed, DataSnapshot? Snapshot);

/// <summary>A listener notice: a changed child (child listener) or the whole value (value listener), or an error.</summary>
public sealed record ListenerNotice(DataSnapshot? Snapshot, string? Error = null);
