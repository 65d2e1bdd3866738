using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A light description of an owned item: what it is, where it stands in its list and whether it is picked or worn.</summary>
public class BaseItemData
{
    public string name = "";
    public int index;
    public int level;
    public bool isPicked;
    public bool isUsing;
    public ItemType itemType;
    public string? sprite;
    public int id;

    public virtual void SetData(string name, int id, string? sprite, ItemType itemType)
    {
        this.name = name;
        this.id = id;
        this.sprite = sprite;
        this.itemType = itemType;
    }

    /// <summary>The reward kind of the same name.</summary>
    public RewardType RewardType => itemType switch
    {
        ItemType.Weapon => RewardType.Weapon,
        ItemType.Rune => RewardType.Rune,
        _ => RewardType.Material,
    };
}
