using Vintrel.Engine.UI;
using Vintrel.Game.Social;
using Vintrel.Services.Operator;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The add-member pop-up: the players who are not members, a page at a time by key, a search by id over
/// every player, and adding the checked ones one by one through the clan client, within the member limit.
/// </summary>
internal sealed class PopupMemberClanList : Popup
{
    public AdminWindow window = null!;
    public PanelClanServer clans = null!;

    /// <summary>What runs once the checked players were added (the clan tab reads again).</summary>
    public Action added = () => { };

    public List<ClanMemberRole> m_lstMemberFind = new();

    private AdminRows<RowView> rows = null!;
    private InputField inputSearch = null!;
    private Label txtPage = null!;
    private HashSet<string> pageIds = new();
    private string? nextAfter;
    private CancellationTokenSource? search;

    protected override void Build()
    {
        inputSearch = AdminUi.Field(Body, "Search", 0, 0, 600, 50, "Search by id");
        inputSearch.ValueChanged += OnChangeValueInputField;
        AdminUi.Button(Body, "First page", 620, 0, 130, 50, () => LoadPage(null));
        AdminUi.Button(Body, "Next page", 760, 0, 130, 50, ButtonNextPage);
        AdminUi.Button(Body, "Add checked", 900, 0, 260, 50, ButtonUpdate);
        rows = RowView.List(AdminUi.Scroller(Body, "Players", 0, 60, 1160, 690), new RowParts(Check: true));
        txtPage = AdminUi.Text(Body, "", 0, 760, 1160, 40);
    }

    public override void Show()
    {
        if (clans.Current is null)
        {
            window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "No clan is chosen."));
            return;
        }
        base.Show();
        LoadPage(null);
    }

    /// <summary>The candidates of the page of players after <paramref name="after"/>; a failed read keeps the rows.</summary>
    private void LoadPage(string? after)
    {
        search?.Cancel();
        window.work.Run(window.tool.ReadUserPageAsync(after), page =>
        {
            if (page is null)
            {
                txtPage.Content = "The players could not be read.";
                return;
            }
            nextAfter = page.After;
            m_lstMemberFind = clans.MemberCandidates(page.Users);
            pageIds = m_lstMemberFind.Select(entry => entry.idUser).ToHashSet();
            rows.Fill(m_lstMemberFind.Count, (i, row) => Write(i, row));
            txtPage.Content = page.After is null ? "Last page." : "More players on the next page.";
        });
    }

    private void ButtonNextPage()
    {
        if (nextAfter is { } next) LoadPage(next);
        else window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "This is the last page."));
    }

    /// <summary>Orders the candidates shown at once, then searches every player's id; a newer change stops the search before it.</summary>
    public void OnChangeValueInputField(string text)
    {
        string wanted = text.Trim();
        search?.Cancel();
        if (wanted.Length == 0) return;
        bool Holds(string idUser) => idUser.Contains(wanted, StringComparison.Ordinal);
        bool Matches(ClanMemberRole entry) => Holds(entry.idUser);
        AdminSearch.MoveMatchesToFront(m_lstMemberFind, Matches);
        rows.Rewrite(m_lstMemberFind.Count, Write);
        var stop = (search = new CancellationTokenSource()).Token;
        txtPage.Content = "Searching every player…";
        window.work.Run(window.tool.FindUsersAsync(user => Holds(user.idUser) && !ClanController.CheckIsExistsUserOnList(user.idUser, clans.Current?.ListMember), OperatorCommands.PageSize, stop), found =>
        {
            if (stop.IsCancellationRequested) return;
            if (found is null)
            {
                txtPage.Content = "The search could not read every player.";
                return;
            }
            var candidates = clans.MemberCandidates(found.Found);
            AdminSearch.MoveMatchesToFront(m_lstMemberFind, Matches, candidates, entry => entry.idUser, pageIds.Contains);
            rows.Fill(m_lstMemberFind.Count, (i, row) => Write(i, row));
            txtPage.Content = found.More
                ? $"The first players (by key) whose id holds \"{wanted}\" come first; type more to narrow the search."
                : $"Every player whose id holds \"{wanted}\" and who is not a member comes first.";
        });
    }

    private void Write(int i, RowView row)
    {
        row.Text = PanelClanServer.Row(m_lstMemberFind[i]);
        row.Check!.SetWithoutNotify(false);
    }

    /// <summary>Adds the checked players in row order; the refusals are told together once all were tried.</summary>
    public void ButtonUpdate()
    {
        var chosen = rows.Shown.Select((row, i) => (row, i)).Where(r => r.row.Check!.IsOn).Select(r => m_lstMemberFind[r.i].idUser).ToList();
        window.work.Run(AddAll(chosen), refusals =>
        {
            ButtonHide();
            added();
            if (refusals.Count > 0) window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, string.Join("\n", refusals)));
        });
    }

    private async Task<List<string>> AddAll(List<string> ids)
    {
        var refusals = new List<string>();
        foreach (string id in ids)
            if (await clans.ButtonAddMember(id) is { } refused) refusals.Add(refused.Text);
        return refusals;
    }
}
