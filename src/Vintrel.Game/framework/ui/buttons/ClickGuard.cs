namespace Vintrel.Game.Framework.UI;

/// <summary>
/// Blocks a button for a span of real time after an accepted click. A block without an end (the
/// button went inactive in its own click) lasts until <see cref="Release"/>.
/// </summary>
internal sealed class ClickGuard
{
    private double unblockAt = double.PositiveInfinity;

    public ClickGuard(float blockSeconds)
    {
        if (!(blockSeconds >= 0f)) throw new ArgumentOutOfRangeException(nameof(blockSeconds), blockSeconds, "The block cannot be negative.");
        BlockSeconds = blockSeconds;
    }

    public float BlockSeconds { get; }

    public bool m_Blocked { get; private set; }

    /// <summary>True when the click is accepted; the button is then blocked.</summary>
    public bool TryClick(double realTime)
    {
        if (m_Blocked && realTime + 1e-6 >= unblockAt) Release();
        if (m_Blocked) return false;
        m_Blocked = true;
        unblockAt = double.PositiveInfinity;
        return true;
    }

    /// <summary>Starts the unblock wait from <paramref name="realTime"/>.</summary>
    public void UnblockAfterWait(double realTime) => unblockAt = realTime + BlockSeconds;

    /// <summary>Blocks or unblocks at once.</summary>
    public void Set(bool blocked)
    {
        m_Blocked = blocked;
        unblockAt = double.PositiveInfinity;
    }

    public void Release() => Set(false);
}
