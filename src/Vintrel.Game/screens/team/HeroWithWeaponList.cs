using System.Globalization;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Description;

namespace Vintrel.Game.Screens.Team;

/// <summary>A team list whose unlocked cells show the equipped weapon, with the weapon-set button shown while the team wears a set.</summary>
internal class HeroWithWeaponList : InitHeroList
{
    public SceneObject? btnShowInfoWeaponSet;

    public override void SetDataItem(ItemBaseHero heroItem, ClassType heroType, bool isUnlocked)
    {
        if (isUnlocked && heroItem is ItemHeroFullAvatarHasWeapon weaponCell) weaponCell.SetData(heroType, true, GetWeapon(heroType), true, 1f);
        else base.SetDataItem(heroItem, heroType, isUnlocked);
    }

    public override void ProcessAfterInit()
    {
        btnShowInfoWeaponSet?.SetActive(WeaponSetsManager.s_Instance?.GetResultCheckHasWeaponSet() ?? false);
    }

    /// <summary>The class's equipped weapon; one with id −1 when none.</summary>
    public virtual Weapon GetWeapon(ClassType heroType) => HeroesManager.s_Instance?.GetWeaponUsing(heroType) ?? new Weapon { id = ItemHeroFullAvatarHasWeapon.NO_WEAPON };

    /// <summary>Shows the found set's name and text in the set popup over the current screen.</summary>
    public void ActionShowWeaponSet()
    {
        if (WeaponSetsManager.s_Instance is not { } sets) return;
        WeaponSet set = sets.GetWeaponSetFound();
        sets.ViewData(set);
        this.PostEvent(EventID.SetupDesciption, string.Format(CultureInfo.InvariantCulture, PanelDetailWeaponSet.FORMAT_MESSAGE, set.name, sets.GetDescription()));
        this.PostEventOpenPanel(PanelID.WeaponSet, false, 0);
    }
}
