/*
 * Plays whole battles of the shipped data and checks how mini-bosses enter, fight and let the map
 * be won. BossOf selects a map, starts it and steps the host until the boss is present and no
 * cinematic holds the battle; each test then drives the boss with direct hits and further
 * stepping. The wait conditions do work as well: they fell the regular monsters so that the battle
 * moves on to its boss. Selection, battle and tutorial state live in static instances, so the
 * class sits in the process-statics collection and shuts the fixture down after each test.
 */
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Battle.Flow;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>Mini-bosses in the campaign and tower battles of the shipped data, with the director counting.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MiniBossBattleTests : IDisposable
{
    /// <summary>
    /// With the critical chance at zero, the only figure in play is the damage, which is far above
    /// any health these tests leave on a monster.
    /// </summary>
    private static readonly BaseProperties Lethal = new() { damage = 1e7f, criticalChance = 0f };
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the static managers
    /// of one battle do not reach the next.
    /// </summary>
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>The map of a continent (5 is the tower) with sturdy heroes; every regular monster before the boss falls as it comes.</summary>
    private static (CampaignBattle battle, CharController director, T boss) BossOf<T>(int continent, int map) where T : MiniBoss
    {
        // The battle is built before the selection is written, and the selection is written before
        // Start, which opens the selected map.
        var battle = new CampaignBattle();
        ContinentStateManager.s_Instance!.continentSelected = (ContinentType)continent;
        ContinentStateManager.s_Instance.mapLevelSelected = map;
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 30f);
        foreach (BaseCharacter hero in director.heroControl.listChar)
        {
            // Maximum and current health rise together, so the heroes outlast a long battle while
            // still counting as being at full health.
            hero.baseProperties.hp = hero.CurrentHP = 1e7f;
        }
        T? boss = null;
        battle.Fixture.Host.StepUntil(() =>
        {
            boss = director.enemyControl.listChar.OfType<T>().FirstOrDefault();
            // ToList takes a copy, because a lethal hit may change listChar while the loop is
            // still running over it.
            foreach (BaseCharacter monster in director.enemyControl.listChar.Where(m => m is not MiniBoss).ToList())
            {
                monster.TakeDamage(Lethal, 1, null);
            }
            // The pattern also fails while there is no GameController, so the wait goes on instead
            // of throwing.
            return boss != null && GameController.s_Instance is { cinematicTime.Value: false };
        }, 200f);
        return (battle, director, boss!);
    }

    /// <summary>On a campaign mini-boss slot a boss without an entrance comes at its milestone and fights at once: the battle never holds for it.</summary>
    [Fact]
    public void A_mini_boss_without_an_entrance_on_a_campaign_slot_fights_at_its_milestone_without_holding_the_battle()
    {
        var battle = new CampaignBattle();
        // Puts the assassin's builder under the fighter template name of Monster_7, so the slot
        // that asks for Monster_7 gets a boss without an entrance. It must be registered before
        // Start spawns from it.
        battle.Fixture.Host.Engine.Templates.Register(GamePlayScene.FIGHTER_TEMPLATE + MonsterType.Monster_7, root =>
        {
            MiniBossTemplates.BuilderOf(MonsterType.Monster_50)!(root);
            // Set after the builder has run, so that this name is the one that stays on the root.
            root.Name = MonsterType.Monster_7.ToString();
        });
        ContinentStateManager.s_Instance!.continentSelected = ContinentType.Continent1;
        ContinentStateManager.s_Instance.mapLevelSelected = 4;
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 30f);
        AssassinMiniBoss? boss = null;
        bool held = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            // Gathered over the whole wait: a hold that came and went before the boss was found
            // would escape a single check at the end.
            held |= GameController.s_Instance!.cinematicTime.Value;
            boss = director.enemyControl.listChar.OfType<AssassinMiniBoss>().FirstOrDefault();
            foreach (BaseCharacter monster in director.enemyControl.listChar.Where(m => m is not MiniBoss).ToList())
            {
                monster.TakeDamage(Lethal, 1, null);
            }
            return boss != null;
        }, 200f);
        // The milestone did switch its cinematic flag on, so the missing hold is not just a
        // milestone that was not reached.
        Assert.True(director.m_CinematicTurnedOn);
        battle.Fixture.Host.StepUntil(() => boss!.Transform.Position == boss.m_AppearPosistion, 3f);
        battle.Fixture.Host.StepSeconds(2f);
        Assert.False(held || GameController.s_Instance!.cinematicTime.Value);
    }

    private static void HitDownTo(MiniBoss boss, float percent)
    {
        // Health is written directly, and the zero hit that follows makes the boss update its
        // threshold flags. With 1000 maximum health, 45 gives 450.
        boss.CurrentHP = boss.baseProperties.hp * percent / 100f;
        boss.TakeDamage(NoDamage, 1, null);
    }

    /// <summary>
    /// After her entrance the queen is back to her own size with her bar; the bolt leaves her side, flies out of the band and goes back to its pool; the bees come
    /// as extra monsters with their heal, outlive the queen without it, and hold the map until they fall.
    /// </summary>
    [Fact]
    public void The_queen_s_bees_outlive_her_without_their_heal_and_the_map_is_won_only_when_they_fall()
    {
        var (battle, director, queen) = BossOf<ForestQueenBee>(0, 4);
        Assert.Equal(queen.startScale, queen.Transform.LocalScale);
        Assert.True(queen.healthBar!.SceneObject.ActiveSelf);
        // 45 % lies below her 50 threshold and above her 20 one, so only the phase with the bolt
        // opens.
        HitDownTo(queen, 45f);
        battle.Fixture.Host.StepUntil(() => queen.m_PoisonStingObject != null, 10f);
        PoisonStingObject bolt = queen.m_PoisonStingObject!.GetComponent<PoisonStingObject>()!;
        float farthest = 0f;
        battle.Fixture.Host.StepUntil(() =>
        {
            // The distance is gathered during the flight, on either side of the centre, so the
            // check does not depend on where a pooled bolt rests.
            farthest = MathF.Max(farthest, MathF.Abs(bolt.Transform.Position.X));
            return !bolt.SceneObject.ActiveSelf;
        }, 1.5f);
        Assert.True(farthest > 7f);

        HitDownTo(queen, 15f);
        // Both conditions matter: the bees must all be out, and the immunity of the dance must be
        // over, or the lethal hit below would be refused.
        battle.Fixture.Host.StepUntil(() => queen.m_FinishSummonChildBee && !queen.m_DamageImmune, 15f);
        BaseMonster[] bees = queen.m_ChildsBee.Select(bee => bee!).ToArray();
        Assert.Equal(ForestQueenBee.BEES, bees.Length);
        Assert.All(bees, bee => Assert.True(bee.extraMonster && bee.HelperBuffs.Count == 1 && bee.monsterType == MonsterType.Monster_6));
        Assert.Equal(ForestQueenBee.BEES, director.extraMonsters);

        queen.TakeDamage(Lethal, 1, null);
        // Three seconds leave room for a win to be declared too early; the bees must still stand
        // and hold it back.
        battle.Fixture.Host.StepSeconds(3f);
        Assert.True(queen.isDie);
        Assert.All(bees, bee => Assert.True(!bee.isDie && bee.HelperBuffs.Count == 0));
        Assert.False(GameController.s_Instance!.isWin);

        foreach (BaseMonster bee in bees)
        {
            bee.TakeDamage(Lethal, 1, null);
        }
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance!.isWin, 5f);
        Assert.Equal(0, director.extraMonsters);
    }

    /// <summary>While it hides the floor sends one of its monsters every 2 s, four at most; the fourth's fall brings it back.</summary>
    [Fact]
    public void The_hiding_assassin_is_tracked_down_when_the_four_monsters_sent_meanwhile_have_fallen()
    {
        var (battle, director, assassin) = BossOf<AssassinMiniBoss>(5, 6);
        TutorialManager tutorial = TutorialManager.s_Instance!;
        battle.Fixture.Host.StepUntil(() => assassin.m_CountTimeWait == 0f && assassin.Tree != null, 10f);
        // 70 % passes only the 80 threshold, so the assassin has a single hiding to go through.
        HitDownTo(assassin, 70f);
        battle.Fixture.Host.StepUntil(() => tutorial.spawnMonsterInMap, 5f);
        Assert.Equal(assassin.m_HiddenPosistion, assassin.Transform.Position);

        // Four monsters at 2 s each take 8 s; the extra half second lets the last one arrive.
        battle.Fixture.Host.StepSeconds(AssassinHideoutMonsters.MONSTERS * AssassinHideoutMonsters.SPAWN_INTERVAL + 0.5f);
        List<BaseMonster> sent = director.enemyControl.listChar.OfType<BaseMonster>().Where(m => m.extraMonster).ToList();
        Assert.Equal(AssassinHideoutMonsters.MONSTERS, sent.Count);
        // Two more intervals would bring two more monsters if the limit did not hold.
        battle.Fixture.Host.StepSeconds(2f * AssassinHideoutMonsters.SPAWN_INTERVAL);
        Assert.Equal(AssassinHideoutMonsters.MONSTERS, director.extraMonsters);

        // Three of four falls must not be enough, so the tracking flag is read before the last one
        // is hit.
        foreach (BaseMonster monster in sent.Take(3))
        {
            monster.TakeDamage(Lethal, 1, null);
        }
        battle.Fixture.Host.StepSeconds(1f);
        Assert.False(tutorial.trackAssassinInMap);
        sent[3].TakeDamage(Lethal, 1, null);
        battle.Fixture.Host.StepUntil(() => assassin.Transform.Position != assassin.m_HiddenPosistion, 5f);
        Assert.False(tutorial.spawnMonsterInMap);
        Assert.Equal(0, director.extraMonsters);
    }
}
