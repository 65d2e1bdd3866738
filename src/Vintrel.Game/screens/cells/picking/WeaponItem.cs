/*
 * Ties the lock mark to the cell's content: SetData hides it, while SetHideWeapon shows it and
 * turns off both rarity effects, so whichever ran last decides. SetActiveIconLock changes the mark
 * alone.
 */
using Vintrel.Engine;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A weapon tile with a lock mark over it.</summary>
internal class WeaponItem : ItemBaseElement
{
    public SceneObject? iconLockMark;

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        iconLockMark?.SetActive(false);
    }

    public override void SetHideWeapon()
    {
        base.SetHideWeapon();
        m_spriteRarityEffRare?.SceneObject.SetActive(false);
        m_spriteRarityEffLegen?.SceneObject.SetActive(false);
        iconLockMark?.SetActive(true);
    }

    public void SetActiveWeaponInfo(bool isActive) => SceneObject.SetActive(isActive);

    public void SetActiveIconLock(bool isActive) => iconLockMark?.SetActive(isActive);

    /// <summary>
    /// Null entries are skipped, so optional parts can be passed without checks.
    /// </summary>
    public static void SetActiveObjects(bool isActive, params SceneObject?[] objects)
    {
        foreach (var obj in objects) obj?.SetActive(isActive);
    }
}
