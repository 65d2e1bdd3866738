using System.Globalization;

namespace Vintrel.Game.User;

/// <summary>Version texts of whole numbers separated by ".", compared part by part as numbers.</summary>
internal static class AppVersion
{
    public const char DOT = '.';

    /// <summary>
    /// True when <paramref name="server"/> is newer: the first differing part of those both have decides;
    /// equal shared parts are not newer, and a part that is not a whole number is not newer either.
    /// </summary>
    public static bool IsNewer(string local, string server)
    {
        string[] mine = (local ?? "").Split(DOT);
        string[] theirs = (server ?? "").Split(DOT);
        for (int i = 0; i < Math.Min(mine.Length, theirs.Length); i++)
        {
            if (!Part(mine[i], out long a) || !Part(theirs[i], out long b)) return false;
            if (a != b) return b > a;
        }
        return false;
    }

    private static bool Part(string text, out long value) =>
        long.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
