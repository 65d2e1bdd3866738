using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>How a skill object template looks and behaves.</summary>
public enum SkillObjectLook
{
    /// <summary>A flash and sparks where an area skill lands.</summary>
    Burst = 0,
    /// <summary>A glowing bolt with a trail that stops at the first enemy.</summary>
    Bolt = 1,
    /// <summary>A bolt that bursts over every enemy near where it hits.</summary>
    Bomb = 2,
    /// <summary>A launcher firing a stream of shards.</summary>
    Volley = 3,
    /// <summary>A column rising at the caster, then shards falling on the landing point.</summary>
    Rise = 4,
    /// <summary>A ring and rising sparkles on a buffed ally.</summary>
    Aura = 5,
}

/// <summary>
/// Builds skill object templates from the generated skill pictures (assets/art: "skillfx_…"), each under
/// the pool kind of its skill object, with the timed return to the pool a template carries; and the
/// class hit effects and the volley shot.
/// </summary>
public static class SkillObjectTemplates
{
    private const float BurstSeconds = 1.1f;
    private const float AuraSeconds = 1.5f;
    private const float RiseSeconds = 3.2f;
    private const float HitSeconds = 0.6f;
    private const float BoltSpeed = 12f;

    /// <summary>The look a skill shape takes unless its content says otherwise.</summary>
    public static SkillObjectLook LookOf(SkillType shape) => shape switch
    {
        SkillType.Projectile => SkillObjectLook.Bolt,
        SkillType.ProjectileShootUp => SkillObjectLook.Rise,
        SkillType.ClericBuff => SkillObjectLook.Aura,
        _ => SkillObjectLook.Burst,
    };

    /// <summary>The hit effect kind of a class, taken at every fighter a class's skill object touches.</summary>
    public static PoolObjectType HitEffectOf(ClassType hero) => hero switch
    {
        ClassType.Cleric => PoolObjectType.Effect_Cleric_Hit,
        ClassType.Archer => PoolObjectType.Effect_Archer_Skill_Hit_1,
        ClassType.Assassin => PoolObjectType.Effect_Assassin_Hit,
        ClassType.Mage => PoolObjectType.Effect_Mage_Hit,
        _ => PoolObjectType.Effect_Knight_Hit,
    };

    /// <summary>Registers (once) the template of a skill object kind with the look, in the class's colour; answers its pool entry.</summary>
    public static StructPrefab Register(TemplateStore templates, SkillObjectType kind, SkillObjectLook look, ClassType hero, int copies)
    {
        var name = ((PoolObjectType)(int)kind).ToString();
        if (!templates.IsRegistered(name)) templates.Register(name, root => Build(root, look, hero));
        return new StructPrefab { prefab = templates.Get(name), total = copies };
    }

    /// <summary>Registers (once) the class's hit effect and the volley shot; answers both pool entries.</summary>
    public static StructPrefab[] RegisterShared(TemplateStore templates, ClassType hero, int copies)
    {
        StructPrefab hit = RegisterBurst(templates, HitEffectOf(hero), hero, copies);
        var shot = nameof(PoolObjectType.ShootObject);
        if (!templates.IsRegistered(shot)) templates.Register(shot, root => Shot(root, hero));
        return [hit, new StructPrefab { prefab = templates.Get(shot), total = copies * 3 }];
    }

    /// <summary>Registers (once) a short burst of sparks in the class's colour under a pool kind (a hit effect, a puff); answers its pool entry.</summary>
    public static StructPrefab RegisterBurst(TemplateStore templates, PoolObjectType kind, ClassType hero, int copies)
    {
        var name = kind.ToString();
        if (!templates.IsRegistered(name)) templates.Register(name, root => HitEffect(root, (int)hero));
        return new StructPrefab { prefab = templates.Get(name), total = copies };
    }

