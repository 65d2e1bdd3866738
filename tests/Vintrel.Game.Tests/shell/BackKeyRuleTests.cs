/*
 * Checks the back key's decision as a pure table: each row feeds one BackKeyContext to
 * BackKeyRule.Decide and compares the action, with no game or panels started.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class BackKeyRuleTests
{
    /// <summary>
    /// The rows fix which condition wins. A tutorial ban beats everything, even an open LevelUp;
    /// LevelUp then beats the scene and a popup. In GamePlay the state decides, so Defeat leads to
    /// the main menu even with GameOver on top. In MainMenu a popup comes first, then the MainMenu
    /// panel asks to quit even when collect is true, then an open collection closes before the
    /// panel under it. AdminTool with popup and collect both true still gives Nothing. A new rule
    /// needs a row for each condition it could clash with.
    /// </summary>
    [Theory]
    [InlineData(false, SceneID.MainMenu, GameState.Limit, PanelID.Shop, false, false, BackKeyAction.Blocked)]
    [InlineData(false, SceneID.GamePlay, GameState.PlayGame, PanelID.LevelUp, false, false, BackKeyAction.Blocked)]
    [InlineData(true, SceneID.GamePlay, GameState.PlayGame, PanelID.LevelUp, false, false, BackKeyAction.CloseLevelUp)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.LevelUp, true, false, BackKeyAction.CloseLevelUp)]
    [InlineData(true, SceneID.Loading, GameState.Limit, PanelID.Non, false, false, BackKeyAction.QuitPrompt)]
    [InlineData(true, SceneID.GamePlay, GameState.PlayGame, PanelID.Non, false, false, BackKeyAction.PostPause)]
    [InlineData(true, SceneID.GamePlay, GameState.Pause, PanelID.Pause, false, false, BackKeyAction.PostResume)]
    [InlineData(true, SceneID.GamePlay, GameState.Resume, PanelID.Non, false, false, BackKeyAction.PostPause)]
    [InlineData(true, SceneID.GamePlay, GameState.Victory, PanelID.Non, false, false, BackKeyAction.BackToMainMenu)]
    [InlineData(true, SceneID.GamePlay, GameState.Defeat, PanelID.GameOver, false, false, BackKeyAction.BackToMainMenu)]
    [InlineData(true, SceneID.GamePlay, GameState.GameOver, PanelID.Non, false, false, BackKeyAction.Nothing)]
    [InlineData(true, SceneID.GamePlay, GameState.Cinematic, PanelID.Non, false, false, BackKeyAction.Nothing)]
    [InlineData(true, SceneID.GamePlay, GameState.Limit, PanelID.Non, false, false, BackKeyAction.Nothing)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.MainMenu, true, false, BackKeyAction.ClosePopup)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.MainMenu, false, true, BackKeyAction.QuitPrompt)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.Shop, false, true, BackKeyAction.ClosePanelCollect)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.Shop, false, false, BackKeyAction.CloseTop)]
    [InlineData(true, SceneID.MainMenu, GameState.Limit, PanelID.Non, false, false, BackKeyAction.Nothing)]
    [InlineData(true, SceneID.AdminTool, GameState.Limit, PanelID.Shop, true, true, BackKeyAction.Nothing)]
    internal void Decision_by_scene_state_and_top_panel(bool tutorialAllows, SceneID scene, GameState state, PanelID top, bool popup, bool collect, BackKeyAction expected) =>
        Assert.Equal(expected, BackKeyRule.Decide(new BackKeyContext(tutorialAllows, scene, state, top, popup, collect)));
}
