/*
 * Builds two gallery exhibits. BuildBook lays out two text pages and a PageCurl over them, and
 * keeps the current spread in a local that the turn callbacks change. BuildLine puts a grid of
 * circles on a pad and gives each a ChainNode, which passes pointer events to the pad's single
 * NodeChain. The chain records the nodes in the order they are reached, feeds their centres to the
 * UiLine, and empties both once the pointer is let go.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>The book whose page curls both ways, and the pad that draws a line through the nodes swept while held.</summary>
internal static class BookAndLine
{
    public static void BuildBook(Transform section)
    {
        var book = UiKit.Box(section, "Book", new Rect(20, 60, 420, 300), new Color(0.45f, 0.3f, 0.2f));
        var left = UiKit.Box(book.Transform, "Left Page", new Rect(8, 8, 200, 284), new Color(0.98f, 0.95f, 0.86f));
        var right = UiKit.Box(book.Transform, "Right Page", new Rect(212, 8, 200, 284), new Color(0.98f, 0.95f, 0.86f));
        var leftText = UiKit.Text(left.Transform, "", new Rect(10, 10, 180, 264), 26, UiKit.Ink);
        var rightText = UiKit.Text(right.Transform, "", new Rect(10, 10, 180, 264), 26, UiKit.Ink);
        var curl = UiKit.Node(book.Transform, "Curl", new Rect(8, 8, 404, 284)).AddComponent<PageCurl>();

        // The page uncovered by the turn is refilled as it starts, the page it lands on as it completes.
        int spread = 0;
        // Both fillers read the shared spread, so it must change before they run: spread 0 gives
        // pages 1 and 2, spread 1 gives 3 and 4.
        void FillLeft() => leftText.Content = $"Page <b>{spread * 2 + 1}</b>\n\n<i>Thư viện</i>";
        void FillRight() => rightText.Content = $"Page <b>{spread * 2 + 2}</b>\n\n<color=#8A3A2A>Vũ khí</color>";
        FillLeft();
        FillRight();
        UiKit.Button(section, "Turn back", new Rect(20, 380, 200, 56), () =>
        {
            // The guard stops at the first spread, since a negative one would give page numbers
            // below 1.
            if (spread > 0) curl.TurnBackward(() => { spread--; FillLeft(); }, FillRight);
        });
        // From spread 0, the right page becomes 4 as the turn starts, while the left keeps showing
        // 1 until the turn completes and makes it 3.
        UiKit.Button(section, "Turn forward", new Rect(240, 380, 200, 56), () => curl.TurnForward(() => { spread++; FillRight(); }, FillLeft));
    }

    public static void BuildLine(Transform section)
    {
        var pad = UiKit.Box(section, "Pad", new Rect(20, 60, 420, 416), new Color(0.12f, 0.13f, 0.17f));
        var line = UiKit.Node(pad.Transform, "Line", new Rect(0, 0, 420, 416)).AddComponent<UiLine>();
        line.SceneObject.RectTransform!.Stretch();
        line.Thickness = 10;
        line.Color = new Color(1f, 0.8f, 0.3f);
        var chain = pad.SceneObject.AddComponent<NodeChain>();
        chain.Line = line;
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                // The last node, row 2 and column 2, starts at (310, 300) and ends at (370, 360),
                // inside the 420 by 416 pad.
                var node = UiKit.Box(pad.Transform, $"Node {row}{column}", new Rect(50 + column * 130, 50 + row * 125, 60, 60),
                    new Color(0.4f, 0.6f, 0.95f), "fx_circle");
                node.SceneObject.AddComponent<ChainNode>().Chain = chain;
            }
    }
}

/// <summary>While the pointer is held, every node it enters adds its centre to the line; letting go clears it.</summary>
internal sealed class NodeChain : Component
{
    readonly List<ChainNode> nodes = new();

    public UiLine? Line { get; set; }

    public void Enter(ChainNode node)
    {
        // Ignores a pointer that only hovers, and a node already in the chain, so each node gives
        // at most one point until the chain is cleared.
        if (!Engine.Input.PointerHeld || Line == null || nodes.Contains(node)) return;
        nodes.Add(node);
        node.GetComponent<Image>()!.Color = new Color(1f, 0.8f, 0.3f);
        // The line takes this point in screen coordinates, so the node's canvas position from
        // BuildLine would not do.
        var rect = UiSystem.ScreenRectOf(node.RectTransform!);
        Line.AddScreenPoint(rect.Center);
    }

    /// <summary>
    /// Release is polled here rather than taken from a node's event, so letting go between nodes or
    /// off the pad also clears the chain.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Engine.Input.PointerHeld && nodes.Count > 0) Clear();
    }

    void Clear()
    {
        // Restores the blue that BuildLine gives the nodes; change the two together.
        foreach (var node in nodes) node.GetComponent<Image>()!.Color = new Color(0.4f, 0.6f, 0.95f);
        nodes.Clear();
        Line?.Points.Clear();
    }
}

/// <summary>
/// Forwards both events because a pointer already resting on a node entered it before the press,
/// when Enter ignored it; the press then adds that node as the first.
/// </summary>
internal sealed class ChainNode : Component, IPointerEnterHandler, IPointerDownHandler
{
    public NodeChain? Chain { get; set; }
    public void OnPointerEnter(PointerEvent e) => Chain?.Enter(this);
    public void OnPointerDown(PointerEvent e) => Chain?.Enter(this);
}
