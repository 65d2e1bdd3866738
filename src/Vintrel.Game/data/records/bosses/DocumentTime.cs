using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>The one date-time text of online documents: a UTC time in the invariant general form, read back the same by every client and the service.</summary>
internal static class DocumentTime
{
    public static string Text(DateTime utc) => DateTime.SpecifyKind(utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : utc, DateTimeKind.Utc)
        .ToString("G", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime utc)
    {
        bool read = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);
        if (read) utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        return read;
    }
}
