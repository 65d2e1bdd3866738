/*
 * Picking a hero reloads the owned lists, filters the weapons by class, finds the hero's record,
 * rebuilds the stats and only then raises the events. A view next asks for either the weapon or
 * the rune list, and that call also decides how PickItem reads a cell position. Picks land in
 * per-slot states, which the slot views and the stat preview read back. Several getters hand out
 * one shared object that later calls refill, so a result should be used before the next call.
 */
using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The controller of the hero equipment screen: the picked hero, its class's weapons and all owned runes,
/// the slot states, previews and the equip and removal commits. Every change goes through the weapon and
/// rune managers into the record, which saves it; the controller stores nothing itself. Weapon positions
/// of the slot state index the class list; rune positions and every manager call use owned-list positions.
/// </summary>
internal sealed partial class HeroListManager : Singleton<HeroListManager>
{
    /// <summary>
    /// Read only when the screen opens, in RegisterUpdateMe, so a later change takes effect at the
    /// next opening.
    /// </summary>
    public Vector3 weaponModelPosition = new(0f, 10f, 98f);

    public event Action<ClassType>? OnPickHero;
    public event Action<HeroListType>? OnPickType;
    public event Action<HeroListType>? OnPickItem;
    public event Action<bool>? OnEquipWeapon;
    public event Action<HeroListType>? OnEquipRune;
    public event Action? OnRemoveWeapon;
    public event Action<bool>? OnRemoveRune;
    public event Action? OnPickRuneEquiped;

    public readonly ActionEquipWeaponData m_ActionEquipWeaponData = new();
    /// <summary>
    /// One state per rune type, indexed by the type's number. Limit is the count of types, so it
    /// must never be used as an index here.
    /// </summary>
    public readonly ActionEquipRuneData[] m_ActionEquipRuneDataList = Enumerable.Range(0, (int)RuneType.Limit).Select(_ => new ActionEquipRuneData()).ToArray();
    public readonly List<Weapon> m_WeaponOwnedByClassList = [];
    /// <summary>
    /// Runs parallel to m_WeaponOwnedByClassList: entry i is the owned-list position of class
    /// weapon i. The two are cleared and filled together and must stay the same length.
    /// </summary>
    public readonly List<int> m_IndexWeaponOwnedByClassList = [];
    public readonly RuneEquipedDataList m_RuneEquipedDataList = new();
    public readonly RuneEquipedIndex m_RuneEquipedIndex = new();
    public readonly ItemTransfer m_WeaponEquipedData = new() { itemType = RewardType.Weapon };
    public readonly HeroAllStats m_HeroAllStats = new();
    public readonly HeroAllStats m_HeroNewAllStats = new();
    public readonly HeroAllStats m_HeroOldAllStats = new();

    private readonly List<int> runeSameTypeList = [];
    private readonly BaseProperties defaultStats = new();
    private List<Weapon> weaponOwnedList = [];
    private List<Rune> runeOwnedList = [];
    private List<UsersHeroes> heroOwnedList = [];
    private int numberItemList;
    private HeroListType currentTypeValue = HeroListType.Non;
    /// <summary>
    /// Limit lies outside the real classes and stands here until the first pick.
    /// </summary>
    private ClassType heroTypePickedValue = ClassType.Limit;
    private SceneObject? weaponModel;

    public UsersHeroes? m_HeroPickedData { get; private set; }

    public bool isShowRune { get; set; }

    public ClassType heroTypePicked
    {
        get => heroTypePickedValue;
        // Setting the same hero again still runs the whole reload, unlike currentType, which
        // ignores an unchanged value.
        set => PickHero(value);
    }

    public HeroListType currentType
    {
        get => currentTypeValue;
        set
        {
            if (currentTypeValue == value) return;
            currentTypeValue = value;
            OnPickType?.Invoke(value);
        }
    }

    public List<Weapon> WeaponOwnedList => weaponOwnedList;

    public List<Rune> RuneOwnedList => runeOwnedList;

