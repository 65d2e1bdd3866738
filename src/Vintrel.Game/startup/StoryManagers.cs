using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Game.Startup;

/// <summary>
/// The dialogue manager, the tutorial director with its content and the tutorial interface's object, each
/// on an object of its own name kept for the whole run (the load-done order finds them by name, and battles
/// keep their state).
/// </summary>
internal static class StoryManagers
{
    /// <summary>Adds the managers once; a later loading scene adds nothing.</summary>
    public static void AddTo(GameEngine engine)
    {
        if (!DialogueManager.HasInstance()) KeptObjects.Add(engine, nameof(DialogueManager)).AddComponent<DialogueManager>();
        if (!UITutorial.HasInstance()) KeptObjects.Add(engine, nameof(UITutorial)).AddComponent<UITutorial>();
        if (TutorialManager.HasInstance()) return;
        SceneObject director = KeptObjects.Add(engine, nameof(TutorialManager));
        director.AddComponent<TutorialManager>();
        director.AddComponent<TutorialContent>();
    }
}
