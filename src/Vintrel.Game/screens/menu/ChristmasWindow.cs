namespace Vintrel.Game.Screens;

/// <summary>
/// The winter packs' dates: from 17 December of the year the program started in (UTC) to 20 January
/// of the next year; in early January of a later year the window of that year has not begun.
/// </summary>
internal static class ChristmasWindow
{
    public static DateTime Start(int startYear) => new(startYear, 12, 17, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime End(int startYear) => new(startYear + 1, 1, 20, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Open from the start's first moment; closed before it and from the end's midnight on.</summary>
    public static bool IsOpen(DateTime utcNow, int startYear) => utcNow >= Start(startYear) && utcNow < End(startYear);

    /// <summary>The event reward button shows from 19 to 25 December.</summary>
    public static bool IsRewardWeek(DateTime utcNow) => utcNow.Month == 12 && utcNow.Day >= 19 && utcNow.Day <= 25;
}
