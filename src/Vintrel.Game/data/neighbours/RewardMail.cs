/*
 * Carries one attachment's kind, item and amounts as plain mutable fields, with no checks here.
 */
namespace Vintrel.Game.Data;

/// <summary>One mail attachment.</summary>
public sealed class RewardMail
{
    public RewardType rewardType;
    public int itemID;
    public int amountReward;
    public RewardType specificType;
    public RarityType specificRarity;
    public int amountRecieveEachRequest;
}
