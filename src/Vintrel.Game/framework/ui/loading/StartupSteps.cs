namespace Vintrel.Game.Framework;

/// <summary>
/// The set of named start-up steps still pending. Completing a step twice counts once; a step
/// completed while no bar runs is remembered for the next bar, and a once-per-run step done on an
/// aborted attempt is not waited for again.
/// </summary>
public sealed class StartupSteps
{
    private readonly HashSet<string> m_Pending = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_DoneEarly = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_DoneThisRun = new(StringComparer.Ordinal);

    public bool IsActive { get; private set; }

    public int PendingCount => m_Pending.Count;

    public IReadOnlyCollection<string> Pending => m_Pending;

    /// <summary>
    /// Starts a bar over the first <paramref name="countValue"/> named steps, less those already done;
    /// a count above the number of named steps adds steps that never come. Returns the pending count.
    /// </summary>
    public int Begin(int countValue)
    {
        if (countValue < 0) throw new ArgumentOutOfRangeException(nameof(countValue), countValue, "The step count cannot be negative.");
        m_Pending.Clear();
        for (var i = 0; i < countValue; i++)
        {
            var name = i < StartupStepNames.Counted.Count ? StartupStepNames.Counted[i] : "unnamed step " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!m_DoneEarly.Contains(name) && !m_DoneThisRun.Contains(name)) m_Pending.Add(name);
        }
        m_DoneEarly.Clear();
        IsActive = true;
        return m_Pending.Count;
    }

    public StepCompletion Complete(string? nameThread)
    {
        var name = StartupStepNames.Canonical(nameThread);
        if (name is null) return StepCompletion.Ignored;
        if (StartupStepNames.IsOncePerRun(name) && !m_DoneThisRun.Add(name) && !m_Pending.Contains(name)) return StepCompletion.Ignored;
        if (!IsActive) return m_DoneEarly.Add(name) ? StepCompletion.Remembered : StepCompletion.Ignored;
        if (!m_Pending.Remove(name)) return StepCompletion.Ignored;
        if (m_Pending.Count > 0) return StepCompletion.Counted;
        IsActive = false;
        return StepCompletion.Finished;
    }

    /// <summary>Ends the bar without finishing it; every pending step is dropped.</summary>
    public void Abort()
    {
        m_Pending.Clear();
        IsActive = false;
    }
}
