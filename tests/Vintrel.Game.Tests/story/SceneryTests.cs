/*
 * Steps the scenery movers and effects in a headless engine host and checks positions, picture
 * cells, trail lengths and active flags after exact numbers of frames. The first class makes one
 * host step last a whole second, so its expected values can be worked out by hand; the second
 * keeps the host's default step because it watches a map ease over many frames. Each test builds
 * its scene objects, sets the component's fields after adding it and before the first step, then
 * reads the result. xUnit makes a new instance, and so a new host, for each test, and Dispose ends
 * that host.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Story;

namespace Vintrel.Game.Tests.Story;

/// <summary>The scenery movers and effects, each on its own object, stepped in whole seconds where a rule counts seconds.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost host = new(1f);

    public SceneryTests()
    {
        // Raises the cap on unscaled time to the length of one host step. The paused mover test
        // depends on it, as its hand must cover a full one-second move in a single step.
        host.Time.MaxUnscaledDelta = 1f;
        new SceneObject("Hub").AddComponent<MonobehaviourManager>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cloud_drifts_right_and_jumps_back_at_its_end()
    {
        var obj = new SceneObject("Cloud");
        obj.Transform.LocalPosition = new Vector3(-100f, 3f, 0f);
        var cloud = obj.AddComponent<Cloud>();
        cloud.startMove = -100f;
        cloud.endMove = 100f;
        var seen = new List<float>();
        // The speed is left at its default, which comes to 50 units a second here: -100 goes to
        // -50, 0 and 50. The fourth step would arrive at 100, the end, and already reads -100, so
        // the end position itself is never seen.
        for (int i = 0; i < 4; i++)
        {
            host.Step();
            seen.Add(obj.Transform.LocalPosition.X);
        }
        Assert.Equal([-50f, 0f, 50f, -100f], seen);
        Assert.Equal(3f, obj.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_swaying_cloud_started_outside_its_range_heads_back_inside()
    {
        var obj = new SceneObject("Cloud");
        obj.Transform.LocalPosition = new Vector3(500f, 0f, 0f);
        var cloud = obj.AddComponent<CloudMovement>();
        (cloud.minPosX, cloud.maxPosX, cloud.speed) = (-100f, 100f, 150f);
        var seen = new List<float>();
        // At 150 units a second the cloud walks back from 500 through 350, 200 and 50 to -100. It
        // is not snapped to maxPosX when it starts beyond it; a clamp would make the first value
        // 100 or less.
        for (int i = 0; i < 4; i++)
        {
            host.Step();
            seen.Add(obj.Transform.LocalPosition.X);
        }
        Assert.Equal([350f, 200f, 50f, -100f], seen);
    }

    /// <summary>
    /// Columns are frames stepped, then the expected x and y. A cell is 0.125 wide and high, so a
    /// row has 8 cells: 7 frames reach the last column at 0.875, the 8th returns x to 0 and lowers
    /// y from 0.875 to 0.75, and 64 frames (8 rows of 8) end on the starting cell.
    /// </summary>
    public static IEnumerable<object[]> Flipbook => new TheoryData<int, float, float>
    {
        { 1, 0.125f, 0.875f },
        { 7, 0.875f, 0.875f },
        { 8, 0f, 0.75f },
        { 64, 0f, 0.875f },
    };

    [Theory]
    [MemberData(nameof(Flipbook))]
    public void A_flipbook_steps_a_cell_per_frame_then_a_row_down_then_back_to_the_top(int frames, float x, float y)
    {
        var obj = new SceneObject("Sheet");
        var picture = obj.AddComponent<RawImage>();
        picture.UvRect = new Rect(0f, 0.875f, 0.125f, 0.125f);
        var anim = obj.AddComponent<RawImageRunAnim>();
        (anim.minX, anim.maxX, anim.minY, anim.maxY, anim.rawImage) = (0f, 1f, 0f, 0.875f, picture);
        host.StepFrames(frames);
        Assert.Equal(new Rect(x, y, 0.125f, 0.125f), picture.UvRect);
    }

    [Fact]
    public void A_trail_shortens_while_the_game_runs_slow_and_gets_its_length_back()
    {
        var obj = new SceneObject("Blade");
        var trail = obj.AddComponent<Trail>();
        trail.Settings.Lifetime = 0.3f;
        obj.AddComponent<TrailRendererUnscaledTime>();
        // The cloud serves only as a component to post events from. No host step runs in this
        // test, so it never moves, and the trail must react during the PostEvent call itself.
        var sender = new SceneObject("Sender").AddComponent<Cloud>();
        sender.PostEvent(EventID.SetTimeScale, 0.3f);
        Assert.Equal(TrailRendererUnscaledTime.TIME_WHEN_TIMESCALE, trail.Settings.Lifetime);
        // Going back to scale 1 must restore the lifetime set before the component was added, so
        // that value has to be remembered while the short one is in force.
        sender.PostEvent(EventID.SetTimeScale, 1f);
        Assert.Equal(0.3f, trail.Settings.Lifetime);
    }

    [Fact]
    public void A_pooled_effect_without_pools_stays_and_any_other_hides_after_its_time()
    {
        var pooled = new SceneObject("Pooled");
        pooled.AddComponent<Vintrel.Game.Assets.ObjectPool>();
        pooled.AddComponent<DeActiveObject>();
        var plain = new SceneObject("Plain");
        plain.AddComponent<DeActiveObject>();
        // One second in, the plain object is still shown; two more seconds must be enough to hide
        // it. The pooled one differs only by its ObjectPool component and stays active throughout.
        host.Step();
        Assert.True(plain.ActiveSelf);
        host.StepFrames(2);
        Assert.True(pooled.ActiveSelf);
        Assert.False(plain.ActiveSelf);
    }

    [Fact]
    public void A_follower_takes_the_leaders_x_and_z_at_its_own_height()
    {
        var leader = new SceneObject("Leader");
        leader.Transform.Position = new Vector3(5f, 9f, 7f);
        var obj = new SceneObject("Follower");
        obj.Transform.Position = new Vector3(0f, 1f, 0f);
        obj.AddComponent<SetFollowPosition>().posX = leader.Transform;
        host.Step();
        Assert.Equal(new Vector3(5f, 1f, 7f), obj.Transform.Position);
    }

    [Fact]
    public void A_back_and_forth_mover_keeps_moving_while_the_game_is_paused()
    {
        host.Time.TimeScale = 0f;
        var obj = new SceneObject("Hand");
        var loop = obj.AddComponent<MoveLoop>();
        (loop.start, loop.end, loop.duration) = (Vector3.Zero, new Vector3(10f, 0f, 0f), 1f);
        // With the time scale at 0 only unscaled time advances. One step equals the whole duration
        // of 1, so the hand is at the end after the first step and at the start again after the
        // second.
        host.Step();
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 3);
        host.StepFrames(1);
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
    }
}

/// <summary>The land map's drag: each drag event moves the target at most <see cref="LandMapMovement.max"/>, and the map eases to it.</summary>
public sealed class LandMapMovementTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LandMapMovement map;

    /// <summary>
    /// Builds a 1000 wide view over 3000 wide content, which leaves 2000 units of horizontal
    /// scroll, so an offset of 500 can move 20 either way without meeting an edge. The step after
    /// setting the offset precedes the test's check that the target is 500 too.
    /// </summary>
    public LandMapMovementTests()
    {
        SceneObject canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        SceneObject view = SceneObject.CreateUi("View", canvas.Transform);
        view.RectTransform!.SizeDelta = new Vector2(1000f, 500f);
        SceneObject content = SceneObject.CreateUi("Content", view.Transform);
        content.RectTransform!.SizeDelta = new Vector2(3000f, 500f);
        map = view.AddComponent<LandMapMovement>();
        map.Content = content.RectTransform;
        map.Horizontal = true;
        map.Vertical = false;
        map.max = 20f;
        host.StepFrames(2);
        map.ScrollOffset = new Vector2(500f, 0f);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Dragging right lowers the offset and dragging left raises it. Travel of 35 is cut to the max
    /// of 20, giving 500 - 20 = 480; travel of -5 is within the limit and gives 500 + 5 = 505.
    /// </summary>
    [Theory]
    [InlineData(35f, 480f)]
    [InlineData(-5f, 505f)]
    public void A_drag_event_moves_the_target_by_the_pointers_travel_at_most_max_and_the_map_eases_there(float travel, float target)
    {
        Assert.Equal(500f, map.target);
        map.PressAt(new Vector2(100f, 0f));
        map.DragTo(new Vector2(100f + travel, 0f));
        Assert.Equal(target, map.target);
        host.Step();
        float halfway = map.ScrollOffset.X;
        Assert.True(halfway != 500f && Math.Abs(halfway - target) < Math.Abs(500f - target));
        // The comparison that follows is exact, so the easing has to land on the target within two
        // seconds and not merely come close to it.
        host.StepSeconds(2f);
        Assert.Equal(target, map.ScrollOffset.X);
    }
}
