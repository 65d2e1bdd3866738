using System.Globalization;
using System.Text.Json;
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services.Operator;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The clan tab: every clan, most experience first, the chosen clan's info, members, join requests and
/// log, its experience edit, and adding and removing members through the clan client's join and leave
/// operations, within the member limit and with the member's own record following.
/// </summary>
internal sealed class PanelClanServer
{
    public const string m_DefineRequest = "Request";
    public const string m_DefineExp = "Exp";
    public const string m_DefineLevel = "Level";
    public const string m_DefineLog = "Log";

    private readonly ClanController clans;
    private readonly ServerManager server;
    private readonly IAdminRecords records;
    private readonly RankingController ranking;

    /// <summary>The clan client acts for the operator, whose credential opened <paramref name="records"/>.</summary>
    public PanelClanServer(ClanController clans, ServerManager server, OperatorCommands records, RankingController ranking)
    {
        clans.ActForOperator(records);
        this.clans = clans;
        this.server = server;
        this.records = records;
        this.ranking = ranking;
    }

    /// <summary>The clans last read, most experience first.</summary>
    public List<ClanModel> m_listClanData = new();

    public ClanModel? Current => clans.clanCurrent;

    /// <summary>Reads every clan and chooses the first; a failed or empty read changes nothing.</summary>
    public async Task<bool> LoadListClan()
    {
        var list = await Reported.Of<List<ClanModel>?>(done => clans.FindClanByName("", done));
        if (list is not { Count: > 0 }) return false;
        m_listClanData = list;
        ActionClickClan(list[0]);
        return true;
    }

    public void ActionClickClan(ClanModel clan) => clans.clanCurrent = clan;

