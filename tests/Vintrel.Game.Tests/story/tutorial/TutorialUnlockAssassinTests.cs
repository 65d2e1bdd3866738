/*
 * Plays the battle that unlocks the assassin by stepping a launched game host, and checks game
 * state at each dialogue along the way. xUnit builds a new instance for each fact, so the
 * constructor launches a separate battle every time and Dispose ends it. The facts step until a
 * dialogue shows, check its index and the field, then click it away to let the script go on. They
 * cover the full run to a stored win, a normally armed team's survival, and a battle left midway
 * and entered again. The managers are reached through process-wide static instances, which exist
 * only once the battle has been launched.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The assassin's unlock battle on the sixth map, played by the knight, cleric and archer of a record that has reached it.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialUnlockAssassinTests : IDisposable
{
    /// <summary>
    /// Counts from zero, so 5 is the sixth map.
    /// </summary>
    private const int MAP = 5;
    private readonly LaunchedBattle battle;
    private readonly PackRequests packs;

    /// <summary>
    /// The launch must come first, since the two calls after it use the static managers. The pack
    /// recorder is attached before any frame is stepped here, so requests made during the played
    /// battle reach it.
    /// </summary>
    public TutorialUnlockAssassinTests()
    {
        battle = HeroUnlockBattle.Launch(TutorialID.UnlockAssasin, MAP, [ClassType.Knight, ClassType.Cleric, ClassType.Archer]);
        packs = Tutorial.SceneObject.AddComponent<PackRequests>();
        DialogueManager.s_Instance!.LoadDone();
    }

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Reads the static instance at each use, so after a scene load the checks see the current
    /// manager and not one kept from before.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    private static DialogueManager Dialogues => DialogueManager.s_Instance!;

    /// <summary>
    /// Fails the test at the point of use if another tutorial's script, or none, is active.
    /// </summary>
    private TutorialUnlockAssassin Script => Assert.IsType<TutorialUnlockAssassin>(Tutorial.processor);

    /// <summary>
    /// The groups sent while the enemy assassin fought, taken frame by frame: a frame that brings new
    /// monsters brings one group; a hiding starts when the assassin spends one of its three.
    /// </summary>
    private sealed class Reinforcements
    {
        private HashSet<BaseCharacter> lastFrame = [];
        private int hidings;
        public int total;
        public int inThisHiding;
        public int mostInOneHiding;
        public int whileVisible;
        public int otherAssassins;

        /// <summary>
        /// Has to run once per frame, because groups are told apart only by comparing this frame's
        /// monsters with the last call's. Three monsters appearing together add 1 to the total; the
        /// same three spread over three frames would add 3.
        /// </summary>
        public void Watch(CharController director, TutorialManager tutorial, AssassinMiniBoss assassin)
        {
            int spent = new[] { assassin.m_CanHide1, assassin.m_CanHide2, assassin.m_CanHide3 }.Count(canHide => !canHide);
            // The reset comes before the counting below, so a group arriving in the very frame a
            // hiding starts belongs to the new hiding.
            if (spent != hidings) (hidings, inThisHiding) = (spent, 0);
            HashSet<BaseCharacter> now = director.enemyControl.listChar.Where(enemy => enemy != assassin).ToHashSet();
            if (now.Any(enemy => !lastFrame.Contains(enemy)))
            {
                otherAssassins += now.Count(enemy => !lastFrame.Contains(enemy) && enemy is AssassinMiniBoss);
                total++;
                inThisHiding++;
                mostInOneHiding = Math.Max(mostInOneHiding, inThisHiding);
                if (tutorial.trackAssassinInMap) whileVisible++;
            }
            lastFrame = now;
        }
    }

    [Fact]
    public void The_enemy_assassin_hides_with_reinforcements_then_the_cleric_revives_the_fallen_assassin_and_the_won_map_gives_it()
    {
        Assert.Equal(TutorialID.UnlockAssasin, Tutorial.currentTutorialID);
        Assert.False(battle.Record.HasHero(ClassType.Assassin));

        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 60f);
        Assert.Equal(27, Dialogues.indexDialogue);
        AssassinMiniBoss assassin = Assert.IsType<AssassinMiniBoss>(Script.EnemyAssassin);
        Assert.Equal((MonsterType.Monster_50, 20), (assassin.monsterType, assassin.levelCharacter));
        Assert.Equal(1, battle.Director.extraMonsters); // the map cannot be won while it fights
        Assert.True(Tutorial.trackAssassinInMap);
        ClickThrough();

        var reinforcements = new Reinforcements();
        // The condition doubles as the observer: the watching happens as a side effect each time
        // it is evaluated, before the dialogue check, so the last frame is counted too.
        battle.Host.StepUntil(() =>
        {
            reinforcements.Watch(battle.Director, Tutorial, assassin);
            return Dialogues.isShowingDialogue;
        }, 900f);
        Assert.True(assassin.isDie);
        // The lower bound of 1 matters here and below: without it, a fight in which no
        // reinforcements ever came would pass the two zero checks that follow.
        Assert.InRange(reinforcements.total, 1, TutorialUnlockAssassin.MAX_REINFORCEMENTS);
        Assert.InRange(reinforcements.mostInOneHiding, 1, TutorialUnlockAssassin.MAX_MONSTER_SPAWN);
        Assert.Equal(0, reinforcements.whileVisible);
        Assert.Equal(0, reinforcements.otherAssassins); // the groups wrap past the assassin's own
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // the map's own waves stayed back

        // Behind the clouds: the scene's four heroes and no others.
        Assert.Equal(18, Dialogues.indexDialogue);
        BaseUserHero fallen = Assert.IsAssignableFrom<BaseUserHero>(Script.SceneAssassin);
        BaseUserHero cleric = Assert.IsAssignableFrom<BaseUserHero>(Script.SceneCleric);
        Assert.Equal((TutorialUnlockAssassin.WEAPON_ASSASSIN, TutorialUnlockAssassin.WEAPON_CLERIC_SCENE), (fallen.weapon?.id, cleric.weapon?.id));
        // Sorting by class makes the comparison independent of spawn order. Comparing whole
        // sequences also rejects a fifth hero, a missing one or a duplicate.
        Assert.Equal(
            new[] { (ClassType.Knight, TutorialUnlockAssassin.PosKnight), (ClassType.Cleric, TutorialUnlockAssassin.PosCleric), (ClassType.Archer, TutorialUnlockAssassin.PosArcher), (ClassType.Assassin, TutorialUnlockAssassin.PosAssassin) },
            battle.Director.heroControl.listChar.OfType<BaseUserHero>().OrderBy(h => h.classCharacter).Select(h => (h.classCharacter, h.Transform.Position)));
        Assert.True(fallen.isDie);
        Assert.Equal(CharacterDirection.Left, fallen.direction);
        Assert.True(Tutorial.stopHeroMoveCenter.Value);
        battle.Host.StepSeconds(3f);
        Assert.True(fallen.SceneObject.ActiveInHierarchy); // its fall does not take it off the field
        ClickThrough();

        // While the shader or its material is null the comparison is false, so the wait simply
        // goes on until the reborn value is really set.
        battle.Host.StepUntil(() => fallen.setShader?.Mat?.GetFloat(FighterMaterial.METALLIC) == TutorialUnlockAssassin.SHADER_REBORN, 10f);
        Assert.False(fallen.isDie);
        Assert.Equal(TutorialUnlockAssassin.RebornTint, fallen.rendererModel!.Material.Color);
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 10f);
        Assert.Equal(28, Dialogues.indexDialogue);
        Assert.Equal(TutorialUnlockAssassin.SHADER_NORMAL, fallen.setShader?.Mat?.GetFloat(FighterMaterial.METALLIC));
        Assert.Equal(Color.White, fallen.rendererModel.Material.Color);
        // Checked before the click, so that the request found afterwards is tied to the closing of
        // this dialogue.
        Assert.Empty(packs.Unlocks);
        ClickThrough();

        Assert.Equal([new PackUnlock(TypeSpecialPack.MoriandelsPack, false, true)], packs.Unlocks);
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.Equal(0, battle.Director.extraMonsters);
        Assert.True(battle.Record.HasHero(ClassType.Assassin));
        Assert.False(Tutorial.stopHeroMoveCenter.Value);
        // Repeated after the victory to show that winning the map does not request the pack a
        // second time.
        Assert.Single(packs.Unlocks);
        battle.Settle();
        // The earlier check read the record in memory; this one reads what was stored, after a
        // restart.
        Assert.True(battle.RestartAndReadStored().HasHero(ClassType.Assassin));
    }

    [Fact]
    public void A_team_as_the_road_leaves_it_brings_the_enemy_assassin_down_within_three_minutes_with_no_hero_lost_and_wins_the_map()
    {
        // The knight, cleric and archer wear the weapons the chain-skill lesson gave them; nothing strengthens them.
        ClassType[] team = [ClassType.Knight, ClassType.Cleric, ClassType.Archer];
        battle.Record.WeaponsData = [.. new[] { 0, 76, 19, 1, 77, 20 }.Select(CSVLoad.Instance.GetWeapon)];
        // Points each hero at the second half of the weapon list: with three heroes, the knight
        // gets position 3 (weapon 1), the cleric 4 (weapon 77) and the archer 5 (weapon 20).
        for (int i = 0; i < team.Length; i++) battle.Record.GetHeroInLst(team[i]).posWeapon = i + team.Length;

        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 60f);
        AssassinMiniBoss assassin = Assert.IsType<AssassinMiniBoss>(Script.EnemyAssassin);
        // It fights with the tutorial enemy table's row; the campaign's assassin keeps its own, much stronger one.
        float tutorialHealth = CharacterFormula.CaculateBaseMonster(CSVLoad.Instance.GetBaseDataMonsterTutorial(MonsterType.Monster_50), 20).hp;
        Assert.Equal(tutorialHealth, assassin.baseProperties.hp);
        // Guards the check above: if both tables held similar health, equality would not show
        // which one was used.
        Assert.True(CharacterFormula.CaculateBaseMonster(CSVLoad.Instance.GetBaseDataMonster(MonsterType.Monster_50), 20).hp > 2f * tutorialHealth);
        Assert.Equal([1, 77, 20], battle.Director.heroControl.listChar.OfType<BaseUserHero>().OrderBy(h => h.classCharacter).Select(h => h.weapon!.id));
        ClickThrough();

        int fewestHeroes = team.Length;
        battle.Host.StepUntil(() =>
        {
            // Keeps the lowest count seen, so a hero that falls and later stands again still fails
            // the test. A hero taken off the list lowers the count as well.
            fewestHeroes = Math.Min(fewestHeroes, battle.Director.heroControl.listChar.Count(hero => !hero.isDie));
            return assassin.isDie;
        }, 180f);
        Assert.Equal(team.Length, fewestHeroes); // its drain and bleeds fell none of the guarded heroes

        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 30f);
        Assert.Equal(18, Dialogues.indexDialogue);
        ClickThrough();
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 20f);
        Assert.Equal(28, Dialogues.indexDialogue);
        ClickThrough();
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Record.HasHero(ClassType.Assassin));
    }

    [Fact]
    public void A_battle_left_while_the_enemy_assassin_fights_gives_no_assassin_and_the_next_entry_plays_the_tutorial_again()
    {
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 60f);
        ClickThrough();
        battle.Host.StepUntil(() => Tutorial.spawnMonsterInMap, 120f); // hiding, its reinforcements on the way
        // Kept to prove below that the second entry built a new battle.
        CharController first = battle.Director;

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.BackMenu); // left for the menu, then entered again
        battle.Host.LoadScene((int)SceneID.MainMenu);
        battle.Host.StepSeconds(1f);
        battle.Host.LoadScene((int)SceneID.GamePlay);
        battle.Host.Step();

        Assert.NotSame(first, battle.Director);
        Assert.False(battle.Record.HasHero(ClassType.Assassin));
        Assert.Equal(TutorialID.UnlockAssasin, Tutorial.currentTutorialID);
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 60f);
        Assert.False(Tutorial.completedTutorial.Value);
        Assert.Equal(27, Dialogues.indexDialogue);
        // Exactly 1 shows that the abandoned battle's extra monster was not carried over and added
        // to the new one.
        Assert.Equal((MonsterType.Monster_50, 1), (Script.EnemyAssassin!.monsterType, battle.Director.extraMonsters));
        // Only the assassin is on the field, with no reinforcements remaining from the battle that
        // was left.
        Assert.Single(battle.Director.enemyControl.listChar);
        Assert.Empty(packs.Unlocks);
    }

    /// <summary>Clicks the dialogue board as a player does until the dialogue has closed.</summary>
    private void ClickThrough()
    {
        PanelDialogue panel = SceneObject.FindFirst<PanelDialogue>()!;
        // The limit of 200 clicks, 40 seconds of game time at 0.2 each, turns a dialogue that
        // never closes into a failed assertion and not an endless loop.
        for (int clicks = 0; Dialogues.isShowingDialogue && clicks < 200; clicks++)
        {
            panel.ClickNextSentence();
            battle.Host.StepSeconds(0.2f);
        }
        Assert.False(Dialogues.isShowingDialogue);
    }
}
