using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>
/// The inventory's scene manager: the current tab, the picked position and the picked item's view data,
/// fetched afresh from the item managers and the record. The widgets listen to its four events. It also
/// keeps the material (or other stock item) picked last, which the material-source screen reads; the
/// item-detail popup hands it the material it shows.
/// </summary>
internal sealed partial class InventoryManager : Singleton<InventoryManager>
{
    /// <summary>An item was picked; the flag tells whether the tab holds any item.</summary>
    public event Action<InventoryType, bool>? OnPickItem;
    /// <summary>A sale succeeded; the flag tells whether the tab still holds any item.</summary>
    public event Action<InventoryType, bool>? OnSellItem;
    public event Action<InventoryType>? OnPickType;
    /// <summary>The weapon at this list position was equipped.</summary>
    public event Action<int>? OnEquippedWeapon;

    public List<Weapon> m_WeaponOwnedList = [];
    public List<Rune> m_RuneOwnedList = [];
    public List<NormalMaterial> m_MaterialOwnedList = [];
    public List<Reward> m_OthersItemList = [];
    public ItemInventoryPickedData m_ItemPicked = new();
    public int m_numberItemList;
    public InventoryType m_CurrentType = InventoryType.Non;
    public ItemInventoryData m_ItemDataPicked = new();
    public ItemMaterialData m_ItemMaterialData = new();
    public UserData? m_UserData;

    public int GetNumberItemList => m_numberItemList;

    protected override void OnCreateInstance()
    {
        m_UserData = UserManager.s_Instance?.userData;
        GetData();
    }

    /// <summary>Choosing a tab: its first item is picked and the widgets are told; <see cref="InventoryType.Non"/> only stores.</summary>
    public InventoryType currentType
    {
        get => m_CurrentType;
        set
        {
            m_CurrentType = value;
            if (value == InventoryType.Non) return;
            m_ItemPicked.SetData(value, 0);
            OnPickType?.Invoke(value);
            PickItem(0);
        }
    }

    public void PickItem(int indexPicked)
    {
        m_ItemPicked.SetData(m_CurrentType, indexPicked);
        SetDataItemPicked(m_CurrentType);
        OnPickItem?.Invoke(m_CurrentType, HasItemOwned(m_CurrentType));
    }

    /// <summary>The tab's first item becomes the picked one, its view data is filled and the tab is chosen.</summary>
    public void SetItemPicked(InventoryType type)
    {
        m_ItemPicked.SetData(type, 0);
        SetDataItemPicked(type);
        currentType = type;
    }

    /// <summary>On the first opening the weapon tab, later the tab last used, at its first item.</summary>
    public void ReloadData(bool isFirstTime)
    {
        GetMaterialOwned();
        SetItemPicked(isFirstTime ? InventoryType.Weapon : m_CurrentType == InventoryType.Non ? InventoryType.Weapon : m_CurrentType);
    }

    public void GetData()
    {
        GetWeaponOwnedList();
        GetRuneOwnedList();
        GetMaterialOwned();
        GetOthersItem();
    }

    public void GetMaterialOwned() => GetMaterialOwnedList();

    public void GetOthersItem() => GetOthersItemOwned();

    public List<Weapon> GetWeaponOwnedList()
    {
        m_WeaponOwnedList = WeaponManager.s_Instance?.GetWeaponsOwner() ?? [];
        m_numberItemList = m_WeaponOwnedList.Count;
        return m_WeaponOwnedList;
    }

    public List<Rune> GetRuneOwnedList()
    {
        m_RuneOwnedList = RuneManager.s_Instance?.GetRunesOwner() ?? [];
        m_numberItemList = m_RuneOwnedList.Count;
        return m_RuneOwnedList;
    }

    public List<NormalMaterial> GetMaterialOwnedList()
    {
        m_MaterialOwnedList = MaterialManager.s_Instance?.GetListMaterials() ?? [];
        m_numberItemList = m_MaterialOwnedList.Count;
        return m_MaterialOwnedList;
    }

