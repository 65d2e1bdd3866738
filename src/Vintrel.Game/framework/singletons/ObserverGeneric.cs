using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Base of the always-present services: created on first use as a component of the engine's one
/// persistent host object. A second component of the same class removes only itself and never registers.
/// </summary>
public abstract class ObserverGeneric<T> : Component
    where T : ObserverGeneric<T>, new()
{
    private static readonly int slot = EngineSlots.NewSlot();

    /// <summary>The service of the current engine; created on the host object when absent, so never none.</summary>
    public static T s_Instance
    {
        get
        {
            var registration = Of(GameEngine.Current);
            if (!Exists(registration.Instance))
            {
                registration.Instance = ObserverGameObject.gameObject.AddComponent<T>();
            }

            return registration.Instance!;
        }
    }

    /// <summary>True when the current engine has a live registered instance; never creates one.</summary>
    public static bool HasInstance() => GameEngine.HasCurrent && Exists(Of(GameEngine.Current).Instance);

    protected bool IsRegisteredInstance => ReferenceEquals(Of(Engine).Instance, this);

    private static Registration Of(GameEngine engine) => engine.Slots.GetOrAdd<Registration>(slot);

    protected sealed override void OnCreate()
    {
        var registered = Of(Engine).Instance;
        if (Exists(registered) && registered!.InstanceId != InstanceId)
        {
            Enabled = false;
            Destroy(this);
            return;
        }

        SetInstance();
    }

    /// <summary>Registers this component as the service.</summary>
    protected virtual void SetInstance() => Of(Engine).Instance = (T)this;

    private sealed class Registration
    {
        public T? Instance;
    }
}
