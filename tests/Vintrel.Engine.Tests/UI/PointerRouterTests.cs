/*
 * Tests PointerRouter on a small tree of plain nodes, without a canvas or host. The label sits in
 * the button and the button in the list, while other stands apart; the label has no handlers, so
 * its events must find one further up. Frame plays one frame of input through the router, and the
 * handlers append what they receive to a shared log. The tests mostly compare the whole log, so a
 * missing, extra or misplaced event fails them.
 */
using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class PointerRouterTests
{
    sealed class Node(string name, Node? parent = null)
    {
        public readonly string Name = name;
        public readonly Node? Parent = parent;
        public readonly List<object> Handlers = new();
    }

    /// <summary>Records every call with the node name it landed on.</summary>
    sealed class Recorder(string name, List<string> log) : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public void OnPointerDown(PointerEvent e) => log.Add($"down {name}");
        public void OnPointerUp(PointerEvent e) => log.Add($"up {name}");
        public void OnPointerClick(PointerEvent e) => log.Add($"click {name}");
        public void OnPointerEnter(PointerEvent e) => log.Add($"enter {name}");
        public void OnPointerExit(PointerEvent e) => log.Add($"exit {name}");
        public void OnBeginDrag(PointerEvent e) => log.Add($"begin {name}");
        /// <summary>
        /// The movement is logged too, which lets a test check that each drag reports the distance
        /// since the previous frame.
        /// </summary>
        public void OnDrag(PointerEvent e) => log.Add($"drag {name} {e.Delta.X}");
        public void OnEndDrag(PointerEvent e) => log.Add($"end {name}");
        public void OnScroll(PointerEvent e) => log.Add($"scroll {name}");
    }

    /// <summary>
    /// Has neither drag nor hover nor release methods, so drags begun on the button must go on up
    /// to the list.
    /// </summary>
    sealed class ClickOnly(List<string> log) : IPointerClickHandler, IPointerDownHandler
    {
        public void OnPointerClick(PointerEvent e) => log.Add("click button");
        public void OnPointerDown(PointerEvent e) => log.Add("down button");
    }

    readonly List<string> log = new();
    readonly Node list, button, label, other;
    /// <summary>
    /// The router knows nothing of Node itself; it climbs and collects handlers through these two
    /// delegates.
    /// </summary>
    readonly PointerRouter<Node> router = new(n => n.Parent, (n, into) => into.AddRange(n.Handlers));

    public PointerRouterTests()
    {
        list = new Node("list");
        button = new Node("button", list);
        label = new Node("label", button);
        other = new Node("other");
        list.Handlers.Add(new Recorder("list", log));
        button.Handlers.Add(new ClickOnly(log));
        other.Handlers.Add(new Recorder("other", log));
    }

    bool held;

    /// <summary>
    /// Turns a held state into press and release edges by comparing it with the previous call, so
    /// the field may be updated only after Process has run.
    /// </summary>
    void Frame(Node? hit, float x, bool held, float wheel = 0)
    {
        router.Process(hit, new Vector2(x, 0), held && !this.held, !held && this.held, new Vector2(0, wheel));
        this.held = held;
    }

    [Fact]
    public void Press_and_release_on_a_child_reach_the_nearest_handlers_above_it()
    {
        Frame(label, 0, false);
        Frame(label, 0, true);
        // Moving by 3 stays under the drag threshold, so the release still counts as a click. The
        // list logs no down because the button, being nearer, has taken it.
        Frame(label, 3, true);
        Frame(label, 3, false);
        Assert.Equal(["enter list", "down button", "click button"], log);
    }

    [Fact]
    public void Passing_the_drag_threshold_cancels_the_click_and_drags_the_parent()
    {
        Frame(label, 0, true);
        // The 9 units from the press exceed the threshold, which begins the drag without yet
        // sending a drag event. The moves to 12 and 20 then report 3 and 8, and the release ends
        // the drag instead of clicking.
        Frame(label, 9, true);
        Frame(label, 12, true);
        Frame(label, 20, true, wheel: 1);
        Frame(label, 20, false);
        Assert.Equal(["enter list", "down button", "begin list", "drag list 3", "drag list 8", "scroll list", "end list"], log);
    }

    [Fact]
    public void Release_elsewhere_ends_the_press_without_a_click_and_moves_the_hover()
    {
        Frame(other, 0, true);
        // Hover follows the pointer to the label at once, while the press still belongs to other.
        // That node therefore gets the up, but no click, as the release happens over something
        // else.
        Frame(label, 2, true);
        Frame(label, 2, false);
        Assert.Equal(["enter other", "down other", "exit other", "enter list", "up other"], log);
    }

    [Fact]
    public void Nothing_hit_sends_nothing_but_exits()
    {
        Frame(label, 0, false);
        // Pressing and scrolling over nothing must reach no handler; leaving the list is the only
        // event.
        Frame(null, 0, true, wheel: 2);
        Frame(null, 0, false);
        Assert.Equal(["enter list", "exit list"], log);
    }

    [Fact]
    public void A_tap_within_one_frame_presses_and_clicks()
    {
        // Calls the router directly because Frame cannot express a press and a release in the same
        // frame.
        router.Process(label, Vector2.Zero, pressed: true, released: true, Vector2.Zero);
        Assert.Equal(["enter list", "down button", "click button"], log);
        Assert.Null(router.Pressed);
    }

    sealed class Focusable(string name, List<string> log) : IFocusHandler
    {
        public void OnFocus() => log.Add($"focus {name}");
        public void OnBlur() => log.Add($"blur {name}");
    }

    [Fact]
    public void A_press_moves_the_focus_and_a_press_on_nothing_drops_it()
    {
        button.Handlers.Add(new Focusable("button", log));
        Frame(label, 0, true);
        Frame(label, 0, false);
        // The other node has no focus handler, so pressing it blurs the button and leaves nothing
        // focused.
        Frame(other, 0, true);
        Frame(other, 0, false);
        Assert.Contains("focus button", log);
        Assert.Contains("blur button", log);
        Assert.Null(router.Focused);
    }
}
