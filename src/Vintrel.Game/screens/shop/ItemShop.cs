/*
 * Fills a shop cell for one of two kinds of offer and carries its purchase request. Each SetValue
 * overload stores its own data and callback and clears those of the other kind, so a reused cell
 * can't buy what it showed before. A press on the button goes to ButtonBuy, which asks for
 * confirmation, and then to CheckAcceptBuy, which picks the callback by the data that is set. The
 * cell itself charges and grants nothing; that is left to the callback.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Shop;

/// <summary>One offer of the shop: an item or currency pack with its price, or a bundle with its rewards.</summary>
internal sealed class ItemShop : ItemList
{
    public const string SOLD_TEXT = "Sold";
    public const string DOLLAR_FORMAT = "$ {0:0.00}";
    private const string AMOUNT_FORMAT = "#,##0";

    public Label? txtNamePack;
    public Label? txtNum;
    public Label? txtPrice;
    public Label? txtBought;
    public Image? imgIcon;
    public Image? imgCategoryPrice;
    public ButtonMultiAction? btnBuy;
    public SceneObject? groupBundlePack;
    public Image[] bundleRewards = [];

    public ItemValues? m_ItemReward;
    public ShopItem? m_ShopItem;
    public BundlePackDetail? m_ItemBundlePack;
    public float m_ValueBuy;
    private Action<ItemValues, ShopItem, float>? actionBuy;
    private Action<BundlePackDetail>? actionBuyBundle;
    private bool buyBound;

    /// <summary>An offer: its name in its rarity's colour, the amount with any bonus, the icon, and the price or "Sold".</summary>
    public void SetValue(TypeTabShop tab, ItemValues itemValue, ShopItem shopItem, Action<ItemValues, ShopItem, float> actionButtonBuy)
    {
        BindBuy();
        m_ItemReward = itemValue;
        m_ShopItem = shopItem;
        m_ItemBundlePack = null;
        actionBuy = actionButtonBuy;
        actionBuyBundle = null;
        // Null means the offer has no price in this tab. The stored value then becomes 0, and the
        // null is still needed below to keep the button from being pressed.
        float? price = ShopController.OfferPrice(tab, itemValue, shopItem);
        m_ValueBuy = price ?? 0f;
        var tables = CSVLoad.Instance;
        if (txtNamePack != null)
        {
            txtNamePack.Content = itemValue.nameItem;
            var colors = CellStyle.Of().colorRarityList;
            int rarity = itemValue.GetRarity();
            // A rarity past the end of the colour list falls back to white instead of failing.
            txtNamePack.Color = rarity < colors.Length ? colors[rarity] : Color.White;
        }
        if (txtNum != null) txtNum.Content = AmountText(itemValue);
        if (imgIcon != null) imgIcon.Sprite = Icon(tab, itemValue, tables);
        var currency = (RewardType)shopItem.curencyIndex;
        bool sellable = !shopItem.isBought && price != null;
        txtBought?.SceneObject.SetActive(shopItem.isBought);
        txtPrice?.SceneObject.SetActive(!shopItem.isBought);
        // The currency picture is hidden for dollar prices because PriceText already puts the sign
        // into the text.
        imgCategoryPrice?.SceneObject.SetActive(!shopItem.isBought && currency != RewardType.Dollar);
        if (txtPrice != null) txtPrice.Content = PriceText(currency, m_ValueBuy);
        if (imgCategoryPrice != null) imgCategoryPrice.Sprite = tables.Sprites.GetUnitOnItem(currency);
        if (btnBuy != null) btnBuy.Interactable = sellable;
        groupBundlePack?.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>A bundle: its name, its shown price and one picture per reward.</summary>
    public void SetValue(BundlePackDetail itemData, Action<BundlePackDetail> actionButtonBuy)
    {
        BindBuy();
        m_ItemBundlePack = itemData;
        // Clearing the item fields matters for reuse, and the other overload clears the bundle:
        // CheckAcceptBuy tests the bundle first, so one left behind would win over a newer item.
        m_ItemReward = null;
        m_ShopItem = null;
        actionBuyBundle = actionButtonBuy;
        actionBuy = null;
        m_ValueBuy = itemData.price;
        if (txtNamePack != null)
        {
            txtNamePack.Content = itemData.namePack;
            txtNamePack.Color = Color.White;
        }
        if (txtNum != null) txtNum.Content = itemData.description;
        if (imgIcon != null) imgIcon.Sprite = CSVLoad.Instance.Sprites.GetSprite(ItemSpriteList.spritesBundlePack, itemData.id);
        txtBought?.SceneObject.SetActive(false);
        txtPrice?.SceneObject.SetActive(true);
        imgCategoryPrice?.SceneObject.SetActive(false);
        // A price of zero or less is shown as free; the button stays usable either way.
        if (txtPrice != null) txtPrice.Content = itemData.price > 0f ? PriceText(RewardType.Dollar, itemData.price) : ShopTexts.FREE;
        if (btnBuy != null) btnBuy.Interactable = true;
        groupBundlePack?.SetActive(true);
        // Walks the picture slots and not the rewards: with four slots and two rewards the last
        // two are hidden, and rewards beyond the slots are not drawn.
        for (int i = 0; i < bundleRewards.Length; i++)
        {
            bool shown = i < itemData.lstRewards.Length;
            bundleRewards[i].SceneObject.SetActive(shown);
            if (shown) bundleRewards[i].Sprite = itemData.lstRewards[i].sprite;
        }
        SceneObject.SetActive(true);
    }

    /// <summary>A copied cell's button still names the template's handler: each cell binds its own once.</summary>
    private void BindBuy()
    {
        if (buyBound || btnBuy == null) return;
        btnBuy.onClick.Clear();
        btnBuy.onClick.Add(ButtonBuy);
        buyBound = true;
    }

    /// <summary>The buy button asks first.</summary>
    public void ButtonBuy() => PopupMessageManager.ShowPoupYesNo(this, ShopTexts.TITLE_PURCHASE, ShopTexts.ASK_BUY, CheckAcceptBuy);

    /// <summary>
    /// Runs after the confirmation and reads the cell's fields at that moment, not those from the
    /// time of the press. A cell with no data set does nothing.
    /// </summary>
    public void CheckAcceptBuy()
    {
        if (m_ItemBundlePack != null) actionBuyBundle?.Invoke(m_ItemBundlePack);
        else if (m_ItemReward != null && m_ShopItem != null) actionBuy?.Invoke(m_ItemReward, m_ShopItem, m_ValueBuy);
    }

    /// <summary>"+amount", then the bonus: "+amount +bonus" for a "/1day" bonus, "+amount +bonus%" for a percentage.</summary>
    public static string AmountText(ItemValues row)
    {
        // With an amount of 1200, an empty bonus gives "+1,200", a bonus of "20" gives "+1,200
        // +20%" and "50/1day" gives "+1,200 +50/1day". The slash alone decides between the last
        // two forms.
        string amount = row.amount.ToString(AMOUNT_FORMAT, CultureInfo.InvariantCulture);
        if (row.bonus.Length == 0) return "+" + amount;
        return row.bonus.Contains('/') ? $"+{amount} +{row.bonus}" : $"+{amount} +{row.bonus}%";
    }

    /// <summary>
    /// Dollars get two decimals, so 4.99 becomes "$ 4.99". Other currencies print the plain number
    /// after a space, beside the currency picture.
    /// </summary>
    private static string PriceText(RewardType currency, float price) => currency == RewardType.Dollar
        ? string.Format(CultureInfo.InvariantCulture, DOLLAR_FORMAT, price)
        : " " + price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The three currency tabs pick from their own sprite list by the item's id; any other tab
    /// derives the icon from the reward's type, id and amount.
    /// </summary>
    private static string? Icon(TypeTabShop tab, ItemValues row, CSVLoad tables) => tab switch
    {
        TypeTabShop.ShopGold => tables.Sprites.GetSprite(ItemSpriteList.spritesCoin, row.idItem),
        TypeTabShop.ShopGem => tables.Sprites.GetSprite(ItemSpriteList.spritesGem, row.idItem),
        TypeTabShop.ShopPower => tables.Sprites.GetSprite(ItemSpriteList.spritesPower, row.idItem),
        _ => ItemIcons.ForReward(row.rewardType, row.idItem, row.amount, tables),
    };
}
