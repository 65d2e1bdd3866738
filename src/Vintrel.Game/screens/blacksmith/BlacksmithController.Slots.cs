using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// Keeps the picked slots on their items across a process: the items at the slots are marked before
/// it, and afterwards each slot follows its marked item to its new place in the re-sorted list.
/// </summary>
internal sealed partial class BlacksmithController
{
    private static void Mark<T>(List<T> owned, ItemOwnedPicked first, ItemOwnedPicked second) where T : Stone
    {
        if (owned.Count == 0) return;
        foreach (var slot in new[] { first, second })
        {
            var item = owned[InRange(slot, owned.Count)];
            item.isPicked = true;
            item.modePicked = slot.modePicked;
        }
    }

    private static void MarkWeapons(ItemOwnedPicked first, ItemOwnedPicked second) => Mark(WeaponOwned, first, second);

    private static void MarkRunes(ItemOwnedPicked first, ItemOwnedPicked second) => Mark(RuneOwned, first, second);

    /// <summary>
    /// Each marked weapon takes the slot of its mode to its new position. A slot whose weapon was not
    /// found goes to 0 when the weapon manager recorded its position as removed, else, when exactly one
    /// weapon was marked, to that weapon. A slot left past the end goes to the last weapon.
    /// </summary>
    public void UpdateWeaponOwnedPicked()
    {
        var weapons = WeaponManager.s_Instance!;
        var removed = weapons.GetRemovedIndexList();
        var (marked, at, followed) = Recover(WeaponOwned, weaponUpgradePicked, weaponReforgePicked);
        foreach (var slot in new[] { weaponUpgradePicked, weaponReforgePicked })
        {
            if (followed.Contains(slot)) continue;
            if (removed.Contains(slot.indexPicked)) slot.SetData(0);
            else if (marked == 1) slot.SetData(at);
        }
        InRange(weaponUpgradePicked, WeaponOwned.Count);
        InRange(weaponReforgePicked, WeaponOwned.Count);
        weapons.ClearRemovedIndexList();
    }

    /// <summary>The same over the runes, without removed positions; exactly one marked rune takes both rune slots.</summary>
    public void UpdateRuneOwnedPicked()
    {
        var (marked, at, _) = Recover(RuneOwned, runeUpgradePicked, runeReforgePicked);
        foreach (var slot in new[] { runeUpgradePicked, runeReforgePicked })
        {
            if (marked == 1) slot.SetData(at);
            InRange(slot, RuneOwned.Count);
        }
    }

    /// <summary>
    /// Walks the list: marked items move the slot of their mode; every mark is cleared. Answers how many
    /// were marked, where the last one stands and which slots found their item.
    /// </summary>
    private static (int marked, int at, List<ItemOwnedPicked> followed) Recover<T>(List<T> owned, ItemOwnedPicked upgrade, ItemOwnedPicked reforge) where T : Stone
    {
        int marked = 0, at = 0;
        var followed = new List<ItemOwnedPicked>(2);
        for (int i = 0; i < owned.Count; i++)
        {
            var item = owned[i];
            if (item.isPicked)
            {
                var slot = item.modePicked switch
                {
                    BlacksmithMode.Reforge => reforge,
                    BlacksmithMode.Upgrade => upgrade,
                    _ => null,
                };
                if (slot != null)
                {
                    slot.SetData(i);
                    followed.Add(slot);
                }
                marked++;
                at = i;
            }
            item.modePicked = BlacksmithMode.Non;
            item.isPicked = false;
        }
        return (marked, at, followed);
    }
}
