/*
 * Lists the open special offers and shows the contents of the selected one. Opening fills the list
 * and applies the shop's requested kind, Opened starts the one-second tick and Closed ends it.
 * Each selection goes through ActionSelect, which stores the offer and its row, marks the cell and
 * calls LoadInfo; that shows either a whole picture or a layout made by FillEntries and Arrange.
 * The stored selection is shared state: the tick and ButtonBuy read it, and ClearInfo empties it
 * when nothing is listed.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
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

    /// <summary>The selected offer's time left, written each second into the label's kept characters.</summary>
    private static readonly NumberFormat EndInUnderADay = new(string.Format(CultureInfo.InvariantCulture, ItemListSPPack.END_IN_FORMAT, GameConfig.FORMAT_TIME_TO_VIEW));
    private static readonly NumberFormat EndInFromADay = new(string.Format(CultureInfo.InvariantCulture, ItemListSPPack.END_IN_FORMAT, GameConfig.FORMAT_TIME_TO_VIEW_ONEDAY));

    public ItemListSPPack? itemPool;
    public readonly List<ItemListSPPack> m_lstSPPack = new();
    public Label? txtNamePack;
    public Label? txtDescription;
    public Label? txtSale;
    public Label? txtTimeEnd;
    public Label? txtPrice;
    public ButtonMultiAction? btnBuy;
    /// <summary>
    /// Weapons fill this list and the next at the same index, and Arrange decides which row is
    /// visible. Hand-pick slots go into this list only.
    /// </summary>
    public readonly List<ItemListSPWeapons> lstWeaponRandom = new();
    public readonly List<ItemListSPWeapons> lstWeaponVerizontal = new();
    /// <summary>
    /// The position is the meaning: 0 is upgrade stones, 1 gems, 2 gold. The top-left copy must
    /// keep the same order.
    /// </summary>
    public readonly List<ItemListSPValue> lstShopEconomy = new();
    public readonly List<ItemListSPValue> lstShopEconomyTopLeft = new();
    /// <summary>The "+" marks between the value cells: two on the board, then the same two on its top-left copy.</summary>
    public readonly List<SceneObject> lstObjAdd = new();
    public SceneObject? parentWeaponsVerizontal;
    public SceneObject? parentWeaponsHorizontal;
    public SceneObject? parentPackGemGold;
    public SceneObject? parentPackGemGoldTopLeft;
    public SceneObject? parentDescription;
    public SceneObject? parentTitle;
    public SceneObject? parentBackgroundHori;
    public SceneObject? parentHandPickPack;
    public SceneObject? parentMegaPack;
    public SceneObject? groupContentLayout;
    public SceneObject? groupContentImage;
    public Image? imgContentByImageLayout;
    public string spriteShadowRunes = "";
    public PanelRewardChoicePack? panelRewardChoicePack;

    public SpecialPackItem? specialPackSelect;
    public LimitedPromotion? limitedPromotionSelect;
    public TimeSpan m_timeLeftPack;

    private static ShopController Shop => ShopController.s_Instance ?? throw new InvalidOperationException("The special-pack screen needs the shop controller.");

    /// <summary>
    /// Without a time controller this is the earliest possible date, so time left computed from it
    /// becomes huge instead of failing.
    /// </summary>
    private static DateTime ServerNow => TimeController.s_Instance?.dateTimeUTC ?? DateTime.MinValue;

    public override void Opening()
    {
        base.Opening();
        panelRewardChoicePack?.SceneObject.SetActive(false);
        LoadSpecialPackList();
        // Must follow the loading, which creates the cells and selects the first offer. This
        // replaces that choice when the requested kind is listed.
        SelectToBundle(Shop.typeSpecialPack);
    }

    public override void Opened()
    {
        base.Opened();
        this.RegisterFunc(RegisterFunc.TickSeconds);
        // With no visible offer there is nothing to show, so the panel asks to be closed.
        if (!m_lstSPPack.Any(cell => cell.activeSelf)) this.PostEventClosePanel(panelID, true, 1);
    }

    public override void Closed()
    {
        base.Closed();
        // Pairs with the registration in Opened; without it a closed panel would stay registered
        // for the tick.
        this.UnRegisterFunc(RegisterFunc.TickSeconds);
    }

    /// <summary>One cell per open offer, the latest first; the first is selected.</summary>
    public void LoadSpecialPackList()
    {
        if (itemPool == null) return;
        // AsEnumerable selects the LINQ Reverse, which yields a new sequence; List.Reverse would
        // turn the shop's own list around in place.
        var offers = Shop.GetListSpecialPack().AsEnumerable().Reverse().ToList();
        var tables = CSVLoad.Instance;
        bool selected = false;
        CellCache.CacheFromList(offers.Count, m_lstSPPack, itemPool.SceneObject, itemPool.Transform.Parent!, (i, cell) =>
        {
            var offer = offers[i];
            // A locked offer, or one without a table row, keeps its place in the cell list but is
            // hidden. Such a cell may still hold an earlier offer, which is why lookups also test
            // activeSelf.
            if (offer.isLock || tables.GetSpecialPack(offer.typeSpecialPack) is not { } row)
            {
                cell.SetActive(false);
                return;
            }
            cell.SetActive(true);
            // Has to come before ActionSelect, because SetValue ends by clearing the selection
            // mark.
            cell.SetValue(offer, row, ActionSelect, ServerNow);
            // The first usable offer is selected and the flag stops later ones from replacing it.
            // With the first offer locked, the second becomes the selection.
            if (selected) return;
            selected = true;
            ActionSelect(offer, row);
        });
        if (!selected) ClearInfo();
    }

    /// <summary>Selects the first listed offer of the kind; nothing when it is not listed.</summary>
    public void SelectToBundle(TypeSpecialPack type)
    {
        // If Find returns null the pattern fails and the current selection stays.
        if (m_lstSPPack.Find(cell => cell.activeSelf && cell.specialPack?.typeSpecialPack == type) is { specialPack: { } offer, configPack: { } row }) ActionSelect(offer, row);
    }

    public void ActionSelect(SpecialPackItem specialPack, LimitedPromotion promotion)
    {
        specialPackSelect = specialPack;
        limitedPromotionSelect = promotion;
        foreach (var cell in m_lstSPPack) cell.Select(cell.specialPack == specialPack);
        // The time left is measured once here; the tick then counts it down by itself without
        // asking for the server time again.
        m_timeLeftPack = specialPack.TimeEnd - ServerNow;
        if (txtTimeEnd != null) txtTimeEnd.Content = ItemListSPPack.TimeText(specialPack, promotion, ServerNow);
        LoadInfo(promotion);
    }

    public void TickTacSecondsMe()
    {
        // Offers without a running limit, and an empty selection, skip the countdown.
        if (limitedPromotionSelect is not { timeEnd: > 0 } || txtTimeEnd == null) return;
        m_timeLeftPack -= TimeSpan.FromSeconds(1);
        // The label disappears at one second or less. With 3 seconds left, the next tick shows 2
        // and the one after reaches 1 and hides it.
        bool shown = m_timeLeftPack > TimeSpan.FromSeconds(1);
        txtTimeEnd.SceneObject.SetActive(shown);
        if (shown) CountdownText.ShowHoursOrDays(txtTimeEnd, EndInUnderADay, EndInFromADay, m_timeLeftPack);
    }

    /// <summary>
    /// The price, and either the row's ready-made picture or the composed layout: name, description, sale,
    /// the amounts and the weapon or pick slots, arranged for the pack's kind.
    /// </summary>
    public void LoadInfo(LimitedPromotion configPack)
    {
        if (txtPrice != null) txtPrice.Content = configPack.priceSale > 0f ? string.Format(CultureInfo.InvariantCulture, ItemShop.DOLLAR_FORMAT, configPack.priceSale) : ShopTexts.FREE;
        btnBuy?.SceneObject.SetActive(true);
        txtTimeEnd?.SceneObject.SetActive(configPack.timeEnd > 0);
        var picture = LayoutPicture(configPack.loadLayoutImage);
        groupContentLayout?.SetActive(picture == null);
        groupContentImage?.SetActive(picture != null);
        if (picture != null)
        {
            if (imgContentByImageLayout != null) imgContentByImageLayout.Sprite = picture;
            // The picture replaces the composed layout, so the cells are left as they were; their
            // group is hidden, and they are reset when a composed pack is next loaded.
            return;
        }
        if (txtDescription != null) txtDescription.Content = configPack.description;
        if (txtSale != null) txtSale.Content = string.Format(CultureInfo.InvariantCulture, SALE_FORMAT, configPack.saleValue);
        if (txtNamePack != null) txtNamePack.Content = configPack.nameItem;
        // Everything is hidden first because FillEntries only switches on what this pack contains;
        // otherwise amounts and slots of the previous pack would remain.
        foreach (var cell in lstShopEconomy.Concat(lstShopEconomyTopLeft)) cell.SceneObject.SetActive(false);
        foreach (var cell in lstWeaponRandom.Concat(lstWeaponVerizontal)) cell.SceneObject.SetActive(false);
        foreach (var mark in lstObjAdd) mark.SetActive(false);
        int slots = FillEntries(configPack.listRewardPack);
        // Runs after the filling, since the number of slots decides whether a weapon row appears.
        // The row's id doubles as the pack kind's number.
        Arrange((TypeSpecialPack)configPack.id, slots > 0);
    }

    /// <summary>The ready-made picture a row names; none for -1, or when that picture is not loaded.</summary>
    private static string? LayoutPicture(int index)
    {
        if (index < 0) return null;
        var pictures = UIConfig.s_Instance?.listLitmiedPack ?? [];
        // An index past the list or a placeholder picture also gives null, and the screen then
        // falls back to the composed layout.
        return index < pictures.Length && pictures[index] is { IsPlaceholder: false } picture ? picture.DrawName : null;
    }

    /// <summary>Shows the entries' amounts and slots; returns how many weapon slots were filled.</summary>
    private int FillEntries(List<ItemRewardSpecialPack> entries)
    {
        var style = CellStyle.Of();
        // Weapons and hand picks share this counter, so they take consecutive slots in the order
        // of the entries.
        int slot = 0;
        foreach (var entry in entries)
        {
            if (entry.isWeapons)
            {
                string? weapon = SpriteContainer.Pick(style.listWeaponsIAPShop, (int)entry.classType);
                // The unsigned cast checks both ends at once: -1 becomes a very large number and
                // fails the comparison, just like an index past the end.
                string? classIcon = (uint)entry.classType < (uint)style.spriteIconClassList.Length ? style.spriteIconClassList[(int)entry.classType] : null;
                Slot(lstWeaponRandom, slot)?.SetValue(weapon, classIcon, entry.rarityType);
                Slot(lstWeaponVerizontal, slot)?.SetValue(weapon, classIcon, entry.rarityType);
                slot++;
                continue;
            }
            int valueCell = entry.rewardType switch { RewardType.UpgradeStone => 0, RewardType.Gem => 1, RewardType.Gold => 2, _ => -1 };
            if (valueCell >= 0)
            {
                Slot(lstShopEconomy, valueCell)?.SetValue(entry.numValue);
                Slot(lstShopEconomyTopLeft, valueCell)?.SetValue(entry.numValue);
                // Stones show mark 0 and gems mark 1, the signs that follow those cells. Gold is
                // the last cell and has none.
                if (valueCell < 2) ShowAddMark(valueCell);
            }
            // Tested separately from the amount above, so one entry can fill a value cell and also
            // take a slot.
            if (entry.isHandPick)
            {
                Slot(lstWeaponRandom, slot)?.SetValue(entry.rewardType == RewardType.Rune ? spriteShadowRunes : null, null, entry.rarityType);
                // Counts entries and not cells: the slot number rises even when the row has no
                // cell left for it.
                slot++;
            }
        }
        return slot;
    }

    private void ShowAddMark(int mark)
    {
        // Steps by two to reach the same mark in both copies: with four marks, mark 1 switches on
        // entries 1 and 3.
        for (int i = mark; i < lstObjAdd.Count; i += 2) lstObjAdd[i].SetActive(true);
    }

    /// <summary>
    /// An index past the end gives null, and the callers' null checks then drop the entry instead
    /// of failing.
    /// </summary>
    private static T? Slot<T>(List<T> cells, int index) where T : class => index < cells.Count ? cells[index] : null;

    /// <summary>Places the groups for the kind (<see cref="PackArrangement"/>); without a filled slot both weapon rows hide.</summary>
    private void Arrange(TypeSpecialPack kind, bool anySlot)
    {
        var arrangement = PackArrangement.Of(kind);
        if (parentPackGemGold?.RectTransform is { } board)
        {
            board.SizeDelta = arrangement.GemBoard;
            // The wide board spans both columns and is centred, so Upgrading stands at x 0;
            // Starter's narrow board moves to 277, in line with the title.
            board.AnchoredPosition = new Vector2(arrangement.GemBoard.X > PackArrangement.BOARD_TWO ? 0f : arrangement.TitleX, arrangement.GemGroupY);
        }
        if (parentDescription?.RectTransform is { } description)
        {
            description.SizeDelta = arrangement.DescriptionSize;
            description.AnchoredPosition = arrangement.DescriptionAt;
        }
        if (parentTitle?.RectTransform is { } title) title.AnchoredPosition = title.AnchoredPosition with { X = arrangement.TitleX };
        parentWeaponsVerizontal?.SetActive(anySlot && !arrangement.HorizontalWeapons);
        parentWeaponsHorizontal?.SetActive(anySlot && arrangement.HorizontalWeapons);
        parentBackgroundHori?.SetActive(anySlot && arrangement.HorizontalWeapons);
        bool mega = kind == TypeSpecialPack.MegaPowerPack;
        // The mega pack uses Starter's arrangement, which shows this group, so it is excluded here
        // and its amounts appear on the top-left copy instead.
        parentPackGemGold?.SetActive(arrangement.GemGroupShown && !mega);
        parentPackGemGoldTopLeft?.SetActive(mega);
        parentHandPickPack?.SetActive(kind == TypeSpecialPack.HandpickedPack);
        parentMegaPack?.SetActive(mega);
    }

    private void ClearInfo()
    {
        // With both fields null, the tick and ButtonBuy return at once.
        specialPackSelect = null;
        limitedPromotionSelect = null;
        btnBuy?.SceneObject.SetActive(false);
        groupContentLayout?.SetActive(false);
        groupContentImage?.SetActive(false);
    }

    /// <summary>Takes the selected pack: a gift is granted, a choice pack opens the picking, a real-money pack says it is unavailable.</summary>
    public void ButtonBuy()
    {
        if (specialPackSelect is not { } offer || limitedPromotionSelect is not { } row) return;
        var shop = Shop;
        // A null result ends the purchase here; the remaining steps belong to choice packs. The
        // callback rebuilds the list, which may also move the selection.
        if (shop.TakeSpecialPack(offer, _ => LoadSpecialPackList()) is not { } fixedRewards || panelRewardChoicePack == null) return;
        // The offer is hidden in the callback handed to the picking panel, not at this point, so
        // opening the picking alone does not remove it. The callback uses the offer and row
        // captured here, even if the selection changes meanwhile.
        panelRewardChoicePack.SetData(shop.ChoiceRunes(), shop.ChoiceWeapons(), ShopController.PicksOf(offer.typeSpecialPack), fixedRewards,
            () => shop.HideSpecialPack(offer, row));
    }
}
