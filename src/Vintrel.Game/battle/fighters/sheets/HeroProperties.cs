using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A hero sheet: one class's equipped weapon and runes (copies owned by the sheet), their merged stat
/// modifiers, and the final stat block from the class grown to a level, the weapon and the modifiers.
/// </summary>
public sealed class HeroProperties
{
    public ClassType hero = ClassType.Knight;
    public Weapon weapon = new();
    public List<Rune> runes = new();
    public BaseProperties finalBaseProperties = new();
    public List<PropertyStat> lstPropertyStats = new();

    /// <summary>Class block of <paramref name="tables"/> grown to the level, plus the weapon's numbers, then the ally modifiers in list order.</summary>
    public void CalculatorFinalBaseProperties(int level, CSVLoad tables)
    {
        SumBaseProperties(level, tables);
        SumPropertiesStats();
        ApplyPropertyStatsToBaseProperties();
    }

    /// <summary>A grown copy of the class's level-1 table block; the table's block is never changed.</summary>
    public BaseProperties GetBasePropertiesHero(int level, CSVLoad tables) =>
        CharacterFormula.CaculateBaseCharacter(new BaseProperties(tables.GetBaseDataHero(hero)), level);

    public BaseProperties GetBasePropertiesWeapon() => new(weapon.baseProperties);

    public void SumBaseProperties(int level, CSVLoad tables)
    {
        finalBaseProperties = GetBasePropertiesHero(level, tables);
        finalBaseProperties.Add(GetBasePropertiesWeapon());
    }

    /// <summary>The runes' modifiers in rune order (each rune first told to the rune effects), then the weapon's, merged by kind at the first place.</summary>
    public void SumPropertiesStats()
    {
        var all = new List<PropertyStat>();
        foreach (var rune in runes)
        {
            RuneFunctionManager.s_Instance?.IncreaseChanceDebuffOfWeapon(rune, weapon);
            all = PropertyStat.Sum2LstPropertyStat(all, rune.propertyStats);
        }
        all = PropertyStat.Sum2LstPropertyStat(all, weapon.propertyStats);
        lstPropertyStats = new List<PropertyStat>(PropertyStat.SummaryLstPropertyStats(all));
    }

    /// <summary>Ally modifiers change the block; enemy-side ones stay in the list for the enemies.</summary>
    public void ApplyPropertyStatsToBaseProperties()
    {
        foreach (var modifier in lstPropertyStats) PropertyStatsController.ApplyToBaseProperties(modifier, finalBaseProperties, true);
    }

    /// <summary>The value of the first modifier of the kind and side; 0 when there is none.</summary>
    public float GetValuePropertyStatsByType(PropertyStatsType type, ActorType actorType)
    {
        foreach (var modifier in lstPropertyStats)
        {
            if (modifier.HasPropertyStat(type, actorType)) return modifier.value;
        }
        return 0f;
    }

    /// <summary>The prefix's own modifier list, not a copy.</summary>
    public List<PropertyStat> GetPropertyStatsItem(Prefix item) => item.propertyStats;
}
