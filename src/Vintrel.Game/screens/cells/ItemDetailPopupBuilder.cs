/*
 * Assembles the item-detail popup in code: a canvas, a dark window on it, the ItemDetail cell and
 * its five labels. PanelItemDetail goes on the window and receives the cell, and from then on it
 * decides when the window shows and what fills it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The item-detail popup of a scene, on a canvas above its screens: the cell, its name in its rarity's colour, kind, level, stock and description.</summary>
internal static class ItemDetailPopupBuilder
{
    public const string CANVAS_NAME = "Item Detail Canvas";
    public const int SORTING_ORDER = 70;
    public const float CELL_SIZE = 130f;

    public static PanelItemDetail Build()
    {
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        SceneObject window = ShellUi.Node("PanelItemDetail", root.Transform, Vector2.Zero, new Vector2(660f, 420f));
        MenuUi.Sliced(window, MenuUi.WINDOW_DARK, 1.4f);
        Transform t = window.Transform;
        var detail = ShellUi.Node("Detail", t, new Vector2(-220f, 100f), new Vector2(CELL_SIZE, CELL_SIZE)).AddComponent<ItemDetail>();
        // Labels hang from the window, not the cell, so their positions are window offsets. They
        // start empty because ItemDetail writes them on each fill.
        detail.textItemName = MenuUi.Text("Name", t, "", 38, new Vector2(80f, 140f), new Vector2(420f, 50f), TextAlignment.MiddleLeft);
        detail.textType = MenuUi.Text("Type", t, "", 28, new Vector2(80f, 95f), new Vector2(420f, 40f), TextAlignment.MiddleLeft);
        detail.textLevel = MenuUi.Text("Level", t, "", 28, new Vector2(80f, 55f), new Vector2(420f, 40f), TextAlignment.MiddleLeft);
        detail.textNumberOwned = MenuUi.Text("Owned", t, "", 28, new Vector2(0f, -30f), new Vector2(580f, 40f), TextAlignment.MiddleLeft);
        detail.textDescription = MenuUi.Text("Description", t, "", 28, new Vector2(0f, -120f), new Vector2(580f, 130f), TextAlignment.UpperLeft);
        detail.textDescription.Wrap = true;
        PanelItemDetail popup = window.AddComponent<PanelItemDetail>();
        // Without this link PanelItemDetail.SetData would skip the filling and open a window with
        // blank labels.
        popup.itemDetail = detail;
        // Activates the canvas only. PanelItemDetail switches the window itself, which could not
        // appear under an inactive canvas.
        root.SetActive(true);
        return popup;
    }
}
