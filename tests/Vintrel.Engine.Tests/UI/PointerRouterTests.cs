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
        public void OnDrag(PointerEvent e) => log.Add($"drag {name} {e.Delta.X}");
        public void OnEndDrag(PointerEvent e) => log.Add($"end {name}");
        public void OnScroll(PointerEvent e) => log.Add($"scroll {name}");
    }

    sealed class ClickOnly(List<string> log) : IPointerClickHandler, IPointerDownHandler
    {
        public void OnPointerClick(PointerEvent e) => log.Add("click button");
        public void OnPointerDown(PointerEvent e) => log.Add("down button");
    }

    readonly List<string> m_Log = new();
    readonly Node m_List, m_Button, m_Label, m_Other;
    readonly PointerRouter<Node> m_Router = new(n => n.Parent, (n, into) => into.AddRange(n.Handlers));

    public PointerRouterTests()
    {
        m_List = new Node("list");
        m_Button = new Node("button", m_List);
        m_Label = new Node("label", m_Button);
        m_Other = new Node("other");
        m_List.Handlers.Add(new Recorder("list", m_Log));
        m_Button.Handlers.Add(new ClickOnly(m_Log));
        m_Other.Handlers.Add(new Recorder("other", m_Log));
    }

    bool m_Held;

    void Frame(Node? hit, float x, bool held, float wheel = 0)
    {
        m_Router.Process(hit, new Vector2(x, 0), held && !m_Held, !held && m_Held, new Vector2(0, wheel));
        m_Held = held;
    }

    [Fact]
    public void Press_and_release_on_a_child_reach_the_nearest_handlers_above_it()
    {
        Frame(m_Label, 0, false);
        Frame(m_Label, 0, true);
        Frame(m_Label, 3, true);
        Frame(m_Label, 3, false);
        Assert.Equal(["enter list", "down button", "click button"], m_Log);
    }

    [Fact]
    public void Passing_the_drag_threshold_cancels_the_click_and_drags_the_parent()
    {
        Frame(m_Label, 0, true);
        Frame(m_Label, 9, true);
        Frame(m_Label, 12, true);
        Frame(m_Label, 20, true, wheel: 1);
        Frame(m_Label, 20, false);
        Assert.Equal(["enter list", "down button", "begin list", "drag list 3", "drag list 8", "scroll list", "end list"], m_Log);
    }

    [Fact]
    public void Release_elsewhere_ends_the_press_without_a_click_and_moves_the_hover()
    {
        Frame(m_Other, 0, true);
        Frame(m_Label, 2, true);
        Frame(m_Label, 2, false);
        Assert.Equal(["enter other", "down other", "exit other", "enter list", "up other"], m_Log);
    }

    [Fact]
    public void Nothing_hit_sends_nothing_but_exits()
    {
        Frame(m_Label, 0, false);
        Frame(null, 0, true, wheel: 2);
        Frame(null, 0, false);
        Assert.Equal(["enter list", "exit list"], m_Log);
    }

    [Fact]
    public void A_tap_within_one_frame_presses_and_clicks()
    {
        m_Router.Process(m_Label, Vector2.Zero, pressed: true, released: true, Vector2.Zero);
        Assert.Equal(["enter list", "down button", "click button"], m_Log);
        Assert.Null(m_Router.Pressed);
    }

    sealed class Focusable(string name, List<string> log) : IFocusHandler
    {
        public void OnFocus() => log.Add($"focus {name}");
        public void OnBlur() => log.Add($"blur {name}");
    }

    [Fact]
    public void A_press_moves_the_focus_and_a_press_on_nothing_drops_it()
    {
        m_Button.Handlers.Add(new Focusable("button", m_Log));
        Frame(m_Label, 0, true);
        Frame(m_Label, 0, false);
        Frame(m_Other, 0, true);
        Frame(m_Other, 0, false);
        Assert.Contains("focus button", m_Log);
        Assert.Contains("blur button", m_Log);
        Assert.Null(m_Router.Focused);
    }
}
