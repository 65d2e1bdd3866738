/*
 * Tests the admin tool from its credential check down to the edits on a single user record. Tests
 * that need stored users seed a HostFixture, open the records with the operator credential and
 * drive the tool and its list panel, pumping the fixture's loop until each task ends. Tests about
 * load order and saving use HeldRecords instead, which lets them finish reads by hand and inspect
 * the writes. The item, hero and material edits run directly on a record in memory.
 */
using System.Text.Json.Nodes;
using Vintrel.Game.AdminTool;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Services.Tests.Host;

/// <summary>The admin program's gate, its user list by pages, loading a user and the record editors.</summary>
public sealed class AdminToolTests : IDisposable
{
    private const string Credential = "test-operator-credential";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the random name gives every test
    /// its own folder for verifier, settings and credential files.
    /// </summary>
    private readonly string operatorFolder = Path.Combine(Path.GetTempPath(), "vintrel-admin-" + Guid.NewGuid().ToString("N"));

    public AdminToolTests() => Directory.CreateDirectory(operatorFolder);

    public void Dispose()
    {
        try { Directory.Delete(operatorFolder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Builds the stored JSON the way the game's types write it, from a default record with
    /// experience 7 and gold 10. Tests rely on those two numbers when they check that a field was
    /// left alone.
    /// </summary>
    private static string Record(string key, string name)
    {
        var record = UserData.CreateDefault();
        (record.userInfo.id, record.userInfo.name, record.userInfo.exp, record.userInfo.gold) = (key, name, 7, 10);
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        return sync.GetStringSync();
    }

    /// <summary>
    /// Writes the whole users node in one go, so a second call would replace the earlier users
    /// instead of adding to them.
    /// </summary>
    private static void Seed(HostFixture fixture, IEnumerable<(string Key, string Name)> users)
    {
        var all = new JsonObject();
        foreach (var (key, name) in users) all[key] = JsonNode.Parse(Record(key, name));
        fixture.SetJson(DatabaseKind.Users, OperatorCommands.UserData, all.ToJsonString());
    }

    private static T Wait<T>(HostFixture fixture, Task<T> task)
    {
        // The databases answer through the loop, so it has to run until the task is complete;
        // reading Result first would block the thread that is meant to run the loop.
        fixture.Temp.Loop.RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// Creates the verifier from the same credential it then presents, so opening passes the check.
    /// Log lines are dropped when no list is given.
    /// </summary>
    private static OperatorCommands Records(HostFixture fixture, List<string>? log = null) =>
        OperatorCommands.Open(fixture.Databases, Credential, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations), line => log?.Add(line));

    /// <summary>
    /// Writes the verifier file first and then a settings file whose member holds its path, and
    /// returns the path of the settings file, which is what both AdminAccess and the program's
    /// --settings take.
    /// </summary>
    private string Settings()
    {
        string verifier = Path.Combine(operatorFolder, "operator.verifier");
        OperatorAccess.WriteVerifier(verifier, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations));
        string settings = Path.Combine(operatorFolder, OperatorAccess.SettingsFileName);
        File.WriteAllText(settings, new JsonObject { [OperatorAccess.VerifierMember] = verifier }.ToJsonString());
        return settings;
    }

    [Fact]
    public void The_admin_program_does_not_start_without_the_operator_credential()
    {
        using var fixture = new HostFixture();
        string settings = Settings();
        string databases = Path.Combine(fixture.Temp.Folder, "databases");
        Directory.CreateDirectory(databases);
        // A missing and a wrong credential are refused alike, and the third call shows that the
        // settings themselves are good, so the refusals come from the credential alone.
        Assert.Throws<UnauthorizedAccessException>(() => AdminAccess.Open(settings, databases, null, fixture.Databases, _ => { }));
        Assert.Throws<UnauthorizedAccessException>(() => AdminAccess.Open(settings, databases, "wrong", fixture.Databases, _ => { }));
        Assert.NotNull(AdminAccess.Open(settings, databases, Credential, fixture.Databases, _ => { }));

        string empty = Path.Combine(operatorFolder, "credential");
        File.WriteAllText(empty, "");
        // Leaves the file readable and writable by its owner only; Windows has no such mode, and
        // the call would throw there.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(empty, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Repeats the refusal with the real program, once with an empty credential file and once
        // with a wrong value in the environment. Exit code 2 and a line with "Refused" tell a
        // refusal from a crash.
        foreach (var (environment, args) in new (string?, string[])[]
                 {
                     (null, ["--credential-file", empty]),
                     ("wrong", []),
                 })
        {
            using var tool = new Database.ProbeProcess("Vintrel.Admin.dll", new Dictionary<string, string?> { ["VINTREL_OPERATOR_CREDENTIAL"] = environment },
                ["--settings", settings, "--databases", databases, .. args]);
            Assert.True(tool.WaitForExit(60_000), "The admin program did not end.");
            Assert.Equal(2, tool.ExitCode);
            Assert.Contains(tool.Lines, l => l.Contains("Refused", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_user_list_reads_the_players_a_page_at_a_time_by_key_reusing_its_rows()
    {
        using var fixture = new HostFixture();
        // Two full pages and a rest of five make the last page a partial one. The keys are padded
        // to four digits so that their text order equals their number order; unpadded, -N10 would
        // sort before -N2.
        int count = 2 * OperatorCommands.PageSize + 5;
        Seed(fixture, Enumerable.Range(0, count).Select(i => ($"-N{i:D4}", "Player" + i)));
        var tool = new DatabaseAdminTool(Records(fixture), _ => { });
        var list = new PanelUserList(tool);

        var seen = new List<string>();
        string? after = null;
        var firstRows = new List<ItemUserList>();
        do
        {
            Assert.True(Wait(fixture, list.LoadListUserAsync(after)));
            seen.AddRange(list.Rows.Shown.Select(r => r.idUser));
            // Only the first page is asked for with null, so this captures the rows as first made,
            // to compare with those in use after the last page.
            if (after is null) firstRows = list.Rows.Made.ToList();
            after = tool.NextAfter;
        } while (after is not null);

        Assert.Equal(Enumerable.Range(0, count).Select(i => $"-N{i:D4}"), seen);
        // No rows are added for later pages: the last page fills five of the existing ones and the
        // others are no longer shown.
        Assert.Equal(OperatorCommands.PageSize, list.Rows.Made.Count);
        Assert.Equal(firstRows, list.Rows.Made);
        Assert.Equal(5, list.Rows.Shown.Count());
        // Player200 opens the third page, which follows from a page size of 100. The row shows
        // only the start of the key, here three of the six characters of -N0200.
        Assert.Equal("Player200 | -N0", list.Rows.Shown.First().Text);
    }

    [Fact]
    public void A_record_whose_profile_cannot_be_parsed_makes_the_list_read_null_keeps_the_rows_and_is_named()
    {
        using var fixture = new HostFixture();
        Seed(fixture, [("-Na", "Ann"), ("-Nb", "Bo")]);
        var log = new List<string>();
        var tool = new DatabaseAdminTool(Records(fixture), log.Add);
        var list = new PanelUserList(tool);
        Assert.True(Wait(fixture, list.LoadListUserAsync(null)));

        // The profile is stored as a string that itself holds JSON, so the outer record is valid
        // and only the inner text fails to parse. One such record makes the whole page null
        // although -Na and -Nb are sound, and the panel then keeps its earlier rows.
        fixture.SetJson(DatabaseKind.Users, "UserData/-Nc", "{\"userInfo\":\"{not json\"}");
        Assert.Null(Wait(fixture, tool.LoadListUserInfoAsync(null)));
        Assert.False(Wait(fixture, list.LoadListUserAsync(null)));

        Assert.Equal(["Ann | -", "Bo | -"], list.Rows.Shown.Select(r => r.Text));
        Assert.Equal(2, tool.lstUserID.Count);
        Assert.Contains(log, line => line.Contains("-Nc", StringComparison.Ordinal));
    }

    [Fact]
    public void The_search_moves_matches_to_the_front_and_the_order_stays_for_the_next_search()
    {
        using var fixture = new HostFixture();
        Seed(fixture, [("-N1", "ann"), ("-N2", "Bob"), ("-N3", "Anna"), ("-N4", "Cy")]);
        var tool = new DatabaseAdminTool(Records(fixture), _ => { });
        var list = new PanelUserList(tool);
        Assert.True(Wait(fixture, list.LoadListUserAsync(null)));
        string[] Names() => tool.lstUserID.Select(e => e.nameUser).ToArray();

        list.OnChangeValueInputField("   ");
        Assert.Equal(["ann", "Bob", "Anna", "Cy"], Names());
        // The text is trimmed and compared without regard to case. Matches are swapped into the
        // front places, not inserted: Anna at position 2 changes places with Bob at 1.
        list.OnChangeValueInputField(" ANN ");
        Assert.Equal(["ann", "Anna", "Bob", "Cy"], Names());
        // Works on the order left by the last search: Cy at position 3 changes places with ann at
        // 0, which sends ann to the end. Inserting Cy at the front would give Cy, ann, Anna, Bob
        // instead.
        list.OnChangeValueInputField("c");
        Assert.Equal(["Cy", "Anna", "Bob", "ann"], Names());
        Assert.Equal(tool.lstUserID.Select(e => e.RowText()), list.Rows.Shown.Select(r => r.Text));
        list.OnChangeValueInputField("zz");
        Assert.Equal(["Cy", "Anna", "Bob", "ann"], Names());
    }

    /// <summary>Records handed out when the test says so, to complete loads in a chosen order.</summary>
    private sealed class HeldRecords : IAdminRecords
    {
        public readonly Dictionary<string, TaskCompletionSource<string?>> Reads = new();
        public readonly List<(string Key, string Json)> Writes = new();

        public Task<RecordPage?> ReadRecordPageAsync(string? after, int size) => Task.FromResult<RecordPage?>(null);

        /// <summary>
        /// Stays pending until the test sets the result under this key. A second read of the same
        /// key replaces the entry, so the earlier task could no longer be completed from here.
        /// </summary>
        public Task<string?> ReadRecordAsync(string key) => (Reads[key] = new TaskCompletionSource<string?>()).Task;

        public Task<bool> WriteRecordAsync(string key, string json)
        {
            Writes.Add((key, json));
            return Task.FromResult(true);
        }

        public IDisposable WatchRecord(string key, Action<string?> notice) => throw new NotSupportedException();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Of_two_loads_the_last_to_complete_is_the_current_user_and_the_title_and_save_follow_it(bool firstCompletesFirst)
    {
        var records = new HeldRecords();
        var tool = new DatabaseAdminTool(records, _ => { });
        // Both loads are pending before either is answered. With true, -Na is answered first and
        // -Nb ends up current; with false it is -Na, although -Nb was requested last.
        var a = tool.LoadUserIDAsync("-Na");
        var b = tool.LoadUserIDAsync("-Nb");
        (string first, string second) = firstCompletesFirst ? ("-Na", "-Nb") : ("-Nb", "-Na");
        records.Reads[first].SetResult(Record(first, "Name" + first));
        records.Reads[second].SetResult(Record(second, "Name" + second));
        Assert.True(await a && await b);

        Assert.Equal(second, tool.Current!.Id);
        Assert.Equal($"Name{second} ({second})", tool.Title);
        Assert.True(await tool.SaveAsync());
        Assert.Equal(second, Assert.Single(records.Writes).Key);
        Assert.Equal(second, WireReader.GetUserInfo(SyncUser.Parse(records.Writes[0].Json)).id);

        // A load that finds no record returns false and leaves the current user in place.
        var missing = tool.LoadUserIDAsync("-Nmissing");
        records.Reads["-Nmissing"].SetResult(null);
        Assert.False(await missing);
        Assert.Equal(second, tool.Current.Id);
    }

    [Fact]
    public async Task A_profile_value_that_is_not_an_integer_stops_the_save_with_the_fields_before_it_kept()
    {
        var records = new HeldRecords();
        // The log callback throws, so any line the tool reports fails the test.
        var tool = new DatabaseAdminTool(records, line => throw new Xunit.Sdk.XunitException(line));
        var load = tool.LoadUserIDAsync("-Na");
        records.Reads["-Na"].SetResult(Record("-Na", "Ann"));
        Assert.True(await load);
        var panel = new PanelUser(tool);
        panel.LoadInfoUser();
        Assert.Equal("7", panel.GetValueOnList(PanelUser.m_DefineExp));
        Assert.Equal("List=0", panel.GetValueOnList(PanelUser.m_DefineWeapons));

        // The name comes before the experience, so it has already been applied to the record when
        // 12.5 is refused. Experience stays 7 and nothing is written, which means the record in
        // memory is ahead of the stored one until the next successful save.
        panel.SetField(PanelUser.m_DefineName, "Annie");
        panel.SetField(PanelUser.m_DefineExp, "12.5");
        var refused = await panel.ButtonUpdateInfo();
        Assert.Equal(AdminTexts.DATA_NOTICE, refused.Title);
        Assert.Equal("Annie", tool.Current!.Record.userInfo.name);
        Assert.Equal(7, tool.Current.Record.userInfo.exp);
        Assert.Empty(records.Writes);

        panel.SetField(PanelUser.m_DefineExp, "40");
        panel.SetField(PanelUser.m_DefineGold, "500");
        var saved = await panel.ButtonUpdateInfo();
        Assert.Equal(AdminTexts.UPDATE_SUCCESS + "Annie", saved.Text);
        var written = WireReader.GetUserInfo(SyncUser.Parse(Assert.Single(records.Writes).Json));
        Assert.Equal(("Annie", 40, 500), (written.name, written.exp, written.gold));
    }

    // Owned [A, B, C, D] at positions 0..3, references at 1, 2 and 3, heroes wearing 1 and 3.
    [Theory]
    [InlineData(1, "A C D", "1:2 2:3", "-1 2")]
    [InlineData(2, "A B D", "1:1 2:3", "1 2")]
    [InlineData(3, "A B C", "1:1 2:2", "1 -1")]
    [InlineData(0, "B C D", "0:1 1:2 2:3", "0 2")]
    public void Removing_a_weapon_moves_later_positions_down_and_unequips_its_wearer(int removed, string owned, string refs, string worn)
    {
        var record = UserData.CreateDefault();
        record.weapons = [10, 11, 12, 13];
        // Each level equals the starting position, so the level tells which reference survived
        // after the positions change. Removing 1 drops the reference at 1, turns 2 and 3 into 1
        // and 2, and gives the two heroes -1 and 2. Removing 0 drops no reference and only shifts
        // all three.
        record.weaponRefs = [new() { posInList = 1, level = 1 }, new() { posInList = 2, level = 2 }, new() { posInList = 3, level = 3 }];
        record.usersHeroes = [new(Game.ClassType.Knight) { posWeapon = 1 }, new(Game.ClassType.Mage) { posWeapon = 3 }];

        OwnedItemEdits.Weapons.Remove(record, removed);

        Assert.Equal(owned, string.Join(' ', record.weapons.Select(id => (char)('A' + id - 10))));
        Assert.Equal(refs, string.Join(' ', record.weaponRefs.Select(r => $"{r.posInList}:{r.level}")));
        Assert.Equal(worn, string.Join(' ', record.usersHeroes.Select(h => h.posWeapon)));
    }

    [Fact]
    public void Removing_a_rune_renumbers_the_hero_rune_slots_the_same_way()
    {
        var record = UserData.CreateDefault();
        record.runes = [5, 6, 7];
        record.usersHeroes = [new(Game.ClassType.Cleric) { runes = [0, 1, 2, -1] }];
        // Slot by slot, 0 lies before the removed position and stays, 1 becomes -1, 2 moves down
        // to 1, and the empty -1 is left alone. Two runes remain afterwards, so position 2 is out
        // of range for the next call.
        OwnedItemEdits.Runes.Remove(record, 1);
        Assert.Equal([5, 7], record.runes);
        Assert.Equal([0, -1, 1, -1], record.usersHeroes[0].runes);
        Assert.Throws<ArgumentOutOfRangeException>(() => OwnedItemEdits.Runes.Remove(record, 2));
    }

    [Fact]
    public void The_hero_rows_stand_for_owned_records_and_the_toggle_appends_or_removes()
    {
        var record = UserData.CreateDefault();
        var archer = new UsersHeroes(Game.ClassType.Archer);
        record.usersHeroes = [new(Game.ClassType.Knight), archer];
        var rows = HeroAndMaterialEdits.HeroRows(record);
        // There are five rows though only two heroes are owned, so the list has rows for unowned
        // heroes as well. An owned hero's row is the record's own object, so an edit to the row
        // changes the record.
        Assert.Equal(5, rows.Length);
        Assert.Same(archer, rows[2]);

        // Switching the archer off and on puts the same object back at the end, so its data is not
        // lost. The mage was not owned and is appended after it with four empty rune slots.
        HeroAndMaterialEdits.SetOwned(record, rows[2], false);
        HeroAndMaterialEdits.SetOwned(record, rows[2], true);
        HeroAndMaterialEdits.SetOwned(record, rows[4], true);
        Assert.Equal([Game.ClassType.Knight, Game.ClassType.Archer, Game.ClassType.Mage], record.usersHeroes.Select(h => h.heroType));
        Assert.Same(archer, record.usersHeroes[1]);
        Assert.Equal([-1, -1, -1, -1], record.usersHeroes[2].runes);

        HeroAndMaterialEdits.AddMaterial(record, 3, 5);
        HeroAndMaterialEdits.AddMaterial(record, 3, 2);
        Assert.Equal(7, record.materials[3]);
        // Amounts add up: material 3 goes from 5 + 2 = 7 to 12, and material 4, absent until now,
        // starts at 5.
        HeroAndMaterialEdits.AddEveryMaterial(record, [3, 4], 5);
        Assert.Equal([(3, 12), (4, 5)], record.materials.Select(m => (m.Key, m.Value)));
        Assert.Throws<FormatException>(() => HeroAndMaterialEdits.SaveHero(record, Game.ClassType.Mage, "x", "0"));
    }
}
