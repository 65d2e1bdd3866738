using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;
using Vintrel.Game.Tests.Battle.Monsters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>
/// A field of 1/60 s frames without a director: a big boss from its template with the given stats, heroes
/// that take exact hits, the big bosses' effect pools, and a battle whose big-boss cinematic holds the boss's
/// tree until a test lets it run.
/// </summary>
internal sealed class BigBossField : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>A hero skill's damage with no debuffs.</summary>
    public sealed record Skill(float damage) : ISkillDamage
    {
        public IReadOnlyList<BuffProcess> handicapBuffOnEnemy { get; } = [];
    }

    public static readonly BaseProperties NoDamage = new() { damage = 0f };

    private readonly BaseProperties stats;

    public Arena Arena { get; } = new(frameSeconds: Frame);

    public Pools Pools { get; }

    public RecordingBattle Battle { get; }

    public BigBossField(BaseProperties stats)
    {
        this.stats = stats;
        Pools = new SceneObject("Pools").AddComponent<Pools>();
        BigBossEffects.AddPools(Arena.Host.Engine.Templates, Pools);
        Battle = new SceneObject("Battle").AddComponent<RecordingBattle>();
        Battle.bigBossCinematic = true;
    }

    public T Boss<T>(MonsterType type, float x = 0f, float y = 5f) where T : BigBoss
    {
        string name = type.ToString();
        TemplateStore templates = Arena.Host.Engine.Templates;
        if (!templates.IsRegistered(name))
        {
            templates.Register(name, BigBossTemplates.BuilderOf(type)!);
        }
        var boss = templates.Spawn(name, new Vector3(x, y, 20f), Quaternion.Identity, null).GetComponent<T>()!;
        boss.SetData(stats, TypeCharacter.Hero, 1, 0);
        boss.SetHealth();
        return boss;
    }

    /// <summary>A sturdy hero that never dodges and takes every hit at its plain value, on the boss's enemy list.</summary>
    public BaseCharacter Hero(BigBoss boss, float x, float z = 20f)
    {
        var hero = Arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1e6f, damage = 1f, rangeAtk = 1.5f, atkSpeed = 1000f }, x);
        hero.Transform.Position = new Vector3(x, 5f, z);
        hero.scriptedDraws = new ScriptedDraws([]);
        boss.enemyList.Add(hero);
        return hero;
    }

    public void Dispose() => Arena.Dispose();

    /// <summary>Sets the health, then lands a zero hit through the normal intake, which updates the flags.</summary>
    public static void HitDownTo(BigBoss boss, float health)
    {
        boss.CurrentHP = health;
        boss.TakeDamage(NoDamage, 1, null);
    }

    /// <summary>The health flags as "50:0|1 20:0|1".</summary>
    public static string Flags(BigBoss boss) => $"50:{Bit(boss.m_IsHealthLessThan50.Flag)} 20:{Bit(boss.m_IsHealthLessThan20.Flag)}";

    private static int Bit(DataProperty<bool> flag) => flag.Value ? 1 : 0;

    /// <summary>Every repeater of a tree, depth first.</summary>
    public static List<Repeater> Repeaters(TreeNode node)
    {
        var found = new List<Repeater>();
        void Walk(TreeNode at)
        {
            if (at is Repeater repeater) found.Add(repeater);
            if (at is CompositeNode composite) foreach (TreeNode child in composite.childNodes) Walk(child);
            if (at is DecoratorNode { childNode: { } only }) Walk(only);
        }
        Walk(node);
        return found;
    }
}