    /// <summary>
    /// The pool group a battle needs for these skills: the three signs, each skill's object in its look and
    /// its hero class's colour, the classes' hit effects and the volley shot; every template registered once.
    /// </summary>
    public static TypePool PoolsFor(TemplateStore templates, IEnumerable<(ClassType Hero, SkillInfo Skill, SkillObjectLook Look)> skills, int copies)
    {
        SignalTemplates.Register(templates);
        var entries = new List<StructPrefab>();
        foreach (var sign in new[] { PoolObjectType.RectSignal, PoolObjectType.CircleSignal, PoolObjectType.ConeSignal })
            entries.Add(new StructPrefab { prefab = templates.Get(sign.ToString()), total = copies });
        foreach (var (hero, skill, look) in skills)
        {
            entries.Add(Register(templates, skill.skillObject, look, hero, copies));
            entries.AddRange(RegisterShared(templates, hero, copies * 2));
        }
        return new TypePool { keyName = "Skills", lstPrefab = entries.DistinctBy(e => e.prefab!.Name).ToList() };
    }

    private static void Build(SceneObject root, SkillObjectLook look, ClassType hero)
    {
        var c = (int)hero;
        switch (look)
        {
            case SkillObjectLook.Bolt:
                Bolt<SkillProjectile>(root, c).subParticle = HitEffectOf(hero);
                break;
            case SkillObjectLook.Bomb:
                var bomb = Bolt<SkillProjectileExplosive>(root, c);
                bomb.subParticle = HitEffectOf(hero);
                bomb.mainProjectile = root.Transform.Find("Visual")?.SceneObject;
                break;
            case SkillObjectLook.Volley:
                Ground(root, c, 1.6f);
                root.AddComponent<SkillProjectileMultiShoot>().subParticle = HitEffectOf(hero);
                break;
            case SkillObjectLook.Rise:
                Rise(root, c);
                break;
            case SkillObjectLook.Aura:
                Ground(root, c, 2.2f);
                Sparks(root, c, "shard", Vector3.UnitY, 25f, 0.25f, 2.5f, rate: 18f, burst: 0);
                root.AddComponent<SkillObject>().shouldScale = false;
                root.AddComponent<SkillObjectLifetime>().lifetime = AuraSeconds;
                break;
            default:
                Ground(root, c, 2f);
                Sparks(root, c, "burst", Vector3.UnitY, 10f, 1.4f, 0.5f, rate: 0f, burst: 2);
                Sparks(root, c, "shard", Vector3.UnitY, 80f, 0.3f, 6f, rate: 0f, burst: 24);
                root.AddComponent<SkillObject>().subParticle = HitEffectOf(hero);
                root.AddComponent<SkillObjectLifetime>().lifetime = BurstSeconds;
                break;
        }
    }

    /// <summary>A flying orb on a trigger sphere with a trail.</summary>
    private static T Bolt<T>(SceneObject root, int c) where T : SkillProjectile, new()
    {
        Touch(root, 0.4f);
        var visual = new SceneObject("Visual", root.Transform);
        Billboard(visual, SkillEffects.NameOf("orb", c), 1.1f);
        var trail = visual.AddComponent<Trail>();
        trail.Settings.StartColor = Tint(c, 0.9f);
        trail.Settings.EndColor = Tint(c, 0f);
        trail.Settings.StartWidth = 0.5f;
        trail.Settings.EndWidth = 0.05f;
        trail.Settings.Lifetime = 0.35f;
        visual.AddComponent<TrailRenderer>();
        var projectile = root.AddComponent<T>();
        projectile.velocity = BoltSpeed;
        projectile.visualObject = visual;
        projectile.shouldScale = false;
        return projectile;
    }

    /// <summary>A volley's shard.</summary>
    private static void Shot(SceneObject root, ClassType hero)
    {
        Touch(root, 0.3f);
        Billboard(root, SkillEffects.NameOf("shard", (int)hero), 0.7f);
        var shot = root.AddComponent<ShootObject>();
        shot.velocity = BoltSpeed;
        shot.shouldScale = false;
    }

