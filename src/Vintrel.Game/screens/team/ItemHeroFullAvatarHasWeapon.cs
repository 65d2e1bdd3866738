using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>
/// A portrait cell with the hero's equipped weapon, lock or add-more marks, and the weapon-set mark with
/// the line joining the set's heroes. A click opens the hero's equipment screen.
/// </summary>
internal class ItemHeroFullAvatarHasWeapon : ItemHeroFullAvatar
{
    public const int NO_WEAPON = -1;
    public const int LINKED_SET_HEROES = 4;

    public SceneObject? gameObjectLock;
    public SceneObject? gameObjectIconLock;
    public SceneObject? gameObjectIconAddMore;
    public WeaponItem? weaponItem;
    public SceneObject? objHasWeaponSet;
    public SceneObject? objLineConnect;
    protected ItemTransfer? m_itemTranfer;

    public override void SetData(ClassType type, bool isUnlock, bool isUseDB, float scale)
    {
        RemoveFigure();
        base.SetData(type, isUnlock, isUseDB, scale);
        gameObjectLock?.SetActive(!isUnlock);
        SetActiveIconLock(!isUnlock);
        if (!isUnlock) weaponItem?.SetHideWeapon();
        ShowEffectWeaponSet(type);
    }

    public void SetData(ClassType type, bool isUnlock, Weapon weapon, bool isUseDB, float scale)
    {
        SetData(type, isUnlock, isUseObjDB, scaleRatio);
        SetWeapon(weapon);
        ShowEffectWeaponSet(type);
    }

    public void SetWeapon(Weapon weapon)
    {
        if (weaponItem == null) return;
        if (weapon.id == NO_WEAPON)
        {
            weaponItem.SetActiveWeaponInfo(false);
            return;
        }
        m_itemTranfer = new ItemTransfer(weapon);
        weaponItem.SetActiveWeaponInfo(true);
        weaponItem.SetData(m_itemTranfer);
    }

    public override void SetActiveIconLock(bool isActive)
    {
        gameObjectIconLock?.SetActive(isActive);
        gameObjectIconAddMore?.SetActive(!isActive);
        weaponItem?.SetActiveIconLock(isActive);
    }

    /// <summary>The set mark when the team wears a set and this class's weapon is in it; the joining line for a set of four, except on the team's last hero.</summary>
    public void ShowEffectWeaponSet(ClassType type)
    {
        if (objHasWeaponSet == null) return;
        TeamEditorManager? editor = TeamEditorManager.s_Instance;
        bool inSet = editor != null && WeaponSetsManager.s_Instance is { } sets && sets.GetResultCheckHasWeaponSet() && editor.CheckHeroHasWeaponInSet(type);
        objHasWeaponSet.SetActive(inSet);
        bool linked = inSet && editor!.GetAmountHeroesHasWeaponInSet() >= LINKED_SET_HEROES && editor.GetLastHeroInTeam() != type;
        objLineConnect?.SetActive(linked);
    }

    public override void ClickItem() => HeroInfoTap.Open(this, heroType);
}
