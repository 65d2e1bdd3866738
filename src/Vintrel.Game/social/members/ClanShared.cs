namespace Vintrel.Game.Social;

/// <summary>The player's own member entry in the clan last shown or fought for, handed between the clan screens.</summary>
internal static class ClanShared
{
    public static ClanMemberRole? CLAN_MEMBER_CURRENT;
}
