using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Base of the always-present services: created on first use as a component of the one persistent
/// host object. A second component of the same class removes only itself and never registers.
/// </summary>
public abstract class ObserverGeneric<T> : Component
    where T : ObserverGeneric<T>, new()
{
    private static T? m_Instance;

    /// <summary>The service; created on the host object when absent, so never none.</summary>
    public static T s_Instance
    {
        get
        {
            if (!HasInstance())
            {
                m_Instance = ObserverGameObject.gameObject.AddComponent<T>();
            }

            return m_Instance!;
        }
    }

    /// <summary>True when a live instance is registered; never creates one.</summary>
    public static bool HasInstance() => Exists(m_Instance);

    protected bool IsRegisteredInstance => ReferenceEquals(m_Instance, this);

    protected sealed override void OnCreate()
    {
        if (HasInstance() && m_Instance!.InstanceId != InstanceId)
        {
            Enabled = false;
            Destroy(this);
            return;
        }

        SetInstance();
    }

    /// <summary>Registers this component as the service.</summary>
    protected virtual void SetInstance() => m_Instance = (T)this;
}
