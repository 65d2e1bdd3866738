using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The pooled effects of the monsters: hit and death bursts, the spirits' shots with their trails and
/// explosions, and the bright spirit's beam. Each goes back to its pool after its short life.
/// </summary>
internal static class MonsterEffectTemplates
{
    public const int COPIES = 4;

    /// <summary>The hit spark that every monster's bite and shot shows: kept in more copies, so a full wave's hits do not grow its pool mid-fight.</summary>
    public const int HIT_SPARK_COPIES = 16;
    public const float BURST_LIFE = 0.8f;
    public const float SHOT_SPEED = 9f;

    private static readonly Color HitSpark = Color.FromHex("#ffe6a0");
    private static readonly Color Dark = Color.FromHex("#7a3cc8");
    private static readonly Color Bright = Color.FromHex("#fff3a0");
    private static readonly Color Light = Color.FromHex("#a8e8ff");
    private static readonly Color ElementalBlue = Color.FromHex("#5ab8ff");
    private static readonly Color ElementalFire = Color.FromHex("#ff6a20");

    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Effects =
    [
        (PoolObjectType.Effect_Monster_Hit, root => Burst(root, HitSpark, 10, "fx_spark", 0.3f)),
        (PoolObjectType.Effect_Dead, root => Burst(root, Color.FromHex("#d8d0c8"), 16, "fx_circle", 0.6f)),
        (PoolObjectType.Effect_Dead_BabySlime, root => Burst(root, Color.FromHex("#7ed36a"), 18, "fx_circle", 0.5f)),
        (PoolObjectType.Effect_Dead_IceBabySlime, root => Burst(root, Color.FromHex("#a6e4ff"), 18, "fx_spark", 0.5f)),
        (PoolObjectType.Effect_Dead_FireBabySlime, root => Burst(root, Color.FromHex("#ff8a3a"), 18, "fx_glow", 0.5f)),
        (PoolObjectType.Effect_Dead_Spirit, root => Burst(root, Light, 22, "fx_glow", 0.7f)),
        (PoolObjectType.Effect_Attack_DarkSpirit, root => Shot(root, Dark)),
        (PoolObjectType.Effect_Attack_TriBee, root => Shot(root, Color.FromHex("#f2c230"))),
        (PoolObjectType.Effect_Attack_TriBee_2, root => Burst(root, Color.FromHex("#ffe070"), 8, "fx_spark", 0.25f)),
        (PoolObjectType.Effect_Attack_ShadowSpirit, root => Shot(root, Color.FromHex("#4a2a70"))),
        (PoolObjectType.Effect_Attack_ShadowSpirit_Skill, root => Shot(root, Color.FromHex("#8a3ad0"))),
        (PoolObjectType.Effect_Attack_DarkSpirit_Explosion, root => Burst(root, Dark, 14, "fx_ring", 0.4f)),
        (PoolObjectType.Effect_Attack_BrightSpirit, root => Shot(root, Bright)),
        (PoolObjectType.Effect_Attack_BrightSpirit_2, root => Shot(root, Color.FromHex("#ffd060"))),
        (PoolObjectType.Effect_Attack_BrightSpirit_Explosion, root => Burst(root, Bright, 16, "fx_ring", 0.45f)),
        (PoolObjectType.Effect_Attack_BrightSpirit_Skill, Beam),
        (PoolObjectType.Effect_Attack_LightSpirit, root => Shot(root, Light)),
        (PoolObjectType.Effect_Attack_LightSpirit_Explosion, root => Burst(root, Light, 14, "fx_ring", 0.4f)),
        (PoolObjectType.Effect_Attack_Chimera, root => Burst(root, Color.FromHex("#ffb070"), 12, "fx_spark", 0.3f)),
        (PoolObjectType.Effect_Attack_GreenChimera_2, root => Shot(root, Color.FromHex("#9be23c"))),
        (PoolObjectType.Effect_Dead_BigSlime, root => Burst(root, Color.FromHex("#7ed36a"), 30, "fx_circle", 0.7f)),
        (PoolObjectType.Effect_Dead_FireBigSlime, root => Burst(root, Color.FromHex("#ff8a3a"), 30, "fx_glow", 0.7f)),
        (PoolObjectType.Effect_Attack_BlueElemental, root => Shot(root, ElementalBlue)),
        (PoolObjectType.Effect_Attack_BlueElemental_2, root => Shot(root, Color.FromHex("#d0f4ff"))),
        (PoolObjectType.Effect_Attack_BlueElemental_Pre_Skill, root => Shot(root, ElementalBlue, 1.2f)),
        (PoolObjectType.Effect_Attack_FireElemental, root => Shot(root, ElementalFire)),
        (PoolObjectType.Effect_Attack_FireElemental_2, root => Shot(root, Color.FromHex("#ffd040"))),
        (PoolObjectType.Effect_Attack_FireElemental_Pre_Skill, root => Shot(root, ElementalFire, 1.2f)),
    ];