    public List<Reward> GetOthersItemOwned()
    {
        m_OthersItemList = m_UserData?.userInfo.GetOthersItem(CSVLoad.Instance) ?? [];
        return m_OthersItemList;
    }

    /// <summary>The stored list of the tab holds something.</summary>
    public bool HasItemOwned(InventoryType type) => CountOf(type) > 0;

    public int CountOf(InventoryType type) => type switch
    {
        InventoryType.Weapon => m_WeaponOwnedList.Count,
        InventoryType.Rune => m_RuneOwnedList.Count,
        InventoryType.Material => m_MaterialOwnedList.Count,
        InventoryType.QuestItem => m_OthersItemList.Count,
        _ => 0,
    };

    public int GetIndexPicked(InventoryType type) => m_ItemPicked.type == type ? m_ItemPicked.indexPicked : -1;

    public ItemInventoryData GetItemData() => m_ItemDataPicked;

    public ItemMaterialData GetItemmaterialData() => m_ItemMaterialData;

    /// <summary>The player owns a hero of the picked weapon's class.</summary>
    public bool HasHero() => PickedWeapon() is { } weapon && m_UserData?.HasHero(weapon.classType) == true;

    public Weapon? PickedWeapon() => At(m_WeaponOwnedList, m_ItemPicked.indexPicked);

    private static T? At<T>(List<T> list, int index) where T : class => index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>Fills the view record of the tab from the stored list at the picked position; an empty tab (or a position past its end) reads as nothing picked.</summary>
    private void SetDataItemPicked(InventoryType type)
    {
        int at = m_ItemPicked.indexPicked;
        var tables = CSVLoad.Instance;
        switch (type)
        {
            case InventoryType.Weapon when At(m_WeaponOwnedList, at) is { } weapon:
                m_ItemDataPicked.SetData(weapon.name, weapon.id, weapon.level, weapon.sprite, weapon.baseProperties, weapon.propertyStats, weapon.rarityType,
                    RewardType.Weapon, weapon.priceSell, weapon.isUsed, weapon.idPrefix);
                break;
            case InventoryType.Rune when At(m_RuneOwnedList, at) is { } rune:
                m_ItemDataPicked.SetData(rune.name, rune.id, rune.level, rune.sprite, null, rune.propertyStats, rune.rarityType,
                    RewardType.Rune, rune.priceSell, rune.isUsed, rune.idPrefix);
                break;
            case InventoryType.Material when At(m_MaterialOwnedList, at) is { } material:
                m_ItemMaterialData.SetData(material.name, material.id, material.sprite, RewardType.Material, material.amount, material.priceSell, (int)material.rarityType);
                break;
            case InventoryType.QuestItem when At(m_OthersItemList, at) is { } item:
                m_ItemMaterialData.SetData(item.name, item.id, item.sprite, item.rewardType, item.amount, SellPrice(tables, item.rewardType), item.GetRarity(tables));
                break;
            case InventoryType.Weapon or InventoryType.Rune:
                m_ItemDataPicked.idItem = -1;
                break;
            case InventoryType.Material or InventoryType.QuestItem:
                m_ItemMaterialData.idItem = -1;
                break;
        }
    }

    /// <summary>What one of a counted item sells for: its price row's first sell price, cut to an integer.</summary>
    public static int SellPrice(CSVLoad tables, RewardType type) =>
        tables.GetItemValues(type, 0).priceSell is { Length: > 0 } prices ? (int)prices[0].price : 0;

    /// <summary>The slot from a cell record: a material with the record's count, at price 0 (the popup sells nothing).</summary>
    public void SetMaterial(ItemTransfer material) =>
        m_ItemMaterialData.SetData(material.name, material.idItem, material.sprite, RewardType.Material, material.amount, 0, material.rarityLevel);
}
