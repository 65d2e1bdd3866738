using System.Text.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Game.Social;

/// <summary>
/// The role checks of the clan transactions: each reads the signed-in player's role from the stored
/// member list inside the transaction that makes its change, so a role changed by another client in
/// the meantime counts, and a change the role does not allow commits nothing.
/// </summary>
internal sealed partial class ClanController
{
    /// <summary>Whether the actor (the signed-in player's stored entry, none when not a member) may make the change, given the stored members.</summary>
    private delegate bool ClanRule(ClanMemberRole? actor, IReadOnlyCollection<ClanMemberRole> members);

    private OperatorCommands? operatorGrant;

    /// <summary>The operator tool acts for any clan: its credential was checked when <paramref name="granted"/> was opened.</summary>
    public void ActForOperator(OperatorCommands granted) => operatorGrant = granted ?? throw new ArgumentNullException(nameof(granted));

    /// <summary>The stored member list of a clan document; none when its text gives no list.</summary>
    private static List<ClanMemberRole>? StoredMembers(MutableData clan)
    {
        var text = clan.Child(ROOT_CLANDATA_LISTMEMBER);
        if (!text.Exists) return [];
        if (text.Value is not string stored) return null;
        try
        {
            return ClanText.ReadOrNew<DataListMember>(stored).listMember;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>False when the signed-in player's stored role does not allow the change (the operator tool always may).</summary>
    private bool Allows(ClanRule rule, List<ClanMemberRole> members)
    {
        if (operatorGrant is not null) return true;
        string me = LocalUserId;
        return rule(me.Length > 0 ? members.Find(member => member.idUser == me) : null, members);
    }

    private void ShowRoleRefusal() => PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_MESSAGE, GameConfig.TEXT_CLAN_ROLE_REFUSED, 34);

    /// <summary>
    /// A transaction function on the whole clan document that checks the rule on the stored members
    /// before <paramref name="change"/>; each run tells <paramref name="refused"/> whether the role refused it.
    /// </summary>
    private Func<MutableData, TransactionOutcome> Guarded(ClanRule rule, Func<MutableData, TransactionOutcome> change, Action<bool> refused) => data =>
    {
        refused(false);
        if (!data.Exists) return TransactionOutcome.Success(data);
        if (StoredMembers(data) is not { } members) return TransactionOutcome.Abort();
        if (Allows(rule, members)) return change(data);
        refused(true);
        return TransactionOutcome.Abort();
    };

    /// <summary>
    /// A change of one text of the clan document, run on the whole document so the role is read in the
    /// same commit. A refused role aborts and shows the refusal; reports the committed record, or none.
    /// </summary>
    private void RoleTransaction<T>(string idClan, string member, EmptyText empty, ClanRule rule, Func<T, T?> change, Action<T?> report) where T : class, new()
    {
        var onText = OnText(empty, change);
        bool refused = false;
        Transaction(ClanPath(idClan), Guarded(rule, data => onText(data.Child(member)).IsCommit ? TransactionOutcome.Success(data) : TransactionOutcome.Abort(), r => refused = r), ended =>
        {
            if (refused) ShowRoleRefusal();
            report(ended.Committed?.Child(member) is { Exists: true } text ? ReadText<T>(text, typeof(T).Name) : null);
        });
    }

    /// <summary>Deletes a clan (its last member only); on success the player has no clan (in memory; the caller saves the record).</summary>
    public void RemoveClan(string idClanRemove, Action<bool> result)
    {
        bool refused = false;
        Transaction(ClanPath(idClanRemove), Guarded(ClanRoleRules.MayDelete, data =>
        {
            data.Value = null;
            return TransactionOutcome.Success(data);
        }, r => refused = r), ended =>
        {
            if (refused) ShowRoleRefusal();
            if (ended.Failed)
            {
                result(false);
                return;
            }
            ClanState.idClanJoin = "";
            clanCurrent = null;
            memRoleCurrent = null;
            result(true);
        });
    }
}
