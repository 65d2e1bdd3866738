namespace Vintrel.Game.AdminTool;

/// <summary>The user tab's list side: the page of users in reused rows, the search, and loading a clicked user.</summary>
internal sealed class PanelUserList
{
    private readonly DatabaseAdminTool tool;

    public PanelUserList(DatabaseAdminTool tool) => this.tool = tool;

    public AdminRows<ItemUserList> Rows { get; } = new(() => new ItemUserList());

    /// <summary>Reads the page after <paramref name="after"/> into the rows; a failed read leaves the rows as they were.</summary>
    public async Task<bool> LoadListUserAsync(string? after)
    {
        var list = await tool.LoadListUserInfoAsync(after);
        if (list is null) return false;
        Rows.Fill(list.Count, (i, row) => row.SetValue(list[i]));
        return true;
    }

    /// <summary>Moves the users whose name holds the trimmed text (any case) to the front and rewrites the rows; blank text does nothing.</summary>
    public void OnChangeValueInputField(string text)
    {
        string wanted = text.Trim();
        if (wanted.Length == 0) return;
        var list = tool.lstUserID;
        AdminSearch.MoveMatchesToFront(list, entry => entry.nameUser.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        Rows.Rewrite(list.Count, (i, row) => row.SetValue(list[i]));
    }

    /// <summary>
    /// The search over every player, a page at a time by key: the page's matches first, then up to a page
    /// of matches from the other pages; null when the text is blank, a page cannot be read or the search was stopped.
    /// </summary>
    public async Task<UserSearch?> SearchAllAsync(string text, CancellationToken stop, Action<int>? read = null)
    {
        string wanted = text.Trim();
        if (wanted.Length == 0) return null;
        bool Matches(ModelUserList entry) => entry.nameUser.Contains(wanted, StringComparison.OrdinalIgnoreCase);
        var found = await tool.FindUsersAsync(Matches, Vintrel.Services.Operator.OperatorCommands.PageSize, stop, read);
        if (found is null) return null;
        var list = tool.lstUserID;
        AdminSearch.MoveMatchesToFront(list, Matches, found.Found, entry => entry.idUser, tool.IsOnPage);
        Rows.Fill(list.Count, (i, row) => row.SetValue(list[i]));
        return found;
    }

    /// <summary>A row click: loads that user.</summary>
    public Task<bool> ActionUpdateUserData(string idUser) => tool.LoadUserIDAsync(idUser);
}

/// <summary>A user row: the user's id and the text of its entry.</summary>
internal sealed class ItemUserList : AdminRow
{
    public string idUser = "";

    public void SetValue(ModelUserList entry)
    {
        idUser = entry.idUser;
        Text = entry.RowText();
    }
}
