namespace Vintrel.Game.Data;

/// <summary>
/// Weapon ids stand in blocks of <see cref="BLOCK_SIZE"/> per class, in <see cref="ClassType"/>
/// order: class c owns ids c × 19 to c × 19 + 18. The first of a block is the class's base weapon,
/// the last its showcase weapon. Weapon icons and skill ids use the same blocks.
/// </summary>
public static class WeaponIdLayout
{
    public const int BLOCK_SIZE = 19;

    public static int FirstWeaponId(ClassType classType) => (int)classType * BLOCK_SIZE;

    public static int ShowcaseWeaponId(ClassType classType) => FirstWeaponId(classType) + BLOCK_SIZE - 1;

    /// <summary>The class whose block holds a weapon id.</summary>
    public static ClassType ClassOfWeapon(int idWeapon) => (ClassType)(idWeapon / BLOCK_SIZE);
}
