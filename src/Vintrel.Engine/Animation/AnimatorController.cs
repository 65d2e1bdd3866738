namespace Vintrel.Engine.Animation;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    /// <summary>A flag that stays set until a transition uses it or it is reset.</summary>
    Trigger,
}

public enum ConditionMode
{
    /// <summary>The bool or trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Default);

public readonly record struct TransitionCondition(int Parameter, ConditionMode Mode, float Threshold);

/// <summary>A named state playing one clip, or one of several clips picked by the nearest value of a parameter.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();

    internal AnimatorState(AnimatorController controller, string name, float speed)
    {
        Controller = controller;
        Name = name;
        Speed = speed;
    }

    public AnimatorController Controller { get; }

    public string Name { get; }

    public float Speed { get; }

    public AnimationClip? Clip { get; internal set; }

    /// <summary>Parameter index of a blend state, or -1.</summary>
    public int BlendParameter { get; internal set; } = -1;

    internal (float Threshold, AnimationClip Clip)[] BlendClips { get; set; } = Array.Empty<(float, AnimationClip)>();

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal void AddTransition(AnimatorTransition transition) => transitions.Add(transition);

    /// <summary>The clip for a blend value: the one whose threshold is nearest.</summary>
    internal AnimationClip? ClipFor(float blendValue)
    {
        if (BlendParameter < 0) return Clip;
        AnimationClip? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var (threshold, clip) in BlendClips)
        {
            var d = MathF.Abs(threshold - blendValue);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = clip;
            }
        }
        return best;
    }
}

/// <summary>A move to another state when every condition holds and, if set, after an exit time.</summary>
public sealed class AnimatorTransition
{
    private readonly List<TransitionCondition> conditions = new();
    private readonly AnimatorController controller;

    internal AnimatorTransition(AnimatorController controller, AnimatorState target, float? exitTime)
    {
        this.controller = controller;
        Target = target;
        ExitTime = exitTime;
    }

    public AnimatorState Target { get; }

    /// <summary>Normalized time of the source state (counting loops) from which the transition may happen; null for any time.</summary>
    public float? ExitTime { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    public AnimatorTransition When(string parameter, ConditionMode mode = ConditionMode.If, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(controller.IndexOf(parameter), mode, threshold));
        return this;
    }
}

/// <summary>
/// An animation state machine defined in code: parameters, states with clips or one-parameter
/// blends, transitions on parameters and at clip end (exit time), and transitions from any state.
/// The first state added is the default one.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorState> stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyState = new();

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    public AnimatorController Float(string name, float initial = 0f) => AddParameter(name, ParameterKind.Float, initial);

    public AnimatorController Int(string name, int initial = 0) => AddParameter(name, ParameterKind.Int, initial);

    public AnimatorController Bool(string name, bool initial = false) => AddParameter(name, ParameterKind.Bool, initial ? 1f : 0f);

    public AnimatorController Trigger(string name) => AddParameter(name, ParameterKind.Trigger, 0f);

    private AnimatorController AddParameter(string name, ParameterKind kind, float initial)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"The parameter '{name}' already exists.", nameof(name));
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorParameter(name, kind, initial));
        return this;
    }

    public int IndexOf(string parameter) =>
        parameterIndex.TryGetValue(parameter, out var index) ? index : throw new KeyNotFoundException($"The controller '{Name}' has no parameter '{parameter}'.");

    internal bool TryIndexOf(string parameter, out int index) => parameterIndex.TryGetValue(parameter, out index);

    public AnimatorState State(string name, AnimationClip clip, float speed = 1f)
    {
        var state = NewState(name, speed);
        state.Clip = clip ?? throw new ArgumentNullException(nameof(clip));
        return state;
    }

    /// <summary>A state that plays the clip whose threshold is nearest the parameter's value.</summary>
    public AnimatorState BlendState(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips)
    {
        if (clips.Length == 0) throw new ArgumentException("A blend state needs at least one clip.", nameof(clips));
        var state = NewState(name, 1f);
        state.BlendParameter = IndexOf(parameter);
        state.BlendClips = clips;
        state.Clip = clips[0].Clip;
        return state;
    }

    private AnimatorState NewState(string name, float speed)
    {
        if (stateByName.ContainsKey(name)) throw new ArgumentException($"The state '{name}' already exists.", nameof(name));
        var state = new AnimatorState(this, name, speed);
        states.Add(state);
        stateByName[name] = state;
        return state;
    }

    public AnimatorState? FindState(string name) => stateByName.GetValueOrDefault(name);

    public AnimatorTransition Transition(string from, string to, float? exitTime = null)
    {
        var transition = new AnimatorTransition(this, Require(to), exitTime);
        Require(from).AddTransition(transition);
        return transition;
    }

    public AnimatorTransition TransitionFromAny(string to)
    {
        var transition = new AnimatorTransition(this, Require(to), null);
        anyState.Add(transition);
        return transition;
    }

    private AnimatorState Require(string state) =>
        FindState(state) ?? throw new KeyNotFoundException($"The controller '{Name}' has no state '{state}'.");
}
