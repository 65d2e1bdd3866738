/*
 * Starts the whole game, enters the first map's battle and pauses it, then checks what may happen
 * while game time stands still. PauseInBattle is the common path: menu, map choice, scene load,
 * play state, Escape. One test toggles the music during the pause, the other saves and shuts the
 * game down. Both drive shared static instances, so the class belongs to a collection whose tests
 * xUnit does not run in parallel with each other.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The battle's pause in the started game: the music waits for the resume, and quitting still writes the pending save.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BattlePauseGameTests
{
    /// <summary>From the main menu into the battle of the first map, paused with Escape.</summary>
    private static void PauseInBattle(MenuGame game)
    {
        game.ClickIntoMainMenu();
        // The battle scene fights the chosen map: the first one, as the battlefield panel would generate it.
        if (MapDataManager.HasInstance())
        {
            // The continent and level are chosen before the map data is generated from them, and
            // both before the scene loads, since the battle fights the chosen map.
            ContinentStateManager.s_Instance?.SetData((ContinentType)0, 0);
            MapDataManager.s_Instance!.GenerateDataMapChosen(0);
        }
        SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        game.StepUntil(() => !SceneLoader.s_Instance.isSceneLoading && !MenuGame.Covered, 20f);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.PlayGame);
        game.Host.StepSeconds(0.5f);
        game.Press(Key.Escape);
        Assert.Equal(GameState.Pause, GameStateDispatcher.s_Instance.currentState);
        Assert.Equal(0f, game.Host.Engine.Time.TimeScale);
        game.Host.StepSeconds(0.5f);
    }

    [Fact]
    public void Music_switched_on_during_the_pause_waits_for_the_resume()
    {
        using var game = new MenuGame();
        PauseInBattle(game);
        var sound = SoundManager.s_Instance!;
        Assert.True(sound.m_BgMusic!.mute);
        var canvas = SceneObject.Find(PauseScene.CANVAS_NAME)!;
        var toggle = UiClicks.Find<ButtonMultiAction>(canvas, "ToggleMusic");
        // The first click turns the setting off and the second turns it on again. The setting
        // changes at once, but the source stays muted until the resume.
        game.Click(toggle);
        game.Host.StepSeconds(0.6f);
        Assert.False(sound.Music);
        game.Click(toggle);
        game.Host.StepSeconds(0.6f);
        Assert.True(sound.Music);
        Assert.True(sound.m_BgMusic.mute);

        game.Click(UiClicks.Find<ButtonMultiAction>(canvas, "BtnResume"));
        Assert.False(sound.m_BgMusic.mute);
        Assert.Equal(1f, game.Host.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_save_made_while_paused_waits_but_quitting_from_the_pause_writes_it()
    {
        // Not a using declaration, because the test shuts the game down midway to read its
        // database; the finally block still cleans up when an assertion fails earlier.
        var game = new MenuGame();
        try
        {
            PauseInBattle(game);
            var server = ServerManager.s_Instance!;
            game.Record.userInfo.gold = 777;
            ServerManager.Save(null, null, false);
            game.Host.StepSeconds(3f);
            Assert.True(server.HasPendingWrites); // the merge window counts game time, which stands still

            // The path is taken while the game's services are still up.
            string file = ((EmbeddedDatabase)game.Game.Services.Databases[DatabaseKind.Users]).FilePath;
            game.Host.Engine.Shutdown();
            // The game is shut down and disposed before a second store opens the same file, so
            // what is read is what quitting wrote, not the record in memory.
            game.Game.Dispose();
            using var store = new SqliteTreeStore(file);
            var stored = store.Read(ServerManager.USER_DATA + "/" + MenuGame.PLAYER_ID)!.ToJsonString();
            Assert.Equal(777, WireReader.InitData(SyncUser.Parse(stored), UserData.CreateDefault()).userInfo.gold);
        }
        finally
        {
            game.Dispose();
        }
    }
}