    /// <summary>The info rows of the chosen clan (an empty clan without one).</summary>
    public IReadOnlyList<(string Title, string Value)> LoadInfoClan()
    {
        var clan = Current ?? new ClanModel();
        return
        [
            (m_DefineRequest, "List=" + clan.ListMemberRequest.Count.ToString(CultureInfo.InvariantCulture)),
            (m_DefineExp, clan.expClan.ToString(CultureInfo.InvariantCulture)),
            (m_DefineLevel, clan.GetLevel().ToString(CultureInfo.InvariantCulture)),
            (m_DefineLog, "List=" + clan.ListLog.Count.ToString(CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>Each join request as its id, "/" and the role's name.</summary>
    public IEnumerable<string> RequestRows() => (Current?.ListMemberRequest ?? []).Select(Row);

    /// <summary>The log, one "time : text" line each.</summary>
    public string LogText() => string.Concat((Current?.ListLog ?? []).Select(line => line.timeLog + " : " + line.contentLog + "\n"));

    public static string Row(ClanMemberRole member) => member.idUser + "/" + member.typeRole;

    /// <summary>Sets the chosen clan's experience and writes the clan; then reads the clans again.</summary>
    public async Task<AdminMessage?> ButtonUpdate(string expText)
    {
        if (Current is not { } clan) return new AdminMessage(AdminTexts.INPUT_ERROR, "No clan is chosen.");
        if (!float.TryParse(expText.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float exp) || !float.IsFinite(exp))
            return new AdminMessage(AdminTexts.INPUT_ERROR, $"\"{expText}\" is not a number.");
        clan.expClan = exp;
        var written = await Reported.Of<ClanModel?>(done => clans.SyncDataClan(done));
        if (written is null) return new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN);
        await LoadListClan();
        return null;
    }

    /// <summary>
    /// Removes a member as leaving does, and clears that player's clan in their record. The leader
    /// goes only as the last member.
    /// </summary>
    public async Task<AdminMessage?> ButtonRemoveMember(string idUser)
    {
        if (Current is not { } clan) return new AdminMessage(AdminTexts.DATA_NOTICE, "No clan is chosen.");
        var members = clan.ListMember;
        if (members.Find(m => m.idUser == idUser) is not { } member) return new AdminMessage(AdminTexts.DATA_NOTICE, $"{idUser} is not a member of this clan.");
        if (members.Count > 1 && member.typeRole == TypeRoleMemberClan.ClanMaster) return new AdminMessage(AdminTexts.DATA_NOTICE, AdminTexts.KICK_ALL_FIRST);
        var left = await Reported.Of<List<ClanMemberRole>?>(done => clans.KickOutClanMember(idUser, clan.GetIDClan(), done));
        if (left is null) return new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN);
        if (await OwnClan(idUser) == clan.GetIDClan()) await Reported.Of<string>(done => server.RunTransactionUserClanID(idUser, "", done));
        return null;
    }

    /// <summary>
    /// Adds a player as accepting a join request does, within the member limit, and sets the clan in
    /// their record. A player of another clan must leave it first.
    /// </summary>
    public async Task<AdminMessage?> ButtonAddMember(string idUser)
    {
        if (Current is not { } clan) return new AdminMessage(AdminTexts.DATA_NOTICE, "No clan is chosen.");
        if (ClanController.CheckIsExistsUserOnList(idUser, clan.ListMember)) return new AdminMessage(AdminTexts.DATA_NOTICE, $"{idUser} is already a member.");
        if (clan.ListMember.Count >= clans.GetMemberLimit(clan)) return new AdminMessage(AdminTexts.DATA_NOTICE, $"The clan is full ({clans.GetMemberLimit(clan)} members at its level).");
        string? own = await OwnClan(idUser);
        if (own is null) return new AdminMessage(AdminTexts.DATA_NOTICE, $"The record {idUser} is missing or cannot be read.");
        if (own.Length > 0 && own != clan.GetIDClan()) return new AdminMessage(AdminTexts.DATA_NOTICE, $"{idUser} is in the clan {own}; remove them there first.");
        string? refusal = null;
        var joined = await Reported.Of<ClanModel?>(done => clans.AgreeRequestMemberJoin(idUser, done, why => refusal = why));
        if (refusal is not null) return new AdminMessage(AdminTexts.DATA_NOTICE, refusal);
        if (joined is null) return new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN);
        await Reported.Of<string>(done => server.RunTransactionUserClanID(idUser, clan.GetIDClan(), done));
        return null;
    }

    /// <summary>Moves the clans whose name or id holds the trimmed text (any case) to the front; blank text does nothing.</summary>
    public bool OnChangeValueInputField(string text)
    {
        string wanted = text.Trim();
        if (wanted.Length == 0) return false;
        AdminSearch.MoveMatchesToFront(m_listClanData, clan =>
            clan.ClanInfo.nameClan.Contains(wanted, StringComparison.OrdinalIgnoreCase) || clan.GetIDClan().Contains(wanted, StringComparison.OrdinalIgnoreCase));
        return true;
    }

    /// <summary>
    /// Deletes a clan through the clan client, as its last member leaving does, with its world-boss
    /// entry; a clan that still has members is refused, so no player's record keeps naming it.
    /// </summary>
    public async Task<AdminMessage?> ButtonRemove(ClanModel clan)
    {
        string idClan = clan.GetIDClan();
        var stored = await Reported.Of<ClanModel?>(done => clans.GetClanByID(idClan, done));
        if (stored is null) return new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN);
        if (stored.ListMember.Count > 0) return new AdminMessage(AdminTexts.DATA_NOTICE, AdminTexts.KICK_ALL_FIRST);
        if (!await Reported.Of<bool>(done => clans.RemoveClan(idClan, done))) return new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN);
        await Reported.Of<bool>(done => ranking.RemoveItemRanking(LeaderBoardType.WorldBoss, idClan, done));
        m_listClanData.RemoveAll(c => c.GetIDClan() == idClan);
        return null;
    }

    /// <summary>The players of <paramref name="users"/> who are not members of the chosen clan, as plain members.</summary>
    public List<ClanMemberRole> MemberCandidates(IEnumerable<ModelUserList> users) =>
        users.Where(u => !ClanController.CheckIsExistsUserOnList(u.idUser, Current?.ListMember))
            .Select(u => new ClanMemberRole(u.idUser, TypeRoleMemberClan.ClanMember)).ToList();

    /// <summary>The clan the player's own record names ("" for none); null when the record is missing or unreadable.</summary>
    private async Task<string?> OwnClan(string idUser)
    {
        if (await records.ReadRecordAsync(idUser) is not { } raw) return null;
        try
        {
            string? text = SyncUser.Parse(raw).userClan;
            return string.IsNullOrEmpty(text) ? "" : WireTexts.ReadObject<UserClan>(text)?.idClanJoin ?? "";
        }
        catch (Exception error) when (error is JsonException or WireRecordException)
        {
            return null;
        }
    }
}
