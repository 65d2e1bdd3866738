/*
 * Keeps a skill show running between two groups of pooled fighters. The public fields must be
 * filled before the first frame, when OnFirstFrame spawns both groups and gives each fighter its
 * ally and enemy lists. OnFrame then counts down in game time and starts CastNext for one hero in
 * turn, which picks a target, slows time, casts, and restores the speed.
 */
using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop.Demos.Skills;

/// <summary>
/// Spawns the sandbox's heroes on the left and a pack of training monsters on the right, then every few
/// seconds of game time lets the next hero cast: slow motion (0.1) through the battle state's setter for
/// 1.5 s of real time, as a hero's skill start does. Monsters low on health are healed back, so the pack stays.
/// </summary>
internal sealed class SkillDirector : Component
{
    private const float CastInterval = 3.5f;
    /// <summary>
    /// At this scale the 1.5 real seconds use up only 0.15 s of the 3.5 s interval, so the slow
    /// motion is over well before the next cast is due.
    /// </summary>
    private const float SlowMotion = 0.1f;
    private const float SlowMotionSeconds = 1.5f;
    private const float HealBelow = 0.3f;

    public List<SkillInfo> skills = new();
    /// <summary>
    /// Runs parallel to skills: hero i comes from pool i and gets skill i, so skills needs at least
    /// as many entries.
    /// </summary>
    public string[] heroPools = [];
    public string dummyPool = "";
    public float floorHeight;

    private readonly ListCharacterControl heroes = new();
    private readonly ListCharacterControl dummies = new();
    private float due = 1.2f;
    private int next;

    protected override void OnFirstFrame()
    {
        Pools.s_Instance!.Initialize();
        // Heroes receive the dummies' list while it is still empty and depend on seeing the
        // dummies added to it afterwards.
        for (var i = 0; i < heroPools.Length; i++) SpawnHero(i);
        for (var i = 0; i < 7; i++) SpawnDummy(i);
    }

    protected override void OnFrame()
    {
        foreach (var dummy in dummies.listChar)
        {
            // With 9000 hp the limit is 2700. A dummy that has died is left alone.
            if (!dummy.isDie && dummy.CurrentHP < dummy.baseProperties.hp * HealBelow) dummy.SetHealth();
        }
        due -= Engine.Time.DeltaTime;
        // The count check also protects the modulo below from dividing by zero.
        if (due > 0f || heroes.listChar.Count == 0) return;
        due = CastInterval;
        StartRoutine(CastNext((ScriptedSkillHero)heroes.listChar[next++ % heroes.listChar.Count]));
    }

    private IEnumerator CastNext(ScriptedSkillHero hero)
    {
        hero.target = Nearest(hero);
        GameController.s_Instance?.SetTimeScale(SlowMotion);
        hero.CastSkill();
        // Waits in real time; 1.5 s of game time would last 15 s at this scale.
        yield return Wait.RealSeconds(SlowMotionSeconds);
        GameController.s_Instance?.SetTimeScale(1f);
    }

    /// <summary>
    /// Gives null when no dummy is alive, and the hero then casts without a target.
    /// </summary>
    private BaseCharacter? Nearest(BaseCharacter hero) =>
        dummies.listChar.Where(d => !d.isDie).OrderBy(d => Vector3.Distance(d.Transform.Position, hero.Transform.Position)).FirstOrDefault();

    private void SpawnHero(int i)
    {
        // Hero 0 stands in front at x = -1.2; the others alternate between -5.5 (odd) and -4.5
        // (even).
        var at = new Vector3(i == 0 ? -1.2f : -4.5f - i % 2, floorHeight, 16f + i * 2.2f);
        var hero = (ScriptedSkillHero)Spawn(heroPools[i], at, new BaseProperties { hp = 4000f, damage = 260f, defense = 20f, rangeAtk = 6f, atkSpeed = 1000f }, heroes, dummies);
        hero.skill = skills[i];
        hero.TurnCharacter(true);
    }

    private void SpawnDummy(int i)
    {
        var at = new Vector3(1.6f + i % 3 * 1.3f, floorHeight, 17f + i * 0.9f);
        // The new empty list leaves a dummy without enemies.
        var dummy = Spawn(dummyPool, at, new BaseProperties { hp = 9000f, damage = 0f, defense = 15f, rangeAtk = 1f, atkSpeed = 1000f }, dummies, new ListCharacterControl());
        dummy.TurnCharacter(false);
    }

    private static BaseCharacter Spawn(string pool, Vector3 at, BaseProperties block, ListCharacterControl own, ListCharacterControl other)
    {
        var fighter = Pools.s_Instance!.Spawn(pool, at, true).SceneObject.GetComponent<BaseCharacter>()!;
        // The count is read before the fighter is added, so it serves as its index: 0, 1, 2.
        fighter.SetData(block, TypeCharacter.Hero, 1, own.listChar.Count);
        fighter.SetHealth();
        fighter.UpdateHealthBar();
        fighter.allyList = own.listChar;
        fighter.enemyList = other.listChar;
        fighter.PlayAnimation("Idle", true, -1f);
        own.listChar.Add(fighter);
        return fighter;
    }
}
