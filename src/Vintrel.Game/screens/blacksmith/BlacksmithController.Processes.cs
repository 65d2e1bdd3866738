using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The runs of the processes: check with its pop-up, the optional warning, the product panel's
/// callback, the picked marks, the execution, the recovery of the slots and the save whose success
/// starts the forge animation. One run at a time: a click while a warning is open or while the save
/// runs does nothing.
/// </summary>
internal sealed partial class BlacksmithController
{
    public const string WARNING = "Warning";
    public const string EQUIPPED_BASE_WEAPON = "A weapon require is Equipped by hero.\nAre you sure to continue?";
    public const string PREFIXED_DUPLICATE = "A material rune contains prefix.\nAre you sure to continue?";

    private Action<bool>? pendingResult;
    private PopupRequest? warning;
    private bool saving;

    /// <summary>A process is waiting for its warning's answer or for its save.</summary>
    public bool IsBusy => saving || warning is { IsOpen: true };

    public void Craft(Action<bool>? callback)
    {
        if (IsBusy || !WeaponCraftion.s_Instance!.CheckEnoughElementsToProcess()) return;
        pendingResult = callback;
        if (WeaponManager.s_Instance!.WeaponIsEquiped) Warn(EQUIPPED_BASE_WEAPON, AcceptCraft);
        else AcceptCraft();
    }

    public void Upgrade(Action<bool>? callback)
    {
        if (IsBusy) return;
        pendingResult = callback;
        if (isShowRune) UpgradeRune();
        else UpgradeWeapon();
    }

