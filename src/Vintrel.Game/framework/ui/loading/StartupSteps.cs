namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The set of named start-up steps still pending. Completing a step twice counts once; a step
/// completed while no bar runs is remembered for the next bar, and a once-per-run step done on an
/// aborted attempt is not waited for again.
/// </summary>
public sealed class StartupSteps
{
    private readonly HashSet<string> pending = new(StringComparer.Ordinal);
    private readonly HashSet<string> doneEarly = new(StringComparer.Ordinal);
    private readonly HashSet<string> doneThisRun = new(StringComparer.Ordinal);

    public bool IsActive { get; private set; }

    public int PendingCount => pending.Count;

    public IReadOnlyCollection<string> Pending => pending;

    /// <summary>
    /// Starts a bar over the first <paramref name="countValue"/> named steps, less those already done;
    /// a count above the number of named steps adds steps that never come. Returns the pending count.
    /// </summary>
    public int Begin(int countValue)
    {
        if (countValue < 0) throw new ArgumentOutOfRangeException(nameof(countValue), countValue, "The step count cannot be negative.");
        pending.Clear();
        for (var i = 0; i < countValue; i++)
        {
            var name = i < StartupStepNames.Counted.Count ? StartupStepNames.Counted[i] : "unnamed step " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!doneEarly.Contains(name) && !doneThisRun.Contains(name)) pending.Add(name);
        }
        doneEarly.Clear();
        IsActive = true;
        return pending.Count;
    }

    public StepCompletion Complete(string? nameThread)
    {
        var name = StartupStepNames.Canonical(nameThread);
        if (name is null) return StepCompletion.Ignored;
        if (StartupStepNames.IsOncePerRun(name) && !doneThisRun.Add(name) && !pending.Contains(name)) return StepCompletion.Ignored;
        if (!IsActive) return doneEarly.Add(name) ? StepCompletion.Remembered : StepCompletion.Ignored;
        if (!pending.Remove(name)) return StepCompletion.Ignored;
        if (pending.Count > 0) return StepCompletion.Counted;
        IsActive = false;
        return StepCompletion.Finished;
    }

    /// <summary>Ends the bar without finishing it; every pending step is dropped.</summary>
    public void Abort()
    {
        pending.Clear();
        IsActive = false;
    }
}
