namespace Vintrel.Game.Framework;

/// <summary>
/// An observable value. A write that changes the value calls the change listeners, then the value
/// listeners with the new value. When the pulse is armed, the old value is put back afterwards.
/// </summary>
public class DataProperty<T> : IDataProperty
{
    private readonly SnapshotList<Action> changeListeners = new();
    private readonly SnapshotList<Action<T>> valueListeners = new();
    private T m_Value;
    private bool m_isTrigger;

    public DataProperty()
        : this(default!)
    {
    }

    public DataProperty(T value)
    {
        m_Value = value;
    }

    public T Value
    {
        get => m_Value;
        set => Write(value);
    }

    public virtual void SetValue(object? value) => Value = (T)value!;

    /// <summary>Arms the pulse: the next change is reverted once its listeners ran.</summary>
    public DataProperty<T> Trigger()
    {
        m_isTrigger = true;
        return this;
    }

    public virtual IDataProperty IsTrigger() => Trigger();

    public virtual void AssignAction(Action callback) => changeListeners.Add(callback);

    public virtual void RemoveAction(Action callback) => changeListeners.RemoveLast(callback);

    /// <summary>Room for <paramref name="more"/> change listeners beyond those listed (listeners made ahead, such as a battle's stages and waves).</summary>
    public void KeepRoomForChangeListeners(int more) => changeListeners.KeepRoomFor(more);

    public void UsePropertyAsParam(Action<T> callback) => valueListeners.Add(callback);

    public void RemoveAction(Action<T> callback) => valueListeners.RemoveLast(callback);

    /// <summary>Adds an untyped value listener when it can take a T (only for reference types).</summary>
    public virtual void UseDataAsParam(Action<object?>? callback)
    {
        if (callback is Action<T> typed)
        {
            valueListeners.Add(typed);
        }
    }

    public void TriggerValueChange()
    {
        try
        {
            foreach (var listener in changeListeners.BeginPass()) listener();
        }
        finally
        {
            changeListeners.EndPass();
        }
    }

    public virtual void TriggerValueChange(T obj)
    {
        try
        {
            foreach (var listener in valueListeners.BeginPass()) listener(obj);
        }
        finally
        {
            valueListeners.EndPass();
        }
    }

    public void RemoveAllAssign()
    {
        changeListeners.Clear();
        valueListeners.Clear();
    }

    private void Write(T value)
    {
        if (EqualityComparer<T>.Default.Equals(m_Value, value))
        {
            return;
        }

        var previous = m_Value;
        m_Value = value;
        TriggerValueChange();
        TriggerValueChange(value);
        if (m_isTrigger)
        {
            m_Value = previous;
            m_isTrigger = false;
        }
    }
}
