using Vintrel.Engine;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>The seasonal event switch of the remote configuration, as the scenery effects read it.</summary>
internal static class SeasonalEffects
{
    public static bool IsEventOn => RemoteController.s_Instance is { isChristmasEvent: true };

    /// <summary>Shows one object of the list, drawn uniformly; an empty list shows nothing.</summary>
    public static void ShowOne(GameEngine engine, IReadOnlyList<SceneObject?> objects)
    {
        if (objects.Count == 0) return;
        objects[engine.Random.Range(0, objects.Count)]?.SetActive(true);
    }

    public static void SetAll(IReadOnlyList<SceneObject?> objects, bool active)
    {
        foreach (SceneObject? obj in objects) obj?.SetActive(active);
    }
}
