/*
 * Runs an accepted routine to its first yield inside Start or Restart, then keeps it in one list
 * that Step and StepEndOfFrame both walk, each resuming the routines whose wait belongs to its
 * point in the frame. Stopping only marks a routine; its list entry and its share of the owner's
 * ListedRoutines go at the end of the next pass.
 */
using System.Collections;

namespace Vintrel.Engine;

/// <summary>Keeps the running routines and resumes them at their frame steps.</summary>
internal sealed class RoutineRunner
{
    /// <summary>Room for a busy fight's routines from the start, so a first crowd of them does not grow the list.</summary>
    private const int RUNNING_ROOM = 256;

    private readonly GameEngine engine;
    private readonly List<Routine> running = new(RUNNING_ROOM);

    public RoutineRunner(GameEngine engine)
    {
        this.engine = engine;
    }

    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator steps, Routine? parent = null)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(owner, steps, parent);
        if (!owner.SceneObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            engine.Log.Warning($"A routine cannot start on '{owner.Name}': the object is inactive or destroyed.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step runs, so StopAll called from within that step can find it.
        List(routine);
        routine.Advance(engine);
        return routine;
    }

    /// <summary>Runs a kept routine again from its first step, its steps reset; a run in progress ends first.</summary>
    public void Restart(Routine routine)
    {
        routine.Rearm();
        var owner = routine.Owner;
        if (!owner.SceneObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            engine.Log.Warning($"A routine cannot start on '{owner.Name}': the object is inactive or destroyed.");
            routine.Stop();
            return;
        }
        // A stopped routine may still be listed until the next pass; adding it twice would resume
        // it twice and inflate the owner's count.
        if (!routine.Listed) List(routine);
        routine.Advance(engine);
    }

    private void List(Routine routine)
    {
        running.Add(routine);
        routine.Listed = true;
        routine.Owner.ListedRoutines++;
    }

    public void StopAll(Component owner)
    {
        if (owner.ListedRoutines == 0) return;
        foreach (var r in running)
            if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    public void Step() => Resume(endOfFrame: false);

    public void StepEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // Routines started during the pass are appended past n and have already taken their first
        // step, so they wait for a later pass.
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var r = running[i];
            if (!r.IsRunning || r.WaitsForEndOfFrame != endOfFrame) continue;
            if (r.IsReady(engine.Time)) r.Advance(engine);
        }
        // Compacts in place, keeping order: running, stopped, running leaves kept at 2 and trims
        // one entry.
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsRunning) running[kept++] = r;
            else
            {
                r.Listed = false;
                r.Owner.ListedRoutines--;
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
