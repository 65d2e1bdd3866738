namespace Vintrel.Game.User;

/// <summary>Free-chest state.</summary>
public sealed class UserChest
{
    public const int FREE_NORMAL_CHESTS = 5;

    public bool isEnableFreeChestNormal;
    public bool isEnableFreeChestPrenium;
    public int amountNormalChestOpened;

    public UserChest Clone() => (UserChest)MemberwiseClone();

    /// <summary>Both free chests available; the opened count is left as it was.</summary>
    public void InitDataUserChest()
    {
        isEnableFreeChestNormal = true;
        isEnableFreeChestPrenium = true;
    }

    public bool CanGetFreeNormalChest() => amountNormalChestOpened < FREE_NORMAL_CHESTS;
}
