/*
 * Checks what the debug shapes, sprites, cameras and the draw list itself hand over for drawing.
 * Most tests add a component to a new scene object, step the headless host, and read what arrived
 * in the world draw list. The draw list's own test needs no step, as it fills and clears a list
 * directly. The host is made anew for each test, so objects of one test do not show up in another.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Raylib.Tests.Drawing;

public class WorldComponentsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Debug_shapes_stay_for_their_duration_of_real_time_even_when_the_game_is_paused()
    {
        var shapes = new SceneObject("Debug").AddComponent<DebugShapes>();
        host.Step();
        Assert.Same(shapes, host.Engine.DebugShapes);
        shapes.Box(new Vector3(0, 5, 20), new Vector3(1, 1, 1), Color.Red, seconds: 0.5f);
        shapes.Line(Vector3.Zero, Vector3.One, Color.Green);
        // With game time stopped, only real time can make the box expire: 0.6 seconds of steps
        // outlast its 0.5.
        host.Engine.Time.TimeScale = 0f;

        host.Step();
        // A box has 12 edges, each drawn as a line. The separate line was given no duration and is
        // not among them.
        Assert.Equal(12, host.Engine.DrawList.World.Lines.Count);
        host.StepSeconds(0.6f);
        Assert.Empty(host.Engine.DrawList.World.Lines);
    }

    [Fact]
    public void A_turned_debug_box_keeps_its_size()
    {
        var shapes = new SceneObject("Debug").AddComponent<DebugShapes>();
        // The size is given in half extents. After a quarter turn the 0.5 along Z lies along X, so
        // the lines span -0.5 to 0.5; without the turn they would reach 2.
        shapes.Box(Vector3.Zero, new Vector3(2, 1, 0.5f), Color.Red, 1f, yaw: 90f);
        host.Step();
        var xs = host.Engine.DrawList.World.Lines.SelectMany(l => new[] { l.Start.X, l.End.X }).ToList();
        Assert.Equal(0.5f, xs.Max(), 3);
        Assert.Equal(-0.5f, xs.Min(), 3);
    }

    [Fact]
    public void Sprites_submit_their_place_size_layer_and_tint_and_hide_without_a_name_or_alpha()
    {
        var holder = new SceneObject("Sign");
        holder.Transform.Position = new Vector3(1, 5.03f, 20);
        holder.Transform.LocalScale = new Vector3(2, 2, 1);
        var sprite = holder.AddComponent<SpriteRenderer>();
        sprite.Sprite = "signal_circle_0";
        sprite.Size = new Vector2(1.5f, 1f);
        sprite.SortingLayer = SortingLayer.Effect;
        sprite.SortingOrder = 3;
        host.Step();

        var draw = Assert.Single(host.Engine.DrawList.World.Sprites);
        // The sprite's size is multiplied by the object's scale: 1.5 * 2 = 3 and 1 * 2 = 2.
        Assert.Equal(new Vector2(3f, 2f), draw.Size);
        Assert.Equal((SortingLayer.Effect, 3), (draw.Layer, draw.Order));
        Assert.Equal(new Vector3(1, 5.03f, 20), draw.World.Translation);

        sprite.Color = Color.White.WithAlpha(0f);
        host.Step();
        Assert.Empty(host.Engine.DrawList.World.Sprites);
    }

    [Fact]
    public void The_draw_list_keeps_line_strip_points_and_forgets_everything_on_clear()
    {
        var list = new DrawList();
        list.AddLineStrip([new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 10)], 2f, Color.White, order: 4);
        // A strip of one point has no segment to draw and is dropped, and so is the trail of one
        // vertex below. The list therefore keeps one command, and only the first strip's three
        // points.
        list.AddLineStrip([new Vector2(5, 5)], 2f, Color.White);
        list.World.AddTrail([new TrailVertex(Vector3.Zero, 1f, Color.White)], "fx_glow");

        var strip = list[0];
        Assert.Equal(1, list.Count);
        // A strip's command does not hold its points; it refers to a run in the shared Points list
        // by its start and count. Clear must therefore empty both together.
        Assert.Equal((DrawKind.LineStrip, 0, 3, 4), (strip.Kind, strip.FirstPoint, strip.PointCount, strip.Order));
        Assert.Equal(new Vector2(10, 10), list.Points[2]);
        Assert.Empty(list.World.Trails);

        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.Empty(list.Points);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_lowest_depth_and_disabled_cameras_do_not_draw()
    {
        Camera Make(string name, float depth)
        {
            var camera = new SceneObject(name).AddComponent<Camera>();
            camera.Depth = depth;
            return camera;
        }
        var high = Make("High", 5);
        var low = Make("Low", -1);
        // No camera has the tag yet, so the lowest depth decides: -1 comes before 5.
        Assert.Same(low, host.Engine.Cameras.Main);
        high.SceneObject.Tag = "MainCamera";
        // The tag outranks depth, and setting it takes effect at once, without a step.
        Assert.Same(high, host.Engine.Cameras.Main);

        low.Enabled = false;
        host.Step();
        // Only the camera with depth 5 is left, as the disabled one submits nothing.
        Assert.Equal(5, Assert.Single(host.Engine.DrawList.World.Cameras).Depth);
    }
}
