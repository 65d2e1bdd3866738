using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Economy;

/// <summary>The shop's pop-up titles and messages.</summary>
internal static class ShopTexts
{
    public const string TITLE_PURCHASE = "PURCHASE ITEM!";
    public const string ASK_BUY = "Do you want to buy this item?";
    public const string NOT_ENOUGH_GOLD = "Not enough Gold!";
    public const string NOT_ENOUGH_GEM = "Not enough Soul Stone!";
    public const string NOT_ENOUGH_CLAN_POINT = "Not enough Clan point!";
    public const string NOT_ENOUGH_LEAGUE_POINT = "Not enough League point!";
    public const string TITLE_NOT_ENOUGH_POWER = GameConfig.TEXT_TITLE_POWER;
    public const string ASK_MORE_POWER = GameConfig.TEXT_CONTENT_POWER;
    public const string TITLE_NOT_ENOUGH_LEAGUE_TICKET = "  Not enough League Ticket!";
    public const string ASK_MORE_LEAGUE_TICKET = "Do you want to buy more League Ticket?";
    public const string NEXT_FREE_REFRESH = "Next Free Refresh In: {0:D2}:{1:D2}:{2:D2}";
    public const string DISCOUNT_COUNTDOWN = "{0:D2}:{1:D2}:{2:D2}";
    public const string FREE = "FREE";

    /// <summary>The shortage message of a currency; none for a currency the shop does not take.</summary>
    public static string? NotEnough(RewardType currency) => currency switch
    {
        RewardType.Gold => NOT_ENOUGH_GOLD,
        RewardType.Gem => NOT_ENOUGH_GEM,
        RewardType.ClanPoint => NOT_ENOUGH_CLAN_POINT,
        RewardType.LeaguePoint => NOT_ENOUGH_LEAGUE_POINT,
        _ => null,
    };

    /// <summary>Title and text of the prompt that leads another screen into the shop; both empty outside the two shortages it knows.</summary>
    public static (string title, string text) NotEnoughPrompt(TypeTabShop tab, RewardType item) => (tab, item) switch
    {
        (TypeTabShop.ShopPower, _) => (TITLE_NOT_ENOUGH_POWER, ASK_MORE_POWER),
        (TypeTabShop.ShopNormal, RewardType.LeagueTicket) => (TITLE_NOT_ENOUGH_LEAGUE_TICKET, ASK_MORE_LEAGUE_TICKET),
        _ => (string.Empty, string.Empty),
    };
}
