/*
 * Checks who may change the engine's time scale during a battle, on a headless host whose scene
 * holds a GameController. One test calls SetTimeScale directly with lock arguments and watches the
 * scale, the stored lock and the posted events. The other goes through GameStateDispatcher and
 * checks that pausing and resuming reach the scale.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Flow;

public class TimeScaleTests
{
    /// <summary>Each call: value and lock argument, then whether it gets through, the scale and the stored lock after it.</summary>
    public static TheoryData<string, (float value, bool? lockArg, bool through, float scale, bool? stored)[]> Sequences => new()
    {
        { "an ordinary call goes through and leaves the lock none", [(0.1f, null, true, 0.1f, null), (1f, null, true, 1f, null)] },
        {
            "the pause lock blocks ordinary and locking calls until an explicit false",
            [(0f, true, true, 0f, true), (1f, null, false, 0f, true), (0.1f, true, false, 0f, true), (1f, false, true, 1f, false), (0.1f, null, true, 0.1f, null)]
        },
        { "a false lock blocks nothing", [(1f, false, true, 1f, false), (0.1f, null, true, 0.1f, null), (0f, true, true, 0f, true), (1f, false, true, 1f, false)] },
    };

    /// <summary>
    /// In the pause sequence, 0 with true stops time and stores the lock. A null or true argument
    /// then changes nothing, false gets through and stores false, and a following null is accepted
    /// again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_time_scale_lock_rule(string name, (float value, bool? lockArg, bool through, float scale, bool? stored)[] calls)
    {
        using var host = new HeadlessHost(0.1f);
        host.RegisterScene(0, "GamePlay", _ => new SceneObject("Battle").AddComponent<GameController>());
        host.LoadScene(0);
        var controller = GameController.s_Instance!;
        // Clears whatever lock the scene load left, so each sequence starts from none.
        controller.lockTimeScale = null;
        var posted = new List<object?>();
        controller.RegisterListener(EventID.SetTimeScale, posted.Add);
        foreach (var (value, lockArg, through, scale, stored) in calls)
        {
            // Posts are counted per call: one that gets through must add exactly one SetTimeScale
            // event.
            int postsBefore = posted.Count;
            controller.SetTimeScale(value, lockArg);
            Assert.True(scale == host.Engine.Time.TimeScale, name);
            Assert.True(stored == controller.lockTimeScale, name);
            Assert.True(through == (posted.Count == postsBefore + 1), name);
        }
    }

    [Fact]
    public void The_battle_plays_at_full_speed_and_the_pause_state_stops_it()
    {
        using var host = new HeadlessHost(0.1f);
        host.RegisterScene(0, "GamePlay", _ => new SceneObject("Battle").AddComponent<GameController>());
        host.LoadScene(0);
        // Starts from a scale other than 1, so the 1 found after two frames must have been set by
        // the battle.
        host.Engine.Time.TimeScale = 0.5f;
        host.Step();
        host.Step();
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        // No frame is stepped between the post and the checks, so the state change must act on the
        // scale at once.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.Equal(GameState.Pause, GameController.s_Instance!.stateOfGame.Value);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Resume);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
    }
}
