namespace Vintrel.Game.Data;

/// <summary>A crafting material, and the base of every item kind.</summary>
public class NormalMaterial : Reward
{
    public int priceSell;

    public NormalMaterial() => rewardType = RewardType.Material;

    /// <summary>An item made in code with the tables its icon and lookups come from.</summary>
    protected NormalMaterial(IHolderServices tables)
        : base(tables) => rewardType = RewardType.Material;

    public NormalMaterial(int id, int amount, IHolderServices tables)
        : base(tables)
    {
        rewardType = RewardType.Material;
        this.id = id;
        this.amount = amount;
        SetSprite();
    }

    /// <summary>Item form of a reward string: kind|id|amount[|rate].</summary>
    public NormalMaterial(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public NormalMaterial(NormalMaterial normalMaterial)
        : base(normalMaterial)
    {
        rarityType = normalMaterial.rarityType;
        priceSell = normalMaterial.priceSell;
    }

    /// <summary>From a table row: "Name", "ID", "Type", "Rarity"; the sell price from the item values of the building holder's services.</summary>
    public NormalMaterial(CsvRow row, IHolderServices services)
        : base(row, services)
    {
        rewardType = row.GetEnum<RewardType>("Type");
        rarityType = row.GetEnum<RarityType>("Rarity");
        priceSell = ItemPrices.FirstSellPrice(row, rewardType, id, services);
    }

    public override void TakeReward(IRewardGrants grants) => grants.AddMaterialToList(id, amount);

    public override void AnalysticString(string formatKey)
    {
        string[] fields = RewardFields.Split(formatKey, 3);
        rewardType = (RewardType)RewardFields.Int(fields, 0);
        id = RewardFields.ItemId(fields, 1, rewardType, Tables);
        amount = RewardFields.Amount(fields, 2);
        if (fields.Length > 3)
        {
            rateDrop = RewardFields.Int(fields, 3);
        }
    }

    public override void SetSprite() => sprite = Tables.Sprites.GetSprite(ItemSpriteList.spritesMaterial, id);
}
