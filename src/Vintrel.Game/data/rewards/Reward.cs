using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>Anything the game hands to the player: a kind, an item id and an amount, with a name and an icon.</summary>
public partial class Reward
{
    public string name = string.Empty;
    public RewardType rewardType;
    public int id;
    public int amount;
    public string? sprite;
    public int rateDrop;
    public RarityType rarityType;
    public int m_levelStart;
    public int m_RandomValue;
    public float m_ValueChanceGettingItem;

    /// <summary>Position found by the last successful <see cref="CheckHasRewardInList"/>.</summary>
    public static int m_Index;

    /// <summary>The tables the reward was read against or made with: its icons, item ids and level tables.</summary>
    private readonly IHolderServices? tables;

    public Reward()
    {
    }

    /// <summary>A reward made in code with the tables its icon and lookups come from.</summary>
    protected Reward(IHolderServices tables) => this.tables = tables;

    /// <summary>A plain copy, whatever the source's class, sharing its tables; rarity and roll fields stay zero.</summary>
    public Reward(Reward reward)
    {
        tables = reward.tables;
        name = reward.name;
        rewardType = reward.rewardType;
        id = reward.id;
        amount = reward.amount;
        sprite = reward.sprite;
        rateDrop = reward.rateDrop;
        m_levelStart = reward.m_levelStart;
    }

    /// <summary>From a reward string, read against <paramref name="tables"/>, which also give its icon.</summary>
    public Reward(string formatKey, IHolderServices tables)
        : this(tables)
    {
        AnalysticString(formatKey);
        SetSprite();
    }

    /// <summary>A mail's attachment, its icon and name from <paramref name="tables"/>.</summary>
    public Reward(RewardMail rewardMail, IHolderServices tables)
        : this(tables)
    {
        rewardType = rewardMail.rewardType;
        amount = rewardMail.amountReward;
        id = rewardMail.itemID;
        sprite = ItemIcons.ForReward(rewardType, id, 0, tables);
        name = ItemIcons.NameOf(rewardType, id, tables);
    }

    public Reward(CsvRow row)
    {
        name = row.GetText("Name");
        id = row.GetInt("ID");
    }

    /// <summary>From a table row of the holder whose services are <paramref name="services"/>.</summary>
    protected Reward(CsvRow row, IHolderServices services)
        : this(row) => tables = services;

    public int LevelStar
    {
        get => m_levelStart;
        set => m_levelStart = value;
    }

    /// <summary>Grants this one reward through <paramref name="grants"/>: adds to the balance of its kind and saves.</summary>
    public virtual void TakeReward(IRewardGrants grants) => grants.AddItem(rewardType, amount);

    /// <summary>kind|amount[|rate].</summary>
    public virtual void AnalysticString(string formatKey)
    {
        string[] fields = RewardFields.Split(formatKey, 2);
        rewardType = (RewardType)RewardFields.Int(fields, 0);
        amount = RewardFields.Amount(fields, 1);
        if (fields.Length > 2)
        {
            rateDrop = RewardFields.Int(fields, 2);
        }
    }

    public virtual void SetSprite()
    {
    }

    /// <summary>The reward's own tables; a reward made without them (a stored or hand-made one) has none to read.</summary>
    protected IHolderServices Tables => tables ?? throw new InvalidOperationException($"The reward {rewardType} {id} was made without its tables.");

    /// <summary>Rarity of the table item in <paramref name="tables"/> for item kinds; Common for every other kind.</summary>
    public int GetRarity(IHolderServices tables)
    {
        return rewardType switch
        {
            RewardType.Material => (int)tables.GetMaterial(id).rarityType,
            RewardType.Rune => (int)tables.GetRune(id).rarityType,
            RewardType.Prefix => (int)tables.GetPrefix(id).rarityType,
            RewardType.Weapon => (int)tables.GetWeapon(id).rarityType,
            _ => (int)RarityType.Common,
        };
    }

    /// <summary>
    /// The drop roll of a battle reward: a roll of 0 to 99 above the rate (plus the team's rare-drop
    /// bonus for materials and runes) drops nothing; otherwise 1 to the amount drop (none of nothing).
    /// The roll and the bonus come from <paramref name="tables"/>.
    /// </summary>
    public void GetAmountReward(IHolderServices tables)
    {
        m_RandomValue = tables.Random.Range(0, 100);
        if (rewardType == RewardType.Material)
        {
            m_ValueChanceGettingItem = tables.RareDropBonus.GetValueIncreaseChanceGettingRareItem(PropertyStatsType.ChanceGettingRareMaterial);
        }
        else if (rewardType == RewardType.Rune)
        {
            m_ValueChanceGettingItem = tables.RareDropBonus.GetValueIncreaseChanceGettingRareItem(PropertyStatsType.ChanceGettingRareRune);
        }
        bool drops = m_RandomValue <= rateDrop + (int)m_ValueChanceGettingItem && amount > 0;
        amount = drops ? tables.Random.Range(1, amount + 1) : 0;
    }
}
