/*
 * Plays the boss cinematics inside a real campaign battle on a headless host. The constructor
 * starts the battle and steps it until the heroes stand at their centres, so each test begins
 * where a cinematic can be asked for. Request then sets the game's flags and triggers the camera
 * value, and the tests follow the cinematic through its running count, the time scale, the cameras
 * and the flags. The battle uses process-wide singletons, so the class belongs to the
 * ProcessStatics collection, and Dispose shuts the fixture down.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Input;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Battle.Flow;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The boss cinematics played in a campaign battle once the heroes stand at their centres.</summary>
[Collection(ProcessStatics.Name)]
public sealed class CinematicTests : IDisposable
{
    private readonly CampaignBattle battle = new();
    private readonly CharController director;
    private readonly GameController game;
    private readonly CinematicController cinematic;

    public CinematicTests()
    {
        director = battle.Start();
        Host.StepUntil(() => director.checkAllHeroMoveToCenter, 20f);
        game = GameController.s_Instance!;
        cinematic = SceneObject.FindFirst<CinematicController>()!;
    }

    public void Dispose() => DataFixture.ShutDownLast();

    private HeadlessHost Host => battle.Fixture.Host;

    /// <summary>
    /// Both flags are set before the trigger, so whatever reacts to the trigger at once already
    /// sees them. Setting the big-boss flag either way also clears one left by an earlier request.
    /// </summary>
    private void Request(CinematicType type)
    {
        game.cinematicTime.Value = true;
        game.bigBossCinematic.Value = type == CinematicType.BigBoss;
        game.cameraCanAction!.Trigger().SetValue(type);
    }

    [Fact]
    public void No_request_plays_nothing_and_a_second_request_plays_alongside_the_first()
    {
        Request(CinematicType.None);
        Host.Step();
        Assert.Equal(0, cinematic.Running);

        Request(CinematicType.MiniBoss);
        Host.StepSeconds(0.2f);
        Request(CinematicType.MiniBoss);
        // No frame runs between the request and this check, so the request is taken, and the value
        // put back to None, during the trigger itself.
        Assert.Equal(CinematicType.None, game.cameraCanAction!.Value);
        Assert.Equal(2, cinematic.Running);
        Host.StepUntil(() => cinematic.Running == 0, 20f);
        // The two cinematics end at different times; after the later one the speed must be back at
        // 1 and the flag cleared.
        Assert.Equal(1f, Host.Time.TimeScale);
        Assert.False(game.cinematicTime.Value);
        CanvasCinemaController captions = SceneObject.FindFirst<CanvasCinemaController>()!;
        Assert.False(captions.bossName!.SceneObject.ActiveInHierarchy || captions.bossDescription!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Pauses the game from inside a frame, before that frame's tweens run, as a click on the pause button does.</summary>
    private sealed class PauseInFrame : Component
    {
        public int framesLeft;

        protected override void OnFrame()
        {
            // Fires in one frame only, since the count then goes on below zero. A count left at 0
            // becomes -1 in its first frame and does not fire.
            if (--framesLeft == 0) EventDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause);
        }
    }

    [Fact]
    public void A_pause_in_the_frame_the_cinematic_slows_down_holds_the_game_and_the_resume_gives_the_slow_speed_back()
    {
        var pause = new SceneObject("Pause").AddComponent<PauseInFrame>();
        Request(CinematicType.MiniBoss);
        // The number of frames that covers the zoom, rounded up. The small amount taken off keeps
        // rounding noise from adding a frame: a quotient of 30.0001 gives 30, while 30.5 still
        // gives 31.
        pause.framesLeft = (int)MathF.Ceiling(CinematicController.MINI_BOSS_ZOOM_SECONDS / Host.FrameDelta - 1e-3f);
        // The argument is worked out before any frame lowers the count, so the pause falls in the
        // last but one of these frames and one more runs after it.
        Host.StepFrames(pause.framesLeft + 1);
        // Longer than the 20 s that other waits here allow a whole cinematic, so one that ignored
        // the pause would have finished.
        Host.StepSeconds(30f);

        Assert.Equal(0f, Host.Time.TimeScale);
        Assert.Equal(1, cinematic.Running);
        Assert.True(game.cinematicTime.Value);

        EventDispatcher.s_Instance.PostEventChangeGameState(GameState.Resume);
        Host.StepFrames(2);
        // Resuming must restore the cinematic's slow speed, not full speed; 1 returns only when
        // the cinematic ends.
        Assert.Equal(CinematicController.CINEMATIC_TIME_SCALE, Host.Time.TimeScale);
        Host.StepUntil(() => cinematic.Running == 0, 20f);
        Assert.Equal(1f, Host.Time.TimeScale);
    }

    [Fact]
    public void The_big_boss_is_released_5_8_s_of_game_time_before_the_cameras_go_back_and_the_heroes_return_to_their_places()
    {
        var heroes = director.heroControl.listChar.Cast<BaseUserHero>().ToList();
        // ToList takes the positions now. A lazy query would be read at the end and compare the
        // final positions with themselves.
        var places = heroes.Select(hero => hero.Transform.Position).ToList();
        // Each hero gets a different z, so two heroes swapped on their stands would be noticed.
        for (int i = 0; i < heroes.Count; i++) heroes[i].BigBossCinematicStandPosition = new Vector3(-6f, 5f, 16f + i);
        CameraContainer cameras = cinematic.cameraContainer!;
        CanvasCinemaController canvas = cinematic.canvasController!;
        double released = -1, switchedBack = -1;
        game.bigBossCanAction.AssignAction(() => released = Host.Time.GameTime);

        Request(CinematicType.BigBoss);
        Host.StepFrames(2);
        Assert.All(heroes, (hero, i) => Assert.Equal(new Vector3(-6f, 5f, 16f + i), hero.Transform.Position));
        Assert.True(cameras.bigBossCineCamera!.ActiveSelf);
        Assert.False(cameras.mainCamera!.ActiveSelf);
        Assert.True(canvas.backGround!.CatchesPointer && canvas.farGround!.CatchesPointer);
        Host.StepUntil(() =>
        {
            // The condition doubles as a probe: it notes the game time at which the main camera is
            // first seen active again, and the test for a negative value keeps later calls from
            // overwriting it.
            if (switchedBack < 0 && cameras.mainCamera.ActiveSelf) switchedBack = Host.Time.GameTime;
            return cinematic.Running == 0;
        }, 60f);

        // The margins allow for both times being seen only to the nearest frame.
        Assert.InRange(switchedBack - released, CinematicController.WAIT_END_CINEMATIC - 0.05, CinematicController.WAIT_END_CINEMATIC + 0.1);
        Assert.Equal(places, heroes.Select(hero => hero.Transform.Position));
        Assert.False(canvas.backGround.CatchesPointer || canvas.farGround.CatchesPointer);
        Assert.False(cameras.bigBossCineCamera.ActiveSelf);
        Assert.False(game.cinematicTime.Value || game.bigBossCinematic.Value);
        Assert.Equal(1f, Host.Time.TimeScale);
    }

    // The keyboard's game-speed keys are a developer tool here (test builds are developer builds):
    // a deliberate deviation from a control that every player's keyboard would otherwise have.
    [Theory]
    [InlineData(new[] { Key.Digit5 }, 5f)]
    [InlineData(new[] { Key.Digit1 }, 1f)]
    [InlineData(new[] { Key.Digit5, Key.Digit1 }, 1f)]
    public void In_developer_builds_key_1_sets_game_speed_1_and_key_5_sets_5(Key[] keys, float scale)
    {
        Assert.True(DevelopmentBuild.IsOn);
        // Starts from a speed that no case expects, so a key that did nothing would fail.
        Host.Time.TimeScale = 0.5f;
        foreach (Key key in keys) Host.KeyDown(key);
        // All keys go down before this one step, so the third case has both pressed in the same
        // frame and expects 1.
        Host.Step();
        Assert.Equal(scale, Host.Time.TimeScale);
    }
}
