namespace Vintrel.Game.Social;

/// <summary>The display part of a ranking entry: whose entry it is and how it is drawn.</summary>
internal sealed class RankingInfo
{
    public string id = string.Empty;
    public string nameView = string.Empty;
    public string avatar = "0";
    public string frameAvatar = "0";

    public RankingInfo()
    {
    }

    public RankingInfo(RankingInfo other)
    {
        id = other.id;
        nameView = other.nameView;
        avatar = other.avatar;
        frameAvatar = other.frameAvatar;
    }
}

/// <summary>Extra clan-list facts an entry can carry; the game writes none.</summary>
internal sealed class RankingSubInfo
{
    public int amountMemberInClan;
    public bool isSendRequestToClan;

    public RankingSubInfo()
    {
    }

    public RankingSubInfo(RankingSubInfo other)
    {
        amountMemberInClan = other.amountMemberInClan;
        isSendRequestToClan = other.isSendRequestToClan;
    }
}
