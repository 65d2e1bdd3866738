/*
 * Lists the clans on one side and the chosen clan on the other, both drawn from PanelClanServer,
 * which holds the list and the current clan. Requests run through AdminWork, and their answers
 * redraw the rows. ReloadData is the common path after a successful change: it draws the current
 * clan at once, then starts a read whose answer draws both sides. A refused member removal or
 * experience edit only redraws the chosen clan.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The clan tab: every clan, most experience first; the chosen clan's info rows, its experience edit,
/// its members with their removal, adding members, its join requests and its log.
/// </summary>
internal sealed class ClanTab : Component
{
    private AdminWindow window = null!;
    private PanelClanServer clans = null!;
    private AdminRows<RowView> clanRows = null!, infoRows = null!, memberRows = null!;
    private Label txtClan = null!;
    private PopupMessage popMemberRequest = null!, popupLogClan = null!;
    private PopupMemberClanList popupMemberClanList = null!;

    public InputField inputSearch = null!;

    public static ClanTab Build(Transform panel, Transform screen, AdminWindow window, PanelClanServer clans)
    {
        var tab = panel.SceneObject.AddComponent<ClanTab>();
        (tab.window, tab.clans) = (window, clans);
        AdminUi.Button(panel, "Read clans", 20, 0, 200, 50, tab.LoadListClan);
        tab.inputSearch = AdminUi.Field(panel, "Search", 240, 0, 380, 50, "Search clans by name or id");
        tab.inputSearch.ValueChanged += tab.OnChangeValueInputField;
        tab.clanRows = RowView.List(AdminUi.Scroller(panel, "Clans", 20, 60, 600, 800), new RowParts(SideCaption: "Remove") { SideColor = AdminUi.Danger });
        tab.txtClan = AdminUi.Text(panel, "No clan is chosen.", 660, 0, 1240, 50);
        tab.txtClan.Bold = true;
        tab.infoRows = RowView.List(AdminUi.Scroller(panel, "Info", 660, 60, 760, 200), new RowParts(FieldWidth: 300, SideCaption: "Open"), 50f);
        AdminUi.Button(panel, "Save experience", 660, 270, 260, 50, tab.ButtonUpdate);
        // The lambda reads the field at the click. The pop-up is made further down, so passing its
        // method directly here would use a field that is still null.
        AdminUi.Button(panel, "Add members", 940, 270, 240, 50, () => tab.popupMemberClanList.Show());
        AdminUi.Text(panel, "Members", 660, 340, 760, 40);
        tab.memberRows = RowView.List(AdminUi.Scroller(panel, "Members", 660, 390, 760, 470), new RowParts(SideCaption: "Remove") { SideColor = AdminUi.Danger });
        tab.popMemberRequest = Popup.Make<PopupMessage>(screen, "Join requests", 1000, 700);
        tab.popupLogClan = Popup.Make<PopupMessage>(screen, "Clan log", 1200, 800);
        // Its added callback is ReloadData, so new members appear once the clans have been read
        // again.
        tab.popupMemberClanList = Popup.Make<PopupMemberClanList>(screen, "Add members", 1200, 880);
        (tab.popupMemberClanList.window, tab.popupMemberClanList.clans, tab.popupMemberClanList.added) = (window, clans, tab.ReloadData);
        return tab;
    }

    /// <summary>When the tab is shown: the chosen clan's rows, then every clan read again (which chooses the first).</summary>
    public void ReloadData()
    {
        LoadInfoClan();
        LoadListClan();
    }

    public void LoadListClan() => window.work.Run(clans.LoadListClan(), read =>
    {
        // A failed read leaves both sides as they were drawn.
        if (!read) return;
        ShowClanRows();
        LoadInfoClan();
    });

    public void OnChangeValueInputField(string text)
    {
        // The client handles the text first and its list is drawn afterwards, only when it returns
        // true; the chosen clan's side is not redrawn.
        if (clans.OnChangeValueInputField(text)) ShowClanRows();
    }

    /// <summary>
    /// Each row's actions capture the clan object, not its index, so a click still reaches the clan
    /// the row was drawn for if the list changes order before the rows are drawn again.
    /// </summary>
    private void ShowClanRows() => clanRows.Fill(clans.m_listClanData.Count, (i, row) =>
    {
        var clan = clans.m_listClanData[i];
        row.Text = $"{clan.ClanInfo.nameClan} ({clan.GetIDClan()})  exp {clan.expClan.ToString(CultureInfo.InvariantCulture)}";
        row.OnMain = () => ActionClickClan(clan);
        row.OnSide = () => ButtonRemove(clan);
    });

    /// <summary>Deletes a clan that has no members left; the clans are read again.</summary>
    private void ButtonRemove(ClanModel clan) => window.work.Run(clans.ButtonRemove(clan), refused =>
    {
        window.Say(refused);
        if (refused is not null) return;
        // Draws the client's list at once; the read that ReloadData starts draws it again when its
        // answer comes.
        ShowClanRows();
        ReloadData();
    });

    public void ActionClickClan(ClanModel clan)
    {
        clans.ActionClickClan(clan);
        LoadInfoClan();
    }

    /// <summary>The chosen clan's name, info rows and members.</summary>
    public void LoadInfoClan()
    {
        txtClan.Content = clans.Current is { } clan ? $"{clan.ClanInfo.nameClan} ({clan.GetIDClan()})" : "No clan is chosen.";
        var info = clans.LoadInfoClan();
        // A row's behaviour follows from its title alone: the experience row is the one whose
        // field can be edited, and the request and log rows get a side action.
        infoRows.Fill(info.Count, (i, row) =>
        {
            row.Text = info[i].Title;
            row.Field!.Text = info[i].Value;
            row.Field.Interactable = info[i].Title == PanelClanServer.m_DefineExp;
            // These actions ask the client for their text at the click, not while drawing, so the
            // pop-up shows what the client holds at that moment. Other titles get null and so no
            // action.
            row.OnSide = info[i].Title switch
            {
                PanelClanServer.m_DefineRequest => () => popMemberRequest.Show(new AdminMessage("Join requests", string.Join("\n", clans.RequestRows()))),
                PanelClanServer.m_DefineLog => () => popupLogClan.Show(new AdminMessage("Clan log", clans.LogText())),
                _ => null,
            };
        });
        // Without a chosen clan the list is empty, and the fill leaves no member of an earlier
        // clan on show.
        var members = clans.Current?.ListMember ?? [];
        memberRows.Fill(members.Count, (i, row) =>
        {
            // The id is taken while drawing, so the removal names a member and not a position that
            // could have changed by the click.
            string id = members[i].idUser;
            row.Text = PanelClanServer.Row(members[i]);
            row.OnSide = () => window.work.Run(clans.ButtonRemoveMember(id), Done);
        });
    }

    /// <summary>Saves the experience in the "Exp" row; a value that is not a number is refused with "Input data error !".</summary>
    public void ButtonUpdate()
    {
        // Finds the row by the title LoadInfoClan wrote into it, so the two must use the same
        // constant. The typed text goes to the client unparsed; when there is no such row, an
        // empty text goes instead.
        string exp = infoRows.Shown.FirstOrDefault(row => row.Text == PanelClanServer.m_DefineExp)?.Field!.Text ?? "";
        window.work.Run(clans.ButtonUpdate(exp), Done);
    }

    /// <summary>
    /// A null refusal means success and leads to a new read. After a refusal the chosen clan is
    /// drawn again, which also replaces the typed experience with the client's value.
    /// </summary>
    private void Done(AdminMessage? refused)
    {
        window.Say(refused);
        if (refused is null) ReloadData();
        else LoadInfoClan();
    }
}
