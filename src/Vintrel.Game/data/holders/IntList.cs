/*
 * Turns cell text such as "3| -1" into the array [3, -1].
 */
using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Integers separated by "|" in one cell.</summary>
internal static class IntList
{
    /// <summary>
    /// Empty text throws FormatException, because Split still yields one blank piece.
    /// </summary>
    public static int[] Parse(string text) =>
        text.Split('|').Select(part => int.Parse(part.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)).ToArray();
}
