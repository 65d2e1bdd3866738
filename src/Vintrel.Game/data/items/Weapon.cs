using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>A weapon: base stats that grow with level, stats from the weapon level table, elements and a skill.</summary>
public sealed class Weapon : Stone
{
    public const int SPECIAL_LEVEL = 5;

    public BaseProperties baseProperties = new();
    public WeaponElementaryType[] weaponElementary = [];
    public ClassType classType;
    public string? spriteFullWeapon;
    public int idSkill;
    public int levelEquipRequire;
    public bool isSpecial;

    /// <summary>The empty weapon: id -1, level 1, no prefix.</summary>
    public Weapon()
    {
        rewardType = RewardType.Weapon;
        id = -1;
    }

    /// <summary>The empty weapon of a class (a hero without a weapon), with the icon of the class's default weapon in <paramref name="tables"/>.</summary>
    public Weapon(ClassType classType, IHolderServices tables)
        : base(tables)
    {
        rewardType = RewardType.Weapon;
        id = -1;
        sprite = tables.Sprites.GetSprite(ItemSpriteList.spritesWeapons, WeaponIdLayout.FirstWeaponId(classType));
    }

    public Weapon(Weapon weapon)
        : base(weapon)
    {
        weaponElementary = weapon.weaponElementary;
        baseProperties = new BaseProperties(weapon.baseProperties);
        classType = weapon.classType;
        levelEquipRequire = weapon.levelEquipRequire;
        spriteFullWeapon = weapon.spriteFullWeapon;
        idSkill = weapon.idSkill;
        isSpecial = weapon.isSpecial;
    }

    /// <summary>The stone columns, then class, level needed, base stats, skill, elements and "Special".</summary>
    public Weapon(CsvRow row, IHolderServices services)
        : base(row, services)
    {
        classType = row.GetEnum<ClassType>("Class");
        levelEquipRequire = row.GetInt("LevelEquipRequire");
        baseProperties = new BaseProperties
        {
            hp = row.GetInt("HP"),
            damage = row.GetInt("Damage"),
            defense = row.GetInt("Defense"),
            criticalChance = row.GetFloat("CriticalChance"),
            atkSpeed = row.GetFloat("ATKSpeed"),
        };
        idSkill = row.GetInt("IdSkill");
        weaponElementary = row.GetText("IdWeaponElementary").Split('|').Select(ReadElement).ToArray();
        isSpecial = row.GetInt("Special") > 0;
        if (isSpecial)
        {
            level = SPECIAL_LEVEL;
        }
    }

    public Weapon(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public override void TakeReward(IRewardGrants grants) => grants.AddWeaponToList(id, amount);

    public override void SetSprite() => sprite = Tables.Sprites.GetSprite(ItemSpriteList.spritesWeapons, id);

    public override string GetPropertyDescription(int index) => Tables.GetWeaponPropertyDescription(index);

    /// <summary>Stats and base stats at a level; apply to a copy holding the level-1 values.</summary>
    public override void UpgradeByLevel(int levelTarget)
    {
        UpgradeLstPropertyStats(levelTarget);
        UpdateBasePropertyStats(levelTarget);
    }

    public override void UpgradeLstPropertyStats(int levelTarget)
    {
        IHolderServices tables = Tables;
        TakeLevelStats(tables.GetWeapon(id), tables.GetValueWeaponLevels, levelTarget);
    }

    /// <summary>
    /// hp, damage and defense grow by (1 + valueUpgrade)^(level − 1), rounded half to even; attack
    /// speed and critical chance by the level formulas.
    /// </summary>
    public void UpdateBasePropertyStats(int levelTarget)
    {
        float factor = (float)Math.Pow(1f + valueUpgrade, levelTarget - 1);
        baseProperties.hp = Grow(baseProperties.hp, factor);
        baseProperties.damage = Grow(baseProperties.damage, factor);
        baseProperties.defense = Grow(baseProperties.defense, factor);
        baseProperties.atkSpeed = BaseFormula.WeaponBaseProperties_ATKSpeedByLevel(baseProperties.atkSpeed, levelTarget);
        baseProperties.criticalChance = BaseFormula.WeaponBaseProperties_CriticalChanceByLevel(baseProperties.criticalChance, levelTarget);
    }

    public void CloneBaseProperties(BaseProperties newBase) => baseProperties = new BaseProperties(newBase);

    public bool IsContainedElementary(WeaponElementaryType type) => weaponElementary.Contains(type);

    private static float Grow(float value, float factor)
    {
        float product = value * factor;
        return (float)Math.Round((double)product, MidpointRounding.ToEven);
    }

    private static WeaponElementaryType ReadElement(string part) =>
        int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number)
            ? (WeaponElementaryType)number
            : WeaponElementaryType.Limit;
}
