using System.Collections;

namespace Vintrel.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the hooks; the lifetime contract is
/// written in docs/architecture.md.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? owner;
    // The owner's engine and transform, kept here so a hook reaching them does not load its object.
    private GameEngine? engine;
    private Transform? transform;
    private bool enabled = true;

    internal ComponentTypeInfo TypeInfo { get; private set; } = null!;
    internal readonly int[] HookSlots = { -1, -1, -1, -1, -1 };
    /// <summary>Where the component stands in the registry's list of each of its lookup types.</summary>
    internal int[]? RegistryPlaces;
    /// <summary>Routines of this component the routine runner still holds, stopped or not.</summary>
    internal int ListedRoutines;
    internal bool Created;
    internal bool Live;
    internal bool Started;
    internal bool FirstFramePending;
    internal int FirstFrameSlot;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => transform ?? SceneObject.Transform;

    public RectTransform? RectTransform => SceneObject.RectTransform;

    protected GameEngine Engine => engine ?? SceneObject.Engine;

    public override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public string Tag => SceneObject.Tag;

    /// <summary>Whether the component wants its hooks; they run only while its object is also active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is null || IsDestroyed || !Created || !owner.ActiveInHierarchy) return;
            if (value) owner.Engine.EnableComponent(this);
            else owner.Engine.DisableComponent(this);
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled => Live;

    internal void AttachTo(SceneObject obj)
    {
        if (owner is not null) throw new InvalidOperationException("A component belongs to one scene object.");
        owner = obj;
        engine = obj.Engine;
        transform = obj.Transform;
        TypeInfo = ComponentTypeInfo.Of(GetType());
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Starts a step-wise routine; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Routines.Start(this, steps);

    /// <summary>
    /// Runs <paramref name="steps"/> as a routine of this component: the first call starts it (with the
    /// routine the steps were made with, if any), later ones run the same routine again from step 0
    /// without making a new one; a run in progress ends first.
    /// </summary>
    public Routine RunAgain(RoutineSteps steps)
    {
        var kept = steps.Kept;
        if (kept is null || !ReferenceEquals(kept.Owner, this))
        {
            kept?.Stop();
            steps.Reset();
            return steps.Kept = StartRoutine(steps);
        }
        Engine.Routines.Restart(kept);
        return kept;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/> of game time.</summary>
    public DelayedCall CallLater(float seconds, Action action) => Engine.DelayedCalls.Add(this, seconds, 0f, action);

    /// <summary>As <see cref="CallLater"/>, without a handle to cancel it by (only the component's end or <see cref="CancelCalls"/> does): such calls allocate nothing.</summary>
    public void CallLaterUnkept(float seconds, Action action) => Engine.DelayedCalls.AddUnkept(this, seconds, action);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/>, then every <paramref name="interval"/> seconds of game time.</summary>
    public DelayedCall CallRepeating(float delay, float interval, Action action)
    {
        if (interval <= 0f) throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeating call needs an interval above zero.");
        return Engine.DelayedCalls.Add(this, delay, interval, action);
    }

    public void CancelCalls() => Engine.DelayedCalls.CancelAll(this);

    /// <summary>Runs once, when the component first exists on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs before the first per-frame call, only while enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnSystemPause(bool paused) { }

    protected virtual void OnQuitting() { }

    protected virtual void OnTriggerEnter(Physics.Collider other) { }

    protected virtual void OnTriggerStay(Physics.Collider other) { }

    protected virtual void OnTriggerExit(Physics.Collider other) { }

    /// <summary>Engine-side reaction to becoming live or not, before the user hooks (colliders, animators).</summary>
    private protected virtual void OnLiveChanged(bool live) { }

    internal void Invoke(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnLiveChanged(true); OnEnable(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Disable: OnLiveChanged(false); OnDisable(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.Quitting: OnQuitting(); break;
            case Hook.FocusGained: OnFocusChanged(true); break;
            case Hook.FocusLost: OnFocusChanged(false); break;
            case Hook.Paused: OnSystemPause(true); break;
            case Hook.Resumed: OnSystemPause(false); break;
        }
    }

    internal void InvokeTrigger(Hook hook, Physics.Collider other)
    {
        switch (hook)
        {
            case Hook.TriggerEnter: OnTriggerEnter(other); break;
            case Hook.TriggerStay: OnTriggerStay(other); break;
            case Hook.TriggerExit: OnTriggerExit(other); break;
        }
    }
}
