namespace Vintrel.Engine.UI;

/// <summary>
/// A horizontal scroll of pages, each as wide as the viewport (the content's active children, laid
/// side by side). After a drag it glides to the nearest page, or to the next one in the direction
/// of a quick flick; <see cref="PageChanged"/> tells each new page.
/// </summary>
public sealed class PagedScrollSnap : ScrollRect
{
    int m_Page;
    bool m_Gliding;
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
    public int CurrentPage => m_Page;
    public int PageCount => Content == null ? 0 : Pages(Content).Count;
    public event Action<int>? PageChanged;

    public void GoToPage(int page, bool glide = true)
    {
        SetPage(page);
        if (glide) m_Gliding = true;
        else ScrollOffset = ScrollOffset with { X = m_Page * AxisX.ViewLength };
    }

    public void NextPage() => GoToPage(m_Page + 1);
    public void PreviousPage() => GoToPage(m_Page - 1);

    void SetPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page == m_Page) return;
        m_Page = page;
        PageChanged?.Invoke(page);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        m_Gliding = false;
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        float velocity = AxisX.Velocity;
        base.OnEndDrag(e);
        SetPage(PageSnapMath.SettlePage(AxisX.Position, velocity, AxisX.ViewLength, PageCount, m_Page, FlickSpeed));
        m_Gliding = true;
    }

    public override void OnScroll(PointerEvent e) => GoToPage(m_Page + (e.Scroll.Y < 0 ? 1 : -1));

    protected override void OnFrame()
    {
        if (Dragging || !m_Gliding)
        {
            base.OnFrame();
            return;
        }
        float target = m_Page * AxisX.ViewLength;
        float t = Math.Min(1, Engine.Time.UnscaledDeltaTime * SnapSpeed);
        float next = AxisX.Position + (target - AxisX.Position) * t;
        if (Math.Abs(target - next) < 0.5f)
        {
            next = target;
            m_Gliding = false;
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
        }
        base.AfterLayout();
    }
}
