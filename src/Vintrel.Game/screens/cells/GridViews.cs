using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>Builder code of the item grids: a masked recycling view of rows, and a row of cells spread across it.</summary>
internal static class GridViews
{
    /// <summary>A view of rows that keeps only the rows in view; the caller gives it its row template.</summary>
    public static RecyclingScrollView Recycling(Transform parent, Vector2 position, Vector2 size, float cellHeight, float spacing)
    {
        var view = ShellUi.Node("Grid", parent, position, size);
        view.AddComponent<Mask>();
        ShellUi.Box(view, new Color(0f, 0f, 0f, 0.2f));
        var content = ShellUi.Node("Content", view.Transform, Vector2.Zero, size, new Vector2(0.5f, 1f));
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.AddComponent<RecyclingScrollView>();
        scroll.Content = content.RectTransform;
        scroll.CellHeight = cellHeight;
        scroll.Spacing = spacing;
        scroll.Padding = spacing;
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        return scroll;
    }

    /// <summary>A hidden row of <paramref name="perRow"/> square cells centred across <paramref name="width"/>; each cell's object goes to <paramref name="addCell"/>.</summary>
    public static SceneObject Row(Transform parent, float width, int perRow, float cell, float spacing, Action<int, SceneObject> addCell)
    {
        var row = ShellUi.Node("Row", parent, Vector2.Zero, new Vector2(width, cell));
        for (var i = 0; i < perRow; i++)
        {
            var x = (i - (perRow - 1) / 2f) * (cell + spacing);
            var obj = ShellUi.Node("Cell" + i, row.Transform, new Vector2(x, 0f), new Vector2(cell, cell));
            ShellUi.Box(obj, new Color(0f, 0f, 0f, 0.01f));
            addCell(i, obj);
        }
        row.SetActive(false);
        return row;
    }
}
