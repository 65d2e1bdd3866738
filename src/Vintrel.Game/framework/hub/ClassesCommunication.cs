using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Calls <see cref="ILoadDone.LoadDone"/> on the listed managers, in list order, once start-up loading is done.</summary>
internal sealed class ClassesCommunication : Component
{
    public SceneObject[] clasess = Array.Empty<SceneObject>();

    public void LoadData()
    {
        foreach (var holder in clasess)
        {
            var manager = holder.GetComponent<ILoadDone>()
                ?? throw new InvalidOperationException($"Scene object \"{holder.Name}\" carries no ILoadDone manager.");
            manager.LoadDone();
        }
    }
}