    /// <summary>
    /// The order matters: GetData filters weapons by the picked type, the record lookup needs the
    /// fresh hero list, and LoadHeroStats needs the record and the owned lists. The events come
    /// last so that listeners see finished state.
    /// </summary>
    private void PickHero(ClassType classType)
    {
        heroTypePickedValue = classType;
        GetData();
        m_HeroPickedData = GetHeroByType(classType);
        LoadHeroStats();
        // The rune states still hold positions picked for the previous hero; GetRuneEquipedList
        // enters the new hero's worn runes.
        foreach (var state in m_ActionEquipRuneDataList) state.ResetIndexEquip();
        m_RuneEquipedIndex.Reset();
        // Written to the field because the property raises nothing when the type is already
        // Weapon; the event below is raised on each pick.
        currentTypeValue = HeroListType.Weapon;
        OnPickHero?.Invoke(classType);
        OnPickType?.Invoke(currentTypeValue);
    }

    public void GetData()
    {
        // A missing manager gives an empty list, so the rest can run without null checks. Heroes
        // fall back to the user data before that.
        weaponOwnedList = WeaponManager.s_Instance?.GetWeaponsOwner() ?? [];
        runeOwnedList = RuneManager.s_Instance?.GetRunesOwner() ?? [];
        heroOwnedList = HeroesManager.s_Instance?.GetListHeroesOfUser() ?? UserManager.s_Instance?.userData.usersHeroes ?? [];
        // Class positions refer to the list just replaced, so they are rebuilt at once.
        GetWeaponByClass(heroTypePickedValue);
    }

    /// <summary>The first hero record of the class; the first record when the class is not owned.</summary>
    public UsersHeroes GetHeroByType(ClassType classType) =>
        heroOwnedList.Find(hero => hero.heroType == classType) ?? (heroOwnedList.Count > 0 ? heroOwnedList[0] : new UsersHeroes(classType));

    public void GetWeaponByClass(ClassType classType)
    {
        m_WeaponOwnedByClassList.Clear();
        m_IndexWeaponOwnedByClassList.Clear();
        m_ActionEquipWeaponData.ResetIndexEquip();
        for (var i = 0; i < weaponOwnedList.Count; i++)
        {
            var weapon = weaponOwnedList[i];
            if (weapon.classType != classType) continue;
            // The count before the Add is the position this weapon is about to take. For owned
            // classes A, B, A with the last one used, class A gets equipped index 1 and the owned
            // positions 0 and 2.
            if (weapon.isUsed) m_ActionEquipWeaponData.SetIndexEquipped(m_WeaponOwnedByClassList.Count);
            m_WeaponOwnedByClassList.Add(weapon);
            m_IndexWeaponOwnedByClassList.Add(i);
        }
    }

    /// <summary>
    /// More than a getter: it switches PickItem to class-list weapon positions and sets the count
    /// that GetNumberItemList reports.
    /// </summary>
    public List<Weapon> GetWeaponOwnedList()
    {
        isShowRune = false;
        numberItemList = m_WeaponOwnedByClassList.Count;
        return m_WeaponOwnedByClassList;
    }

    /// <summary>
    /// The counterpart for runes: it switches PickItem to owned-list rune positions and holds runes
    /// of all types, not just the picked slot's.
    /// </summary>
    public List<Rune> GetRuneOwnedList()
    {
        isShowRune = true;
        numberItemList = runeOwnedList.Count;
        return runeOwnedList;
    }

    /// <summary>
    /// The size as of the last weapon or rune list request; reloading the data does not update it.
    /// </summary>
    public int GetNumberItemList() => numberItemList;

    /// <summary>
    /// Loads nothing; it only tells whether the weapon slot has a position, with no check against
    /// the list's length.
    /// </summary>
    public bool LoadWeaponEquiped() => m_ActionEquipWeaponData.newIndexEquip >= 0;

    /// <summary>The class-list weapon at the picked position, or null when the slot is empty.</summary>
    public Weapon? GetWeaponEquipedRecord()
    {
        var index = m_ActionEquipWeaponData.newIndexEquip;
        return IsIndex(index, m_WeaponOwnedByClassList) ? m_WeaponOwnedByClassList[index] : null;
    }

