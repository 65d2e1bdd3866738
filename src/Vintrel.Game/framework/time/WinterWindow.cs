namespace Vintrel.Game.Framework;

/// <summary>
/// The winter event runs from 17 December to 20 January (midnight UTC). For a given moment the
/// window is the one that holds it or, between two windows, the next one, so a moment in early
/// January belongs to the window that started the December before.
/// </summary>
internal static class WinterWindow
{
    public static DateTime Start(DateTime utcNow) => new(StartYear(utcNow), 12, 17, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime End(DateTime utcNow) => new(StartYear(utcNow) + 1, 1, 20, 0, 0, 0, DateTimeKind.Utc);

    private static int StartYear(DateTime utcNow)
    {
        var endOfThisYearsJanuaryWindow = new DateTime(utcNow.Year, 1, 20, 0, 0, 0, DateTimeKind.Utc);
        return utcNow < endOfThisYearsJanuaryWindow && utcNow.Year > 1 ? utcNow.Year - 1 : utcNow.Year;
    }
}
