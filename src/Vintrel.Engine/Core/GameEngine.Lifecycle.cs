/*
 * Takes components through creation, enabling, first frame, disabling and destruction, calling the
 * matching hook at each stage. Enabling puts a component in the registry and the hook lists its
 * type needs, and queues its first-frame hook; RunHookList then calls only components that are
 * live and started. Destroy merely queues, and ProcessDestroys does the work through DestroyNow,
 * which takes down a single component or a whole object tree. Hooks may call back into these
 * methods at any point, so flags are set before the hook they guard and lists are walked in ways
 * that tolerate changes.
 */
namespace Vintrel.Engine;

public sealed partial class GameEngine
{
    private const int FrameSlot = 0;
    private const int AfterFrameSlot = 1;
    private const int FixedSlot = 2;
    private const int LiveSlot = 3;

    private readonly HookList frameHooks = new(FrameSlot);
    private readonly HookList afterFrameHooks = new(AfterFrameSlot);
    private readonly HookList fixedHooks = new(FixedSlot);
    private readonly HookList liveComponents = new(LiveSlot);
    private readonly List<Component?> pendingFirstFrame = new();
    /// <summary>
    /// Number of null entries in the list above; it goes back to zero whenever that list is
    /// compacted or cleared.
    /// </summary>
    private int pendingFirstFrameHoles;
    private bool runningFirstFrameHooks;
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(EngineObject Target, double DueAt)> timedDestroys = new();
    /// <summary>
    /// Pools rather than single scratch lists, because a hook called while one list is rented can
    /// start another operation that needs its own.
    /// </summary>
    private readonly Stack<List<SceneObject>> objectListPool = new();
    private readonly Stack<List<Component>> componentListPool = new();

    /// <summary>
    /// Exceptions stop here unless the options ask for a rethrow, so one failing hook does not keep
    /// the other components from getting theirs.
    /// </summary>
    internal void Call(Component component, Hook hook)
    {
        try
        {
            component.Invoke(hook);
        }
        catch (Exception error)
        {
            ReportHookError(error, component, hook);
        }
    }

