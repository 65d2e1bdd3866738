using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Startup;

/// <summary>Two headless games in one process: every manager is found per engine, so neither sees the other's.</summary>
[Collection(ProcessStatics.Name)]
public sealed class SideBySideGamesTests
{
    private static Component[] ManagersOf(RecordGame game)
    {
        game.Host.Engine.MakeCurrent();
        return [SceneLoader.s_Instance, EventDispatcher.s_Instance, CSVLoad.s_Instance!, UserManager.s_Instance!, ServerManager.s_Instance!];
    }

    private static bool ClickedIntoMainMenu()
    {
        if (UILoading.s_Instance?.panelScreen is { isLoadingDone: true } title) title.TouchScreen();
        return SceneLoader.s_Instance.currentScene == SceneID.MainMenu && !SceneLoader.s_Instance.isSceneLoading;
    }

    [Fact]
    public void Two_games_keep_their_own_managers_while_stepped_in_turn_and_one_outlives_the_other()
    {
        using var first = new RecordGame(withTables: true);
        using var second = new RecordGame(withTables: true);

        var firstManagers = ManagersOf(first);
        var secondManagers = ManagersOf(second);
        Assert.All(firstManagers, m => Assert.Same(first.Host.Engine, m.SceneObject.Engine));
        Assert.All(secondManagers, m => Assert.Same(second.Host.Engine, m.SceneObject.Engine));
        first.Host.Engine.MakeCurrent();
        var firstHost = ObserverGameObject.gameObject;
        second.Host.Engine.MakeCurrent();
        Assert.NotSame(firstHost, ObserverGameObject.gameObject);

        // Each frame makes its engine current: the title of each game is clicked through its own managers.
        first.Record.userInfo.gold = 777;
        bool firstIn = false, secondIn = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!(firstIn && secondIn) && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            first.Host.Step();
            firstIn = ClickedIntoMainMenu();
            second.Host.Step();
            secondIn = ClickedIntoMainMenu();
            Thread.Sleep(2);
        }
        Assert.True(firstIn && secondIn, $"main menu reached: first {firstIn}, second {secondIn}");
        first.Host.Engine.MakeCurrent();
        Assert.Equal(777, UserManager.s_Instance!.userData.userInfo.gold);
        second.Host.Engine.MakeCurrent();
        Assert.NotEqual(777, UserManager.s_Instance!.userData.userInfo.gold);

        first.Dispose();
        Assert.Equal(secondManagers, ManagersOf(second));
        Assert.All(secondManagers, m => Assert.True(m != null));
        second.Host.StepFrames(10);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
    }
}
