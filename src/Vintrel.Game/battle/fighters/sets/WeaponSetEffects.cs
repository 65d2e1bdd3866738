/*
 * Turns a weapon set's modifiers into effect objects, with Fill asking Create for each one by stat
 * kind. The effects come back without a target: those that carry a buff do nothing until
 * SetupTarget is called, while the duration kinds write to the weapon-set manager and need none.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The effect object of a set modifier by its stat kind; kinds without one give none.</summary>
internal static class WeaponSetEffects
{
    /// <summary>
    /// Each call builds a new object, so two modifiers of one kind keep separate buff templates. HP
    /// and LoseBleedChance both lead to the once-a-second percent-health effect.
    /// </summary>
    public static PropertyStatBase? Create(PropertyStat stat) => stat.propertyStatType switch
    {
        PropertyStatsType.HP => new UpdatePercentHealthPerTime_WeaponSet(stat),
        PropertyStatsType.Damage => new Damage_WeaponSet(stat),
        PropertyStatsType.Defense => new Defense_WeaponSet(stat),
        PropertyStatsType.CriticalChance => new CriticalChance_WeaponSet(stat),
        PropertyStatsType.DodgeChance => new DodgeChance_WeaponSet(stat),
        PropertyStatsType.IgniteDuration => new IgniteTime_WeaponSet(stat),
        PropertyStatsType.FreezeDuration => new FreezeTime_WeaponSet(stat),
        PropertyStatsType.HauntDuration => new HauntTime_WeaponSet(stat),
        PropertyStatsType.HauntChance => new HauntChance_WeaponSet(stat),
        PropertyStatsType.StuntDuration => new StuntTime_WeaponSet(stat),
        PropertyStatsType.ImmuneDamage => new ImmuneDamage_WeaponSet(stat),
        PropertyStatsType.SkillCountdown => new SkilCountdownl_WeaponSet(stat),
        PropertyStatsType.SummonSkill => new SummonSkill_WeaponSet(stat),
        PropertyStatsType.PoisonDuration => new PoisonTime_WeaponSet(stat),
        PropertyStatsType.LoseBleedDuration => new LoseBleedTime_WeaponSet(stat),
        PropertyStatsType.LoseBleedChance => new LoseBleedChance_WeaponSet(stat),
        _ => null,
    };

    /// <summary>Empties the list, then appends one effect per modifier that has one, in order.</summary>
    public static void Fill(List<PropertyStatBase> effects, PropertyStat[] stats)
    {
        // Without this, a reused list would keep the previous set's effects.
        effects.Clear();
        foreach (PropertyStat stat in stats)
        {
            // Skipped kinds leave no gap, so indexes can differ from those in stats: three
            // modifiers with an unmapped second one give two effects.
            if (Create(stat) is { } effect) effects.Add(effect);
        }
    }
}
