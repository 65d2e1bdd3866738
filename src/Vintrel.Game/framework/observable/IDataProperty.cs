namespace Vintrel.Game.Framework;

/// <summary>The untyped face of an observable value, used by <see cref="DataContext"/>.</summary>
public interface IDataProperty
{
    void AssignAction(Action callback);

    void RemoveAction(Action callback);

    void SetValue(object? value);

    void UseDataAsParam(Action<object?>? callback);

    IDataProperty IsTrigger();
}
