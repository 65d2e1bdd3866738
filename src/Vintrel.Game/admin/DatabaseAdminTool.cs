using System.Text.Json;
using Vintrel.Game.User;
using Vintrel.Services.Operator;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The admin tool's reach into the player records, through the operator's record interface: it lists
/// the players a page at a time by key, makes one player's record the current one, and writes the
/// current record back whole under that player's id. Loads are not serialised: whichever completes
/// last is the current user.
/// </summary>
internal sealed class DatabaseAdminTool
{
    private readonly IAdminRecords records;
    private readonly Action<string> report;

    public DatabaseAdminTool(IAdminRecords records, Action<string> report)
    {
        this.records = records;
        this.report = report;
    }

    /// <summary>The entries of the page shown last; the user search orders this list in place.</summary>
    public List<ModelUserList> lstUserID = new();

    /// <summary>The key the page after the last one read starts after; null once the last page was read.</summary>
    public string? NextAfter { get; private set; }

    /// <summary>The user whose record the editors change and the saves write.</summary>
    public AdminUser? Current { get; private set; }

    /// <summary>Whose record a save goes to: the name and the id of the current user.</summary>
    public string Title => Current is { } user ? $"{user.Record.userInfo.name} ({user.Id})" : "No user loaded";

    /// <summary>
    /// One page of users after <paramref name="after"/>: each entry the record's key and the name in its
    /// profile. Null when the page cannot be read or any record's profile cannot be parsed (the report
    /// names that record); the list of the last page is then kept.
    /// </summary>
    public async Task<List<ModelUserList>?> LoadListUserInfoAsync(string? after)
    {
        if (await ReadUserPageAsync(after) is not { } page) return null;
        lstUserID = page.Users;
        pageIds = page.Users.Select(entry => entry.idUser).ToHashSet();
        NextAfter = page.After;
        return page.Users;
    }

    /// <summary>Whether <paramref name="idUser"/> is on the page read last (the search adds players of other pages to the list).</summary>
    public bool IsOnPage(string idUser) => pageIds.Contains(idUser);

    private HashSet<string> pageIds = new();

    /// <summary>Up to <paramref name="size"/> users after <paramref name="after"/>, without making them the page shown; null as for the list read.</summary>
    public async Task<UserPage?> ReadUserPageAsync(string? after, int size = OperatorCommands.PageSize)
    {
        var page = await records.ReadRecordPageAsync(after, size);
        if (page is null) return null;
        var list = new List<ModelUserList>(page.Records.Count);
        foreach (var (key, raw) in page.Records)
        {
            try
            {
                list.Add(new ModelUserList(key, WireReader.GetUserInfo(SyncUser.Parse(raw)).name));
            }
            catch (Exception error) when (error is JsonException or WireRecordException)
            {
                report($"The profile of the record {key} cannot be parsed ({error.Message}); the list was not read.");
                return null;
            }
        }
        return new UserPage(list, page.After);
    }

    /// <summary>How many records a search reads at a time: a read by key scans the keys, so fewer, larger reads walk faster.</summary>
    public const int SearchPageSize = 1000;

    /// <summary>
    /// Walks every player by key, a page at a time, for the first <paramref name="limit"/> that match, telling
    /// <paramref name="read"/> how many were read so far. Null when a page cannot be read or the walk was stopped.
    /// </summary>
    public async Task<UserSearch?> FindUsersAsync(Func<ModelUserList, bool> matches, int limit, CancellationToken stop, Action<int>? read = null)
    {
        var found = new List<ModelUserList>();
        int seen = 0;
        string? after = null;
        do
        {
            if (stop.IsCancellationRequested || await ReadUserPageAsync(after, SearchPageSize) is not { } page) return null;
            foreach (var entry in page.Users)
            {
                if (!matches(entry)) continue;
                if (found.Count == limit) return new UserSearch(found, More: true);
                found.Add(entry);
            }
            seen += page.Users.Count;
            read?.Invoke(seen);
            after = page.After;
        }
        while (after is not null);
        return stop.IsCancellationRequested ? null : new UserSearch(found, More: false);
    }

    /// <summary>Makes the user <paramref name="userid"/> the current one; false (current user unchanged) when the record is missing or unreadable.</summary>
    public async Task<bool> LoadUserIDAsync(string userid)
    {
        string? raw = await records.ReadRecordAsync(userid);
        if (raw is null)
        {
            report($"The record {userid} is missing or cannot be read.");
            return false;
        }
        UserData record;
        try
        {
            record = WireReader.InitData(SyncUser.Parse(raw), UserData.CreateDefault());
        }
        catch (Exception error) when (error is JsonException or WireRecordException)
        {
            report($"The record {userid} cannot be parsed ({error.Message}); the current user is unchanged.");
            return false;
        }
        record.userInfo.id = userid;
        Current = new AdminUser(userid, record);
        return true;
    }

    /// <summary>
    /// Watches the current user's record once: the first notice without an error shows "User's data is
    /// updated!" with the record's name, and the watch ends; a notice with an error is passed over.
    /// Without a current user nothing is watched and the message says so.
    /// </summary>
    public AdminMessage? RegisterChangeValue(Action<AdminMessage> show)
    {
        if (Current is not { } user) return new AdminMessage(AdminTexts.DATA_NOTICE, "No user is loaded.");
        IDisposable? watch = null;
        bool done = false;
        watch = records.WatchRecord(user.Id, error =>
        {
            if (done || error is not null) return;
            done = true;
            watch?.Dispose();
            show(new AdminMessage(AdminTexts.UPDATED_TITLE, AdminTexts.UPDATE_SUCCESS + (Current?.Record.userInfo.name ?? "")));
        });
        if (done) watch.Dispose();
        return null;
    }

    /// <summary>Writes the current record and tells the outcome with the record's name.</summary>
    public async Task<AdminMessage> SaveAndTellAsync()
    {
        bool saved = await SaveAsync();
        string name = Current?.Record.userInfo.name ?? "";
        return new AdminMessage(AdminTexts.UPDATED_TITLE, (saved ? AdminTexts.UPDATE_SUCCESS : AdminTexts.UPDATE_FAILED) + name);
    }

    /// <summary>Whether <paramref name="message"/> tells of a save that was written.</summary>
    public static bool Saved(AdminMessage message) => message.Title == AdminTexts.UPDATED_TITLE && message.Text.StartsWith(AdminTexts.UPDATE_SUCCESS, StringComparison.Ordinal);

    /// <summary>Writes the current record whole under the current user's id; false when there is none or the write failed.</summary>
    public Task<bool> SaveAsync()
    {
        if (Current is not { } user) return Task.FromResult(false);
        var sync = new SyncUser();
        WireWriter.Fill(sync, user.Record);
        return records.WriteRecordAsync(user.Id, sync.GetStringSync());
    }
}

/// <summary>A page of users and the key the next page starts after (null after the last).</summary>
internal sealed record UserPage(List<ModelUserList> Users, string? After);

/// <summary>The players a search found, in key order, and whether more than these match.</summary>
internal sealed record UserSearch(List<ModelUserList> Found, bool More);

/// <summary>A loaded player: the database key the saves go to and the record the editors change.</summary>
internal sealed record AdminUser(string Id, UserData Record);
