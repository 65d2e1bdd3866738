/*
 * Follows saves from ServerManager.SyncData to the users file and back, with a second database
 * client acting as another device. A save waits in a window in which later calls join it; then the
 * record is written, and the callbacks hear whether it was stored. The tests step the host to move
 * this along, call Settle to wait until no write is pending, and read the result through the other
 * client. Fault switches and the time scale create failures and hold the window open, while the
 * later tests change mail and clan data from the other client to check how both sides are merged.
 */
using Vintrel.Engine.Json;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.User;

/// <summary>
/// RecordGame replaces process-wide statics such as CSVLoad.s_Instance, and xUnit does not run
/// tests of one collection at the same time, so two games cannot disturb each other's singletons.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class RecordSaveTests : IDisposable
{
    private readonly RecordGame game = new();

    private ServerManager Server => game.Server;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_of_saves_within_the_window_is_one_write_and_every_callback_is_answered_in_call_order()
    {
        int writes = 0;
        using var listener = game.Other.ListenValueChanged(ServerManager.USER_DATA + "/" + RecordGame.PlayerId, _ => writes++);
        game.StepUntilHeard(() => writes == 1); // the listener's first notice: nothing stored yet
        // Dropping the first notice from the count leaves the listener counting changes made by
        // the saves.
        writes = 0;
        var answers = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            int call = i;
            game.Record.userInfo.gold += 10;
            Server.SyncData(ok => answers.Add($"{call}:{ok}"), null, true);
            // One frame passes between calls, which is too short for the window to close, so the
            // three additions of 10 go out together as 30.
            game.Host.StepSeconds(0.05f);
        }
        game.Host.StepSeconds(0.3f);
        Assert.Empty(answers); // the window is still open 0.35 s after the last call

        game.Settle();
        game.StepUntilHeard(() => answers.Count == 3 && writes == 1);
        Thread.Sleep(300); // another client hears changes by polling: give a second write time to be heard
        game.Host.StepFrames(3);
        Assert.Equal(["0:True", "1:True", "2:True"], answers);
        // Without the pause above, a second write could still be unheard and this count would pass
        // too early.
        Assert.Equal(1, writes);
        Assert.Equal(30, game.Stored().userInfo.gold);
    }

    [Fact]
    public void Offline_the_save_shows_the_try_again_pop_up_and_keeps_the_callback_until_try_again_stores_it()
    {
        game.Faults.Offline = true;
        bool? answer = null;
        game.Record.userInfo.gem = 7;
        Server.SyncData(ok => answer = ok, null, true);
        // A second save without a callback must not push out or answer the callback that is
        // already waiting.
        Server.SyncData(null, null, true);
        game.Host.StepSeconds(2f);

        Assert.Null(answer);
        Assert.Equal(GameConfig.TEXT_ERRORTITLE, game.Popup.current?.Title);
        Assert.Equal(GameConfig.TEXT_ERRORCONTENTTRYAGAIN, game.Popup.current?.Content);
        // The other client has its own ServiceFaults, so it can read the file while the game is
        // offline.
        Assert.Null(game.StoredJson());

        game.Faults.Offline = false;
        while (game.Popup.current != null) game.Popup.ButtonTryAgain(); // the title screen's own probe asks too
        game.Settle();
        game.Host.StepFrames(3);
        Assert.True(answer);
        Assert.Null(game.Popup.current);
        Assert.Equal(7, game.Stored().userInfo.gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_store_is_tried_once_more_then_the_change_is_undone_exactly(bool diskFull)
    {
        // A stored balance of 30 gives the failed change something to return to, both in memory
        // and in the file.
        game.Record.userInfo.gold = 30;
        Server.SyncData(null, null, false);
        game.Settle();

        if (diskFull) game.Faults.DiskFull = true; // the write reaches the file and its commit fails
        else game.Faults.WritesFaulted = true;
        var answers = new List<bool>();
        game.Record.AddItem(RewardType.Gold, -50, answers.Add); // clamped at 0: 30 were taken
        Assert.Equal(0, game.Record.userInfo.gold);
        game.Record.userInfo.gem = 5; // a later change that is not undone
        game.Settle();
        game.Host.StepFrames(3);

        Assert.Equal([false], answers);
        // What comes back is the amount really taken, 30. Giving back the requested 50 would leave
        // 50.
        Assert.Equal(30, game.Record.userInfo.gold);
        // The undo reverses its own change and does not restore an older copy of the record, so
        // the gems set afterwards stay.
        Assert.Equal(5, game.Record.userInfo.gem);
        Assert.Equal(30, game.Stored().userInfo.gold);
    }

    [Fact]
    public void A_write_fault_that_clears_on_the_retry_reports_the_change_stored()
    {
        game.Faults.WritesFaulted = true;
        bool? answer = null;
        game.Record.userInfo.gold = 12;
        Server.SyncData(ok => answer = ok, null, false);
        game.Host.StepSeconds(0.5f);
        game.Faults.WritesFaulted = false; // the first attempt has failed by now or fails next
        game.Settle();
        game.Host.StepFrames(3);

        // The callback hears the final outcome; the failed first attempt is not reported to it.
        Assert.True(answer);
        Assert.Equal(12, game.Stored().userInfo.gold);
    }

    [Fact]
    public void A_callback_queued_while_a_write_is_in_flight_waits_for_a_write_that_carries_its_change()
    {
        // The delay keeps the first write unanswered over several frames, which leaves time to
        // queue another callback behind it.
        game.Faults.LatencyFrames = 10;
        var answers = new List<string>();
        game.Record.userInfo.gold = 1;
        Server.SyncData(ok =>
        {
            answers.Add("first:" + ok);
            game.Record.userInfo.gold = 3;
            Server.SyncData(ok2 => answers.Add("from callback:" + ok2), null, false);
        }, null, false);
        game.StepUntilReal(() => Server.WritesInFlight == 1);
        // The write already out carries gold 1, so its success says nothing about gold 2. The
        // callback queued here must wait for a later write.
        game.Record.userInfo.gold = 2;
        Server.SyncData(ok => answers.Add("in flight:" + ok), null, false);
        game.StepUntilReal(() => answers.Count > 0);
        // The second save's probe and window have passed by now, so the record goes out again as soon as the
        // first write is answered, already carrying the first callback's change.
        Assert.Equal(["first:True"], answers);

        game.Settle();
        game.Host.StepFrames(15);
        // The callback that saves again from inside an answer comes last, and the gold of 3 it set
        // is what ends up stored.
        Assert.Equal(["first:True", "in flight:True", "from callback:True"], answers);
        Assert.Equal(3, game.Stored().userInfo.gold);
    }

    [Fact]
    public void Another_players_record_and_the_local_one_saved_together_are_both_stored_and_answered()
    {
        var other = UserData.CreateDefault();
        other.userInfo.id = "-NotherPlayer0000001";
        other.userInfo.gold = 77;
        var answers = new List<string>();
        // A record passed as the second argument is saved under its own id; null means the local
        // player's record.
        Server.SyncData(ok => answers.Add("other:" + ok), other, false);
        game.Record.userInfo.gold = 5;
        Server.SyncData(ok => answers.Add("local:" + ok), null, false);
        game.Settle();
        game.Host.StepFrames(3);

        // The two writes may finish in either order, so the answers are sorted with "other" first
        // before they are compared.
        Assert.Equal(["other:True", "local:True"], answers.OrderByDescending(a => a.StartsWith("other", StringComparison.Ordinal)).ToList());
        Assert.Equal(77, game.Stored(other.userInfo.id).userInfo.gold);
        Assert.Equal(5, game.Stored().userInfo.gold);
    }

    [Fact]
    public void The_level_up_panel_opens_when_both_the_stored_grant_and_the_ready_screen_have_come()
    {
        var users = game.Users;
        // Two signals are needed and may come in either order. This one is remembered, so the
        // grant that follows is used up at once and isLevelUp reads false again.
        users.ShowLevelUp(); // the screen is ready first: nothing to show yet
        Assert.False(users.isLevelUp);
        users.isLevelUp = true; // the grant is stored: shown at once
        Assert.False(users.isLevelUp);

        // The earlier ready signal was spent on the first grant, so this one stays set until
        // ShowLevelUp is called again.
        users.isLevelUp = true; // a grant stored before the screen is ready waits for it
        Assert.True(users.isLevelUp);
        users.ShowLevelUp();
        Assert.False(users.isLevelUp);
    }

    [Fact]
    public void While_saving_is_stopped_the_callback_is_told_true_at_once_and_nothing_is_written()
    {
        Server.stopSync = true;
        bool? answer = null;
        Server.SyncData(ok => answer = ok, null, true);
        // No frame has been stepped since the call, so the answer must have come from inside
        // SyncData.
        Assert.True(answer);
        game.Host.StepSeconds(1f);
        Assert.Null(game.StoredJson());
    }

    [Fact]
    public void Before_login_nothing_is_written_and_the_callback_waits_for_the_next_completed_write()
    {
        // An empty id stands for a player who is not logged in: there is no path to write to yet.
        game.Record.userInfo.id = "";
        game.Record.userInfo.gold = 55;
        bool? answer = null;
        Server.SyncData(ok => answer = ok, null, true);
        game.Host.StepSeconds(1f);
        Assert.Null(answer);
        // The callback is kept although nothing was written, so the caller is neither told of a
        // success nor forgotten.
        Assert.Equal(1, Server.WaitingCallbacks);
        Assert.Null(game.StoredJson());

        // The record gets its id; the next save's write answers the waiting callback too.
        game.Record.userInfo.id = RecordGame.PlayerId;
        Server.SyncData(null, null, false);
        game.Settle();
        game.StepUntilHeard(() => answer is not null);
        Assert.True(answer);
        Assert.Equal(0, Server.WaitingCallbacks);
        Assert.Equal(55, game.Stored().userInfo.gold);
    }

    [Fact]
    public void A_paused_game_waits_with_its_save_but_losing_focus_or_quitting_writes_it()
    {
        // At time scale 0 the save's window does not run down, so two seconds of stepping leave
        // the file without a record.
        game.Host.Time.TimeScale = 0f;
        game.Record.userInfo.gold = 40;
        Server.SyncData(null, null, false);
        game.Host.StepSeconds(2f);
        Assert.Null(game.StoredJson());

        // Losing focus sends the waiting save without the window having to end, and does so while
        // the game is still paused.
        game.Host.Engine.NotifyFocusChanged(false);
        game.Settle();
        Assert.Equal(40, game.Stored().userInfo.gold);

        game.Record.userInfo.gold = 41;
        Server.SyncData(null, null, false);
        // The pause still holds, so this save is certainly waiting when the shutdown begins and
        // the shutdown has to write it.
        game.Host.StepFrames(2);
        string file = game.Database.FilePath;
        game.Host.Engine.Shutdown();
        game.Game.Dispose();
        // The file is opened directly, because StoredJson needs a running main loop to deliver its
        // answer and the game has been shut down.
        using var store = new SqliteTreeStore(file);
        var stored = store.Read(ServerManager.USER_DATA + "/" + RecordGame.PlayerId)!.ToJsonString();
        Assert.Equal(41, WireReader.InitData(SyncUser.Parse(stored), UserData.CreateDefault()).userInfo.gold);
    }

    [Fact]
    public void A_save_made_by_the_callback_of_a_write_completing_during_the_quit_is_stored_before_the_quit_ends()
    {
        var answers = new List<string>();
        game.Record.userInfo.gold = 50;
        Server.SyncData(ok =>
        {
            answers.Add("first:" + ok);
            game.Record.userInfo.gold = 60; // as the result screen grants its rewards once its save is answered
            Server.SyncData(again => answers.Add("granted:" + again), null, true);
        }, null, false);
        // Two frames are less than the window, so the first save is still unwritten when the quit
        // starts. The quit must write it, run its callback, and then also write the save that the
        // callback asks for.
        game.Host.StepFrames(2);
        // Taken before the shutdown, so the check afterwards does not depend on the singleton
        // still being set.
        var server = Server;
        string file = game.Database.FilePath;
        game.Host.Engine.Shutdown();

        Assert.False(server.HasPendingWrites);
        Assert.Equal(["first:True", "granted:True"], answers);
        game.Game.Dispose();
        using var store = new SqliteTreeStore(file);
        var stored = store.Read(ServerManager.USER_DATA + "/" + RecordGame.PlayerId)!.ToJsonString();
        Assert.Equal(60, WireReader.InitData(SyncUser.Parse(stored), UserData.CreateDefault()).userInfo.gold);
    }

    /// <summary>
    /// The cases act on a list that already holds two saved mails with different ids. The text
    /// names the case in the failure message.
    /// </summary>
    public static TheoryData<string, Action<List<UserMail>>> MailsLosingTheirIds => new()
    {
        { "a mail added without an id", mails => mails.Add(new UserMail { title = "new" }) },
        { "an id made empty", mails => mails[1].idMail = string.Empty },
        { "an id set back to the default", mails => mails[1].idMail = UserMail.NO_ID },
        { "an id repeated", mails => mails[1].idMail = mails[0].idMail },
    };

    [Theory]
    [MemberData(nameof(MailsLosingTheirIds))]
    public void A_mail_without_an_id_of_its_own_after_earlier_saves_gets_one_in_the_next_save(string name, Action<List<UserMail>> change)
    {
        var mails = game.Record.userMail.listMail;
        mails.Add(new UserMail { idMail = "-Nfirst", title = "first" });
        mails.Add(new UserMail { idMail = "-Nsecond", title = "second" });
        // Two saves go first, so the ids have already been through earlier writes when they are
        // spoiled. The changing gold makes the two records differ.
        for (int save = 0; save < 2; save++)
        {
            game.Record.userInfo.gold = save;
            Server.SyncData(null, null, false);
            game.Settle();
        }

        change(mails);
        Server.SyncData(null, null, false);
        game.Settle();

        var stored = game.Stored().userMail.listMail.Select(mail => mail.idMail).ToList();
        Assert.True(stored.Distinct().Count() == stored.Count && !stored.Any(id => id.Length == 0 || id == UserMail.NO_ID), $"{name}: {string.Join(", ", stored)}");
        // An id given during the save must also reach the local mail. Otherwise the next save
        // would not recognise the stored mail as the same one.
        Assert.Equal(stored, mails.Select(mail => mail.idMail));
    }

    [Fact]
    public void A_mail_added_by_another_client_between_two_saves_is_kept_and_reaches_the_local_mailbox()
    {
        game.Record.userMail.listMail.Add(new UserMail { idMail = "-Nmine", title = "mine" });
        game.Record.userMail.listMail.Add(new UserMail { title = "no id yet" });
        Server.SyncData(null, null, false);
        game.Settle();
        // The save gave this mail an id, by which it can be told apart from the other client's
        // mail in the next merge.
        Assert.NotEqual(UserMail.NO_ID, game.Record.userMail.listMail[1].idMail);

        OtherChanges<DataUserMail>(SyncUser.MEMBER_MAIL, box => box.listMail.Add(new UserMail { idMail = "-Ngift", title = "gift" }));

        game.Record.userMail.listMail.RemoveAt(0); // removed here: it must not come back
        game.Record.userInfo.gold = 9;
        Server.SyncData(null, null, false);
        game.Settle();

        // The merge sets the stored box against this client's last save. "-Nmine" was in that save
        // and is gone locally, so it is a removal; "-Ngift" was not in it, so it is another
        // client's addition and stays.
        Assert.Equal(["no id yet", "gift"], game.Stored().userMail.listMail.Select(m => m.title));
        Assert.Equal(["no id yet", "gift"], game.Record.userMail.listMail.Select(m => m.title));
        Assert.Equal(9, game.Stored().userInfo.gold);
    }

    /// <summary>Another client changes one member of the stored record in a transaction; waits until it is committed.</summary>
    private void OtherChanges<T>(string member, Action<T> change)
    {
        bool committed = false;
        game.Other.RunTransaction(ServerManager.USER_DATA + "/" + RecordGame.PlayerId + "/" + member, data =>
        {
            // A member is stored as a JSON text inside the tree, so it is parsed from a string and
            // must be written back as one.
            var value = PlainJson.Deserialize<T>((string)data.Value!)!;
            change(value);
            data.Value = PlainJson.Serialize(value);
            return TransactionOutcome.Success(data);
        }, r => committed = r.Committed);
        // Waiting for the commit makes sure that the next local save meets the changed value in
        // the store.
        game.StepUntilReal(() => committed);
    }

    /// <summary>
    /// Writes a save at once, then fills a second before the first's answer is taken (answers run on the
    /// main loop, which does not run in between): the second is written when the first completes.
    /// </summary>
    private void SaveTwiceWhileTheFirstIsOut(Action beforeFirst, Action beforeSecond)
    {
        beforeFirst();
        Server.SyncData(null, null, false);
        Server.FlushPendingWrites();
        beforeSecond();
        Server.SyncData(null, null, false);
        Server.FlushPendingWrites();
        game.Settle();
    }

    [Fact]
    public void A_save_filled_while_a_write_is_out_keeps_the_mail_that_write_kept_from_another_client()
    {
        game.Record.userMail.listMail.Add(new UserMail { idMail = "-Nmine", title = "mine" });
        Server.SyncData(null, null, false);
        game.Settle();
        OtherChanges<DataUserMail>(SyncUser.MEMBER_MAIL, box => box.listMail.Add(new UserMail { idMail = "-Ngift", title = "gift" }));

        // The second save is filled from a record that has not yet received the gift. Writing its
        // mailbox unmerged after the first would delete the mail that the first had kept.
        SaveTwiceWhileTheFirstIsOut(() => game.Record.userInfo.gold = 5, () => game.Record.userInfo.gold = 9);

        var stored = game.Stored();
        Assert.Equal(["mine", "gift"], stored.userMail.listMail.Select(m => m.title));
        Assert.Equal(9, stored.userInfo.gold);
        Assert.Equal(["mine", "gift"], game.Record.userMail.listMail.Select(m => m.title));
    }

    [Fact]
    public void A_save_filled_while_a_write_is_out_adds_its_own_clan_points_change_once()
    {
        game.Record.userClan = new UserClan { pointClan = 100 };
        Server.SyncData(null, null, false);
        game.Settle();
        OtherChanges<UserClan>(SyncUser.MEMBER_CLAN, clan => clan.pointClan += 20);

        SaveTwiceWhileTheFirstIsOut(() => game.Record.userClan.pointClan -= 30, () => game.Record.userClan.pointClan -= 10);

        // 100 + 20 from the other client - 30 - 10 = 80. The first write stores 90; measuring the
        // second change from the old 100 would subtract 40 from that and leave 50.
        Assert.Equal(80, game.Stored().userClan!.pointClan);
        Assert.Equal(80, game.Record.userClan.pointClan);
    }

    [Fact]
    public void Mail_and_clan_points_heard_from_another_client_while_a_save_waits_in_its_window_are_kept()
    {
        game.Record.userClan = new UserClan { pointClan = 100 };
        Server.SyncData(null, null, false);
        game.Settle();
        // Start-up left the login player's id in this setting, so it is changed to the player
        // under test before the events are registered.
        game.Host.Engine.Settings.SetText(GameConfig.KEY_LOCAL_USERID, RecordGame.PlayerId);
        Server.RegisterEvent(); // the record hears its own members change

        game.Host.Time.TimeScale = 0f; // the save's window stays open while the other client writes
        game.Record.userInfo.gold = 7;
        Server.SyncData(null, null, false);
        string path = ServerManager.USER_DATA + "/" + RecordGame.PlayerId + "/";
        int committed = 0;
        game.Other.RunTransaction(path + SyncUser.MEMBER_MAIL, data =>
        {
            var box = PlainJson.Deserialize<DataUserMail>((string)data.Value!);
            box.listMail.Add(new UserMail { idMail = "-Nkill", title = "Boss finished" });
            data.Value = PlainJson.Serialize(box);
            return TransactionOutcome.Success(data);
        }, r => committed += r.Committed ? 1 : 0);
        game.Other.RunTransaction(path + SyncUser.MEMBER_CLAN, data =>
        {
            var clan = PlainJson.Deserialize<UserClan>((string)data.Value!);
            clan.pointClan += 20;
            data.Value = PlainJson.Serialize(clan);
            return TransactionOutcome.Success(data);
        }, r => committed += r.Committed ? 1 : 0);
        // Waits for the local record as well as the two commits, so the changes have been heard
        // while the save is still in its window.
        game.StepUntilHeard(() => committed == 2 && game.Record.userMail.listMail.Any(m => m.idMail == "-Nkill") && game.Record.userClan!.pointClan == 120);
        game.Host.Time.TimeScale = 1f;
        game.Settle();

        var stored = game.Stored();
        Assert.Equal(["-Nkill"], stored.userMail.listMail.Select(m => m.idMail));
        // The 20 points heard from the other client are already stored and must not count as a
        // local gain too: that would give 140 instead of 120.
        Assert.Equal((120, 7), (stored.userClan!.pointClan, stored.userInfo.gold));
    }

    [Fact]
    public void Clan_points_and_a_join_set_by_others_are_kept_beside_the_points_spent_here()
    {
        // The joined clan exists with the player in it, so the start-up's clan load, whenever it runs, keeps the join.
        WriteResult? seeded = null;
        var clan = new ClanModel { ClanInfo = new ClanInfo("-Nclan", "Oakshield", "1"), ListMember = [new ClanMemberRole(RecordGame.PlayerId, TypeRoleMemberClan.ClanMaster)] };
        game.OtherOf(DatabaseKind.Clans).SetRawJson(ClanController.ClanPath("-Nclan"), clan.ToStoredJson(), r => seeded = r);
        game.StepUntilReal(() => seeded != null);
        Assert.True(seeded!.IsCompleted, seeded.Error);

        game.Record.userClan = new UserClan { pointClan = 100 };
        Server.SyncData(null, null, false);
        game.Settle();

        OtherChanges<UserClan>(SyncUser.MEMBER_CLAN, clan =>
        {
            // The other client changes two fields of one member. The points must be added to the
            // local change, while the join is taken over because nothing was changed there
            // locally.
            clan.pointClan += 20;
            clan.idClanJoin = "-Nclan";
        });

        game.Record.userClan.pointClan -= 30;
        Server.SyncData(null, null, false);
        game.Settle();

        var stored = game.Stored().userClan!;
        // 100 + 20 - 30 = 90. Writing the local clan data as it stood would store 70 and wipe out
        // the join.
        Assert.Equal((90, "-Nclan"), (stored.pointClan, stored.idClanJoin));
        Assert.Equal((90, "-Nclan"), (game.Record.userClan.pointClan, game.Record.userClan.idClanJoin));

        // The next save merges against the merged points its own last write stored.
        game.Record.userClan.pointClan -= 10;
        Server.SyncData(null, null, false);
        game.Settle();
        // The merged 90 is the new starting point, so 90 - 10 = 80. Measured from the earlier 100,
        // the local change would look like -20 and give 70.
        Assert.Equal(80, game.Stored().userClan!.pointClan);
    }
}
