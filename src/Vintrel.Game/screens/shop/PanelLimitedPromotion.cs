using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Shop;

/// <summary>
/// The special-pack screen: the open offers, latest first, and the selected one with its contents,
/// sale, price and the time it has left, counted down once a second.
/// </summary>
internal sealed class PanelLimitedPromotion : PanelObject, ITickTacSecondsMe
{
    public const string SALE_FORMAT = "{0}%";
    public const string VALUE_FORMAT = "+{0}";

    public ItemListSPPack? itemPool;
    public readonly List<ItemListSPPack> m_lstSPPack = new();
    public Label? txtNamePack;
    public Label? txtDescription;
    public Label? txtSale;
    public Label? txtTimeEnd;
    public Label? txtPrice;
    public ButtonMultiAction? btnBuy;
    public Image[] contentIcons = [];
    public Image[] contentClassIcons = [];
    public Label[] contentTexts = [];
    public PanelRewardChoicePack? panelRewardChoicePack;

    public SpecialPackItem? specialPackSelect;
    public LimitedPromotion? limitedPromotionSelect;
    public TimeSpan m_timeLeftPack;

    private static ShopController Shop => ShopController.s_Instance ?? throw new InvalidOperationException("The special-pack screen needs the shop controller.");

    private static DateTime ServerNow => TimeController.s_Instance?.dateTimeUTC ?? DateTime.MinValue;

    public override void Opening()
    {
        base.Opening();
        panelRewardChoicePack?.SceneObject.SetActive(false);
        LoadSpecialPackList();
        SelectToBundle(Shop.typeSpecialPack);
    }

    public override void Opened()
    {
        base.Opened();
        this.RegisterFunc(RegisterFunc.TickSeconds);
        if (!m_lstSPPack.Any(cell => cell.activeSelf)) this.PostEventClosePanel(panelID, true, 1);
    }

    public override void Closed()
    {
        base.Closed();
        this.UnRegisterFunc(RegisterFunc.TickSeconds);
    }

    /// <summary>One cell per open offer, the latest first; the first is selected.</summary>
    public void LoadSpecialPackList()
    {
        if (itemPool == null) return;
        var offers = Shop.GetListSpecialPack().AsEnumerable().Reverse().ToList();
        var tables = CSVLoad.Instance;
        bool selected = false;
        CellCache.CacheFromList(offers.Count, m_lstSPPack, itemPool.SceneObject, itemPool.Transform.Parent!, (i, cell) =>
        {
            var offer = offers[i];
            if (offer.isLock || tables.GetSpecialPack(offer.typeSpecialPack) is not { } row)
            {
                cell.SetActive(false);
                return;
            }
            cell.SetActive(true);
            cell.SetValue(offer, row, ActionSelect, ServerNow);
            if (selected) return;
            selected = true;
            ActionSelect(offer, row);
        });
        if (!selected) ClearInfo();
    }

    /// <summary>Selects the first listed offer of the kind; nothing when it is not listed.</summary>
    public void SelectToBundle(TypeSpecialPack type)
    {
        if (m_lstSPPack.Find(cell => cell.activeSelf && cell.specialPack?.typeSpecialPack == type) is { specialPack: { } offer, configPack: { } row }) ActionSelect(offer, row);
    }

    public void ActionSelect(SpecialPackItem specialPack, LimitedPromotion promotion)
    {
        specialPackSelect = specialPack;
        limitedPromotionSelect = promotion;
        foreach (var cell in m_lstSPPack) cell.Select(cell.specialPack == specialPack);
        m_timeLeftPack = specialPack.TimeEnd - ServerNow;
        if (txtTimeEnd != null) txtTimeEnd.Content = ItemListSPPack.TimeText(specialPack, promotion, ServerNow);
        LoadInfo(promotion);
    }

