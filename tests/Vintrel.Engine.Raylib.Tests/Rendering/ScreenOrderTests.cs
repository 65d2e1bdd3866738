/*
 * Checks the order in which ScreenOrder hands commands to the screen. Build reads a draw list and
 * leaves indices into it in Indices, sorted by order and, within one order, as added. Commands
 * with zero opacity are dropped, but scissor pushes and pops stay, since the clip must still hold
 * for the commands between them.
 */
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Rendering;

namespace Vintrel.Engine.Raylib.Tests.Rendering;

public class ScreenOrderTests
{
    private static readonly Rect Whole = new(0, 0, 1280, 720);
    private static readonly Color Clear = new(1, 1, 1, 0);

    [Fact]
    public void Commands_sort_by_order_then_as_added_and_those_of_no_opacity_are_left_out_but_not_their_clips()
    {
        var list = new DrawList();
        list.Add(DrawCommand.Sprite("backdrop", Whole, Color.White, order: 2));                      // 0
        list.Add(DrawCommand.Rectangle(Whole, new Color(0, 0, 0, 0), order: 1));                     // 1: a closed panel's shade
        list.Add(DrawCommand.PushScissor(new Rect(0, 0, 100, 100), order: 1));                        // 2
        list.Add(DrawCommand.Sprite("promo", Whole, Clear, order: 1));                                // 3
        list.Add(DrawCommand.NineSlice("frame", Whole, Insets.Uniform(8), Clear, order: 1));          // 4
        list.Add(DrawCommand.Filled("bar", Whole, FillMethod.Horizontal, 0.5f, Clear, order: 1));     // 5
        list.Add(DrawCommand.Text("tip", default, 20, Clear, order: 1));                              // 6
        list.Add(DrawCommand.PopScissor(order: 1));                                                   // 7
        // Opacity 0.01 is faint but not zero, so this one must stay.
        list.Add(DrawCommand.Text("faint", default, 20, new Color(1, 1, 1, 0.01f), order: 0));        // 8
        list.Add(DrawCommand.Rectangle(Whole, Color.Black, order: 1));                                // 9

        var order = new ScreenOrder();
        order.Build(list);

        // Order 0 gives 8; order 1 gives 2, 7 and 9 once 1, 3, 4, 5 and 6 are dropped; order 2
        // gives 0, although it was added first.
        Assert.Equal([8, 2, 7, 9, 0], order.Indices);
    }
}
