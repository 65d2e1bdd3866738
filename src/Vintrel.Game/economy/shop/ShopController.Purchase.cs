using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

internal sealed partial class ShopController
{
    public const string DAILY_BONUS = "/1day";
    public const int DAILY_BONUS_ID_1 = 0;
    public const int DAILY_BONUS_ID_2 = 1;
    public static readonly int[] QuestKeyGoldBought = [5, 0, 1];

    /// <summary>The login-day discount as the shop screen last showed it; purchases made meanwhile use its kind up.</summary>
    public LoginDayDiscount discount = LoginDayDiscount.None;

    /// <summary>A purchase is being paid or saved: another click on Buy does nothing until it ends.</summary>
    public bool IsBuying { get; private set; }

    /// <summary>Works the login-day discount out anew from the record (at every list load).</summary>
    public LoginDayDiscount LoadDiscount() => discount = LoginDayDiscount.Of(Record.dailyReward.numDailyLogin, Record.userShop);

    /// <summary>
    /// The price row a slot shows and grants: Gem-tab rows other than items 0 and 1 and every Gold-tab
    /// row raised by a discount of their kind, the rolled tabs' amount the slot's own; on the Gem tab
    /// the two daily offers show as bought while their flags hold. Null when the slot names no row.
    /// </summary>
    public ItemValues? OfferRow(TypeTabShop tab, ShopItem slot)
    {
        if (Tables.GetItemValuesByID(slot.id) is not { } found) return null;
        var row = new ItemValues(found);
        var shop = Record.userShop;
        if ((tab == TypeTabShop.ShopGem && discount.Kind == RewardType.Gem && row.idItem is not (DAILY_BONUS_ID_1 or DAILY_BONUS_ID_2))
            || (tab == TypeTabShop.ShopGold && discount.Kind == RewardType.Gold))
        {
            row.amount = discount.Raise(row.amount);
        }
        if (tab is TypeTabShop.ShopNormal or TypeTabShop.ShopClan or TypeTabShop.ShopLeague) row.amount = slot.amount;
        if (tab == TypeTabShop.ShopGem && ((row.idItem == DAILY_BONUS_ID_1 && shop.isEnableShopAutoSoulStone01) || (row.idItem == DAILY_BONUS_ID_2 && shop.isEnableShopAutoSoulStone02)))
        {
            slot.isBought = true;
        }
        return row;
    }

    /// <summary>
    /// The slot's price: the row's last buy price in the slot's currency, as it stands on the catalogue
    /// tabs and times the amount on the rolled ones (power of 90, 60 and 30 for 100, 80 and 60). Null
    /// when the row has no price in that currency.
    /// </summary>
    public static float? OfferPrice(TypeTabShop shopTab, ItemValues row, ShopItem slot)
    {
        int last = Array.FindLastIndex(row.priceBuy, price => (int)price.currency == slot.curencyIndex);
        if (last < 0) return null;
        float unit = row.priceBuy[last].price;
        if (shopTab is TypeTabShop.ShopBundlePack or TypeTabShop.ShopGold or TypeTabShop.ShopGem or TypeTabShop.ShopPower) return unit;
        if (row.rewardType == RewardType.Power && row.amount is 90 or 60 or 30) return row.amount switch { 90 => 100, 60 => 80, _ => 60 };
        return unit * row.amount;
    }