    /// <summary>The weapon slot's view data for the class-list weapon at the picked position, with its preview model shown.</summary>
    public ItemTransfer GetWeaponEquiped()
    {
        var index = m_ActionEquipWeaponData.newIndexEquip;
        if (!IsIndex(index, m_WeaponOwnedByClassList)) return m_WeaponEquipedData;
        var weapon = m_WeaponOwnedByClassList[index];
        m_WeaponEquipedData.name = weapon.name;
        m_WeaponEquipedData.level = weapon.level;
        m_WeaponEquipedData.sprite = weapon.sprite;
        m_WeaponEquipedData.itemType = RewardType.Weapon;
        m_WeaponEquipedData.rarityLevel = (int)weapon.rarityType;
        m_WeaponEquipedData.indexItem = index;
        // Called once the rarity and the other fields are filled in. The same object is returned
        // on each call, so a holder of an earlier result sees it change.
        m_WeaponEquipedData.LoadPickerIndexBGBorder();
        SetActiveWeaponModel(true);
        return m_WeaponEquipedData;
    }

    public void SetActiveWeaponModel(bool isActive)
    {
        // The old model is hidden first because ShowWeaponModel overwrites the only reference kept
        // to it; after that it could not be switched off from here.
        weaponModel?.SetActive(false);
        if (isActive) ShowWeaponModel();
    }

    public void ShowWeaponModel()
    {
        var index = m_ActionEquipWeaponData.newIndexEquip;
        if (!IsIndex(index, m_WeaponOwnedByClassList)) return;
        var weapon = m_WeaponOwnedByClassList[index];
        weaponModel = ModelsManager.s_Instance?.GetInstanceModelWeapons(weapon.classType, weapon.id);
        weaponModel?.SetActive(true);
    }

    /// <summary>The four rune slots' view data from the hero's record; a position the owned list no longer holds shows an empty slot.</summary>
    public RuneEquipedData[] GetRuneEquipedList()
    {
        // Slots without a rune are never written below, so the reset is what makes them show as
        // empty.
        m_RuneEquipedDataList.ResetData();
        var hero = m_HeroPickedData;
        if (hero == null) return m_RuneEquipedDataList.dataList;
        foreach (var position in hero.runes)
        {
            if (position < 0) continue;
            if (!IsIndex(position, runeOwnedList))
            {
                CommonDebug.LogWarning($"The {hero.heroType}'s record names rune position {position}, which the owned runes do not hold; the slot shows empty.");
                continue;
            }
            var rune = runeOwnedList[position];
            // Limit has no slot, and using it as an index below would run past the end of the
            // state array.
            if (rune.runeType == RuneType.Limit) continue;
            m_RuneEquipedDataList.SetData(rune.runeType, rune.name, rune.level, rune.sprite, (int)rune.rarityType, position);
            // A side effect the preview relies on: the worn rune's position enters the slot state
            // that PickHero cleared, so GetHeroStatsChange can find the old rune.
            m_ActionEquipRuneDataList[(int)rune.runeType].SetIndexEquipped(position);
        }
        return m_RuneEquipedDataList.dataList;
    }

    /// <summary>The view data of the slot whose rune was just equipped.</summary>
    public RuneEquipedData GetRuneEquiped()
    {
        // The slot follows the picked rune type, and its newIndexEquip must already be a valid
        // owned position.
        var state = GetEquipRuneData();
        var rune = runeOwnedList[state.newIndexEquip];
        m_RuneEquipedDataList.SetData(rune.runeType, rune.name, rune.level, rune.sprite, (int)rune.rarityType, state.newIndexEquip);
        return m_RuneEquipedDataList.dataList[(int)rune.runeType];
    }

    /// <summary>Picks a list cell: a rune by owned position, a weapon by class-list position.</summary>
    public void PickItem(int listPosition)
    {
        // The same number means different things in each mode, so the last list requested has to
        // be the one on show.
        if (isShowRune) PickRuneItem(listPosition);
        else m_ActionEquipWeaponData.SetIndexPicked(listPosition);
        OnPickItem?.Invoke(currentTypeValue);
    }

