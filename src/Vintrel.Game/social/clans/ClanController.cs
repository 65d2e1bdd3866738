using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>
/// The one client of the clan database, kept for the whole run: it opens the database, settles the
/// player's join requests and loads the player's clan into <see cref="clanCurrent"/> at start, and offers
/// the reads, writes and transactions on clan documents the clan screens need. Every completion arrives
/// on the main loop; a null (false, 0, empty) report stands for a failure.
/// </summary>
internal sealed partial class ClanController : Singleton<ClanController>
{
    public const string ROOT_CLANSTRUCT = "CLANSTRUCT";
    public const string ROOT_CLANSTRUCT_NUMCLAN = "CLANNUM";
    public const string ROOT_CLANDATA = "CLANDATA";
    public const string ROOT_CLANDATA_EXPCLAN = ClanModel.MEMBER_EXP;
    public const string ROOT_CLANDATA_BOSSCLAN = ClanModel.MEMBER_BOSS;
    public const string ROOT_CLANDATA_CLANINFO = ClanModel.MEMBER_INFO;
    public const string ROOT_CLANDATA_LISTMEMBER = ClanModel.MEMBER_LIST_MEMBER;
    public const string ROOT_CLANDATA_LISTREQUEST = ClanModel.MEMBER_LIST_REQUEST;
    public const string ROOT_CLANDATA_LOGCLAN = ClanModel.MEMBER_LIST_LOG;
    public const string ROOT_CLANDATA_FRAMECLAN = ClanModel.MEMBER_LIST_FRAME;

    /// <summary>The clan database (configuration: the services' clan database).</summary>
    public IRealtimeDatabase? database;

    /// <summary>Members allowed per clan level, set where the client is made; at least one row.</summary>
    public List<ClanMemberLimit> listClanMemberLimit = new();

    /// <summary>The player's clan, or none.</summary>
    public ClanModel? clanCurrent;

    /// <summary>A copy of the player's own member entry, taken by the start-up load.</summary>
    public ClanMemberRole? memRoleCurrent;

    private DatabaseReference? root;

    /// <summary>The database's root; made when first asked for, so the client works before the start-up step that opens it.</summary>
    private DatabaseReference Root => root ??= (database ?? throw new InvalidOperationException("The clan client has no database.")).Root;

    /// <summary>Opens the clan database (keeps its root).</summary>
    public void InitDataClan() => root = Root;

    public IRealtimeDatabase getClanDatabase() => Root.Database;

    public static string ClanPath(string idClan) => ROOT_CLANDATA + "/" + idClan;

    public static string ClanPath(string idClan, string member) => ROOT_CLANDATA + "/" + idClan + "/" + member;

    public bool CheckHasJoinClan() => clanCurrent is not null && clanCurrent.GetIDClan().Length > 0;

    public string GetIDClanCurrent() => clanCurrent?.GetIDClan() ?? "";

    /// <summary>The limit of the row of the clan's level; the last row's when no row has that level.</summary>
    public int GetMemberLimit(ClanModel clanModel)
    {
        if (listClanMemberLimit.Count == 0) throw new InvalidOperationException("The clan client has no member-limit rows.");
        int level = clanModel.GetLevel();
        return (listClanMemberLimit.Find(row => row.levelClan == level) ?? listClanMemberLimit[^1]).clanMemLimit;
    }

    public TypeRoleMemberClan GetRoleInClanCurrent(string idUser) =>
        clanCurrent?.ListMember.Find(member => member.idUser == idUser)?.typeRole ?? TypeRoleMemberClan.ClanMember;

    public static bool CheckIsExistsUserOnList(string id, List<ClanMemberRole>? listMember) =>
        listMember is { Count: > 0 } && listMember.Exists(member => member.idUser == id);

    private static UserData? Record => UserManager.s_Instance?.userData;

    private static UserClan ClanState
    {
        get
        {
            var record = Record ?? throw new InvalidOperationException("The clan client needs the player's record.");
            return record.userClan ??= new UserClan();
        }
    }

    private static string LocalUserId => Record?.userInfo.id ?? "";

    private static string LocalUserName => Record?.userInfo.name ?? "";

    private void SaveRecord(bool withOverlay) => ServerManager.Save(null, null, withOverlay);

    private void SubmitClanRank(ClanModel clan, double value) =>
        RankingController.s_Instance?.SubmitToRaking(LeaderBoardType.ClanRank, clan, value, null);
}
