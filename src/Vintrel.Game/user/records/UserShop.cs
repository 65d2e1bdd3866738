/*
 * Keeps shop state in public fields and derives the refresh price of the normal and league tabs
 * from one counter each. GetPriceForRefreshShop only reads the counter, SetAmountRefreshShop
 * raises it and ResetAmountRefreshShop zeroes it, so the price of a refresh must be read before
 * that refresh is counted. Nothing here charges currency, rolls slots or saves.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.User;

/// <summary>Shop state: rolled slot lists, special-pack offers, refresh, upgrade and video counters, one-time discounts.</summary>
public sealed class UserShop
{
    private const int NORMAL_REFRESH_BASE = 50;
    private const int LEAGUE_REFRESH_BASE = 100;
    private const int ROUND_FROM = 50;

    public bool isEnableRefreshShopNormal = true;
    public bool isEnableRefreshShopLeague = true;
    public bool isEnableRefreshShopClan = true;
    /// <summary>
    /// The three rolled lists are null until assigned, unlike the special packs, which start empty.
    /// </summary>
    public List<ShopItem>? listShopNormal;
    public List<ShopItem>? listShopClan;
    public List<ShopItem>? listShopLeague;
    public List<SpecialPackItem> listSpecialPackItem = new();
    public int numUpgradeRunesAndWeapons;
    public int numUpgradeRunes;
    public bool isEnableShopAutoSoulStone01;
    public int numEnableShopAutoSoulStone01;
    public bool isEnableShopAutoSoulStone02;
    public bool isPayOnceDiscount_SoulStone;
    public bool isPayOnceDiscount_Gold;
    public int numWatchVideoAdsMastery;
    public int numWatchVideoAdsPrefix;
    public int numWatchVideoAdsChest;
    public int numWatchVideoAdsBossFight;
    public int numWatchVideoAds;
    public int amountRefreshedShopNormal;
    public int amountRefreshedShopLeague;

    /// <summary>1.5 to the power of the tab's paid refreshes times its base, cut to an integer; from 50 on rounded to tens.</summary>
    public int GetPriceForRefreshShop(TypeTabShop tab)
    {
        (int basePrice, int refreshes) = tab switch
        {
            TypeTabShop.ShopNormal => (NORMAL_REFRESH_BASE, amountRefreshedShopNormal),
            TypeTabShop.ShopLeague => (LEAGUE_REFRESH_BASE, amountRefreshedShopLeague),
            _ => (0, 0),
        };
        // Tabs without a base, such as the clan tab, cost 0 whatever the counters hold.
        if (basePrice == 0) return 0;
        // Two normal refreshes give 2.25 * 50 = 112.5, cut to 112 before the rounding to tens.
        int price = (int)(Math.Pow(1.5, refreshes) * basePrice);
        return price < ROUND_FROM ? price : Utils.RoundTo10(price);
    }

    public void SetAmountRefreshShop(TypeTabShop tab)
    {
        if (tab == TypeTabShop.ShopNormal) amountRefreshedShopNormal++;
        else if (tab == TypeTabShop.ShopLeague) amountRefreshedShopLeague++;
    }

    /// <summary>
    /// The next price falls back to the base, 50 or 100; other tabs are ignored.
    /// </summary>
    public void ResetAmountRefreshShop(TypeTabShop tab)
    {
        if (tab == TypeTabShop.ShopNormal) amountRefreshedShopNormal = 0;
        else if (tab == TypeTabShop.ShopLeague) amountRefreshedShopLeague = 0;
    }
}
