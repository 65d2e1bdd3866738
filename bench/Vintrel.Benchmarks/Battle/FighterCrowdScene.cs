using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Data;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A battle-sized crowd headless: a full team of four knights and forest monsters (fifty unless told), each with three
/// running buffs, attacking on their intervals through their clips, with hit numbers and health bars.
/// Everyone has enough hit points to last, so every frame after the warm-up is a steady one. With
/// skills, one hero a second casts the next skill of a rotation (a straight blade, a circle, a cone, a
/// bolt, an exploding bolt, a volley), each with its ground sign, from pooled skill objects.
/// </summary>
public sealed class FighterCrowdScene : IDisposable
{
    public const int Heroes = 4;
    public const int DefaultFighters = Heroes + 50;

    /// <summary>Long enough for every skill of the rotation to have run twice, so every pool has grown.</summary>
    public const int SkillWarmUpFrames = 1200;

    private readonly HeadlessHost host;

    public FighterCrowdScene(bool withSkills = false, int fighters = DefaultFighters, bool withDrawList = false)
    {
        int monsterCount = fighters - Heroes;
        host = new HeadlessHost(1f / 60f, logSink: new NullLogSink(), randomSeed: 19);
        host.Engine.DrawListEnabled = withDrawList;
        host.RegisterScene(0, "Crowd", _ => { });
        host.LoadScene(0);
        FighterBuilder.BuildHud(new SceneObject("Hud"), 96);
        var heroes = new List<BaseCharacter>();
        var monsters = new List<BaseCharacter>();
        for (int i = 0; i < Heroes; i++)
            heroes.Add(Spawn<BaseCharacter>(TypeCharacter.Hero, FighterClips.Knight, m => PreviewShapes.Hero(m, ClassType.Knight), new Vector3(-3f, 5f, i * 2f)));
        for (int i = 0; i < monsterCount; i++)
        {
            int kind = i % FighterClips.ForestRegulars.Length;
            monsters.Add(Spawn<CrowdMonster>(TypeCharacter.Monster, FighterClips.ForestRegulars[kind], m => PreviewShapes.Monster(m, kind), new Vector3(3f + i % 5, 5f, i / 5 * 1.2f)));
        }
        for (int i = 0; i < heroes.Count; i++) Arm(heroes[i], monsters[i * 7 % monsterCount], monsters, i * 0.21f);
        for (int i = 0; i < monsters.Count; i++) Arm(monsters[i], heroes[i % Heroes], heroes, i * 0.037f);
        if (withSkills) SkillRotation.Arm(heroes);
        host.StepFrames(withSkills ? SkillWarmUpFrames : 240);
    }

    public void Step() => host.Step();

    public void Dispose() => host.Dispose();

    private static BaseCharacter Spawn<T>(TypeCharacter side, FighterClipTable clips, Action<Vintrel.Engine.Drawing.ShapeModel> body, Vector3 at)
        where T : BaseCharacter, new()
    {
        var root = new SceneObject(clips.Name);
        root.Transform.Position = at;
        var fighter = FighterBuilder.Build<T>(root, clips, body, side);
        fighter.SetData(new BaseProperties
        {
            hp = 1e7f, damage = 40f, defense = 10f, atkSpeed = 900f, criticalChance = 20f, criticalDamage = 150f, dodgeChance = 15f, rangeAtk = 50f,
        }, TypeCharacter.Hero, 1, 0);
        fighter.SetHealth();
        fighter.attackType = AttackType.Melee;
        return fighter;
    }

    private static void Arm(BaseCharacter fighter, BaseCharacter target, List<BaseCharacter> enemies, float delay)
    {
        fighter.target = target;
        fighter.enemyList.AddRange(enemies);
        fighter.AddHelperBuff(new UpdateAttackForATime { action = BuffAction.UpdateAttackForATime, type = BuffType.Time, duration = 1e6f });
        fighter.AddHelperBuff(new UpdateMoveSpeed { action = BuffAction.UpdateMoveSpeed, type = BuffType.Longterm, duration = 1f });
        fighter.AddHandicapBuff(new Break { action = BuffAction.Break, type = BuffType.Time, duration = 1e6f }, target);
        var sparrer = fighter.SceneObject.AddComponent<Sparrer>();
        sparrer.fighter = fighter;
        sparrer.timer = -delay;
    }

    /// <summary>Attacks the fighter's target whenever its attack interval has passed and its last attack is done.</summary>
    private sealed class Sparrer : Component
    {
        public BaseCharacter? fighter;
        public float timer;

        protected override void OnFrame()
        {
            var f = fighter!;
            timer += Engine.Time.DeltaTime;
            if (timer < f.baseProperties.atkSpeed / 1000f || !f.isAttackDone) return;
            timer = 0f;
            f.isAttackDone = false;
            f.PlayAnimation(BaseCharacter.STATE_ATTACK, true, -1f);
        }
    }

    /// <summary>A monster of the crowd that the heroes' skills reach.</summary>
    private sealed class CrowdMonster : BaseCharacter, IEnemy
    {
        public void ChangeColor() => DoChangeColor();

        public void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) =>
            CharacterTakeDamageSkill(_damageActor, _buffs);
    }
}
