using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The user tab: the players a page at a time by key with the search, a row click loading that player,
/// and the loaded player's profile rows with their editors and the save.
/// </summary>
internal sealed class UserTab : Component
{
    private AdminWindow window = null!;
    private PanelUserList userList = null!;
    private PanelUser profile = null!;
    private AdminRows<RowView> userRows = null!;
    private AdminRows<RowView> profileRows = null!;

    public IReadOnlyList<RowView> UserRows => userRows.Made;
    public IReadOnlyList<RowView> ProfileRows => profileRows.Made;
    private Label txtPage = null!;
    private readonly Dictionary<string, Action> details = new();
    private string? pageAfter;
    private static readonly Action NoDetail = () => { };

    public InputField inputField = null!;

    public static UserTab Build(Transform panel, AdminWindow window, ItemPopups popups)
    {
        var tab = panel.SceneObject.AddComponent<UserTab>();
        tab.window = window;
        tab.userList = new PanelUserList(window.tool);
        tab.profile = new PanelUser(window.tool);
        tab.details[PanelUser.m_DefineHeroes] = popups.heroes.Show;
        tab.details[PanelUser.m_DefineWeapons] = popups.weapons.Show;
        tab.details[PanelUser.m_DefineRunes] = popups.runes.Show;
        tab.details[PanelUser.m_DefineMaterials] = popups.materials.Show;
        tab.details[PanelUser.m_DefineMessage] = () => popups.messages.Show(new AdminMessage("Messages", tab.profile.MessageLog()));
        tab.details[PanelUser.m_DefineLinkImage] = () => popups.image.Show(tab.ShownValue(PanelUser.m_DefineLinkImage));
        popups.Saved(tab.PopupSaved);

        tab.inputField = AdminUi.Field(panel, "Search", 20, 0, 480, 50, "Search players by name");
        tab.inputField.ValueChanged += tab.OnChangeValueInputField;
        AdminUi.Button(panel, "First page", 520, 0, 150, 50, () => tab.LoadListUser(null));
        AdminUi.Button(panel, "Next page", 690, 0, 150, 50, tab.ButtonNextPage);
        tab.userRows = RowView.List(AdminUi.Scroller(panel, "Users", 20, 60, 820, 800), new RowParts());
        tab.txtPage = AdminUi.Text(panel, "", 20, 870, 820, 40);

        AdminUi.Button(panel, "Save profile", 880, 0, 220, 50, tab.ButtonUpdateInfo);
        AdminUi.Button(panel, "Reload user", 1120, 0, 220, 50, tab.ButtonRefresh);
        AdminUi.Button(panel, "Watch record", 1360, 0, 220, 50, () => window.Say(window.tool.RegisterChangeValue(window.Say)));
        tab.profileRows = RowView.List(AdminUi.Scroller(panel, "Profile", 880, 60, 1020, 800), new RowParts(FieldWidth: 520, SideCaption: "Open"));
        return tab;
    }

    /// <summary>When the tab is shown: the profile rows and the page shown last, read again.</summary>
    public void ReloadData()
    {
        LoadInfoUser();
        LoadListUser(pageAfter);
    }

    /// <summary>Reads the page after <paramref name="after"/> into the rows; a failed read keeps the rows.</summary>
    public void LoadListUser(string? after)
    {
        window.work.Run(userList.LoadListUserAsync(after), read =>
        {
            if (!read) return;
            pageAfter = after;
            ShowUserRows();
            txtPage.Content = window.tool.NextAfter is null ? "Last page." : "More players on the next page.";
        });
    }

    private void ButtonNextPage()
    {
        if (window.tool.NextAfter is { } next) LoadListUser(next);
        else window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "This is the last page."));
    }

    /// <summary>Orders the page shown at once, then searches every player; a newer change stops the search before it.</summary>
    public void OnChangeValueInputField(string text)
    {
        userList.OnChangeValueInputField(text);
        ShowUserRows();
        search?.Cancel();
        if (text.Trim().Length == 0) return;
        var stop = (search = new CancellationTokenSource()).Token;
        var loop = Engine.MainLoop;
        txtPage.Content = "Searching every player…";
        window.work.Run(userList.SearchAllAsync(text, stop, read => loop.Post(() =>
        {
            if (!stop.IsCancellationRequested) txtPage.Content = $"Searching every player… {read} read.";
        })), found =>
        {
            if (stop.IsCancellationRequested) return;
            if (found is null)
            {
                txtPage.Content = "The search could not read every player.";
                return;
            }
            ShowUserRows();
            string wanted = text.Trim();
            txtPage.Content = found.More
                ? $"The first {found.Found.Count} players (by key) whose name holds \"{wanted}\" come first; type more to narrow the search."
                : $"{found.Found.Count} players in all have a name holding \"{wanted}\"; they come first.";
        });
    }

    private CancellationTokenSource? search;

    private void ShowUserRows() => Mirror(userList.Rows, userRows, (data, view) =>
    {
        string id = data.idUser;
        view.OnMain = () => ActionUpdateUserData(id);
    });

    /// <summary>A row click: loads that player; on success the profile and the page are read again.</summary>
    public void ActionUpdateUserData(string idUser) => window.work.Run(userList.ActionUpdateUserData(idUser), Loaded);

    public void ButtonRefresh()
    {
        if (window.tool.Current is not { } user) window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "No user is loaded."));
        else ActionUpdateUserData(user.Id);
    }

    private void Loaded(bool loaded)
    {
        if (!loaded)
        {
            window.Say(new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN));
            return;
        }
        window.ShowTitle();
        ReloadData();
    }

    public void LoadInfoUser()
    {
        profile.LoadInfoUser();
        Mirror(profile.Rows, profileRows, (data, view) =>
        {
            view.Field!.Text = data.inputField;
            view.Field.Interactable = PanelUser.EditableRows.Contains(data.txtTitle);
            // A row whose detail opens nothing (the Map row) shows its button greyed.
            var detail = details.GetValueOrDefault(data.txtTitle);
            view.OnSide = data.buttonGotoDetail ? detail ?? NoDetail : null;
            view.Side!.Interactable = detail is not null;
        });
    }

    /// <summary>The text of the shown profile row titled <paramref name="title"/>, as the operator may have edited it.</summary>
    private string ShownValue(string title) => profileRows.Made.FirstOrDefault(row => row.IsShown && row.Text == title)?.Field?.Text ?? "";

    /// <summary>Saves the profile fields to the current player; a value that is not an integer stops it with "Data notice!".</summary>
    public void ButtonUpdateInfo()
    {
        for (int i = 0; i < profile.Rows.Made.Count; i++) profile.Rows.Made[i].inputField = profileRows.Made[i].Field!.Text;
        window.work.Run(profile.ButtonUpdateInfo(), PopupSaved);
    }

    /// <summary>The outcome of a save, told in the pop-up; a written save shows the profile and the page read again.</summary>
    private void PopupSaved(AdminMessage message)
    {
        window.Say(message);
        if (!DatabaseAdminTool.Saved(message)) return;
        window.ShowTitle();
        ReloadData();
    }

    /// <summary>Shows the data rows in the window rows: the same count, text and shown state.</summary>
    private static void Mirror<TData>(AdminRows<TData> data, AdminRows<RowView> views, Action<TData, RowView> bind) where TData : AdminRow
    {
        views.Fill(data.Made.Count, (i, view) =>
        {
            view.Text = data.Made[i].Text;
            bind(data.Made[i], view);
            view.IsShown = data.Made[i].IsShown;
        });
    }
}
