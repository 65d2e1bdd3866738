using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>
/// One stat modifier of an item: stat kind, side, reach, buff kind, amount with unit and duration.
/// Text form: Rarity|Stat|Actor|AmountActor|Buff|value_ValueType[|duration].
/// </summary>
public struct PropertyStat
{
    public RarityType rarity;
    public PropertyStatsType propertyStatType;
    public ActorType actorType;
    public AmountActorType amountActorType;
    public BuffType buffType;
    public float value;
    public ValueType valueType;
    public float duration;
    public string? description;

    public static PropertyStat FromText(string formatKey)
    {
        var stat = new PropertyStat();
        stat.SetData(formatKey);
        return stat;
    }

    /// <summary>Parses the text form; a malformed text raises a <see cref="FormatException"/>.</summary>
    public void SetData(string formatKey)
    {
        string[] parts = formatKey.Split('|');
        if (parts.Length < 6)
        {
            throw new FormatException($"a stat needs six parts, found {parts.Length}.");
        }
        string[] amount = parts[5].Split('_');
        if (amount.Length < 2)
        {
            throw new FormatException("the amount part needs a value and a unit joined by \"_\".");
        }
        rarity = EnumText.Parse<RarityType>(parts[0]);
        propertyStatType = EnumText.Parse<PropertyStatsType>(parts[1]);
        actorType = EnumText.Parse<ActorType>(parts[2]);
        amountActorType = EnumText.Parse<AmountActorType>(parts[3]);
        buffType = EnumText.Parse<BuffType>(parts[4]);
        value = ParseNumber(amount[0]);
        valueType = EnumText.Parse<ValueType>(amount[1]);
        if (parts.Length > 6)
        {
            duration = ParseNumber(parts[6]);
        }
    }

    /// <summary>The none marker: every kind at its count value, buff kind <see cref="BuffType.Debuff"/>, amounts 0.</summary>
    public void SetData()
    {
        rarity = RarityType.Limit;
        propertyStatType = PropertyStatsType.Limit;
        actorType = ActorType.Limit;
        amountActorType = AmountActorType.Limit;
        buffType = BuffType.Debuff;
        value = 0f;
        valueType = ValueType.Limit;
        duration = 0f;
    }

    public void SetData(PropertyStat other) => this = other;

    public void SetValue(float newValue) => value = newValue;

    /// <summary>Adds the value and duration of a modifier of the same kind; false and no change otherwise.</summary>
    public bool Add(PropertyStat target)
    {
        if (!SamePropertyStat(target)) return false;
        value += target.value;
        duration += target.duration;
        return true;
    }

    /// <summary>
    /// Takes a modifier of the same kind away, value and duration not below 0; true when the duration
    /// is used up. False and no change for another kind.
    /// </summary>
    public bool Sub(PropertyStat target)
    {
        if (!SamePropertyStat(target)) return false;
        value = MathF.Max(value - target.value, 0f);
        float left = duration - target.duration;
        duration = MathF.Max(left, 0f);
        return left <= 0f;
    }

    public readonly bool HasPropertyStat(PropertyStatsType type, ActorType actor) => propertyStatType == type && actorType == actor;

    /// <summary>Same kind: equal stat type, actor type, actor amount type, buff type and value type.</summary>
    public readonly bool SamePropertyStat(PropertyStat target) =>
        propertyStatType == target.propertyStatType
        && actorType == target.actorType
        && amountActorType == target.amountActorType
        && buffType == target.buffType
        && valueType == target.valueType;

    /// <summary>The first list's stats followed by the second's, in a new list.</summary>
    public static List<PropertyStat> Sum2LstPropertyStat(List<PropertyStat> propertyStats1, List<PropertyStat> propertyStats2)
    {
        var sum = new List<PropertyStat>(propertyStats1.Count + propertyStats2.Count);
        sum.AddRange(propertyStats1);
        sum.AddRange(propertyStats2);
        return sum;
    }

    /// <summary>
    /// Merges stats of the same kind in place: each kind once, at its first place, with values and
    /// durations summed.
    /// </summary>
    public static List<PropertyStat> SummaryLstPropertyStats(List<PropertyStat> lstPropertyStatsTarget)
    {
        List<PropertyStat> list = lstPropertyStatsTarget;
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = i + 1;
            while (j < list.Count)
            {
                if (list[i].SamePropertyStat(list[j]))
                {
                    PropertyStat merged = list[i];
                    merged.Add(list[j]);
                    list[i] = merged;
                    list.RemoveAt(j);
                }
                else
                {
                    j++;
                }
            }
        }
        return list;
    }

    /// <summary>The debuff a duration or chance stat belongs to, as players read it; empty for every other stat.</summary>
    public static string GetNameDebuff(PropertyStatsType type) => type switch
    {
        PropertyStatsType.IgniteDuration or PropertyStatsType.IgniteChance => "Ignite",
        PropertyStatsType.FreezeDuration or PropertyStatsType.FreezeChance => "Freeze",
        PropertyStatsType.HauntDuration or PropertyStatsType.HauntChance => "Haunt",
        PropertyStatsType.BreakDuration or PropertyStatsType.BreakChance => "Break",
        PropertyStatsType.SilenceDuration or PropertyStatsType.SilenceChance => "Silent",
        PropertyStatsType.StuntDuration or PropertyStatsType.StuntChance => "Stunt",
        _ => string.Empty,
    };

    private static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");
}
