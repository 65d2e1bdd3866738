/*
 * Plays the league screen inside a whole menu game, with the board and the user records held in
 * the game's databases. Seed writes the board entries and the rivals' records, and it runs before
 * the panel opens so that the screen finds them there. The tests then use the panel's rows and
 * buttons and check the record in memory, the stored one or the scene reached. Database calls
 * answer through callbacks, so the helpers step the game until the answer has come.
 */
using System.Text.Json.Nodes;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Game.Social;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The league screen over a board of other players whose records are copies of the player's own.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LeagueScreenTests : IDisposable
{
    /// <summary>
    /// Parent path of the board entries; each entry is stored under it by its user's id.
    /// </summary>
    private const string Board = RankingController.ROOT_RANKDATA + "/" + RankingController.ROOT_RANKDATA_LEAGUE;

    private readonly MenuGame game = new();

    public LeagueScreenTests() => game.ClickIntoMainMenu();

    public void Dispose()
    {
        // The index is static and outlives the game, so it is put back to 1 before another test
        // runs.
        Utils.INDEX_LEAGUE_DUAL = 1;
        game.Dispose();
    }

    private IRealtimeDatabase Store(DatabaseKind kind) => game.Game.Services.Databases[kind];

    /// <summary>
    /// Looked up on each use, because loading the main menu again builds another panel and a kept
    /// reference would point to the old one.
    /// </summary>
    private PanelLeague League => SceneObject.FindFirst<PanelLeague>()!;

    /// <summary>
    /// Two digits keep the ids equally long, so Rival(1) gives "-NleagueRival001".
    /// </summary>
    private static string Rival(int n) => "-NleagueRival0" + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private void Write(DatabaseKind kind, string path, string json)
    {
        // Stays null until the callback runs, which tells a pending write from a refused one: the
        // first keeps the game stepping, the second fails the assertion below.
        WriteResult? written = null;
        Store(kind).SetRawJson(path, json, r => written = r);
        game.StepUntil(() => written != null);
        Assert.True(written!.IsCompleted);
    }

    private JsonObject OwnStoredRecord() => StoredRecord(MenuGame.PLAYER_ID);

    /// <summary>
    /// Reads the raw stored JSON and not the record in memory, so changes that were not saved don't
    /// show. A missing record fails here on the null snapshot or value.
    /// </summary>
    private JsonObject StoredRecord(string id)
    {
        ReadResult? read = null;
        Store(DatabaseKind.Users).Read("UserData/" + id, r => read = r);
        game.StepUntil(() => read != null);
        return (JsonObject)JsonNode.Parse(read!.Snapshot!.GetRawJsonValue()!)!;
    }

    /// <summary>Board entries for the rivals with the points given (their records copied from the player's, or none), and the player's when given.</summary>
    private void Seed(double? own, params (double Points, bool Record)[] rivals)
    {
        // Taken once from the store, so the copies lack whatever a test changed only in memory.
        string record = OwnStoredRecord().ToJsonString();
        for (int n = 0; n < rivals.Length; n++)
        {
            // The number is the rival's place in the arguments, not on the board: with points 30
            // and 300, Rival(1) leads.
            string id = Rival(n);
            var entry = new ModelRanking { value = rivals[n].Points, RankingInfo = new RankingInfo { id = id, nameView = "Rival " + n } };
            Write(DatabaseKind.Leaderboards, Board + "/" + id, entry.ToStoredJson());
            // The copy has each occurrence of the player's id replaced, so that it belongs to the
            // rival. Without a record the rival is still on the board, but nothing is written
            // under its user path.
            if (rivals[n].Record) Write(DatabaseKind.Users, "UserData/" + id, record.Replace(MenuGame.PLAYER_ID, id, StringComparison.Ordinal));
        }
        // Null leaves the player without an entry, which is what a first visit needs; a value of 0
        // would still write one.
        if (own is not { } points) return;
        var mine = new ModelRanking { value = points, RankingInfo = new RankingInfo { id = MenuGame.PLAYER_ID, nameView = "Me" } };
        Write(DatabaseKind.Leaderboards, Board + "/" + MenuGame.PLAYER_ID, mine.ToStoredJson());
    }

    private void OpenLeague()
    {
        game.Panels.OpenPanel(PanelID.League, false, 0);
        // An active panel may still be covered, so both conditions are awaited before a test reads
        // rows or presses buttons. One more second of game time then passes.
        game.StepUntil(() => League.currentIsActive && !MenuGame.Covered);
        game.Host.StepSeconds(1f);
    }

    /// <summary>
    /// A new list on each call, so a row taken from it stays in hand even if the panel changes its
    /// own list.
    /// </summary>
    private List<ItemLeagueMember> Rows => League.shownRows.ToList();

    [Fact]
    public void The_first_visit_makes_the_entry_and_a_board_of_two_others_shows_both_in_board_order()
    {
        Seed(null, (30, true), (300, true));

        OpenLeague();

        // 300 points stand above 30, so the rival seeded second comes first and gets index 0.
        Assert.Equal([Rival(1), Rival(0)], Rows.Select(row => row.userID));
        Assert.Equal([0, 1], Rows.Select(row => row.indexLeague));
        Assert.Equal(GameMode.LeagueMode, GameContainer.s_Instance!.gameModeSelected);
        Assert.Equal(0, RankingController.s_Instance!.modelRakingCurrent!.value);
        Assert.Equal("Point: 0", League.textPoint!.Content);
        Assert.Equal("League Tickets: 3/3", League.textRefresh!.Content);
    }

    [Fact]
    public void The_own_medal_and_its_effects_follow_the_board_value_and_the_medal_title_the_records_score()
    {
        // The two sources are set to disagree on purpose: 600 on the board must give the gold
        // medal while a score of 150 in the record gives the title Bronze. A screen that read both
        // from one source would fail.
        Seed(600, (900, true), (400, true), (100, true));
        game.Record.userLeague.scoreWar = 150;

        OpenLeague();

        Assert.Equal(ItemLeagueMember.Medal((int)TypeRankMedal.Gold), League.imageRankMedal!.Sprite);
        Assert.True(League.imageRankMedal.SceneObject.ActiveSelf);
        Assert.Equal("Bronze", League.textTitleRank!.Content);
        // Assert.All passes on an empty list, so the effects must first be shown to exist.
        Assert.NotEmpty(League.listEffectRankMedal);
        Assert.All(League.listEffectRankMedal, effect =>
        {
            Assert.True(effect.ActiveInHierarchy);
            Assert.Equal(League.medalEffectColors[(int)TypeRankMedal.Gold], effect.GetComponent<Vintrel.Engine.Particles.ParticleEmitter>()!.Settings.StartColor);
        });
    }

    [Fact]
    public void A_fight_spends_a_ticket_restarts_a_full_refill_and_loads_the_duel_with_the_opponents_record()
    {
        Seed(150, (900, true), (400, true), (100, true), (20, true));
        OpenLeague();
        var timer = Vintrel.Game.Platform.TimeController.s_Instance!.FindTimer(TimerType.RefreshLeague)!;
        // The timer is moved back an hour before its value is noted, so a restart gives a clearly
        // later time even when the test runs within an instant.
        timer.timeLast = timer.timeLast.AddHours(-1);
        DateTime before = timer.timeLast;
        ItemLeagueMember row = Rows[1];

        row.ButtonFight();
        // A popup ends the wait too, so a refused fight fails at the next assertion instead of
        // running out the 30 seconds.
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay || game.Popup.current != null, 30f);

        Assert.Null(game.Popup.current);
        // One of the three tickets is gone.
        Assert.Equal(2, game.Record.userInfo.leagueTicket);
        Assert.True(timer.timeLast > before, "The full refill did not restart with the first ticket spent.");
        Assert.Equal(1, Utils.INDEX_LEAGUE_DUAL);
        var opponent = Vintrel.Game.User.UserManager.s_Instance!.userDataOther!;
        Assert.Equal(row.userID, opponent.userInfo.id);
        // The copied record has no teams: a Knight joins its own.
        Assert.Equal(game.Record.usersHeroes.Count + 1, opponent.usersHeroes.Count);
        Assert.Equal(ClassType.Knight, opponent.usersHeroes[^1].heroType);
    }

    [Fact]
    public void A_duel_against_an_opponent_without_a_league_team_writes_nothing_into_the_opponents_stored_record()
    {
        Seed(150, (900, true), (400, true), (100, true));
        OpenLeague();
        ItemLeagueMember row = Rows[1];
        string before = StoredRecord(row.userID).ToJsonString();
        // Checks the precondition through the game's own reader: if the stored record already had
        // a league team, the rest of the test would prove nothing.
        Assert.DoesNotContain(WireReader.InitData(SyncUser.Parse(before), UserData.CreateDefault()).teamEditors, team => team.battleType == BattleType.League);

        row.ButtonFight();
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay, 30f);
        // Enemies on the field mean that the opponent's side has been built, the step that needs a
        // team. The two further seconds give a mistaken save time to reach the store before it is
        // compared.
        game.StepUntil(() => CharController.s_Instance is { enemyControl.listChar.Count: > 0 }, 30f);
        game.Host.StepSeconds(2f);

        Assert.DoesNotContain(UserManager.s_Instance!.userDataOther!.teamEditors, team => team.battleType == BattleType.League);
        // Compares the whole JSON text, so a change to any part of the opponent's record would
        // fail, not only one to its teams.
        Assert.Equal(before, StoredRecord(row.userID).ToJsonString());
    }

    [Fact]
    public void Without_a_ticket_the_fight_says_so_and_an_unreadable_opponent_keeps_its_row_and_asks_again()
    {
        Seed(150, (900, true), (400, false), (100, true));
        OpenLeague();
        // This rival was seeded without a record, so the name in its row can only come from the
        // board entry.
        ItemLeagueMember unreadable = Rows.Single(row => row.userID == Rival(1));
        Assert.Equal("Name: Rival 1", unreadable.textName!.Content);

        game.Record.userInfo.leagueTicket = 0;
        unreadable.ButtonFight();
        game.StepUntil(() => game.Popup.current != null, 10f);
        Assert.Equal(PanelLeague.TEXT_NO_TICKET, game.Popup.current!.Content);
        game.Popup.ButtonNo();
        // The first popup must be gone before the fight is pressed again, so that the next one is
        // the answer to the second press.
        game.StepUntil(() => game.Popup.current == null, 10f);

        game.Record.userInfo.leagueTicket = 2;
        unreadable.ButtonFight();
        game.StepUntil(() => game.Popup.current is { Content: PanelLeague.TEXT_TRY_LATER }, 10f);
        // The ticket is kept when the opponent's record can't be read: the count stays at 2 and
        // the menu scene stays loaded.
        Assert.Equal(2, game.Record.userInfo.leagueTicket);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
    }

    [Fact]
    public void Opened_from_a_result_in_a_new_main_menu_its_close_button_brings_the_hub_back()
    {
        Seed(150, (900, true), (400, true), (100, true));
        // The request is made before the scene loads, and the new main menu then has to open the
        // league by itself.
        game.Panels.OpenPanelInOtherScene(PanelID.League);
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        game.StepUntil(() => game.Top == PanelID.League && League.currentIsActive && !MenuGame.Covered, 20f);
        game.Host.StepSeconds(1f);

        game.Click(League.SceneObject.GetComponentsInChildren<Vintrel.Game.Framework.UI.ButtonMultiAction>().First(b => b.SceneObject.Name == "BtnClose"));
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
    }

    [Fact]
    public void The_team_list_shows_the_league_team_with_each_weapon_and_its_editor_changes_the_duel_team_and_not_the_campaign_one()
    {
        UserData record = game.Record;
        record.usersHeroes.Clear();
        foreach (ClassType hero in new[] { ClassType.Knight, ClassType.Archer, ClassType.Mage }) record.UnlockNewHero(hero, -1, CSVLoad.Instance);
        record.teamEditors.Clear();
        // The campaign team holds the Mage alone, so it differs from the league team both before
        // and after the edit and a write to the wrong team would show.
        record.teamEditors.Add(new TeamEditor(BattleType.Normal) { heroes = [ClassType.Mage] });
        Seed(150, (900, true), (400, true), (100, true));
        OpenLeague();

        // Without a League team the first owned heroes make one; every unlocked cell wears its hero's weapon.
        ItemHeroFullAvatarHasWeapon[] cells = TeamCells();
        // Names in parentheses are cells that are not unlocked, see Classes.
        Assert.Equal("Knight Archer Mage (Cleric) (Assassin)", Classes(cells));
        foreach (ItemHeroFullAvatarHasWeapon cell in cells.Take(3))
        {
            Assert.True(cell.weaponItem!.SceneObject.ActiveSelf, cell.heroType + " shows no weapon");
            Assert.Equal(record.GetWeaponUsing(cell.heroType).id, cell.weaponItem.getItemTranfer().idItem);
        }
        // Three different ids rule out that the cells pass by wearing one and the same weapon.
        Assert.Equal(3, cells.Take(3).Select(cell => cell.weaponItem!.getItemTranfer().idItem).Distinct().Count());

        game.Click(UiClicks.Find<ButtonMultiAction>(League.SceneObject, "BtnChangeTeam"));
        game.Host.StepSeconds(0.6f);
        var editor = SceneObject.FindFirst<PanelChangeMember>()!;
        Assert.True(editor.currentIsActive);
        var owned = SceneObject.FindFirst<HeroOwnedList>()!;
        // A click on a hero who is in the team takes him out, so Knight, Archer, Mage becomes
        // Archer, Mage.
        game.Click(owned.Cells.Single(cell => cell.SceneObject.ActiveSelf && cell.heroType == ClassType.Knight));
        game.Host.StepSeconds(0.6f);
        game.Click(UiClicks.Find<ButtonMultiAction>(editor.SceneObject, "BtnBuild"));
        game.StepUntil(() => League.currentIsActive && !MenuGame.Covered, 10f);

        Assert.False(editor.currentIsActive);
        Assert.Equal([ClassType.Archer, ClassType.Mage], CampaignScenes.TeamOf(record, BattleType.League));
        Assert.Equal([ClassType.Mage], CampaignScenes.TeamOf(record, BattleType.Normal));
        // The Knight left the team and now stands in parentheses, so a cell's isUnlocked here
        // follows the team and not only which heroes are owned.
        Assert.Equal("Archer Mage (Knight) (Cleric) (Assassin)", Classes(TeamCells()));
        game.Host.StepSeconds(2f); // the editor's save
        UserData? stored = null;
        // Fetches the record from the server again, which proves that the edit was saved and not
        // merely held in memory.
        ServerManager.s_Instance!.GetUserSync(MenuGame.PLAYER_ID, sync => stored = UserManager.s_Instance!.InitDataUser(sync!));
        game.StepUntil(() => stored != null);
        Assert.Equal([ClassType.Archer, ClassType.Mage], stored!.GetFightingTeam(BattleType.League));
        Assert.Equal([ClassType.Mage], stored.GetFightingTeam(BattleType.Normal));
    }

    /// <summary>
    /// Keeps the active cells of the weapon kind, in the order of the hero list.
    /// </summary>
    private ItemHeroFullAvatarHasWeapon[] TeamCells() =>
        League.heroList!.Cells.OfType<ItemHeroFullAvatarHasWeapon>().Where(cell => cell.SceneObject.ActiveSelf).ToArray();

    /// <summary>
    /// An unlocked Archer followed by a locked Knight gives "Archer (Knight)", so one string checks
    /// order and state together.
    /// </summary>
    private static string Classes(IEnumerable<ItemBaseHero> cells) => string.Join(' ', cells.Select(c => c.isUnlocked ? c.heroType.ToString() : "(" + c.heroType + ")"));
}
