using System.Collections;

namespace Vintrel.Engine;

/// <summary>
/// The steps of a routine that is run again and again without allocating: a kept object whose
/// <see cref="Step"/> is called with the step's index, from 0, each time the routine resumes, and
/// returns what a yield would (a wait, a routine, null for a frame) or <see cref="End"/>.
/// <see cref="Component.RunAgain(RoutineSteps)"/> starts it the first time and later puts the same
/// routine back to step 0. Fields a run changes are set again by its own first step.
/// </summary>
public abstract class RoutineSteps : IEnumerator
{
    /// <summary>Returned by a step to end the routine.</summary>
    protected static readonly object End = new();

    private int next;

    /// <summary>Steps whose routine is made at the first run.</summary>
    protected RoutineSteps()
    {
    }

    /// <summary>Steps whose routine for <paramref name="owner"/> is made now, so even their first run allocates nothing.</summary>
    protected RoutineSteps(Component owner) => Kept = Routine.NotStarted(owner, this);

    /// <summary>The routine these steps last ran as, run again by the next start.</summary>
    internal Routine? Kept { get; set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (next < 0) return false;
        object? yielded = Step(next++);
        if (ReferenceEquals(yielded, End))
        {
            next = -1;
            Current = null;
            return false;
        }
        Current = yielded;
        return true;
    }

    public void Reset()
    {
        next = 0;
        Current = null;
    }

    /// <summary>Runs the step of <paramref name="index"/> and returns what the routine waits on next, or <see cref="End"/>.</summary>
    protected abstract object? Step(int index);
}
