/*
 * Checks how a hero line-up is edited and saved, for battles and for tower floors, and that a
 * saved team is the one a campaign battle spawns. A mode is chosen first, with GetTeamJoined and a
 * battle type or with SetInfoAssignTeam and a floor index; LoadTeamJoined then fills the working
 * list, JoinOrQuitTeam edits it and BuildTeam writes it to the record. Battle teams are stored per
 * battle type, whereas a tower pick is stored as the floor on the hero's own entry. The managers
 * are reached through process-wide instances, so both classes belong to one collection and do not
 * run side by side.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Battle.Flow;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression.Team;

/// <summary>The team editor over a record owning knight, cleric, archer and assassin, with a floating-message line to read refusals from.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TeamEditorTests : IDisposable
{
    /// <summary>
    /// The order matters: default line-ups and the expected lists follow it. Mage is left out so
    /// that tests have a hero who is not owned.
    /// </summary>
    private static readonly ClassType[] Owned = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin];

    private readonly ProgressionFixture game = new();
    private readonly TeamEditorManager editor;
    private readonly Label message;

    public TeamEditorTests()
    {
        // Each hero needs two entries, one for being owned and one for the tower floor, which
        // starts as free.
        foreach (ClassType hero in Owned)
        {
            game.Record.usersHeroes.Add(new UsersHeroes(hero));
            game.Record.userTOE.lstHeroesAssigned.Add(new HeroAssign(hero, HeroAssign.FREE));
        }
        // A refusal is shown through the overlay, its panel and the panel's line, so all three are
        // wired up to a label whose text the tests can read.
        var overlay = new SceneObject("Overlay").AddComponent<UIOverlay>();
        var line = new SceneObject("ItemFloatMessage").AddComponent<ItemFloatMessage>();
        message = line.SceneObject.AddComponent<Label>();
        line.textMessage = message;
        overlay.panelFloatMessage = new SceneObject("PanelFloatMessage").AddComponent<PanelFloatMessage>();
        overlay.panelFloatMessage.itemFloatMessage = line;
        editor = new SceneObject("TeamEditorManager").AddComponent<TeamEditorManager>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Throws for a hero without a tower entry, such as Mage.
    /// </summary>
    private HeroAssign Assign(ClassType hero) => game.Record.userTOE.lstHeroesAssigned.First(a => a.heroType == hero);

    [Theory]
    [InlineData(false, 4, "You can only select 4 heroes")]
    [InlineData(true, 1, "You can only select 1 heroes")]
    public void A_join_past_the_mode_limit_is_refused_with_the_limit_named(bool tower, int limit, string refusal)
    {
        if (tower) editor.SetInfoAssignTeam(2);
        else editor.GetTeamJoined(BattleType.Normal);
        // LoadTeamJoined returns the working list itself, so clearing it empties the line-up.
        // Without this the normal mode would start with the four default heroes and refuse the
        // first join.
        editor.LoadTeamJoined().Clear();
        var joined = new List<ClassType>();
        editor.OnJoinTeam += joined.Add;

        // Five heroes try to join. A battle takes four and refuses Mage; a tower floor takes
        // Knight and refuses the other four.
        foreach (ClassType hero in Owned.Append(ClassType.Mage)) editor.JoinOrQuitTeam(hero, true);

        Assert.Equal(Owned.Take(limit), editor.GetTeamJoined());
        // The join event is raised only for accepted heroes, in the order they joined.
        Assert.Equal(Owned.Take(limit), joined);
        Assert.Equal(refusal, message.Content);
    }

    [Fact]
    public void A_quit_raises_its_event_even_for_a_hero_not_picked_and_removes_only_the_first_copy()
    {
        editor.GetTeamJoined(BattleType.Normal);
        editor.LoadTeamJoined();
        var quit = new List<ClassType>();
        editor.OnQuitTeam += quit.Add;

        // Mage is not in the line-up, so this quit removes nothing, yet its event must still come
        // first in the list.
        editor.JoinOrQuitTeam(ClassType.Mage, false);
        editor.JoinOrQuitTeam(ClassType.Cleric, false);

        Assert.Equal([ClassType.Mage, ClassType.Cleric], quit);
        Assert.Equal([ClassType.Knight, ClassType.Archer, ClassType.Assassin], editor.GetTeamJoined());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Building_an_empty_line_up_is_refused_and_changes_nothing(bool tower)
    {
        game.Record.teamEditors.Add(new TeamEditor(BattleType.Normal) { heroes = [ClassType.Archer] });
        Assign(ClassType.Knight).levelTower = 0;
        if (tower) editor.SetInfoAssignTeam(0);
        else editor.GetTeamJoined(BattleType.Normal);
        editor.LoadTeamJoined();
        // Takes out the one hero loaded for the mode, which leaves the working list empty.
        editor.JoinOrQuitTeam(tower ? ClassType.Knight : ClassType.Archer, false);

        Assert.False(editor.BuildTeam());

        Assert.Equal("Please select a hero", message.Content);
        // Archer is still saved although he quit the working list, so edits must not reach the
        // record before a successful build.
        Assert.Equal([ClassType.Archer], game.Record.teamEditors.Single().heroes);
        Assert.Equal(0, Assign(ClassType.Knight).levelTower);
    }

    [Fact]
    public void A_battle_build_saves_per_battle_type_dropping_heroes_not_owned_and_repeats()
    {
        // Mage is not owned and Archer appears twice, so only one Archer may remain next to Knight
        // once the team is saved.
        game.Record.teamEditors.Add(new TeamEditor(BattleType.League) { heroes = [ClassType.Mage, ClassType.Archer, ClassType.Archer] });
        editor.GetTeamJoined(BattleType.League);
        editor.LoadTeamJoined();
        editor.JoinOrQuitTeam(ClassType.Knight, true);
        Assert.True(editor.BuildTeam());

        List<ClassType> clan = editor.GetTeamJoined(BattleType.Clan); // none saved: made of the first four owned
        Assert.Equal(Owned, clan);
        editor.LoadTeamJoined();
        editor.JoinOrQuitTeam(ClassType.Knight, false);
        Assert.True(editor.BuildTeam());

        Assert.Equal([ClassType.Archer, ClassType.Knight], game.Record.GetLstHeroInTeamByMode(BattleType.League));
        Assert.Equal([ClassType.Cleric, ClassType.Archer, ClassType.Assassin], game.Record.GetLstHeroInTeamByMode(BattleType.Clan));
        // The team made up for Clan must be stored once, and the editor must hold that stored
        // object and not a copy.
        Assert.Same(game.Record.teamEditors.Single(t => t.battleType == BattleType.Clan), editor.teamEditor);
    }

    [Fact]
    public void A_tower_build_moves_the_floor_to_the_new_hero_keeping_the_old_heros_draws()
    {
        using var keys = new KeyRecorder();
        HeroAssign knight = Assign(ClassType.Knight);
        knight.levelTower = 4;
        knight.lstElement.Add(new RewardDetect { id = 7, value = 2 });
        // A second hero on another floor, to show that building for floor 4 leaves floor 1 alone.
        Assign(ClassType.Archer).levelTower = 1;

        editor.SetInfoAssignTeam(4);
        Assert.Equal([ClassType.Knight], editor.LoadTeamJoined());
        Assert.True(editor.isAssignedInOtherFloor(ClassType.Archer));
        Assert.False(editor.isAssignedInOtherFloor(ClassType.Knight));
        // Knight has to quit first, because a floor takes one hero and Cleric would otherwise be
        // refused.
        editor.JoinOrQuitTeam(ClassType.Knight, false);
        editor.JoinOrQuitTeam(ClassType.Cleric, true);
        Assert.True(editor.BuildTeam());

        Assert.Equal(HeroAssign.FREE, knight.levelTower);
        // Moving the floor to another hero keeps Knight's draw, unlike RemoveHeroAssigned, which
        // clears the draws.
        Assert.Single(knight.lstElement);
        Assert.Equal(4, Assign(ClassType.Cleric).levelTower);
        Assert.Equal(1, Assign(ClassType.Archer).levelTower);
        Assert.True(editor.heroAssigned);
        // Other keys may be recorded too, so only those that begin with the tower's place are
        // compared; there must be exactly one.
        Assert.Equal([[4, 2, 1]], keys.Keys.Where(k => k[0] == (int)QuestPlaceType.TOE));
        // HasHeroAssigned takes the floor number, one above the floor index: Cleric on index 4 is
        // found under 5.
        Assert.True(editor.HasHeroAssigned(5));
        Assert.False(editor.HasHeroAssigned(4));
    }

    [Fact]
    public void Releasing_a_floor_frees_its_hero_and_clears_its_draws_once()
    {
        HeroAssign knight = Assign(ClassType.Knight);
        knight.levelTower = 0;
        knight.lstElement.Add(new RewardDetect { id = 7, value = 2 });
        var released = new List<int>();
        editor.OnRemoveHeroAssigned += released.Add;

        editor.SetInfoAssignTeam(0);
        editor.RemoveHeroAssigned();
        // The floor is already free by now, so the second call must not raise the event again.
        editor.RemoveHeroAssigned();

        Assert.True(knight.isFree);
        Assert.Empty(knight.lstElement);
        Assert.Equal([0], released);
    }

    [Fact]
    public void Four_heroes_on_expedition_are_the_most()
    {
        editor.SetInfoAssignTeam(0);
        // Puts three heroes on floors 0, 1 and 2. Index 0 is a real floor and counts as taken.
        for (int i = 0; i < 3; i++) Assign(Owned[i]).levelTower = i;
        Assert.False(editor.IsMaxHeroAssigned());
        Assign(ClassType.Assassin).levelTower = 9;
        Assert.True(editor.IsMaxHeroAssigned());
        // Floor 0 is the selected one, so a hero sent to floor 9 counts as joined as well. Mage
        // has no entry and must give false, not an exception.
        Assert.True(editor.IsJoined(ClassType.Assassin));
        Assert.False(editor.IsJoined(ClassType.Mage));
    }
}

/// <summary>A team built in the menu is the one the next campaign battle spawns and reads its weapon sets against.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BuiltTeamBattleTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    [Fact]
    public void The_next_campaign_battle_spawns_the_saved_normal_team()
    {
        UserData? record = null;
        // The lambda captures the variable, not its present null, so it sees the record assigned
        // below when it is run later.
        var battle = new CampaignBattle(() => CampaignScenes.TeamOf(record));
        var users = new SceneObject("Users").AddComponent<UserManager>();
        // The user record must outlive a scene change, or the battle could not read the team saved
        // here.
        battle.Fixture.Host.Engine.Scenes.MakePersistent(users.SceneObject);
        record = users.userData;
        foreach (ClassType hero in new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Mage }) record.usersHeroes.Add(new UsersHeroes(hero));
        var editor = new SceneObject("TeamEditorManager").AddComponent<TeamEditorManager>();
        editor.GetTeamJoined(BattleType.Normal);
        editor.LoadTeamJoined().Clear();
        // Mage joins before Archer, against the order of ownership, so the checks below also prove
        // that the saved order is kept.
        editor.JoinOrQuitTeam(ClassType.Mage, true);
        editor.JoinOrQuitTeam(ClassType.Archer, true);
        Assert.True(editor.BuildTeam());

        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 20f);

        Assert.Equal([ClassType.Mage, ClassType.Archer], director.heroControl.listChar.Select(hero => ((BaseHero)hero).classCharacter));
        Assert.Equal([ClassType.Mage, ClassType.Archer], TeamEditorManager.s_Instance!.PartyHeroes);
    }
}
