/*
 * Shows one chest's offer and forwards its clicks, leaving purchases and timers to PanelChest. The
 * panel calls SetValue first, which stores the callbacks and refreshes the name, pictures, prices
 * and lock, and then SetData, which switches between the free and paid layouts. A click travels
 * through one of the Button methods to the stored callback together with the card itself, so the
 * panel can read its type.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// One chest card: the chest's name and picture, the buy-one and buy-ten buttons with their price and
/// currency, the free button or the countdown to the next free chest, the clan lock and, on the normal
/// chest, the video button.
/// </summary>
internal sealed class ItemChest : Component
{
    /// <summary>
    /// PanelChest hands this to the countdown as well. Each part is padded to two digits, so 1, 5,
    /// 9 reads "01:05:09".
    /// </summary>
    public const string TIME_FORMAT = "{0:D2}:{1:D2}:{2:D2}";
    public const string CLAN_POINT_FORMAT = "Clan Point: {0}";

    public Label? txtNameChest;
    public Label? txtTimeRemain;
    public Label? txtBtn1Chest;
    public Label? txtBtnMultiChests;
    public Label? txtClanPoints;
    public ChestType type;
    public ButtonMultiAction? btnFree;
    public ButtonMultiAction? btnBuy1;
    public ButtonMultiAction? btnBuy10;
    public ButtonMultiAction? btnViewVideoAds;
    public Image? chest;
    public Image? lid;
    public Image? imageLock;
    /// <summary>
    /// Slot 0 belongs to the buy-one button and slot 1 to buy-ten; SetPrice skips a slot that is
    /// absent or null.
    /// </summary>
    public Image?[] iconCoin = [];
    /// <summary>
    /// The panel reads timeGetNewFree from this row and runs no free-chest check for a card where
    /// the row is null or the value is 0.
    /// </summary>
    public ChestRewards? dataChest;

    /// <summary>
    /// These callbacks are null until SetValue runs, and a click before that does nothing.
    /// </summary>
    private Action<ItemChest, int>? buyOne;
    private Action<ItemChest, int>? buyTen;
    private Action<ItemChest, int>? openFree;
    /// <summary>
    /// Set by the panel on the normal chest only, and invoked after a video has been watched.
    /// </summary>
    public Action? actionChestByVideoAds;

    /// <summary>Fills the card from the chest table and the player's holdings.</summary>
    public void SetValue(ChestType chestType, ChestRewards row, ChestController chests, Action<ItemChest, int> buy1, Action<ItemChest, int> buy10,
        Action<ItemChest, int> free, bool isLocked)
    {
        type = chestType;
        dataChest = row;
        buyOne = buy1;
        buyTen = buy10;
        openFree = free;
        if (txtNameChest != null) txtNameChest.Content = row.name;
        if (chest != null) chest.Sprite = ChestArt.ChestSprite(chestType);
        if (lid != null) lid.Sprite = ChestArt.LidSprite(chestType);
        LockItemChest(isLocked);
        // Needs a live UserManager; without one this line throws.
        var info = UserManager.s_Instance!.userData.userInfo;
        PriceInfo one = chests.GetPrice(chestType, 1);
        PriceInfo ten = chests.GetPrice(chestType, 10);
        SetPrice(0, txtBtn1Chest, one, 1, info);
        SetPrice(1, txtBtnMultiChests, ten, 10, info);
        if (txtClanPoints != null)
        {
            txtClanPoints.SceneObject.SetActive(chestType == ChestType.ChestSocial);
            txtClanPoints.Content = string.Format(CultureInfo.InvariantCulture, CLAN_POINT_FORMAT, info.GetAmountByRewardType(RewardType.ClanPoint).ToString("#,##0", CultureInfo.InvariantCulture));
        }
        // Hidden on each refill. The panel offers the button again afterwards, for the normal
        // chest below the video limit, so that step has to follow SetValue.
        btnViewVideoAds?.SceneObject.SetActive(false);
    }

    /// <summary>Keys show the held count and the price ("3/10"); currencies the charge ("#,##0").</summary>
    private void SetPrice(int slot, Label? text, PriceInfo price, int count, UserInfo info)
    {
        // Comes before the label check, so the icon is updated even when there is no label.
        if (slot < iconCoin.Length && iconCoin[slot] is { } icon) icon.Sprite = RewardCellFill.KindIconOf(price.currency);
        if (text == null) return;
        // The charge covers the whole count, so the buy-ten button shows the total for ten. A
        // currency charge of 1500 reads "1,500".
        int charge = ChestController.ChargeOf(price, count);
        bool isKey = price.currency is RewardType.NormalChestKey or RewardType.PreniumChestKey;
        text.Content = isKey
            ? info.GetAmountByRewardType(price.currency).ToString(CultureInfo.InvariantCulture) + "/" + charge.ToString(CultureInfo.InvariantCulture)
            : charge.ToString("#,##0", CultureInfo.InvariantCulture);
    }

    /// <summary>Free: the free button instead of the countdown and the buy-one button.</summary>
    public void SetData(bool isFree)
    {
        btnFree?.SceneObject.SetActive(isFree);
        txtTimeRemain?.SceneObject.SetActive(!isFree);
        btnBuy1?.SceneObject.SetActive(!isFree);
    }

    public void LockItemChest(bool isLocked)
    {
        // Locking only stops the buttons from responding; which of them are visible remains up to
        // SetData.
        foreach (var button in new[] { btnFree, btnBuy1, btnBuy10 })
            if (button != null) button.Interactable = !isLocked;
        imageLock?.SceneObject.SetActive(isLocked);
    }

    /// <summary>
    /// The padlock's active flag is the only record of the lock, so a card without that picture
    /// reports unlocked.
    /// </summary>
    public bool isLocked => imageLock?.SceneObject.ActiveSelf == true;

    public void SetTextRemainingTime(int hour, int minute, int second)
    {
        if (txtTimeRemain != null) txtTimeRemain.Content = string.Format(CultureInfo.InvariantCulture, TIME_FORMAT, hour, minute, second);
    }

    public void ButtonBuyOneItem() => buyOne?.Invoke(this, 1);

    /// <summary>
    /// The panel's handler passes its own literal 10 to the controller, so changing the number here
    /// alone would not change how many chests are bought.
    /// </summary>
    public void ButtonBuyMultiItem() => buyTen?.Invoke(this, 10);

    /// <summary>
    /// The panel checks the free flag again before opening, so a click on an outdated button opens
    /// nothing.
    /// </summary>
    public void ButtonOpenFree() => openFree?.Invoke(this, 1);
}
