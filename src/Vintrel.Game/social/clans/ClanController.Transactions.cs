using System.Globalization;
using System.Text.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>
/// The transactions on clan documents. Each function works only from the stored value and the values
/// its own request captured, so it may run again on a newer value; a missing value is committed
/// unchanged, a text that gives no record aborts. The local clan follows what commits.
/// </summary>
internal sealed partial class ClanController
{
    /// <summary>What a transaction function does with an empty stored text.</summary>
    private enum EmptyText
    {
        Aborts,
        GivesNew,
        StaysUnchanged,
    }

    /// <summary>How a transaction ended: failed (an error or an abort), or committed with the stored value, which may be absent.</summary>
    private readonly record struct Ended(bool Failed, DataSnapshot? Committed);

    private void Transaction(string path, Func<MutableData, TransactionOutcome> update, Action<Ended> done) =>
        Root.Child(path).RunTransaction(update, result =>
        {
            bool failed = result.Error is not null || !result.Committed;
            if (result.Error is not null) CommonDebug.LogWarning($"A clan transaction at {path} failed: {result.Error}");
            done(new Ended(failed, !failed && result.Snapshot is { Exists: true } stored ? stored : null));
        });

    /// <summary>A transaction function over a record stored as text; <paramref name="change"/> gives the record to store, or none to leave the text as it is.</summary>
    private static Func<MutableData, TransactionOutcome> OnText<T>(EmptyText empty, Func<T, T?> change) where T : class, new() => data =>
    {
        if (!data.Exists) return TransactionOutcome.Success(data);
        if (data.Value is not string text) return TransactionOutcome.Abort();
        if (text.Length == 0 && empty == EmptyText.StaysUnchanged) return TransactionOutcome.Success(data);
        T? record;
        try
        {
            record = text.Length == 0 && empty == EmptyText.GivesNew ? new T() : ClanText.Read<T>(text);
        }
        catch (JsonException error)
        {
            CommonDebug.LogWarning($"A stored clan {typeof(T).Name} could not be read; the change is dropped: {error.Message}");
            return TransactionOutcome.Abort();
        }
        if (record is null) return TransactionOutcome.Abort();
        if (change(record) is { } changed) data.Value = ClanText.Write(changed);
        return TransactionOutcome.Success(data);
    };

    private static T? CommittedRecord<T>(Ended ended) where T : class =>
        ended.Committed is { } stored ? ReadText<T>(stored, typeof(T).Name) : null;

    private bool IsCurrent(string idClan) => clanCurrent is not null && idClan.Length > 0 && clanCurrent.GetIDClan() == idClan;

    private static bool RemoveFirst(List<ClanMemberRole> list, string idUser)
    {
        int at = list.FindIndex(member => member.idUser == idUser);
        if (at >= 0) list.RemoveAt(at);
        return at >= 0;
    }

    /// <summary>Adds experience to the clan; reports the new total, or 0 when the transaction failed; nothing when the clan has no experience stored.</summary>
    public void AddExpToClan(string idClan, float expAdd, Action<float>? actionResult)
    {
        Transaction(ClanPath(idClan, ROOT_CLANDATA_EXPCLAN), data =>
        {
            if (!data.Exists) return TransactionOutcome.Success(data);
            if (data.Value is not (double or long)) return TransactionOutcome.Abort();
            data.Value = (double)((float)Convert.ToDouble(data.Value, CultureInfo.InvariantCulture) + expAdd);
            return TransactionOutcome.Success(data);
        }, ended =>
        {
            if (ended.Failed)
            {
                actionResult?.Invoke(0);
                return;
            }
            if (ended.Committed?.Value is not (double or long)) return;
            float total = (float)Convert.ToDouble(ended.Committed.Value, CultureInfo.InvariantCulture);
            if (IsCurrent(idClan))
            {
                clanCurrent!.expClan = total;
                SubmitClanRank(clanCurrent, total);
            }
            actionResult?.Invoke(total);
        });
    }

    /// <summary>Appends a line stamped now to the current clan's log; nothing without a clan.</summary>
    public void AddLogToClan(string contentLog, Action<List<ClanLog>>? actionResult)
    {
        if (!CheckHasJoinClan()) return;
        RunTransactionLogClan(GetIDClanCurrent(), new ClanLog(contentLog), actionResult);
    }

    /// <summary>Appends a prepared line to a clan's log; reports the committed log.</summary>
    public void RunTransactionLogClan(string idClan, ClanLog line, Action<List<ClanLog>>? actionResult)
    {
        var added = new ClanLog(line);
        Transaction(ClanPath(idClan, ROOT_CLANDATA_LOGCLAN), OnText<DataListLogClan>(EmptyText.GivesNew, log =>
        {
            log.listLogContent.Add(new ClanLog(added));
            return log;
        }), ended =>
        {
            if (CommittedRecord<DataListLogClan>(ended) is not { } log) return;
            if (IsCurrent(idClan)) clanCurrent!.ListLog = log.listLogContent;
            actionResult?.Invoke(log.listLogContent);
        });
    }

