namespace Vintrel.Game.Framework;

/// <summary>
/// The global registry of observable values by text path. Listeners may wait for a path that has
/// no value yet (one of each kind per path); they are attached when the value is created.
/// </summary>
internal static class DataContext
{
    private static readonly Dictionary<string, IDataProperty> m_DataHolder = new();
    private static readonly Dictionary<string, Action> m_ActionWaitForAssign = new();
    private static readonly Dictionary<string, Action<object?>> m_ActionWithParamWaitForAssign = new();

    /// <summary>
    /// Returns the value registered at <paramref name="path"/>, or creates and registers one holding
    /// <paramref name="value"/>. A path registered with another value type is an error.
    /// </summary>
    public static DataProperty<T> CreateProperty<T>(string path, T value)
    {
        if (m_DataHolder.TryGetValue(path, out var existing))
        {
            return existing as DataProperty<T> ?? throw new InvalidOperationException(
                $"The observable value at \"{path}\" holds {existing.GetType().Name}, not DataProperty<{typeof(T).Name}>.");
        }

        var property = new DataProperty<T>(value);
        if (m_ActionWaitForAssign.TryGetValue(path, out var waitingChange))
        {
            property.AssignAction(waitingChange);
        }

        if (m_ActionWithParamWaitForAssign.TryGetValue(path, out var waitingValue))
        {
            property.UseDataAsParam(waitingValue);
        }

        m_DataHolder[path] = property;
        return property;
    }

    public static void RegisterEvent(string path, Action callback)
    {
        if (m_DataHolder.TryGetValue(path, out var property))
        {
            property.AssignAction(callback);
        }
        else
        {
            m_ActionWaitForAssign.TryAdd(path, callback);
        }
    }

    public static void RemoveEvent(string path, Action callback)
    {
        if (m_DataHolder.TryGetValue(path, out var property))
        {
            property.RemoveAction(callback);
        }
    }

    public static void SetValue(string path, object? value)
    {
        if (m_DataHolder.TryGetValue(path, out var property))
        {
            property.SetValue(value);
        }
    }

    public static void SetTriggerValue(string path, object? value)
    {
        if (m_DataHolder.TryGetValue(path, out var property))
        {
            property.IsTrigger().SetValue(value);
        }
    }

    public static void UsePropertyAtPathWithParam(string path, Action<object?> callback)
    {
        if (m_DataHolder.TryGetValue(path, out var property))
        {
            property.UseDataAsParam(callback);
        }
        else
        {
            m_ActionWithParamWaitForAssign.TryAdd(path, callback);
        }
    }
}