    /// <summary>Registers each effect template once and adds their pools to the battle's pools.</summary>
    public static void AddPools(TemplateStore templates, Pools pools) => pools.AddTypePool(Group(templates));

    /// <summary>The pool group of the effects, each template registered once and built.</summary>
    public static TypePool Group(TemplateStore templates) => Group(templates, "MonsterEffects", Effects);

    /// <summary>The pool group of a list of templates, each registered once and built.</summary>
    public static TypePool Group(TemplateStore templates, string groupName, IEnumerable<(PoolObjectType Type, Action<SceneObject> Build)> effects)
    {
        var group = new TypePool { keyName = groupName };
        foreach ((PoolObjectType type, Action<SceneObject> build) in effects)
        {
            string name = type.ToString();
            if (!templates.IsRegistered(name))
            {
                templates.Register(name, build);
            }
            group.lstPrefab.Add(new StructPrefab { prefab = templates.Get(name), total = type == PoolObjectType.Effect_Monster_Hit ? HIT_SPARK_COPIES : COPIES });
        }
        return group;
    }

    /// <summary>A burst of fading particles, back to its pool after its short life.</summary>
    public static void Burst(SceneObject root, Color color, int count, string sprite, float life)
    {
        AddSparks(root, color, count, sprite, life, new Vector3(0f, -3f, 0f), Vector3.UnitY, 180f);
        root.AddComponent<PooledEffectLife>().seconds = BURST_LIFE;
    }

    /// <summary>A one-shot burst of fading particles played each time the object is shown.</summary>
    public static void AddSparks(SceneObject root, Color color, int count, string sprite, float life, Vector3 gravity, Vector3 direction, float spread)
    {
        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.Settings = new ParticleEmitterSettings
        {
            Looping = false, PlayOnEnable = true, Rate = 0f, Duration = life, Bursts = [new ParticleBurst(0f, count)],
            LifetimeMin = life * 0.5f, LifetimeMax = life, SpeedMin = 1.5f, SpeedMax = 4f, SizeMin = 0.15f, SizeMax = 0.35f,
            StartColor = color, Gravity = gravity, Direction = direction, SpreadAngle = spread,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        root.AddComponent<ParticleRenderer>().Sprite = sprite;
    }

    /// <summary>A glowing orb (0.6 across unless given) with a trail that chases its target.</summary>
    public static void Shot(SceneObject root, Color color, float size = 0.6f)
    {
        GlowSprite.AddTo(root, color, new Vector2(size));
        var trail = root.AddComponent<Trail>();
        trail.Settings = new TrailSettings { Lifetime = 0.25f, MinPointDistance = 0.05f, MaxPoints = 32, StartWidth = size / 2f, EndWidth = 0f, StartColor = color, EndColor = color.WithAlpha(0f) };
        root.AddComponent<TrailRenderer>();
        root.AddComponent<HeroAttackProjectile>().speed = SHOT_SPEED;
    }

    /// <summary>A band of light reaching 12 units along its facing (facing left at yaw 0), fading out.</summary>
    private static void Beam(SceneObject root)
    {
        var band = new SceneObject("Beam", root.Transform);
        band.Transform.LocalPosition = new Vector3(-6f, 0f, 0f);
        GlowSprite.AddTo(band, Bright, new Vector2(12f, 1.4f));
        root.AddComponent<PooledEffectLife>().seconds = BURST_LIFE;
    }
}

/// <summary>Hands a pooled effect back to its pool a little while (game time) after each spawn.</summary>
internal sealed class PooledEffectLife : Component, IReturnsAfterTime
{
    public float seconds = MonsterEffectTemplates.BURST_LIFE;

    protected override void OnEnable()
    {
        if (Pools.s_Instance is { } pools)
        {
            pools.Despawn(Transform, seconds);
        }
    }
}
