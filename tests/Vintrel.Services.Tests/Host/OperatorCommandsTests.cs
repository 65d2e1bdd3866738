/*
 * Runs the operator commands against a test store and compares the records they leave behind. Each
 * test seeds records through HostFixture, opens OperatorCommands with the shared credential and
 * verifier, and passes the returned task to Run, which turns the fixture's loop until the command
 * ends. A command answers true when it completed and false when it stopped early, and its progress
 * lines go to the log callback. The expected values are mostly exact JSON texts, because many
 * members of a record hold JSON inside a string.
 */
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Services.Tests.Host;

/// <summary>The operator commands over every record: the credential gate and the rebuilds, on a test store.</summary>
public sealed class OperatorCommandsTests
{
    private const string Credential = "test-operator-credential";

    /// <summary>
    /// Hashing is slow by design, so one verifier at the minimum count is made once and shared by
    /// all the tests.
    /// </summary>
    private static readonly OperatorVerifier Verifier = OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations);

    private static OperatorCommands Open(HostFixture fixture, List<string>? log = null) =>
        OperatorCommands.Open(fixture.Databases, Credential, Verifier, line => log?.Add(line));

    /// <summary>
    /// The commands wait for database answers that the fixture's loop delivers, so the loop must
    /// run before Result is read. Reading Result first would block the thread that has to turn the
    /// loop. A command that throws inside its task surfaces here as an AggregateException.
    /// </summary>
    private static bool Run(HostFixture fixture, Task<bool> command)
    {
        fixture.Temp.Loop.RunUntil(() => command.IsCompleted);
        return command.Result;
    }

    /// <summary>
    /// Stores userInfo as JSON text inside a string member and not as a nested object. The key and
    /// name are pasted in without escaping, so they must hold no quotes or backslashes.
    /// </summary>
    private static void SeedRecord(HostFixture fixture, string key, string name, string backupIds) =>
        fixture.SetJson(DatabaseKind.Users, "UserData/" + key, new System.Text.Json.Nodes.JsonObject
        {
            ["userInfo"] = "{\"id\":\"" + key + "\",\"name\":\"" + name + "\"}",
            ["userIDBackup"] = backupIds,
        }.ToJsonString());

    /// <summary>
    /// Two ways to fail are covered: a bad credential against a good verifier, and the right
    /// credential with no verifier at all. Both must throw before a command object exists.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("wrong")]
    public void Without_the_right_credential_no_command_can_be_made(string? credential)
    {
        using var fixture = new HostFixture();
        Assert.Throws<UnauthorizedAccessException>(() => OperatorCommands.Open(fixture.Databases, credential, Verifier, _ => { }));
        Assert.Throws<UnauthorizedAccessException>(() => OperatorCommands.Open(fixture.Databases, Credential, null, _ => { }));
    }

    [Fact]
    public void FixUserBackup_over_three_records_writes_three_ids_one_after_the_other_and_a_failed_write_stops_it()
    {
        using var fixture = new HostFixture();
        SeedRecord(fixture, "-Na", "Ann", "{\"listSeriali\":[\"dev-a\"]}");
        SeedRecord(fixture, "-Nb", "Bo", "{\"listSeriali\":[\"dev-b\",\"social-b\"]}");
        SeedRecord(fixture, "-Nc", "Cy", "");
        var log = new List<string>();

        Assert.True(Run(fixture, Open(fixture, log).FixUserBackupAsync()));
        Assert.Equal(["Wrote GAMEREMOTE/-Na/backupID", "Wrote GAMEREMOTE/-Nb/backupID", "Wrote GAMEREMOTE/-Nc/backupID"], log);
        Assert.Equal("{\"listSeriali\":[\"dev-b\",\"social-b\"]}", fixture.Read(DatabaseKind.BackupIds, "GAMEREMOTE/-Nb/backupID").Value);
        // An empty backup text is copied as an empty text and not skipped, which is why the log
        // above has three lines.
        Assert.Equal("", fixture.Read(DatabaseKind.BackupIds, "GAMEREMOTE/-Nc/backupID").Value);

        log.Clear();
        // With every write failing, a walk that went on would log three failures. The single line
        // below shows that it stops at the first.
        fixture.Temp.Loop.Faults.WritesFaulted = true;
        Assert.False(Run(fixture, Open(fixture, log).FixUserBackupAsync()));
        Assert.Single(log);
        Assert.Contains("failed", log[0]);
    }

    [Fact]
    public void Records_are_walked_page_by_page_and_a_member_is_cleared_and_the_registry_rebuilt_in_every_one()
    {
        using var fixture = new HostFixture();
        // Three records more than one page force a second, partly filled page. The checks below
        // read record -N0102, so the count must be at least 103 and PageSize at least 100.
        int count = OperatorCommands.PageSize + 3;
        // Four padded digits make text order match number order: -N0099 sorts before -N0100, while
        // -N99 would sort after -N100.
        for (int i = 0; i < count; i++) SeedRecord(fixture, $"-N{i:D4}", "P" + i, "");
        var commands = Open(fixture);

        var keys = new List<string>();
        Assert.True(Run(fixture, commands.ForEachRecordAsync((key, _) => { keys.Add(key); return Task.FromResult(true); })));
        // The distinct count shows that no record was lost at the page border, and the ordinal
        // comparison shows that the keys arrive sorted across both pages.
        Assert.Equal(count, keys.Distinct().Count());
        Assert.Equal(keys.OrderBy(k => k, StringComparer.Ordinal), keys);

        Assert.True(Run(fixture, commands.ClearMemberAsync("userMessageReceive")));
        Assert.Equal("{\"listMail\":[]}", fixture.Read(DatabaseKind.Users, "UserData/-N0102/userMessageReceive").Value);
        // The member userInfo may not be cleared. The task is discarded, so the exception must
        // come from the call itself and not from inside the task.
        Assert.Throws<ArgumentException>(() => { _ = commands.ClearMemberAsync("userInfo"); });

        Assert.True(Run(fixture, commands.RebuildNameRegistryAsync()));
        string registry = (string)fixture.Read(DatabaseKind.RemoteConfig, "ExistNameUserChecker/ExistNameUserChecker").Value!;
        Assert.Contains("{\"name\":\"P102\",\"id\":\"-N0102\"}", registry);
    }

    [Fact]
    public void Seeding_the_boards_gives_every_record_and_clan_its_entries_and_keeps_an_entry_already_there()
    {
        using var fixture = new HostFixture();
        SeedRecord(fixture, "-Na", "Ann", "");
        SeedRecord(fixture, "-Nb", "Bo", "");
        fixture.SetJson(DatabaseKind.Clans, "CLANDATA/-Nclan", new System.Text.Json.Nodes.JsonObject
        {
            ["expClan"] = 420,
            ["genClanInfo"] = "{\"idClan\":\"-Nclan\",\"nameClan\":\"Oaks\",\"avatarClan\":\"3\"}",
        }.ToJsonString());
        // Only -Nb has a league entry beforehand. Its 33 must survive the seeding, while -Na,
        // which has none, starts at 0.
        fixture.SetJson(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_LEAGUE/-Nb", "{\"value\":33,\"genRakingInfo\":\"{}\"}");

        Assert.True(Run(fixture, Open(fixture).SeedBoardsAsync()));

        Assert.Equal(0L, fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_LEAGUE/-Na/value").Value);
        Assert.Equal(33L, fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_LEAGUE/-Nb/value").Value);
        // Only the range from 1 to 60 is fixed for this board, so the test does not ask for an
        // exact value.
        Assert.InRange((long)fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_RANKTOP/-Nb/value").Value!, 1L, 60L);
        string info = (string)fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_RANKTOP/-Na/genRakingInfo").Value!;
        // The seeded userInfo holds just an id and a name, so both avatar fields show the "0" used
        // when the record names none.
        Assert.Equal("{\"id\":\"-Na\",\"nameView\":\"Ann\",\"avatar\":\"0\",\"frameAvatar\":\"0\"}", info);
        Assert.Equal(420L, fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_CLAN/-Nclan/value").Value);
        Assert.Contains("Oaks", (string)fixture.Read(DatabaseKind.Leaderboards, "RANKING_DATA/RANKING_WORLDBOSS/-Nclan/genRakingInfo").Value!);
    }

    [Fact]
    public void Seeding_clans_makes_fixture_players_from_a_stored_record_and_asks_to_join_the_other_clans_once()
    {
        using var fixture = new HostFixture();
        var log = new List<string>();
        // The fixture players are built from a stored record. With an empty store there is nothing
        // to build from, so the command answers false and logs what to do first.
        Assert.False(Run(fixture, Open(fixture, log).SeedClansAsync()));
        Assert.Contains(log, line => line.Contains("start the game once", StringComparison.Ordinal));

        SeedRecord(fixture, "-Na", "Ann", "ids");
        fixture.SetJson(DatabaseKind.Clans, "CLANDATA/-Nown", new System.Text.Json.Nodes.JsonObject
        {
            ["expClan"] = 0,
            ["genListMember"] = "{\"listMember\":[{\"idUser\":\"-Na\",\"typeRole\":0,\"levelClanReward\":0}]}",
            ["genListMemberRequest"] = "",
        }.ToJsonString());
        Assert.True(Run(fixture, Open(fixture).SeedClansAsync()));
        // The second run must add nothing: the exact request list below still holds two entries,
        // not four.
        Assert.True(Run(fixture, Open(fixture).SeedClansAsync()));

        string Text(DatabaseKind kind, string path) => (string)fixture.Read(kind, path).Value!;
        Assert.Contains("\"name\":\"Ayla\"", Text(DatabaseKind.Users, "UserData/fixturePlayer01/userInfo"));
        Assert.Contains("\"id\":\"fixturePlayer01\"", Text(DatabaseKind.Users, "UserData/fixturePlayer01/userInfo"));
        Assert.Contains("\"idClanJoin\":\"fixtureClan01\"", Text(DatabaseKind.Users, "UserData/fixturePlayer01/userClan"));
        // The source record carries "ids" here. The copy must have an empty text, so a fixture
        // player does not take over the backup ids of a real record.
        Assert.Equal("", Text(DatabaseKind.Users, "UserData/fixturePlayer01/userIDBackup"));
        Assert.Contains("\"nameClan\":\"Silver Owls\"", Text(DatabaseKind.Clans, "CLANDATA/fixtureClan02/genClanInfo"));
        Assert.Equal("{\"listMember\":[{\"idUser\":\"fixturePlayer06\",\"typeRole\":2,\"levelClanReward\":0},{\"idUser\":\"fixturePlayer07\",\"typeRole\":2,\"levelClanReward\":0}]}",
            Text(DatabaseKind.Clans, "CLANDATA/-Nown/genListMemberRequest"));
        Assert.Equal("", Text(DatabaseKind.Clans, "CLANDATA/fixtureClan01/genListMemberRequest"));
    }

    [Fact]
    public void Seeding_world_bosses_replaces_the_set_and_names_the_main_boss_and_its_sub_bosses_in_order()
    {
        using var fixture = new HostFixture();
        fixture.SetJson(DatabaseKind.Bosses, "WORLD_BOSS_DATA/-Nold", "{\"healthCurrent\":1}");
        // Two rows share ID 1. The main boss ends up with 300 health and a life of 60 seconds, so
        // the row of Type 0 was chosen and not the 100 health of Type 1.
        const string table = "ID,Type,Name,HP,TimeLife\n0,0,Warden,500,3600\n1,0,Lord,300,60\n1,1,Bee,100,10\n";

        Assert.True(Run(fixture, Open(fixture).SeedWorldBossesAsync(table, [1, 0])));

        var set = fixture.Read(DatabaseKind.Bosses, "WORLD_BOSS_STRUCT");
        string main = (string)set.Child("BigBossCurrent").Value!;
        string sub = (string)set.Child("BossChild1").Value!;
        Assert.Equal(2, set.ChildrenCount);
        var data = fixture.Read(DatabaseKind.Bosses, "WORLD_BOSS_DATA");
        // The exact key list proves two things: -Nold is gone, and the new keys sort in the order
        // in which the bosses were given, main boss first.
        Assert.Equal([main, sub], data.Children.Select(c => c.Key));
        Assert.Equal(300L, data.Child(main + "/healthCurrent").Value);
        Assert.Equal("{\"listSeriali\":[]}", data.Child(main + "/genBossElementTakeDmg").Value);
        var header = System.Text.Json.Nodes.JsonNode.Parse((string)data.Child(main + "/genBossInfo").Value!)!;
        Assert.Equal((1, main, 0, true), ((int)header["idBoss"]!, (string)header["idBossServer"]!, (int)header["typeBoss"]!, (bool)header["isOpen"]!));
        var opened = DateTime.Parse((string)header["genTimeOpen"]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(TimeSpan.FromSeconds(60), DateTime.Parse((string)header["genTimeClose"]!, System.Globalization.CultureInfo.InvariantCulture) - opened);
        // No row of the table has ID 2, and the call must throw directly instead of returning a
        // failed task.
        Assert.Throws<ArgumentException>(() => { _ = Open(fixture).SeedWorldBossesAsync(table, [2]); });
    }
}
