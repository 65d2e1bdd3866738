using Vintrel.Engine;
using Vintrel.Game.Story;

namespace Vintrel.Game.Startup;

/// <summary>The dialogue manager, on an object of its own name kept for the whole run (the load-done order finds it by name).</summary>
internal static class StoryManagers
{
    /// <summary>Adds the manager once; a later loading scene adds nothing.</summary>
    public static void AddTo(GameEngine engine)
    {
        if (DialogueManager.HasInstance()) return;
        KeptObjects.Add(engine, nameof(DialogueManager)).AddComponent<DialogueManager>();
    }
}
