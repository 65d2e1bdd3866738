namespace Vintrel.Game.Framework;

/// <summary>
/// The global event bus: one multicast slot per <see cref="EventID"/>, an untyped payload, delivered
/// synchronously in registration order. Identifiers outside the slots are ignored by every operation.
/// Listeners test the payload's type rather than cast it: some events come with no payload or another type.
/// </summary>
internal sealed class EventDispatcher : ObserverGeneric<EventDispatcher>
{
    private readonly Action<object?>?[] m_ListenerList = new Action<object?>?[(int)EventID.Limit];

    public void RegisterListener(EventID eventID, Action<object?> callback)
    {
        if (IsSlot(eventID))
        {
            m_ListenerList[(int)eventID] += callback;
        }
    }

    /// <summary>Calls the slot's listeners as they were when the post started; a failing listener ends the post.</summary>
    public void PostEvent(EventID eventID, object? param)
    {
        if (IsSlot(eventID))
        {
            m_ListenerList[(int)eventID]?.Invoke(param);
        }
    }

    /// <summary>Removes the last registered occurrence of the callback.</summary>
    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (IsSlot(eventID))
        {
            m_ListenerList[(int)eventID] -= callback;
        }
    }

    public void ClearAllListener() => Array.Clear(m_ListenerList);

    protected override void OnDestroyed()
    {
        if (IsRegisteredInstance)
        {
            ClearAllListener();
        }

        base.OnDestroyed();
    }

    private static bool IsSlot(EventID eventID) => eventID >= 0 && eventID < EventID.Limit;
}