    /// <summary>The reforge of the shown kind; true when it ran (the product panel then darkens the screen).</summary>
    public bool Reforge()
    {
        if (IsBusy) return false;
        if (isShowRune)
        {
            if (!RuneReforce.s_Instance!.CheckEnoughElementsToProcess()) return false;
            OnPaying?.Invoke(currentMode);
            MarkRunes(runeReforgePicked, runeUpgradePicked);
            RuneReforce.s_Instance.ExecuteProcess();
            UpdateRuneOwnedPicked();
        }
        else
        {
            if (!WeaponReforce.s_Instance!.CheckEnoughElementsToProcess()) return false;
            OnPaying?.Invoke(currentMode);
            MarkWeapons(weaponReforgePicked, weaponUpgradePicked);
            WeaponReforce.s_Instance.ExecuteProcess();
            UpdateWeaponOwnedPicked();
        }
        SaveThenAnimate();
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_ReforceSuccess);
        return true;
    }

    /// <summary>Starts the forge animation: the hammer strokes for a craft, the result at once otherwise.</summary>
    public void ShowHammer()
    {
        var step = currentMode == BlacksmithMode.Craft ? HammerStep.ShowHammer : HammerStep.Completed;
        if (hammer != null)
        {
            hammer.ShowHammer(step, currentMode);
            return;
        }
        SetCompleted();
        SetCompletedAnimHammer();
    }

    /// <summary>The product weapon goes on the hero of its class: a crafted one is the first owned copy at level 1 without prefix.</summary>
    public void EquipWeapon()
    {
        var heroes = HeroListManager.s_Instance;
        if (heroes == null) return;
        switch (currentMode)
        {
            case BlacksmithMode.Craft when CraftList.Count > 0:
                var crafted = CraftList[CraftPosition()];
                int pos = WeaponOwned.FindIndex(w => w.id == crafted.id && w.level == 1 && w.idPrefix == Stone.NO_PREFIX);
                heroes.SetWeaponEquip(crafted.classType, Math.Max(0, pos));
                break;
            case BlacksmithMode.Upgrade or BlacksmithMode.Reforge when WeaponOwned.Count > 0:
                var slot = currentMode == BlacksmithMode.Upgrade ? weaponUpgradePicked : weaponReforgePicked;
                int at = InRange(slot, WeaponOwned.Count);
                heroes.SetWeaponEquip(WeaponOwned[at].classType, at);
                break;
            case BlacksmithMode.Non:
                heroes.SetWeaponEquip(ClassType.Knight, 0);
                break;
        }
    }

    public void SetPrefixPicked(PrefixType type)
    {
        idPrefix = type;
        if (isShowRune) RuneReforce.s_Instance!.ChoosePrefixType(type);
        else WeaponReforce.s_Instance!.ChoosePrefixType(type);
        OnPickPrefix?.Invoke();
    }

    public bool HasPrefix() => isShowRune
        ? RuneReforce.s_Instance!.CheckHasPrefix(ShownSlotPosition(runeReforgePicked))
        : WeaponReforce.s_Instance!.CheckHasPrefix(ShownSlotPosition(weaponReforgePicked));

    /// <summary>Removes the prefix of the picked reforge item (the manager saves and undoes on failure), then announces the pick again.</summary>
    public void ResetPrefix()
    {
        if (!HasItemOwned()) return;
        if (isShowRune) RuneManager.s_Instance!.ResetPrefix(ShownSlotPosition(runeReforgePicked));
        else WeaponManager.s_Instance!.ResetPrefix(ShownSlotPosition(weaponReforgePicked));
        OnPickItem?.Invoke(currentMode);
        if (currentMode == BlacksmithMode.Reforge && HasItemOwned()) ShowPanelChoosePrefixType();
    }

    /// <summary>Prepares the first-reforge choice for the picked reforge item of the shown kind.</summary>
    public void ShowPanelChoosePrefixType()
    {
        if (!HasItemOwned()) return;
        int pos = ShownSlotPosition(ReforgeSlot);
        if (isShowRune)
        {
            RuneReforce.s_Instance!.LoadDataRequire(pos);
            RuneReforce.s_Instance.ShowPanelChoosePrefixType();
        }
        else
        {
            WeaponReforce.s_Instance!.LoadDataRequire(pos);
            WeaponReforce.s_Instance.ShowPanelChoosePrefixType();
        }
    }

    private void UpgradeWeapon()
    {
        if (!WeaponUpgrade.s_Instance!.CheckEnoughElementsToProcess()) return;
        AnswerResult();
        OnPaying?.Invoke(currentMode);
        MarkWeapons(weaponUpgradePicked, weaponReforgePicked);
        WeaponUpgrade.s_Instance.ExecuteProcess();
        UpdateWeaponOwnedPicked();
        SaveThenAnimate();
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_UpdateSuccess);
    }

    private void UpgradeRune()
    {
        if (!RuneUpgrade.s_Instance!.CheckEnoughElementsToProcess()) return;
        if (RuneManager.s_Instance!.hasPrefix) Warn(PREFIXED_DUPLICATE, AcceptUpgradeRune);
        else AcceptUpgradeRune();
    }

    private void AcceptCraft()
    {
        AnswerResult();
        OnPaying?.Invoke(currentMode);
        MarkWeapons(weaponReforgePicked, weaponUpgradePicked);
        WeaponCraftion.s_Instance!.ExecuteProcess();
        UpdateWeaponOwnedPicked();
        SaveThenAnimate();
    }

    private void AcceptUpgradeRune()
    {
        AnswerResult();
        OnPaying?.Invoke(currentMode);
        MarkRunes(runeUpgradePicked, runeReforgePicked);
        RuneUpgrade.s_Instance!.ExecuteProcess();
        UpdateRuneOwnedPicked();
        SaveThenAnimate();
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_UpdateSuccess);
    }

    private void Warn(string text, Action accept) => warning = PopupMessageManager.ShowPoupYesNo(this, WARNING, text, () =>
    {
        warning = null;
        accept();
    });

    private void AnswerResult()
    {
        var answer = pendingResult;
        pendingResult = null;
        answer?.Invoke(true);
    }

    /// <summary>One more save (it merges with the process's own); when stored the animation starts, when not the panels lift their shade.</summary>
    private void SaveThenAnimate()
    {
        var processMode = currentMode;
        saving = true;
        ServerManager.Save(ok =>
        {
            saving = false;
            if (ok) ShowHammer();
            else OnSaveFailed?.Invoke(processMode);
        }, null, true);
    }
}
