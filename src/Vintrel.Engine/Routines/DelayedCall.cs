namespace Vintrel.Engine;

/// <summary>A pending delayed or repeating call; cancel it to stop it.</summary>
public sealed class DelayedCall
{
    internal DelayedCall()
    {
    }

    public Component Owner { get; private set; } = null!;

    public bool IsPending { get; private set; }

    internal Action Action { get; private set; } = null!;

    internal double DueAt { get; set; }

    internal float Interval { get; private set; }

    internal int MadeOnFrame { get; private set; }

    /// <summary>Given out to nobody, so the list may take it back for a later call once it is over.</summary>
    internal bool Reusable { get; private set; }

    public void Cancel() => IsPending = false;

    internal void Set(Component owner, Action action, double dueAt, float interval, int madeOnFrame, bool reusable)
    {
        Owner = owner;
        Action = action;
        DueAt = dueAt;
        Interval = interval;
        MadeOnFrame = madeOnFrame;
        Reusable = reusable;
        IsPending = true;
    }

    /// <summary>Lets go of the owner and the action of a call taken back.</summary>
    internal void Clear()
    {
        Owner = null!;
        Action = null!;
    }
}
