using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>A field without a director: the mini-bosses spawned from their templates with the given stats, heroes and the effect pools.</summary>
internal sealed class MiniBossField : IDisposable
{
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    private readonly BaseProperties stats;

    public Arena Arena { get; } = new();

    public Pools Pools { get; }

    public MiniBossField(BaseProperties stats)
    {
        this.stats = stats;
        Pools = new SceneObject("Pools").AddComponent<Pools>();
        MiniBossEffects.AddPools(Arena.Host.Engine.Templates, Pools);
    }

    public T Boss<T>(MonsterType type, float x = 3f) where T : MiniBoss
    {
        string name = type.ToString();
        TemplateStore templates = Arena.Host.Engine.Templates;
        if (!templates.IsRegistered(name))
        {
            templates.Register(name, MiniBossTemplates.BuilderOf(type)!);
        }
        var boss = templates.Spawn(name, new Vector3(x, 5f, 20f), Quaternion.Identity, null).GetComponent<T>()!;
        boss.SetData(stats, TypeCharacter.Hero, 1, 0);
        boss.SetHealth();
        return boss;
    }

    public BaseCharacter Hero(float x, float z = 20f)
    {
        var hero = Arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 100000f, damage = 1f, rangeAtk = 1.5f, atkSpeed = 1000f }, x);
        hero.Transform.Position = new Vector3(x, 5f, z);
        return hero;
    }

    public void Dispose() => Arena.Dispose();

    /// <summary>Sets the health, then lands a zero hit through the normal intake, which updates the flags.</summary>
    public static void HitDownTo(MiniBoss boss, float percent)
    {
        boss.CurrentHP = boss.baseProperties.hp * percent / 100f;
        boss.TakeDamage(NoDamage, 1, null);
    }

    /// <summary>The health flags as "percent:0|1", highest first.</summary>
    public static string Flags(MiniBoss boss) => string.Join(" ", boss.Thresholds.Select(t => $"{t.Percent}:{(t.Flag.Value ? 1 : 0)}"));
}
