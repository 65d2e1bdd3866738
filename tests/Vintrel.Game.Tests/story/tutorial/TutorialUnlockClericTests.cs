using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The cleric's battle on the second map of the first continent, played by a lone knight with the first battle's tutorial done.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialUnlockClericTests : IDisposable
{
    private readonly LaunchedBattle battle;

    public TutorialUnlockClericTests()
    {
        battle = new LaunchedBattle(0, 1, [ClassType.Knight], beforeLoad: () =>
        {
            var holder = new SceneObject(nameof(TutorialManager));
            GameEngine.Current.Scenes.MakePersistent(holder);
            holder.AddComponent<TutorialManager>();
            holder.AddComponent<TutorialContent>().dialogueCount = ShippedDialogues.Count;
            holder.AddComponent<DialogueManager>();
            var director = holder.GetComponent<TutorialManager>()!;
            director.LoadDone();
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

    [Fact]
    public void The_cleric_joins_hidden_appears_in_her_light_at_her_place_teaches_her_skill_and_is_the_players_once_the_last_dialogue_closes()
    {
        Assert.Equal(TutorialID.UnlockCleric, Tutorial.currentTutorialID);
        Until(() => battle.Director.isReadySpawnHero && Script.Cleric != null, 30f);
        Assert.False(Cleric.SceneObject.ActiveSelf); // spawned for the battle, out of sight
        Assert.Equal(TutorialUnlockCleric.WEAPON_CLERIC, Cleric.weapon?.id);
        Assert.False(battle.Record.HasHero(ClassType.Cleric));
        int ownLevel = Cleric.levelWeapon;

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
        ShowsThenClose(44, () => { });
        Until(() => Overlay.IsSetButton && Overlay.imageVisible!.SceneObject.ActiveInHierarchy, 5f);
        Assert.Equal(ButtonTutorialID.SkillCleric, Tutorial.buttonTutorialData.buttonTutorialID);
        float knightDamage = Knight.baseProperties.damage;
        battle.Host.StepSeconds(0.6f);
        UiClicks.Click(battle.Host, Overlay.imageVisible!);
        Until(() => Knight.baseProperties.damage != knightDamage, 3f);
        Assert.Equal(knightDamage + TutorialUnlockCleric.KNIGHT_DAMAGE_EXTRA, Knight.baseProperties.damage);
        SkillItem knightSkill = SceneObject.FindFirst<SkillGroup>()!.skillItemList.First(i => i.heroType == ClassType.Knight && i.SceneObject.ActiveSelf);
        Assert.True(knightSkill.isBlocked);
        battle.Host.StepSeconds(TutorialUnlockCleric.WAIT_FOR_KNIGHT_SKILL + 0.2f);
        Assert.False(knightSkill.isBlocked);

        // The field clear: the last dialogue; the knight keeps its lesson damage until it closes.
        ShowsThenClose(24, () =>
        {
            Assert.Equal(0, Enemies);
            Assert.Equal(knightDamage + TutorialUnlockCleric.KNIGHT_DAMAGE_EXTRA, Knight.baseProperties.damage);
            Assert.False(battle.Record.HasHero(ClassType.Cleric));
        });
        Assert.True(battle.Record.HasHero(ClassType.Cleric)); // given as the completion is saved
        Assert.Equal(TutorialID.Non, Tutorial.currentTutorialID);
        Assert.False(Tutorial.hasTutorial);
        Assert.True(Tutorial.completedTutorial.Value);
        Assert.Equal(knightDamage, Knight.baseProperties.damage);
        Assert.Equal(ownLevel, Cleric.levelWeapon);
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the tutorial's monsters fought so far

        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Director.m_MonsterDieInThisMap > 0); // then the map's own waves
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
