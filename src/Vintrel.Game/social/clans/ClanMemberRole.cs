namespace Vintrel.Game.Social;

/// <summary>One member, or one join request (stored as a plain member), of a clan.</summary>
internal sealed class ClanMemberRole
{
    public string idUser = "";
    public TypeRoleMemberClan typeRole = TypeRoleMemberClan.ClanMember;
    public int levelClanReward;

    public ClanMemberRole() { }

    public ClanMemberRole(string idUser, TypeRoleMemberClan typeRole)
    {
        this.idUser = idUser;
        this.typeRole = typeRole;
    }

    public ClanMemberRole(ClanMemberRole other)
    {
        idUser = other.idUser;
        typeRole = other.typeRole;
        levelClanReward = other.levelClanReward;
    }

    public override string ToString() => $"[ClanMemberRole]{idUser},{typeRole}";
}

/// <summary>The stored wrapper of a member or request list: {"listMember":[...]}, in insertion order.</summary>
internal sealed class DataListMember
{
    public List<ClanMemberRole> listMember = new();
}
