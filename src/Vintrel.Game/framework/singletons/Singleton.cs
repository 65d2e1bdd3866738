using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Base of every scene manager: one registered instance per type, found among the live components
/// the first time somebody asks. A second instance is rejected: it is disabled at once, its whole
/// scene object is destroyed at the end of the frame, and its <see cref="OnCreateInstance"/> never runs.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? s_instance;
    private static bool isAwake;

    /// <summary>The registered instance; searches the live components when none is registered. None when nothing is found.</summary>
    public static T? s_Instance
    {
        get
        {
            if (!HasInstance())
            {
                s_instance = SceneObject.FindFirst<T>();
            }

            return HasInstance() ? s_instance : null;
        }
        set => s_instance = value;
    }

    public static bool s_InstanceExists => HasInstance();

    /// <summary>True when a live instance is registered; never searches.</summary>
    public static bool HasInstance() => Exists(s_instance);

    public static bool HasInstanceAndAwaked() => HasInstance() && isAwake;

    protected sealed override void OnCreate()
    {
        if (HasInstance() && !ReferenceEquals(s_instance, this))
        {
            Enabled = false;
            Destroy(SceneObject);
            return;
        }

        if (!HasInstance())
        {
            isAwake = true;
            s_instance = (T)this;
        }

        OnCreateInstance();
    }

    /// <summary>The creation step of the registered instance; a rejected duplicate never runs it.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    protected override void OnDestroyed() => isAwake = false;

    protected sealed override void OnQuitting()
    {
        isAwake = false;
        OnQuittingInstance();
    }

    /// <summary>The quit step of the instance, run as the program shuts down.</summary>
    protected virtual void OnQuittingInstance()
    {
    }
}
