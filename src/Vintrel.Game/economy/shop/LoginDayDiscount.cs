using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// The shop's discount of the login day: every 10th day 20 % more Soul Stones, else every 15th day
/// 20 % more Gold, else every 25th day 50 % more Soul Stones. A kind once used never shows again.
/// </summary>
internal readonly record struct LoginDayDiscount(int Percent, RewardType Kind)
{
    public const int NONE = -1;
    public const int DAY_10 = 10;
    public const int DAY_15 = 15;
    public const int DAY_25 = 25;
    public const int PERCENT_20 = 20;
    public const int PERCENT_50 = 50;

    public static readonly LoginDayDiscount None = new(NONE, RewardType.Gem);

    public bool IsOn => Percent != NONE;

    public static LoginDayDiscount Of(long numDailyLogin, UserShop shop)
    {
        LoginDayDiscount chosen = numDailyLogin % DAY_10 == 0 ? new(PERCENT_20, RewardType.Gem)
            : numDailyLogin % DAY_15 == 0 ? new(PERCENT_20, RewardType.Gold)
            : numDailyLogin % DAY_25 == 0 ? new(PERCENT_50, RewardType.Gem)
            : None;
        bool used = chosen.Kind == RewardType.Gem ? shop.isPayOnceDiscount_SoulStone : shop.isPayOnceDiscount_Gold;
        return chosen.IsOn && !used ? chosen : None;
    }

    /// <summary>The amount raised by the percentage (integer division).</summary>
    public int Raise(int amount) => IsOn ? amount + amount * Percent / 100 : amount;

    /// <summary>A purchase made while the discount shows uses its kind up.</summary>
    public void MarkUsed(UserShop shop)
    {
        if (!IsOn) return;
        if (Kind == RewardType.Gold) shop.isPayOnceDiscount_Gold = true;
        else shop.isPayOnceDiscount_SoulStone = true;
    }
}
