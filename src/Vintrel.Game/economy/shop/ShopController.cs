using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// The shop's manager: what each tab offers (the normal and league lists rolled by player level and
/// kept in the record, the fixed Gold, Gem and Power ranges, the bundles), their refreshes, the buy
/// flow and the special-pack offers.
/// </summary>
internal sealed partial class ShopController : Singleton<ShopController>, ISpecialPackOffers
{
    public const int INDEX_SHOPGOLD_MIN = 195;
    public const int INDEX_SHOPGOLD_MAX = 200;
    public const int INDEX_SHOPGEM_MIN = 187;
    public const int INDEX_SHOPGEM_MAX = 194;
    public const int INDEX_SHOPPOWER_MIN = 183;
    public const int INDEX_SHOPPOWER_MAX = 186;

    /// <summary>The tab the shop opens on; every caller writes it before opening the shop.</summary>
    public TypeTabShop shopType = TypeTabShop.ShopNormal;

    /// <summary>Raised when a tab is chosen from outside the shop screen (the open screen shows it).</summary>
    public event Action? TabChosen;

    /// <summary>The pack the special-pack screen selects when it opens.</summary>
    public TypeSpecialPack typeSpecialPack = TypeSpecialPack.Non;

    private static UserData Record => (UserManager.s_Instance ?? throw new InvalidOperationException("The shop needs the user manager.")).userData;

    private static CSVLoad Tables => CSVLoad.Instance;

    /// <summary>Names the tab the shop shows; an open shop screen turns to it.</summary>
    public void ChooseTab(TypeTabShop tab)
    {
        shopType = tab;
        TabChosen?.Invoke();
    }

    /// <summary>The tab's slots; none for the clan tab and values outside the tabs. An empty rolled list is rolled first.</summary>
    public List<ShopItem>? GetShopItem(TypeTabShop typeCategoryShop)
    {
        var shop = Record.userShop;
        switch (typeCategoryShop)
        {
            case TypeTabShop.ShopNormal:
                if (shop.listShopNormal is not { Count: > 0 }) UpdateDataToShop(TypeTabShop.ShopNormal);
                return shop.listShopNormal;
            case TypeTabShop.ShopLeague:
                if (shop.listShopLeague is not { Count: > 0 }) UpdateDataToShop(TypeTabShop.ShopLeague);
                return shop.listShopLeague;
            case TypeTabShop.ShopBundlePack:
                return GetListBundlePack();
            case TypeTabShop.ShopGold:
                return GetListShopByID(INDEX_SHOPGOLD_MIN, INDEX_SHOPGOLD_MAX);
            case TypeTabShop.ShopGem:
                return GetListShopByID(INDEX_SHOPGEM_MIN, INDEX_SHOPGEM_MAX);
            case TypeTabShop.ShopPower:
                return GetListShopByID(INDEX_SHOPPOWER_MIN, INDEX_SHOPPOWER_MAX);
            default:
                return null;
        }
    }

    /// <summary>Rolls the normal or league list anew into the record (saved with the next save); other tabs are ignored.</summary>
    public void UpdateDataToShop(TypeTabShop typeTabShop)
    {
        if (typeTabShop == TypeTabShop.ShopNormal) Record.userShop.listShopNormal = GetListShopNormal(typeTabShop);
        else if (typeTabShop == TypeTabShop.ShopLeague) Record.userShop.listShopLeague = GetListShopLeague(typeTabShop);
    }

    /// <summary>One slot per cell of the player's level bracket, each element drawn with equal chance.</summary>
    public List<ShopItem> GetListShopNormal(TypeTabShop typeTabShop) =>
        Bracket(typeTabShop).itemCells.Select(cell => cell.GetOneShopItemInLst()).ToList();

    /// <summary>
    /// One slot per cell of the player's level bracket, drawn by the elements' rates; a drawn rune goes
    /// into the library at once. The slot is paid in league points where its row takes them.
    /// </summary>
    public List<ShopItem> GetListShopLeague(TypeTabShop typeTabShop)
    {
        var slots = new List<ShopItem>();
        foreach (var cell in Bracket(typeTabShop).itemCells)
        {
            Reward reward = cell.GetOneRewardInLst();
            if (reward.rewardType == RewardType.Rune) LibraryUnlockItemsManager.s_Instance?.AddDataToLib(LibraryType.Rune, reward.id);
            ItemValues row = Tables.FindItemValues(reward.rewardType, reward.id)
                ?? throw new InvalidOperationException($"The price table has no row for the league shop's {reward.rewardType} {reward.id}.");
            slots.Add(new ShopItem(row.id, reward.amount, (int)LeagueCurrency(row), false));
        }
        return slots;
    }

    /// <summary>
    /// League points where the row takes them, else gold; a row priced in neither (power is sold for
    /// gems) takes its first buy currency, so no slot is ever offered at a price its row lacks.
    /// </summary>
    public static RewardType LeagueCurrency(ItemValues row)
    {
        if (row.priceBuy.Any(price => price.currency == RewardType.LeaguePoint)) return RewardType.LeaguePoint;
        if (row.priceBuy.Length == 0 || row.priceBuy.Any(price => price.currency == RewardType.Gold)) return RewardType.Gold;
        return row.priceBuy[0].currency;
    }

    /// <summary>One slot per price row from <paramref name="idFrom"/> to <paramref name="idTo"/>, both included, in the row's first buy currency.</summary>
    public List<ShopItem> GetListShopByID(int idFrom, int idTo)
    {
        var slots = new List<ShopItem>();
        for (int id = idFrom; id <= idTo; id++)
        {
            if (Tables.GetItemValuesByID(id) is not { } row) continue;
            var currency = row.priceBuy.Length > 0 ? row.priceBuy[0].currency : RewardType.Gold;
            slots.Add(new ShopItem(id, 1, (int)currency, false));
        }
        return slots;
    }

    /// <summary>One slot per bundle row.</summary>
    public List<ShopItem> GetListBundlePack() =>
        Tables.GetLstBundlePacks().Select((_, index) => new ShopItem(index, 1, (int)RewardType.Gold, false)).ToList();

    /// <summary>Appends a slot to the normal or the league list; other tabs are ignored.</summary>
    public void AddItemToShop(TypeTabShop typeTabShop, ShopItem shopItem)
    {
        var shop = Record.userShop;
        if (typeTabShop == TypeTabShop.ShopNormal) (shop.listShopNormal ??= new()).Add(shopItem);
        else if (typeTabShop == TypeTabShop.ShopLeague) (shop.listShopLeague ??= new()).Add(shopItem);
    }

    /// <summary>The "not enough" prompt of other screens: Yes opens the shop on the tab over the current panel.</summary>
    public void OpenPanelShopForBuyItem(TypeTabShop typeTabShop, RewardType item)
    {
        (string title, string text) = ShopTexts.NotEnoughPrompt(typeTabShop, item);
        shopType = typeTabShop;
        PopupMessageManager.ShowPoupYesNo(this, title, text, () => this.PostEventOpenPanel(PanelID.Shop, false, 0));
    }

    /// <summary>Grants the rewards into the record and saves it; <paramref name="actionResult"/> learns the save's result once.</summary>
    public void RewardDataFromList(Reward[] lstRewards, Action<bool> actionResult) =>
        Reward.RewardAchievement([.. lstRewards], Tables.Grants, actionResult);

    private static ItemShopsDistribute Bracket(TypeTabShop typeTabShop) =>
        Tables.GetShopContainer(typeTabShop).GetItemShopsDistribute(Record.userInfo.GetLevel());
}