    public void PickRuneItem(int listPosition)
    {
        if (!IsIndex(listPosition, runeOwnedList)) return;
        var type = runeOwnedList[listPosition].runeType;
        // The rune's own type selects the slot, so picking a rune in the list also moves the
        // selection to the slot it fits.
        m_RuneEquipedIndex.SetData(type, listPosition);
        if (type != RuneType.Limit) m_ActionEquipRuneDataList[(int)type].SetIndexPicked(listPosition);
    }

    public void PickRunedEquiped(RuneType runeType, int position)
    {
        // The slot is set before the type so that OnPickType listeners already see it.
        // OnPickRuneEquiped follows even when the type was Rune before and OnPickType stays
        // silent.
        m_RuneEquipedIndex.SetData(runeType, position);
        currentType = HeroListType.Rune;
        OnPickRuneEquiped?.Invoke();
    }

    public bool IsEquipped()
    {
        if (currentTypeValue == HeroListType.Weapon)
        {
            var index = m_ActionEquipWeaponData.newIndexEquip;
            return IsIndex(index, m_WeaponOwnedByClassList) && m_WeaponOwnedByClassList[index].isUsed;
        }
        var position = m_RuneEquipedIndex.index;
        // Runes are listed for all heroes, so being in use is not enough; the rune must also
        // belong to the picked hero. Weapons are already filtered by class.
        return IsIndex(position, runeOwnedList) && runeOwnedList[position].isUsed && runeOwnedList[position].heroMasterType == heroTypePickedValue;
    }

    /// <summary>
    /// Yields owned-list positions, not runes, in a single list that is refilled on each call.
    /// </summary>
    public List<int> GetRuneSameTypeList()
    {
        runeSameTypeList.Clear();
        if (m_RuneEquipedIndex.runeType == RuneType.Limit) return runeSameTypeList;
        for (var i = 0; i < runeOwnedList.Count; i++)
            if (runeOwnedList[i].runeType == m_RuneEquipedIndex.runeType) runeSameTypeList.Add(i);
        return runeSameTypeList;
    }

    public ActionEquipWeaponData GetEquipWeaponData() => m_ActionEquipWeaponData;

    /// <summary>
    /// The clamp keeps Limit, meaning no rune type picked, inside the array; it then yields the
    /// last slot's state.
    /// </summary>
    public ActionEquipRuneData GetEquipRuneData() => m_ActionEquipRuneDataList[Math.Clamp((int)m_RuneEquipedIndex.runeType, 0, (int)RuneType.Limit - 1)];

    /// <summary>
    /// A class-list position, whereas GetIndexRuneRemove gives an owned-list one. It must go
    /// through m_IndexWeaponOwnedByClassList before a manager call.
    /// </summary>
    public int GetIndexWeaponRemove() => m_ActionEquipWeaponData.oldIndexEquip;

    public int GetIndexRuneRemove() => m_RuneEquipedIndex.index;

    public RuneType GetRuneTypePicked() => m_RuneEquipedIndex.runeType;

    /// <summary>
    /// The place of the first rune of the picked type as a fraction of the list: position 6 of 24
    /// gives 0.25. The cast avoids integer division, and an empty list or a missing type gives 0.
    /// </summary>
    public float GetRatioIndex()
    {
        if (runeOwnedList.Count == 0) return 0f;
        var first = runeOwnedList.FindIndex(rune => rune.runeType == m_RuneEquipedIndex.runeType);
        return first < 0 ? 0f : first / (float)runeOwnedList.Count;
    }

    public int GetIndexPicked(HeroListType type) => -1;

    /// <summary>The screen opens: the preview models move into it and the pointer is followed each frame.</summary>
    public void RegisterUpdateMe()
    {
        ModelsManager.s_Instance?.SetPositionForModels(weaponModelPosition);
        StartDragging();
    }

    /// <summary>The screen closes: the weapon model goes.</summary>
    public void UnregisterUpdateMe()
    {
        StopDragging();
        SetActiveWeaponModel(false);
    }

    /// <summary>
    /// An empty list rejects every index, and -1 for an empty slot is rejected too.
    /// </summary>
    private static bool IsIndex<T>(int index, List<T> list) => index >= 0 && index < list.Count;
}