    /// <summary>Asks to join a clan; reports the clan's committed request list, or none. A player in a clan is refused with a pop-up.</summary>
    public void SendRequestToMasterClan(string idClanRequest, Action<List<ClanMemberRole>?> actionResult)
    {
        var state = ClanState;
        if (state.idClanJoin.Length > 0)
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SENDREQUESTCLAN, GameConfig.TEXT_TITLE_HASCLAN);
            actionResult(null);
            return;
        }
        string me = LocalUserId;
        Transaction(ClanPath(idClanRequest, ROOT_CLANDATA_LISTREQUEST), OnText<DataListMember>(EmptyText.GivesNew, requests =>
        {
            if (CheckIsExistsUserOnList(me, requests.listMember)) return null;
            requests.listMember.Add(new ClanMemberRole(me, TypeRoleMemberClan.ClanMember));
            return requests;
        }), ended =>
        {
            if (CommittedRecord<DataListMember>(ended) is not { } requests)
            {
                actionResult(null);
                return;
            }
            (state.listClanSendRequest ??= []).Add(idClanRequest);
            SaveRecord(true);
            (clanCurrent ??= new ClanModel()).ListMemberRequest = requests.listMember;
            actionResult(requests.listMember);
        });
    }

    /// <summary>
    /// Accepts a join request into the current clan (the leader or a vice leader); reports the committed clan, or none when it failed.
    /// A refusal (the member limit, held locally or found stored when the transaction runs, or the role) shows its pop-up, tells
    /// <paramref name="refusal"/> its text, then reports none.
    /// </summary>
    public void AgreeRequestMemberJoin(string userID, Action<ClanModel?> result, Action<string>? refusal = null)
    {
        if (clanCurrent is not { } clan || !CheckHasJoinClan())
        {
            result(null);
            return;
        }
        int limit = GetMemberLimit(clan);
        if (clan.ListMember.Count >= limit)
        {
            RefuseForMemberLimit(result, refusal);
            return;
        }
        string idClan = clan.GetIDClan();
        bool full = false, refused = false;
        Transaction(ClanPath(idClan), Guarded((actor, _) => ClanRoleRules.MayAdmit(actor), data =>
        {
            full = false;
            if (!data.Exists) return TransactionOutcome.Success(data);
            var memberText = data.Child(ROOT_CLANDATA_LISTMEMBER);
            var requestText = data.Child(ROOT_CLANDATA_LISTREQUEST);
            DataListMember? members, requests;
            try
            {
                members = ClanText.Read<DataListMember>(memberText.Value as string);
                // A clan no one has asked to join yet keeps no request list.
                requests = ClanText.ReadOrNew<DataListMember>(requestText.Value as string);
            }
            catch (JsonException)
            {
                return TransactionOutcome.Abort();
            }
            if (members is null) return TransactionOutcome.Abort();
            if (!CheckIsExistsUserOnList(userID, members.listMember))
            {
                if (members.listMember.Count >= limit)
                {
                    full = true;
                    return TransactionOutcome.Abort();
                }
                members.listMember.Add(new ClanMemberRole(userID, TypeRoleMemberClan.ClanMember));
                memberText.Value = ClanText.Write(members);
            }
            if (RemoveFirst(requests.listMember, userID)) requestText.Value = ClanText.Write(requests);
            return TransactionOutcome.Success(data);
        }, r => refused = r), ended =>
        {
            if (full)
            {
                RefuseForMemberLimit(result, refusal);
                return;
            }
            if (refused)
            {
                ShowRoleRefusal();
                refusal?.Invoke(GameConfig.TEXT_CLAN_ROLE_REFUSED);
            }
            var committed = Parse(ended.Committed, idClan);
            if (committed is not null && IsCurrent(idClan))
            {
                clanCurrent!.ListMember = committed.ListMember;
                clanCurrent.ListMemberRequest = committed.ListMemberRequest;
            }
            result(committed);
        });
    }

    private void RefuseForMemberLimit(Action<ClanModel?> result, Action<string>? refusal)
    {
        PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_MESSAGE, GameConfig.TEXT_TITLE_HASMEMBER, 34);
        refusal?.Invoke(GameConfig.TEXT_TITLE_HASMEMBER);
        result(null);
    }

    /// <summary>Removes a join request (the leader or a vice leader); reports the committed request list.</summary>
    public void RejectRequestClan(string userID, string idClan, Action<List<ClanMemberRole>?> actionResult) =>
        MemberListTransaction(idClan, ROOT_CLANDATA_LISTREQUEST, EmptyText.Aborts, (actor, _) => ClanRoleRules.MayAdmit(actor),
            list => RemoveFirst(list, userID), actionResult);

    /// <summary>Removes a member: the leader removes others, a member themself (leaving); reports the committed member list.</summary>
    public void KickOutClanMember(string userID, string idClan, Action<List<ClanMemberRole>?> actionResult) =>
        MemberListTransaction(idClan, ROOT_CLANDATA_LISTMEMBER, EmptyText.Aborts, (actor, members) => ClanRoleRules.MayRemove(actor, userID, members),
            list => RemoveFirst(list, userID), actionResult);

    /// <summary>Sets another member's role (the leader); reports the committed member list.</summary>
    public void AssignRoleMemberClan(string userID, string idClan, TypeRoleMemberClan typeRole, Action<List<ClanMemberRole>?> actionResult) =>
        MemberListTransaction(idClan, ROOT_CLANDATA_LISTMEMBER, EmptyText.Aborts, (actor, _) => ClanRoleRules.MayAssignRole(actor, userID, typeRole), list =>
        {
            int at = list.FindIndex(member => member.idUser == userID);
            if (at < 0) return false;
            list[at] = new ClanMemberRole(userID, typeRole);
            return true;
        }, actionResult);

    /// <summary>The leader makes the member the leader and becomes a plain member; a member not listed changes nothing.</summary>
    public void AssignClanLeaderToAnotherMember(string userID, string idClan, Action<List<ClanMemberRole>?> actionResult)
    {
        string me = LocalUserId;
        MemberListTransaction(idClan, ROOT_CLANDATA_LISTMEMBER, EmptyText.Aborts, (actor, _) => ClanRoleRules.MayHandOver(actor, userID), list =>
        {
            var target = list.Find(member => member.idUser == userID);
            if (target is null) return false;
            target.typeRole = TypeRoleMemberClan.ClanMaster;
            if (list.Find(member => member.idUser == me) is { } own) own.typeRole = TypeRoleMemberClan.ClanMember;
            return true;
        }, actionResult);
    }

    /// <summary>Adds a user as a plain member unless listed (the leader or a vice leader); reports the committed member list.</summary>
    public void AddMember(string idClan, string idUser, Action<List<ClanMemberRole>?> actionResult) =>
        MemberListTransaction(idClan, ROOT_CLANDATA_LISTMEMBER, EmptyText.GivesNew, (actor, _) => ClanRoleRules.MayAdmit(actor), list =>
        {
            if (CheckIsExistsUserOnList(idUser, list)) return false;
            list.Add(new ClanMemberRole(idUser, TypeRoleMemberClan.ClanMember));
            return true;
        }, actionResult);

    private void MemberListTransaction(string idClan, string member, EmptyText empty, ClanRule allowed, Func<List<ClanMemberRole>, bool> change, Action<List<ClanMemberRole>?> actionResult) =>
        RoleTransaction<DataListMember>(idClan, member, empty, allowed, list => change(list.listMember) ? list : null, committed =>
        {
            if (committed is null)
            {
                actionResult(null);
                return;
            }
            if (IsCurrent(idClan))
            {
                if (member == ROOT_CLANDATA_LISTMEMBER) clanCurrent!.ListMember = committed.listMember;
                else clanCurrent!.ListMemberRequest = committed.listMember;
            }
            actionResult(committed.listMember);
        });

    /// <summary>Changes the clan's id, name, icon and frame in its header (the leader; its other fields stay as stored); reports the committed header.</summary>
    public void UpdateSettingClan(string idClan, string name, string urlAvatar, string urlFrame, Action<ClanInfo?> actionResult) =>
        RoleTransaction<ClanInfo>(idClan, ROOT_CLANDATA_CLANINFO, EmptyText.StaysUnchanged, (actor, _) => ClanRoleRules.MayChangeSettings(actor), header =>
        {
            header.idClan = idClan;
            header.nameClan = name;
            header.avatarClan = urlAvatar;
            header.frameClan = urlFrame;
            return header;
        }, header => HeaderCommitted(idClan, header, actionResult));

    /// <summary>Writes the boss openings left as the current clan holds them (the boss screens count them down first) into the header, for a member; the rest of the header stays as stored. Reports the committed header.</summary>
    public void UpdateTimesOpenBoss(string idClan, Action<ClanInfo?> actionResult)
    {
        var held = clanCurrent?.ClanInfo ?? new ClanInfo();
        int mini = held.amountOpenMiniBoss, big = held.amountOpenBigBoss;
        RoleTransaction<ClanInfo>(idClan, ROOT_CLANDATA_CLANINFO, EmptyText.StaysUnchanged, (actor, _) => ClanRoleRules.IsMember(actor), header =>
        {
            header.amountOpenMiniBoss = mini;
            header.amountOpenBigBoss = big;
            return header;
        }, header => HeaderCommitted(idClan, header, actionResult));
    }

    private void HeaderCommitted(string idClan, ClanInfo? header, Action<ClanInfo?> actionResult)
    {
        if (header is null)
        {
            actionResult(null);
            return;
        }
        if (IsCurrent(idClan)) clanCurrent!.ClanInfo = header;
        AddLogToClan(string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_CLANLOG_UPDATEINFO, LocalUserName), null);
        actionResult(header);
    }
}
