namespace Vintrel.Engine.Physics;

/// <summary>
/// After each fixed step, finds the trigger–collider pairs that overlap (one side must belong to a
/// <see cref="PhysicsBody"/>) and reports enter, stay (once per step) and exit to both objects.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly GameEngine engine;
    private readonly List<Collider> snapshot = new();
    private readonly List<(WorldShape Shape, bool HasBody)> facts = new();
    private List<Pair> previous = new();
    private List<Pair> current = new();
    private HashSet<long> previousKeys = new();
    private HashSet<long> currentKeys = new();
    private readonly List<(Pair Pair, Hook Hook)> events = new();

    public TriggerTracker(GameEngine engine)
    {
        this.engine = engine;
    }

    private readonly record struct Pair(Collider Trigger, Collider Other, long Key);

    public void Step()
    {
        FindOverlaps();
        foreach (var pair in current)
            events.Add((pair, previousKeys.Contains(pair.Key) ? Hook.TriggerStay : Hook.TriggerEnter));
        foreach (var pair in previous)
            if (!currentKeys.Contains(pair.Key)) events.Add((pair, Hook.TriggerExit));
        (previous, current) = (current, previous);
        (previousKeys, currentKeys) = (currentKeys, previousKeys);
        current.Clear();
        currentKeys.Clear();
        foreach (var (pair, hook) in events)
        {
            Deliver(pair.Trigger, pair.Other, hook);
            Deliver(pair.Other, pair.Trigger, hook);
        }
        events.Clear();
    }

    private void FindOverlaps()
    {
        snapshot.Clear();
        facts.Clear();
        snapshot.AddRange(engine.Physics.Colliders);
        var anyTrigger = false;
        foreach (var c in snapshot) anyTrigger |= c.IsTrigger;
        if (!anyTrigger) return;
        foreach (var c in snapshot) facts.Add((c.Shape, HasBody(c)));
        for (var i = 0; i < snapshot.Count; i++)
        {
            var trigger = snapshot[i];
            if (!trigger.IsTrigger) continue;
            var (triggerShape, triggerHasBody) = facts[i];
            for (var j = 0; j < snapshot.Count; j++)
            {
                var other = snapshot[j];
                if (i == j || ReferenceEquals(other.SceneObject, trigger.SceneObject)) continue;
                if (other.IsTrigger && j < i) continue;
                var (otherShape, otherHasBody) = facts[j];
                if (!triggerHasBody && !otherHasBody) continue;
                if (!ShapeTests.Overlap(triggerShape, otherShape)) continue;
                var key = Key(trigger, other);
                if (currentKeys.Add(key)) current.Add(new Pair(trigger, other, key));
            }
        }
    }

    private static long Key(Collider a, Collider b)
    {
        var (low, high) = a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
        return ((long)low << 32) | (uint)high;
    }

    private static bool HasBody(Collider c) => c.SceneObject.GetComponentInParent<PhysicsBody>() is not null;

    private void Deliver(Collider receiver, Collider other, Hook hook)
    {
        if (receiver.IsDestroyed || !receiver.SceneObject.ActiveInHierarchy) return;
        var components = receiver.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Live) continue;
            try
            {
                c.InvokeTrigger(hook, other);
            }
            catch (Exception error)
            {
                engine.ReportHookError(error, c, hook);
            }
        }
    }
}
