/*
 * Runs whole games in process and checks how RemoteController reacts to remote configuration, name
 * claims and the gift for an e-mail backup. Most tests build a RecordGame, optionally seeding its
 * databases first, then act through the controller or a database and step the host until a
 * condition holds. Results arrive through callbacks, pop-ups, record fields or logged warnings, so
 * an assertion made before stepping would often see the old state. The controller and the
 * maintenance flag are static, which is why the class joins the ProcessStatics collection and
 * disposes of each game.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.User;

/// <summary>The remote configuration read at start, its live maintenance switch and the name check through the registry.</summary>
[Collection(ProcessStatics.Name)]
public sealed class RemoteControllerTests
{
    /// <summary>
    /// Numeric order matters in the first row: as text "1.9.5" sorts after "1.10.0", but 9 is less
    /// than 10. A differing part decides before length does, so "1.1" beats "1.0.9", while "1.2"
    /// and "1.2.1" are not newer than each other. A part that is not a number, as in "1.0.x", never
    /// triggers an update here.
    /// </summary>
    [Theory]
    [InlineData("1.9.5", "1.10.0", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2", "1.2.1", false)]
    [InlineData("1.2.1", "1.2", false)]
    [InlineData("2.0.0", "1.99.99", false)]
    [InlineData("1.0.0", "1.0.x", false)]
    [InlineData("1.0.9", "1.1", true)]
    public void Versions_compare_part_by_part_as_numbers(string local, string server, bool newer) =>
        Assert.Equal(newer, AppVersion.IsNewer(local, server));

    /// <summary>
    /// Returns a seeding action instead of writing at once, so callers inside a seed lambda must
    /// still invoke the result with their databases.
    /// </summary>
    private static Action<DatabaseSet> Remote(string path, object? value) =>
        databases => databases[DatabaseKind.RemoteConfig].SetValue(path, value, null);

    /// <summary>
    /// Read afresh on each use, because a static instance kept from an earlier test would belong to
    /// another game; use it only once a RecordGame exists.
    /// </summary>
    private static RemoteController Controller => RemoteController.s_Instance!;

    [Fact]
    public void Maintenance_and_a_newer_version_at_start_show_only_the_maintenance_pop_up_which_stays_until_quit()
    {
        using var game = new RecordGame(seed: databases =>
        {
            Remote("GAMEREMOTE/MAINTENANCE", true)(databases);
            Remote("GAMEREMOTE/VERSIONGAME", "999.0.0")(databases);
        });
        game.StepUntilReal(() => game.Popup.current is not null);
        // The extra second gives a wrongly queued update pop-up time to appear before the count is
        // checked.
        game.Host.StepSeconds(1f);

        Assert.Equal(1, game.Popup.queue.Count);
        Assert.Equal(RemoteController.MAINTENANCE_TITLE, game.Popup.current!.Title);
        Assert.False(UIOverlay.s_Instance!.panelLoading!.isShowLoadingBar);
        game.Popup.ButtonNo(); // the back key
        Assert.Equal(RemoteController.MAINTENANCE_TITLE, game.Popup.current?.Title);
        // The custom button is the one that asks the application to quit; the No button above left
        // the pop-up in place.
        game.Popup.ButtonCustom();
        Assert.True(game.Host.Engine.App.QuitRequested);
    }

    [Fact]
    public void A_newer_version_shows_the_update_pop_up_whose_button_opens_only_a_store_page_on_the_configured_host()
    {
        using var game = new RecordGame(seed: databases =>
        {
            Remote("GAMEREMOTE/VERSIONGAME", "999.0.0")(databases);
            Remote("GAMEREMOTE/ANDROIDLINK", "https://store.example/vintrel")(databases);
            // The counter is stored as text. With "3" the season value asserted below is 11,
            // against 14 in the test that seeds no counter.
            Remote("SERVERCOUNTER/LEAGUECOUNTER", "3")(databases);
        });
        game.StepUntilReal(() => game.Popup.current is not null);
        Assert.Equal(RemoteController.UPDATE_TITLE, game.Popup.current!.Title);
        Assert.Equal(RemoteController.UPDATE_CONTENT, game.Popup.current.Content);
        Assert.Equal(11, Controller.dayEndSeassion);
        var backend = (Vintrel.Engine.App.HeadlessAppBackend)game.Host.Engine.App.Backend;

        // No store host has been set by this test yet, so the press must open nothing even though
        // a link is configured. Once storeHost equals the link's host, the same button opens it
        // exactly once, and the pop-up stays current after both presses.
        game.Popup.ButtonCustom();
        Assert.Empty(backend.OpenedAddresses);
        Controller.storeHost = "store.example";
        game.Popup.ButtonCustom();
        Assert.Equal("https://store.example/vintrel", Assert.Single(backend.OpenedAddresses).ToString());
        Assert.Equal(RemoteController.UPDATE_TITLE, game.Popup.current?.Title);
    }

    [Fact]
    public void Maintenance_switched_on_while_playing_shows_the_quit_pop_up_once_and_switched_off_changes_nothing()
    {
        using var game = new RecordGame();
        game.Host.StepSeconds(1f);
        Assert.Equal(14, Controller.dayEndSeassion);
        // The switch is written through this object while the game runs, so the test covers the
        // live listener and not the read at start.
        var other = game.OtherOf(DatabaseKind.RemoteConfig);
        other.SetValue("GAMEREMOTE/MAINTENANCE", true, null);
        game.StepUntilHeard(() => game.Popup.current?.Title == RemoteController.MAINTENANCE_TITLE);
        Assert.True(Utils.IS_MAINTENANCE);

        other.SetValue("GAMEREMOTE/MAINTENANCE", false, null);
        // Waits on the flag because the pop-up gives no signal here: switching maintenance off
        // clears the flag but leaves the pop-up showing, with the queue still at one.
        game.StepUntilHeard(() => !Utils.IS_MAINTENANCE);
        Assert.Equal(RemoteController.MAINTENANCE_TITLE, game.Popup.current?.Title);
        Assert.Equal(1, game.Popup.queue.Count);
    }

    [Fact]
    public void The_name_check_refuses_a_name_another_player_holds_exactly_and_claims_one_that_differs_in_letter_case()
    {
        using var game = new RecordGame();
        // Null means no answer yet. It is reset before the second check, otherwise the wait would
        // end at once on the old "taken".
        string? outcome = null;
        Controller.CheckUserNameExistFromRemote("OV" + RecordGame.LoginId, () => outcome = "free", () => outcome = "taken");
        game.StepUntilReal(() => outcome is not null);
        Assert.Equal("taken", outcome);

        outcome = null;
        Controller.CheckUserNameExistFromRemote("ov" + RecordGame.LoginId, () => outcome = "free", () => outcome = "taken");
        game.StepUntilReal(() => outcome is not null);
        Assert.Equal("free", outcome);
        ReadResult? read = null;
        game.Game.Services.Databases[DatabaseKind.RemoteConfig].Read(NameRegistry.NODE, r => read = r);
        game.StepUntilReal(() => read is not null);
        // The node's value is a string that itself holds JSON text, hence the second unwrapping
        // through GetValue. Searching for the name with its quotes matches a whole entry, and the
        // lower-case "ov" tells the new claim from the "OV" name already held.
        string list = System.Text.Json.Nodes.JsonNode.Parse(read!.Snapshot!.GetRawJsonValue()!)![NameRegistry.NODE]!.GetValue<string>();
        Assert.Contains("\"ov" + RecordGame.LoginId + "\"", list);
    }

    [Fact]
    public void The_e_mail_backup_fails_offline_or_for_a_bad_key_and_once_stored_the_battle_end_brings_the_gift_mail_once()
    {
        using var game = new RecordGame();
        game.Server.SyncData(null, null, false);
        game.Settle();
        game.Host.Engine.Settings.SetText(GameConfig.KEY_LOCAL_USERID, RecordGame.PlayerId);
        game.Server.RegisterEvent(); // the record hears its mailbox change
        string giftId = Vintrel.Services.Host.BackupEmailRewardFunction.MailIdPrefix + RecordGame.PlayerId;
        // Counts on every call, so the waits below see the mailbox as it is at that moment. The id
        // is built from the player's id, which lets a repeated gift be recognised.
        int Gifts() => game.Record.userMail.listMail.Count(m => m.idMail == giftId);

        // Not backed up yet: a battle end asks for nothing.
        Controller.RequestGetRewardNewUser();
        game.Host.StepSeconds(1f);
        Assert.False(game.Record.userInfo.isRequestNewUserReward);

        string? outcome = null;
        Controller.SyncUserEmail("bad/key", "a@b.example", () => outcome = "saved", () => outcome = "failed");
        // Asserted without stepping the host: a key containing a slash is refused before the call
        // returns, unlike the offline failure below, which has to be waited for.
        Assert.Equal("failed", outcome);

        outcome = null;
        game.Faults.Offline = true;
        Controller.SyncUserEmail(RecordGame.PlayerId, "a@b.example", () => outcome = "saved", () => outcome = "failed");
        game.StepUntilReal(() => outcome is not null);
        Assert.Equal("failed", outcome);

        outcome = null;
        game.Faults.Offline = false;
        Controller.SyncUserEmail(RecordGame.PlayerId, "a@b.example", () => outcome = "saved", () => outcome = "failed");
        game.StepUntilReal(() => outcome is not null);
        Assert.Equal("saved", outcome);
        game.Record.userInfo.isBackUpEmail = true; // as the panel marks a stored backup

        // The battle end's request: the service mails the gift, the live mailbox hears it, the request is marked.
        Controller.RequestGetRewardNewUser();
        // Both conditions are awaited together, since the mark and the mail reach the record by
        // separate routes and the test relies on no order between them.
        game.StepUntilReal(() => game.Record.userInfo.isRequestNewUserReward && Gifts() == 1);
        var gift = game.Record.userMail.listMail.Single(m => m.idMail == giftId);
        Assert.Equal(game.Game.Services.Settings.BackupEmailReward.Title, gift.title);
        Assert.NotEmpty(gift.lstRewardMail);

        // A request sent again (a record restored from before the mark) meets the claim: no second gift.
        game.Record.userInfo.isRequestNewUserReward = false;
        Controller.RequestGetRewardNewUser();
        game.StepUntilReal(() => game.Record.userInfo.isRequestNewUserReward);
        // The mark returns even though no mail is sent, so a further second is allowed for a late
        // duplicate before counting.
        game.Host.StepSeconds(1f);
        Assert.Equal(1, Gifts());
        Assert.DoesNotContain(game.Warnings, w => w.Contains("reward request failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reward_answer_above_its_limit_is_a_failed_request_sent_with_the_time_out()
    {
        using var game = new RecordGame();
        var timeouts = new List<TimeSpan>();
        // Replaces the service's answer at the address the controller calls. Trimming the slash
        // avoids a doubled one where the path is joined on.
        game.Host.Engine.Web.Routes.Register(Controller.cloudFunctionsAddress.TrimEnd('/') + Vintrel.Services.Host.BackupEmailRewardFunction.Path, (request, _) =>
        {
            // The lock guards the list because the handler may run on a thread other than the
            // test's.
            lock (timeouts) timeouts.Add(request.Timeout);
            // One byte over the limit is the smallest reply that must be rejected.
            return Task.FromResult(Vintrel.Engine.Web.WebResponse.Ok(new byte[RemoteController.REWARD_REPLY_MAX_BYTES + 1]));
        });
        // Without this flag the controller sends no request, and the wait below would never see
        // its warning.
        game.Record.userInfo.isBackUpEmail = true;
        Controller.RequestGetRewardNewUser();
        game.StepUntilReal(() => game.Warnings.Any(w => w.Contains("reward request failed", StringComparison.Ordinal)));

        Assert.Contains(game.Warnings, w => w.Contains("larger than", StringComparison.Ordinal));
        Assert.False(game.Record.userInfo.isRequestNewUserReward);
        // Comparing with a one-element list also proves that a single request had been sent by
        // then, so the failure was not retried at once.
        Assert.Equal([RemoteController.REWARD_REQUEST_TIME_OUT], timeouts);
    }
}
