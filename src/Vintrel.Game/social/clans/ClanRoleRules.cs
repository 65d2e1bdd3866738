namespace Vintrel.Game.Social;

/// <summary>
/// What the acting player's role in the stored member list allows. The actor is the signed-in player
/// (none when not a member); the clan transactions ask these inside the same commit as their change.
/// </summary>
internal static class ClanRoleRules
{
    private static bool Leads(ClanMemberRole? actor) => actor?.typeRole == TypeRoleMemberClan.ClanMaster;

    private static bool Manages(ClanMemberRole? actor) => actor?.typeRole is TypeRoleMemberClan.ClanMaster or TypeRoleMemberClan.ClanDeputy;

    /// <summary>The clan's own doings (the boss openings): any member.</summary>
    public static bool IsMember(ClanMemberRole? actor) => actor is not null;

    /// <summary>Accepting, rejecting and adding members: the leader or a vice leader.</summary>
    public static bool MayAdmit(ClanMemberRole? actor) => Manages(actor);

    /// <summary>The clan's name, emblem and frame: the leader.</summary>
    public static bool MayChangeSettings(ClanMemberRole? actor) => Leads(actor);

    /// <summary>The leader removes others; a member leaves themself, the leader only as the last member.</summary>
    public static bool MayRemove(ClanMemberRole? actor, string idUser, IReadOnlyCollection<ClanMemberRole> members) =>
        actor is not null && actor.idUser == idUser ? !Leads(actor) || members.Count == 1 : Leads(actor);

    /// <summary>The leader sets another member's role, never the leader's one (that is the hand-over).</summary>
    public static bool MayAssignRole(ClanMemberRole? actor, string idUser, TypeRoleMemberClan role) =>
        Leads(actor) && actor!.idUser != idUser && role != TypeRoleMemberClan.ClanMaster;

    /// <summary>The leader hands the leadership to another member.</summary>
    public static bool MayHandOver(ClanMemberRole? actor, string idUser) => Leads(actor) && actor!.idUser != idUser;

    /// <summary>Deleting the clan: only its last member, or a clan with no member left.</summary>
    public static bool MayDelete(ClanMemberRole? actor, IReadOnlyCollection<ClanMemberRole> members) =>
        members.Count == 0 || (actor is not null && members.Count == 1);
}
