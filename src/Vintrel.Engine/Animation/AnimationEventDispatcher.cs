using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Vintrel.Engine.Animation;

/// <summary>
/// Sends animation events by method name to the components of an object. Receivers are looked up
/// once per component type and name and bound into delegates; a method takes no argument or one
/// int, float, string or <see cref="AnimationEvent"/>.
/// </summary>
internal static class AnimationEventDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, AnimationEvent>?> receivers = new();

    /// <summary>Returns false when no component of the object has the method.</summary>
    public static bool Send(GameEngine engine, SceneObject target, AnimationEvent animationEvent)
    {
        var received = false;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var receiver = ReceiverFor(c.GetType(), animationEvent.Function);
            if (receiver is null) continue;
            received = true;
            try
            {
                receiver(c, animationEvent);
            }
            catch (Exception error)
            {
                engine.ReportHookError(error, c, Hook.Frame);
            }
        }
        return received;
    }

    public static bool HasReceiver(Type componentType, string function) => ReceiverFor(componentType, function) is not null;

    /// <summary>
    /// Looks up the receivers of every event of the controller's clips on the object's components, so
    /// that the first firing of an event compiles nothing in its frame.
    /// </summary>
    public static void Prepare(SceneObject target, AnimatorController controller)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++) Prepare(components[i].GetType(), controller);
    }

    /// <summary>Looks up the receivers of every event of the controller's clips on one component type.</summary>
    public static void Prepare(Type componentType, AnimatorController controller)
    {
        var states = controller.States;
        for (var s = 0; s < states.Count; s++)
        {
            var state = states[s];
            if (state.BlendParameter >= 0)
                foreach (var (_, clip) in state.BlendClips) Prepare(componentType, clip);
            else if (state.Clip is { } clip)
                Prepare(componentType, clip);
        }
    }

    private static void Prepare(Type componentType, AnimationClip clip)
    {
        for (var e = 0; e < clip.Events.Count; e++) ReceiverFor(componentType, clip.Events[e].Function);
    }

    private static Action<Component, AnimationEvent>? ReceiverFor(Type type, string function) =>
        receivers.GetOrAdd((type, function), static key => Compile(key.Item1, key.Item2));

    private static Action<Component, AnimationEvent>? Compile(Type type, string function)
    {
        var method = FindMethod(type, function);
        if (method is null) return null;
        if (method.ReturnType != typeof(void)) return CompiledCall(type, method);
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
            return (Action<Component, AnimationEvent>)Binder(nameof(BindPlain), type).Invoke(null, [method])!;
        var argument = parameters[0].ParameterType;
        Delegate read = argument == typeof(int) ? EventInt
            : argument == typeof(float) ? EventFloat
            : argument == typeof(string) ? EventText
            : EventWhole;
        return (Action<Component, AnimationEvent>)Binder(nameof(Bind), type, argument).Invoke(null, [method, read])!;
    }

    private static readonly Func<AnimationEvent, int> EventInt = e => e.Int;
    private static readonly Func<AnimationEvent, float> EventFloat = e => e.Float;
    private static readonly Func<AnimationEvent, string> EventText = e => e.Text;
    private static readonly Func<AnimationEvent, AnimationEvent> EventWhole = e => e;

    private static MethodInfo Binder(string name, params Type[] types) =>
        typeof(AnimationEventDispatcher).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(types);

    // A bound delegate over a component class runs the shared generic code: nothing is compiled per receiver.
    private static Action<Component, AnimationEvent> BindPlain<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return (c, _) => call((T)c);
    }

    private static Action<Component, AnimationEvent> Bind<T, TArgument>(MethodInfo method, Func<AnimationEvent, TArgument> read) where T : Component
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        return (c, e) => call((T)c, read(e));
    }

    /// <summary>A receiver that returns a value: compiled, dropping the value.</summary>
    private static Action<Component, AnimationEvent> CompiledCall(Type type, MethodInfo method)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var evt = Expression.Parameter(typeof(AnimationEvent), "animationEvent");
        var instance = Expression.Convert(component, type);
        var parameters = method.GetParameters();
        Expression call = parameters.Length == 0
            ? Expression.Call(instance, method)
            : Expression.Call(instance, method, Argument(parameters[0].ParameterType, evt));
        return Expression.Lambda<Action<Component, AnimationEvent>>(call, component, evt).Compile();
    }

    private static Expression Argument(Type type, ParameterExpression evt) =>
        type == typeof(int) ? Expression.Property(evt, nameof(AnimationEvent.Int))
        : type == typeof(float) ? Expression.Property(evt, nameof(AnimationEvent.Float))
        : type == typeof(string) ? Expression.Property(evt, nameof(AnimationEvent.Text))
        : evt;

    private static MethodInfo? FindMethod(Type type, string function)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var m in t.GetMethods(flags))
                if (m.Name == function && IsReceiver(m)) return m;
        }
        return null;
    }

    private static bool IsReceiver(MethodInfo m)
    {
        if (m.IsGenericMethodDefinition) return false;
        var p = m.GetParameters();
        if (p.Length == 0) return true;
        if (p.Length != 1) return false;
        var t = p[0].ParameterType;
        return t == typeof(int) || t == typeof(float) || t == typeof(string) || t == typeof(AnimationEvent);
    }
}
