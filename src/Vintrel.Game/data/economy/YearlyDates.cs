using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>
/// Month|day cells of yearly windows. 29 February is refused in every year, so a table never loads
/// in one year and fails in the next. A window whose last day comes before its first in the year
/// spans the year end: it is the one that holds the moment, or the next one.
/// </summary>
internal static class YearlyDates
{
    /// <summary>(month, day) of a "month|day" cell; a day that no year has, or 29 February, is a format error.</summary>
    public static (int month, int day) ParseMonthDay(string cell)
    {
        string[] fields = cell.Split('|');
        if (fields.Length != 2)
        {
            throw new FormatException($"\"{cell}\" is not month|day.");
        }
        int month = int.Parse(fields[0].Trim(), NumberStyles.None, CultureInfo.InvariantCulture);
        int day = int.Parse(fields[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture);
        if (month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(2001, month))
        {
            throw new FormatException(month == 2 && day == 29
                ? "29 February does not exist in every year; use 28 February or 1 March."
                : $"{month}|{day} is not a day of the year.");
        }
        return (month, day);
    }

    /// <summary>Midnight UTC of that day in a year (years before 1 read as 1).</summary>
    public static DateTime At((int month, int day) monthDay, int year) =>
        new(Math.Max(1, year), monthDay.month, monthDay.day, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The window's first and last day around a moment: both in its year when the window lies within
    /// a year; across the year end, the window that holds the moment or, when it has passed, the next.
    /// </summary>
    public static (DateTime open, DateTime close) Window((int month, int day) open, (int month, int day) close, DateTime utcNow)
    {
        int year = utcNow.Year;
        if (close.CompareTo(open) >= 0)
        {
            return (At(open, year), At(close, year));
        }
        return utcNow < At(close, year).AddDays(1) && year > 1
            ? (At(open, year - 1), At(close, year))
            : (At(open, year), At(close, year + 1));
    }
}
