using System.Numerics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Battle.Flow;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The big bosses on the last maps of their continents in the shipped data, with the director and the camera cinematic.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BigBossBattleTests : IDisposable
{
    private static readonly BaseProperties Lethal = new() { damage = 1e9f, criticalChance = 0f };

    public void Dispose() => DataFixture.ShutDownLast();

    private static (CampaignBattle battle, CharController director) MapOf(int continent, int map)
    {
        var battle = new CampaignBattle();
        ContinentStateManager.s_Instance!.continentSelected = (ContinentType)continent;
        ContinentStateManager.s_Instance.mapLevelSelected = map;
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 30f);
        foreach (BaseCharacter hero in director.heroControl.listChar)
        {
            hero.baseProperties.hp = hero.CurrentHP = 1e7f;
        }
        return (battle, director);
    }

    /// <summary>
    /// The griffin comes from the sky over its fake shadow, lands during the cinematic that places the heroes and
    /// returns them, then fights from where it came down; the stages never start and its fall wins the map.
    /// </summary>
    [Fact]
    public void The_griffin_descends_into_its_cinematic_and_fights_after_it_until_its_fall_wins_the_map()
    {
        var (battle, director) = MapOf(4, 14);
        BossGriffin griffin = Assert.IsType<BossGriffin>(director.bigBoss);
        Assert.Same(griffin, Assert.Single(director.enemyControl.listChar));
        Assert.True(GameController.s_Instance!.bigBossCinematic.Value);
        Assert.Equal(BigBossTemplates.GriffinSpawn, griffin.Transform.Position);
        Dictionary<BaseCharacter, Vector3> stands = director.heroControl.listChar.ToDictionary(h => h, h => h.Transform.Position);

        bool shadowSeen = false, heroesPlaced = false, landed = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            shadowSeen |= ActiveCopies(battle, PoolObjectType.FakeShadow) == 1;
            heroesPlaced |= director.heroControl.listChar.Any(h => h.Transform.Position != stands[h]);
            landed |= griffin.Transform.Position.Y == BossGriffin.Y_STAND;
            return !GameController.s_Instance.bigBossCinematic.Value;
        }, 40f);
        Assert.True(shadowSeen && heroesPlaced && landed);
        Assert.Equal(0, ActiveCopies(battle, PoolObjectType.FakeShadow));
        Assert.Null(director.m_CurrentStage);
        Assert.Equal(new Vector2(BigBossTemplates.GriffinSpawn.X, BigBossTemplates.GriffinSpawn.Z), new Vector2(griffin.Transform.Position.X, griffin.Transform.Position.Z));
        Assert.True(griffin.healthBar!.SceneObject.ActiveSelf);

        battle.Fixture.Host.StepUntil(() => griffin.m_CurrentAnimationState == BossGriffin.ATTACK, 20f);
        griffin.TakeDamage(Lethal, 1, null);
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance.isWin, 5f);
    }

    /// <summary>
    /// The Frozen Wild boss comes hidden, shows in its frost burst, calls its snowstorm when the cinematic releases
    /// it and vanishes in it; the cinematic's return shows it again with the storm cleared, and it fights.
    /// </summary>
    [Fact]
    public void The_frozen_wild_boss_emerges_from_its_storm_after_the_cinematic_and_fights()
    {
        var (battle, director) = MapOf(2, 14);
        FrozenWildLickKing king = Assert.IsType<FrozenWildLickKing>(director.bigBoss);
        Assert.False(king.healthBar!.SceneObject.ActiveSelf);
        Assert.False(king.effectFrostCircle!.ActiveSelf);
        bool burst = false, vanished = false, stormed = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            burst |= ActiveCopies(battle, PoolObjectType.Effect_Attack_LichKing_AP4) > 0;
            stormed |= ActiveCopies(battle, PoolObjectType.Effect_Attack_LichKing_AP3) == FrozenWildLickKing.SNOW_STORMS;
            vanished |= king.modelGroup is { Enabled: false };
            return !GameController.s_Instance!.bigBossCinematic.Value;
        }, 40f);
        Assert.True(burst && stormed && vanished);
        Assert.True(king.modelGroup!.Enabled && king.effectFrostCircle.ActiveSelf && king.healthBar.SceneObject.ActiveSelf);
        Assert.Equal(0, ActiveCopies(battle, PoolObjectType.Effect_Attack_LichKing_AP3) + ActiveCopies(battle, PoolObjectType.Effect_Attack_LichKing_AP4));
        Assert.Equal(BigBossTemplates.LichKingSpawn, king.Transform.Position);
        battle.Fixture.Host.StepUntil(() => king.m_CurrentAnimationState is BaseCharacter.STATE_ATTACK or FrozenWildLickKing.ATTACK_PATTERN_1, 20f);
    }

    /// <summary>
    /// The Forbidden Sanctuary boss comes down through lightning to the floor, asks for the cinematic, lands and
    /// screams in it, and after the return fights from where it came down.
    /// </summary>
    [Fact]
    public void The_forbidden_sanctuary_boss_descends_through_lightning_into_its_cinematic_and_fights()
    {
        var (battle, director) = MapOf(0, 14);
        ForbiddenSanctuaryZurgod zurgod = Assert.IsType<ForbiddenSanctuaryZurgod>(director.bigBoss);
        Assert.Equal(BigBossTemplates.ZurgodSpawn, zurgod.Transform.Position);
        bool lightning = false, landed = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            lightning |= ActiveCopies(battle, PoolObjectType.Effect_Attack_Zurgod_SkyAnger) > 0;
            landed |= zurgod.m_CurrentAnimationState == ForbiddenSanctuaryZurgod.CINEMATIC_LAND;
            return !GameController.s_Instance!.bigBossCinematic.Value;
        }, 40f);
        Assert.True(lightning && landed);
        Assert.InRange(zurgod.Transform.Position.Y, ForbiddenSanctuaryZurgod.FLOOR_Y, ForbiddenSanctuaryZurgod.FLOOR_Y + 0.1f);
        Assert.True(zurgod.healthBar!.SceneObject.ActiveSelf);
        Assert.Null(director.m_CurrentStage);
        battle.Fixture.Host.StepUntil(() => zurgod.m_CurrentAnimationState == ForbiddenSanctuaryZurgod.JUMP_BACK, 20f);
        zurgod.TakeDamage(Lethal, 1, null);
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance!.isWin, 5f);
    }

    /// <summary>
    /// The Castle Ruin boss rises from under the floor through its purple circle, which shrinks and goes back to
    /// its pool; it draws its sword in the cinematic and fights after the return.
    /// </summary>
    [Fact]
    public void The_castle_ruin_boss_rises_through_its_circle_into_its_cinematic_and_fights()
    {
        var (battle, director) = MapOf(1, 14);
        CatsleRuinLucifer lucifer = Assert.IsType<CatsleRuinLucifer>(director.bigBoss);
        Assert.Equal(BigBossTemplates.LuciferSpawn, lucifer.Transform.Position);
        bool circle = false, sword = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            circle |= ActiveCopies(battle, PoolObjectType.CirclePurple) == 1;
            sword |= lucifer.m_CurrentAnimationState == CatsleRuinLucifer.CINEMATIC_USE_SWORD;
            return !GameController.s_Instance!.bigBossCinematic.Value;
        }, 40f);
        Assert.True(circle && sword);
        Assert.Equal(0, ActiveCopies(battle, PoolObjectType.CirclePurple));
        Assert.Equal(CatsleRuinLucifer.FLOOR_Y, lucifer.Transform.Position.Y);
        Assert.True(lucifer.healthBar!.SceneObject.ActiveSelf);
        Assert.True(lucifer.wings.All(wing => wing.ActiveSelf));
        battle.Fixture.Host.StepUntil(() => lucifer.m_CurrentAnimationState is BaseCharacter.STATE_ATTACK or CatsleRuinLucifer.ATTACK_PATTERN_1, 20f);
        lucifer.TakeDamage(Lethal, 1, null);
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance!.isWin, 5f);
    }

    /// <summary>The Burning Land boss lands twice in its entrance, shows its martial display in the cinematic and fights after the return.</summary>
    [Fact]
    public void The_burning_land_boss_lands_into_its_cinematic_and_fights()
    {
        var (battle, director) = MapOf(3, 14);
        BurningLandEn en = Assert.IsType<BurningLandEn>(director.bigBoss);
        bool secondLanding = false, display = false;
        battle.Fixture.Host.StepUntil(() =>
        {
            secondLanding |= en.m_CurrentAnimationState == BurningLandEn.CINEMATIC_LAND_2;
            display |= en.m_CurrentAnimationState == BurningLandEn.CINEMATIC_WUSHU_1;
            return !GameController.s_Instance!.bigBossCinematic.Value;
        }, 40f);
        Assert.True(secondLanding && display);
        Assert.Equal(BigBossTemplates.EnLandPoint, en.Transform.Position);
        Assert.True(en.healthBar!.SceneObject.ActiveSelf);
        battle.Fixture.Host.StepUntil(() => en.m_CurrentAnimationState == BurningLandEn.ATTACK_PATTERN_1, 20f);
        en.TakeDamage(Lethal, 1, null);
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance!.isWin, 5f);
    }

    private static int ActiveCopies(CampaignBattle battle, PoolObjectType type) =>
        battle.PooledCopies().Count(copy => copy.SceneObject.Name == type.ToString() && copy.SceneObject.ActiveSelf);
}