    /// <summary>
    /// Buys an offer in its slot's currency: a shortage says so and takes nothing; a stored payment
    /// grants it. A real-money offer is never charged: it is unavailable (a developer build may
    /// confirm it through <see cref="DevelopmentStore"/>, on the Gem tab only). <paramref name="done"/>
    /// learns whether the offer was granted and saved.
    /// </summary>
    public void ActionBuyByRewardType(ItemValues itemReward, ShopItem shopItem, float price, Action<bool>? done = null)
    {
        if (IsBuying || shopItem.isBought) return;
        IsBuying = true;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this);
        var record = Record;
        int whole = (int)price;
        var currency = (RewardType)shopItem.curencyIndex;
        void Grant(bool paid, Action giveBack)
        {
            if (paid) RewardPurchaseSuccess(itemReward, shopItem, done, giveBack);
            else End(false, done);
        }
        switch (currency)
        {
            case RewardType.Gold or RewardType.Gem or RewardType.LeaguePoint:
                if (!record.userInfo.CheckEnougItem(currency, whole)) Short(currency, done);
                else record.SubItem(currency, whole, paid => Grant(paid, () =>
                {
                    record.userInfo.SetAmountByRewardType(currency, whole);
                    GiveBackSaved(record, done);
                }));
                break;
            case RewardType.ClanPoint when record.userClan is { } clan:
                if (clan.pointClan < whole) Short(currency, done);
                else clan.SubPointClan(whole, paid => Grant(paid, () =>
                {
                    clan.pointClan += whole;
                    GiveBackSaved(record, done);
                }));
                break;
            case RewardType.Dollar when shopType == TypeTabShop.ShopGem && DevelopmentStore.ConfirmsPurchases(Engine.Settings):
                RewardPurchaseSuccess(itemReward, shopItem, done);
                break;
            case RewardType.Dollar:
                Unavailable(done);
                break;
            default:
                End(false, done);
                break;
        }
    }

    /// <summary>
    /// Takes a bundle: a bundle priced 0 is a gift and is granted; one with a price is a real-money
    /// offer and unavailable (unless a developer build confirms it).
    /// </summary>
    public void ActionBuyByBundlePack(BundlePackDetail bundle, Action<bool>? done = null)
    {
        if (IsBuying) return;
        IsBuying = true;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this);
        if (bundle.price > 0f && !DevelopmentStore.ConfirmsPurchases(Engine.Settings))
        {
            Unavailable(done);
            return;
        }
        Utils.LIST_REWARD_UI = [.. bundle.lstRewards];
        try
        {
            RewardDataFromList(bundle.lstRewards, ok => Granted(ok, bundle.lstRewards, done));
        }
        catch (Exception error)
        {
            GrantNotPrepared(error, done);
        }
    }

    /// <summary>
    /// Grants a paid offer: its amount raised by an integer bonus percentage, the "/1day" offers'
    /// flags, the gold quest, the discount used up and the slot marked bought; then one save. An error
    /// before the save undoes the shop's flags and the bought mark, runs <paramref name="giveBack"/>
    /// (the payment returned and saved) and reports the purchase failed.
    /// </summary>
    public void RewardPurchaseSuccess(ItemValues itemReward, ShopItem shopItem, Action<bool>? done = null, Action? giveBack = null)
    {
        var shop = Record.userShop;
        var flags = ShopFlags.Of(shop, shopItem);
        try
        {
            GrantOffer(itemReward, shopItem, shop, done);
        }
        catch (Exception error)
        {
            flags.Restore(shop, shopItem);
            if (giveBack == null) GrantNotPrepared(error, done);
            else
            {
                LogNotPrepared(error);
                giveBack();
            }
        }
    }

    private void GrantOffer(ItemValues itemReward, ShopItem shopItem, UserShop shop, Action<bool>? done)
    {
        int amount = itemReward.amount;
        if (int.TryParse(itemReward.bonus, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int bonus)) amount += amount * bonus / 100;
        else if (itemReward.bonus.Contains(DAILY_BONUS, StringComparison.Ordinal))
        {
            if (itemReward.idItem == DAILY_BONUS_ID_1)
            {
                shop.isEnableShopAutoSoulStone01 = true;
                shop.numEnableShopAutoSoulStone01 = 0;
            }
            else if (itemReward.idItem == DAILY_BONUS_ID_2) shop.isEnableShopAutoSoulStone02 = true;
        }
        var reward = new Reward(new RewardMail { rewardType = itemReward.rewardType, itemID = itemReward.idItem, amountReward = amount }, Tables)
        {
            name = itemReward.nameItem,
        };
        if (reward.rewardType == RewardType.Gold) RecordNeighbours.Current.SetNumberRequireCompleted(QuestKeyGoldBought);
        discount.MarkUsed(shop);
        Reward[] granted = [reward];
        Utils.LIST_REWARD_UI = granted;
        shopItem.isBought = true;
        RewardDataFromList(granted, ok => Granted(ok, granted, done));
    }

    private void Granted(bool ok, Reward[] rewards, Action<bool>? done)
    {
        if (ok)
        {
            Utils.LIST_REWARD_UI = rewards;
            this.PostEvent(EventID.UpdateEconomic);
            if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.PanelReward, false, 0);
        }
        End(ok, done);
    }

    /// <summary>Saves the payment given back (kept in memory for the next save if this one fails), then reports the failure.</summary>
    private void GiveBackSaved(UserData record, Action<bool>? done)
    {
        UserInfo.PostUpdateEconomic();
        ServerManager.Save(_ => GrantFailed(done), record, true);
    }

    private static void LogNotPrepared(Exception error) =>
        CommonDebug.LogWarning($"A shop grant could not be prepared; nothing is granted: {error.Message}");

    private void GrantNotPrepared(Exception error, Action<bool>? done)
    {
        LogNotPrepared(error);
        GrantFailed(done);
    }

    /// <summary>A grant that could not be made: the error prompt, and the purchase ends ungranted.</summary>
    private void GrantFailed(Action<bool>? done)
    {
        PopupMessageManager.ShowPoupOk(this, TITLE_ERROR, MESSAGE_TRY_LATER);
        End(false, done);
    }

    /// <summary>The shop state a grant's preparation changes, to put back when it fails.</summary>
    private readonly record struct ShopFlags(bool Daily1, int Daily1Days, bool Daily2, bool GemDiscountUsed, bool GoldDiscountUsed, bool Bought)
    {
        public static ShopFlags Of(UserShop shop, ShopItem slot) => new(shop.isEnableShopAutoSoulStone01, shop.numEnableShopAutoSoulStone01,
            shop.isEnableShopAutoSoulStone02, shop.isPayOnceDiscount_SoulStone, shop.isPayOnceDiscount_Gold, slot.isBought);

        public void Restore(UserShop shop, ShopItem slot)
        {
            shop.isEnableShopAutoSoulStone01 = Daily1;
            shop.numEnableShopAutoSoulStone01 = Daily1Days;
            shop.isEnableShopAutoSoulStone02 = Daily2;
            shop.isPayOnceDiscount_SoulStone = GemDiscountUsed;
            shop.isPayOnceDiscount_Gold = GoldDiscountUsed;
            slot.isBought = Bought;
        }
    }

    private void Short(RewardType currency, Action<bool>? done)
    {
        PopupMessageManager.ShowPoupOk(this, ShopTexts.TITLE_PURCHASE, ShopTexts.NotEnough(currency)!);
        End(false, done);
    }

    private void Unavailable(Action<bool>? done)
    {
        PopupMessageManager.ShowPoupOk(this, DevelopmentStore.TITLE_UNAVAILABLE, DevelopmentStore.MESSAGE_UNAVAILABLE);
        End(false, done);
    }

    private void End(bool granted, Action<bool>? done)
    {
        PopupMessageManager.HideLoadingCircle(this);
        IsBuying = false;
        done?.Invoke(granted);
    }
}
