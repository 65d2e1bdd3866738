/*
 * Shows one shop tab at a time and keeps its refresh and discount countdowns running. Opening
 * subscribes to the controller's tab event, takes the tab from Shop.shopType through
 * SetActiveTabs, then calls LoadTab, which stops the running routines, resets the refresh group,
 * lays out the grid and ends in LoadShopItem. LoadShopItem redraws only the contents and is also
 * the callback after purchases and refreshes, so it leaves the refresh countdown alone. The
 * routines share the panel's labels, so an old one is stopped before its replacement starts.
 * Closing undoes the subscription and stops the routines.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Shop;

/// <summary>
/// The shop screen: the tab buttons, a grid of offer cells, the refresh group of the rolled tabs, the
/// clan- and league-point counters and the banner of the login-day discount. It opens on the tab the
/// shop controller names and reuses its cells from tab to tab.
/// </summary>
internal sealed class PanelShop : PanelObject
{
    public const string FREE_REFRESH_TEXT = "Free Refresh";
    public const string DISCOUNT_FORMAT = "+{0}%";
    /// <summary>
    /// Used with the invariant culture, so 12500 reads "12,500" whatever the system language.
    /// </summary>
    private const string PRICE_FORMAT = "#,##0";

    /// <summary>
    /// ShopClan counts as a rolled tab in SetActiveTabs but has no entry here; while it is shown,
    /// the normal and league buttons are the ones switched on.
    /// </summary>
    private static readonly TypeTabShop[] RolledTabs = [TypeTabShop.ShopNormal, TypeTabShop.ShopLeague];
    private static readonly TypeTabShop[] CatalogueTabs = [TypeTabShop.ShopGold, TypeTabShop.ShopGem, TypeTabShop.ShopPower];

    /// <summary>The tab shown; it survives closing the screen.</summary>
    public static TypeTabShop tabCurrentSelect = TypeTabShop.ShopNormal;

    /// <summary>
    /// Indexed by the tab's enum value, as is lstTabBg. Entries may be null, since the builder
    /// makes no clan button, so readers must check for null.
    /// </summary>
    public ButtonMultiAction?[] lstTab = new ButtonMultiAction?[(int)TypeTabShop.Limit];
    public Image?[] lstTabBg = new Image?[(int)TypeTabShop.Limit];
    public SceneObject? groupRefresh;
    public ButtonMultiAction? btnRefresh;
    public Label? txtRemainTime;
    public Label? txtPriceRefresh;
    public Label? txtRefresh;
    public Image? imgCategoryPrice;
    public SceneObject? objGroupClanPoint;
    public Label? txtAmoutClanPoint;
    public SceneObject? objGroupLeaguePoint;
    public Label? txtAmoutLeaguePoint;
    public GridLayout? gridLayout;
    public ScrollRect? scroll;
    public SceneObject? objDiscount;
    public Label? txtValueDiscount;
    public Label? txtValueTimeDiscount;
    public Image? imgUnitSprite;
    public ItemShop? poolShopItem;
    public readonly List<ItemList> m_lstShopItem = new();

    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_BLUE;
    public float sizeHeightShopItem = 300f;
    public float sizeHeightShopBundle = 300f;
    public float cellWidth = 700f;
    public float cellWidthWide = 1440f;

    private Routine? refreshTimerRoutine;
    private Routine? discountRoutine;
    /// <summary>
    /// The slots behind the cells on screen, set by LoadShopItem just before FillCell reads them by
    /// grid index.
    /// </summary>
    private List<ShopItem>? shownSlots;

    /// <summary>
    /// Throws when no controller exists, so code that must also work without one reads s_Instance
    /// itself, as Closing does.
    /// </summary>
    private static ShopController Shop => ShopController.s_Instance ?? throw new InvalidOperationException("The shop screen needs the shop controller.");

    private static UserData Record => (UserManager.s_Instance ?? throw new InvalidOperationException("The shop screen needs the user manager.")).userData;

    /// <summary>The offer cells made so far, in grid order.</summary>
    public IReadOnlyList<ItemList> Cells => m_lstShopItem;

    /// <summary>
    /// Kept in a field so that Closing removes the same delegate that Opening added; a second
    /// lambda with the same body would not match, and the closed panel would stay subscribed.
    /// </summary>
    private readonly Action onTabChosen;

    public PanelShop() => onTabChosen = () =>
    {
        SetActiveTabs();
        LoadTab();
    };

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        Shop.TabChosen += onTabChosen;
        SetActiveTabs();
        LoadTab();
    }

    public override void Closing()
    {
        base.Closing();
        // Goes round the throwing Shop property, so closing still completes when the controller is
        // already gone.
        if (ShopController.s_Instance is { } shop) shop.TabChosen -= onTabChosen;
        StopAllRoutines();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    /// <summary>A tab button: the current tab's does nothing.</summary>
    public void ButtonTab(TypeTabShop typeTab)
    {
        if (typeTab == tabCurrentSelect) return;
        tabCurrentSelect = typeTab;
        // Keeps the controller in step: the next Opening copies shopType back into
        // tabCurrentSelect, so without this line the screen would return to the earlier tab.
        Shop.shopType = typeTab;
        // The button groups are not switched here, so choosing the bundle tab leaves the buttons
        // that were showing in place.
        LoadTab();
    }

    /// <summary>The rolled tabs' buttons show for a rolled tab, the catalogue tabs' for a catalogue tab; the bundle button stays.</summary>
    public void SetActiveTabs()
    {
        var type = Shop.shopType;
        // A value outside the tab range changes nothing: the previous tab and its buttons stay,
        // and LoadTab then shows that tab.
        if (type is < TypeTabShop.ShopNormal or >= TypeTabShop.Limit) return;
        bool rolled = type is TypeTabShop.ShopNormal or TypeTabShop.ShopClan or TypeTabShop.ShopLeague;
        tabCurrentSelect = type;
        foreach (var tab in RolledTabs) lstTab[(int)tab]?.SceneObject.SetActive(rolled);
        foreach (var tab in CatalogueTabs) lstTab[(int)tab]?.SceneObject.SetActive(!rolled);
    }

    public void LoadTab()
    {
        // Comes first because both routines write labels for the old tab. It also ends the
        // discount countdown, which LoadShopItem starts again through ShowDiscount.
        StopAllRoutines();
        groupRefresh?.SetActive(false);
        if (txtRemainTime != null) txtRemainTime.Content = "";
        for (int i = 0; i < lstTabBg.Length; i++)
        {
            if (lstTabBg[i] is { } bg) bg.Sprite = i == (int)tabCurrentSelect ? spriteButtonOn : spriteButtonOff;
        }
        // A tab without a refresh timer skips this and keeps the refresh group hidden as set
        // above.
        if (ShopController.RefreshTimer(tabCurrentSelect) != null) RestartRefreshTimer(false);
        LayOutGrid();
        LoadShopItem();
    }

    /// <summary>The refresh button of the rolled tabs.</summary>
    public void ButtonRefresh()
    {
        // The callback restarts the countdown with a new timer. A Short outcome leaves the grid as
        // it is; other outcomes redraw it.
        if (Shop.ButtonRefresh(tabCurrentSelect, () => RestartRefreshTimer(true)) != RefreshOutcome.Short) LoadShopItem();
    }

    private void RestartRefreshTimer(bool setNewTimer)
    {
        // Without this stop, two countdowns would write to the same label after a refresh.
        StopRoutine(refreshTimerRoutine);
        refreshTimerRoutine = StartRoutine(RefreshTimerThenShow(setNewTimer));
    }

    /// <summary>
    /// Runs in three steps: let the controller bring the refresh state up to date, show it, then,
    /// if no free refresh is ready, count down to one and show the group again as free.
    /// </summary>
    private System.Collections.IEnumerator RefreshTimerThenShow(bool setNewTimer)
    {
        var tab = tabCurrentSelect;
        // LoadShopItem can serve as the callback here because it does not stop this routine;
        // LoadTab would, and the steps below would not run.
        yield return Shop.GetNewNumberRefreshTime(tab, setNewTimer, LoadShopItem);
        ShowTimeRemaining(tab);
        if (Shop.IsEnableFreeRefresh(tab) || TimeController.s_Instance is not { } time || ShopController.RefreshTimer(tab) is not { } timer) yield break;
        // Set by the countdown's callback. If it stays false, the free refresh is not enabled and
        // the group keeps its priced state.
        bool passed = false;
        yield return time.WaitCountdown(timer, txtRemainTime, time.GetRemainTime(timer), ok => passed = ok, ShopTexts.NEXT_FREE_REFRESH);
        if (!passed) yield break;
        Shop.SetEnableFreeRefresh(tab, true);
        ShowTimeRemaining(tab);
    }

    /// <summary>The refresh group: the free state alone, or the countdown with the refresh price.</summary>
    private void ShowTimeRemaining(TypeTabShop tab)
    {
        groupRefresh?.SetActive(true);
        bool free = Shop.IsEnableFreeRefresh(tab);
        txtRefresh?.SceneObject.SetActive(free);
        txtRemainTime?.SceneObject.SetActive(!free);
        txtPriceRefresh?.SceneObject.SetActive(!free);
        imgCategoryPrice?.SceneObject.SetActive(!free);
    }

    private void LayOutGrid()
    {
        if (gridLayout == null) return;
        // Beer and bundle offers take one wide cell per row, the others two narrow ones.
        bool oneColumn = tabCurrentSelect is TypeTabShop.ShopPower or TypeTabShop.ShopBundlePack;
        float height = tabCurrentSelect == TypeTabShop.ShopBundlePack ? sizeHeightShopBundle : sizeHeightShopItem;
        gridLayout.ConstraintCount = oneColumn ? 1 : 2;
        gridLayout.CellSize = new System.Numerics.Vector2(oneColumn ? cellWidthWide : cellWidth, height);
    }

    /// <summary>The refresh price, the point counters, the discount and one cell per slot of the current tab.</summary>
    public void LoadShopItem()
    {
        var shop = Shop;
        var tables = CSVLoad.Instance;
        var record = Record;
        // A tab without a refresh currency keeps the previous icon.
        if (ShopController.RefreshCurrency(tabCurrentSelect) is { } unit && imgCategoryPrice != null) imgCategoryPrice.Sprite = tables.Sprites.GetUnitOnItem(unit);
        if (txtPriceRefresh != null) txtPriceRefresh.Content = shop.GetPriceRefreshShop(tabCurrentSelect).ToString(PRICE_FORMAT, CultureInfo.InvariantCulture);
        objGroupClanPoint?.SetActive(tabCurrentSelect == TypeTabShop.ShopClan);
        objGroupLeaguePoint?.SetActive(tabCurrentSelect == TypeTabShop.ShopLeague);
        if (txtAmoutClanPoint != null) txtAmoutClanPoint.Content = (record.userClan?.pointClan ?? 0).ToString(CultureInfo.InvariantCulture);
        if (txtAmoutLeaguePoint != null) txtAmoutLeaguePoint.Content = record.userInfo.leaguePoint.ToString(CultureInfo.InvariantCulture);
        shownSlots = shop.GetShopItem(tabCurrentSelect);
        // Done before the template check, so the banner is up to date even when no cells can be
        // made.
        ShowDiscount(shop.LoadDiscount());
        if (poolShopItem == null) return;
        var bundles = tables.GetLstBundlePacks();
        // A null slot list counts as zero cells, which is why FillCell can use shownSlots without
        // a check.
        int count = shownSlots?.Count ?? 0;
        CellCache.CacheFromList(count, m_lstShopItem, poolShopItem, (i, cell) => FillCell(i, (ItemShop)cell, bundles));
        // Runs on each reload, so the list also jumps back to this position after a purchase.
        if (scroll != null) scroll.NormalizedPosition = System.Numerics.Vector2.UnitY;
    }

    private void FillCell(int index, ItemShop cell, BundlePackDetail[] bundles)
    {
        var slot = shownSlots![index];
        if (tabCurrentSelect == TypeTabShop.ShopBundlePack)
        {
            // For bundles the slot's id is an index into the bundle table: with five bundles, id 4
            // fills the cell and id 5 hides it.
            if (slot.id < bundles.Length) cell.SetValue(bundles[slot.id], bundle => Shop.ActionBuyByBundlePack(bundle, _ => LoadShopItem()));
            else cell.SetActive(false);
            return;
        }
        // A slot for which the controller finds no offer row hides its cell, leaving the other
        // cells to be filled as usual.
        if (Shop.OfferRow(tabCurrentSelect, slot) is not { } row)
        {
            cell.SetActive(false);
            return;
        }
        cell.SetValue(tabCurrentSelect, row, slot, (item, shopItem, price) => Shop.ActionBuyByRewardType(item, shopItem, price, _ => LoadShopItem()));
    }

    private void ShowDiscount(LoginDayDiscount discount)
    {
        // Stopped before the IsOn check, so a discount that has gone off loses its countdown as
        // well as its banner.
        StopRoutine(discountRoutine);
        objDiscount?.SetActive(discount.IsOn);
        if (!discount.IsOn) return;
        if (txtValueDiscount != null) txtValueDiscount.Content = string.Format(CultureInfo.InvariantCulture, DISCOUNT_FORMAT, discount.Percent);
        if (imgUnitSprite != null) imgUnitSprite.Sprite = CSVLoad.Instance.Sprites.GetUnitOnItem(discount.Kind);
        discountRoutine = StartRoutine(DiscountCountdown());
    }

    /// <summary>The discount's timer ends at the next 00:00 UTC; its remaining time counts down.</summary>
    private System.Collections.IEnumerator DiscountCountdown()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        // The remaining time below is read only after this step has finished, so a timer set by
        // the callback is the one counted down.
        yield return time.CheckRewardsDaily(TimerType.ShopDiscount, _ => time.SetNewDataTimerCustomTimeNext(TimerType.ShopDiscount), false);
        // The end of the countdown triggers nothing here; the banner stays until the next
        // LoadShopItem asks for the discount again.
        yield return time.WaitCountdown(TimerType.ShopDiscount, txtValueTimeDiscount, time.GetRemainTime(TimerType.ShopDiscount), _ => { }, ShopTexts.DISCOUNT_COUNTDOWN);
    }
}
