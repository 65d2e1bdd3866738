using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// What one item cell shows: kind, id, amount, picture, stars, rarity and the frame style the kind
/// picks. A list keeps one and refills it per cell; a cell copies it field by field, never keeps it.
/// </summary>
public class ItemTransfer : ICopiedOnClone
{
    public string name = "";
    public RewardType itemType = RewardType.Gold;
    public int idItem;
    public int amount;
    public int amountRequire;
    public string? sprite;
    public int rateDrop;
    public int level;
    public int rarityLevel;
    public int indexBGBorder;
    public bool isPicked;
    public bool isUsing;
    public int indexItem;
    public string? description;

    /// <summary>A gold item of level 1 with frame style 0; the only form that starts at level 1.</summary>
    public ItemTransfer() => level = 1;

    public ItemTransfer(string name, string? sprite)
    {
        this.name = name;
        this.sprite = sprite;
        LoadPickerIndexBGBorder();
    }

    public ItemTransfer(string name, RewardType itemType, string? sprite, int idItem, int amount, int rateDrop, int level, int rarityLevel)
    {
        this.name = name;
        this.itemType = itemType;
        this.sprite = sprite;
        this.idItem = idItem;
        this.amount = amount;
        this.rateDrop = rateDrop;
        this.level = level;
        this.rarityLevel = rarityLevel;
        LoadPickerIndexBGBorder();
    }

    /// <summary>A hero or other whole item shown at five stars.</summary>
    public ItemTransfer(string name, RewardType itemType, string? sprite, RarityType rarity)
    {
        this.name = name;
        this.itemType = itemType;
        this.sprite = sprite;
        level = 5;
        rarityLevel = (int)rarity;
        LoadPickerIndexBGBorder();
    }

    public ItemTransfer(Weapon weapon)
    {
        name = weapon.name;
        itemType = RewardType.Weapon;
        sprite = weapon.sprite;
        idItem = weapon.id;
        amount = weapon.amount;
        rateDrop = weapon.rateDrop;
        level = weapon.level;
        rarityLevel = (int)weapon.rarityType;
        LoadPickerIndexBGBorder();
    }

    /// <summary>A light item description as a cell; the frame style stays the default one.</summary>
    public ItemTransfer(BaseItemData data)
    {
        name = data.name;
        idItem = data.id;
        level = data.level;
        itemType = data.RewardType;
    }

    /// <summary>A reward as a cell: level 0 (rewards carry no stars here), the rarity of its table item.</summary>
    public ItemTransfer(Reward reward)
    {
        Fill(reward);
        level = 0;
        LoadPickerIndexBGBorder();
    }

    /// <summary>Frame style of a kind: weapon 0, rune 1, hero and monster 3, everything else 2.</summary>
    public static int IndexBGBorderOf(RewardType itemType) => itemType switch
    {
        RewardType.Weapon => 0,
        RewardType.Rune => 1,
        RewardType.Hero or RewardType.Monster => 3,
        _ => 2,
    };

    public void LoadPickerIndexBGBorder() => indexBGBorder = IndexBGBorderOf(itemType);

    /// <summary>Refills from a reward with its star level; fields a reward has no word for keep their values.</summary>
    public void SetData(Reward reward)
    {
        Fill(reward);
        level = reward.LevelStar;
        LoadPickerIndexBGBorder();
    }

    /// <summary>Every field but <see cref="description"/>.</summary>
    public virtual void Copy(ItemTransfer other)
    {
        name = other.name;
        itemType = other.itemType;
        idItem = other.idItem;
        amount = other.amount;
        amountRequire = other.amountRequire;
        sprite = other.sprite;
        rateDrop = other.rateDrop;
        level = other.level;
        rarityLevel = other.rarityLevel;
        indexBGBorder = other.indexBGBorder;
        isPicked = other.isPicked;
        isUsing = other.isUsing;
        indexItem = other.indexItem;
    }

    public object CopyForClone() => MemberwiseClone();

    private void Fill(Reward reward)
    {
        name = reward.name;
        itemType = reward.rewardType;
        idItem = reward.id;
        amount = reward.amount;
        sprite = reward.sprite;
        rateDrop = reward.rateDrop;
        rarityLevel = reward.GetRarity(CSVLoad.Instance);
    }
}