    /// <summary>Creation hook once, then the enable hook when enabled; the object is active.</summary>
    internal void ActivateComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Created)
        {
            // Set before the call, so a create hook that causes its own component to be activated
            // again does not run twice.
            c.Created = true;
            Call(c, Hook.Create);
            // The create hook itself may have destroyed the component or switched its object off;
            // enabling it then would be wrong.
            if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.Live) EnableComponent(c);
    }

    /// <summary>A component just attached to its object: the registry and the hook lists it can enter make room for it.</summary>
    internal void ComponentMade(Component c)
    {
        Registry.Made(c);
        liveComponents.Made();
        if (c.TypeInfo.HasFrame) frameHooks.Made();
        if (c.TypeInfo.HasAfterFrame) afterFrameHooks.Made();
        if (c.TypeInfo.HasFixedStep) fixedHooks.Made();
        if (c is Animation.Animator) Animators.Made();
        else if (c is Physics.Collider) Physics.Made();
    }

    /// <summary>How many entries the frame-hook list holds before it has to grow.</summary>
    internal int RoomForFrameHooks => frameHooks.Room;

    /// <summary>
    /// Mirrors ComponentMade count for count, so a list or system added there needs its line here
    /// too. Both destroy paths call it once per component.
    /// </summary>
    private void ComponentGone(Component c)
    {
        Registry.Gone(c);
        liveComponents.Gone();
        if (c.TypeInfo.HasFrame) frameHooks.Gone();
        if (c.TypeInfo.HasAfterFrame) afterFrameHooks.Gone();
        if (c.TypeInfo.HasFixedStep) fixedHooks.Gone();
        if (c is Animation.Animator) Animators.Gone();
        else if (c is Physics.Collider) Physics.Gone();
    }

    internal void EnableComponent(Component c)
    {
        if (c.Live || c.IsDestroyed) return;
        // The flag and the list entries are in place before the enable hook runs, so a hook that
        // disables its own component undoes a complete registration.
        c.Live = true;
        Registry.Add(c);
        liveComponents.Add(c);
        if (c.TypeInfo.HasFrame) frameHooks.Add(c);
        if (c.TypeInfo.HasAfterFrame) afterFrameHooks.Add(c);
        if (c.TypeInfo.HasFixedStep) fixedHooks.Add(c);
        // Keeps a component from being queued twice: disabled and enabled again before its first
        // frame, it keeps its original place.
        if (!c.Started && !c.FirstFramePending)
        {
            c.FirstFramePending = true;
            c.FirstFrameSlot = pendingFirstFrame.Count;
            pendingFirstFrame.Add(c);
        }
        Call(c, Hook.Enable);
    }

    /// <summary>
    /// Leaves the component's routines and delayed calls alone; callers stop those where needed. A
    /// pending first-frame entry stays too, and is passed over if the component is still disabled
    /// when its turn comes.
    /// </summary>
    internal void DisableComponent(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        Registry.Remove(c);
        liveComponents.Remove(c);
        frameHooks.Remove(c);
        afterFrameHooks.Remove(c);
        fixedHooks.Remove(c);
        Call(c, Hook.Disable);
    }

    /// <summary>Runs the hooks of one object whose hierarchy-active flag just changed.</summary>
    internal void RunActivityHooks(SceneObject obj)
    {
        // Works on a copy, since a hook may add or remove components of this object. The active
        // flag is read anew for each one because a hook may also flip it back.
        var list = RentComponentList();
        list.AddRange(obj.ComponentList);
        foreach (var c in list)
        {
            if (obj.ActiveInHierarchy) ActivateComponent(c);
            else if (c.Live)
            {
                DisableComponent(c);
                Routines.StopAll(c);
            }
        }
        ReturnComponentList(list);
    }

    public void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyPending) return;
        if (obj is Transform) throw new InvalidOperationException("A transform goes with its object; destroy the object instead.");
        // The flag makes repeated calls harmless: the object is queued once and stays usable until
        // ProcessDestroys reaches it.
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Destroys at the end of the first frame in which <paramref name="delaySeconds"/> of game time have passed.</summary>
    public void Destroy(EngineObject? obj, float delaySeconds)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (obj is Transform) throw new InvalidOperationException("A transform goes with its object; destroy the object instead.");
        if (delaySeconds <= 0f) Destroy(obj);
        else timedDestroys.Add((obj, Time.GameTime + delaySeconds));
    }

    public void DestroyNow(EngineObject? obj)
    {
        // Does not look at IsDestroyPending, unlike Destroy, because queued objects arrive here
        // with that flag already set.
        switch (obj)
        {
            case null:
                return;
            case { IsDestroyed: true }:
                return;
            case Transform:
                throw new InvalidOperationException("A transform goes with its object; destroy the object instead.");
            case SceneObject so:
                DestroyTree(so);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyComponent(Component c)
    {
        c.IsDestroyPending = true;
        LeaveFirstFrameList(c);
        if (c.Live) DisableComponent(c);
        Routines.StopAll(c);
        DelayedCalls.CancelAll(c);
        // A component whose create hook never ran gets no destroyed hook. The entry is removed
        // only afterwards, so the hook still finds the component on its object.
        if (c.Created) Call(c, Hook.Destroyed);
        c.SceneObject.RemoveComponentEntry(c);
        ComponentGone(c);
        c.IsDestroyed = true;
    }

    /// <summary>Disable hooks for the whole hierarchy first, then destruction hooks, then removal.</summary>
    private void DestroyTree(SceneObject root)
    {
        var objects = RentObjectList();
        CollectTree(root, objects);
        // The whole tree is marked before any hook runs, so no hook sees a part of it still
        // active.
        foreach (var o in objects)
        {
            o.IsDestroyPending = true;
            o.MarkInactiveForDestroy();
        }
        foreach (var o in objects)
        {
            foreach (var c in o.ComponentList)
            {
                LeaveFirstFrameList(c);
                if (c.Live) DisableComponent(c);
                Routines.StopAll(c);
                DelayedCalls.CancelAll(c);
            }
        }
        foreach (var o in objects)
            foreach (var c in o.ComponentList)
                if (c.Created && !c.IsDestroyed) Call(c, Hook.Destroyed);
        // Comes after the hooks, which therefore run with the tree still in its place under its
        // parent.
        root.DetachForDestroy();
        foreach (var o in objects)
        {
            foreach (var c in o.ComponentList)
            {
                ComponentGone(c);
                c.IsDestroyed = true;
            }
            o.Transform.IsDestroyed = true;
            o.IsDestroyed = true;
        }
        ReturnObjectList(objects);
    }

    /// <summary>
    /// Lists a parent before its children, which is also the order in which the tree's hooks run.
    /// </summary>
    private static void CollectTree(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        foreach (var child in obj.Transform.Children) CollectTree(child.SceneObject, into);
    }

    internal void ProcessDestroys()
    {
        QueueDueTimedDestroys();
        // Count is read again each turn, so what a destroyed hook queues is destroyed in this pass
        // as well. An object already gone with its parent is skipped by DestroyNow.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    private void QueueDueTimedDestroys()
    {
        if (timedDestroys.Count == 0) return;
        // The small margin absorbs rounding in the summed clock: something due at 2.0 goes when
        // game time reads 1.9999995.
        var now = Time.GameTime + 1e-6;
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Targets
        // destroyed by other means are dropped early, and Destroy ignores them.
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, dueAt) = timedDestroys[i];
            if (dueAt > now && !target.IsDestroyed) continue;
            timedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    internal void CallOnAllLive(Hook hook)
    {
        var n = liveComponents.BeginPass();
        for (var i = 0; i < n; i++)
        {
            var c = liveComponents[i];
            // A hook earlier in the pass may have disabled or destroyed this component, which
            // leaves an empty or no longer live entry.
            if (c is not null && c.Live) Call(c, hook);
        }
        liveComponents.EndPass();
    }

    /// <summary>
    /// A destroyed component leaves the first-frame list at once (its slot is emptied, and the list
    /// closes up when half of it is empty), so an engine that is not stepped keeps nothing it destroyed.
    /// </summary>
    private void LeaveFirstFrameList(Component c)
    {
        if (!c.FirstFramePending) return;
        c.FirstFramePending = false;
        // Emptied rather than removed, because the other components hold their index into this
        // list.
        pendingFirstFrame[c.FirstFrameSlot] = null;
        pendingFirstFrameHoles++;
        // With four entries, one hole is left (2 < 4) and the second compacts the list. It never
        // compacts during RunFirstFrameHooks, whose loop walks by index.
        if (runningFirstFrameHooks || pendingFirstFrameHoles * 2 < pendingFirstFrame.Count) return;
        pendingFirstFrame.RemoveAll(static entry => entry is null);
        // Compacting moved the entries, so each component must learn its new index.
        for (var i = 0; i < pendingFirstFrame.Count; i++) pendingFirstFrame[i]!.FirstFrameSlot = i;
        pendingFirstFrameHoles = 0;
    }

    private void RunFirstFrameHooks()
    {
        runningFirstFrameHooks = true;
        try
        {
            // Entries appended while this runs are handled in the same pass.
            for (var i = 0; i < pendingFirstFrame.Count; i++)
            {
                var c = pendingFirstFrame[i];
                if (c is null || c.IsDestroyed) continue;
                // Cleared before the live check, so a component that is disabled now is queued
                // again when it is next enabled.
                c.FirstFramePending = false;
                if (!c.Live) continue;
                // Set before the call, so disabling and enabling inside the hook does not queue it
                // a second time.
                c.Started = true;
                Call(c, Hook.FirstFrame);
            }
            pendingFirstFrame.Clear();
            pendingFirstFrameHoles = 0;
        }
        finally
        {
            runningFirstFrameHooks = false;
        }
    }

    private void RunHookList(HookList list, Hook hook)
    {
        var n = list.BeginPass();
        for (var i = 0; i < n; i++)
        {
            var c = list[i];
            if (c is not null && c.Live && c.Started) Call(c, hook);
        }
        list.EndPass();
    }

    internal List<SceneObject> RentObjectList() => objectListPool.Count > 0 ? objectListPool.Pop() : new List<SceneObject>();

    internal void ReturnObjectList(List<SceneObject> list)
    {
        list.Clear();
        objectListPool.Push(list);
    }

    private List<Component> RentComponentList() => componentListPool.Count > 0 ? componentListPool.Pop() : new List<Component>();

    private void ReturnComponentList(List<Component> list)
    {
        // Emptied on return so the pool keeps no components alive; the caller must not touch the
        // list afterwards.
        list.Clear();
        componentListPool.Push(list);
    }
}
