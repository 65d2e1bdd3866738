using Vintrel.Game.User;

namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private ItemValues[] PriceRows => itemValuesData?.lstItemValues ?? [];

    /// <summary>
    /// The price row of (kind, id): <paramref name="id"/> rows after the first row of that kind
    /// (shared). A new empty row when no row has that kind, and also when that position is past the
    /// table or holds another item's row, so no caller reads another item's prices.
    /// </summary>
    public ItemValues GetItemValues(RewardType rewardType, int id) => FindItemValues(rewardType, id) ?? new ItemValues();

    /// <summary>The price row at an index (shared); null outside the table.</summary>
    public ItemValues? GetItemValuesByID(int index) => index >= 0 && index < PriceRows.Length ? PriceRows[index] : null;

    public ItemUnlockByLevel GetItemUnlockByLevel(int index) =>
        (itemsUnlockByLevelData ?? throw new InvalidOperationException("The unlock-by-level table is not set.")).lstItems[index];

    /// <summary>The price row of (kind, id) when the table has it where the lookup looks; null otherwise.</summary>
    public ItemValues? FindItemValues(RewardType rewardType, int id)
    {
        int first = Array.FindIndex(PriceRows, row => row.rewardType == rewardType);
        int index = first + id;
        if (first < 0 || id < 0 || index >= PriceRows.Length)
        {
            return null;
        }
        ItemValues row = PriceRows[index];
        return row.rewardType == rewardType && row.idItem == id ? row : null;
    }

    public BundlePackDetail[] GetLstBundlePacks() => Table(bundlePacksData).lstBundlePacks;

    public ChestRewardElement[] LoadedChestRewardElements => chestRewardElements?.lstElements ?? [];

    public ChestRewardElement[] LoadedShopElements => shopElementsData?.lstElements ?? [];

    public ChestRewardElement GetChestRewardElement(int id) => Table(chestRewardElements).lstElements[id];

    public ChestRewards GetChestRewards(ChestType chestType) => Table(chestsRewardsData).lstChests[(int)chestType];

    public ChestRewardElement GetShopElement(int id) => Table(shopElementsData).lstElements[id];

    /// <summary>The first container of a shop tab (shared); a new empty container when the tab has no rows.</summary>
    public ShopContainer GetShopContainer(TypeTabShop shopType) =>
        shopData?.lstElements.Find(container => container.shopType == shopType) ?? new ShopContainer();

    /// <summary>The first limited promotion whose id is the pack's; null when none.</summary>
    public LimitedPromotion? GetSpecialPack(TypeSpecialPack type) =>
        Array.Find(limitedPromotionData?.listPack ?? [], pack => pack.id == (int)type);

    public MailConfig GetMailConfig(int index) => Table(mailConfigData).lstMailConfig[index];

    public Reward[]? GetListRewardFromMail(int index) => GetMailConfig(index).rewards;

    /// <summary>The first notification row of a type; row 0 when none matches.</summary>
    public LocalNotifiConfig GetLocalNotifi(TypeNotifi typeNotifi)
    {
        LocalNotifiConfig[] rows = Table(localNotifiData).lstNotifiConfig;
        return Array.Find(rows, row => row.typeNotifi == typeNotifi) ?? rows[0];
    }

    public DailyRewardElement[] GetLstDailyReward() => Table(dailyRewardData).lstDailyRewards;

    public Reward? GetDailyReward(int date) => GetLstDailyReward()[date].reward;

    /// <summary>The seasonal day at an index; null outside the table.</summary>
    public XmasLoginReward? GetXmasReward(int idXmasReward)
    {
        XmasLoginReward[] days = xmasLoginRewards?.lstXmasConfig ?? [];
        return idXmasReward >= 0 && idXmasReward < days.Length ? days[idXmasReward] : null;
    }

    public List<ItemReward> GetLeaderBoardReward(LeaderBoardType leaderBoardType, LeaderBoardPeriod leaderBoardPeriod) =>
        Table(leaderboardRewardsData).lstLBReward[(int)leaderBoardType].itemsLeaderBoards[(int)leaderBoardPeriod].itemRewards;

    public Reward[] GetLeaderBoardRewardElement(LeaderBoardType leaderBoardType, LeaderBoardPeriod leaderBoardPeriod, int rank) =>
        GetLeaderBoardReward(leaderBoardType, leaderBoardPeriod)[rank].rewards;

    /// <summary>The entry of a floor index: position id modulo 100. A table without entries is a data error.</summary>
    public TOEReward GetTOEReward(int id)
    {
        if (id < 0) throw new ArgumentOutOfRangeException(nameof(id), id, "A tower id is never negative.");
        List<TOEReward> entries = Table(tOERewardsData).lstTOEReward;
        return entries.Count > 0 ? entries[id % TOERewardsScriptableObject.ENTRIES] : throw new TableDataException(ScriptableObjectContainer.DEFAULT_LINK + "TOERewards", -1, 0, null, "the tower has no reward entries.");
    }
}
