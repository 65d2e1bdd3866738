using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>What the inventory does with the picked item: sell it, equip it, take it to the blacksmith.</summary>
internal sealed partial class InventoryManager
{
    public const string ALREADY_EQUIPPED_TEXT = "This weapon is alredy equiped";
    public const string NO_HERO_TEXT = "No hero of this weapon's class yet";
    public const string SALE_NOT_SAVED_TEXT = "The sale could not be saved: your items and gold are as they were";

    /// <summary>The counted items the inventory sells; any other kind on the tab (a prefix) is not sold.</summary>
    public static readonly RewardType[] SoldOthers =
        [RewardType.NormalChestKey, RewardType.ReforgeStone, RewardType.UpgradeStone, RewardType.RushTicket, RewardType.PreniumChestKey];

    /// <summary>Sells the picked item of the current tab (an amount of a counted item); an empty tab sells nothing.</summary>
    public void SellItem(int numberItemSell)
    {
        int at = m_ItemPicked.indexPicked;
        if (at < 0 || at >= CountOf(m_CurrentType)) return;
        switch (m_CurrentType)
        {
            case InventoryType.Weapon:
                WeaponManager.s_Instance?.SellWeapon(at, OnSaleSaved);
                BlacksmithController.s_Instance?.SellWeapon(at);
                break;
            case InventoryType.Rune:
                RuneManager.s_Instance?.SellRune(at, OnSaleSaved);
                BlacksmithController.s_Instance?.SellRune(at);
                break;
            case InventoryType.Material:
                var material = m_MaterialOwnedList[at];
                if (numberItemSell < 1 || numberItemSell > material.amount) OnSold(false);
                else MaterialManager.s_Instance?.SellMaterial(material.id, numberItemSell, OnSaleSaved);
                break;
            case InventoryType.QuestItem:
                SellOthersItem(m_OthersItemList[at], numberItemSell, OnSaleSaved);
                break;
        }
    }

    /// <summary>A key, stone or ticket sold through the record; an amount outside 1 to the count held, or another kind, is refused.</summary>
    public void SellOthersItem(Reward item, int amount, Action<bool> isSellSuccess)
    {
        int held = m_UserData?.userInfo.GetAmountByRewardType(item.rewardType) ?? 0;
        if (m_UserData == null || Array.IndexOf(SoldOthers, item.rewardType) < 0 || amount < 1 || amount > held)
        {
            isSellSuccess(false);
            return;
        }
        m_UserData.SellOthersItem(item.rewardType, amount, isSellSuccess, CSVLoad.Instance);
    }

    /// <summary>A sale's save answered: a failed one leaves the items and gold as they were, and says so.</summary>
    private void OnSaleSaved(bool isSaved)
    {
        if (!isSaved) UIOverlay.s_Instance?.ShowMessageFloat(SALE_NOT_SAVED_TEXT);
        OnSold(isSaved);
    }

    /// <summary>After a stored sale every list is fetched again and the tab shows its first item.</summary>
    public void OnSold(bool isSucced)
    {
        if (!isSucced) return;
        GetData();
        m_ItemPicked.SetData(m_CurrentType, 0);
        SetDataItemPicked(m_CurrentType);
        OnSellItem?.Invoke(m_CurrentType, HasItemOwned(m_CurrentType));
    }

    /// <summary>The picked weapon goes onto the hero of its class; a worn one, or one whose hero is not owned, is refused with a message.</summary>
    public bool EquipWeapon()
    {
        if (PickedWeapon() is not { } weapon) return false;
        if (weapon.isUsed)
        {
            UIOverlay.s_Instance?.ShowMessageFloat(ALREADY_EQUIPPED_TEXT);
            return false;
        }
        if (m_UserData?.HasHero(weapon.classType) != true)
        {
            UIOverlay.s_Instance?.ShowMessageFloat(NO_HERO_TEXT);
            return false;
        }
        int at = m_ItemPicked.indexPicked;
        HeroListManager.s_Instance?.SetWeaponEquip(weapon.classType, at);
        OnEquippedWeapon?.Invoke(at);
        return true;
    }

    /// <summary>The blacksmith gets the picked weapon or rune; false on an empty tab or another kind.</summary>
    public bool OpenBlacksmith()
    {
        if (BlacksmithController.s_Instance is not { } blacksmith) return false;
        int at = m_ItemPicked.indexPicked;
        if (m_CurrentType == InventoryType.Weapon && PickedWeapon() is { } weapon) blacksmith.SetWeaponPicked(weapon.id, at, weapon.classType);
        else if (m_CurrentType == InventoryType.Rune && at < m_RuneOwnedList.Count) blacksmith.SetRunePicked(at);
        else return false;
        return true;
    }
}
