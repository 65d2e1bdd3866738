using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The debuffs the monsters' attacks hand out, made as templates a fighter takes a copy of.</summary>
internal static class MonsterDebuffs
{
    public const float FREEZE_SECONDS = 3f;
    public const float FREEZE_VALUE = 50f;

    /// <summary>A freeze (3 s unless given) at value 50 under the attack-speed action code, sure to appear.</summary>
    public static Freeze Freeze(float seconds = FREEZE_SECONDS) => new()
    {
        type = BuffType.Time, action = BuffAction.UpdateAttackSpeed, duration = seconds,
        buffPercentAppear = 100f, valueApply = FREEZE_VALUE,
    };

    public static Stunt Stun(float seconds) => new() { type = BuffType.Time, action = BuffAction.Stunt, duration = seconds, buffPercentAppear = 100f };

    public static Haunt Haunt(float seconds) => new() { type = BuffType.Time, action = BuffAction.Haunt, duration = seconds, buffPercentAppear = 100f };

    public static Silent Silence(float seconds) => new() { type = BuffType.Time, action = BuffAction.Silent, duration = seconds, buffPercentAppear = 100f };

    /// <summary>A timed share of the maximum health every interval (negative drains).</summary>
    public static UpdatePercentHealthPerTime PercentHealth(float value, float seconds, float interval) => new()
    {
        type = BuffType.Time, action = BuffAction.UpdatePercentHealthPerTime, valueApply = value, duration = seconds, interval = interval,
        buffPercentAppear = 100f,
    };

    public static Ignite Ignite(float value, float seconds, float interval) => new()
    {
        type = BuffType.Time, action = BuffAction.Ignite, valueApply = value, duration = seconds, interval = interval, buffPercentAppear = 100f,
    };
}
