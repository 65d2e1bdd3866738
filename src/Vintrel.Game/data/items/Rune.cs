namespace Vintrel.Game.Data;

/// <summary>A rune: stats by level from the rune level table.</summary>
public sealed class Rune : Stone
{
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

    public Rune(string formatKey)
        : base(formatKey)
    {
    }

    public override void TakeReward(IRewardGrants grants) => grants.AddRuneToList(id, amount);

    public override void SetSprite() => sprite = CSVLoad.Instance.Sprites.GetSprite(ItemSpriteList.spritesRune, id);

    public override string GetPropertyDescription(int index) => CSVLoad.Instance.GetRuneDescription(index);

    public override void UpgradeLstPropertyStats(int levelTarget)
    {
        CSVLoad tables = CSVLoad.Instance;
        TakeLevelStats(tables.GetRune(id), tables.GetValueRuneLevels, levelTarget);
    }
}
