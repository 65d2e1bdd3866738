/*
 * Checks that the world draw list has room for renderers as soon as they exist, and that what it
 * holds after a step matches the scene. Make builds one object of the requested kind in the
 * current engine, while Capacity and Count read the list belonging to that kind. The tests step a
 * HeadlessHost once the objects exist, because entries are submitted during the frame, and then
 * compare counts, texts or particle runs.
 */
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Tests.Drawing;

/// <summary>Sprite, particle and label renderers keep their place in the frame's draw list from the time they are made.</summary>
public class DrawListRoomTests
{
    private const int Made = 40;

    public static TheoryData<string> Kinds => new() { "sprite", "particles", "label" };

    /// <summary>
    /// Capacity is read before the first step, so the room must come from making the renderers and
    /// not from drawing them. Replacing all 40 three times makes 120 more renderers, and an
    /// unchanged capacity shows that the places of the destroyed ones were reused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Drawing_every_renderer_made_at_once_grows_no_list_and_renderers_made_again_take_the_room_freed(string kind)
    {
        using var host = new HeadlessHost();
        host.Engine.DrawListEnabled = true;
        var world = host.Engine.DrawList.World;
        var made = Enumerable.Range(0, Made).Select(i => Make(kind, i)).ToList();
        int room = Capacity(kind, world);
        Assert.True(room >= Made);

        host.Step();
        Assert.Equal((Made, room), (Count(kind, world), Capacity(kind, world)));

        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < Made; i++)
            {
                host.Engine.DestroyNow(made[i]);
                made[i] = Make(kind, i);
            }
        }
        host.Step();
        Assert.Equal((Made, room), (Count(kind, world), Capacity(kind, world)));
    }

    /// <summary>
    /// Labels point into text storage shared by the list, so growing it must not damage texts
    /// already written. Both sides are sorted because the order of the labels is not part of the
    /// check.
    /// </summary>
    [Fact]
    public void Labels_showing_numbers_beyond_the_first_text_store_read_back_whole()
    {
        using var host = new HeadlessHost();
        host.Engine.DrawListEnabled = true;
        for (var i = 0; i < Made; i++) Make("label", i);

        host.Step();

        var world = host.Engine.DrawList.World;
        var texts = world.Labels.Select(label => world.TextOf(label).ToString()).Order().ToList();
        Assert.Equal(Enumerable.Range(0, Made).Select(LabelText).Order(), texts);
    }

    [Fact]
    public void A_run_holds_the_emitters_particles_as_submitted_with_the_renderers_look_and_an_empty_emitter_adds_none()
    {
        using var host = new HeadlessHost();
        host.Engine.DrawListEnabled = true;
        var world = host.Engine.DrawList.World;
        var lit = Make("particles", 0);
        var renderer = lit.GetComponent<ParticleRenderer>()!;
        renderer.Sprite = "fx_spark";
        renderer.SortingLayer = SortingLayer.UI;
        renderer.SortingOrder = 3;
        var empty = new SceneObject("empty");
        empty.AddComponent<ParticleEmitter>().Stop();
        empty.AddComponent<ParticleRenderer>();

        host.Step();

        var run = Assert.Single(world.ParticleRuns);
        Assert.Equal(("fx_spark", SortingLayer.UI, 3), (run.Sprite, run.Layer, run.Order));
        // Copied to an array so that the expected particles stay fixed when the object is
        // deactivated below.
        var emitted = lit.GetComponent<ParticleEmitter>()!.Simulation.Particles.ToArray();
        Assert.Equal(emitted, run.Particles.ToArray());

        // Put away after the list was built (an end-of-frame return to a pool): the frame still draws what it held.
        lit.SetActive(false);
        Assert.Equal(emitted, run.Particles.ToArray());
    }

    private static SceneObject Make(string kind, int i)
    {
        var obj = new SceneObject(kind + i);
        switch (kind)
        {
            case "sprite":
                obj.AddComponent<SpriteRenderer>().Sprite = "fx_glow";
                break;
            case "particles":
                // Three particles with a fixed five second lifetime are still alive at the step,
                // so each emitter contributes a run; an emitter without particles would add none
                // and lower the count.
                var emitter = obj.AddComponent<ParticleEmitter>();
                emitter.Settings.LifetimeMin = emitter.Settings.LifetimeMax = 5f;
                emitter.Emit(3);
                obj.AddComponent<ParticleRenderer>();
                break;
            default:
                obj.AddComponent<WorldLabel>().ShowValue(i, "-", LabelSuffix);
                break;
        }
        return obj;
    }

    // Sixteen characters a label, so forty overflow the list's first text store.
    private const string LabelSuffix = " points!!!!!";

    /// <summary>
    /// Must match what ShowValue builds in Make: number 7 gives "-7 points!!!!!". Shortening the
    /// suffix reduces the total text, which is 590 characters for forty labels, and may stop the
    /// store from overflowing.
    /// </summary>
    private static string LabelText(int i) => "-" + i + LabelSuffix;

    /// <summary>
    /// Anything other than the two named kinds counts as a label, as in Make and Count; a new kind
    /// needs a branch in all three as well as an entry in Kinds.
    /// </summary>
    private static int Capacity(string kind, WorldDrawList world) => kind switch
    {
        "sprite" => world.Sprites.Capacity,
        "particles" => world.ParticleRuns.Capacity,
        _ => world.Labels.Capacity,
    };

    private static int Count(string kind, WorldDrawList world) => kind switch
    {
        "sprite" => world.Sprites.Count,
        "particles" => world.ParticleRuns.Count,
        _ => world.Labels.Count,
    };
}
