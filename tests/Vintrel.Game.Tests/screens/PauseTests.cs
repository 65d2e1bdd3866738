/*
 * Tests the pause panel in a battle scene that PauseScene.Build supplies to the shell. EnterBattle
 * loads that scene and posts PlayGame; Escape or a named button then changes the state, which the
 * tests read from GameStateDispatcher along with the engine's time scale. A pause sets the scale
 * to 0, and the ways out of it tested here must bring it back to 1, also across a scene change.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Shell;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The battle's pause panel over a battle scene of the shell, driven by Escape and clicks.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly ShellHost shell = new(0.05f, gamePlay: _ => PauseScene.Build());

    private static SceneObject Canvas => SceneObject.Find(PauseScene.CANVAS_NAME)!;

    /// <summary>
    /// A closed panel may be inactive, so inactive objects are searched too. The lookup runs anew
    /// at each use and finds the new panel after a replay.
    /// </summary>
    private static PanelPause Pause => Canvas.GetComponentInChildren<PanelPause>(includeInactive: true)!;

    private GameState State => GameStateDispatcher.s_Instance.currentState;

    private void EnterBattle()
    {
        shell.LoadScene(SceneID.GamePlay);
        // Loading the scene does not stand for a running battle here; the state is posted by hand
        // before anything is paused.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.PlayGame);
        shell.Host.StepSeconds(0.5f);
    }

    private void Click(string name)
    {
        UiClicks.Click(shell.Host, UiClicks.Find<ButtonMultiAction>(Canvas, name));
        shell.Host.StepSeconds(0.6f);
    }

    [Fact]
    public void Escape_and_the_pause_button_stop_the_battle_and_resume_or_Escape_again_goes_on()
    {
        EnterBattle();
        shell.PressEscape();
        shell.Host.StepSeconds(0.5f);
        Assert.Equal(GameState.Pause, State);
        Assert.True(Pause.currentIsActive);
        Assert.Equal(0f, shell.Engine.Time.TimeScale);

        Click("BtnResume");
        Assert.Equal(GameState.Resume, State);
        Assert.False(Pause.currentIsActive);
        Assert.Equal(1f, shell.Engine.Time.TimeScale);

        Click("BtnPause");
        Assert.True(Pause.currentIsActive);
        // The pause button lies under the panel's shade now: a click there does not reach it.
        Click("BtnPause");
        Assert.Equal(GameState.Pause, State);
        shell.PressEscape();
        Assert.Equal(GameState.Resume, State);
        Assert.Equal(1f, shell.Engine.Time.TimeScale);
        Assert.Empty(shell.Warnings);
    }

    [Fact]
    public void Home_leads_to_the_main_menu_and_replay_builds_the_battle_again_both_at_full_speed()
    {
        EnterBattle();
        // Kept from before the replay: a different instance afterwards proves that the scene was
        // built again and not merely resumed.
        var first = Pause;
        shell.PressEscape();
        Click("BtnReplay");
        shell.Host.StepSeconds(2f);
        Assert.Equal(SceneID.GamePlay, SceneLoader.s_Instance.currentScene);
        Assert.NotSame(first, Pause);
        Assert.Equal(1f, shell.Engine.Time.TimeScale);

        // The rebuilt battle has to be put into play again before Escape can pause it for the
        // second half.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.PlayGame);
        shell.PressEscape();
        Click("BtnHome");
        shell.Host.StepSeconds(2f);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
        Assert.Equal("MainMenu", shell.Stack);
        Assert.Equal(1f, shell.Engine.Time.TimeScale);
    }

    [Fact]
    public void While_the_tutorial_must_be_completed_home_and_replay_are_refused_with_a_warning()
    {
        EnterBattle();
        var tutorial = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        // An unfinished tutorial is what makes the panel refuse; the other tests add no
        // TutorialManager to their scene.
        tutorial.completedTutorial.Value = false;
        shell.PressEscape();
        foreach (var button in new[] { "BtnHome", "BtnReplay" })
        {
            Click(button);
            Assert.Equal(PanelPause.TUTORIAL_CONTENT, shell.Popup.current?.Content);
            // The warning must be gone before the next button is tried, as it would otherwise
            // cover that button.
            shell.Popup.ButtonOk();
            shell.Host.StepSeconds(0.5f);
        }
        // Checked after both refusals: the battle scene is still loaded and the pause panel still
        // open.
        Assert.Equal(SceneID.GamePlay, SceneLoader.s_Instance.currentScene);
        Assert.True(Pause.currentIsActive);
    }

    public void Dispose() => shell.Dispose();
}
