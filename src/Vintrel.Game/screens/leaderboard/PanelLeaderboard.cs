/*
 * Drives the leaderboard from opening to row clicks. Opening clears the previous state, picks the
 * layout from the ranking client's board type and requests a list. The answer arrives in a
 * callback, which stores the list, makes the texts in rowTexts, sets the scroll view's row count
 * and refreshes the pinned row. The scroll view then calls SetDataItem for each cell it needs.
 * Clan boards of type ClanRank use listResultClan; the others use modelRanking, and rowTexts runs
 * parallel to whichever is in use.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Profiles;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// The leaderboard screen: one board at a time, as the ranking client was set before it opened —
/// the clan list (with search and create-clan for a player without a clan), the world-boss board of
/// clans, or a player board (league, tower) with a second tab of league medal rewards. The player's
/// own row (or own clan's) is pinned below the list. Each opening reads its list again; the rows'
/// texts are made once per list, so scrolling reuses rows without making text.
/// </summary>
internal sealed class PanelLeaderboard : PanelObject
{
    public const string TITLE_CLAN = "Clan";
    public const string TITLE_LEADERBOARD = "Leaderboard";
    public const string FORMAT_SEASON_END = "Season Ends in\n{0}";
    /// <summary>
    /// The tab constants index both listTab and lstTabButton, which LeaderboardScreens.Build fills
    /// in this order.
    /// </summary>
    public const int TAB_LIST = 0;
    public const int TAB_REWARDS = 1;
    public const int TITLE_CLAN_BOARD = 0;
    public const int TITLE_PLAYER_BOARD = 1;

    public Label? txtBigTitle;
    public ItemRewardLeague? poolItemLeague;
    public ItemLeaderboard? itemMyLeaderboard;
    public RecyclingScrollView? dynamicScrollView;
    public SceneObject? maskViewport1;
    public SceneObject[] listTab = [];
    public Image[] lstTabButton = [];
    public SceneObject[] lstTitleLBType = [];
    public Label? txtTimeLeftSessionLeague;
    public InputField? inputClanSearch;
    public SceneObject? objGroupTab;
    public SceneObject? objClan;
    public SceneObject? objCleanName;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_BLUE;

    public readonly List<ItemRewardLeague> m_listItemLeague = [];
    /// <summary>
    /// Null from HideAll until an answer arrives; RefreshOwnRow relies on that to keep the pinned
    /// row hidden while there is no list.
    /// </summary>
    public List<ModelRanking>? modelRanking;
    public List<ClanModel>? listResultClan;

    /// <summary>
    /// Entry i holds the texts of entry i in the current list, so both must be replaced together;
    /// SetDataItem checks the index against both counts.
    /// </summary>
    private readonly List<LeaderboardRowText> rowTexts = [];
    private LeaderboardRowText ownText;
    /// <summary>
    /// The 0-based index of the player's clan in the list shown, or -1 when it has none or the list
    /// lacks it.
    /// </summary>
    private int ownClanRank = -1;
    private int shownTab;
    /// <summary>
    /// Both handlers are created once in Opening and reused, so filling a row while scrolling
    /// allocates no delegate.
    /// </summary>
    private Action<ModelRanking>? viewEntry;
    private Action<ClanModel>? viewClan;

    private static RankingController? Ranking => RankingController.s_Instance;

    /// <summary>
    /// Without a ranking client the screen behaves as the league board.
    /// </summary>
    private static LeaderBoardType Board => Ranking?.leaderboardType ?? LeaderBoardType.League;

    private static UserData? Record => UserManager.s_Instance?.userData;

    /// <summary>
    /// A missing user record, missing clan data and an empty clan id all count as having no clan.
    /// </summary>
    private static bool HasClan => !string.IsNullOrEmpty(Record?.userClan?.idClanJoin);

    public override void Opening()
    {
        base.Opening();
        viewEntry ??= ActionButtonViewInfo;
        viewClan ??= ActionButtonViewInfoClan;
        // Set only when still empty, so reopening keeps one filler. The handlers above are
        // assigned first because SetDataItem passes them on as non-null.
        if (dynamicScrollView != null) dynamicScrollView.FillCell ??= (cell, index) => SetDataItem(cell.GetComponent<ItemLeaderboard>()!, index);
        // Must run before the switch, which turns on only what its board needs and hides nothing
        // itself.
        HideAll();
        dynamicScrollView?.ScrollToTop();
        switch (Board)
        {
            case LeaderBoardType.ClanRank:
                objClan?.SetActive(!HasClan);
                ShowTitle(TITLE_CLAN_BOARD, TITLE_CLAN);
                LoadListClan();
                break;
            case LeaderBoardType.WorldBoss:
                // The world-boss board takes the clan column titles, but its rows are ranking
                // entries, so it loads through LoadListRanking.
                ShowTitle(TITLE_CLAN_BOARD, TITLE_LEADERBOARD);
                LoadListRanking();
                break;
            // Any other board type is treated as a player board, with the tab bar and the league
            // rewards.
            default:
                objGroupTab?.SetActive(true);
                LoadListReward();
                ShowTitle(TITLE_PLAYER_BOARD, TITLE_LEADERBOARD);
                LoadListRanking();
                break;
        }
    }

    /// <summary>Shows one tab and lights its button; the own row shows on every tab but the rewards'.</summary>
    public void SwitchTab(int index)
    {
        // Stored before RefreshOwnRow is called, since that method reads it to decide whether the
        // pinned row may show.
        shownTab = index;
        for (int i = 0; i < listTab.Length; i++) listTab[i].SetActive(i == index);
        for (int i = 0; i < lstTabButton.Length; i++) lstTabButton[i].Sprite = i == index ? spriteButtonOn : spriteButtonOff;
        RefreshOwnRow();
    }

    public void ButtonSearch()
    {
        string name = inputClanSearch?.Text.Trim() ?? "";
        // A search of nothing but spaces is trimmed to empty and loads the full clan list instead.
        if (name.Length == 0)
        {
            LoadListClan();
            return;
        }
        ClanController.s_Instance?.FindClanByName(name, found =>
        {
            // A null answer leaves the present list in place, while an empty list is shown as no
            // rows.
            if (found is null) return;
            ShowClans(found);
            objCleanName?.SetActive(true);
        });
    }

    public void ButtonClearName()
    {
        objCleanName?.SetActive(false);
        if (inputClanSearch != null) inputClanSearch.Text = "";
        if (Board == LeaderBoardType.ClanRank) LoadListClan();
        else LoadListRanking();
    }

    /// <summary>
    /// Passes the current ID_CLAN_VIEW back in, so OpenClan leaves that id unchanged and only the
    /// mode differs.
    /// </summary>
    public void ButtonCreateClan() => OpenClan(TypePanelClan.PanelCreateClan, Utils.ID_CLAN_VIEW);

    public void ButtonClose() => this.PostEventClosePanel(panelID, true, 1);

    /// <summary>Fills a recycled row from the list; a row past the list hides.</summary>
    public void SetDataItem(ItemLeaderboard row, int indexData)
    {
        if (Board == LeaderBoardType.ClanRank)
        {
            if (listResultClan is not { } clans || indexData >= clans.Count || indexData >= rowTexts.Count)
            {
                row.SetActive(false);
                return;
            }
            var clan = clans[indexData];
            row.SetValue(indexData, clan, rowTexts[indexData], clan.GetIDClan() == Record?.userClan?.idClanJoin, !HasClan, viewClan!);
            row.SetAvatarToLeaderBoard(clan.ClanInfo.avatarClan, clan.ClanInfo.frameClan, false);
            // The comparison with true turns a missing record or clan into "not requested".
            row.SetTextRequest(Record?.userClan?.listClanSendRequest.Contains(clan.GetIDClan()) == true);
            row.SetActiveViewInfo(!HasClan);
            return;
        }
        if (modelRanking is not { } entries || indexData >= entries.Count || indexData >= rowTexts.Count)
        {
            row.SetActive(false);
            return;
        }
        var entry = entries[indexData];
        row.SetValue(entry, rowTexts[indexData], IsOwn(entry), viewEntry!);
        row.SetAvatarToLeaderBoard(entry.RankingInfo.avatar, entry.RankingInfo.frameAvatar, IsPlayerBoard);
        row.SetActiveViewInfo(Board != LeaderBoardType.WorldBoss);
    }

    /// <summary>
    /// Defined by exclusion, so a new board type counts as a player board unless it is added here.
    /// </summary>
    private static bool IsPlayerBoard => Board is not (LeaderBoardType.ClanRank or LeaderBoardType.WorldBoss);

    private static bool IsOwn(ModelRanking entry) =>
        Ranking?.modelRakingCurrent is { } own && own.RankingInfo.id.Length > 0 && own.RankingInfo.id == entry.RankingInfo.id;

    private void HideAll()
    {
        objCleanName?.SetActive(false);
        objGroupTab?.SetActive(false);
        objClan?.SetActive(false);
        poolItemLeague?.SetActive(false);
        foreach (var row in m_listItemLeague) row.SetActive(false);
        itemMyLeaderboard?.SetActive(false);
        maskViewport1?.SetActive(false);
        foreach (var title in lstTitleLBType) title.SetActive(false);
        // Dropping the old lists and texts and setting zero rows keeps the last board's data from
        // showing until the new answer comes.
        modelRanking = null;
        listResultClan = null;
        rowTexts.Clear();
        SetRowCount(0);
    }

    private void ShowTitle(int layout, string bigTitle)
    {
        if (layout < lstTitleLBType.Length) lstTitleLBType[layout].SetActive(true);
        if (txtBigTitle != null) txtBigTitle.Content = bigTitle;
    }

    private void LoadListClan()
    {
        // Leaves the rewards tab before the request, so the answer refreshes the pinned row with
        // the list tab already current.
        SwitchTab(TAB_LIST);
        ClanController.s_Instance?.GetListClan(clans =>
        {
            if (clans is not null) ShowClans(clans);
        });
    }

    /// <summary>
    /// Serves both the full list and search results; a clan's shown rank is its position in the
    /// list given, so the first search hit reads 1.
    /// </summary>
    private void ShowClans(List<ClanModel> clans)
    {
        listResultClan = clans;
        var client = ClanController.s_Instance;
        rowTexts.Clear();
        for (int i = 0; i < clans.Count; i++) rowTexts.Add(LeaderboardRowText.Of(clans[i], i, client?.GetMemberLimit(clans[i]) ?? 0));
        ownClanRank = HasClan ? clans.FindIndex(c => c.GetIDClan() == Record!.userClan!.idClanJoin) : -1;
        // Tests the same clan conditions as RefreshOwnRow, so the pinned row's text is made
        // whenever that row can be shown from this list.
        if (client?.clanCurrent is { } mine && HasClan) ownText = LeaderboardRowText.Of(mine, Math.Max(ownClanRank, 0), client.GetMemberLimit(mine));
        SetRowCount(clans.Count);
        RefreshOwnRow();
    }

    private void LoadListRanking()
    {
        var ranking = Ranking;
        if (ranking == null) return;
        ranking.GetListRanking(list =>
        {
            // Unlike the clan list, a null answer is stored too: the row count becomes 0 and the
            // pinned row hides.
            modelRanking = list;
            rowTexts.Clear();
            if (list is not null) foreach (var entry in list) rowTexts.Add(LeaderboardRowText.Of(entry));
            if (ranking.modelRakingCurrent is { } own) ownText = LeaderboardRowText.Of(own);
            SetRowCount(list?.Count ?? 0);
            RefreshOwnRow();
        });
        // Refreshes the pinned row again, so it comes out right whether the callback has already
        // run or runs later.
        SwitchTab(TAB_LIST);
    }

    /// <summary>The season's end date and one reward row per medal band, from the league's weekly rewards.</summary>
    private void LoadListReward()
    {
        int daysLeft = RemoteController.s_Instance?.dayEndSeassion ?? 0;
        // Counts from the server's UTC day and drops the time: 3 days left gives the date three
        // days ahead, and a missing remote controller gives today's.
        DateTime end = ServerTime.UtcNow.AddDays(daysLeft).Date;
        if (txtTimeLeftSessionLeague != null)
            txtTimeLeftSessionLeague.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_SEASON_END, end.ToString("d", CultureInfo.InvariantCulture));
        // The season text above is set even when there is no row template or reward table to build
        // rows from.
        if (poolItemLeague == null || !CSVLoad.HasInstance()) return;
        var rewards = CSVLoad.Instance.GetLeaderBoardReward(LeaderBoardType.League, LeaderBoardPeriod.Week);
        int bands = Ranking?.listScoreRank.Length ?? RankingController.DEFAULT_SCORE_RANK.Length;
        // Stops at the shorter of the two, so surplus rewards get no row and missing ones are not
        // read.
        for (int i = 0; i < bands && i < rewards.Count; i++)
        {
            var row = UIOverlay.GetFreeItem(m_listItemLeague, poolItemLeague.SceneObject);
            // Set on each opening from the template's position: rows go to y 262, 156, 50 and so
            // on.
            row.RectTransform!.AnchoredPosition = poolItemLeague.RectTransform!.AnchoredPosition - new System.Numerics.Vector2(0f, i * LeaderboardScreens.LEAGUE_ROW_STEP);
            row.SetValue(rewards[i]);
        }
    }

    /// <summary>The pinned own row: the own entry of a board, or the own clan on the clan list; none on the rewards tab.</summary>
    private void RefreshOwnRow()
    {
        var row = itemMyLeaderboard;
        if (row == null) return;
        // Each branch sets this only after filling the row, so the row and its divider always show
        // or hide together at the end.
        bool shown = false;
        if (shownTab != TAB_REWARDS)
        {
            if (Board == LeaderBoardType.ClanRank)
            {
                if (HasClan && listResultClan is not null && ClanController.s_Instance?.clanCurrent is { } mine)
                {
                    row.SetValue(Math.Max(ownClanRank, 0), mine, ownText, true, false, viewClan!);
                    row.SetAvatarToLeaderBoard(mine.ClanInfo.avatarClan, mine.ClanInfo.frameClan, false);
                    row.SetActiveViewInfo(false);
                    shown = true;
                }
            }
            else if (modelRanking is not null && Ranking?.modelRakingCurrent is { } own)
            {
                row.SetValue(own, ownText, true, viewEntry!);
                row.SetAvatarToLeaderBoard(own.RankingInfo.avatar, own.RankingInfo.frameAvatar, IsPlayerBoard);
                // The own row has no view button on the league board either, although the league's
                // list rows do.
                row.SetActiveViewInfo(Board is not (LeaderBoardType.WorldBoss or LeaderBoardType.League));
                shown = true;
            }
        }
        row.SetActive(shown);
        maskViewport1?.SetActive(shown);
    }

    private void SetRowCount(int count)
    {
        if (dynamicScrollView == null) return;
        // Cells are filled from the list and rowTexts, so callers must finish both before they set
        // the count.
        dynamicScrollView.RowCount = count;
        dynamicScrollView.Refresh();
    }

    /// <summary>Reads the entry's player record and shows it over this screen; nothing when there is none.</summary>
    private void ActionButtonViewInfo(ModelRanking entry)
    {
        ServerManager.s_Instance?.GetUserSyncByModelRanking(entry, (_, record) =>
        {
            // The panel opens only when a record came back and could be turned into user data.
            if (record is null || UserManager.s_Instance?.InitDataUser(record) is not { } shown) return;
            // The profile screen is handed its player through this static field, so it must be set
            // before the open event is posted.
            PlayerView.USER_DATA_VIEW = shown;
            this.PostEventOpenPanel(PanelID.PanelPlayerInfo, false, 0);
        });
    }

    private void ActionButtonViewInfoClan(ClanModel clan)
    {
        // Ignores clicks on any board but the clan list, the only one whose rows carry a
        // ClanModel.
        if (Board == LeaderBoardType.ClanRank) OpenClan(TypePanelClan.PanelClanOfMem, clan.GetIDClan());
    }

    /// <summary>The clan screen in place of this one, in the given mode (a clan's page, or the creation page).</summary>
    private void OpenClan(TypePanelClan mode, string idClan)
    {
        // The mode and clan id are passed through static fields, so both are written before the
        // event opens the clan screen.
        Utils.TYPE_PANEL_CLAN_CURRENT = mode;
        Utils.ID_CLAN_VIEW = idClan;
        this.PostEventOpenPanel(PanelID.Clan, true, 1);
    }
}
