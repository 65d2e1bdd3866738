namespace Vintrel.Engine.UI;

/// <summary>
/// A horizontal scroll of pages, each as wide as the viewport (the content's active children, laid
/// side by side). After a drag it glides to the nearest page, or to the next one in the direction
/// of a quick flick; <see cref="PageChanged"/> tells each new page.
/// </summary>
public sealed class PagedScrollSnap : ScrollRect
{
    int page;
    bool gliding;
    readonly List<RectTransform> pages = new();

    /// <summary>The content's laid-out children, in a list reused by every call.</summary>
    List<RectTransform> Pages(RectTransform content)
    {
        pages.Clear();
        UiLayout.LaidOutChildren(content, pages);
        return pages;
    }

    public PagedScrollSnap()
    {
        Horizontal = true;
        Vertical = false;
    }

    /// <summary>Canvas units a second that count as a flick.</summary>
    public float FlickSpeed { get; set; } = 800;
    /// <summary>How quickly the glide closes in on its page (per second).</summary>
    public float SnapSpeed { get; set; } = 12;
    public int CurrentPage => page;
    public int PageCount => Content == null ? 0 : Pages(Content).Count;
    public event Action<int>? PageChanged;

    public void GoToPage(int page, bool glide = true)
    {
        SetPage(page);
        if (glide) gliding = true;
        else ScrollOffset = ScrollOffset with { X = this.page * AxisX.ViewLength };
    }

    public void NextPage() => GoToPage(page + 1);
    public void PreviousPage() => GoToPage(page - 1);

    void SetPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page == this.page) return;
        this.page = page;
        PageChanged?.Invoke(page);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        gliding = false;
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        float velocity = AxisX.Velocity;
        base.OnEndDrag(e);
        SetPage(PageSnapMath.SettlePage(AxisX.Position, velocity, AxisX.ViewLength, PageCount, page, FlickSpeed));
        gliding = true;
    }

    public override void OnScroll(PointerEvent e) => GoToPage(page + (e.Scroll.Y < 0 ? 1 : -1));

    protected override void OnFrame()
    {
        if (Dragging || !gliding)
        {
            base.OnFrame();
            return;
        }
        float target = page * AxisX.ViewLength;
        float t = Math.Min(1, Engine.Time.UnscaledDeltaTime * SnapSpeed);
        float next = AxisX.Position + (target - AxisX.Position) * t;
        if (Math.Abs(target - next) < 0.5f)
        {
            next = target;
            gliding = false;
        }
        AxisX.Position = next;
        AxisX.Velocity = 0;
        Apply();
    }

    public override void AfterLayout()
    {
        if (Content != null)
        {
            var view = (Viewport ?? RectTransform)!.Size;
            var pages = Pages(Content);
            Content.SetSize(new(view.X * pages.Count, view.Y));
            for (int i = 0; i < pages.Count; i++) UiLayout.Place(pages[i], i * view.X, 0, view.X, view.Y);
            // At rest the content sits on its page, also when the page was chosen before the first layout.
            if (!Dragging && !gliding) AxisX.Position = page * view.X;
        }
        base.AfterLayout();
    }
}
