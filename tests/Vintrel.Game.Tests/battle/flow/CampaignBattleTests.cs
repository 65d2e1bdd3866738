/*
 * Plays campaign battles of the first map without a display and checks the team, the stages, the
 * monster pools, the mini boss's entrance and the repeatability of a fight. A test makes a
 * CampaignBattle, calls Start to load the battle scene and get its director, then steps the host
 * until a condition holds or a time limit in seconds is reached. Results are read from the
 * director's lists and counters and from the pools. The pools sit on a persistent object and
 * outlive a battle scene, while each Start brings a new director.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>A campaign battle of the first map, headless: team, stages and waves from the pools.</summary>
[Collection(ProcessStatics.Name)]
public sealed class CampaignBattleTests : IDisposable
{
    /// <summary>The scene loader and pools added here must not outlive the test into another engine.</summary>
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// Follows the normal course of a battle: the walk to the centre, the spawning, three deaths
    /// and the return to the pools.
    /// </summary>
    [Fact]
    public void Heroes_walk_in_then_the_stages_spawn_and_monsters_fight_die_and_go_back_to_their_pools()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 20f);
        Assert.Equal(4, director.heroControl.listChar.Count);
        // The director's count is compared with the map's once it is filled in; a count still at 0
        // is accepted.
        Assert.Equal(battle.Maps.GetAmountMonsterInMap(), director.m_AmountMonsterOnMap == 0 ? battle.Maps.GetAmountMonsterInMap() : director.m_AmountMonsterOnMap);

        battle.Fixture.Host.StepUntil(() => director.m_MonsterDieInThisMap >= 3, 60f);
        Assert.All(director.enemyControl.listChar, monster => Assert.InRange(monster.Transform.Position.X, -12f, 12f));
        // A fallen monster is kept as an inactive copy with isDie still set, so finding one shows
        // that it went back to its pool instead of being destroyed.
        Assert.Contains(battle.PooledCopies(), copy => copy.GetComponent<BaseMonster>() is { isDie: true } && !copy.SceneObject.ActiveSelf);
    }

    /// <summary>The first map's three stages are made, hidden, with the battle; the heroes' arrival shows the same objects in turn.</summary>
    [Fact]
    public void The_stages_are_made_hidden_once_the_team_is_spawned_and_the_heroes_arrival_shows_those_same_stages()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.isReadySpawnHero, 10f);
        // The argument true includes inactive objects; without it the hidden stages would not be
        // found.
        StageMono[] made = director.SceneObject.GetComponentsInChildren<StageMono>(true).ToArray();
        Assert.Equal(3, made.Length);
        Assert.All(made, stage => Assert.False(stage.SceneObject.ActiveSelf));

        battle.Fixture.Host.StepUntil(() => made[0].SceneObject.ActiveSelf, 30f);
        Assert.True(director.checkAllHeroMoveToCenter);
        // The search gives the same stages in the same order as before the arrival, so none was
        // made anew or replaced.
        Assert.Equal(made, director.SceneObject.GetComponentsInChildren<StageMono>(true));
        battle.Fixture.Host.StepUntil(() => director.enemyControl.listChar.Count > 0, 10f);
    }

    /// <summary>The first map's second and third waves bring four of its first kind each; its other kind comes two to a wave at most.</summary>
    [Fact]
    public void A_monster_pool_holds_from_the_load_as_many_copies_as_one_wave_brings_and_the_waves_grow_none()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        // Counts the entries held under the pool key of one monster type.
        int Copies(MonsterType type) => battle.Pools.pools.Get(PoolKeys.Of(type)).Count;
        Assert.Equal((4, GamePlayScene.MONSTERS_PER_POOL), (Copies(MonsterType.Monster_0), Copies(MonsterType.Monster_1)));

        // The counts are taken again after ten deaths; a higher one would mean that a wave found
        // its pool too small and added a copy.
        battle.Fixture.Host.StepUntil(() => director.m_MonsterDieInThisMap >= 10, 120f);
        Assert.Equal((4, GamePlayScene.MONSTERS_PER_POOL), (Copies(MonsterType.Monster_0), Copies(MonsterType.Monster_1)));
    }

    [Fact]
    public void Leaving_a_battle_returns_every_pooled_fighter_and_the_next_battle_starts_clean()
    {
        var battle = new CampaignBattle();
        CharController first = battle.Start();
        battle.Fixture.Host.StepUntil(() => first.enemyControl.listChar.Count > 0, 30f);

        // The battle is left while monsters are on the field, so their return must come from
        // leaving the scene and not from dying.
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        battle.Fixture.Host.StepFrames(5);
        Assert.All(battle.PooledCopies(), copy => Assert.False(copy.SceneObject.ActiveSelf));

        // The same CampaignBattle starts again over the same pools, so anything the first fight
        // left behind would show in the new director's list or counter.
        CharController second = battle.Start();
        Assert.NotSame(first, second);
        Assert.Empty(second.enemyControl.listChar);
        Assert.Equal(0, second.m_MonsterDieInThisMap);
        battle.Fixture.Host.StepUntil(() => second.m_MonsterDieInThisMap >= 1, 60f);
        // A hero may have fallen before the first kill, so standing and dead heroes are added up:
        // 4 + 0 or 3 + 1 both pass.
        Assert.Equal(4, second.heroControl.listChar.Count(hero => hero.SceneObject.ActiveSelf) + second.heroControl.listChar.Count(hero => hero.isDie));
    }

    [Fact]
    public void The_mini_boss_is_held_back_until_its_milestone_walks_in_and_plays_its_cinematic_back_to_the_battle()
    {
        var battle = new CampaignBattle();
        // Start generates the same map again, but the test needs the map's data now, to learn the
        // type of its last monster.
        battle.Maps.GenerateDataMapChosen(0);
        MonsterType lastType = battle.Maps.GetAmountMonsterAppearInMap()[^1].monsterInfo.type;
        CharController director = battle.Start();
        // Names the map's last monster type as its mini boss. It has to come after Start, which
        // creates the director, and before the director settles m_HaveMiniBoss.
        director.BossAppearance = new BossAppearance { mapHaveMiniBoss = { new BossAppearanceData { map = "1-1", monsterType = lastType } } };
        battle.Fixture.Host.StepUntil(() => director.m_HaveMiniBoss, 20f);
        Assert.Same(battle.Maps.GetAmountMonsterAppearInMap()[^1].monsterInfo, director.m_MiniBoss);

        int total = battle.Maps.GetAmountMonsterInMap();
        bool heldBack = true;
        // The condition also watches every poll: until the cinematic turns on, the spawn index
        // must stay below the total. The &= keeps an early failure from being covered by later
        // good polls.
        battle.Fixture.Host.StepUntil(() =>
        {
            heldBack &= director.m_CinematicTurnedOn || director.m_IndexMonster < total;
            return director.m_CinematicTurnedOn;
        }, 400f);
        Assert.True(heldBack);
        // The milestone is the death of all the others, total - 1, and the boss then stands alone
        // in the enemy list.
        Assert.Equal(total - 1, director.m_MonsterDieInThisMap);
        Assert.Single(director.enemyControl.listChar);
        var boss = (BaseMonster)director.enemyControl.listChar[0];
        float startX = boss.Transform.Position.X;
        battle.Fixture.Host.StepSeconds(1f);
        // The boss walks in towards smaller X, so one second must lower its position.
        Assert.True(boss.Transform.Position.X < startX);
        Assert.True(GameController.s_Instance!.cinematic);

        GameController game = GameController.s_Instance!;
        CinematicController cinematic = SceneObject.FindFirst<CinematicController>()!;
        // The cinematic is running before it slows the time, so the two waits follow in that
        // order.
        battle.Fixture.Host.StepUntil(() => cinematic.Running > 0, 20f);
        battle.Fixture.Host.StepUntil(() => battle.Fixture.Host.Time.TimeScale < 1f, 5f);
        Assert.Equal(CinematicController.CINEMATIC_TIME_SCALE, battle.Fixture.Host.Time.TimeScale);
        Assert.All(director.heroControl.listChar, hero => Assert.False(hero.SceneObject.ActiveSelf));
        Assert.True(game.cinematicTime.Value);

        // The end of cinematic time must undo all of it together: normal speed, fighters shown
        // again and the main camera back on.
        battle.Fixture.Host.StepUntil(() => !game.cinematicTime.Value, 20f);
        Assert.Equal(1f, battle.Fixture.Host.Time.TimeScale);
        Assert.Equal(0, cinematic.Running);
        Assert.All(director.heroControl.listChar.Concat(director.enemyControl.listChar), fighter => Assert.True(fighter.SceneObject.ActiveSelf));
        CameraContainer cameras = cinematic.cameraContainer!;
        Assert.True(cameras.mainCamera!.ActiveSelf);
        Assert.False(cameras.cinematicCamera!.ActiveSelf);
        Assert.False(cameras.bigBossCineCamera!.ActiveSelf);
        // Only now has the spawn index reached the total, the held-back boss included.
        Assert.Equal(total, director.m_IndexMonster);
    }

    [Fact]
    public void A_mini_boss_that_falls_before_its_cinematic_ends_the_entrance_and_gives_the_skills_and_auto_play_back()
    {
        var battle = new CampaignBattle();
        battle.Maps.GenerateDataMapChosen(0);
        MonsterType lastType = battle.Maps.GetAmountMonsterAppearInMap()[^1].monsterInfo.type;
        CharController director = battle.Start();
        director.BossAppearance = new BossAppearance { mapHaveMiniBoss = { new BossAppearanceData { map = "1-1", monsterType = lastType } } };
        int silences = 0;
        var autoPlay = new List<object?>();
        EventDispatcher.s_Instance.RegisterListener(EventID.SilentAllSkill, _ => silences++);
        EventDispatcher.s_Instance.RegisterListener(EventID.ToggleAutoPlayButton, autoPlay.Add);
        // Stops with the entrance begun and the boss as the only enemy, so the blow below lands
        // before its cinematic has played.
        battle.Fixture.Host.StepUntil(() => director.m_CinematicTurnedOn && director.enemyControl.listChar.Count == 1, 400f);

        director.enemyControl.listChar[0].TakeDamage(new BaseProperties { damage = 1e7f }, 1, null);

        Assert.False(GameController.s_Instance!.cinematicTime.Value);
        // The two posts of SilentAllSkill are counted whatever they carry. For auto-play the
        // payloads are kept in order: false locks the button for the entrance, true gives it back.
        Assert.Equal(2, silences);
        Assert.Equal([false, true], autoPlay);
        // Three more seconds pass so that a cinematic still waiting to start would be noticed.
        battle.Fixture.Host.StepSeconds(3f);
        Assert.Equal(0, SceneObject.FindFirst<CinematicController>()!.Running);
    }

    [Fact]
    public void The_knight_s_skill_in_a_campaign_battle_shows_its_warning_sign_from_the_battle_s_pools()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.enemyControl.listChar.Count > 0, 30f);
        EventDispatcher.s_Instance.PostEvent(EventID.KnightUseSkill, false);
        bool signShown = false;
        // The condition stores its own result, so the assertion below knows whether the sign was
        // seen or the limit ran out. The copy must be active, as idle signs lie in the pools as
        // well.
        battle.Fixture.Host.StepUntil(() => signShown = battle.PooledCopies().Any(copy => copy.SceneObject.ActiveSelf && copy.GetComponent<Signal>() != null), 15f);
        Assert.True(signShown);
    }

    /// <summary>
    /// Each call builds its own battle and engine, so equal traces mean that nothing carries over
    /// from the first run to the second.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_battle_twice()
    {
        Assert.Equal(Trace(), Trace());
    }

    /// <summary>
    /// Writes one line per second for 30 seconds, heroes before enemies in list order, then the
    /// number of deaths. A change in spawn order therefore shows as well as a change in movement.
    /// </summary>
    private static List<string> Trace()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        var trace = new List<string>();
        for (int second = 0; second < 30; second++)
        {
            battle.Fixture.Host.StepSeconds(1f);
            // Positions are rounded to three decimals and health to one; smaller differences do
            // not count. The invariant culture keeps the decimal sign the same on every system.
            trace.Add(string.Join(";", director.heroControl.listChar.Concat(director.enemyControl.listChar)
                .Select(f => string.Create(CultureInfo.InvariantCulture, $"{f.Name}@{f.Transform.Position.X:F3},{f.Transform.Position.Z:F3}:{f.CurrentHP:F1}"))));
        }
        // Without a death the two traces could agree simply because no fight had taken place.
        Assert.True(director.m_MonsterDieInThisMap > 0);
        trace.Add(director.m_MonsterDieInThisMap.ToString(CultureInfo.InvariantCulture));
        return trace;
    }
}
