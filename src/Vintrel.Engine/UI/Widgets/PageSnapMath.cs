namespace Vintrel.Engine.UI;

/// <summary>Where a paged scroll settles after the pointer lets go.</summary>
public static class PageSnapMath
{
    /// <summary>
    /// A quick flick (speed at least <paramref name="flickSpeed"/> units a second) moves one page in
    /// its direction from <paramref name="currentPage"/>; otherwise the nearest page wins.
    /// </summary>
    public static int SettlePage(float position, float velocity, float pageLength, int pageCount, int currentPage,
        float flickSpeed)
    {
        if (pageCount <= 0 || pageLength <= 0) return 0;
        int page = Math.Abs(velocity) >= flickSpeed
            ? currentPage + Math.Sign(velocity)
            : (int)MathF.Round(position / pageLength);
        return Math.Clamp(page, 0, pageCount - 1);
    }
}
