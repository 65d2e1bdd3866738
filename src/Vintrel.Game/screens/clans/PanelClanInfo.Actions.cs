/*
 * Carries out what the clan page's buttons and member rows ask for. Changes to the clan follow one
 * path: check the entry and the controller, confirm where needed, send the change, and update the
 * page or write a clan log only in the callback, where a null or false answer ends the action.
 * Assigning a role or kicking edits lstMemberClan and redraws through Relist, while handing over
 * leadership posts ReloadPanelInfoClan so the page is read again. Leaving reads the clan first,
 * then goes through RemoveClan or KickSelf to Left, which clears the player's own clan state.
 */
using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Profiles;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>The clan page's actions: gifts, profiles, messages, roles, kicks, join requests, leaving and the sub-screens.</summary>
internal sealed partial class PanelClanInfo
{
    /// <summary>In the player's own clan, shows the member's profile over the page.</summary>
    public void ActionClickViewInfo(ItemClanMember row)
    {
        if (ClanController.s_Instance?.CheckHasJoinClan() != true || row.userData is not { } member) return;
        member.GetTeamEditorByType(BattleType.Clan, 4);
        // The open event carries no user, so the member is handed over in this static field, set
        // before the event is posted.
        PlayerView.USER_DATA_VIEW = member;
        this.PostEventOpenPanel(PanelID.PanelPlayerInfo, false, 0);
    }

    public void ActionClickSendMessage(ItemClanMember row)
    {
        if (popupSendMsg == null || row.clanMember is not { } entry) return;
        popupSendMsg.Open(entry);
    }

    /// <summary>Mails the member the clan gift; only a delivered mail counts as given (a failed one leaves the gift to try again).</summary>
    public void ActionClickSendGift(ItemClanMember row)
    {
        if (row.clanMember is not { } entry || ServerManager.s_Instance is not { } server) return;
        // Kept apart from the row, which may show another member by the time the answers arrive.
        string memberId = entry.idUser;
        server.GetUserSync(memberId, sync =>
        {
            if (sync is null || UserManager.s_Instance?.TryInitDataUser(sync) is not { } member) return;
            string points = Number(GameConfig.MAX_POINTGIFT_CLAN);
            string memberName = Utils.LimitText(member.userInfo.name, NAME_LIMIT);
            if (MailController.s_Instance is not { } mail) return;
            mail.SendMailToUser([memberId], MailController.MAIL_CLAN_GIFT, [points, Utils.LimitText(OwnName, NAME_LIMIT)], (_, delivered) =>
            {
                // ButtonSendGift has already disabled the button. After an undelivered mail the
                // refresh refills the rows through FillRow, which enables it again because
                // listUserSend does not hold the member.
                if (delivered) GiftSent(memberId, points, memberName);
                else scrollMembers?.Refresh();
            });
        });
    }

