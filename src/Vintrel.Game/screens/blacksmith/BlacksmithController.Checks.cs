using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The silent checks behind the blacksmith's red dots. They load into the processes' working
/// requirements only, never into the cache, so a pending process keeps what the screen showed.
/// </summary>
internal sealed partial class BlacksmithController
{
    private static readonly ClassType[] CraftOrder = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];

    public bool HasWeaponEnoughData() =>
        AnyPosition(WeaponOwned.Count, pos => WeaponUpgrade.s_Instance!.IsEnoughElements(pos) || WeaponReforce.s_Instance!.IsEnoughElements(pos));

    public bool HasRuneEnoughData() =>
        AnyPosition(RuneOwned.Count, pos => RuneUpgrade.s_Instance!.IsEnoughElements(pos) || RuneReforce.s_Instance!.IsEnoughElements(pos));

    public bool HasItemUpgradeData() =>
        AnyPosition(WeaponOwned.Count, pos => WeaponUpgrade.s_Instance!.IsEnoughElements(pos))
        || AnyPosition(RuneOwned.Count, pos => RuneUpgrade.s_Instance!.IsEnoughElements(pos));

    public bool HasItemReforgeData() =>
        AnyPosition(WeaponOwned.Count, pos => WeaponReforce.s_Instance!.IsEnoughElements(pos))
        || AnyPosition(RuneOwned.Count, pos => RuneReforce.s_Instance!.IsEnoughElements(pos));

    /// <summary>Some weapon of the class's craft list can be crafted; never for a class whose hero is not owned.</summary>
    public bool HasWeaponCraft(ClassType classType)
    {
        if (UserManager.s_Instance?.userData.HasHero(classType) != true) return false;
        foreach (var weapon in craftLists[(int)classType])
        {
            if (WeaponCraftion.s_Instance!.IsEnoughElements(weapon.id)) return true;
        }
        return false;
    }

    public bool HasItemCratfData() => Array.Exists(CraftOrder, HasWeaponCraft);

    public bool IsEnoughData() => HasWeaponEnoughData() || HasRuneEnoughData() || HasItemCratfData();

    private static bool AnyPosition(int count, Func<int, bool> passes)
    {
        for (int pos = 0; pos < count; pos++)
        {
            if (passes(pos)) return true;
        }
        return false;
    }
}
