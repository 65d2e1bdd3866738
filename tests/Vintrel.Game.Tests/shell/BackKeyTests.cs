/*
 * Presses escape in a ShellHost and checks what really happens to panels, popup, game state and
 * scene, where the rule tests check only the decision. Each test loads a scene, brings it into a
 * state, presses the key and reads the result; one press carries out one action, so the presses in
 * a test build on each other.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class BackKeyTests
{
    [Fact]
    public void In_the_main_menu_escape_closes_the_top_then_asks_to_quit_and_a_second_press_closes_the_prompt()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.MainMenu);
        var menu = shell.Panels.GetPanelByID(PanelID.MainMenu)!;
        // The stack is now MainMenu, Shop, Hero, so two presses are needed before MainMenu is on
        // top and a third can ask to quit.
        menu.PostEventOpenPanel(PanelID.Shop, true, 1);
        menu.PostEventOpenPanel(PanelID.Hero, true, 1);

        shell.PressEscape();
        Assert.Equal("MainMenu Shop", shell.Stack);
        Assert.True(shell.Panels.GetPanelByID(PanelID.Shop)!.currentIsActive);
        shell.PressEscape();
        Assert.Equal("MainMenu", shell.Stack);

        shell.PressEscape();
        Assert.True(PopupMessageManager.IsShowingPopup(menu));
        Assert.Equal("Warning", shell.Popup.current!.Title);
        Assert.Equal("Do you really want to quit the game?", shell.Popup.current.Content);
        Assert.Equal(PopupButtonSet.YesNo, shell.Popup.current.Buttons);
        Assert.True(shell.Popup.btnYes!.ActiveSelf && shell.Popup.btnNo!.ActiveSelf && !shell.Popup.btnOk!.ActiveSelf);

        // With the prompt open the key closes it and counts as a no: nothing quits and the stack
        // stays as it was.
        shell.PressEscape();
        Assert.False(shell.Popup.queue.IsShowing);
        Assert.False(shell.Engine.App.QuitRequested);
        Assert.Equal("MainMenu", shell.Stack);

        // The prompt has to be opened again by a new press, because the last one closed it; only
        // the Yes requests the quit.
        shell.PressEscape();
        shell.Popup.ButtonYes();
        Assert.True(shell.Engine.App.QuitRequested);
    }

    [Fact]
    public void Level_up_closes_without_reopening_and_the_tutorial_can_forbid_the_key()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.MainMenu);
        var menu = shell.Panels.GetPanelByID(PanelID.MainMenu)!;
        var tutorial = new Vintrel.Engine.SceneObject("Tutorial").AddComponent<TutorialManager>();
        var detail = new Vintrel.Engine.SceneObject("Detail").AddComponent<Vintrel.Game.Screens.Cells.PanelItemDetail>();
        detail.SetActive(true);

        // While the tutorial forbids the key, the press must leave both the LevelUp panel and the
        // item detail open.
        tutorial.canUseBackKey = false;
        menu.PostEventOpenPanel(PanelID.LevelUp, false, 0);
        shell.PressEscape();
        Assert.Equal("MainMenu LevelUp", shell.Stack);
        Assert.True(detail.SceneObject.ActiveSelf);

        tutorial.canUseBackKey = true;
        // One allowed press closes LevelUp and hides the item detail with it. It must not go on to
        // the main menu's own answer, so no quit prompt may show.
        shell.PressEscape();
        Assert.Equal("MainMenu", shell.Stack);
        Assert.False(detail.SceneObject.ActiveSelf);
        Assert.False(shell.Popup.queue.IsShowing);
    }

    [Fact]
    public void An_open_collection_panel_closes_alone_and_the_loading_scene_asks_to_quit()
    {
        using var shell = new ShellHost();
        // No scene has been loaded yet, so this press meets the loading scene's rule and opens the
        // quit prompt. It is answered with No so that it does not take the next press.
        shell.PressEscape();
        Assert.Equal("Warning", shell.Popup.current!.Title);
        shell.Popup.ButtonNo();

        shell.LoadScene(SceneID.MainMenu);
        var menu = shell.Panels.GetPanelByID(PanelID.MainMenu)!;
        menu.PostEventOpenPanel(PanelID.Shop, true, 1);
        // The collection panel is opened directly and not through PostEventOpenPanel, so it is no
        // entry of the stack; the press closes it and leaves Shop in place.
        var collect = shell.Panels.GetPanelObject(PanelID.PanelCollect)!;
        collect.OnOpenPanel();
        shell.PressEscape();
        Assert.False(collect.currentIsActive);
        Assert.Equal("MainMenu Shop", shell.Stack);
    }

    [Fact]
    public void In_battle_escape_pauses_resumes_and_after_victory_returns_to_the_main_menu()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.GamePlay);
        var dispatcher = GameStateDispatcher.s_Instance;
        dispatcher.PostEventChangeGameState(GameState.PlayGame);
        shell.PressEscape();
        Assert.Equal(GameState.Pause, dispatcher.currentState);
        shell.PressEscape();
        Assert.Equal(GameState.Resume, dispatcher.currentState);
        // Cinematic ignores the key, so the state must stay exactly as set.
        dispatcher.PostEventChangeGameState(GameState.Cinematic);
        shell.PressEscape();
        Assert.Equal(GameState.Cinematic, dispatcher.currentState);

        dispatcher.PostEventChangeGameState(GameState.Victory);
        shell.PressEscape();
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
        // The current scene changes at once, but the panel stack is read only after three seconds
        // of stepping, which give the main menu time to come up.
        shell.Host.StepSeconds(3f);
        Assert.Equal("MainMenu", shell.Stack);
    }
}
