/*
 * Supplies the rune side of the shared item logic: icon, stat texts and level values come from
 * rune tables, while the base classes do the levelling and prefix merging.
 */
namespace Vintrel.Game.Data;

/// <summary>A rune: stats by level from the rune level table.</summary>
public sealed class Rune : Stone
{
    /// <summary>
    /// Stays Limit unless a table row or a copied rune sets it, so a rune built from a reward
    /// string has no type.
    /// </summary>
    public RuneType runeType = RuneType.Limit;
    public string desPropertyStat = string.Empty;
    public ClassType heroMasterType = ClassType.Limit;

    public Rune() => rewardType = RewardType.Rune;

    public Rune(Rune rune)
        : base(rune)
    {
        runeType = rune.runeType;
        heroMasterType = rune.heroMasterType;
    }

    /// <summary>The stone columns, then "RuneType".</summary>
    public Rune(CsvRow row, IHolderServices services)
        : base(row, services) => runeType = row.GetEnum<RuneType>("RuneType");

    public Rune(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public override void TakeReward(IRewardGrants grants) => grants.AddRuneToList(id, amount);

    public override void SetSprite() => sprite = Tables.Sprites.GetSprite(ItemSpriteList.spritesRune, id);

    public override string GetPropertyDescription(int index) => Tables.GetRuneDescription(index);

    /// <summary>
    /// Replaces the whole stat list, dropping merged prefix stats, so apply a prefix after
    /// levelling.
    /// </summary>
    public override void UpgradeLstPropertyStats(int levelTarget)
    {
        IHolderServices tables = Tables;
        // GetRune returns a copy, so writing level values into its stats leaves the table's rune
        // unchanged.
        TakeLevelStats(tables.GetRune(id), tables.GetValueRuneLevels, levelTarget);
    }
}
