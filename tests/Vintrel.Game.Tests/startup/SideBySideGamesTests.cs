/*
 * Runs several engines in one process and checks that managers, record neighbours, experience
 * curves and screen choices belong to the engine that is current. The static accessors answer for
 * that engine, so which one was made current last decides what each line reads or writes.
 * MakeCurrent, a host's step and the creation of a new host all switch it, and the order of these
 * calls matters throughout.
 */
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
    /// <summary>
    /// Leaves the given game's engine current, and later lines rely on that side effect.
    /// </summary>
    private static Component[] ManagersOf(RecordGame game)
    {
        game.Host.Engine.MakeCurrent();
        return [SceneLoader.s_Instance, EventDispatcher.s_Instance, CSVLoad.s_Instance!, UserManager.s_Instance!, ServerManager.s_Instance!];
    }

    /// <summary>
    /// Acts on the current engine's game, so it has to be called right after that game's step.
    /// </summary>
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
        // The games take turns frame by frame, and each check directly follows its own game's
        // step. The clock limits the wait to 60 seconds of real time, and the short sleep leaves
        // time for work on other threads.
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

        // The using declaration disposes this game again when the method ends, so Dispose has to
        // bear a second call.
        first.Dispose();
        Assert.Equal(secondManagers, ManagersOf(second));
        Assert.All(secondManagers, m => Assert.True(m != null));
        second.Host.StepFrames(10);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
    }

    [Fact]
    public void Each_game_reads_its_record_through_its_own_neighbours_curve_and_tables()
    {
        using var first = new RecordGame(withTables: true);
        first.Host.Engine.MakeCurrent();
        var firstNeighbours = RecordNeighbours.Current;
        // Replaces the curve for the first engine only: level 2 starts at 10 experience, so the 10
        // set next gives exactly level 2.
        PlayerExperience.Table = new ExperienceRows((1, 0), (2, 10));
        first.Record.userInfo.exp = 10;

        using var second = new RecordGame(withTables: true);
        second.Host.Engine.MakeCurrent();
        Assert.NotSame(firstNeighbours, RecordNeighbours.Current);
        second.Record.userInfo.exp = 10;
        // Read while the second engine is current. The same 10 experience must give a level other
        // than 2 on the shipped curve, or the two curves could not be told apart.
        int shippedLevel = second.Record.userInfo.GetLevel();
        Assert.True(PlayerExperience.Table.MaxLevel > 2, "the second game reads the shipped curve");
        Assert.Equal(-1, second.Record.GetWeaponUsing(ClassType.Archer).id); // the empty weapon, from this game's tables

        first.Host.Engine.MakeCurrent();
        Assert.Same(firstNeighbours, RecordNeighbours.Current);
        Assert.Equal(2, first.Record.userInfo.GetLevel());
        Assert.NotEqual(2, shippedLevel);

        // An engine that was never handed tables cannot build the record's items, and says why.
        using var bare = new Vintrel.Engine.Hosting.HeadlessHost();
        var error = Assert.Throws<InvalidOperationException>(() => UserData.CreateDefault().GetWeaponUsing(ClassType.Knight));
        Assert.Contains("handed the tables", error.Message);
        // Without tables the curve ends at level 1.
        Assert.Equal(1, PlayerExperience.Table.MaxLevel);
    }

    [Fact]
    public void Choices_one_game_hands_between_its_screens_stay_in_that_game()
    {
        using var first = new Vintrel.Engine.Hosting.HeadlessHost();
        Utils.currentBattleType = BattleType.League;
        Utils.LIST_REWARD_RUSH.Add(new Reward { rewardType = RewardType.Gold, amount = 5 });

        // Creating this host makes its engine current, so the reads below ask the second game,
        // although the league choice and the reward were set while the first was current.
        using var second = new Vintrel.Engine.Hosting.HeadlessHost();
        Assert.NotEqual(BattleType.League, Utils.currentBattleType);
        Assert.Empty(Utils.LIST_REWARD_RUSH);

        first.Engine.MakeCurrent();
        Assert.Equal(BattleType.League, Utils.currentBattleType);
        Assert.Single(Utils.LIST_REWARD_RUSH);
    }
}
