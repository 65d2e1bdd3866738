using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>An item that grants stats; the base of stones, weapons and runes.</summary>
public class Prefix : NormalMaterial
{
    public List<PropertyStat> propertyStats = [];
    public PropertyStat m_TempPropertyStat;
    public string m_NameOriginal = string.Empty;
    public string description = string.Empty;

    public Prefix() => rewardType = RewardType.Prefix;

    /// <summary>An item made in code with the tables its icon and lookups come from.</summary>
    protected Prefix(IHolderServices tables)
        : base(tables) => rewardType = RewardType.Prefix;

    public Prefix(int id, int amount, IHolderServices tables)
        : base(tables)
    {
        rewardType = RewardType.Prefix;
        this.id = id;
        this.amount = amount;
        SetSprite();
    }

    public Prefix(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public Prefix(Prefix prefix)
        : base(prefix)
    {
        description = prefix.description;
        m_NameOriginal = prefix.m_NameOriginal;
        propertyStats = Utils.DeepCloneList(prefix.propertyStats);
    }

    /// <summary>
    /// From a table row: the material columns, one stat per "PropertiesType{n}" counted from 1, and
    /// the optional "PropertyDescription" text ids of the stats.
    /// </summary>
    public Prefix(CsvRow row, IHolderServices services)
        : base(row, services)
    {
        m_NameOriginal = name;
        int count = row.CountColumns("PropertiesType{0}");
        propertyStats = new List<PropertyStat>(count);
        for (int k = 1; k <= count; k++)
        {
            propertyStats.Add(row.Parse(RowReading.Numbered("PropertiesType{0}", k), PropertyStat.FromText));
        }
        if (row.ContainsKey("PropertyDescription"))
        {
            ReadStatDescriptions(row);
        }
        rarityType = row.GetEnum<RarityType>("Rarity");
    }

    public override void TakeReward(IRewardGrants grants) => grants.AddPrefixToList(id, amount);

    public override void SetSprite() => sprite = Tables.Sprites.GetSprite(ItemSpriteList.spritesPrefix, id);

    /// <summary>The description text of a stat, from this kind's language table in the item's tables.</summary>
    public virtual string GetPropertyDescription(int index) => Tables.GetPrefixDescription(index);

    /// <summary>One line "- " + description per stat, filled with the stat's value in its unit.</summary>
    public string GetDescription() =>
        string.Join("\n", propertyStats.Select(stat => "- " + string.Format(CultureInfo.InvariantCulture, stat.description ?? string.Empty, StatValueText(stat))));

    private static string StatValueText(PropertyStat stat) =>
        string.Format(CultureInfo.InvariantCulture, Utils.GetValueFormat(stat.valueType), stat.value);

    private void ReadStatDescriptions(CsvRow row)
    {
        string[] parts = row.GetText("PropertyDescription").Split('|');
        if (parts.Length > propertyStats.Count)
        {
            throw TableDataException.AtRow(row, "PropertyDescription", $"{parts.Length} descriptions for {propertyStats.Count} stats.");
        }
        for (int i = 0; i < parts.Length; i++)
        {
            string part = parts[i];
            PropertyStat stat = propertyStats[i];
            stat.description = row.Parse("PropertyDescription", _ => GetPropertyDescription(int.Parse(part.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)));
            propertyStats[i] = stat;
        }
    }
}
