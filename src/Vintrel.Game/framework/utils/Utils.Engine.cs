using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Engine conveniences.</summary>
internal static partial class Utils
{
    /// <summary>The system clipboard text.</summary>
    public static string ClipBoard
    {
        get => GameEngine.Current.App.Clipboard;
        set => GameEngine.Current.App.Clipboard = value;
    }

    /// <summary>Destroys the object's component of type T, at once or at the end of the frame; nothing when there is none.</summary>
    public static void RemoveComponent<T>(SceneObject sceneObject, bool immediate)
        where T : Component
    {
        var component = sceneObject.GetComponent<T>();
        if (component == null)
        {
            return;
        }

        if (immediate)
        {
            EngineObject.DestroyNow(component);
        }
        else
        {
            EngineObject.Destroy(component);
        }
    }
}
