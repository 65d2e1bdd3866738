namespace Vintrel.Engine;

/// <summary>A pending delayed or repeating call; cancel it to stop it.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component owner, Action action, double dueAt, float interval, int madeOnFrame)
    {
        Owner = owner;
        Action = action;
        DueAt = dueAt;
        Interval = interval;
        MadeOnFrame = madeOnFrame;
    }

    public Component Owner { get; }

    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }

    internal double DueAt { get; set; }

    internal float Interval { get; }

    internal int MadeOnFrame { get; }

    public void Cancel() => IsPending = false;
}
