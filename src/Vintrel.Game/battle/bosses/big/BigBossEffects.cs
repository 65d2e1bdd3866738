using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using static Vintrel.Game.Battle.Monsters.MonsterEffectTemplates;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The pooled effects of the big bosses: the griffin's fake shadow and its four pattern effects (the
/// first two strike the ground); the Frozen Wild boss's shot, ice strike, shield wall, storm, frost
/// burst and tornado.
/// </summary>
internal static class BigBossEffects
{
    public const float STRIKE_LIFE = 1f;
    public const float SHADOW_LIFT = 0.52f;

    private static readonly Color Wind = Color.FromHex("#dff4ff");
    private static readonly Color Storm = Color.FromHex("#9fd0ff");
    private static readonly Color Feather = Color.FromHex("#f2c94c");
    private static readonly Color Ice = Color.FromHex("#a6e4ff");
    private static readonly Color Frost = Color.FromHex("#e8fbff");
    private static readonly Color Thunder = Color.FromHex("#b89cff");
    private static readonly Color Dust = Color.FromHex("#cdbf9c");
    private static readonly Color Dark = Color.FromHex("#b04aff");

    /// <summary>How long the dark slash's trail stays, and the share of maximum health it drains each second.</summary>
    public const float TRAIL_LIFE = 5f;
    public const float TRAIL_PERCENT = 3f;

    /// <summary>How long the Burning Land boss's fire fields burn, and the share of maximum health they drain each second.</summary>
    public const float FIRE_FIELD_LIFE = 5f;
    public const float FIRE_FIELD_PERCENT = 3f;
    private static readonly Color Fire = Color.FromHex("#ff6a20");
    private static readonly Color Flame = Color.FromHex("#ffd040");

    /// <summary>How long the arctic storm's snow and the entrance's tornado stay.</summary>
    public const float STORM_LIFE = 8f;
    public const float TORNADO_LIFE = 4f;