    /// <summary>A delivered gift restarts the gift timer, says so and marks the member given to today.</summary>
    private void GiftSent(string memberId, string points, string memberName)
    {
        if (TimeController.s_Instance is { } time) time.StartRoutine(time.SetNewDataTimer(TimerType.SendGiftToMember));
        PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SUCCESS, string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_SUCCESS_SENDGIFT, points, memberName));
        var sent = (Record?.userClan)?.listUserSend;
        // A member already recorded is not added twice, and the save and the quest step are
        // skipped as well. FillRow reads this list to decide whether the gift button is enabled.
        if (sent is null || sent.Contains(memberId)) return;
        sent.Add(memberId);
        ServerManager.Save(null, null, true);
        QuestManager.s_Instance?.SetNumberRequireCompleted(QUEST_GIFT);
    }

    public void ConfirmAssignClanLeaderStep1(ItemClanMember row) =>
        PopupMessageManager.ShowPoupYesNo(this, GameConfig.TEXT_MESSAGE, GameConfig.CONFIRM_ASSIGN_LEADER_CLAN_STEP_1, () => ConfirmAssignClanLeaderStep2(row));

    public void ConfirmAssignClanLeaderStep2(ItemClanMember row) =>
        PopupMessageManager.ShowPoupYesNo(this, GameConfig.TEXT_MESSAGE, GameConfig.CONFIRM_ASSIGN_LEADER_CLAN_STEP_2, () => AssignLeader(row));

    private void AssignLeader(ItemClanMember row)
    {
        if (row.clanMember is not { } entry || ClanController.s_Instance is not { } clans) return;
        // The id serves as the name when the row has no user record. It is read now because the
        // row may be refilled before the callback writes the log.
        string memberName = row.userData?.userInfo.name ?? entry.idUser;
        clans.AssignClanLeaderToAnotherMember(entry.idUser, clans.GetIDClanCurrent(), members =>
        {
            if (members is null) return;
            // Reaches onReload, which runs LoadInfoClan, so roles, header and buttons all come
            // from the clan read anew.
            this.PostEvent(EventID.ReloadPanelInfoClan);
            clans.AddLogToClan(Log(GameConfig.TEXT_CLANLOG_ASSIGN, OwnName, memberName, MemberTexts.RoleName(TypeRoleMemberClan.ClanMaster)), null);
        });
    }

    public void ActionAssignRole(ItemClanMember row, TypeRoleMemberClan role)
    {
        if (row.clanMember is not { } entry || ClanController.s_Instance is not { } clans) return;
        string memberName = row.userData?.userInfo.name ?? entry.idUser;
        clans.AssignRoleMemberClan(entry.idUser, clans.GetIDClanCurrent(), role, members =>
        {
            if (members is null) return;
            // The entry is replaced inside the listed MemberShown, so Relist can build the new
            // role name without reading the clan again.
            Relist(entry.idUser, shown => shown.entry = new ClanMemberRole(entry.idUser, role));
            clans.AddLogToClan(Log(GameConfig.TEXT_CLANLOG_ASSIGN, OwnName, memberName, MemberTexts.RoleName(role)), null);
        });
    }

    public void ActionKick(ItemClanMember row)
    {
        if (row.clanMember is not { } entry || ClanController.s_Instance is not { } clans) return;
        string memberName = row.userData?.userInfo.name ?? entry.idUser;
        PopupMessageManager.ShowPoupYesNo(this, GameConfig.TEXT_MESSAGE, string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_CLAN_KILLMEM, memberName), () =>
            clans.KickOutClanMember(entry.idUser, clans.GetIDClanCurrent(), members =>
            {
                if (members is null) return;
                // The member is dropped first, then Relist runs with no id and no change: it only
                // renumbers and redraws. After removing number 2 of 4, the former 3 and 4 become 2
                // and 3.
                lstMemberClan.RemoveAll(shown => shown.entry.idUser == entry.idUser);
                Relist(null, null);
                clans.AddLogToClan(Log(GameConfig.TEXT_CLANLOG_KICKOUT, OwnName, memberName, clans.clanCurrent?.ClanInfo.nameClan ?? ""), null);
            }));
    }

    /// <summary>Changes one listed member (by key) and shows the list again with fresh row texts.</summary>
    private void Relist(string? idUser, Action<MemberShown>? change)
    {
        for (int i = 0; i < lstMemberClan.Count; i++)
        {
            var shown = lstMemberClan[i];
            if (shown.entry.idUser == idUser) change?.Invoke(shown);
            shown.texts = MemberTexts.Of(shown.entry, shown.record, i + 1);
        }
        // The count is set before the refresh, so a list shortened by a kick is not redrawn with
        // its old length.
        if (scrollMembers != null) scrollMembers.RowCount = lstMemberClan.Count;
        scrollMembers?.Refresh();
    }

    /// <summary>Asks to join the shown clan; below its member limit, logs the request there and mails its leader.</summary>
    public void ButtonSendRequestToJoin()
    {
        if (ClanController.s_Instance is not { } clans || clanView is not { } clan) return;
        // Read into a local because the static may name another clan by the time the request is
        // answered; the log must go to the clan that was asked.
        string idClan = Utils.ID_CLAN_VIEW;
        clans.SendRequestToMasterClan(idClan, requests =>
        {
            if (requests is null) return;
            btnSendRequestJoin?.SetActive(false);
            txtAgreeRequest?.SetActive(true);
            // The request has already been answered with success here, so a full clan only changes
            // what follows. With 30 members and a limit of 30 the player sees the full-clan
            // notice, and neither log nor mail is sent.
            if (clan.ListMember.Count >= clans.GetMemberLimit(clan))
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_MESSAGE, GameConfig.TEXT_CLAN_MAXMEMBER, POPUP_FONT_SIZE);
                return;
            }
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SUCCESS, GameConfig.TEXT_SUCCESS_SENDREQUEST, POPUP_FONT_SIZE);
            clans.RunTransactionLogClan(idClan, new ClanLog(Log(GameConfig.TEXT_CLANLOG_SENDREQUEST, OwnName)), null);
            // leaderRecord is null until ReadLeader has its answer, so the leader's entry in the
            // clan document is the fallback; with neither, no mail goes out.
            string? leader = leaderRecord?.userInfo.id ?? clan.ListMember.Find(entry => entry.typeRole == TypeRoleMemberClan.ClanMaster)?.idUser;
            if (leader is not null) MailController.s_Instance?.SendMailToUser([leader], MailController.MAIL_JOIN_REQUEST, [Utils.LimitText(OwnName, NAME_LIMIT)]);
        });
    }

    public void ButtonLeaveClan() =>
        PopupMessageManager.ShowPoupYesNo(this, GameConfig.TEXT_MESSAGE, GameConfig.TEXT_LEAVECLAN, LeaveClan);

    /// <summary>
    /// Decides on the clan document read afresh, not on the listed members (a member whose record did not
    /// arrive is not listed): a leader with other members stays; the only member deletes the clan; anyone
    /// else leaves by removing the own entry.
    /// </summary>
    private void LeaveClan()
    {
        if (ClanController.s_Instance is not { } clans || !clans.CheckHasJoinClan()) return;
        string idClan = clans.GetIDClanCurrent();
        clans.GetClanByID(idClan, clan =>
        {
            if (clan is null) return;
            var members = clan.ListMember;
            var mine = members.Find(entry => entry.idUser == OwnId);
            if (mine?.typeRole == TypeRoleMemberClan.ClanMaster && members.Count > 1)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, GameConfig.TEXT_CLAN_PLEASEKILLALL, POPUP_FONT_SIZE);
                return;
            }
            // With a list of one it matters whose entry it is: the player's own gives RemoveClan,
            // someone else's gives KickSelf, so a clan that still has another member is not
            // deleted.
            if (members.Count == 0 || (members.Count == 1 && mine is not null)) RemoveClan(clans, idClan);
            else KickSelf(clans, idClan);
        });
    }

    private void RemoveClan(ClanController clans, string idClan) =>
        clans.RemoveClan(idClan, removed =>
        {
            if (!removed) return;
            // Runs only once the clan is removed, so a failed removal keeps its world boss
            // ranking.
            RankingController.s_Instance?.RemoveItemRanking(LeaderBoardType.WorldBoss, idClan, null);
            Left(clans);
        });

    private void KickSelf(ClanController clans, string idClan) =>
        clans.KickOutClanMember(OwnId, idClan, members =>
        {
            if (members is null) return;
            // Logged before Left, which sets clanCurrent to null; AddLogToClan is given no clan id
            // of its own.
            clans.AddLogToClan(Log(GameConfig.TEXT_CLANLOG_OUTCLAN, OwnName), null);
            Left(clans);
        });

    private void Left(ClanController clans)
    {
        // Shared end of both ways out. The joined id is emptied before the save, so the saved
        // record no longer names the clan, and the screen closes last.
        if (Record is { } record) (record.userClan ??= new UserClan()).idClanJoin = "";
        clans.clanCurrent = null;
        ServerManager.Save(null, null, true);
        PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SUCCESS, GameConfig.TEXT_SUCCESS_LEAVE);
        this.PostEventClosePanel(PanelID.Clan, true, 1);
    }

    public void ButtonViewRequest()
    {
        if (lstMemberRequest.Count > 0) panelRequestMem?.SetActivePanel(true);
    }

    public void ButtonLog() => panelClanLog?.SetActivePanel(true);

    public void ButtonSetting() => panelSettingClan?.SetActivePanel(true);

    public void ButtonDonate() => panelDonateClan?.SetActivePanel(true);

    public void ButtonLeaderboard() => RankingController.s_Instance?.OpenPanelLeaderboard(LeaderBoardType.ClanRank, false);

    public void ButtonClanBoss() => OpenBoss(TypeBoss.ClanBoss);

    /// <summary>Below clan level 3 it tells when the world boss opens; while no world boss is open its caption counts down.</summary>
    public void ButtonWorldBoss()
    {
        // clanLevel is 0 until a clan has been shown, so the notice appears then too. At level 2
        // the notice appears; at level 3 the click opens the boss screen only while worldBossOpen
        // is true and otherwise does nothing.
        if (clanLevel < LEVEL_WORLD_BOSS) PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, WORLD_BOSS_LOCKED, POPUP_FONT_SIZE);
        else if (worldBossOpen) OpenBoss(TypeBoss.WorldBoss);
    }

    private void OpenBoss(TypeBoss type)
    {
        // The open event carries no boss type, so the choice is stored first. If the navigator has
        // no boss panel, nothing is opened.
        if (BossController.s_Instance is { } bosses) bosses.typeBossCurrent = type;
        if (PanelObjectManager.s_Instance?.navigator.GetPanelObject(PanelID.PanelBoss) != null) this.PostEventOpenPanel(PanelID.PanelBoss, true, 1);
    }

    public void ButtonBack()
    {
        if (RankingController.s_Instance is { } rankings) rankings.leaderboardType = LeaderBoardType.ClanRank;
        this.PostEventClosePanel(PanelID.Clan, true, 1);
    }

    private static string Log(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
