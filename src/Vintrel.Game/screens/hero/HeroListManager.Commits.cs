using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The equip and removal commits and the automatic equipping. Each record change is followed by one merged save.</summary>
internal sealed partial class HeroListManager
{
    /// <summary>Commits the picked weapon: the class-list position is turned into an owned position.</summary>
    public void SetWeaponEquip() =>
        WeaponManager.s_Instance?.ChooseWeapon(heroTypePickedValue, m_IndexWeaponOwnedByClassList[m_ActionEquipWeaponData.newIndexEquip]);

    /// <summary>Equips an owned weapon on any hero; no event and no stats (the inventory and the blacksmith use it).</summary>
    public void SetWeaponEquip(ClassType heroType, int indexWeapon) => WeaponManager.s_Instance?.ChooseWeapon(heroType, indexWeapon);

    public void SetRuneEquip()
    {
        var runeType = m_RuneEquipedIndex.runeType;
        var state = GetEquipRuneData();
        RuneManager.s_Instance?.ChooseRune(heroTypePickedValue, runeType, state.newIndexEquip);
        state.SetData(runeType, heroTypePickedValue);
    }

    /// <summary>The equip commit after a successful drop: the rune on the rune tab, else the weapon.</summary>
    public void CommitEquip()
    {
        if (currentTypeValue == HeroListType.Rune)
        {
            SetRuneEquip();
            OnEquipRune?.Invoke(currentTypeValue);
            GetEquipRuneData().SetOldIndex();
            PlaySound(UISoundType.FX_EquipRunes);
            return;
        }
        SetWeaponEquip();
        OnEquipWeapon?.Invoke(true);
        m_ActionEquipWeaponData.SetOldIndex();
        TutorialManager.s_Instance?.EquipWeaponCompleted();
        PlaySound(UISoundType.FX_EquipWeapons);
    }

    public void RemoveWeapon()
    {
        SetActiveWeaponModel(false);
        WeaponManager.s_Instance?.UnChooseWeapon(heroTypePickedValue);
        LoadHeroStats();
    }

    public void RemoveRune()
    {
        RuneManager.s_Instance?.UnChooseRune(heroTypePickedValue, m_RuneEquipedIndex.runeType);
        LoadHeroStats();
    }

    /// <summary>The removal commit after a successful drop on the removal area.</summary>
    public void CommitRemove(bool isRemoveWeapon)
    {
        if (isRemoveWeapon)
        {
            RemoveWeapon();
            OnRemoveWeapon?.Invoke();
            m_ActionEquipWeaponData.ResetIndexEquip();
            return;
        }
        RemoveRune();
        OnRemoveRune?.Invoke(true);
        GetEquipRuneData().ResetIndexEquip();
    }

    /// <summary>A removal drop elsewhere: the rune goes back into its slot; nothing is saved.</summary>
    public void CancelRemove(bool isRemoveWeapon)
    {
        if (!isRemoveWeapon) OnRemoveRune?.Invoke(false);
    }

    public void EquipAll()
    {
        EquipBestRune(RuneType.HP);
        EquipBestRune(RuneType.Defense);
        EquipBestRune(RuneType.Attack);
        EquipBestRune(RuneType.Magic);
        EquipBestWeapon();
    }

    /// <summary>
    /// Walks the owned runes of the type in their stored order and stops at the first free one (equipped)
    /// or the first the hero already wears (nothing changes); runes worn by other heroes are passed over.
    /// </summary>
    public void EquipBestRune(RuneType runeType)
    {
        for (var position = 0; position < runeOwnedList.Count; position++)
        {
            var rune = runeOwnedList[position];
            if (rune.runeType != runeType) continue;
            if (rune.isUsed && rune.heroMasterType == heroTypePickedValue) return;
            if (rune.isUsed) continue;
            m_RuneEquipedIndex.SetData(runeType, position);
            var state = m_ActionEquipRuneDataList[(int)runeType];
            state.SetData(runeType, heroTypePickedValue, position);
            RuneManager.s_Instance?.ChooseRune(heroTypePickedValue, runeType, position);
            OnEquipRune?.Invoke(currentTypeValue);
            state.SetOldIndex();
            return;
        }
    }

    /// <summary>Equips class-list entry 0 (the best by the stored order), even when it is already worn.</summary>
    public void EquipBestWeapon()
    {
        if (m_WeaponOwnedByClassList.Count == 0) return;
        m_ActionEquipWeaponData.SetIndexPicked(0);
        WeaponManager.s_Instance?.ChooseWeapon(heroTypePickedValue, m_IndexWeaponOwnedByClassList[0]);
        OnEquipWeapon?.Invoke(true);
        m_ActionEquipWeaponData.SetOldIndex();
    }

    private void PlaySound(UISoundType sound) => Vintrel.Engine.SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(sound);
}
