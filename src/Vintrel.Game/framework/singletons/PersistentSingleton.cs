namespace Vintrel.Game.Framework;

/// <summary>A <see cref="Singleton{T}"/> whose scene object (its root) survives every scene change.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : Singleton<T>
{
    protected override void OnCreateInstance() => Engine.Scenes.MakePersistent(Transform.Root.SceneObject);
}
