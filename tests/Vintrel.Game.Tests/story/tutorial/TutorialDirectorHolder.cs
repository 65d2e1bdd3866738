using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Game.Tests.Story;

/// <summary>The tutorial director with the shipped tutorials and the dialogue manager on one object kept across scenes, loaded.</summary>
internal static class TutorialDirectorHolder
{
    public static TutorialManager Add()
    {
        var holder = new SceneObject(nameof(TutorialManager));
        GameEngine.Current.Scenes.MakePersistent(holder);
        var director = holder.AddComponent<TutorialManager>();
        holder.AddComponent<TutorialContent>().dialogueCount = ShippedDialogues.Count;
        holder.AddComponent<DialogueManager>();
        director.LoadDone();
        return director;
    }
}
