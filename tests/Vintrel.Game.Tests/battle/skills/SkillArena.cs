/*
 * Shared battle scene for the skill tests. The constructor registers templates for signs, skill
 * objects and effects, fills one pool per kind, then builds the sign spawner, the HUD and the
 * caster, and runs one frame. Tests add monsters through Dummy, describe a skill with Row and read
 * the result from the caster's reports, the fighters' health or the number of copies in use. The
 * whole scene lives in Framework and ends with Dispose.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>A hero that counts its skill reports; weapon anchor 1 unit ahead of its middle.</summary>
internal sealed class CountingCaster : BaseCharacter, ISkillCaster
{
    /// <summary>
    /// Set by the arena after the caster is built, because the weapon object is a child of the
    /// caster's transform.
    /// </summary>
    public Transform? anchor;

    public List<int> Reports { get; } = new();

    public Transform? WeaponAnchor => anchor;

    public int skillHitTarget { get; set; }

    /// <summary>
    /// Stores the count as it stands at the call, so skillHitTarget has to be set before the hit is
    /// reported. The list keeps one entry per report, which also shows reports that came twice or
    /// not at all.
    /// </summary>
    public void SkillHit() => Reports.Add(skillHitTarget);

    public float GetCurrentPercentHealth() => CurrentHP / baseProperties.hp * 100f;
}

/// <summary>
/// A battle scene for skills, frames of 0.1 s: persistent pools of the three signs, an area object
/// (K_01), a plain and a piercing projectile (K_02, K_03), an explosive one (K_04), a volley launcher
/// (K_05) with its shots and a hit effect; a caster at x 0 facing right with its weapon at x 0.5 and monsters as dummies.
/// </summary>
internal sealed class SkillArena : IDisposable
{
    /// <summary>
    /// These name the skill objects in a SkillInfo row; the pools below hold the matching
    /// PoolObjectType entries, K01 beside K_01 and so on.
    /// </summary>
    public const SkillObjectType Area = SkillObjectType.K01;
    public const SkillObjectType Arrow = SkillObjectType.K02;
    public const SkillObjectType Piercing = SkillObjectType.K03;
    public const SkillObjectType Bomb = SkillObjectType.K04;
    public const SkillObjectType Volley = SkillObjectType.K05;

    /// <summary>
    /// Templates come first because the pools fetch them by name, and pools, spawner and HUD stand
    /// before the first fighter is built.
    /// </summary>
    public SkillArena()
    {
        var templates = Framework.Host.Engine.Templates;
        SignalTemplates.Register(templates);
        templates.Register(nameof(PoolObjectType.K_01), root => root.AddComponent<SkillObject>());
        templates.Register(nameof(PoolObjectType.K_02), root => Projectile<SkillProjectile>(root, through: false));
        templates.Register(nameof(PoolObjectType.K_03), root => Projectile<SkillProjectile>(root, through: true));
        templates.Register(nameof(PoolObjectType.K_04), root => Projectile<SkillProjectileExplosive>(root, through: false));
        templates.Register(nameof(PoolObjectType.K_05), root => root.AddComponent<SkillProjectileMultiShoot>());
        templates.Register(nameof(PoolObjectType.ShootObject), root => Projectile<ShootObject>(root, through: false));
        // Three frames of life, so a hit effect can be seen in use and then be gone within a short
        // test.
        templates.Register(nameof(PoolObjectType.Effect_Knight_Hit), root => root.AddComponent<SkillObjectLifetime>().lifetime = 0.3f);
        Pools = new SceneObject("Pools").AddComponent<Pools>();
        Framework.Host.Engine.Scenes.MakePersistent(Pools.SceneObject);
        // Each kind listed here needs a template registered above under the same name, since the
        // lookup uses the enum's text.
        var kinds = new[]
        {
            PoolObjectType.RectSignal, PoolObjectType.CircleSignal, PoolObjectType.ConeSignal, PoolObjectType.K_01, PoolObjectType.K_02,
            PoolObjectType.K_03, PoolObjectType.K_04, PoolObjectType.K_05, PoolObjectType.ShootObject, PoolObjectType.Effect_Knight_Hit,
        };
        Pools.lstTypeOfPool.Add(new TypePool { keyName = "Skills", lstPrefab = kinds.Select(k => new StructPrefab { prefab = templates.Get(k.ToString()), total = 2 }).ToList() });
        Signs = new SceneObject("Signs").AddComponent<BossSignalController>();
        FighterBuilder.BuildHud(new SceneObject("Hud"), 8);
        Caster = Fighter<CountingCaster>("caster", TypeCharacter.Hero, 0f, 0f);
        Caster.TurnCharacter(true);
        var anchor = new SceneObject("Weapon", Caster.Transform);
        // A world position: half a unit ahead of the caster and one above its root at height 5.
        anchor.Transform.Position = new Vector3(0.5f, 6f, 0f);
        Caster.anchor = anchor.Transform;
        // The caster is its own ally, so a skill aimed at allies has at least one target.
        Caster.allyList.Add(Caster);
        Framework.Host.Step();
    }

    /// <summary>
    /// Initialized before the constructor body, which already needs the running engine.
    /// </summary>
    public FrameworkHost Framework { get; } = new();

    public HeadlessHost Host => Framework.Host;

    public Pools Pools { get; }

    public BossSignalController Signs { get; }

    public CountingCaster Caster { get; }

    /// <summary>
    /// Health is far above the 100 damage, so a dummy survives many hits and each one can be read
    /// as a plain difference.
    /// </summary>
    public static BaseProperties Stats(float hp = 10000f) => new() { hp = hp, damage = 100f, rangeAtk = 3f, atkSpeed = 1000f };

    public BaseMonster Dummy(string name, float x, float z = 0f) => Fighter<BaseMonster>(name, TypeCharacter.Monster, x, z);

    /// <summary>
    /// Builds at height 5 like the rest of the scene. The stats go in through SetData before
    /// SetHealth is called.
    /// </summary>
    public T Fighter<T>(string name, TypeCharacter side, float x, float z) where T : BaseCharacter, new()
    {
        var root = new SceneObject(name);
        root.Transform.Position = new Vector3(x, 5f, z);
        var fighter = FighterBuilder.Build<T>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), side);
        fighter.SetData(Stats(), TypeCharacter.Hero, 1, 0);
        fighter.SetHealth();
        return fighter;
    }

    /// <summary>A skill row of the shape with 100 % damage.</summary>
    public static SkillInfo Row(SkillType shape, float size, float delay = 0f, SkillObjectType obj = Area) =>
        new() { name = "Test", skillType = shape, size = size, delay = delay, damage = 100f, skillObject = obj };

    /// <summary>Copies of a pool that are out of it now.</summary>
    public int InUse(PoolObjectType kind) => Pools.pools.Get(kind.ToString()).Copies.Count(c => c.SceneObject.ActiveSelf);

    public void Dispose() => Framework.Dispose();

    /// <summary>
    /// Sets up the touch trigger and flight shared by the projectile kinds. At velocity 5 and
    /// frames of 0.1 s a shot moves 0.5 units a frame, less than the 0.6 its sphere measures
    /// across. The through flag decides whether it flies on after a hit.
    /// </summary>
    private static void Projectile<T>(SceneObject root, bool through) where T : SkillProjectile, new()
    {
        root.AddComponent<PhysicsBody>();
        var touch = root.AddComponent<SphereCollider>();
        touch.IsTrigger = true;
        touch.Radius = 0.3f;
        var projectile = root.AddComponent<T>();
        projectile.velocity = 5f;
        projectile.canThrough = through;
        projectile.subParticle = PoolObjectType.Effect_Knight_Hit;
    }
}
