using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>A reward of <c>amount</c> different random items of one kind and rarity.</summary>
internal sealed class ChestBox : Reward
{
    public RewardType specificType;
    public RarityType specificRarity;
    public int amountRecieveEachRequest;

    public ChestBox()
    {
    }

    /// <summary>A chest of items of one kind and rarity, drawn from <paramref name="tables"/>.</summary>
    public ChestBox(RewardType specificType, RarityType specificRarity, int amountRecieveEachRequest, IHolderServices tables)
        : base(tables)
    {
        this.specificType = specificType;
        this.specificRarity = specificRarity;
        this.amountRecieveEachRequest = amountRecieveEachRequest;
    }

    public ChestBox(RewardType rewardType, int amount, RewardType specificType, RarityType specificRarity, int amountRecieveEachRequest, IHolderServices tables)
        : this(specificType, specificRarity, amountRecieveEachRequest, tables)
    {
        this.rewardType = rewardType;
        this.amount = amount;
    }

    /// <summary>12|specificType|specificRarity|amount|each, all five required.</summary>
    public ChestBox(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public ChestBox(ChestBox chestBox)
        : base(chestBox)
    {
        specificType = chestBox.specificType;
        specificRarity = chestBox.specificRarity;
        amountRecieveEachRequest = chestBox.amountRecieveEachRequest;
    }

    public override void AnalysticString(string formatKey)
    {
        string[] fields = RewardFields.Split(formatKey, 5);
        rewardType = (RewardType)RewardFields.Int(fields, 0);
        specificType = (RewardType)RewardFields.Int(fields, 1);
        specificRarity = (RarityType)RewardFields.Int(fields, 2);
        amount = RewardFields.Amount(fields, 3);
        amountRecieveEachRequest = RewardFields.Amount(fields, 4);
    }

    /// <summary>The chest icon, from the reward's own tables.</summary>
    public override void SetSprite() => sprite = Tables.Sprites.GetUnitOnItem(RewardType.Chest);

    /// <summary>
    /// Draws <c>amount</c> items of the chest's kind and rarity, distinct while the table has enough,
    /// each with <c>amountRecieveEachRequest</c>. A kind that is not an item gives empty slots.
    /// </summary>
    public Reward?[] GetListRandomReward()
    {
        var slots = new Reward?[Math.Max(0, amount)];
        IHolderServices tables = Tables;
        List<Reward>? pool = specificType switch
        {
            RewardType.Material => [.. tables.GetMaterialsByRarity(specificRarity)],
            RewardType.Rune => [.. tables.GetRunesByRarity([specificRarity])],
            RewardType.Prefix => [.. tables.GetPrefixesByRarity(specificRarity)],
            RewardType.Weapon => [.. tables.GetAllWeaponByRarity(specificRarity)],
            _ => null,
        };
        if (pool == null || pool.Count == 0)
        {
            return slots;
        }
        List<int> drawn = Utils.GetRandomCanNotDuplicateOnList(slots.Length, pool.Select(item => item.id).ToList());
        for (int k = 0; k < drawn.Count; k++)
        {
            Reward item = pool.First(candidate => candidate.id == drawn[k]);
            item.amount = amountRecieveEachRequest;
            slots[k] = item;
        }
        return slots;
    }

    public override string ToString() =>
        "ChestBox rewardType=" + rewardType + " amount=" + amount + " specificType=" + specificType
        + " specificRarity=" + specificRarity + " amountRecieveEachRequest=" + amountRecieveEachRequest;
}
