using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>The cleric's battle on the second map of the first continent, played by a lone knight with the first battle's tutorial done.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialUnlockClericTests : IDisposable
{
    private readonly LaunchedBattle battle;
    private Tutorial clericTutorial = null!;
    private int ownWeaponLevel;
    private float knightDamage;

    public TutorialUnlockClericTests()
    {
        battle = new LaunchedBattle(0, 1, [ClassType.Knight], beforeLoad: () =>
        {
            TutorialManager director = TutorialDirectorHolder.Add();
            director.tutorialList.First(t => t.tutorialID == TutorialID.ControlHero).isCompleted = true;
            director.UnlockTutorial(ContinentType.Continent1, 0); // the first map won
            director.CheckHasTutorial();
        });
        Dialogues.LoadDone();
    }

    public void Dispose() => battle.Dispose();

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    private static DialogueManager Dialogues => DialogueManager.s_Instance!;

    private static TutorialUnlockCleric Script => (TutorialUnlockCleric)Tutorial.processor!;

    private static PanelTutorial Overlay => SceneObject.FindFirst<PanelTutorial>()!;

    private static bool DialogueShown => SceneObject.FindFirst<PanelDialogue>() is { closeAble: true };

    private BaseUserHero Knight => battle.Director.heroControl.listChar.OfType<BaseUserHero>().First(h => h.classCharacter == ClassType.Knight);

    private BaseUserHero Cleric => Script.Cleric!;

    private int Enemies => battle.Director.enemyControl.listChar.Count(e => !e.isDie);

    private void Until(Func<bool> condition, float seconds = 60f) => battle.Host.StepUntil(condition, seconds);

    /// <summary>
    /// Plays from the battle start to the highlighted skill button: the cleric joins hidden, the two groups
    /// and the gathering, her walk unseen and her appearance in the light at her place.
    /// </summary>
    private void PlayToTheHighlightedSkill()
    {
        Assert.Equal(TutorialID.UnlockCleric, Tutorial.currentTutorialID);
        clericTutorial = Tutorial.tutorialList.First(t => t.tutorialID == TutorialID.UnlockCleric);
        Until(() => battle.Director.isReadySpawnHero && Script.Cleric != null, 30f);
        Assert.False(Cleric.SceneObject.ActiveSelf); // spawned for the battle, out of sight
        Assert.Equal(TutorialUnlockCleric.WEAPON_CLERIC, Cleric.weapon?.id);
        Assert.False(battle.Record.HasHero(ClassType.Cleric));
        ownWeaponLevel = Cleric.levelWeapon;

        // The knight in place: the first dialogue, then the first group.
        ShowsThenClose(23, () => Assert.Equal(0, Enemies));
        Until(() => Enemies > 0, 5f);
        Assert.Equal(0f, battle.Director.enemyControl.listChar[0].baseProperties.criticalChance); // the first of the group

        // The first group down: the second comes and the heroes walk to the middle of the map.
        Until(() => Tutorial.moveHeroToCenterMap.Value, 120f);
        Assert.True(Enemies > 0);
        ShowsThenClose(17, () => Assert.False(Tutorial.moveHeroToCenterMap.Value));

        // Called in: at the director's point, unseen, with a level-5 weapon, walking to her place.
        Until(() => Cleric.SceneObject.ActiveSelf, 2f);
        Assert.True(Tutorial.stopDrag);
        Assert.Equal(TutorialUnlockCleric.CLERIC_WEAPON_LEVEL, Cleric.levelWeapon);
        Assert.True(Cleric.Transform.Position.X < Cleric.centerPosition.X - 3f);
        Assert.False(Cleric.rendererModel!.Enabled);

        // At her place the light shows there; a moment later she stands in it.
        SceneObject effect = Tutorial.effectClericAppear!;
        Until(() => effect.ActiveSelf, 20f);
        Assert.Equal(Cleric.centerPosition.X, effect.Transform.Position.X, 0.2f);
        Assert.False(Cleric.rendererModel.Enabled);
        battle.Host.StepSeconds(TutorialUnlockCleric.WAIT_FOR_APPEARANCE + 0.1f);
        Assert.True(Cleric.rendererModel.Enabled);

        // The lesson: her skill button, highlighted after its dialogue.
        ShowsThenClose(46, () => { });
        Until(() => Overlay.IsSetButton && Overlay.imageVisible!.SceneObject.ActiveInHierarchy, 5f);
        Assert.Equal(ButtonTutorialID.SkillCleric, Tutorial.buttonTutorialData.buttonTutorialID);
        knightDamage = Knight.baseProperties.damage;
        battle.Host.StepSeconds(0.6f);
    }

    /// <summary>Clicks the highlighted skill button: the knight's skills are held and its damage raised for the lesson.</summary>
    private SkillItem ClickTheSkill()
    {
        UiClicks.Click(battle.Host, Overlay.imageVisible!);
        Until(() => Knight.baseProperties.damage != knightDamage, 3f);
        Assert.Equal(knightDamage + TutorialUnlockCleric.KNIGHT_DAMAGE_EXTRA, Knight.baseProperties.damage);
        SkillItem knightSkill = SceneObject.FindFirst<SkillGroup>()!.skillItemList.First(i => i.heroType == ClassType.Knight && i.SceneObject.ActiveSelf);
        Assert.True(knightSkill.isBlocked);
        return knightSkill;
    }

    /// <summary>The last dialogue: the knight keeps its lesson damage until it closes, then the cleric is the player's and the map's waves start.</summary>
    private void LastDialogueGrantsTheCleric()
    {
        ShowsThenClose(24, () =>
        {
            Assert.Equal(0, Enemies);
            Assert.Equal(knightDamage + TutorialUnlockCleric.KNIGHT_DAMAGE_EXTRA, Knight.baseProperties.damage);
            Assert.False(battle.Record.HasHero(ClassType.Cleric));
        });
        Assert.True(battle.Record.HasHero(ClassType.Cleric)); // given as the completion is saved
        Assert.True(clericTutorial.isCompleted);
        Assert.Equal(TutorialID.Non, Tutorial.currentTutorialID);
        Assert.False(Tutorial.hasTutorial);
        Assert.True(Tutorial.completedTutorial.Value);
        Assert.Equal(knightDamage, Knight.baseProperties.damage);
        Assert.Equal(ownWeaponLevel, Cleric.levelWeapon);
    }

    [Fact]
    public void The_cleric_joins_hidden_appears_in_her_light_teaches_her_skill_and_is_the_players_and_stored_once_the_last_dialogue_closes()
    {
        PlayToTheHighlightedSkill();
        SkillItem knightSkill = ClickTheSkill();
        // The click fired her skill, whose slow motion stretches the lesson's wait of game time.
        Until(() => !knightSkill.isBlocked, TutorialUnlockCleric.WAIT_FOR_KNIGHT_SKILL + 3f);

        LastDialogueGrantsTheCleric();
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the tutorial's monsters fought so far
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Director.m_MonsterDieInThisMap > 0); // then the map's own waves

        battle.Settle();
        Assert.True(battle.RestartAndReadStored().HasHero(ClassType.Cleric));
    }

    [Fact]
    public void A_field_cleared_during_the_skill_lesson_brings_the_last_dialogue_only_when_the_lesson_ends()
    {
        PlayToTheHighlightedSkill();
        ClickTheSkill();
        foreach (BaseCharacter enemy in battle.Director.enemyControl.listChar.Where(e => !e.isDie).ToList())
        {
            enemy.CurrentHP = 1f;
            enemy.TakeDamage(new BaseProperties { damage = 1e6f }, 1, null);
        }
        battle.Host.StepSeconds(0.5f);
        Assert.Equal(0, Enemies);
        Assert.False(DialogueShown);
        Assert.Equal(ButtonTutorialID.SkillCleric, Script.CurrentStep.buttonTutorialID);

        LastDialogueGrantsTheCleric();
    }

    [Fact]
    public void A_save_made_before_the_end_of_the_tutorial_holds_neither_the_cleric_nor_its_completion()
    {
        PlayToTheHighlightedSkill();
        battle.Server.SyncData(null, battle.Record, false);
        battle.Settle();
        UserData stored = battle.RestartAndReadStored();
        Assert.False(stored.HasHero(ClassType.Cleric));
        Assert.DoesNotContain(stored.tutorialCompletedList, e => e.tutorialID == TutorialID.UnlockCleric && e.isCompleted);
    }

    /// <summary>Steps until the tutorial dialogue shows, checks it and what holds meanwhile, and clicks through it.</summary>
    private void ShowsThenClose(int dialogueID, Action meanwhile)
    {
        Until(() => DialogueShown, 120f);
        Assert.Equal(dialogueID, Dialogues.indexDialogue);
        meanwhile();
        PanelDialogue panel = SceneObject.FindFirst<PanelDialogue>()!;
        for (int clicks = 0; DialogueShown && clicks < 200; clicks++)
        {
            panel.ClickNextSentence();
            battle.Host.StepSeconds(0.2f);
        }
        Assert.False(DialogueShown);
    }
}
