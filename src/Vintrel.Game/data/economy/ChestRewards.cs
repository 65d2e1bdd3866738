namespace Vintrel.Game.Data;

public enum ChestType
{
    ChestNormal = 0,
    ChestPrenium = 1,
    ChestSocial = 2,
    Limit = 3,
}

/// <summary>A chest type: its prices and the cells one opening draws from.</summary>
public sealed class ChestRewards
{
    public string name = string.Empty;
    public ChestType chestType = ChestType.Limit;
    public int timeGetNewFree;
    public PriceInfo[] prices = [];
    public ChestRewardCell[] chestRewardCell = [];
    public Reward[] m_Rewards = [];

    public ChestRewards()
    {
    }

    /// <summary>"Price{k}" with "Currency{k}" for each price column; "Reward{k}" cells of chest-element positions.</summary>
    public ChestRewards(CsvRow row, ChestRewardElement[] elements, IDataRandom random)
    {
        name = row.GetText("Name");
        chestType = (ChestType)row.GetInt("Type");
        prices = Enumerable.Range(1, row.CountColumns("Price{0}"))
            .Select(k => new PriceInfo(row.GetFloat(RowReading.Numbered("Price{0}", k)), row.GetEnum<RewardType>(RowReading.Numbered("Currency{0}", k))))
            .ToArray();
        timeGetNewFree = row.GetInt("TimeGetNewFree");
        chestRewardCell = ChestRewardCell.ReadCells(row, "Reward{0}", elements, random);
    }

    /// <summary>Opens one chest: one reward drawn from each cell, in cell order.</summary>
    public void InitRewards()
    {
        var rewards = new Reward[chestRewardCell.Length];
        for (int i = 0; i < chestRewardCell.Length; i++)
        {
            rewards[i] = chestRewardCell[i].GetOneRewardInLst();
        }
        m_Rewards = rewards;
    }

    public Reward[] GetReward() => m_Rewards;
}
