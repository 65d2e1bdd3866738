using Vintrel.Engine;

namespace Vintrel.Game.Startup;

/// <summary>Scene objects kept for the whole run, named so the load-done order finds them.</summary>
internal static class KeptObjects
{
    public static SceneObject Add(GameEngine engine, string name)
    {
        var holder = new SceneObject(name);
        engine.Scenes.MakePersistent(holder);
        return holder;
    }
}
