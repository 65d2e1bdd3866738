namespace Vintrel.Game.Data;

public enum RuneType
{
    HP = 0,
    Defense = 1,
    Attack = 2,
    Magic = 3,
    Limit = 4,
}

public enum WeaponElementaryType
{
    Metal = 0,
    Earth = 1,
    Ice = 2,
    Fire = 3,
    Shadow = 4,
    Light = 5,
    Limit = 6,
}

/// <summary>The blacksmith mode that picked an item.</summary>
public enum BlacksmithMode
{
    Craft = 0,
    Upgrade = 1,
    Reforge = 2,
    Non = 3,
}

/// <summary>The three kinds a light item description can be.</summary>
public enum ItemType
{
    Weapon = 0,
    Rune = 1,
    Material = 2,
}

/// <summary>The inventory's tabs.</summary>
internal enum InventoryType
{
    Weapon = 0,
    Rune = 1,
    Material = 2,
    QuestItem = 3,
    Non = 4,
}