    public void TickTacSecondsMe()
    {
        if (limitedPromotionSelect is not { timeEnd: > 0 } || txtTimeEnd == null) return;
        m_timeLeftPack -= TimeSpan.FromSeconds(1);
        bool shown = m_timeLeftPack > TimeSpan.FromSeconds(1);
        txtTimeEnd.SceneObject.SetActive(shown);
        if (shown) txtTimeEnd.Content = string.Format(CultureInfo.InvariantCulture, ItemListSPPack.END_IN_FORMAT, Utils.ConvertTickTotalToString(m_timeLeftPack.Ticks));
    }

    /// <summary>Name, description, sale, price and one cell per reward entry of the pack.</summary>
    public void LoadInfo(LimitedPromotion configPack)
    {
        if (txtNamePack != null) txtNamePack.Content = configPack.nameItem;
        if (txtDescription != null) txtDescription.Content = configPack.description;
        if (txtSale != null) txtSale.Content = string.Format(CultureInfo.InvariantCulture, SALE_FORMAT, configPack.saleValue);
        if (txtPrice != null) txtPrice.Content = configPack.priceSale > 0f ? string.Format(CultureInfo.InvariantCulture, ItemShop.DOLLAR_FORMAT, configPack.priceSale) : ShopTexts.FREE;
        txtTimeEnd?.SceneObject.SetActive(configPack.timeEnd > 0 || configPack.timeEnd == 0);
        btnBuy?.SceneObject.SetActive(true);
        var tables = CSVLoad.Instance;
        var classIcons = CellStyle.Of().spriteIconClassList;
        for (int i = 0; i < contentIcons.Length; i++)
        {
            bool shown = i < configPack.listRewardPack.Count;
            contentIcons[i].Transform.Parent!.SceneObject.SetActive(shown);
            if (!shown) continue;
            var entry = configPack.listRewardPack[i];
            bool weapon = entry.isWeapons || entry.isRDWeaponsXmas1 || entry.isRDWeaponsXmas2;
            contentIcons[i].Sprite = weapon && entry.idItem >= 0 ? ItemIcons.ForReward(RewardType.Weapon, entry.idItem, 1, tables)
                : tables.Sprites.GetUnitOnItem(weapon ? RewardType.Weapon : entry.rewardType);
            bool classShown = entry.isWeapons && entry.idItem < 0 && (int)entry.classType < classIcons.Length;
            contentClassIcons[i].SceneObject.SetActive(classShown);
            if (classShown) contentClassIcons[i].Sprite = classIcons[(int)entry.classType];
            contentTexts[i].Content = weapon || entry.isHandPick || entry.rewardType is RewardType.Rune
                ? RarityText(entry)
                : string.Format(CultureInfo.InvariantCulture, VALUE_FORMAT, entry.numValue.ToString("#,##0", CultureInfo.InvariantCulture));
        }
    }

    private static string RarityText(ItemRewardSpecialPack entry) => entry switch
    {
        { isRDWeaponsXmas1: true } or { isRDWeaponsXmas2: true } => "Winter",
        { isAllRarity: true } => "Any",
        _ => entry.rarityType.ToString(),
    };

    private void ClearInfo()
    {
        specialPackSelect = null;
        limitedPromotionSelect = null;
        btnBuy?.SceneObject.SetActive(false);
        foreach (var icon in contentIcons) icon.Transform.Parent!.SceneObject.SetActive(false);
    }

    /// <summary>Takes the selected pack: a gift is granted, a choice pack opens the picking, a real-money pack says it is unavailable.</summary>
    public void ButtonBuy()
    {
        if (specialPackSelect is not { } offer || limitedPromotionSelect is not { } row) return;
        var shop = Shop;
        if (shop.TakeSpecialPack(offer, _ => LoadSpecialPackList()) is not { } fixedRewards || panelRewardChoicePack == null) return;
        panelRewardChoicePack.SetData(shop.ChoiceRunes(), shop.ChoiceWeapons(), ShopController.PicksOf(offer.typeSpecialPack), fixedRewards,
            () => shop.HideSpecialPack(offer, row));
    }
}
