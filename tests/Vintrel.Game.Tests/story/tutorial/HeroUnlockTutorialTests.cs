using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The hero-unlock battles of the first continent, each played by a lone knight after the earlier tutorials are done.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroUnlockTutorialTests : IDisposable
{
    private LaunchedBattle? launched;

    private LaunchedBattle battle => launched!;

    public void Dispose() => launched?.Dispose();

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    public static TheoryData<TutorialID, int, ClassType, int> Battles => new()
    {
        { TutorialID.UnlockCleric, 1, ClassType.Cleric, TutorialUnlockCleric.WEAPON_CLERIC },
        { TutorialID.UnlockArcher, 3, ClassType.Archer, TutorialUnlockArcher.ARCHER_WEAPON_TUTORIAL },
        { TutorialID.UnlockAssasin, 5, ClassType.Assassin, TutorialUnlockAssassin.WEAPON_ASSASSIN },
        { TutorialID.UnlockMage, 7, ClassType.Mage, TutorialUnlockMage.MAGE_WEAPON_TUTORIAL_ID },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void The_new_hero_joins_with_its_weapon_the_maps_waves_wait_and_the_player_owns_the_hero_after_the_battle(TutorialID id, int map, ClassType hero, int weaponID)
    {
        launched = new LaunchedBattle(0, map, [ClassType.Knight], beforeLoad: () =>
        {
            var holder = new SceneObject(nameof(TutorialManager));
            GameEngine.Current.Scenes.MakePersistent(holder);
            holder.AddComponent<TutorialManager>();
            holder.AddComponent<TutorialContent>().dialogueCount = 23;
            var director = holder.GetComponent<TutorialManager>()!;
            director.LoadDone();
            foreach (Tutorial done in director.tutorialList.TakeWhile(t => t.tutorialID != id)) done.isCompleted = true;
            director.tutorialList.First(t => t.tutorialID == id).isUnlocked = true;
            director.CheckHasTutorial();
        });
        Assert.Equal(id, Tutorial.currentTutorialID);
        Assert.False(battle.Record.HasHero(hero));

        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        BaseUserHero joined = Assert.Single(battle.Director.heroControl.listChar.OfType<BaseUserHero>(), h => h.classCharacter == hero);
        Assert.Equal(weaponID, joined.weapon?.id);
        Assert.False(Tutorial.completedTutorial.Value);
        battle.Host.StepSeconds(5f);
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the lesson's monsters fight

        battle.PlayToTheEnd();
        Assert.True(battle.Record.HasHero(hero));
        Assert.NotEqual(id, Tutorial.currentTutorialID);
    }
}
