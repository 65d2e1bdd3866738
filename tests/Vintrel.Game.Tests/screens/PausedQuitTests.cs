/*
 * Saves a changed record while the battle is paused, checks that the write stays pending, then
 * shuts the game down and looks for the value in the database file. The file is read through a
 * store opened after the game is disposed, so the gold found there must have been written on the
 * way out.
 */
using Vintrel.Engine.Input;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens;

/// <summary>Quitting the game while the battle is paused still writes the record's pending save.</summary>
public sealed class PausedQuitTests
{
    [Fact]
    public void A_save_made_while_paused_waits_but_quitting_from_the_pause_writes_it()
    {
        var game = new MenuGame();
        try
        {
            game.ClickIntoMainMenu();
            SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
            game.Host.StepUntil(() => !SceneLoader.s_Instance.isSceneLoading, 20f);
            GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.PlayGame);
            game.Host.StepSeconds(0.5f);
            game.Press(Key.Escape);
            Assert.Equal(GameState.Pause, GameStateDispatcher.s_Instance.currentState);
            Assert.Equal(0f, game.Host.Engine.Time.TimeScale);

            var server = ServerManager.s_Instance!;
            game.Record.userInfo.gold = 777;
            ServerManager.Save(null, null, false);
            game.Host.StepSeconds(3f);
            Assert.True(server.HasPendingWrites); // the merge window counts game time, which stands still

            // The path is asked for before the shutdown, while the game's services are still up.
            string file = ((EmbeddedDatabase)game.Game.Services.Databases[DatabaseKind.Users]).FilePath;
            game.Host.Engine.Shutdown();
            game.Game.Dispose();
            using var store = new SqliteTreeStore(file);
            var stored = store.Read(ServerManager.USER_DATA + "/" + MenuGame.PLAYER_ID)!.ToJsonString();
            // The stored text is read back over a default record, so a gold of 777 can only come
            // from the file.
            Assert.Equal(777, WireReader.InitData(SyncUser.Parse(stored), UserData.CreateDefault()).userInfo.gold);
        }
        finally
        {
            game.Dispose();
        }
    }
}
