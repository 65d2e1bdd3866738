/*
 * Checks the admin clan and leaderboard panels without their window, by calling the panel methods
 * directly and comparing the result with what the stores hold afterwards. A test first seeds clans
 * through the shared game fixture and players through the operator's record commands, then loads
 * the panel's list, since the panel acts on the clan it has chosen. Panel calls return tasks, so
 * they go through a helper that steps the game until the task ends. For the clan edits a null
 * answer means success, and a message object carries the reason for a refusal.
 */
using Vintrel.Game.AdminTool;
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Social;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Game.Tests.Admin;

/// <summary>The admin clan and leaderboard tabs on the game's own clan and ranking clients and embedded stores.</summary>
[Collection(ProcessStatics.Name)]
public sealed class AdminClanAndBoardTests : IDisposable
{
    /// <summary>
    /// The same text opens the operator commands and makes the verifier, so the two match by
    /// construction.
    /// </summary>
    private const string Credential = "test-operator-credential";
    private const string Wolves = "-NclanWolves0001";
    private const string Bears = "-NclanBears00001";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game and its databases are up
    /// when the constructor opens commands on them.
    /// </summary>
    private readonly ClanGame game = new();
    private readonly OperatorCommands records;
    private readonly PanelClanServer tab;

    public AdminClanAndBoardTests()
    {
        records = OperatorCommands.Open(game.Game.Game.Services.Databases, Credential, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations), _ => { });
        tab = new PanelClanServer(game.Clans, game.Game.Server, records, RankingController.s_Instance!);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Result is read only after completion, because blocking on it earlier would stop the very
    /// thread that has to step the game. A faulted task throws here and fails the test.
    /// </summary>
    private T Wait<T>(Task<T> task)
    {
        game.Game.StepUntilReal(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// Sets only the player's side of a membership. The clan's member list is seeded separately,
    /// and a test that wants both must do both.
    /// </summary>
    private void SeedPlayer(string id, string clan)
    {
        var record = UserData.CreateDefault();
        record.userInfo.id = id;
        record.userClan = new UserClan { idClanJoin = clan };
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        Assert.True(Wait(records.WriteRecordAsync(id, sync.GetStringSync())));
    }

    /// <summary>
    /// Reads the clan from the player's own stored record, where it is a nested JSON text, so it
    /// can disagree with the clan's member list if an edit updates only one side.
    /// </summary>
    private string OwnClan(string id) => WireTexts.ReadObject<UserClan>(SyncUser.Parse(Wait(records.ReadRecordAsync(id))!).userClan!).idClanJoin;

    /// <summary>
    /// Depends on the Wolves being seeded with the most experience (50 against 10), since loading
    /// the list makes that clan current.
    /// </summary>
    private void ChooseWolves()
    {
        Assert.True(Wait(tab.LoadListClan()));
        Assert.Equal(Wolves, tab.Current!.GetIDClan());
    }

    [Fact]
    public void The_leader_goes_only_as_the_last_member_and_a_removed_member_loses_the_clan_in_their_record()
    {
        game.Seed(ClanGame.Clan(Wolves, "Wolves", 50, "-Nlead:0,-Nb:2"));
        SeedPlayer("-Nlead", Wolves);
        SeedPlayer("-Nb", Wolves);
        ChooseWolves();

        // The same call is refused while -Nb is still a member and succeeds below, once the leader
        // is the last one left.
        Assert.Equal(AdminTexts.KICK_ALL_FIRST, Wait(tab.ButtonRemoveMember("-Nlead"))!.Text);
        Assert.Null(Wait(tab.ButtonRemoveMember("-Nb")));
        Assert.Equal("-Nlead:0", ClanGame.Show(game.Stored(Wolves).ListMember));
        Assert.Equal("", OwnClan("-Nb"));
        Assert.Null(Wait(tab.ButtonRemoveMember("-Nlead")));
        Assert.Empty(game.Stored(Wolves).ListMember);
        Assert.Equal("", OwnClan("-Nlead"));
    }

    [Fact]
    public void Adding_a_member_keeps_the_limit_refuses_a_player_of_another_clan_and_sets_the_players_clan()
    {
        // Nine members and the leader make ten, which fills the clan.
        string full = string.Join(",", Enumerable.Range(0, 9).Select(i => $"-Nm{i}:2"));
        game.Seed(ClanGame.Clan(Wolves, "Wolves", 50, "-Nlead:0," + full, requests: "-Nnew:2"));
        game.Seed(ClanGame.Clan(Bears, "Bears", 10, "-Nbear:0"));
        SeedPlayer("-Nnew", "");
        SeedPlayer("-Nbear", Bears);
        ChooseWolves();

        Assert.Contains("full", Wait(tab.ButtonAddMember("-Nnew"))!.Text);
        // Frees a place first, so the next refusal comes from the player's other clan and not from
        // the limit.
        Assert.Null(Wait(tab.ButtonRemoveMember("-Nm0")));
        Assert.Contains(Bears, Wait(tab.ButtonAddMember("-Nbear"))!.Text);
        Assert.Null(Wait(tab.ButtonAddMember("-Nnew")));

        var stored = game.Stored(Wolves);
        Assert.Contains(stored.ListMember, m => m.idUser == "-Nnew" && m.typeRole == TypeRoleMemberClan.ClanMember);
        Assert.Empty(stored.ListMemberRequest);
        Assert.Equal(10, stored.ListMember.Count);
        Assert.Equal(Wolves, OwnClan("-Nnew"));
        Assert.Equal(Bears, OwnClan("-Nbear"));
        // Both players are offered, but -Nnew is now a member, so only -Nbear remains a candidate.
        Assert.Equal(["-Nbear/ClanMember"], tab.MemberCandidates([new("-Nnew", "N"), new("-Nbear", "B")]).Select(PanelClanServer.Row));
    }

    [Fact]
    public void The_experience_edit_writes_the_number_and_the_reread_chooses_the_clan_with_the_most()
    {
        game.Seed(ClanGame.Clan(Wolves, "Wolves", 50, "-Nlead:0"));
        game.Seed(ClanGame.Clan(Bears, "Bears", 10, "-Nbear:0"));
        Assert.True(Wait(tab.LoadListClan()));
        tab.ActionClickClan(tab.m_listClanData[1]);

        Assert.Equal(AdminTexts.INPUT_ERROR, Wait(tab.ButtonUpdate("lots"))!.Title);
        // 60.5 lifts the Bears over the Wolves' 50, and being exact in a float it can be compared
        // without a tolerance.
        Assert.Null(Wait(tab.ButtonUpdate("60.5")));
        Assert.Equal(60.5f, game.Stored(Bears).expClan);
        Assert.Equal(Bears, tab.Current!.GetIDClan());
        Assert.Equal(("Exp", "60.5"), tab.LoadInfoClan()[1]);
    }

    [Fact]
    public void The_board_tab_lists_the_chosen_board_and_removes_an_entry_from_it()
    {
        var boards = new PanelLeaderboard(RankingController.s_Instance!);
        var other = game.Game.OtherOf(DatabaseKind.Leaderboards);
        foreach (var (id, value) in new[] { ("-Na", 30.0), ("-Nb", 20.0) })
        {
            var entry = new ModelRanking { value = value, RankingInfo = new RankingInfo { id = id, nameView = "P" + id } };
            WriteResult? written = null;
            other.SetRawJson(RankingController.ROOT_RANKDATA + "/" + RankingController.GetRootByTypeLeaderboard(LeaderBoardType.League) + "/" + id, entry.ToStoredJson(), r => written = r);
            game.Game.StepUntilReal(() => written is not null);
        }

        // Nothing was written to this board, so the switch answers false and shows no rows.
        Assert.False(Wait(boards.ButtonSwitchTab((int)LeaderBoardType.WorldBoss)));
        Assert.Empty(boards.Rows.Shown);
        Assert.True(Wait(boards.ButtonSwitchTab((int)LeaderBoardType.League)));
        // Sorted before comparing, so the check does not depend on the order of the rows.
        Assert.Equal(["-Na\nP-Na", "-Nb\nP-Nb"], boards.Rows.Shown.Select(r => r.Text).Order());
        Assert.Equal("30", boards.Rows.Shown.Single(r => r.m_modelRanking!.RankingInfo.id == "-Na").txtValue);

        Assert.True(Wait(boards.ButtonRemoveUser(boards.Rows.Shown.Single(r => r.m_modelRanking!.RankingInfo.id == "-Na").m_modelRanking!)));
        Assert.Equal(["-Nb\nP-Nb"], boards.Rows.Shown.Select(r => r.Text));
        // The lambda drops the task, so this passes only if the bad index throws during the call
        // itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => { _ = boards.ButtonSwitchTab(5); });
    }
}
