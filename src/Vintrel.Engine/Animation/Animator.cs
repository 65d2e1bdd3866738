/*
 * Steps a controller's state machine and writes the animated values onto the object. Advance is
 * one step: pick the blend clip, move time and fire events, take at most one transition, then
 * apply the tracks at the resulting time. Enter is the one way into a state and sets clip, times
 * and start flag together. Parameters of every kind live as floats in one array, which the setters
 * write and the conditions read. Event handlers run in mid-step and can disable the animator, so
 * that is checked again after them.
 */
using System.Numerics;

namespace Vintrel.Engine.Animation;

public enum AnimatorUpdateMode
{
    GameTime,
    RealTime,
}

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Each frame it advances the current clip,
/// fires the events whose times playback crosses (again on each loop and restart, never at speed 0,
/// in time order), takes the first transition whose conditions hold and applies the property
/// tracks. Enabling it starts over from the default state with the initial parameter values.
/// </summary>
public sealed class Animator : Component
{
    [Cloned] private AnimatorController? controller;
    /// <summary>
    /// Indexed like the controller's Parameters; bools and triggers are stored as 0 or 1.
    /// </summary>
    private float[] values = Array.Empty<float>();
    /// <summary>
    /// Objects moved by the tracks of boundClip, by track index; null where the path was not found.
    /// It can be longer than the track list, because Bind reuses a larger array.
    /// </summary>
    private SceneObject?[] trackTargets = Array.Empty<SceneObject?>();
    private AnimationClip? boundClip;
    private AnimatorController? preparedController;
    /// <summary>
    /// True while time 0 of the clip has not been played yet, so the next step also fires events at
    /// exactly 0.
    /// </summary>
    private bool atStart;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            // An animator that is not live is left alone here; OnLiveChanged resets it when it
            // goes live.
            if (IsActiveAndEnabled) Reset();
        }
    }

    /// <summary>Playback speed multiplier; 0 freezes time and events.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.GameTime;

    public AnimatorState? CurrentState { get; private set; }

    public AnimationClip? CurrentClip { get; private set; }

    public string CurrentStateName => CurrentState?.Name ?? "";

    public string CurrentClipName => CurrentClip?.Name ?? "";

    public float CurrentClipLength => CurrentClip?.Length ?? 0f;

    /// <summary>Seconds into the current clip (within one loop).</summary>
    public float ClipTime { get; private set; }

    /// <summary>Time in the current state divided by the clip length, counting loops.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => CurrentState?.Name == name;

    // Unknown parameters are logged and ignored, so a missing name never breaks the calling hook.
    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    public void SetInt(string name, int value) => Set(name, value);

    /// <summary>
    /// The cast drops the fraction, so a float parameter at 2.7 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)Get(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    public bool HasParameter(string name) => controller is not null && controller.TryIndexOf(name, out _);

    private void Set(string name, float value)
    {
        var index = Index(name);
        if (index >= 0) values[index] = value;
    }

    private float Get(string name)
    {
        var index = Index(name);
        return index >= 0 ? values[index] : 0f;
    }

    private int Index(string name)
    {
        if (controller is null || !controller.TryIndexOf(name, out var index))
        {
            Engine.Log.Warning($"The animator on '{Name}' has no parameter '{name}'.");
            return -1;
        }
        // The lengths differ when the values were not loaded yet or the controller has gained
        // parameters since; the reset puts all values back to their defaults, not just the new
        // ones.
        if (values.Length != controller.Parameters.Count) ResetParameters();
        return index;
    }

    /// <summary>Starts a state from the beginning (or from a normalized time); an unknown state is logged and ignored.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (controller?.FindState(state) is not { } target)
        {
            Engine.Log.Warning($"The animator on '{Name}' has no state '{state}'.");
            return;
        }
        Enter(target, normalizedTime);
    }

    /// <summary>Back to the default state at its start with the initial parameter values.</summary>
    public void Reset()
    {
        // Parameters come first because Enter reads them to choose a blend state's clip. Without a
        // default state CurrentState stays null and Advance does nothing.
        ResetParameters();
        CurrentState = null;
        CurrentClip = null;
        if (controller?.DefaultState is { } first) Enter(first, 0f);
    }

    private void ResetParameters()
    {
        if (controller is null)
        {
            values = Array.Empty<float>();
            return;
        }
        if (values.Length != controller.Parameters.Count) values = new float[controller.Parameters.Count];
        for (var i = 0; i < values.Length; i++) values[i] = controller.Parameters[i].Default;
    }

    /// <summary>
    /// Starts a state without touching the parameters. The normalized time is clamped to 0..1: 0.25
    /// in a 2 second clip gives ClipTime 0.5 and NormalizedTime 0.25. With no clip or a zero length
    /// both are 0.
    /// </summary>
    private void Enter(AnimatorState state, float normalizedTime)
    {
        if (values.Length != controller!.Parameters.Count) ResetParameters();
        CurrentState = state;
        CurrentClip = state.BlendParameter >= 0 ? state.ClipFor(values[state.BlendParameter]) : state.Clip;
        var length = CurrentClip?.Length ?? 0f;
        ClipTime = length * MathUtil.Clamp01(normalizedTime);
        NormalizedTime = length > 0f ? ClipTime / length : 0f;
        atStart = ClipTime == 0f;
    }

    private protected override void OnLiveChanged(bool live)
    {
        if (live)
        {
            Engine.Animators.Add(this);
            Reset();
        }
        else
        {
            Engine.Animators.Remove(this);
        }
    }

    /// <summary>
    /// Once per controller, at its first step (the object's components are in place by then): an object
    /// reused from a pool finds its receivers already known.
    /// </summary>
    private void PrepareReceivers()
    {
        // Compared by reference, so a different controller is prepared again while later steps
        // return at once.
        if (controller is null || ReferenceEquals(controller, preparedController)) return;
        preparedController = controller;
        AnimationEventDispatcher.Prepare(SceneObject, controller);
    }

    /// <summary>Looks up the event receivers of the controller on the object's components as they are now (a copy just made).</summary>
    internal void LookUpReceivers()
    {
        if (controller is not null) AnimationEventDispatcher.Prepare(SceneObject, controller);
    }

    /// <summary>Looks up the controller's event receivers on a component added to the object after the animator got its controller.</summary>
    internal void LookUpReceivers(Component added)
    {
        if (controller is not null) AnimationEventDispatcher.Prepare(added.GetType(), controller);
    }

    internal void Advance()
    {
        if (controller is null || CurrentState is null) return;
        PrepareReceivers();
        var time = Engine.Time;
        // The two speeds multiply: a 0.02 s frame at Speed 2 in a state of speed 0.5 moves the
        // clip 0.02 s. At zero or below the clip stands still, but transitions and tracks are
        // still handled.
        var delta = (UpdateMode == AnimatorUpdateMode.RealTime ? time.UnscaledDeltaTime : time.DeltaTime) * Speed * CurrentState.Speed;
        PickBlendClip();
        if (delta > 0f) AdvanceClip(delta);
        if (!IsActiveAndEnabled) return;
        TakeTransition();
        ApplyTracks();
    }

    /// <summary>
    /// Swaps clips when the blend value comes nearer another threshold, keeping the same fraction:
    /// 0.5 s into a 2 s clip becomes 0.25 s into a 1 s clip. NormalizedTime is left as it is, so
    /// exit times keep counting.
    /// </summary>
    private void PickBlendClip()
    {
        var state = CurrentState!;
        if (state.BlendParameter < 0) return;
        var clip = state.ClipFor(values[state.BlendParameter]);
        if (ReferenceEquals(clip, CurrentClip) || clip is null) return;
        var fraction = CurrentClip is { Length: > 0f } old ? ClipTime / old.Length : 0f;
        CurrentClip = clip;
        ClipTime = clip.Length * fraction;
    }

    private void AdvanceClip(float delta)
    {
        var clip = CurrentClip;
        // A clip without length has no span to step through: no events fire and the times stay
        // put.
        if (clip is null || clip.Length <= 0f) return;
        var length = clip.Length;
        var from = ClipTime;
        var includeFrom = atStart;
        atStart = false;
        if (!clip.Loop)
        {
            // Time stops at the clip's end. Later steps then run from the end to the end with the
            // start excluded, so an event placed there does not repeat.
            var to = MathF.Min(from + delta, length);
            FireEvents(clip, from, to, includeFrom);
            ClipTime = to;
            NormalizedTime = to / length;
            return;
        }
        // Plays the step in pieces split at the loop end. With length 1, time 0.8 and a step of
        // 0.5, it fires events up to 1, then from 0 through 0.3, and ends at 0.3. The cap bounds
        // the work when the step is huge beside the clip, and the tolerance keeps a rounding
        // remainder from starting another lap.
        var remaining = delta;
        const int maxLoopsPerFrame = 64;
        const float boundaryTolerance = 1e-6f;
        for (var loops = 0; remaining > boundaryTolerance && loops < maxLoopsPerFrame && IsActiveAndEnabled; loops++)
        {
            var room = length - from;
            if (remaining < room)
            {
                FireEvents(clip, from, from + remaining, includeFrom);
                from += remaining;
                remaining = 0f;
                includeFrom = false;
                break;
            }
            FireEvents(clip, from, length, includeFrom);
            remaining -= room;
            from = 0f;
            includeFrom = true;
        }
        // Holds when the step landed exactly on the loop end: time is back at 0, but events at 0
        // wait for the next step.
        atStart = includeFrom && from == 0f;
        ClipTime = from;
        // Added up rather than derived from ClipTime, which wraps; an exit time of 2 therefore
        // means two full loops.
        NormalizedTime += delta / length;
    }

    /// <summary>
    /// Fires events after from and up to and including to, plus those at from when includeFrom is
    /// set. An event at 0.5 fires in the step 0.4 to 0.5 and not again in 0.5 to 0.6.
    /// </summary>
    private void FireEvents(AnimationClip clip, float from, float to, bool includeFrom)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || (!includeFrom && e.Time == from)) continue;
            if (!AnimationEventDispatcher.Send(Engine, SceneObject, e))
                Engine.Log.Warning($"The animation event '{e.Function}' of clip '{clip.Name}' has no receiver on '{Name}'.");
            // The handler just called may have disabled the animator or switched clips; the rest
            // of this window is then dropped.
            if (!IsActiveAndEnabled || !ReferenceEquals(CurrentClip, clip)) return;
        }
    }

    /// <summary>
    /// The state's own transitions win over those from any state.
    /// </summary>
    private void TakeTransition()
    {
        var state = CurrentState!;
        if (TryTransitions(state.Transitions)) return;
        TryTransitions(controller!.AnyStateTransitions);
    }

    private bool TryTransitions(IReadOnlyList<AnimatorTransition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            // An unconditional move to the current state would restart it every step and hold it
            // at time 0.
            if (ReferenceEquals(t.Target, CurrentState) && t.ExitTime is null && t.Conditions.Count == 0) continue;
            // The small allowance absorbs rounding in the summed time: an exit time of 1 is met at
            // 0.999995.
            if (t.ExitTime is { } exit && NormalizedTime + 1e-5f < exit) continue;
            if (!ConditionsHold(t)) continue;
            // Triggers are cleared just for the transition taken, so one set early waits until a
            // transition can use it.
            ConsumeTriggers(t);
            Enter(t.Target, 0f);
            return true;
        }
        return false;
    }

    /// <summary>
    /// All conditions must hold, and an empty list passes. Equals and NotEqual compare floats
    /// exactly.
    /// </summary>
    private bool ConditionsHold(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var v = values[c.Parameter];
            var holds = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (controller!.Parameters[conditions[i].Parameter].Kind == ParameterKind.Trigger) values[conditions[i].Parameter] = 0f;
    }

    private void ApplyTracks()
    {
        // Read after the transition, so a state entered in this step already shows its clip's
        // first values.
        var clip = CurrentClip;
        if (clip is null || clip.Tracks.Count == 0) return;
        if (!ReferenceEquals(boundClip, clip)) Bind(clip);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var target = trackTargets[i];
            if (target is null || target.IsDestroyed) continue;
            var track = clip.Tracks[i];
            Apply(target, track.Property, track.Evaluate(ClipTime));
        }
    }

    /// <summary>
    /// Resolves each track's path once per clip change, so a missing object is logged then and not
    /// on every frame. An empty path means the animator's own object.
    /// </summary>
    private void Bind(AnimationClip clip)
    {
        boundClip = clip;
        if (trackTargets.Length < clip.Tracks.Count) trackTargets = new SceneObject?[clip.Tracks.Count];
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var path = clip.Tracks[i].Path;
            trackTargets[i] = path.Length == 0 ? SceneObject : Transform.Find(path)?.SceneObject;
            if (trackTargets[i] is null) Engine.Log.Warning($"The clip '{clip.Name}' animates '{path}', which '{Name}' does not have.");
        }
    }

    /// <summary>
    /// Spreads the track's four numbers over the property, using as many as it needs. Alpha and
    /// colour are skipped when the object has no component that takes them.
    /// </summary>
    private static void Apply(SceneObject target, AnimatedProperty property, Vector4 v)
    {
        switch (property)
        {
            case AnimatedProperty.Position:
                // An object with a RectTransform is placed by its anchored position, and Z is
                // ignored.
                if (target.RectTransform is { } rect) rect.AnchoredPosition = new Vector2(v.X, v.Y);
                else target.Transform.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.Scale:
                target.Transform.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.Rotation:
                target.Transform.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.Alpha:
                if (target.GetComponent<IAlphaTarget>() is { } alpha) alpha.Alpha = v.X;
                break;
            case AnimatedProperty.Color:
                if (target.GetComponent<IColorTarget>() is { } color) color.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case AnimatedProperty.Active:
                // Turns a number into on or off: 0.5 and above is active.
                target.SetActive(v.X >= 0.5f);
                break;
        }
    }
}
