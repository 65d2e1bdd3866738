using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// The registry of observable values by text path, one per engine (it needs a running engine). Listeners
/// may wait for a path that has no value yet (one of each kind per path); they are attached when the value is created.
/// </summary>
internal static class DataContext
{
    private static readonly PerEngine<Registry> Registries = new(static () => new Registry());

    private static Dictionary<string, IDataProperty> m_DataHolder => Registries[GameEngine.Current].values;

    private static Dictionary<string, Action> m_ActionWaitForAssign => Registries[GameEngine.Current].waitingChange;

    private static Dictionary<string, Action<object?>> m_ActionWithParamWaitForAssign => Registries[GameEngine.Current].waitingValue;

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

    private sealed class Registry
    {
        public readonly Dictionary<string, IDataProperty> values = new();
        public readonly Dictionary<string, Action> waitingChange = new();
        public readonly Dictionary<string, Action<object?>> waitingValue = new();
    }
}
