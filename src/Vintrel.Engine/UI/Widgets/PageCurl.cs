namespace Vintrel.Engine.UI;

/// <summary>
/// The page-turn effect of a book whose spine runs down the middle of this rectangle: a turn
/// forwards lifts the right page over to the left, backwards the left page over to the right.
/// While turning it draws the moving sheet (its front, its shaded back and the fold's shadow) over
/// the pages; the start callback runs as the turn begins and the complete callback when it lands,
/// so the pages underneath can be refilled.
/// </summary>
public sealed class PageCurl : Graphic
{
    Action? complete;
    bool forward;

    public PageCurl() => CatchesPointer = false;

    public float Duration { get; set; } = 0.7f;
    public Color FrontColor { get; set; } = new(0.98f, 0.95f, 0.86f);
    public Color BackColor { get; set; } = new(0.86f, 0.82f, 0.72f);
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.25f);
    public int Strips { get; set; } = 32;
    public bool IsTurning { get; private set; }
    /// <summary>0 as a turn starts, 1 as it lands.</summary>
    public float Progress { get; private set; }

    public bool TurnForward(Action? onStart = null, Action? onComplete = null) => Turn(true, onStart, onComplete);
    public bool TurnBackward(Action? onStart = null, Action? onComplete = null) => Turn(false, onStart, onComplete);

    /// <summary>Starts a turn unless one is running (then false and nothing is called).</summary>
    bool Turn(bool forward, Action? onStart, Action? onComplete)
    {
        if (IsTurning) return false;
        IsTurning = true;
        Progress = 0;
        this.forward = forward;
        complete = onComplete;
        onStart?.Invoke();
        return true;
    }

    protected override void OnFrame()
    {
        if (!IsTurning) return;
        Progress = Duration <= 0 ? 1 : Math.Min(1, Progress + Engine.Time.UnscaledDeltaTime / Duration);
        if (Progress < 1) return;
        IsTurning = false;
        var complete = this.complete;
        this.complete = null;
        complete?.Invoke();
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (!IsTurning) return;
        float spine = screen.Center.X;
        float width = screen.Width / 2;
        int strips = Math.Max(1, Strips);
        float stripHeight = screen.Height / strips;
        float sign = forward ? 1 : -1;
        var tint = StateTint.WithAlpha(Color.A);
        for (int i = 0; i < strips; i++)
        {
            float y = screen.Y + i * stripHeight;
            var (flatEnd, backStart, backEnd) = PageCurlGeometry.Strip(width, Progress, (i + 0.5f) / strips);
            painter.Fill(Span(spine, 0, flatEnd, sign, y, stripHeight), FrontColor * tint);
            painter.Fill(Span(spine, backStart, backEnd, sign, y, stripHeight), BackColor * tint);
            float shadow = Math.Min(width * 0.06f, backEnd - backStart);
            painter.Fill(Span(spine, backEnd - shadow, backEnd, sign, y, stripHeight), ShadowColor * tint);
        }
    }

    // A stretch between two distances from the spine, on the turning side (mirrored for a backward turn).
    static Rect Span(float spine, float from, float to, float sign, float y, float height)
    {
        float a = spine + sign * from, b = spine + sign * to;
        return new Rect(Math.Min(a, b), y, Math.Abs(b - a), height + 0.5f);
    }
}
