using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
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

    private static LaunchedBattle Launch(TutorialID id, int map, ClassType[] team) => new(0, map, team, beforeLoad: () =>
    {
        var holder = new SceneObject(nameof(TutorialManager));
        GameEngine.Current.Scenes.MakePersistent(holder);
        holder.AddComponent<TutorialManager>();
        holder.AddComponent<TutorialContent>().dialogueCount = ShippedDialogues.Count;
        holder.AddComponent<DialogueManager>();
        var director = holder.GetComponent<TutorialManager>()!;
        director.LoadDone();
        foreach (Tutorial done in director.tutorialList.TakeWhile(t => t.tutorialID != id)) done.isCompleted = true;
        director.tutorialList.First(t => t.tutorialID == id).isUnlocked = true;
        director.CheckHasTutorial();
    });

    public static TheoryData<TutorialID, int, ClassType, int, int[], float?> Battles => new()
    {
        { TutorialID.UnlockCleric, 1, ClassType.Cleric, TutorialUnlockCleric.WEAPON_CLERIC, [23, 17, 24], null },
        { TutorialID.UnlockArcher, 3, ClassType.Archer, TutorialUnlockArcher.ARCHER_WEAPON_TUTORIAL, [25, 26], TutorialUnlockArcher.HERO_ARCHER_DAMAGE_TUTORIAL },
        { TutorialID.UnlockAssasin, 5, ClassType.Assassin, TutorialUnlockAssassin.WEAPON_ASSASSIN, [27, 28, 18], null },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void Each_dialogue_shows_on_a_clear_field_holds_the_next_group_and_the_player_owns_the_hero_with_its_own_damage_after_the_battle(TutorialID id, int map, ClassType hero, int weaponID, int[] dialogueIds, float? lessonDamage)
    {
        launched = Launch(id, map, [ClassType.Knight]);
        Assert.Equal(id, Tutorial.currentTutorialID);
        Assert.False(battle.Record.HasHero(hero));
        DialogueManager dialogues = DialogueManager.s_Instance!;
        dialogues.LoadDone();

        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        BaseUserHero joined = Assert.Single(battle.Director.heroControl.listChar.OfType<BaseUserHero>(), h => h.classCharacter == hero);
        Assert.Equal(weaponID, joined.weapon?.id);
        if (lessonDamage != null) Assert.Equal(lessonDamage, joined.baseProperties.damage);

        foreach (int dialogueId in dialogueIds)
        {
            battle.Host.StepUntil(() => dialogues.isShowingDialogue, 120f);
            Assert.Equal(dialogueId, dialogues.indexDialogue);
            Assert.NotEmpty(dialogues.GetDialogueBoxList());
            Assert.Empty(battle.Director.enemyControl.listChar); // it waits for a clear field
            Assert.False(Tutorial.completedTutorial.Value);
            battle.Host.StepSeconds(2f);
            Assert.Empty(battle.Director.enemyControl.listChar); // and the next group waits for it
            ClickThrough(dialogues);
        }
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the lesson's monsters fought
        Assert.InRange(joined.baseProperties.damage, 1f, 10000f); // its own damage once the lesson ends

        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Record.HasHero(hero));
        Assert.NotEqual(id, Tutorial.currentTutorialID);
    }

    public static TheoryData<ClassType[]> ArcherTeams => new() { new[] { ClassType.Knight }, new[] { ClassType.Cleric } };

    [Theory]
    [MemberData(nameof(ArcherTeams))]
    public void The_archers_battle_holds_one_knight_and_one_cleric_whatever_the_team_lacks(ClassType[] team)
    {
        launched = Launch(TutorialID.UnlockArcher, 3, team);
        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        var heroes = battle.Director.heroControl.listChar.OfType<BaseUserHero>().ToList();
        foreach (ClassType needed in new[] { ClassType.Knight, ClassType.Cleric })
        {
            BaseUserHero hero = Assert.Single(heroes, h => h.classCharacter == needed);
            Assert.Equal(0.4f, hero.hpTutorialRatio); // protected like the team's own
        }
    }

    [Fact]
    public void The_archers_knight_fights_the_first_group_with_no_defence_and_double_damage_and_gets_both_back_when_it_is_cleared()
    {
        launched = Launch(TutorialID.UnlockArcher, 3, [ClassType.Knight, ClassType.Cleric]);
        BaseUserHero Hero(ClassType type) => battle.Director.heroControl.listChar.OfType<BaseUserHero>().First(h => h.classCharacter == type);
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 30f);
        (float defense, float damage, float clericDefense) = (Hero(ClassType.Knight).baseProperties.defense, Hero(ClassType.Knight).baseProperties.damage, Hero(ClassType.Cleric).baseProperties.defense);
        Assert.True(defense > 0f && clericDefense > 0f);

        battle.Host.StepUntil(() => Hero(ClassType.Cleric).baseProperties.defense != clericDefense, 30f); // the cleric reached its place
        Assert.Equal(0f, Hero(ClassType.Knight).baseProperties.defense);
        Assert.Equal(damage * 2f, Hero(ClassType.Knight).baseProperties.damage);
        Assert.Equal(clericDefense * 0.5f, Hero(ClassType.Cleric).baseProperties.defense);

        battle.Host.StepUntil(() => DialogueManager.s_Instance!.isShowingDialogue, 120f); // the first group is down
        Assert.Equal(defense, Hero(ClassType.Knight).baseProperties.defense);
        Assert.Equal(damage, Hero(ClassType.Knight).baseProperties.damage);
        Assert.Equal(clericDefense, Hero(ClassType.Cleric).baseProperties.defense);
    }

    /// <summary>Clicks the dialogue board as a player does until the dialogue has closed.</summary>
    private void ClickThrough(DialogueManager dialogues)
    {
        PanelDialogue panel = SceneObject.FindFirst<PanelDialogue>()!;
        for (int clicks = 0; dialogues.isShowingDialogue && clicks < 200; clicks++)
        {
            panel.ClickNextSentence();
            battle.Host.StepSeconds(0.2f);
        }
        Assert.False(dialogues.isShowingDialogue);
    }
}
