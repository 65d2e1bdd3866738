/*
 * Builds the leaderboard controls once and refills them from PanelLeaderboard. A tab button starts
 * a read of its board through AdminWork, and Show then draws the panel's rows on the main loop.
 * Avatars are fetched one request per row and arrive after the rows are drawn. Removing an entry
 * takes the same route and ends in Show again.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;

namespace Vintrel.Game.AdminTool;

/// <summary>The leaderboard tab: a button per board, the chosen board's entries with their downloaded avatars, and removing one.</summary>
internal sealed class BoardTab : Component
{
    private AdminWindow window = null!;
    private PanelLeaderboard boards = null!;
    private AdminPictures pictures = null!;
    private AdminRows<RowView> rows = null!;
    private Label txtBoard = null!;
    /// <summary>
    /// Number of the latest fill. An avatar answer that carries an older number is dropped, because
    /// its row may hold another entry by then.
    /// </summary>
    private int fills;

    public const string AVATAR_NAME = "admin/board-avatar-";

    public Button[] lstTab = [];

    public IReadOnlyList<RowView> Rows => rows.Made;

    public static BoardTab Build(Transform panel, AdminWindow window, PanelLeaderboard boards, AdminPictures pictures)
    {
        var tab = panel.SceneObject.AddComponent<BoardTab>();
        (tab.window, tab.boards, tab.pictures) = (window, boards, pictures);
        // Buttons are 230 wide and start 250 apart: board 0 at 20, board 1 at 270. The lambda
        // captures its own i, so a click passes that button's index.
        tab.lstTab = Enumerable.Range(0, (int)LeaderBoardType.Limit)
            .Select(i => AdminUi.Button(panel, ((LeaderBoardType)i).ToString(), 20 + i * 250, 0, 230, 50, () => tab.ButtonSwitchTab(i))).ToArray();
        tab.txtBoard = AdminUi.Text(panel, "", 20, 60, 1240, 40);
        tab.rows = RowView.List(AdminUi.Scroller(panel, "Entries", 20, 110, 1240, 750), new RowParts(SideCaption: "Remove", Picture: true) { SideColor = AdminUi.Danger });
        return tab;
    }

    public void ButtonSwitchTab(int index)
    {
        for (int i = 0; i < lstTab.Length; i++) lstTab[i].Interactable = i != index;
        window.work.Run(boards.ButtonSwitchTab(index), Show);
    }

    private void Show(bool read)
    {
        txtBoard.Content = !read ? $"{boards.typeLeaderboardCurrent}: empty, or the board could not be read." : $"{boards.typeLeaderboardCurrent}: {boards.Rows.Shown.Count()} entries.";
        int fill = ++fills;
        rows.Fill(boards.Rows.Made.Count, (i, row) =>
        {
            var data = boards.Rows.Made[i];
            row.Text = data.Text.Replace('\n', ' ') + "   " + data.txtValue;
            row.OnSide = data.m_modelRanking is { } entry ? () => window.work.Run(boards.ButtonRemoveUser(entry), Removed) : null;
            row.IsShown = data.IsShown;
            // Hidden until this fill's own download arrives, so that a picture left from an
            // earlier fill cannot stand beside the new entry.
            row.Picture!.SceneObject.SetActive(false);
            if (data.IsShown && data.m_modelRanking is { } shown) ShowAvatar(row, i, shown.RankingInfo.avatar, fill);
        });
    }

    /// <summary>Downloads the avatar into the row unless the board was filled again meanwhile; a refused or failed one stays hidden.</summary>
    private void ShowAvatar(RowView row, int index, string address, int fill)
    {
        if (address.Length == 0) return;
        window.work.Run(pictures.Fetch(address), answer =>
        {
            if (fill == fills && answer.Pixels is { } pixels) pictures.Show(row.Picture!, AVATAR_NAME + index, pixels);
        });
    }

    /// <summary>
    /// Draws the panel's rows again whether or not the removal worked, without reading the board
    /// anew; passing true only picks the caption with the count.
    /// </summary>
    private void Removed(bool removed)
    {
        if (!removed) window.Say(new AdminMessage(AdminTexts.NETWORK_TITLE, "The entry could not be removed."));
        Show(true);
    }
}
