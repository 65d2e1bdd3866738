using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The one controller behind the blacksmith screen: the mode, the shown kind (weapons or runes), the
/// five picked slots, the products, previews and requirement cells the panels show, and the runs of
/// the five processes with their warnings, picked-slot tracking and the save whose success starts the
/// forge animation. The panels call it and listen to its events; they never talk to each other.
/// </summary>
internal sealed partial class BlacksmithController : Singleton<BlacksmithController>
{
    /// <summary>The forge animation of the screen; set on the scene object. Without one the animation's two events are raised at once.</summary>
    public IForgeHammer? hammer;

    /// <summary>The tables the craft lists and icons come from; the loaded ones unless set.</summary>
    public CSVLoad? tables;

    public event Action<BlacksmithMode, bool>? OnChangeMode;
    public event Action<BlacksmithMode>? OnPickItem;
    public event Action<BlacksmithMode>? OnSucced;
    public event Action<BlacksmithMode>? OnCompleted;
    public event Action? OnTogglePanelPrefix;
    public event Action<bool>? OnPickItemType;
    public event Action<ClassType>? OnChangeClassType;
    public event Action? OnPickPrefix;
    public event Action? OnCompletedAnimHammer;

    /// <summary>A process passed its check and is about to pay (the requirement cells still show what it takes).</summary>
    public event Action<BlacksmithMode>? OnPaying;

    /// <summary>A process ran but its save failed: nothing animates, the changes stay in memory, and the panels lift their shade.</summary>
    public event Action<BlacksmithMode>? OnSaveFailed;

    private ClassType shownClass = ClassType.Knight;
    private BlacksmithMode mode = BlacksmithMode.Non;
    private readonly List<Weapon>[] craftLists = Enumerable.Range(0, 5).Select(_ => new List<Weapon>()).ToArray();
    private readonly ItemOwnedPicked runeUpgradePicked = new();
    private readonly ItemOwnedPicked runeReforgePicked = new();
    private readonly ItemOwnedPicked weaponUpgradePicked = new();
    private readonly ItemOwnedPicked weaponReforgePicked = new();
    private readonly ItemWeaponPicked craftPicked = new();

    /// <summary>The owned side shows runes (true) or weapons (false).</summary>
    public bool isShowRune;

    /// <summary>The type chosen for a first reforge.</summary>
    public PrefixType idPrefix = PrefixType.HP;

    private CSVLoad Tables => tables ?? CSVLoad.Instance;

    /// <summary>The player's owned weapons: the record's own list, in inventory order.</summary>
    private static List<Weapon> WeaponOwned => WeaponManager.s_Instance?.GetWeaponsOwner() ?? [];

    private static List<Rune> RuneOwned => RuneManager.s_Instance?.GetRunesOwner() ?? [];

    public BlacksmithMode currentMode
    {
        get => mode;
        set
        {
            mode = value;
            if (value == BlacksmithMode.Craft)
            {
                currentType = craftPicked.typePicked;
                OnChangeClassType?.Invoke(currentType);
            }
            OnChangeMode?.Invoke(value, HasItemOwned());
        }
    }

    public ClassType currentType
    {
        get => shownClass;
        set
        {
            if (value == shownClass) return;
            shownClass = value;
            OnChangeClassType?.Invoke(value);
        }
    }

    protected override void OnCreateInstance() => InitData();

    /// <summary>The craft lists (non-special weapons per class, in table order) and the first picks.</summary>
    public void InitData()
    {
        foreach (var list in craftLists) list.Clear();
        foreach (var weapon in Tables.GetAllWeapons())
        {
            int type = (int)weapon.classType;
            if (!weapon.isSpecial && type >= 0 && type < craftLists.Length) craftLists[type].Add(weapon);
        }
        craftPicked.SetData(ClassType.Knight, 0);
        weaponUpgradePicked.SetData(BlacksmithMode.Upgrade, 0);
        weaponReforgePicked.SetData(BlacksmithMode.Reforge, 0);
        runeReforgePicked.SetData(BlacksmithMode.Reforge, 0);
        runeUpgradePicked.SetData(BlacksmithMode.Upgrade, 0);
    }

    /// <summary>The first run, once every panel has subscribed: the craft mode, its class announced.</summary>
    protected override void OnFirstFrame()
    {
        currentMode = BlacksmithMode.Craft;
        OnChangeClassType?.Invoke(currentType);
    }

    public void SetChangeMode() => OnChangeMode?.Invoke(currentMode, HasItemOwned());

    public void TogglePanelPrefix() => OnTogglePanelPrefix?.Invoke();

    public bool HasItemOwned() => isShowRune ? RuneOwned.Count > 0 : WeaponOwned.Count > 0;

