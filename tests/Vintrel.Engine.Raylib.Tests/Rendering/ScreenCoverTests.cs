/*
 * Pins down which draw command hides everything drawn before it. ScreenCover.Find gets the
 * commands, an order of indices into them, the picture size and a test that tells whether a named
 * sprite is opaque. It answers with a position in that order, not with an index into the list.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Rendering;

namespace Vintrel.Engine.Raylib.Tests.Rendering;

public class ScreenCoverTests
{
    private static readonly Vector2 Picture = new(1280, 720);
    private static readonly Rect Whole = new(0, 0, 1280, 720);

    /// <summary>
    /// The first rectangle runs from -4 to 1296 across and to 726 down, so overhanging the 1280 by
    /// 720 picture is allowed, while falling one pixel short is not.
    /// </summary>
    public static TheoryData<string, DrawCommand, bool> Candidates => new()
    {
        { "an opaque rectangle over the whole picture", DrawCommand.Rectangle(new Rect(-4, -4, 1300, 730), Color.Black), true },
        { "an opaque sprite over the whole picture", DrawCommand.Sprite("solid", Whole, Color.White), true },
        { "a part of an opaque sprite", DrawCommand.Sprite("solid", Whole, Color.White, uv: new Rect(0.2f, 0.2f, 0.5f, 0.5f)), true },
        { "a see-through rectangle", DrawCommand.Rectangle(Whole, new Color(0, 0, 0, 0.6f)), false },
        { "a sprite with see-through pixels", DrawCommand.Sprite("holes", Whole, Color.White), false },
        { "an opaque sprite under a see-through tint", DrawCommand.Sprite("solid", Whole, new Color(1, 1, 1, 0.9f)), false },
        { "a turned rectangle", DrawCommand.Rectangle(Whole, Color.Black) with { Rotation = 10f }, false },
        { "a rectangle one pixel short", DrawCommand.Rectangle(new Rect(0, 0, 1280, 719), Color.Black), false },
    };

    [Theory]
    [MemberData(nameof(Candidates))]
    public void Only_an_opaque_unturned_command_over_the_whole_picture_covers_it(string what, DrawCommand candidate, bool covers)
    {
        var list = new DrawList();
        list.Add(DrawCommand.Sprite("icon", new Rect(10, 10, 32, 32), Color.White));
        // The candidate sits at position 1 between two small icons that cannot cover the picture,
        // so 1 can only mean the candidate itself.
        list.Add(candidate);
        list.Add(DrawCommand.Sprite("icon", new Rect(10, 10, 32, 32), Color.White));

        Assert.True((ScreenCover.Find(list, [0, 1, 2], Picture, name => name == "solid") == 1) == covers, what);
    }

    [Fact]
    public void The_last_cover_in_draw_order_wins_and_one_inside_a_clip_does_not_count()
    {
        var list = new DrawList();
        list.Add(DrawCommand.Rectangle(Whole, Color.Black, order: 1));      // 0
        list.Add(DrawCommand.PushScissor(new Rect(0, 0, 100, 100), order: 2)); // 1
        list.Add(DrawCommand.Rectangle(Whole, Color.Red, order: 2));        // 2: clipped
        list.Add(DrawCommand.PopScissor(order: 2));                         // 3
        list.Add(DrawCommand.Rectangle(Whole, Color.Blue, order: 0));       // 4: drawn first

        // Position 1 holds command 0, the black rectangle. Blue at position 0 covers too but comes
        // earlier, and red at position 3 lies between the push and the pop, so it is passed over
        // although it is the last full-size one.
        Assert.Equal(1, ScreenCover.Find(list, [4, 0, 1, 2, 3], Picture, _ => true));
    }
}