    /// <summary>A moving trigger sphere: what the engine reports contacts of.</summary>
    private static void Touch(SceneObject root, float radius)
    {
        root.AddComponent<PhysicsBody>();
        var touch = root.AddComponent<SphereCollider>();
        touch.IsTrigger = true;
        touch.Radius = radius;
    }

    /// <summary>A glowing picture facing the camera.</summary>
    private static void Billboard(SceneObject holder, string sprite, float size)
    {
        GlowSprite.AddTo(holder, Color.White, new Vector2(size), sprite);
    }

    private static void Rise(SceneObject root, int c)
    {
        var up = new SceneObject("Shoot Up", root.Transform);
        Sparks(up, c, "shard", Vector3.UnitY, 8f, 0.45f, 14f, rate: 40f, burst: 0);
        var down = new SceneObject("Goes Down", root.Transform);
        down.Transform.LocalPosition = new Vector3(0f, 9f, 0f);
        var fall = Sparks(down, c, "orb", -Vector3.UnitY, 30f, 0.7f, 12f, rate: 30f, burst: 0);
        fall.Settings.LifetimeMin = fall.Settings.LifetimeMax = 0.75f;
        var rise = root.AddComponent<SkillProjectileUp>();
        rise.effectShootUp = up;
        rise.effectGoesDown = down;
        rise.shouldScale = false;
        root.AddComponent<SkillObjectLifetime>().lifetime = RiseSeconds;
    }

    private static void HitEffect(SceneObject root, int c)
    {
        Sparks(root, c, "burst", Vector3.UnitY, 10f, 1f, 0.3f, rate: 0f, burst: 1);
        Sparks(root, c, "shard", Vector3.UnitY, 90f, 0.25f, 5f, rate: 0f, burst: 12);
        root.AddComponent<SkillObjectLifetime>().lifetime = HitSeconds;
    }

    /// <summary>A flat ring on the ground, fading in with the object.</summary>
    private static void Ground(SceneObject root, int c, float size)
    {
        var ring = new SceneObject("Ground", root.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = SkillEffects.NameOf("aura", c);
        sprite.Size = new Vector2(size);
        sprite.Blend = BlendMode.Additive;
        sprite.SortingLayer = SortingLayer.Effect;
    }

    /// <summary>An emitter of the class's picture: a burst of <paramref name="burst"/> at once and <paramref name="rate"/> a second.</summary>
    private static ParticleEmitter Sparks(SceneObject parent, int c, string word, Vector3 direction, float spread, float size, float speed, float rate, int burst)
    {
        var holder = new SceneObject("Particles " + word, parent.Transform);
        var emitter = holder.AddComponent<ParticleEmitter>();
        emitter.Settings = new ParticleEmitterSettings
        {
            Looping = rate > 0f, Duration = 1f, Rate = rate, MaxParticles = 200,
            Bursts = burst > 0 ? [new ParticleBurst(0f, burst)] : null,
            LifetimeMin = 0.35f, LifetimeMax = 0.8f, SpeedMin = speed * 0.5f, SpeedMax = speed, SizeMin = size * 0.7f, SizeMax = size,
            StartColor = Color.White, Direction = direction, SpreadAngle = spread, Gravity = new Vector3(0f, -3f, 0f), Seed = 11 + c,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        var look = holder.AddComponent<ParticleRenderer>();
        look.Sprite = SkillEffects.NameOf(word, c);
        return emitter;
    }

    private static Color Tint(int c, float alpha) => c switch
    {
        1 => new Color(0.5f, 0.95f, 0.6f, alpha),
        2 => new Color(0.35f, 0.9f, 0.95f, alpha),
        3 => new Color(0.75f, 0.45f, 1f, alpha),
        4 => new Color(0.4f, 0.55f, 1f, alpha),
        _ => new Color(1f, 0.78f, 0.3f, alpha),
    };
}
