/*
 * Checks scene parts queued with BuildLater, which are built one a frame after the scene's first
 * frame, or sooner when something needs them. MenuLoaded stops right after the loading frame, with
 * three parts still queued, and the tests then step on, look objects up or load another scene. The
 * list handed to it records the order in which the parts were built.
 */
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Scenes;

public class LaterPartsTests
{
    public sealed class Marker : Component
    {
    }

    /// <summary>
    /// The frame that loads a scene whose first frame shows "shown", from a title scene; "part 1" to "part 3"
    /// are built later, each a root with a marker.
    /// </summary>
    private static HeadlessHost MenuLoaded(List<string> built)
    {
        // The caller owns the returned host and has to dispose it.
        var host = new HeadlessHost();
        host.RegisterScene(0, "title", _ => new SceneObject("title-root"));
        host.RegisterScene(1, "menu", scene =>
        {
            new SceneObject("shown");
            for (var i = 1; i <= 3; i++)
            {
                // The callback runs after the loop, which shares one i among its passes; capturing
                // i there would name the parts "part 4". A name made in each pass keeps its own
                // value.
                var name = $"part {i}";
                scene.BuildLater(_ =>
                {
                    built.Add(name);
                    new SceneObject(name).AddComponent<Marker>();
                });
            }
        });
        host.LoadScene(0);
        // Only requests the change, which the next step carries out, whereas LoadScene above loads
        // at once.
        host.Engine.Scenes.Load(1);
        host.Step();
        return host;
    }

    [Fact]
    public void Parts_are_built_one_a_frame_after_the_scene_s_first_frame_in_the_order_queued_and_into_that_scene()
    {
        var built = new List<string>();
        using var host = MenuLoaded(built);
        Assert.NotNull(host.Engine.Scenes.Current.FindObject("shown"));
        Assert.Empty(built);

        host.Step();
        Assert.Equal(["part 1"], built);
        // Two frames build the remaining parts, and the third shows that nothing is built twice.
        host.StepFrames(3);
        Assert.Equal(["part 1", "part 2", "part 3"], built);
        Assert.Equal(["shown", "part 1", "part 2", "part 3"], host.Engine.Scenes.Current.RootObjects.Select(o => o.Name));
    }

    /// <summary>
    /// Held as functions because they must run after the test has loaded the menu. The first asks
    /// for the last part, so finding it needs the whole queue built.
    /// </summary>
    public static TheoryData<string, Func<bool>> Lookups => new()
    {
        { "by name", () => SceneObject.Find("part 3") != null },
        { "by type", () => SceneObject.FindFirst<Marker>() != null },
        { "every one of a type", () => { var all = new List<Marker>(); SceneObject.FindAll(all); return all.Count == 3; } },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_lookup_before_the_parts_are_built_builds_them_all_and_finds_what_they_hold(string lookup, Func<bool> finds)
    {
        var built = new List<string>();
        using var host = MenuLoaded(built);

        Assert.True(finds(), lookup);
        Assert.Equal(["part 1", "part 2", "part 3"], built);
    }

    [Fact]
    public void A_lookup_that_finds_a_built_object_builds_nothing_and_a_new_load_or_a_load_at_once_builds_the_rest_first()
    {
        var built = new List<string>();
        using var host = MenuLoaded(built);
        Assert.NotNull(SceneObject.Find("shown"));
        Assert.Empty(built);

        host.Step();
        // Only "part 1" has been built by now. Parts 2 and 3 are built before the scene is
        // replaced, and their markers go away with it.
        host.Engine.Scenes.Load(0);
        host.Step();
        Assert.Equal(["part 1", "part 2", "part 3"], built);
        Assert.Equal("title", host.Engine.Scenes.Current.Name);
        Assert.Null(SceneObject.FindFirst<Marker>());

        built.Clear();
        // Loading at once leaves no parts waiting: all three are built when the call returns,
        // without a frame.
        host.LoadScene(1);
        Assert.Equal(["part 1", "part 2", "part 3"], built);
    }

    [Fact]
    public void A_lookup_inside_a_part_does_not_build_the_parts_after_it()
    {
        var found = new List<bool>();
        using var host = new HeadlessHost();
        host.RegisterScene(0, "menu", scene =>
        {
            scene.BuildLater(_ => found.Add(SceneObject.Find("later") != null));
            scene.BuildLater(_ => new SceneObject("later"));
        });
        host.Engine.Scenes.Load(0);
        host.StepFrames(3);
        // One false entry: the lookup ran once, in the first part, and did not pull the second
        // forward. By the third frame that part has been built in its turn.
        Assert.Equal([false], found);
        Assert.NotNull(SceneObject.Find("later"));
    }
}
