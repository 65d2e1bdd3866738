/*
 * Tests the admin window from the outside: a test seeds players, clans or board entries in the
 * stores, opens the window, clicks and types as an operator would, then checks both the shown text
 * and the stored records. Seeding comes before opening, because opening loads the first page of
 * users. Clicks go through a helper that steps the game until the window's requests have ended, so
 * the assertions after it see the finished state. All tests share the window field, the operator
 * commands and the game fixture, which each test instance builds anew and disposes. Web answers
 * are canned, so the picture tests can count the requests sent.
 */
using Vintrel.Engine;
using Vintrel.Engine.Art;
using Vintrel.Engine.UI;
using Vintrel.Engine.Web;
using Vintrel.Game.AdminTool;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Screens;
using Vintrel.Game.Tests.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Game.Tests.Admin;

/// <summary>The admin window driven by clicks, headless, on the game's clients and embedded stores.</summary>
[Collection(ProcessStatics.Name)]
public sealed class AdminWindowTests : IDisposable
{
    private const string Credential = "test-operator-credential";

    private readonly ClanGame game = new();
    private readonly OperatorCommands records;
    /// <summary>
    /// Null until Open runs, so the helpers below that touch the window may be called only after
    /// it.
    /// </summary>
    private AdminWindow window = null!;

