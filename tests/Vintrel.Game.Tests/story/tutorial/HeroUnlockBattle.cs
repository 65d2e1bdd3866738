using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>A battle on the map of a hero tutorial of the first continent, the tutorials before it done and it unlocked.</summary>
internal static class HeroUnlockBattle
{
    public static LaunchedBattle Launch(TutorialID id, int map, ClassType[] team) => new(0, map, team, beforeLoad: () =>
    {
        TutorialManager director = TutorialDirectorHolder.Add();
        foreach (Tutorial done in director.tutorialList.TakeWhile(t => t.tutorialID != id)) done.isCompleted = true;
        director.tutorialList.First(t => t.tutorialID == id).isUnlocked = true;
        director.CheckHasTutorial();
    });
}