    /// <summary>Stores a pick for the current mode (positions in the owned list of the shown kind, or in the class's craft list).</summary>
    public void SetItemPicked(int indexPicked)
    {
        switch (currentMode)
        {
            case BlacksmithMode.Reforge when HasItemOwned():
                ReforgeSlot.SetData(BlacksmithMode.Reforge, indexPicked);
                break;
            case BlacksmithMode.Upgrade when HasItemOwned():
                UpgradeSlot.SetData(BlacksmithMode.Upgrade, indexPicked);
                break;
            case BlacksmithMode.Craft:
                craftPicked.SetData(currentType, indexPicked);
                break;
        }
        if (OnPickItem != null) PickItem();
    }

    /// <summary>Announces the current pick; in reforge mode the prefix choice is prepared.</summary>
    public void PickItem()
    {
        if (!HasItemOwned() && currentMode != BlacksmithMode.Craft) return;
        OnPickItem?.Invoke(currentMode);
        if (currentMode == BlacksmithMode.Reforge) ShowPanelChoosePrefixType();
    }

    public List<Weapon> GetAllWeaponList(bool hasPicked)
    {
        PickItem();
        return craftLists[(int)(hasPicked ? craftPicked.typePicked : currentType)];
    }

    public List<Weapon> GetWeaponOwnedList()
    {
        isShowRune = false;
        PickItem();
        OnPickItemType?.Invoke(WeaponOwned.Count > 0);
        return WeaponOwned;
    }

    public List<Rune> GetRuneOwnedList()
    {
        isShowRune = true;
        PickItem();
        OnPickItemType?.Invoke(RuneOwned.Count > 0);
        return RuneOwned;
    }

    /// <summary>The current mode's pick; in craft mode −1 while another class's list is shown.</summary>
    public int GetIndexItemPicked() => currentMode switch
    {
        BlacksmithMode.Reforge => ShownSlotPosition(ReforgeSlot),
        BlacksmithMode.Upgrade => ShownSlotPosition(UpgradeSlot),
        BlacksmithMode.Craft => craftPicked.typePicked == currentType ? CraftPosition() : -1,
        _ => -1,
    };

    /// <summary>From the inventory: the weapon's craft entry, both weapon slots and the upgrade mode.</summary>
    public void SetWeaponPicked(int id, int indexPicked, ClassType classType)
    {
        craftPicked.SetData(classType, id % 19);
        weaponUpgradePicked.SetData(indexPicked);
        weaponReforgePicked.SetData(indexPicked);
        isShowRune = false;
        currentMode = BlacksmithMode.Upgrade;
    }

    public void SetRunePicked(int indexPicked)
    {
        runeReforgePicked.SetData(indexPicked);
        runeUpgradePicked.SetData(indexPicked);
        isShowRune = true;
        currentMode = BlacksmithMode.Upgrade;
    }

    /// <summary>A sold weapon's position leaves the weapon slots that held it (they go to 0).</summary>
    public void SellWeapon(int indexPicked)
    {
        if (weaponUpgradePicked.indexPicked == indexPicked) weaponUpgradePicked.SetData(0);
        if (weaponReforgePicked.indexPicked == indexPicked) weaponReforgePicked.SetData(0);
    }

    /// <summary>A sold rune's position leaves the rune slots that held it (they go to 0).</summary>
    public void SellRune(int indexPicked)
    {
        if (runeUpgradePicked.indexPicked == indexPicked) runeUpgradePicked.SetData(0);
        if (runeReforgePicked.indexPicked == indexPicked) runeReforgePicked.SetData(0);
    }

    public void SetSucced() => OnSucced?.Invoke(currentMode);

    public void SetCompleted() => OnCompleted?.Invoke(currentMode);

    /// <summary>The forge animation closed.</summary>
    public void SetCompletedAnimHammer() => OnCompletedAnimHammer?.Invoke();

    /// <summary>The picks of the screen, for the panels and the inventory.</summary>
    public int WeaponUpgradeSlot => weaponUpgradePicked.indexPicked;

    public int WeaponReforgeSlot => weaponReforgePicked.indexPicked;

    public int RuneUpgradeSlot => runeUpgradePicked.indexPicked;

    public int RuneReforgeSlot => runeReforgePicked.indexPicked;

    public (ClassType typePicked, int indexPicked) CraftSlot => (craftPicked.typePicked, craftPicked.indexPicked);

    private ItemOwnedPicked UpgradeSlot => isShowRune ? runeUpgradePicked : weaponUpgradePicked;

    private ItemOwnedPicked ReforgeSlot => isShowRune ? runeReforgePicked : weaponReforgePicked;

    private int ShownCount => isShowRune ? RuneOwned.Count : WeaponOwned.Count;

    /// <summary>A slot of the shown kind, brought back into its list first: past the end it goes to the last item, with an empty list to 0.</summary>
    private int ShownSlotPosition(ItemPickedData slot) => InRange(slot, ShownCount);

    private static int InRange(ItemPickedData slot, int count)
    {
        if (slot.indexPicked >= count) slot.SetData(Math.Max(0, count - 1));
        if (slot.indexPicked < 0) slot.SetData(0);
        return slot.indexPicked;
    }

    private List<Weapon> CraftList => craftLists[(int)craftPicked.typePicked];

    private int CraftPosition() => InRange(craftPicked, CraftList.Count);
}
