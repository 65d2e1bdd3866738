/*
 * Builds two scrolling exhibits on top of UiKit.Scroller. BuildList gives a RecyclingScrollView
 * one template row and a callback that dresses a cell for a given row, so the list needs no object
 * per row in this code. BuildPages adds five coloured pages to a PagedScrollSnap and wires its
 * page changes, a swipe detector and two buttons to status texts.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>The 500-row recycling list and the five snapping pages.</summary>
internal static class ListAndPages
{
    public static void BuildList(Transform section)
    {
        var (list, content) = UiKit.Scroller<RecyclingScrollView>(section, "List View", new Rect(20, 60, 420, 400));
        list.CellHeight = 56;
        list.Spacing = 6;
        list.Padding = 6;

        var template = UiKit.Box(content, "Row", new Rect(0, 0, 420, 56), UiKit.Paper).SceneObject;
        var label = UiKit.Text(template.Transform, "", new Rect(16, 0, 388, 56), 24, UiKit.Ink, TextAlignment.MiddleLeft);
        label.SceneObject.RectTransform!.Stretch();
        // After stretching, the negative width makes the label 32 units narrower than its row, 16
        // on each side when centred.
        label.SceneObject.RectTransform!.SizeDelta = new(-32, 0);
        list.CellTemplate = template;
        // A recycled cell still carries its former row's look, so both colour and text are set on
        // each call. Row 0 is pale and reads "Row 1 of 500"; row 1 is bluish and reads "Row 2 of
        // 500".
        list.FillCell = (cell, row) =>
        {
            cell.GetComponent<Image>()!.Color = row % 2 == 0 ? UiKit.Paper : new Color(0.84f, 0.88f, 0.95f);
            cell.GetComponentInChildren<Label>()!.Content = $"Row <b>{row + 1}</b> of 500";
        };
        // Set last, once the template and the fill callback are in place; the "of 500" in the row
        // text must match it.
        list.RowCount = 500;
    }

    public static void BuildPages(Transform section)
    {
        var (snap, content) = UiKit.Scroller<PagedScrollSnap>(section, "Pages View", new Rect(20, 60, 420, 320));
        var swipe = snap.SceneObject.AddComponent<SwipeDetector>();
        Color[] colors = [new(0.85f, 0.35f, 0.35f), new(0.9f, 0.65f, 0.25f), new(0.35f, 0.7f, 0.4f), new(0.3f, 0.55f, 0.9f), new(0.6f, 0.4f, 0.85f)];
        for (int i = 0; i < colors.Length; i++)
        {
            var page = UiKit.Box(content, $"Page {i + 1}", new Rect(0, 0, 420, 320), colors[i]);
            // The page takes the pointer itself, so a drag can begin anywhere on its surface.
            page.CatchesPointer = true;
            UiKit.Text(page.Transform, $"<size=72><b>{i + 1}</b></size>\nswipe or drag", new Rect(0, 0, 420, 320), 28, Color.White)
                .SceneObject.RectTransform!.Stretch();
        }

        var status = UiKit.Text(section, "Page 1 / 5", new Rect(150, 392, 160, 56), 24, UiKit.Paper);
        var lastSwipe = UiKit.Text(section, "", new Rect(20, 440, 420, 32), 20, new Color(0.7f, 0.75f, 0.85f));
        // The event's page counts from 0, so page 4 shows as "Page 5 / 5". The 5 is written out
        // here and in the starting text, and must follow the number of colours.
        snap.PageChanged += page => status.Content = $"Page {page + 1} / 5";
        swipe.Swiped += direction => lastSwipe.Content = $"Last swipe: {direction}";
        UiKit.Button(section, "Previous", new Rect(20, 392, 120, 48), snap.PreviousPage);
        UiKit.Button(section, "Next", new Rect(320, 392, 120, 48), snap.NextPage);
    }
}
