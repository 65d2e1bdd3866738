using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The pooled objects of the heroes' basic attacks: the cleric's and mage's projectiles, named after
/// their weapon skill's object followed by "-1"; the archer's arrow and its hit burst; and the
/// assassin's puff of smoke.
/// </summary>
public static class AttackProjectiles
{
    public const string SUFFIX = "-1";
    public const float MAGE_SPEED = 16f;
    private static readonly string ArrowKey = nameof(PoolObjectType.Effect_Archer_Hit);

    /// <summary>The projectile template of a weapon's skill; the fallback without a skill.</summary>
    public static string NameFor(SkillInfo? skill, string fallback) => skill != null ? skill.skillObject + SUFFIX : fallback;

    /// <summary>The pool group of the classes' attacks, for the skill each class's weapon carries; every template registered once.</summary>
    public static TypePool PoolsFor(TemplateStore templates, IEnumerable<(ClassType Hero, SkillInfo? Skill)> team, int copies)
    {
        var entries = new List<StructPrefab>();
        foreach (var (hero, skill) in team)
        {
            switch (hero)
            {
                case ClassType.Cleric:
                    entries.Add(Projectile(templates, HeroCleric.DEFAULT_ATTACK, hero, copies, 20f));
                    entries.Add(Projectile(templates, NameFor(skill, HeroCleric.DEFAULT_ATTACK), hero, copies, 20f));
                    break;
                case ClassType.Mage:
                    entries.Add(Projectile(templates, HeroMage.DEFAULT_ATTACK, hero, copies, MAGE_SPEED));
                    entries.Add(Projectile(templates, NameFor(skill, HeroMage.DEFAULT_ATTACK), hero, copies, MAGE_SPEED));
                    break;
                case ClassType.Archer:
                    if (!templates.IsRegistered(ArrowKey)) templates.Register(ArrowKey, Arrow);
                    entries.Add(new StructPrefab { prefab = templates.Get(ArrowKey), total = copies });
                    entries.Add(SkillObjectTemplates.RegisterBurst(templates, PoolObjectType.Effect_Archer_Skill_Hit_1, hero, copies));
                    break;
                case ClassType.Assassin:
                    entries.Add(SkillObjectTemplates.RegisterBurst(templates, PoolObjectType.Effect_Transform_Assassin, hero, copies));
                    break;
            }
        }
        return new TypePool { keyName = "Hero Attacks", lstPrefab = entries.DistinctBy(e => e.prefab!.Name).ToList() };
    }

    private static StructPrefab Projectile(TemplateStore templates, string name, ClassType hero, int copies, float speed)
    {
        if (!templates.IsRegistered(name))
        {
            templates.Register(name, root =>
            {
                Streak(root, (int)hero, 0.8f);
                root.AddComponent<HeroAttackProjectile>().speed = speed;
            });
        }
        return new StructPrefab { prefab = templates.Get(name), total = copies };
    }

    /// <summary>A quick bright streak that flies to its target and hits it on arrival.</summary>
    private static void Arrow(SceneObject root)
    {
        Streak(root, (int)ClassType.Archer, 0.45f);
        root.AddComponent<SkillEffectArcher>();
    }

    /// <summary>A glowing orb of the class's picture with a fading trail.</summary>
    private static void Streak(SceneObject root, int c, float size)
    {
        GlowSprite.AddTo(root, Color.White, new Vector2(size), SkillEffects.NameOf("orb", c));
        var trail = root.AddComponent<Trail>();
        trail.Settings.StartColor = Color.White.WithAlpha(0.8f);
        trail.Settings.EndColor = Color.White.WithAlpha(0f);
        trail.Settings.StartWidth = size * 0.5f;
        trail.Settings.EndWidth = 0.02f;
        trail.Settings.Lifetime = 0.2f;
        root.AddComponent<TrailRenderer>();
    }
}
