/*
 * Numbers the per-user timers from 0 without gaps, which is what lets the last value serve as
 * their count.
 */
namespace Vintrel.Game;

/// <summary>The per-user timer kinds; <see cref="Limit"/> is the count.</summary>
public enum TimerType
{
    RefreshLeague = 0,
    RefreshShopNormal = 1,
    RefreshShopLeague = 2,
    RefreshShopClan = 3,
    DailyReward = 4,
    RefreshTimeResetLeage = 5,
    RefreshNormalChest = 6,
    RefreshPlatiumChest = 7,
    RefreshSocial = 8,
    SendGiftToMember = 9,
    /// <summary>
    /// These five follow the order of ClassType, so 10 plus the class value gives the kind: Mage is
    /// 4, giving 14.
    /// </summary>
    AssignKnightToTOE = 10,
    AssignClericToTOE = 11,
    AssignArcherToTOE = 12,
    AssignAssassinToTOE = 13,
    AssignMageToTOE = 14,
    TimePower = 15,
    ShopDiscount = 16,
    VideoAdsLimit = 17,
    WorldBossTimes = 18,
    ClanBossTimes = 19,
    DailyQuest = 20,
    RefreshOpenBigBoss = 21,
    RefreshOpenMiniBoss = 22,
    TimeDailyChecker = 23,
    TimeLoginGame = 24,
    ShowRate = 25,
    XmasDailyReward = 26,
    Limit = 27,
}
