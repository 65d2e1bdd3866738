using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The pooled attack objects that act on the heroes by themselves: the balls that fly ahead of their
/// caster, the frozen ground and the hell-ice zone, with the balls' explosions. Each carries a trigger
/// on a physics body, so the heroes' boxes report their contacts.
/// </summary>
internal static class MonsterSkillObjectTemplates
{
    public const int COPIES = 4;
    public const float BALL_DISTANCE = 8f;
    public const float BALL_SECONDS = 1.2f;
    public const float BALL_RADIUS = 0.45f;
    public const float FROZEN_GROUND_SECONDS = 3f;
    public const float FROZEN_GROUND_RADIUS = 1.5f;
    public const float HELL_ICE_RADIUS = 2f;

    private static readonly Color Ice = Color.FromHex("#a6e4ff");
    private static readonly Color Fire = Color.FromHex("#ff7a2a");
    private static readonly Color Jungle = Color.FromHex("#7ed36a");
    private static readonly Color Angel = Color.FromHex("#fff6c8");

    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Objects =
    [
        (PoolObjectType.Effect_Attack_AngelSpirit_2, root => Ball<AngelSpiritAA2>(root, Angel)),
        (PoolObjectType.Effect_Attack_FrostChimera_Skill, root => Ball<SkillFrostChimera>(root, Ice)),
        (PoolObjectType.Effect_Attack_MagmaChimera_Skill, root => Ball<SkillMagmaChimera>(root, Fire)),
        (PoolObjectType.Effect_Attack_JungleChimera_Skill, root => Ball<JungleChimeraSkill>(root, Jungle)),
        (PoolObjectType.Effect_Attack_FrostChimera_Skill_Explosion, root => Explosion(root, Ice)),
        (PoolObjectType.Effect_Attack_MagmaChimera_Skill_Explosion, root => Explosion(root, Fire)),
        (PoolObjectType.Effect_Attack_KingIce_Skill_FreezeLand, FrozenGround),
        (PoolObjectType.Effect_Attack_HellIceDemon_Skill_1, root => Zone<HellIceDemonSkill>(root, Color.FromHex("#5a8ad8"), HELL_ICE_RADIUS)),
    ];

    /// <summary>Registers each template once and adds their pools to the battle's pools.</summary>
    public static void AddPools(TemplateStore templates, Pools pools) => pools.AddTypePool(Group(templates));

    /// <summary>The pool group of the skill objects, each template registered once and built.</summary>
    public static TypePool Group(TemplateStore templates)
    {
        var group = new TypePool { keyName = "MonsterSkillObjects" };
        foreach ((PoolObjectType type, Action<SceneObject> build) in Objects)
        {
            string name = type.ToString();
            if (!templates.IsRegistered(name)) templates.Register(name, build);
            group.lstPrefab.Add(new StructPrefab { prefab = templates.Get(name), total = COPIES });
        }
        return group;
    }

    /// <summary>A drain zone of a kind on a glowing ring of the radius; returns the zone for its values.</summary>
    public static T Zone<T>(SceneObject root, Color color, float radius) where T : DealPercentHealthPerSecond, new()
    {
        Ground(root, color, radius);
        MonsterEffectTemplates.AddSparks(root, color, 6, "fx_spark", 0.8f, Vector3.Zero, Vector3.UnitY, 40f);
        AddTrigger(root, radius);
        var zone = root.AddComponent<T>();
        zone.shouldScale = false;
        return zone;
    }

    private static void Ball<T>(SceneObject root, Color color) where T : BaseBallSkillFly, new()
    {
        GlowSprite.AddTo(root, color, new Vector2(1.1f));
        AddTrigger(root, BALL_RADIUS);
        var ball = root.AddComponent<T>();
        ball.distanceSkill = BALL_DISTANCE;
        ball.timeSpeed = BALL_SECONDS;
    }

    private static void FrozenGround(SceneObject root)
    {
        Ground(root, Ice, FROZEN_GROUND_RADIUS);
        MonsterEffectTemplates.AddSparks(root, Ice, 16, "fx_spark", 0.6f, Vector3.Zero, Vector3.UnitY, 70f);
        AddTrigger(root, FROZEN_GROUND_RADIUS);
        root.AddComponent<KingIceSkill>();
        root.AddComponent<SkillObjectLifetime>().lifetime = FROZEN_GROUND_SECONDS;
    }

    private static void Explosion(SceneObject root, Color color)
    {
        MonsterEffectTemplates.AddSparks(root, color, 18, "fx_ring", 0.45f, Vector3.Zero, Vector3.UnitY, 180f);
        root.AddComponent<PooledEffectLife>();
    }

    /// <summary>A flat glowing ring lying on the floor.</summary>
    private static void Ground(SceneObject root, Color color, float radius)
    {
        var ring = new SceneObject("Ground", root.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        SpriteRenderer picture = GlowSprite.AddTo(ring, color.WithAlpha(0.7f), new Vector2(radius * 2f), "fx_ring");
        picture.Facing = SpriteFacing.Transform;
    }

    private static void AddTrigger(SceneObject root, float radius)
    {
        root.AddComponent<PhysicsBody>();
        var touch = root.AddComponent<SphereCollider>();
        touch.IsTrigger = true;
        touch.Radius = radius;
    }
}