    public AdminWindowTests() =>
        records = OperatorCommands.Open(game.Game.Game.Services.Databases, Credential, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations), _ => { });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fixed values matter to the tests: experience 7, gold 10, weapons 0 to 2, Knight and
    /// Archer. Calling it again with the same id writes the whole record anew, which one test uses
    /// to trigger a change.
    /// </summary>
    private void SeedPlayer(string id, string name, int exp = 7)
    {
        var record = UserData.CreateDefault();
        (record.userInfo.id, record.userInfo.name, record.userInfo.exp, record.userInfo.gold) = (id, name, exp, 10);
        record.weapons = [0, 1, 2];
        record.usersHeroes = [new(ClassType.Knight), new(ClassType.Archer)];
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        var written = records.WriteRecordAsync(id, sync.GetStringSync());
        game.Game.StepUntilReal(() => written.IsCompleted);
    }

    /// <summary>
    /// Reads the record back from the store and not from the window, so it proves that a save
    /// arrived. The id must exist, since a missing record gives no text to parse.
    /// </summary>
    private UserData Stored(string id)
    {
        var read = records.ReadRecordAsync(id);
        game.Game.StepUntilReal(() => read.IsCompleted);
        return WireReader.InitData(SyncUser.Parse(read.Result!), UserData.CreateDefault());
    }

    /// <summary>
    /// A test can put its own wrapper between the window and the records, while the clan panel
    /// keeps using the real commands. Without picture hosts the list is empty.
    /// </summary>
    private void Open(IAdminRecords? through = null, string[]? pictureHosts = null)
    {
        window = AdminScene.Build(through ?? records, new PanelClanServer(game.Clans, game.Game.Server, records, RankingController.s_Instance!), new PanelLeaderboard(RankingController.s_Instance!), () => CSVLoad.Instance, pictureHosts ?? []);
        // Kept over the game's own scene changes, as the admin program's only scene is.
        Game.Host.Engine.Scenes.MakePersistent(window.SceneObject);
        Settle();
    }

    /// <summary>Steps until no request runs, then one more frame for the layout.</summary>
    private void Settle()
    {
        // This step comes before the busy check so that work begun during a frame has started by
        // then; otherwise an idle window could pass as settled too early.
        game.Game.Host.Step();
        game.Game.StepUntilReal(() => !window.work.IsBusy);
        game.Game.Host.Step();
    }

    private void Click(Component widget)
    {
        UiClicks.Click(game.Game.Host, widget);
        Settle();
    }

    /// <summary>
    /// Searches the whole window. A caption that also occurs in a pop-up, such as "Next page", has
    /// to be looked up on the pop-up's own object instead.
    /// </summary>
    private void Click(string caption) => Click(UiClicks.Find<Button>(window.SceneObject, caption));

    /// <summary>
    /// Matches the exact title among visible rows and throws when there is none, so a missing row
    /// fails the test at this point.
    /// </summary>
    private RowView Profile(string title) => window.userTab.ProfileRows.First(row => row.IsShown && row.Text == title);

    /// <summary>
    /// Worked out afresh at each use. Row views are reused between pages, so the hidden ones must
    /// be filtered out or stale text would be counted.
    /// </summary>
    private string[] ShownUsers => window.userTab.UserRows.Where(row => row.IsShown).Select(row => row.Text).ToArray();

    private void LoadFirstUser(string id)
    {
        // Rows show only the first half of an id: -Nuser00a has 9 characters, 9 / 2 is 4, and the
        // row ends in "-Nus". Players with the same first half can't be told apart this way, so
        // the title check confirms that the right one was loaded.
        Click(window.userTab.UserRows.First(row => row.IsShown && row.Text.EndsWith(id[..(id.Length / 2)], StringComparison.Ordinal)).Main);
        Assert.Contains($"({id})", window.txtTitle.Content);
    }

    [Fact]
    public void The_window_opens_on_the_first_page_of_users_and_a_search_brings_matches_to_the_front()
    {
        SeedPlayer("-Nuser00a", "Ann");
        SeedPlayer("-Nuser00b", "Bob");
        Open();

        // The filter keeps to the players seeded here, whatever else the user list may contain.
        Assert.Equal(["Ann | -Nus", "Bob | -Nus"], ShownUsers.Where(t => t.Contains("-Nus", StringComparison.Ordinal)));
        Assert.Equal("Editing: No user loaded", window.txtTitle.Content);
        // Lower-case "bo" must find "Bob". One step is enough because the match is already on the
        // loaded page.
        window.userTab.inputField.Text = "bo";
        Game.Host.Step();
        Assert.StartsWith("Bob", ShownUsers[0], StringComparison.Ordinal);
        Assert.False(window.popupMessage.IsShown);
    }

    private RecordGame Game => game.Game;

    [Fact]
    public void The_list_shows_a_page_of_100_in_rows_that_scroll_and_the_next_page_reuses_them()
    {
        // Five more than a page makes a short second page. The number is padded to three digits so
        // that the ids sort as text in the same order as the numbers.
        for (int i = 0; i < OperatorCommands.PageSize + 5; i++) SeedPlayer($"-Nuser{i:D3}", "P" + i);
        Open();
        var rows = window.userTab.UserRows;
        Assert.Equal(OperatorCommands.PageSize, rows.Count(row => row.IsShown));
        var listed = ShownUsers.ToList();
        var scroll = UiClicks.Find<ScrollRect>(window.SceneObject, "Users");
        // The content is 44 high for each listed row, so a page of 100 gives 4400 and has more to
        // show than the visible area.
        Assert.Equal(OperatorCommands.PageSize * 44f, scroll.ContentSize.Y, 1);
        // The pointer has to be over the list before the wheel turns, so that the list is what
        // receives the scroll.
        Game.Host.PointerMove(UiClicks.ScreenRect(Game.Host, scroll.SceneObject.GetComponent<Image>()!).Center);
        Game.Host.Input.FeedWheel(-5f);
        Game.Host.StepFrames(2);
        Assert.True(scroll.ScrollOffset.Y > 0f, "The list does not scroll.");

        // Copies the row views of page one, so the comparison after paging shows that the same
        // views were filled again and no new ones were made.
        var made = rows.ToList();
        Click("Next page");
        Assert.Equal(made, window.userTab.UserRows);
        listed.AddRange(ShownUsers);
        // Both pages joined must give P0 to P104 in order, which would catch a player skipped or
        // repeated at the page border.
        Assert.Equal(Enumerable.Range(0, OperatorCommands.PageSize + 5).Select(i => $"P{i} | -Nus"), listed.Where(t => t.Contains("-Nus", StringComparison.Ordinal)));
        Assert.Equal("P104 | -Nus", ShownUsers[^1]);
        // The list already stands on its last page, so this click must bring a message instead of
        // an empty page.
        Click("Next page");
        Assert.Equal(AdminTexts.DATA_NOTICE + "\nThis is the last page.", window.popupMessage.Message);
    }

    /// <summary>The game's records, with the reads of chosen keys held until the test lets them go.</summary>
    private sealed class HeldReads(IAdminRecords records) : IAdminRecords
    {
        /// <summary>
        /// Keys without a gate here are read at once; a key with one waits until the test completes
        /// its source.
        /// </summary>
        public readonly Dictionary<string, TaskCompletionSource> Held = new();

        public Task<RecordPage?> ReadRecordPageAsync(string? after, int size) => records.ReadRecordPageAsync(after, size);

        public async Task<string?> ReadRecordAsync(string key)
        {
            // The wait comes before the real read, so the test decides in which order two loads
            // complete, whatever the order of the clicks.
            if (Held.TryGetValue(key, out var gate)) await gate.Task;
            return await records.ReadRecordAsync(key);
        }

        public Task<bool> WriteRecordAsync(string key, string json) => records.WriteRecordAsync(key, json);

        public IDisposable WatchRecord(string key, Action<string?> notice) => records.WatchRecord(key, notice);
    }

    /// <summary>
    /// With true, a completes and then b, so b is the user at the end. With false, b completes
    /// first and a last, so a wins although it was clicked first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_rows_clicked_in_turn_the_last_load_to_complete_is_named_in_the_title(bool firstCompletesFirst)
    {
        SeedPlayer("-Nuser00a", "Ann");
        SeedPlayer("-Nuser00b", "Bob");
        var held = new HeldReads(records);
        Open(held);
        held.Held["-Nuser00a"] = new TaskCompletionSource();
        held.Held["-Nuser00b"] = new TaskCompletionSource();
        var rows = window.userTab.UserRows.Where(row => row.IsShown && row.Text.Contains("-Nus", StringComparison.Ordinal)).ToList();
        // Uses the bare click and not the helper of this class, which would wait for the window to
        // be idle and so for a read that is still held.
        UiClicks.Click(Game.Host, rows[0].Main);
        UiClicks.Click(Game.Host, rows[1].Main);

        var (first, last) = firstCompletesFirst ? ("-Nuser00a", "-Nuser00b") : ("-Nuser00b", "-Nuser00a");
        held.Held[first].SetResult();
        // The second read is let go only after the first shows in the title, which makes the order
        // of completion certain.
        Game.StepUntilReal(() => window.txtTitle.Content.Contains(first, StringComparison.Ordinal));
        held.Held[last].SetResult();
        Settle();

        // The tool's current user, the title and the ID field must all name the same player, or an
        // edit could be shown for one and saved for another.
        Assert.Equal(last, window.tool.Current!.Id);
        Assert.Contains($"({last})", window.txtTitle.Content);
        Assert.Equal(last, Profile(PanelUser.m_DefineID).Field!.Text);
    }

    [Fact]
    public void A_loaded_user_is_named_in_the_title_and_an_edited_value_is_saved_under_that_id()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        LoadFirstUser("-Nuser00a");
        Assert.Equal("7", Profile(PanelUser.m_DefineExp).Field!.Text);

        Profile(PanelUser.m_DefineGold).Field!.Text = "500";
        Profile(PanelUser.m_DefineName).Field!.Text = "Annie";
        Click("Save profile");

        Assert.Equal(AdminTexts.UPDATED_TITLE + "\n" + AdminTexts.UPDATE_SUCCESS + "Annie", window.popupMessage.Message);
        var stored = Stored("-Nuser00a");
        // Experience was not edited and must keep its seeded 7, since the save writes the record
        // as a whole.
        Assert.Equal(("Annie", 500, 7), (stored.userInfo.name, stored.userInfo.gold, stored.userInfo.exp));
        Assert.Equal("Editing: Annie (-Nuser00a)", window.txtTitle.Content);
        Assert.Contains("Annie | -Nus", ShownUsers);
    }

    [Fact]
    public void A_value_that_is_not_an_integer_shows_the_message_pop_up_and_writes_nothing()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        LoadFirstUser("-Nuser00a");

        // This edit is valid by itself. It is there to show that one bad field stops the whole
        // save, so the stored name stays "Ann".
        Profile(PanelUser.m_DefineName).Field!.Text = "Annie";
        Profile(PanelUser.m_DefineExp).Field!.Text = "12.5";
        Click("Save profile");

        Assert.Equal(AdminTexts.DATA_NOTICE + "\n\"12.5\" is not an integer.", window.popupMessage.Message);
        Assert.Equal(("Ann", 7), (Stored("-Nuser00a").userInfo.name, Stored("-Nuser00a").userInfo.exp));
        // The rejected text stays in the field, where the operator can correct it.
        Assert.Equal("12.5", Profile(PanelUser.m_DefineExp).Field!.Text);
        Click(UiClicks.Find<Button>(window.popupMessage.SceneObject, "OK"));
        Assert.False(window.popupMessage.IsShown);
    }

    [Fact]
    public void The_weapon_pop_up_removes_an_item_and_its_save_writes_the_renumbered_list()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        LoadFirstUser("-Nuser00a");
        Click(Profile(PanelUser.m_DefineWeapons).Side!);
        // Looks through hidden pop-ups too and needs exactly one to be shown, so a second open
        // pop-up would also fail the test.
        var popup = window.SceneObject.GetComponentsInChildren<PopupOwnedItems>(includeInactive: true).Single(p => p.IsShown);
        var rows = popup.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.Name == "Remove").ToList();
        Assert.Equal(3, rows.Count);

        // The second button belongs to weapon 1, so the seeded 0, 1, 2 becomes 0, 2 once it is
        // saved.
        Click(rows[1]);
        Click(UiClicks.Find<Button>(popup.SceneObject, "Save to player"));

        Assert.Equal([0, 2], Stored("-Nuser00a").weapons);
        Assert.False(popup.IsShown);
        // The profile row shows the number of items and must follow the save without the user
        // being loaded again.
        Assert.Equal("List=2", Profile(PanelUser.m_DefineWeapons).Field!.Text);
    }

    [Fact]
    public void The_hero_pop_up_checks_the_owned_classes_and_a_checked_class_is_saved_as_owned()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        LoadFirstUser("-Nuser00a");
        Click(Profile(PanelUser.m_DefineHeroes).Side!);
        var popup = window.SceneObject.GetComponentInChildren<PopupHeroesList>()!;
        var boxes = popup.SceneObject.GetComponentsInChildren<Toggle>();
        // The seeded Knight and Archer are the first and third of the five boxes.
        Assert.Equal([true, false, true, false, false], boxes.Select(b => b.IsOn));
        // Compares the drawn tick with the logical state, so a box that is on but looks empty is
        // caught.
        Assert.Equal(boxes.Select(b => b.IsOn), boxes.Select(b => b.Checkmark!.Enabled));

        // The last box is the Mage, which is added behind the two heroes already owned.
        Click(boxes[4]);
        Click(UiClicks.Find<Button>(popup.SceneObject, "Save to player"));
        Assert.Equal([ClassType.Knight, ClassType.Archer, ClassType.Mage], Stored("-Nuser00a").usersHeroes.Select(h => h.heroType));
        Assert.Equal("List=3", Profile(PanelUser.m_DefineHeroes).Field!.Text);
    }

    [Fact]
    public void Watching_the_record_tells_once_that_it_is_there_and_needs_a_loaded_user()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        Click("Watch record");
        Assert.Equal(AdminTexts.DATA_NOTICE + "\nNo user is loaded.", window.popupMessage.Message);
        window.popupMessage.ButtonHide();

        LoadFirstUser("-Nuser00a");
        Click("Watch record");
        // Waits for the pop-up itself, because the notice comes from the watch and need not be
        // there when the click has settled.
        Game.StepUntilReal(() => window.popupMessage.IsShown);
        Assert.Equal(AdminTexts.UPDATED_TITLE + "\n" + AdminTexts.UPDATE_SUCCESS + "Ann", window.popupMessage.Message);
        window.popupMessage.ButtonHide();
        // Writes the watched record again with another experience. Ten frames without a pop-up
        // show that the watch reports only once.
        SeedPlayer("-Nuser00a", "Ann", exp: 9);
        Game.Host.StepFrames(10);
        Assert.False(window.popupMessage.IsShown);
    }

    [Fact]
    public void The_clan_tab_refuses_an_experience_that_is_not_a_number_and_removes_a_member_from_both_records()
    {
        const string wolves = "-NclanWolves0001";
        game.Seed(ClanGame.Clan(wolves, "Wolves", 50, "-Nlead:0,-Nb:2"));
        SeedPlayer("-Nlead", "Lead");
        SeedPlayer("-Nb", "Bee");
        // The seeding helper sets no clan, so the membership is added to the player's record here;
        // the clan's list already names the player, and the removal below must clear both sides.
        var member = Stored("-Nb");
        member.userClan = new UserClan { idClanJoin = wolves };
        var sync = new SyncUser();
        WireWriter.Fill(sync, member);
        var written = records.WriteRecordAsync("-Nb", sync.GetStringSync());
        Game.StepUntilReal(() => written.IsCompleted);
        Open();
        Click("Clans");
        var tab = window.SceneObject.GetComponentInChildren<ClanTab>()!;
        Assert.Equal(wolves, game.Clans.clanCurrent!.GetIDClan());

        var rows = tab.SceneObject.GetComponentsInChildren<InputField>();
        // Finds the experience field by its content, the seeded 50.
        rows.First(f => f.Text == "50").Text = "lots";
        Click("Save experience");
        Assert.StartsWith(AdminTexts.INPUT_ERROR, window.popupMessage.Message, StringComparison.Ordinal);
        window.popupMessage.ButtonHide();

        // The slash closes the id, so the prefix cannot match a member whose id merely begins with
        // -Nb.
        Click(RemoveIn(tab, "-Nb/"));
        Assert.Equal("-Nlead:0", ClanGame.Show(game.Stored(wolves).ListMember));
        // A missing clan entry and an empty clan id both count as having no clan.
        Assert.Equal("", Stored("-Nb").userClan?.idClanJoin ?? "");
        Assert.False(window.popupMessage.IsShown);
    }

    private const string PictureHost = "pictures.test";

    /// <summary>A real 3 × 2 PNG answer at <paramref name="address"/>.</summary>
    private void AnswerPicture(string address) =>
        Game.Host.Web.Answer(address, WebResponse.Ok(PngEncoder.Encode(new PixelImage(3, 2))));

    /// <summary>
    /// Counts requests to the refused host as well, so a fetch that should not have happened shows
    /// up in the number. An address containing both names is counted once.
    /// </summary>
    private int PictureRequests => Game.Host.Web.Sent.Count(r => r.Address.Contains(PictureHost, StringComparison.Ordinal) || r.Address.Contains("elsewhere", StringComparison.Ordinal));

    [Fact]
    public void The_picture_pop_up_shows_a_good_picture_and_says_why_it_shows_none_fetching_nothing_it_refuses()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open(pictureHosts: [PictureHost]);
        LoadFirstUser("-Nuser00a");
        AnswerPicture("https://pictures.test/ok.png");
        // One byte over the limit, the smallest answer that must be rejected for its size.
        Game.Host.Web.Answer("https://pictures.test/big.png", WebResponse.Ok(new byte[PictureDownload.MAX_BYTES + 1]));
        Game.Host.Web.Answer("https://pictures.test/text.png", WebResponse.Ok("not a picture"));
        Game.Host.Web.Answer("https://pictures.test/gone.png", WebResponse.Answer(404, ""));
        // The pop-up is still hidden at this point, so the search has to include inactive objects.
        var popup = window.SceneObject.GetComponentInChildren<PopupImage>(includeInactive: true)!;

        // The second value tells whether a request may go out. A wrong scheme, an unlisted host
        // and an empty address are refused before fetching, as is a host that only begins with the
        // listed name; the size, format and status failures are known only after the answer.
        foreach (var (address, fetched, state) in new[]
        {
            ("https://pictures.test/ok.png", true, "3 × 2"),
            ("http://pictures.test/ok.png", false, "\"http://pictures.test/ok.png\" is not an https address"),
            ("file:///etc/passwd", false, "is not an https address"),
            ("https://elsewhere.test/ok.png", false, "\"elsewhere.test\" is not a host pictures are loaded from"),
            ("https://pictures.test.elsewhere.test/ok.png", false, "is not a host pictures are loaded from"),
            ("https://pictures.test/big.png", true, $"is larger than {PictureDownload.MAX_BYTES} bytes"),
            ("https://pictures.test/text.png", true, "not a PNG picture"),
            ("https://pictures.test/gone.png", true, "HTTP 404"),
            ("", false, "There is no picture address."),
        })
        {
            int before = PictureRequests;
            // The address is typed but never saved, so the pop-up works from the field's current
            // text.
            Profile(PanelUser.m_DefineLinkImage).Field!.Text = address;
            Click(Profile(PanelUser.m_DefineLinkImage).Side!);

            Assert.True(popup.IsShown, address);
            Assert.Contains(state, popup.txtState.Content, StringComparison.Ordinal);
            Assert.Equal(fetched ? before + 1 : before, PictureRequests);
            // Two addresses end in ok.png, but the http one is never fetched, so both conditions
            // are needed to single out the case that shows an image.
            Assert.Equal(address.EndsWith("ok.png", StringComparison.Ordinal) && fetched, popup.imgLoad.SceneObject.ActiveSelf);
            popup.ButtonHide();
        }
        // The eight cases after the first load no picture, so the registered one must still be the
        // 3 × 2 image.
        Assert.True(Game.Host.Engine.Pictures.TryGet(PopupImage.PICTURE_NAME, out var shown, out _));
        Assert.Equal((3, 2), (shown.Width, shown.Height));
        // The size limit must travel with the request itself, in addition to the check on the
        // answer.
        Assert.All(Game.Host.Web.Sent.Where(r => r.Address.Contains(PictureHost, StringComparison.Ordinal)),
            r => Assert.Equal(PictureDownload.MAX_BYTES, r.MaxResponseBytes));
        Assert.False(window.popupMessage.IsShown);
    }

    [Fact]
    public void Board_rows_show_the_avatars_that_download_and_leave_the_others_hidden()
    {
        var other = Game.OtherOf(DatabaseKind.Leaderboards);
        // One avatar on the allowed host, one that is no address and one on an unlisted host: only
        // the first may cause a request, hence the count of 1 below.
        foreach (var (id, avatar) in new[] { ("-Na", "https://pictures.test/a.png"), ("-Nb", "0"), ("-Nc", "https://elsewhere.test/c.png") })
        {
            var entry = new ModelRanking { value = 1, RankingInfo = new RankingInfo { id = id, nameView = "P" + id, avatar = avatar } };
            WriteResult? written = null;
            other.SetRawJson(RankingController.ROOT_RANKDATA + "/" + RankingController.GetRootByTypeLeaderboard(LeaderBoardType.League) + "/" + id, entry.ToStoredJson(), r => written = r);
            Game.StepUntilReal(() => written is not null);
        }
        AnswerPicture("https://pictures.test/a.png");
        Open(pictureHosts: [PictureHost]);
        Click("Leaderboards");
        Click(LeaderBoardType.League.ToString());

        var tab = window.SceneObject.GetComponentInChildren<BoardTab>()!;
        // The row text starts with the id, so its first three characters, such as "-Na", serve as
        // the key.
        var shown = tab.Rows.Where(r => r.IsShown).ToDictionary(r => r.Text[..3], r => r.Picture!.SceneObject.ActiveSelf);
        Assert.Equal(new Dictionary<string, bool> { ["-Na"] = true, ["-Nb"] = false, ["-Nc"] = false }, shown);
        Assert.Equal(1, PictureRequests);
    }

    /// <summary>The Remove button of the row whose text starts with <paramref name="row"/>.</summary>
    private static Button RemoveIn(Component tab, string row) => tab.SceneObject.GetComponentsInChildren<Button>()
        .First(b => b.SceneObject.Name == "Remove" && b.SceneObject.Transform.Parent!.SceneObject.GetComponentInChildren<Label>()!.Content.StartsWith(row, StringComparison.Ordinal));

    [Fact]
    public void The_clan_search_brings_matches_to_the_front_and_a_clan_is_removed_only_once_it_has_no_members()
    {
        const string wolves = "-NclanWolves0001", bears = "-NclanBears00002";
        game.Seed(ClanGame.Clan(wolves, "Wolves", 50, "-Nlead:0"));
        // Seeded without members, which is what lets this clan be removed further down.
        game.Seed(ClanGame.Clan(bears, "Bears", 10, ""));
        Open();
        Click("Clans");
        var tab = window.SceneObject.GetComponentInChildren<ClanTab>()!;
        // Clan rows are the buttons with an empty name; the named ones, such as Remove, are
        // skipped, and the id prefix in the label sorts out other unnamed buttons.
        string[] Clans() => tab.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.Name == "" && b.SceneObject.ActiveInHierarchy)
            .Select(b => b.SceneObject.GetComponentInChildren<Label>()!.Content).Where(t => t.Contains("-Nclan", StringComparison.Ordinal)).ToArray();
        Assert.StartsWith("Wolves", Clans()[0], StringComparison.Ordinal);

        // Upper-case text must still match "Bears", and that clan moves ahead of the Wolves
        // despite its lower experience.
        tab.inputSearch.Text = "BEAR";
        Game.Host.Step();
        Assert.StartsWith("Bears", Clans()[0], StringComparison.Ordinal);

        Click(RemoveIn(tab, "Wolves"));
        Assert.Equal(AdminTexts.DATA_NOTICE + "\n" + AdminTexts.KICK_ALL_FIRST, window.popupMessage.Message);
        // The refusal must leave the stored clan in place as well as show the message.
        Assert.NotNull(game.StoredJson(ClanController.ClanPath(wolves)));
        window.popupMessage.ButtonHide();

        Click(RemoveIn(tab, "Bears"));
        Assert.False(window.popupMessage.IsShown);
        Assert.Null(game.StoredJson(ClanController.ClanPath(bears)));
        // The search box still says "BEAR", yet the Wolves are listed: a search changes the order
        // and does not hide the rest.
        Assert.Equal([$"Wolves ({wolves})  exp 50"], Clans());
    }

    [Fact]
    public void The_map_row_shows_its_detail_button_greyed_and_the_rows_with_an_editor_open_it()
    {
        SeedPlayer("-Nuser00a", "Ann");
        Open();
        LoadFirstUser("-Nuser00a");
        // The button must be visible but not clickable, so both properties are checked. A row
        // without an editor, such as gold, has no side action.
        Assert.False(Profile(PanelUser.m_DefineMap).Side!.Interactable);
        Assert.True(Profile(PanelUser.m_DefineMap).Side!.SceneObject.ActiveSelf);
        Assert.True(Profile(PanelUser.m_DefineWeapons).Side!.Interactable);
        Assert.Null(Profile(PanelUser.m_DefineGold).OnSide);
    }

    [Fact]
    public void A_search_brings_matching_players_of_every_page_after_the_pages_own_and_a_new_search_drops_them()
    {
        for (int i = 0; i < OperatorCommands.PageSize + 5; i++) SeedPlayer($"-Nuser{i:D3}", "P" + i);
        // This id sorts after the 105 others, so the player lies beyond the first page and can be
        // found only by reading on.
        SeedPlayer("-Nuser200", "Zed");
        Open();
        var made = window.userTab.UserRows.ToList();

        window.userTab.inputField.Text = "zED";
        // Settles instead of taking a single step, because matches from other pages need requests
        // to finish.
        Settle();
        Assert.Equal("Zed | -Nus", ShownUsers[0]);
        // The page's 100 rows stay listed and the one match from a later page is added, which
        // gives 101.
        Assert.Equal(OperatorCommands.PageSize + 1, ShownUsers.Length);

        window.userTab.inputField.Text = "p10";
        Settle();
        // P10 is on the loaded page and comes first; P100 to P104 are fetched from the next page
        // and follow it.
        Assert.Equal(["P10", "P100", "P101", "P102", "P103", "P104"], ShownUsers.Take(6).Select(t => t.Split(' ')[0]));
        Assert.DoesNotContain(ShownUsers, t => t.StartsWith("Zed", StringComparison.Ordinal));
        // 100 rows of the page and five found ones make 105. One more would mean that the earlier
        // match was not dropped.
        Assert.Equal(OperatorCommands.PageSize + 5, ShownUsers.Length);
        // The views made at opening must still head the list, with views for extra matches added
        // behind them.
        Assert.Equal(made, window.userTab.UserRows.Take(made.Count));
        Assert.False(window.popupMessage.IsShown);
    }

    [Fact]
    public void The_add_member_pop_up_lists_non_members_a_page_at_a_time_and_its_search_finds_a_player_of_a_later_page()
    {
        const string wolves = "-NclanWolves0001";
        game.Seed(ClanGame.Clan(wolves, "Wolves", 50, "-Nlead:0"));
        SeedPlayer("-Nlead", "Lead");
        for (int i = 0; i < OperatorCommands.PageSize + 5; i++) SeedPlayer($"-Nuser{i:D3}", "P" + i);
        Open();
        Click("Clans");
        Click("Add members");
        var popup = window.SceneObject.GetComponentInChildren<PopupMemberClanList>()!;
        // Each candidate is a toggle beside a label in a common parent, so the text is reached
        // through the parent. Hidden rows are left out because they may hold text from another
        // page.
        string[] Listed() => popup.SceneObject.GetComponentsInChildren<Toggle>().Where(t => t.SceneObject.ActiveInHierarchy)
            .Select(t => t.SceneObject.Transform.Parent!.SceneObject.GetComponentInChildren<Label>()!.Content).ToArray();
        // The leader's id sorts before the others and takes one of the 100 places on the page, but
        // members are filtered out, so 99 candidates remain.
        Assert.Equal(OperatorCommands.PageSize - 1, Listed().Length);
        Assert.DoesNotContain("-Nlead/ClanMember", Listed());

        var firstPage = Listed();
        Click(UiClicks.Find<Button>(popup.SceneObject, "Next page"));
        Assert.DoesNotContain(Listed(), firstPage.Contains);
        Assert.Equal("-Nuser104/ClanMember", Listed()[^1]);
        Assert.True(Listed().Length < OperatorCommands.PageSize);
        // Back to the first page, where user 104 is not listed, so the search below has to look
        // beyond what is loaded.
        Click(UiClicks.Find<Button>(popup.SceneObject, "First page"));

        popup.OnChangeValueInputField("user104");
        Settle();
        Assert.Equal("-Nuser104/ClanMember", Listed()[0]);
        // The 99 candidates of the page and the one found player make 100.
        Assert.Equal(OperatorCommands.PageSize, Listed().Length);
        // The match was moved to the front, so the first box is the one for user 104.
        Click(popup.SceneObject.GetComponentsInChildren<Toggle>().First(t => t.SceneObject.ActiveInHierarchy));
        Click(UiClicks.Find<Button>(popup.SceneObject, "Add checked"));
        Assert.False(window.popupMessage.IsShown, window.popupMessage.Message);
        // The new member gets role 2 in the clan, and the line after it checks that the player's
        // own record names the clan too.
        Assert.Equal("-Nlead:0,-Nuser104:2", ClanGame.Show(game.Stored(wolves).ListMember));
        Assert.Equal(wolves, Stored("-Nuser104").userClan?.idClanJoin);
    }
}
