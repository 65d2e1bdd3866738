namespace Vintrel.Game.Social;

/// <summary>A member's role in a clan; stored as its number.</summary>
internal enum TypeRoleMemberClan
{
    ClanMaster = 0,
    ClanDeputy = 1,
    ClanMember = 2,
}
