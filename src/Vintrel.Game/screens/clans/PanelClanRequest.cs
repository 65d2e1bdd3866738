/*
 * Lists a clan's pending join requests and lets the viewer accept or reject each one. The rows are
 * built from the requests PanelClanInfo already holds, so opening this panel makes no request of
 * its own. Each row gets the two action methods as callbacks; both work through asynchronous calls
 * and take the row out by user id only once an answer has come. Afterwards ReloadPanelInfoClan is
 * posted so that listeners can refresh.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// The join requests of the leader's or vice leader's clan, as the clan page read them: accepting
/// reads the requester again (one who joined another clan meanwhile is refused), then adds the
/// requester by the clan's transaction and sets the requester's clan; rejecting removes the request.
/// </summary>
internal sealed class PanelClanRequest : BasePanel
{
    public const int POPUP_FONT_SIZE = 34;

    public PanelClanInfo? panelClanInfo;
    public RecyclingScrollView? scrollRequests;

    /// <summary>The requests listed, each with its requester and row texts; a handled one leaves the list.</summary>
    private readonly List<(ClanMemberRole Entry, UserData Requester, MemberTexts Texts)> requestRows = [];

    /// <summary>
    /// Built anew on each read, so a list taken earlier does not shrink when a row is handled.
    /// </summary>
    public IReadOnlyList<ClanMemberRole> listed => requestRows.ConvertAll(item => item.Entry);

    private static string OwnName => UserManager.s_Instance?.userData.userInfo.name ?? "";

    public override void Opening()
    {
        base.Opening();
        if (scrollRequests != null) scrollRequests.FillCell = (cell, index) => FillRow(cell.GetComponent<ItemClanRequest>(), index);
        LoadListRequest();
    }

    public void LoadListRequest()
    {
        requestRows.Clear();
        // Without a clan page the list is empty and the view shows no rows.
        var requests = panelClanInfo?.requestsListed ?? [];
        for (int i = 0; i < requests.Count; i++)
            requestRows.Add((requests[i].Key, requests[i].Value, MemberTexts.Of(requests[i].Key, requests[i].Value, i)));
        ShowRows();
    }

    private void ShowRows()
    {
        if (scrollRequests == null) return;
        // The count is set before the refresh, so FillRow is asked for indexes that match the
        // current list.
        scrollRequests.RowCount = requestRows.Count;
        scrollRequests.Refresh();
    }

    private void FillRow(ItemClanRequest? row, int index)
    {
        if (row == null || index < 0 || index >= requestRows.Count) return;
        var (entry, requester, texts) = requestRows[index];
        row.SetValue(entry, requester, texts, ActionAgreeJoin, ActionRejectJoin);
    }

    /// <summary>Takes the requester's row out of the list.</summary>
    private void HideRow(string idUser)
    {
        // Looked up by user id, not by row index, since indexes shift as other rows leave; an id
        // already gone changes nothing.
        int at = requestRows.FindIndex(item => item.Entry.idUser == idUser);
        if (at < 0) return;
        requestRows.RemoveAt(at);
        ShowRows();
    }

    public void ActionAgreeJoin(ItemClanRequest row, UserData requester)
    {
        if (ServerManager.s_Instance is not { } server || ClanController.s_Instance is not { } clans) return;
        // Taken before the server call, because the recycled row may be showing another request by
        // the time the reply comes.
        string id = row.clanMember?.idUser ?? requester.userInfo.id;
        server.GetUserSync(id, sync =>
        {
            if (sync is null || UserManager.s_Instance?.TryInitDataUser(sync) is not { } fresh) return;
            // The listed requester data may be old, so the clan id is tested on the record just
            // read; an empty or null id means the requester is still free.
            if (fresh.userClan?.idClanJoin is { Length: > 0 })
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, GameConfig.TEXT_TITLE_HASCLAN_SERVER, POPUP_FONT_SIZE);
                HideRow(id);
                if (clans.clanCurrent is { } current)
                {
                    // Also drops the request from the clan held in memory, so that rebuilding the
                    // rows from it does not bring the request back. The edited list is assigned
                    // back through the property.
                    var requests = current.ListMemberRequest;
                    int at = requests.FindIndex(entry => entry.idUser == id);
                    if (at >= 0) requests.RemoveAt(at);
                    current.ListMemberRequest = requests;
                }
                return;
            }
            // Set by the last callback below when the join is refused. It has to be set before the
            // null result arrives, and then the general error pop-up is skipped.
            bool refused = false;
            clans.AgreeRequestMemberJoin(id, clan =>
            {
                if (clan is null)
                {
                    if (!refused) PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.TEXT_ERRORTITLE);
                    return;
                }
                clans.AddLogToClan(string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_CLANLOG_AGREEREQUEST, OwnName, fresh.userInfo.name), null);
                this.PostEvent(EventID.ReloadPanelInfoClan, null);
                HideRow(id);
                // Runs only after the clan has taken the member, so a failed join leaves the
                // requester's record without this clan id.
                server.RunTransactionUserClanID(id, clan.GetIDClan(), null);
            }, _ => refused = true);
        });
    }

    public void ActionRejectJoin(ItemClanRequest row, UserData requester)
    {
        if (ClanController.s_Instance is not { } clans || !clans.CheckHasJoinClan()) return;
        string id = row.clanMember?.idUser ?? requester.userInfo.id;
        clans.RejectRequestClan(id, clans.GetIDClanCurrent(), list =>
        {
            // Null alone means failure; an empty list is a success, as when the last request was
            // rejected.
            if (list is null)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.TEXT_ERRORTITLE);
                return;
            }
            HideRow(id);
            this.PostEvent(EventID.ReloadPanelInfoClan, null);
            clans.AddLogToClan(string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_CLANLOG_REJECTREQUEST, OwnName, requester.userInfo.name), null);
        });
    }

    public void ButtonBackToClan()
    {
        this.PostEvent(EventID.ReloadPanelInfoClan, null);
        SetActivePanel(false);
    }
}
