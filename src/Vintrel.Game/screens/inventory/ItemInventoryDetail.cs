using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Description;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>
/// The picked item's details: name in its rarity colour, stats or count, price, and the buttons that fit
/// its kind (equip and blacksmith for weapons, blacksmith for runes, the sources for materials, sell for all).
/// </summary>
internal sealed class ItemInventoryDetail : BaseItemDetail
{
    public GroupSkillByWeapon? skillByWeapon;
    public ItemPropertyDetail? itemPropertyDetail;
    public Label? textNumberOwned;
    public Label? textPrice;
    public SceneObject? buttonCollect;
    public SceneObject? buttonSell;
    public SceneObject? buttonOpenBlacksmith;
    public SceneObject? gameObjectStatList;
    public BaseButtonControl? buttonEquip;
    public SkillInfo? m_SkillInfo;
    public bool m_IsUsing;

    private static InventoryManager? Manager => InventoryManager.s_Instance;

    protected override void OnCreate()
    {
        if (Manager is not { } m) return;
        m.OnPickItem += OnItemShown;
        m.OnSellItem += OnItemShown;
        m.OnEquippedWeapon += OnEquippedWeapon;
    }

    protected override void OnDestroyed()
    {
        if (Manager is not { } m) return;
        m.OnPickItem -= OnItemShown;
        m.OnSellItem -= OnItemShown;
        m.OnEquippedWeapon -= OnEquippedWeapon;
    }

    private void OnItemShown(InventoryType type, bool hasItem)
    {
        if (hasItem) LoadData(type);
        else SetActiveInfo(false);
    }

    private void OnEquippedWeapon(int position)
    {
        m_IsUsing = true;
        buttonEquip?.SetActiveShadow(true);
    }

    public void LoadData(InventoryType type)
    {
        if (Manager is not { } m) return;
        gameObjectStatList?.SetActive(false);
        skillByWeapon?.SetActive(false);
        SetActiveInfo(true);
        buttonEquip?.SetActive(false);
        switch (type)
        {
            case InventoryType.Weapon:
                buttonEquip?.SetActive(true);
                LoadData(m);
                break;
            case InventoryType.Rune: LoadDataRune(m.GetItemData()); break;
            case InventoryType.Material: LoadDataMaterial(m.GetItemmaterialData()); break;
            default: LoadDataOthersItem(m.GetItemmaterialData()); break;
        }
    }

    /// <summary>A weapon: base and property stats, price, its skill at its level; equip is shaded when it is worn by an owned hero.</summary>
    public void LoadData(InventoryManager m)
    {
        var data = m.GetItemData();
        if (data.idItem < 0)
        {
            SetActiveInfo(false);
            return;
        }
        ShowStone(data, ItemBlacksmithDetail.TITLE_WEAPON_STATS);
        ShowStats(data.baseProperties);
        if (m.PickedWeapon() is { } weapon) m_SkillInfo = skillByWeapon?.ShowSkillOf(weapon.idSkill, weapon.level);
        buttonEquip?.SetActiveShadow(m.HasHero() && m_IsUsing);
    }

    public void LoadDataRune(ItemInventoryData data)
    {
        if (data.idItem < 0)
        {
            SetActiveInfo(false);
            return;
        }
        ShowStone(data, ItemBlacksmithDetail.TITLE_RUNE_STATS);
    }

    /// <summary>Name, property stats under their title, price and the stat list; the blacksmith button in place of the sources.</summary>
    private void ShowStone(ItemInventoryData data, string title)
    {
        SetActiveItemList(false);
        SetText(data.name, data.rarityLevel);
        itemPropertyDetail?.ShowDetail(data.properyStats, title);
        SetPrice(data.price);
        SetActiveNumberOwned(false);
        SetActiveButtonCollect(false);
        m_IsUsing = data.isUsing;
    }

    public void LoadDataMaterial(ItemMaterialData data) => ShowCounted(data, collect: true);

    public void LoadDataOthersItem(ItemMaterialData data)
    {
        ShowCounted(data, collect: false);
        buttonOpenBlacksmith?.SetActive(false);
    }

    private void ShowCounted(ItemMaterialData data, bool collect)
    {
        SetActiveItemList(false);
        SetText(data.name, data.rarityLevel);
        if (textNumberOwned != null) textNumberOwned.Content = InventoryTexts.Stock(data.amount);
        SetPrice(data.price);
        SetActiveNumberOwned(true);
        SetActiveButtonCollect(collect);
    }

    /// <summary>Name, price and buttons on or off together; off is how an empty tab shows.</summary>
    public void SetActiveInfo(bool isActive)
    {
        textItemName?.SceneObject.SetActive(isActive);
        textPrice?.SceneObject.SetActive(isActive);
        textNumberOwned?.SceneObject.SetActive(isActive);
        buttonCollect?.SetActive(isActive);
        buttonSell?.SetActive(isActive);
        buttonOpenBlacksmith?.SetActive(isActive);
        if (!isActive)
        {
            buttonEquip?.SetActive(false);
            gameObjectStatList?.SetActive(false);
            skillByWeapon?.SetActive(false);
        }
    }

    public void SetPrice(int price)
    {
        if (textPrice != null) textPrice.Content = InventoryTexts.Price(price);
    }

    /// <summary>The count, or else the stat list.</summary>
    public void SetActiveNumberOwned(bool isActive)
    {
        textNumberOwned?.SceneObject.SetActive(isActive);
        gameObjectStatList?.SetActive(!isActive);
    }

    /// <summary>The sources button, or else the blacksmith button.</summary>
    public void SetActiveButtonCollect(bool isActive)
    {
        buttonCollect?.SetActive(isActive);
        buttonOpenBlacksmith?.SetActive(!isActive);
    }

    public void EquipWeapon()
    {
        if (m_IsUsing)
        {
            UIOverlay.s_Instance?.ShowMessageFloat(InventoryManager.ALREADY_EQUIPPED_TEXT);
            return;
        }
        Manager?.EquipWeapon();
    }
}
