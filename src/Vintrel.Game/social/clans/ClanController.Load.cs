/*
 * Restores the player's clan at start-up and then follows its stored document.
 * LoadCurrentClanSteps reads the clans with a pending join request, derives from their lists which
 * clan the player is in, reads that one and then calls RegisterEvent. HandleChildChanged works on
 * the clanCurrent set there. At most one listener is held, and it is disposed on replacement,
 * removal from the clan and disabling.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>The start-up load of the player's clan and the listener on its document.</summary>
internal sealed partial class ClanController
{
    private ListenerToken? clanListener;

    /// <summary>Starts the start-up load: settles the pending join requests, then reads the player's clan.</summary>
    public void LoadCurrentClan() => StartRoutine(LoadCurrentClanSteps());

    private IEnumerator LoadCurrentClanSteps()
    {
        yield return Wait.EndOfFrame;
        var state = ClanState;
        var pending = state.listClanSendRequest ?? [];
        var asked = new List<ClanModel>();
        // Counts the settled ids. Invalid keys count at once, so three ids with one bad key wait
        // for two reads. A failed read does not count, so the routine stays in the wait below.
        int answered = 0;
        foreach (string id in pending.ToList())
        {
            if (!DatabasePath.IsValidKey(id))
            {
                answered++;
                continue;
            }
            Root.Child(ClanPath(id)).GetValue(read =>
            {
                if (!read.IsCompleted)
                {
                    ServerManager.s_Instance?.TryAgainReloadServer();
                    return;
                }
                // An absent or unreadable clan still counts as answered, or the wait would not
                // end.
                if (Parse(read.Snapshot, id) is { } clan) asked.Add(new ClanModel(clan));
                answered++;
            });
        }
        while (answered < pending.Count) yield return null;

        string me = LocalUserId;
        foreach (var clan in asked)
        {
            // A request missing from the clan's list has been dealt with; being on the member list
            // means it was accepted. If several clans accepted, the last one answered wins.
            if (!CheckIsExistsUserOnList(me, clan.ListMemberRequest)) pending.Remove(clan.GetIDClan());
            if (CheckIsExistsUserOnList(me, clan.ListMember)) state.idClanJoin = clan.GetIDClan();
        }
        if (state.idClanJoin.Length == 0)
        {
            clanCurrent = null;
            yield break;
        }
        // Requests to other clans are pointless once the player has one.
        if (pending.Count > 0)
        {
            pending.Clear();
            SaveRecord(true);
        }

        bool done = false;
        string joined = state.idClanJoin;
        Root.Child(ClanPath(joined)).GetValue(read =>
        {
            if (!read.IsCompleted)
            {
                ServerManager.s_Instance?.TryAgainReloadServer();
                return;
            }
            // Set before the outcome is judged, so both a found and a lost membership end the
            // wait.
            done = true;
            var clan = Parse(read.Snapshot, joined);
            var mine = clan?.ListMember.Find(member => member.idUser == me);
            // If the clan is gone, unreadable or no longer lists the player, the stored membership
            // is cleared and saved instead.
            if (clan is not null && mine is not null)
            {
                clanCurrent = clan;
                memRoleCurrent = new ClanMemberRole(mine);
                RegisterEvent();
                return;
            }
            state.idClanJoin = "";
            clanCurrent = null;
            SaveRecord(true);
        });
        while (!done) yield return null;
    }

    /// <summary>Listens to the current clan's document for the player's removal and new frames.</summary>
    public void RegisterEvent()
    {
        if (!CheckHasJoinClan()) return;
        // Without this, a second call would leave the old listener running beside the new one.
        clanListener?.Dispose();
        clanListener = Root.Child(ClanPath(GetIDClanCurrent())).ListenChildChanged(HandleChildChanged);
    }

    protected override void OnDisable()
    {
        clanListener?.Dispose();
        clanListener = null;
        base.OnDisable();
    }

    private void HandleChildChanged(ListenerNotice notice)
    {
        if (notice.Error is not null || notice.Snapshot is not { } changed || clanCurrent is null) return;
        switch (changed.Key)
        {
            case ROOT_CLANDATA_LISTMEMBER:
                var members = ReadText<DataListMember>(changed, "member list");
                // An unreadable list is not taken as a removal; only a list that was read and
                // lacks the player ends the membership.
                if (members is null || CheckIsExistsUserOnList(LocalUserId, members.listMember)) return;
                clanCurrent = null;
                memRoleCurrent = null;
                clanListener?.Dispose();
                clanListener = null;
                if (Record is { } record) record.userClan = new UserClan();
                SaveRecord(false);
                break;
            case ROOT_CLANDATA_FRAMECLAN:
                if (changed.Value is not string frames) return;
                // Kept so that the old text can be put back when the new one cannot be parsed.
                string before = clanCurrent.genListFrameClan;
                clanCurrent.genListFrameClan = frames;
                if (!TryLoadTexts(clanCurrent)) clanCurrent.genListFrameClan = before;
                break;
        }
    }
}
