/*
 * Runs the whole menu game, headless, and checks the tutorial overlay from a player's side. The
 * first test installs a two-step tutorial on the live director, waits until the overlay has laid
 * its highlight over the expected button, then clicks the highlight rather than the button itself.
 * The second checks the director's delayed panel opening and the ids carried by the buttons, since
 * a tutorial step finds its button by that id alone. Both must click into the main menu before
 * they touch the director.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>A menu tutorial in the running game: its buttons are spotlit with the click hand, and a click on the spotlight acts and moves the step.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MenuTutorialTests : IDisposable
{
    private readonly MenuGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tests wait for the spotlight without clicking any dialogue away, so the steps made here
    /// carry dialogueID -1 and go straight to their button.
    /// </summary>
    private static TutorialData Step(ButtonTutorialID button) => new() { buttonTutorialID = button, dialogueID = -1 };

    private static List<T> All<T>() where T : class
    {
        var found = new List<T>();
        SceneObject.FindAll(found);
        return found;
    }

    private PanelTutorial Overlay => SceneObject.FindFirst<PanelTutorial>()!;

    /// <summary>
    /// Both conditions are needed: a button can already be set while the shade is still darkening,
    /// and a click on the highlight counts only once its image is on screen.
    /// </summary>
    private void WaitForSpotlight() => game.StepUntil(() => Overlay.IsSetButton && Overlay.imageVisible!.SceneObject.ActiveInHierarchy, 5f);

    [Fact]
    public void The_heroes_button_and_then_the_knight_cell_are_spotlit_and_each_click_opens_its_screen_and_moves_the_step()
    {
        game.ClickIntoMainMenu();
        TutorialManager director = TutorialManager.s_Instance!;
        var tutorial = new Tutorial { tutorialID = TutorialID.ChangeTeam, isUnlocked = true, tutorialDataList = [Step(ButtonTutorialID.HeroHouse), Step(ButtonTutorialID.ItemKnight)] };
        var processor = new NomalTutorial(tutorial);
        director.UseProcessor(processor);
        ButtonMultiAction heroes = game.MainMenu!.btnHero!;
        heroes.SceneObject.SetActive(false);
        heroes.SceneObject.SetActive(true); // shown again: it announces itself to the running step

        // The step now holds the very image of the heroes button, so a click on the overlay
        // reaches that button's own action.
        WaitForSpotlight();
        Assert.Same(heroes.imageButton, director.buttonTutorialData.imageButton);
        Assert.Equal(PanelTutorial.ALPHA_SHADOW, Overlay.imageShadow!.Alpha, 2);
        Assert.True(Overlay.handClick!.SceneObject.ActiveInHierarchy);
        Assert.True(director.effectClickButton!.ActiveInHierarchy);
        Assert.False(director.canUseBackKey);

        game.Click(Overlay.imageVisible!);
        game.StepUntil(() => game.Top == PanelID.Hero, 5f);
        Assert.False(director.effectClickButton.ActiveInHierarchy);

        WaitForSpotlight();
        // Single throws when no active knight cell exists or when there are several, so the step
        // below cannot be matched against a hidden or doubled cell.
        var knight = All<ItemAvatarHeroList>().Single(cell => cell.SceneObject.ActiveInHierarchy && cell.heroType == ClassType.Knight);
        Assert.Equal(ButtonTutorialID.ItemKnight, knight.buttonTutorialID);
        Assert.Same(knight.imageButton, director.buttonTutorialData.imageButton);

        game.Click(Overlay.imageVisible!);
        // The tutorial ends and the next panel opens at their own pace, so each gets its own wait
        // before the final state is read.
        game.StepUntil(() => !processor.processing, 5f);
        game.StepUntil(() => game.Top == PanelID.HeroInfo, 5f);
        Assert.True(tutorial.isCompleted);
        Assert.False(Overlay.IsSetButton);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_director_opens_a_panel_a_second_later_and_the_menu_and_blacksmith_buttons_carry_the_ids_the_tutorials_name()
    {
        game.ClickIntoMainMenu();
        PanelMainMenu menu = game.MainMenu!;
        TutorialManager.s_Instance!.OpenPanel(PanelID.Blacksmith);
        // Checked at 0.6 seconds, the panel must not be open yet; the wait below then allows until
        // 2.6 seconds.
        game.Host.StepSeconds(0.6f);
        Assert.Equal(PanelID.MainMenu, game.Top);
        game.StepUntil(() => game.Top == PanelID.Blacksmith, 2f);

        Assert.Equal(ButtonTutorialID.WorldMap, menu.btnCampaign!.buttonTutorialID);
        Assert.Equal(ButtonTutorialID.HeroHouse, menu.btnHero!.buttonTutorialID);
        Assert.Equal(ButtonTutorialID.Blacksmith, menu.btnBlacksmith!.buttonTutorialID);
        Assert.Equal(ButtonTutorialID.ChangeTeam, menu.btnTeam!.buttonTutorialID);
        var ids = All<BaseButtonControl>().Select(b => b.buttonTutorialID).ToHashSet();
        ButtonTutorialID[] named =
        [
            ButtonTutorialID.TOE, ButtonTutorialID.League, ButtonTutorialID.Clan, ButtonTutorialID.Chest,
            ButtonTutorialID.Craft, ButtonTutorialID.UpgradeMode, ButtonTutorialID.ReforgeMode,
        ];
        // Except leaves the named ids that no button carries, so an empty result means each was
        // found; ids shared by several buttons collapse in the set.
        Assert.Empty(named.Except(ids));
        var blacksmith = SceneObject.FindFirst<Vintrel.Game.Screens.Blacksmith.PanelBlacksmith>()!; // its other mode's buttons are hidden now
        Assert.Equal(ButtonTutorialID.Upgrade, blacksmith.gameObjectButtonUpgrade!.GetComponent<BaseButtonControl>()!.buttonTutorialID);
        Assert.Equal(ButtonTutorialID.Reforge, blacksmith.gameObjectButtonReforge!.GetComponent<BaseButtonControl>()!.buttonTutorialID);
    }
}
