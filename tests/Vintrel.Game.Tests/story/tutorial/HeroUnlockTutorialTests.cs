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

    /// <summary>A battle on the map of a hero tutorial, the tutorials before it done and it unlocked.</summary>
    internal static LaunchedBattle Launch(TutorialID id, int map, ClassType[] team) => new(0, map, team, beforeLoad: () =>
    {
        TutorialManager director = TutorialDirectorHolder.Add();
        foreach (Tutorial done in director.tutorialList.TakeWhile(t => t.tutorialID != id)) done.isCompleted = true;
        director.tutorialList.First(t => t.tutorialID == id).isUnlocked = true;
        director.CheckHasTutorial();
    });

    public static TheoryData<TutorialID, int, ClassType, int, int[], float?> Battles => new()
    {
        { TutorialID.UnlockMage, 7, ClassType.Mage, TutorialUnlockMage.MAGE_WEAPON_TUTORIAL_ID, [29, 30], TutorialUnlockMage.MAGE_DAMAGE_TUTORIAL },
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
