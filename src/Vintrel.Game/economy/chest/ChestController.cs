using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// Sells and opens chests: one or ten bought with a currency or a key, a free one on its timer, one for
/// a watched video, and the gift paid with ten premium-chest points. Every opening draws the rewards and
/// changes the record in memory first (the rewards, the price taken, the premium points) and then saves
/// it once, so a failed save keeps all of them together for the next save and never leaves chests
/// unpaid. One opening runs at a time: a request while a save is under way does nothing.
/// </summary>
internal sealed class ChestController : Singleton<ChestController>
{
    public const string TITLE_WARNING = "Warning!";
    public const string NOT_ENOUGH_GOLD = "Not enough Gold!";
    public const string NOT_ENOUGH_SOUL_STONE = "Not enough Soul Stone!";
    public const string NOT_ENOUGH_CLAN_POINT = "Not enough Clan point!";
    public const int QUEST_PLACE_CHEST = 11;
    public const int GIFT_POINTS = UserInfo.MAX_PRENIUM_CHEST_POINT;

    public ChestRewards? m_Data;
    public List<Reward> m_ListGetReward = new();
    public List<Reward> m_FinalListReward = new();
    public string m_TextTitle = string.Empty;

    private bool opening;

    /// <summary>An opening's save has not reported yet.</summary>
    public bool isOpening => opening;

    private static UserData Record => (UserManager.s_Instance ?? throw new InvalidOperationException("Chests need the user manager.")).userData;

    private static CSVLoad Tables => CSVLoad.Instance;

    /// <summary>The last price entry the player can afford for <paramref name="amount"/> chests, else the first.</summary>
    public PriceInfo GetPrice(ChestType chestType, int amount)
    {
        PriceInfo[] prices = Tables.GetChestRewards(chestType).prices;
        if (prices.Length == 0) throw new InvalidOperationException($"The chest {chestType} has no price.");
        var info = Record.userInfo;
        for (int i = prices.Length - 1; i >= 0; i--)
        {
            if (info.CheckEnougItem(prices[i].currency, amount * (int)prices[i].price)) return prices[i];
        }
        return prices[0];
    }

    /// <summary>What <paramref name="numChest"/> chests cost in the entry's currency: ten cost nine in gold, gems or clan points, ten in keys.</summary>
    public static int ChargeOf(PriceInfo priceInfo, int numChest)
    {
        int each = (int)priceInfo.price;
        if (numChest == 1) return each;
        bool discounted = priceInfo.currency is RewardType.Gold or RewardType.Gem or RewardType.ClanPoint;
        return each * (discounted ? numChest - 1 : numChest);
    }

    /// <summary>The shortage message of a chest kind; none for a kind that is not sold.</summary>
    public static string? ShortageOf(ChestType chestType) => chestType switch
    {
        ChestType.ChestNormal => NOT_ENOUGH_GOLD,
        ChestType.ChestPrenium => NOT_ENOUGH_SOUL_STONE,
        ChestType.ChestSocial => NOT_ENOUGH_CLAN_POINT,
        _ => null,
    };

    /// <summary>Buys and opens <paramref name="numChest"/> chests; a shortage shows the kind's warning and changes nothing.</summary>
    public void BuyChest(ChestType chestType, int numChest, Action<List<Reward>, bool>? resultReward)
    {
        if (opening || numChest < 1 || ShortageOf(chestType) is not { } shortage) return;
        m_Data = Tables.GetChestRewards(chestType);
        PriceInfo priceInfo = GetPrice(chestType, numChest);
        int price = ChargeOf(priceInfo, numChest);
        m_TextTitle = shortage;
        var info = Record.userInfo;
        if (!info.CheckEnougItem(priceInfo.currency, price))
        {
            PopupMessageManager.ShowPoupOk(this, TITLE_WARNING, m_TextTitle);
            return;
        }
        info.SetAmountByRewardType(priceInfo.currency, -price);
        if (chestType == ChestType.ChestPrenium) info.SetAmountByRewardType(RewardType.PreniumChestPoint, numChest);
        Open(chestType, numChest, numChest, resultReward);
    }

    /// <summary>Opens one free chest; a normal or premium one also schedules the reminder of its next free opening.</summary>
    public void GetFreeChest(ChestType chestType, Action<List<Reward>, bool>? resultReward)
    {
        if (opening) return;
        m_Data = Tables.GetChestRewards(chestType);
        if (chestType == ChestType.ChestPrenium) Record.userInfo.SetAmountByRewardType(RewardType.PreniumChestPoint, 1);
        ScheduleReminder(chestType);
        Open(chestType, 1, 1, resultReward);
    }

    /// <summary>Opens one chest of the kind after a watched video: no quest progress, no points.</summary>
    public void GetFreeChestByVideoAds(ChestType chestType, Action<List<Reward>, bool>? resultReward)
    {
        if (opening) return;
        m_Data = Tables.GetChestRewards(chestType);
        Open(chestType, 1, 0, resultReward);
    }

    /// <summary>Pays ten premium-chest points for one chest of the kind; with fewer points nothing happens.</summary>
    public void GetFreeGift(ChestType chestType, Action<List<Reward>, bool>? resultReward)
    {
        var info = Record.userInfo;
        if (opening || info.preniumChestPoint < GIFT_POINTS) return;
        m_Data = Tables.GetChestRewards(chestType);
        info.SetAmountByRewardType(RewardType.PreniumChestPoint, -GIFT_POINTS);
        Open(chestType, 1, 0, resultReward);
    }

    /// <summary>Draws <paramref name="amountChest"/> chests of the loaded row; equal rewards are merged.</summary>
    public void GetRewardByType(ChestType chestType, int amountChest)
    {
        m_ListGetReward.Clear();
        if (m_Data == null) return;
        for (int i = 0; i < amountChest; i++)
        {
            m_Data.InitRewards();
            m_ListGetReward.AddRange(m_Data.GetReward());
        }
        m_FinalListReward = Reward.MergeListReward(m_ListGetReward);
    }

    public void SetQuestComplete(ChestType chestType, int numChest) =>
        RecordNeighbours.Current.SetNumberRequireCompleted([QUEST_PLACE_CHEST, (int)chestType, numChest]);

    /// <summary>Draws, grants into the record and saves once; the caller then hears the list and the save's result.</summary>
    private void Open(ChestType chestType, int amountChest, int questCount, Action<List<Reward>, bool>? resultReward)
    {
        opening = true;
        GetRewardByType(chestType, amountChest);
        UserInfo.PostUpdateEconomic();
        Reward.RewardAchievement(m_FinalListReward, Tables.Grants, ok =>
        {
            opening = false;
            resultReward?.Invoke(m_FinalListReward, ok);
            UserInfo.PostUpdateEconomic();
            this.PostEvent(EventID.ReloadPanelChest);
        });
        if (questCount > 0) SetQuestComplete(chestType, questCount);
    }

    private void ScheduleReminder(ChestType chestType)
    {
        (TypeNotifi kind, TimerType timer)? reminder = chestType switch
        {
            ChestType.ChestNormal => (TypeNotifi.ChestWooden, TimerType.RefreshNormalChest),
            ChestType.ChestPrenium => (TypeNotifi.ChestPrenium, TimerType.RefreshPlatiumChest),
            _ => null,
        };
        if (reminder is not { } due || LocalNotificationController.s_Instance is not { } notifications) return;
        int delay = Tables.GetValueTimer(due.timer);
        if (delay <= 0) return;
        var texts = Tables.GetLocalNotifi(due.kind);
        notifications.ScheduleLocalNotificationOnePush(texts.title, texts.content, delay, null);
    }
}
