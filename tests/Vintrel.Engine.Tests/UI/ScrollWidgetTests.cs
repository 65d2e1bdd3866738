using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class ScrollWidgetTests
{
    static readonly Vector2 Centre = new(960, 540);

    static (T Scroll, RectTransform Content) Scroller<T>(UiFixture ui, Vector2 size) where T : ScrollRect, new()
    {
        var view = UiFixture.Box("view", ui.Root, Vector2.Zero, size);
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<T>();
        var content = SceneObject.CreateUi("content", view.Transform).RectTransform!;
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.SizeDelta = new(0, 100);
        scroll.Content = content;
        return (scroll, content);
    }

    static void Drag(UiFixture ui, Vector2 from, Vector2 to, int frames = 6)
    {
        ui.Host.PointerDown(from);
        ui.Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            ui.Host.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            ui.Host.Step();
        }
        ui.Host.PointerUp(to);
        ui.Host.Step();
    }

    [Fact]
    public void A_recycling_list_of_500_rows_reuses_a_few_cells_wherever_it_scrolls()
    {
        using var ui = new UiFixture();
        var (list, content) = Scroller<RecyclingScrollView>(ui, new(400, 600));
        var template = SceneObject.CreateUi("row", content);
        template.AddComponent<Image>();
        list.CellTemplate = template;
        list.CellHeight = 80;
        list.Spacing = 20;
        list.RowCount = 500;
        var filled = new Dictionary<SceneObject, int>();
        list.FillCell = (cell, row) => filled[cell] = row;
        ui.Host.Step();
        Assert.Equal(500 * 80 + 499 * 20, content.Size.Y);

        var random = new System.Random(3);
        foreach (float n in Enumerable.Range(0, 60).Select(_ => (float)random.NextDouble()).Append(1).Append(0))
        {
            list.NormalizedPosition = new(0, n);
            ui.Host.Step();
            Assert.Equal((1 - n) * (content.Size.Y - 600), list.ScrollOffset.Y, 1);
            var shown = list.ShownCells;
            int first = (int)(list.ScrollOffset.Y / 100), last = Math.Min(499, (int)((list.ScrollOffset.Y + 600) / 100));
            Assert.Equal(Enumerable.Range(first, last - first + 1), shown.Keys.Order());
            foreach (var (row, cell) in shown)
            {
                Assert.True(cell.ActiveSelf);
                Assert.Equal(row, filled[cell]);
                var rect = UiSystem.ScreenRectOf(cell.RectTransform!);
                Assert.Equal(540 - 300 + row * 100 - list.ScrollOffset.Y, rect.Y, 2);
            }
            Assert.InRange(list.CellObjectCount, 1, 8);
            Assert.Equal(list.CellObjectCount, content.ChildCount - 1);
        }
        list.ScrollToTop();
        ui.Host.Step();
        Assert.Equal(0, list.ShownCells.Keys.Min());

        int created = list.CellObjectCount;
        list.RowCount = 3;
        ui.Host.Step();
        Assert.Equal([0, 1, 2], list.ShownCells.Keys.Order());
        Assert.Equal(created, list.CellObjectCount);
        Assert.Equal(3, content.Children.Count(c => c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Dragging_moves_the_content_coasts_and_springs_back_past_the_ends()
    {
        using var ui = new UiFixture();
        var (scroll, content) = Scroller<ScrollRect>(ui, new(400, 400));
        content.SizeDelta = new(0, 2000);
        scroll.Horizontal = false;
        ui.Host.Step();
        Drag(ui, Centre, Centre - new Vector2(0, 300));
        Assert.InRange(scroll.ScrollOffset.Y, 299, 360);
        float released = scroll.ScrollOffset.Y;
        ui.Host.StepFrames(10);
        Assert.True(scroll.ScrollOffset.Y > released, "inertia carries the content on");

        scroll.NormalizedPosition = new(0, 1);
        Assert.Equal(0, scroll.ScrollOffset.Y);
        Drag(ui, Centre, Centre + new Vector2(0, 300));
        Assert.True(scroll.ScrollOffset.Y < 0 && scroll.ScrollOffset.Y > -300, "the top stretches less than the pointer moved");
        ui.Host.StepSeconds(1);
        Assert.Equal(0, scroll.ScrollOffset.Y, 1);

        ui.Host.Input.FeedWheel(-2);
        ui.Host.PointerMove(Centre);
        ui.Host.Step();
        Assert.Equal(2 * scroll.WheelSensitivity, scroll.ScrollOffset.Y, 1);
        Assert.Equal(0, scroll.ScrollOffset.X);
    }

    [Fact]
    public void Pages_snap_to_the_nearest_or_follow_a_flick_and_report_each_change()
    {
        using var ui = new UiFixture();
        var (snap, content) = Scroller<PagedScrollSnap>(ui, new(500, 300));
        for (int i = 0; i < 5; i++) SceneObject.CreateUi($"page{i}", content).AddComponent<Image>();
        var pages = new List<int>();
        snap.PageChanged += pages.Add;
        ui.Host.Step();
        Assert.Equal(new Vector2(2500, 300), content.Size);

        Drag(ui, Centre, Centre - new Vector2(100, 0), frames: 30);
        ui.Host.StepSeconds(1);
        Assert.Equal(0, snap.CurrentPage);
        Drag(ui, Centre, Centre - new Vector2(120, 0), frames: 2);
        ui.Host.StepSeconds(1);
        Assert.Equal(1, snap.CurrentPage);
        Assert.Equal(500, snap.ScrollOffset.X, 1);
        snap.GoToPage(4);
        snap.NextPage();
        snap.PreviousPage();
        ui.Host.StepSeconds(1);
        Assert.Equal([1, 4, 3], pages);
        Assert.Equal(1500, snap.ScrollOffset.X, 1);
    }

    [Fact]
    public void A_page_jumped_to_before_the_first_frame_is_the_page_shown()
    {
        using var ui = new UiFixture();
        var (snap, content) = Scroller<PagedScrollSnap>(ui, new(500, 300));
        for (int i = 0; i < 5; i++) SceneObject.CreateUi($"page{i}", content).AddComponent<Image>();

        snap.GoToPage(2, glide: false);
        ui.Host.StepSeconds(1);

        Assert.Equal(2, snap.CurrentPage);
        Assert.Equal(1000, snap.ScrollOffset.X, 1);
    }
}
