/*
 * Works the team panel and its change panel through clicks in a started MenuGame, comparing the
 * visible cells with the team held in the user record. The constructor first replaces the player's
 * heroes and saved teams with a fixed set, so each test knows the starting order. Changes in the
 * panel stay a draft until the build button stores them. A second, smaller class checks that the
 * hub places one model for each owned hero.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Team;

/// <summary>The team panel and the team change panel of the started game, through clicks, for a player owning cleric, mage, knight and archer.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TeamScreensTests : IDisposable
{
    private static readonly ClassType[] Owned = [ClassType.Cleric, ClassType.Mage, ClassType.Knight, ClassType.Archer];

    private readonly MenuGame game = new();

    /// <summary>
    /// The record is rewritten after the menu has opened but before any team panel is, so the
    /// panels read the fixed heroes. With teamEditors empty there is no saved team, and each hero
    /// is registered as free, meaning assigned to no floor.
    /// </summary>
    public TeamScreensTests()
    {
        game.ClickIntoMainMenu();
        UserData record = game.Record;
        record.usersHeroes.Clear();
        record.userTOE.lstHeroesAssigned.Clear();
        record.teamEditors.Clear();
        foreach (ClassType hero in Owned)
        {
            record.usersHeroes.Add(new UsersHeroes(hero));
            record.userTOE.lstHeroesAssigned.Add(new HeroAssign(hero, HeroAssign.FREE));
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches the whole canvas by name, so it suits names that are unambiguous there; the close
    /// button is instead searched inside its own panel.
    /// </summary>
    private T Widget<T>(string name) where T : Component => UiClicks.Find<T>(SceneObject.Find(MainMenuBuilder.CANVAS_NAME)!, name);

    private void Click(Component button)
    {
        game.Click(button);
        game.Host.StepSeconds(0.6f);
    }

    /// <summary>
    /// Inactive children are included in the search and then filtered by their own flag, so a cell
    /// counts as shown even while a parent is hidden.
    /// </summary>
    private static T[] Shown<T>(Component list) where T : ItemBaseHero =>
        list.SceneObject.GetComponentsInChildren<T>(true).Where(c => c.SceneObject.ActiveSelf).ToArray();

    /// <summary>
    /// Turns cells into one line of text so that order and lock state are compared together;
    /// brackets mark a cell that is not unlocked.
    /// </summary>
    private static string Classes(IEnumerable<ItemBaseHero> cells) => string.Join(' ', cells.Select(c => c.isUnlocked ? c.heroType.ToString() : "(" + c.heroType + ")"));

    [Fact]
    public void The_team_panel_shows_the_saved_team_then_the_other_classes_locked_with_add_more_on_the_owned_count()
    {
        game.Record.teamEditors.Add(new TeamEditor(BattleType.Normal) { heroes = [ClassType.Archer, ClassType.Knight] });
        Click(Widget<ButtonMultiAction>("BtnTeam"));

        var list = SceneObject.FindFirst<HeroWithWeaponList>()!;
        var cells = Shown<ItemHeroFullAvatarHasWeapon>(list);
        Assert.Equal("Archer Knight (Cleric) (Assassin) (Mage)", Classes(cells));
        // The marks go by position and not by class: with four heroes owned, the first four cells
        // carry the add-more mark and the fifth the lock, whichever class stands there.
        Assert.Equal([false, false, false, false, true], cells.Select(c => c.gameObjectIconLock!.ActiveSelf));
        Assert.Equal([true, true, true, true, false], cells.Select(c => c.gameObjectIconAddMore!.ActiveSelf));
        // ActiveSelf above is each mark's own flag, while ActiveInHierarchy also needs active
        // parents. The two team members therefore show no mark although their add-more flag is
        // set.
        Assert.Equal([false, false, true, true, true], cells.Select(c => c.gameObjectIconLock!.ActiveInHierarchy || c.gameObjectIconAddMore!.ActiveInHierarchy)); // marks show on locked cells only
        Assert.All(cells.Take(2), c => Assert.False(c.weaponItem!.SceneObject.ActiveSelf)); // no weapon equipped: the weapon cell hides
    }

    [Fact]
    public void Picking_in_the_change_panel_fills_the_first_empty_slot_refuses_a_fifth_and_builds_the_campaign_team()
    {
        Click(Widget<ButtonMultiAction>("BtnTeam"));
        Click(Widget<ButtonMultiAction>("BtnChange"));
        var panel = SceneObject.FindFirst<PanelChangeMember>()!;
        Assert.True(panel.currentIsActive);
        var joined = SceneObject.FindFirst<HeroJoinedList>()!;
        var owned = SceneObject.FindFirst<HeroOwnedList>()!;
        // A local function that searches again at each call, so it returns the cell currently
        // showing that class.
        HeroItemOwned OwnedCell(ClassType hero) => Shown<HeroItemOwned>(owned).Single(c => c.heroType == hero);

        // A new player's team is the first four owned heroes; the fifth class is not owned.
        Assert.Equal("Cleric Mage Knight Archer", Classes(Shown<HeroItemJoined>(joined)));
        Assert.Equal("Cleric Mage Knight Archer (Assassin)", Classes(Shown<HeroItemOwned>(owned)));
        Assert.True(OwnedCell(ClassType.Assassin).shadow!.ActiveSelf);

        Click(Shown<HeroItemJoined>(joined)[1]); // the mage leaves: the rest close up
        // An empty slot carries the class Limit, and empty slots gather at the end.
        Assert.Equal("Cleric Knight Archer Limit", Classes(Shown<HeroItemJoined>(joined)));
        Assert.False(OwnedCell(ClassType.Mage).isJoined);
        Click(OwnedCell(ClassType.Cleric)); // leaves through its owned cell
        Click(OwnedCell(ClassType.Mage)); // into the first empty slot
        // Removing the cleric left Knight, Archer and two empty slots, so the mage lands third.
        Assert.Equal("Knight Archer Mage Limit", Classes(Shown<HeroItemJoined>(joined)));
        Click(OwnedCell(ClassType.Assassin)); // not owned: nothing
        Click(OwnedCell(ClassType.Cleric));
        // The assassin's click changed nothing, and the cleric now takes the last slot, behind the
        // mage and no longer in front.
        Assert.Equal("Knight Archer Mage Cleric", Classes(Shown<HeroItemJoined>(joined)));
        Assert.StartsWith("Power:\n<size=55>", panel.textTeamPower!.Content);

        Click(Widget<ButtonMultiAction>("BtnBuild"));

        Assert.False(panel.currentIsActive);
        // The stored team keeps the order of the slots, not the order in which heroes are owned.
        Assert.Equal([ClassType.Knight, ClassType.Archer, ClassType.Mage, ClassType.Cleric], game.Record.GetLstHeroInTeamByMode(BattleType.Normal));
        Assert.Equal("Knight Archer Mage Cleric (Assassin)", Classes(Shown<ItemHeroFullAvatarHasWeapon>(SceneObject.FindFirst<HeroWithWeaponList>()!)));
    }

    [Fact]
    public void Leaving_the_change_panel_without_building_keeps_the_saved_team()
    {
        Click(Widget<ButtonMultiAction>("BtnTeam"));
        Click(Widget<ButtonMultiAction>("BtnChange"));
        var joined = SceneObject.FindFirst<HeroJoinedList>()!;
        // The remaining heroes close up after each removal, so clicking the first cell four times
        // empties the team.
        foreach (HeroItemJoined cell in Shown<HeroItemJoined>(joined).Take(4)) Click(Shown<HeroItemJoined>(joined)[0]);
        Assert.Equal("Limit Limit Limit Limit", Classes(Shown<HeroItemJoined>(joined)));
        Click(Widget<ButtonMultiAction>("BtnBuild")); // an empty pick is refused and the panel stays
        Assert.True(SceneObject.FindFirst<PanelChangeMember>()!.currentIsActive);
        Assert.Equal("Please select a hero", UIOverlay.s_Instance!.panelFloatMessage!.itemFloatMessage!.textMessage!.Content);

        Click(UiClicks.Find<ButtonMultiAction>(SceneObject.FindFirst<PanelChangeMember>()!.SceneObject, "BtnClose"));
        // Reopening discards the emptied draft and fills the slots again from the record.
        Click(Widget<ButtonMultiAction>("BtnChange"));
        Assert.Equal("Cleric Mage Knight Archer", Classes(Shown<HeroItemJoined>(joined)));
        // No team was stored, so the record answers with the first four owned heroes.
        Assert.Equal(Owned, game.Record.GetLstHeroInTeamByMode(BattleType.Normal));
    }
}

/// <summary>The main menu's hero models in the started game.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MenuHeroModelPlacementTests : IDisposable
{
    private readonly MenuGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_opening_of_the_hub_places_one_model_per_owned_hero_on_distinct_spots()
    {
        // Opening the hub is what places the models, so the lookup below must come after it.
        game.ClickIntoMainMenu();
        var place = SceneObject.FindFirst<Vintrel.Game.Assets.ManagePositionModelInUI>()!;
        // Guards the checks below, which would all pass with no heroes and no models.
        Assert.NotEmpty(game.Record.usersHeroes);
        Assert.Equal(game.Record.usersHeroes.Count, place.listHero.Count);
        Assert.All(place.listHero, hero => Assert.True(hero.SceneObject.ActiveInHierarchy));
        // Counting distinct positions reveals two models standing on the same spot.
        Assert.Equal(place.listHero.Count, place.listHero.Select(hero => hero.Transform.Position).Distinct().Count());
    }
}
