using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The cleric's battle, map 2 of the first continent, after the first battle's tutorial is done.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroUnlockTutorialTests : IDisposable
{
    private LaunchedBattle? launched;

    private LaunchedBattle battle => launched!;

    public void Dispose() => launched?.Dispose();

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    [Fact]
    public void The_cleric_joins_with_weapon_76_the_waves_wait_for_the_lesson_and_the_player_then_owns_the_cleric()
    {
        launched = new LaunchedBattle(0, 1, [ClassType.Knight], beforeLoad: () =>
        {
            var holder = new SceneObject(nameof(TutorialManager));
            GameEngine.Current.Scenes.MakePersistent(holder);
            holder.AddComponent<TutorialManager>();
            holder.AddComponent<TutorialContent>().dialogueCount = 23;
            var director = holder.GetComponent<TutorialManager>()!;
            director.LoadDone();
            director.tutorialList.First(t => t.tutorialID == TutorialID.ControlHero).isCompleted = true;
            director.tutorialList.First(t => t.tutorialID == TutorialID.UnlockCleric).isUnlocked = true;
            director.CheckHasTutorial();
        });
        Assert.IsType<TutorialUnlockCleric>(Tutorial.processor);
        Assert.False(battle.Record.HasHero(ClassType.Cleric));

        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        var cleric = Assert.Single(battle.Director.heroControl.listChar.OfType<BaseUserHero>(), h => h.classCharacter == ClassType.Cleric);
        Assert.Equal(TutorialUnlockCleric.WEAPON_CLERIC, cleric.weapon?.id);
        Assert.False(Tutorial.completedTutorial.Value);

        battle.Host.StepUntil(() => Tutorial.completedTutorial.Value, 240f);
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the lesson's monsters fell so far
        Assert.True(battle.Record.HasHero(ClassType.Cleric));

        battle.PlayToTheEnd();
        Assert.True(battle.Director.m_MonsterDieInThisMap > 0); // the map's own waves followed
    }
}
