using Vintrel.Engine;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Startup;

/// <summary>The tutorial director on an object of its name kept for the whole run, so the load-done order finds it and battles keep its state.</summary>
internal static class StoryManagers
{
    /// <summary>Adds the director once; a later loading scene adds nothing.</summary>
    public static void AddTo(GameEngine engine)
    {
        if (TutorialManager.HasInstance()) return;
        KeptObjects.Add(engine, nameof(TutorialManager)).AddComponent<TutorialManager>();
    }
}
