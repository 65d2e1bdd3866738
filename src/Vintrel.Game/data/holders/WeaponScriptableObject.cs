namespace Vintrel.Game.Data;

public sealed class WeaponScriptableObject : ItemTableHolder<Weapon>
{
    /// <summary>Working list of the last random draw.</summary>
    public List<Weapon> m_ListRandomWeapon = [];

    public WeaponScriptableObject()
        : base(ItemSpriteList.spritesWeapons, (row, services) => new Weapon(row, services))
    {
    }

    public Weapon[] lstWeapons => Records;

    /// <summary>The weapon records of a rarity, special ones included, in table order.</summary>
    public List<Weapon> GetWeaponByRarity(RarityType rarity) => Records.Where(weapon => weapon.rarityType == rarity).ToList();

    /// <summary>A random non-special weapon of a rarity; null when there is none.</summary>
    public override Weapon? GetRandomElementByRarity(RarityType rarity)
    {
        m_ListRandomWeapon = GetWeaponByRarity(rarity);
        return PickRandom(m_ListRandomWeapon.Where(weapon => !weapon.isSpecial).ToList());
    }

    protected override void AfterBuild(Weapon record, CsvRow row, IItemSprites sprites) =>
        record.spriteFullWeapon = sprites.GetSprite(ItemSpriteList.spritesFullWeapons, row.Index)
            ?? throw TableDataException.AtRow(row, null, $"the sprite list {ItemSpriteList.spritesFullWeapons} has no picture at position {row.Index}.");
}
