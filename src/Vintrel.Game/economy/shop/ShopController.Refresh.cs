using System.Collections;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>What a click on a rolled tab's refresh button did.</summary>
internal enum RefreshOutcome
{
    Free,
    Paid,
    Short,
}

internal sealed partial class ShopController
{
    /// <summary>The per-user timer of a tab's free refresh; none outside the normal, clan and league tabs.</summary>
    public static TimerType? RefreshTimer(TypeTabShop tab) => tab switch
    {
        TypeTabShop.ShopNormal => TimerType.RefreshShopNormal,
        TypeTabShop.ShopClan => TimerType.RefreshShopClan,
        TypeTabShop.ShopLeague => TimerType.RefreshShopLeague,
        _ => null,
    };

    /// <summary>Whether a free refresh waits on the tab (false outside the normal, clan and league tabs).</summary>
    public bool IsEnableFreeRefresh(TypeTabShop tab)
    {
        var shop = Record.userShop;
        return tab switch
        {
            TypeTabShop.ShopNormal => shop.isEnableRefreshShopNormal,
            TypeTabShop.ShopClan => shop.isEnableRefreshShopClan,
            TypeTabShop.ShopLeague => shop.isEnableRefreshShopLeague,
            _ => false,
        };
    }

    /// <summary>Sets or clears the tab's free refresh (other tabs: nothing is set) and saves the record.</summary>
    public void SetEnableFreeRefresh(TypeTabShop tab, bool value)
    {
        var shop = Record.userShop;
        if (tab == TypeTabShop.ShopNormal) shop.isEnableRefreshShopNormal = value;
        else if (tab == TypeTabShop.ShopClan) shop.isEnableRefreshShopClan = value;
        else if (tab == TypeTabShop.ShopLeague) shop.isEnableRefreshShopLeague = value;
        ServerManager.Save(null, null, false);
    }

    public int GetPriceRefreshShop(TypeTabShop tab) => Record.userShop.GetPriceForRefreshShop(tab);

    /// <summary>The currency a paid refresh of the tab takes: league points on the league tab, Soul Stones on the normal one.</summary>
    public static RewardType? RefreshCurrency(TypeTabShop tab) => tab switch
    {
        TypeTabShop.ShopNormal => RewardType.Gem,
        TypeTabShop.ShopLeague => RewardType.LeaguePoint,
        _ => null,
    };

    /// <summary>
    /// The refresh button: a waiting free refresh is used (the paid count back to 0, the timer restarted
    /// by <paramref name="restartTimer"/>); otherwise the growing price is taken, and a shortage says so
    /// and changes nothing. The list is rolled anew in both cases.
    /// </summary>
    public RefreshOutcome ButtonRefresh(TypeTabShop tab, Action? restartTimer)
    {
        var record = Record;
        if (IsEnableFreeRefresh(tab))
        {
            SetEnableFreeRefresh(tab, false);
            record.userShop.ResetAmountRefreshShop(tab);
            UpdateDataToShop(tab);
            restartTimer?.Invoke();
            return RefreshOutcome.Free;
        }
        if (RefreshCurrency(tab) is { } currency)
        {
            int price = GetPriceRefreshShop(tab);
            if (!record.userInfo.CheckEnougItem(currency, price))
            {
                PopupMessageManager.ShowPoupOk(this, ShopTexts.TITLE_PURCHASE, ShopTexts.NotEnough(currency)!);
                return RefreshOutcome.Short;
            }
            record.SubItem(currency, price, null);
        }
        record.userShop.SetAmountRefreshShop(tab);
        ServerManager.Save(null, null, false);
        UpdateDataToShop(tab);
        return RefreshOutcome.Paid;
    }

    /// <summary>
    /// The refresh timer's check by the server time: a timer just made gives a free refresh and a new
    /// list (<paramref name="rolled"/>); a whole period passed gives a free refresh and restarts the
    /// timer; <paramref name="setNewTimer"/> restarts it in any case.
    /// </summary>
    public IEnumerator GetNewNumberRefreshTime(TypeTabShop tab, bool setNewTimer, Action? rolled)
    {
        if (RefreshTimer(tab) is not { } timer || TimeController.s_Instance is not { } time) yield break;
        bool keepOpen = false;
        int periods = 0;
        yield return time.CheckRewards(timer, (open, count) => (keepOpen, periods) = (open, count));
        if (keepOpen && periods == 0)
        {
            SetEnableFreeRefresh(tab, true);
            UpdateDataToShop(tab);
            rolled?.Invoke();
        }
        else if (periods > 0)
        {
            SetEnableFreeRefresh(tab, true);
            time.SetNewDataTimerDontGetTimeServer(timer, 0);
        }
        if (setNewTimer) time.SetNewDataTimerDontGetTimeServer(timer, 0);
    }
}
