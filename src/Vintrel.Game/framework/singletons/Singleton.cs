using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Base of every scene manager: one registered instance per type and engine, found among the live
/// components the first time somebody asks. A second instance is rejected: it is disabled at once, its
/// whole scene object is destroyed at the end of the frame, and its <see cref="OnCreateInstance"/> never runs.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly int slot = EngineSlots.NewSlot();

    /// <summary>The registered instance of the current engine; searches its live components when none is registered. None when nothing is found.</summary>
    public static T? s_Instance
    {
        get
        {
            if (!GameEngine.HasCurrent) return null;
            var registration = Of(GameEngine.Current);
            if (!Exists(registration.Instance)) registration.Instance = SceneObject.FindFirst<T>();
            return Exists(registration.Instance) ? registration.Instance : null;
        }
        set
        {
            if (GameEngine.HasCurrent) Of(GameEngine.Current).Instance = value;
        }
    }

    public static bool s_InstanceExists => HasInstance();

    /// <summary>True when the current engine has a live registered instance; never searches.</summary>
    public static bool HasInstance() => GameEngine.HasCurrent && Exists(Of(GameEngine.Current).Instance);

    public static bool HasInstanceAndAwaked() => HasInstance() && Of(GameEngine.Current).Awake;

    private Registration Own => Of(Engine);

    private static Registration Of(GameEngine engine) => engine.Slots.GetOrAdd<Registration>(slot);

    protected sealed override void OnCreate()
    {
        var registration = Own;
        if (Exists(registration.Instance) && !ReferenceEquals(registration.Instance, this))
        {
            Enabled = false;
            Destroy(SceneObject);
            return;
        }

        if (!Exists(registration.Instance))
        {
            registration.Awake = true;
            registration.Instance = (T)this;
        }

        OnCreateInstance();
    }

    /// <summary>The creation step of the registered instance; a rejected duplicate never runs it.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    protected override void OnDestroyed() => Own.Awake = false;

    protected sealed override void OnQuitting()
    {
        Own.Awake = false;
        OnQuittingInstance();
    }

    /// <summary>The quit step of the instance, run as the program shuts down.</summary>
    protected virtual void OnQuittingInstance()
    {
    }

    private sealed class Registration
    {
        public T? Instance;
        public bool Awake;
    }
}
