namespace Vintrel.Engine.UI;

/// <summary>
/// The shape of a page turning over the spine, one horizontal strip at a time. Distances run from
/// the spine outwards over a page of <c>width</c>. At progress t the fold has moved from the outer
/// edge towards the spine, leaning while the page is in the air; the part beyond the fold lies
/// mirrored over it, showing the page's back, and ends over the facing page when t is 1.
/// </summary>
public static class PageCurlGeometry
{
    /// <summary>The fold's distance from the spine at height <paramref name="y01"/> (0 top, 1 bottom).</summary>
    public static float FoldAt(float width, float progress, float y01)
    {
        progress = Math.Clamp(progress, 0, 1);
        float lean = width * 0.18f * MathF.Sin(progress * MathF.PI);
        return Math.Clamp(width * (1 - progress) + lean * (1 - 2 * y01), 0, width);
    }

    /// <summary>
    /// The flat front of a strip, from the spine to the fold, and its turned back, from the mirror
    /// of the outer edge to the fold (negative distances lie over the facing page).
    /// </summary>
    public static (float FlatEnd, float BackStart, float BackEnd) Strip(float width, float progress, float y01)
    {
        float fold = FoldAt(width, progress, y01);
        return (fold, Math.Max(-width, 2 * fold - width), fold);
    }
}