    /// <summary>The storm effects are placed on the ground at height 0: their snow falls onto the floor above it.</summary>
    public const float FLOOR_LIFT = 5f;

    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Effects =
    [
        (PoolObjectType.FakeShadow, FakeShadow),
        (PoolObjectType.Effect_Attack_Griffin_1, root => Strike(root, Wind, 2f, 1.5f)),
        (PoolObjectType.Effect_Attack_Griffin_2, root => Strike(root, Storm, 2.5f, 2.5f)),
        (PoolObjectType.Effect_Attack_Griffin_3, root => Burst(root, Wind, 36, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Attack_Griffin_4, root => Burst(root, Feather, 40, "fx_spark", 0.9f)),
        (PoolObjectType.Effect_Attack_LichKing, root => Shot(root, Ice)),
        (PoolObjectType.Effect_Attack_LichKing_AP1, root => Burst(root, Ice, 40, "fx_spark", 0.8f)),
        (PoolObjectType.Effect_Attack_LichKing_AP2, IceWall),
        (PoolObjectType.Effect_Attack_LichKing_AP3_Pre, root => Burst(root, Frost, 30, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Attack_LichKing_AP3, SnowStorm),
        (PoolObjectType.Effect_Attack_LichKing_AP4, FrostBurst),
        (PoolObjectType.Effect_Attack_LichKing_SnowStorm, Tornado),
        (PoolObjectType.Effect_Attack_Zurgod_AP2, ThunderOrb),
        (PoolObjectType.Effect_Attack_Zurgod_Explosion, root => Burst(root, Thunder, 36, "fx_spark", 0.7f)),
        (PoolObjectType.Effect_Attack_Zurgod_SkyAnger, Lightning),
        (PoolObjectType.Effect_Attack_Zurgod_AP3, StormClouds),
        (PoolObjectType.Effect_Attack_Zurgod_AP4, root => { MiniBossTemplates.GroundRing(root, Thunder.WithAlpha(0.7f), ForbiddenSanctuaryZurgod.SIZE_AP4 * 2f); Burst(root, Thunder, 50, "fx_spark", 0.9f); }),
        (PoolObjectType.Effect_Lucifer_DarkSlash, DarkTrail),
        (PoolObjectType.Effect_Lucifer_AP2, root => { MiniBossTemplates.GroundRing(root, Dark.WithAlpha(0.7f), CatsleRuinLucifer.AP2_RADIUS * 2f); Burst(root, Dark, 40, "fx_spark", 0.8f); }),
        (PoolObjectType.CirclePurple, PurpleCircle),
        (PoolObjectType.En_Lucifer_Cinematic_Effect, root => Burst(root, Color.FromHex("#e0b0ff"), 40, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Attack_En_AP1_1, root => Burst(root, Flame, 36, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_En_AP1_2, root => { MiniBossTemplates.GroundRing(root, Fire.WithAlpha(0.8f), BurningLandEn.SLAM_RADIUS * 2f); Burst(root, Fire, 50, "fx_spark", 0.9f); }),
        (PoolObjectType.Effect_Attack_En_FireCircleField, root => FireCircle(root, BurningLandEn.SLAM_RADIUS)),
        (PoolObjectType.Effect_Attack_En_FireCircleField_1, root => FireCircle(root, 2.5f)),
        (PoolObjectType.Effect_Attack_En_FireRectangeField, root => Band<DealPercentHealthPerSecond>(root, Fire.WithAlpha(0.55f), BurningLandEn.AP_3_SIZE, 0f, FIRE_FIELD_LIFE, FIRE_FIELD_PERCENT)),
        (PoolObjectType.Effect_Attack_En_1, root => Burst(root, Flame, 20, "fx_spark", 0.5f)),
        (PoolObjectType.Effect_Attack_En_2, root => Burst(root, Fire, 30, "fx_spark", 0.6f)),
        (PoolObjectType.En_FireStorm_Cinematic_Effect, root => { AddSparks(root, Fire, 80, "fx_spark", 1.6f, new Vector3(0f, 4f, 0f), Vector3.UnitY, 50f); root.AddComponent<PooledEffectLife>().seconds = 2f; }),
        (PoolObjectType.Effect_Zurgod_Landing, root => Burst(root, Dust, 40, "fx_ring", 0.8f)),
    ];

    public static void AddPools(TemplateStore templates, Pools pools) => pools.AddTypePool(Group(templates));

    /// <summary>The pool group of these effects, each template registered once and built.</summary>
    public static TypePool Group(TemplateStore templates) => MonsterEffectTemplates.Group(templates, "BigBossEffects", Effects);

    /// <summary>A dark blot on the floor under the descending griffin, until the descent takes it back.</summary>
    private static void FakeShadow(SceneObject root)
    {
        var blot = new SceneObject("Blot", root.Transform);
        blot.Transform.LocalPosition = new Vector3(0f, SHADOW_LIFT, 0f);
        blot.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = blot.AddComponent<SpriteRenderer>();
        sprite.Sprite = FighterBuilder.ShadowSprite;
        sprite.Size = new Vector2(3.2f, 2.4f);
    }

    /// <summary>A ring of wind on the ground that strikes the heroes within its radius, then a burst.</summary>
    private static void Strike(SceneObject root, Color color, float radius, float factor)
    {
        MiniBossTemplates.GroundRing(root, color.WithAlpha(0.7f), radius * 2f);
        AddSparks(root, color, 30, "fx_spark", 0.7f, new Vector3(0f, -3f, 0f), Vector3.UnitY, 60f);
        GriffinStrike strike = root.AddComponent<GriffinStrike>();
        strike.radius = radius;
        strike.damageFactor = factor;
        root.AddComponent<PooledEffectLife>().seconds = STRIKE_LIFE;
    }

    /// <summary>A wall of ice across the boss's front, for the shield's three seconds.</summary>
    private static void IceWall(SceneObject root)
    {
        var wall = new SceneObject("Wall", root.Transform);
        wall.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        GlowSprite.AddTo(wall, Ice.WithAlpha(0.55f), new Vector2(3.2f, 2.8f));
        root.AddComponent<PooledEffectLife>().seconds = FrozenWildLickKing.ICE_SHIELD_DURATION;
    }

    /// <summary>Snow driving over the floor, raised onto it from the ground point it is placed at.</summary>
    private static void SnowStorm(SceneObject root)
    {
        var snow = new SceneObject("Snow", root.Transform);
        snow.Transform.LocalPosition = new Vector3(0f, FLOOR_LIFT + 4f, 0f);
        var emitter = snow.AddComponent<ParticleEmitter>();
        emitter.Settings = new ParticleEmitterSettings
        {
            Looping = true, PlayOnEnable = true, Rate = 60f, Duration = 1f, LifetimeMin = 1.2f, LifetimeMax = 2f,
            SpeedMin = 2f, SpeedMax = 5f, SizeMin = 0.12f, SizeMax = 0.3f, StartColor = Frost,
            Gravity = new Vector3(1.5f, -3f, 0f), Direction = -Vector3.UnitY, SpreadAngle = 80f,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        snow.AddComponent<ParticleRenderer>().Sprite = "fx_spark";
        root.AddComponent<PooledEffectLife>().seconds = STORM_LIFE;
    }

    /// <summary>A frost burst that stays until the boss's entrance clears it.</summary>
    private static void FrostBurst(SceneObject root)
    {
        MiniBossTemplates.GroundRing(root, Ice.WithAlpha(0.7f), 4f);
        AddSparks(root, Frost, 40, "fx_spark", 0.9f, new Vector3(0f, -2f, 0f), Vector3.UnitY, 70f);
    }

    /// <summary>A whirl of snow around the boss during its storm call.</summary>
    private static void Tornado(SceneObject root)
    {
        var whirl = new SceneObject("Whirl", root.Transform);
        whirl.Transform.LocalPosition = new Vector3(0f, 1.8f, 0f);
        GlowSprite.AddTo(whirl, Frost.WithAlpha(0.5f), new Vector2(2.6f, 4f));
        AddSparks(root, Frost, 50, "fx_spark", 1.2f, new Vector3(0f, 2f, 0f), Vector3.UnitY, 40f);
        root.AddComponent<PooledEffectLife>().seconds = TORNADO_LIFE;
    }

    /// <summary>A crackling violet orb with a trigger volume that bursts where it meets the ground.</summary>
    private static void ThunderOrb(SceneObject root)
    {
        GlowSprite.AddTo(root, Thunder, new Vector2(0.9f));
        GlowSprite.AddTo(new SceneObject("Core", root.Transform), Color.White.WithAlpha(0.9f), new Vector2(0.35f));
        var volume = root.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = 0.4f;
        root.AddComponent<PhysicsBody>();
        root.AddComponent<ZurgodAP2>();
    }

    /// <summary>A bolt of lightning from the sky onto its spot, with sparks on the ground.</summary>
    private static void Lightning(SceneObject root)
    {
        var bolt = new SceneObject("Bolt", root.Transform);
        bolt.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
        GlowSprite.AddTo(bolt, Color.FromHex("#f0e8ff").WithAlpha(0.85f), new Vector2(0.6f, 8f));
        AddSparks(root, Thunder, 24, "fx_spark", 0.5f, new Vector3(0f, -3f, 0f), Vector3.UnitY, 70f);
        root.AddComponent<PooledEffectLife>().seconds = 0.5f;
    }

    /// <summary>Dark clouds over the arena for the sky anger's eight seconds.</summary>
    private static void StormClouds(SceneObject root)
    {
        var clouds = new SceneObject("Clouds", root.Transform);
        clouds.Transform.LocalPosition = new Vector3(0f, 7f, 0f);
        GlowSprite.AddTo(clouds, Color.FromHex("#3a2f5a").WithAlpha(0.55f), new Vector2(22f, 4f));
        root.AddComponent<PooledEffectLife>().seconds = ForbiddenSanctuaryZurgod.TIME_AP3_DURATION;
    }

    /// <summary>The dark slash's trail: a violet band reaching 12 ahead of where it is laid (turned to the slash's facing), draining and haunting.</summary>
    private static void DarkTrail(SceneObject root)
    {
        LuciferAP1 trail = Band<LuciferAP1>(root, Dark.WithAlpha(0.6f), CatsleRuinLucifer.AP1_SIZE, -CatsleRuinLucifer.AP1_SIZE.X / 2f, TRAIL_LIFE, TRAIL_PERCENT);
        trail.myCollider = root.GetComponent<BoxCollider>();
        trail.shouldRotate = true;
    }

    /// <summary>
    /// A drain zone over a band of the given size (its glow as long and 1.6 across), its trigger box the same,
    /// its middle <paramref name="offsetX"/> along its own x, for <paramref name="seconds"/> at <paramref name="percent"/> % a second.
    /// </summary>
    private static T Band<T>(SceneObject root, Color color, Vector3 size, float offsetX, float seconds, float percent) where T : DealPercentHealthPerSecond, new()
    {
        var band = new SceneObject("Band", root.Transform);
        band.Transform.LocalPosition = new Vector3(offsetX, 0f, 0f);
        GlowSprite.AddTo(band, color, new Vector2(size.X, 1.6f));
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(offsetX, 0f, 0f);
        box.Size = size;
        root.AddComponent<PhysicsBody>();
        T zone = root.AddComponent<T>();
        zone.shouldScale = false;
        zone.duration = seconds;
        zone.percentDamageDealPerSecond = percent;
        return zone;
    }

    /// <summary>A round fire field: a drain zone of the radius for the fields' lifetime.</summary>
    private static void FireCircle(SceneObject root, float radius)
    {
        DealPercentHealthPerSecond zone = MonsterSkillObjectTemplates.Zone<DealPercentHealthPerSecond>(root, Fire, radius);
        zone.duration = FIRE_FIELD_LIFE;
        zone.percentDamageDealPerSecond = FIRE_FIELD_PERCENT;
        AddSparks(root, Flame, 30, "fx_spark", 0.9f, new Vector3(0f, 2f, 0f), Vector3.UnitY, 30f);
    }

    /// <summary>The purple circle on the floor: a flat glow that its control grows to full size and shrinks away.</summary>
    private static void PurpleCircle(SceneObject root)
    {
        root.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var disc = new SceneObject("Disc", root.Transform);
        GlowSprite.AddTo(disc, Dark.WithAlpha(0.8f), new Vector2(0.5f, 0.16f));
        var sparks = new SceneObject("Sparks", root.Transform);
        AddSparks(sparks, Dark, 40, "fx_spark", 1.2f, new Vector3(0f, 0f, -2f), -Vector3.UnitZ, 40f);
        sparks.SetActive(false);
        CirclePurpleControl circle = root.AddComponent<CirclePurpleControl>();
        circle.particle = sparks;
    }
}
