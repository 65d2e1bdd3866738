using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Bus access for components; the component itself plays no part.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component sender, EventID eventID, Action<object?> callback) =>
        EventDispatcher.s_Instance.RegisterListener(eventID, callback);

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.s_Instance.PostEvent(eventID, param);

    /// <summary>Removes only when the bus exists; never creates it.</summary>
    public static void RemoveListener(this Component sender, EventID eventID, Action<object?> callback)
    {
        if (EventDispatcher.HasInstance())
        {
            EventDispatcher.s_Instance.RemoveListener(eventID, callback);
        }
    }
}
