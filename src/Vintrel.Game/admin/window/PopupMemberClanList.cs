using Vintrel.Engine.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The add-member pop-up: the players of the page shown who are not members, a search by id, and
/// adding the checked ones one by one through the clan client, within the member limit.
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

    protected override void Build()
    {
        inputSearch = AdminUi.Field(Body, "Search", 0, 0, 600, 50, "Search by id");
        inputSearch.ValueChanged += OnChangeValueInputField;
        AdminUi.Button(Body, "Add checked", 900, 0, 260, 50, ButtonUpdate);
        rows = RowView.List(AdminUi.Scroller(Body, "Players", 0, 60, 1160, 740), new RowParts(Check: true));
    }

    public override void Show()
    {
        if (clans.Current is null)
        {
            window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "No clan is chosen."));
            return;
        }
        base.Show();
        m_lstMemberFind = clans.MemberCandidates(window.tool.lstUserID);
        rows.Fill(m_lstMemberFind.Count, (i, row) => Write(i, row));
    }

    public void OnChangeValueInputField(string text)
    {
        string wanted = text.Trim();
        if (wanted.Length == 0) return;
        AdminSearch.MoveMatchesToFront(m_lstMemberFind, entry => entry.idUser.Contains(wanted, StringComparison.Ordinal));
        rows.Rewrite(m_lstMemberFind.Count, Write);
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
