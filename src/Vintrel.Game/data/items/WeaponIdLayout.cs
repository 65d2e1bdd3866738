namespace Vintrel.Game.Data;

/// <summary>
/// Weapon ids: blocks of <see cref="BLOCK_SIZE"/> in the order Knight, Archer, Assassin, Mage,
/// Cleric (0–18, 19–37, 38–56, 57–75, 76–94), then the seasonal weapons, two groups of one per class
/// in <see cref="ClassType"/> order (95–99 and 100–104). The first of a block is the class's default
/// weapon, the last (+18) its showcase weapon. Skill ids are numbered apart, in blocks of 19 per class
/// in <see cref="ClassType"/> order, then one per seasonal weapon in the seasonal weapons' order
/// (95–104); a weapon names its skill in its own row.
/// </summary>
public static class WeaponIdLayout
{
    public const int BLOCK_SIZE = 19;
    public const int SEASONAL_GROUP_SIZE = 5;
    public const int SEASONAL_GROUPS = 2;

    /// <summary>The classes in the order of their weapon blocks.</summary>
    public static readonly IReadOnlyList<ClassType> BlockOrder = [ClassType.Knight, ClassType.Archer, ClassType.Assassin, ClassType.Mage, ClassType.Cleric];

    public const int FIRST_SEASONAL_ID = 5 * BLOCK_SIZE;
    public const int WEAPON_COUNT = FIRST_SEASONAL_ID + SEASONAL_GROUPS * SEASONAL_GROUP_SIZE;

    public static int FirstWeaponId(ClassType classType) => IndexOfBlock(classType) * BLOCK_SIZE;

    public static int ShowcaseWeaponId(ClassType classType) => FirstWeaponId(classType) + BLOCK_SIZE - 1;

    /// <summary>The seasonal weapon of a class in group 0 or 1.</summary>
    public static int SeasonalWeaponId(int group, ClassType classType) => FIRST_SEASONAL_ID + group * SEASONAL_GROUP_SIZE + (int)classType;

    /// <summary>The class of a weapon id of the layout.</summary>
    public static ClassType ClassOfWeapon(int idWeapon) =>
        idWeapon < FIRST_SEASONAL_ID ? BlockOrder[idWeapon / BLOCK_SIZE] : (ClassType)((idWeapon - FIRST_SEASONAL_ID) % SEASONAL_GROUP_SIZE);

    /// <summary>The first skill id of a class: skills stand in blocks of 19 in <see cref="ClassType"/> order.</summary>
    public static int FirstSkillId(ClassType classType) => (int)classType * BLOCK_SIZE;

    /// <summary>The skill of the seasonal weapon of a class: after the class blocks, in the seasonal weapons' order.</summary>
    public static int SeasonalSkillId(int group, ClassType classType) => SeasonalWeaponId(group, classType);

    /// <summary>The class whose skill a skill id is.</summary>
    public static ClassType ClassOfSkill(int idSkill) =>
        idSkill < FIRST_SEASONAL_ID ? (ClassType)(idSkill / BLOCK_SIZE) : (ClassType)((idSkill - FIRST_SEASONAL_ID) % SEASONAL_GROUP_SIZE);

    private static int IndexOfBlock(ClassType classType)
    {
        for (int i = 0; i < BlockOrder.Count; i++)
        {
            if (BlockOrder[i] == classType)
            {
                return i;
            }
        }
        throw new ArgumentOutOfRangeException(nameof(classType), classType, "Only the five hero classes have weapons.");
    }
}
