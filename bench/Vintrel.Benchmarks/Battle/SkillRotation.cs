/*
 * Casts skills at a steady rate so that a battle scene has a constant load to measure. Arm creates
 * the component, hands it the heroes and builds one SkillInfo for each row of the Rotation table.
 * It then adds the pools, which are built from those infos, and the sign controller. From then on
 * OnFrame adds up game time and, once a second, casts one skill from one hero. The hero list must
 * not be empty, since its count is a divisor.
 */
using Vintrel.Engine;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>Every second of game time the next hero of the crowd shows the next skill's sign and casts it.</summary>
internal sealed class SkillRotation : Component
{
    private const float Interval = 1f;

    private static readonly (SkillType Shape, float Size, SkillObjectType Object, SkillObjectLook Look, ClassType Hero)[] Rotation =
    [
        (SkillType.Straight, 8f, SkillObjectType.K01, SkillObjectLook.Burst, ClassType.Knight),
        (SkillType.Circle, 3f, SkillObjectType.M01, SkillObjectLook.Burst, ClassType.Mage),
        (SkillType.Cone, 4f, SkillObjectType.K02, SkillObjectLook.Burst, ClassType.Knight),
        (SkillType.Projectile, 2f, SkillObjectType.Ar01, SkillObjectLook.Bolt, ClassType.Archer),
        (SkillType.Projectile, 2.5f, SkillObjectType.Ar03, SkillObjectLook.Bomb, ClassType.Archer),
        (SkillType.Projectile, 2f, SkillObjectType.Ar05, SkillObjectLook.Volley, ClassType.Archer),
    ];

    private List<BaseCharacter> heroes = new();
    private SkillInfo[] skills = [];
    private float timer;
    private int next;

    /// <summary>The pools of the signs and skill objects, the sign spawner and the rotation over the heroes.</summary>
    public static void Arm(List<BaseCharacter> heroes)
    {
        var rotation = new SceneObject("Skill Rotation").AddComponent<SkillRotation>();
        rotation.heroes = heroes;
        rotation.skills = Rotation.Select(r => new SkillInfo
        {
            name = r.Shape.ToString(), skillType = r.Shape, size = r.Size, damage = 120f, delay = 0.3f, skillObject = r.Object,
            timeDuration = 1f, interval = 0.25f,
        }).ToArray();
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        // Pairs each table row with the skill built from it by index, so the skills array must
        // already be filled and keep the table's order. The Hero column is used only here; it does
        // not choose the caster.
        pools.lstTypeOfPool.Add(SkillObjectTemplates.PoolsFor(GameEngine.Current.Templates, Rotation.Select((r, i) => (r.Hero, rotation.skills[i], r.Look)), 4));
        new SceneObject("Signs").AddComponent<BossSignalController>();
        foreach (var hero in heroes) hero.TurnCharacter(true);
    }

    protected override void OnFrame()
    {
        timer += Engine.Time.DeltaTime;
        if (timer < Interval) return;
        // Subtracting keeps the remainder, so the rate does not drift: a timer at 1.02 goes on
        // from 0.02.
        timer -= Interval;
        // One counter walks both lists, each wrapping at its own length. With 6 skills and 4
        // heroes, a count of 7 gives skill 1 and hero 3.
        var skill = skills[next % skills.Length];
        var hero = heroes[next % heroes.Count];
        next++;
        CreateSkill.TurnOnSignal(hero, skill);
        CreateSkill.Skill(hero, skill);
    }
}
