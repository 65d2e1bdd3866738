using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// The order the screen commands of a frame are drawn in: ascending order, ties in the order added. A command drawn
/// in a colour of no opacity paints nothing (a panel kept at zero opacity while closed, a faded label) and is left
/// out; clip pushes and pops always stay.
/// </summary>
internal sealed class ScreenOrder
{
    private readonly List<int> indices = [];
    private DrawList? sorting;
    private Comparison<int>? byOrder;

    /// <summary>Indices into the list last given to <see cref="Build"/>.</summary>
    public IReadOnlyList<int> Indices => indices;

    public void Build(DrawList list)
    {
        indices.Clear();
        for (var i = 0; i < list.Count; i++)
            if (!PaintsNothing(list[i])) indices.Add(i);
        sorting = list;
        indices.Sort(byOrder ??= CompareCommands);
        sorting = null;
    }

    private static bool PaintsNothing(in DrawCommand c) => c.Color.A <= 0f && c.Kind is not (DrawKind.PushScissor or DrawKind.PopScissor);

    private int CompareCommands(int a, int b)
    {
        var byOrder = sorting![a].Order.CompareTo(sorting[b].Order);
        return byOrder != 0 ? byOrder : a.CompareTo(b);
    }
}
