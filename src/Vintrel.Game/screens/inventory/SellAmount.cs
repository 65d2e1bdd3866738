using System.Globalization;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The sell dialog's amount: always from 1 to the count owned, whatever is typed.</summary>
internal static class SellAmount
{
    public static int Bound(long amount, int owned) => (int)Math.Clamp(amount, 1, Math.Max(1, owned));

    /// <summary>
    /// The amount a typed text asks for: a whole number within the bounds; a number too large for an
    /// integer reads as the count owned; anything else that is not a whole number ("-", blank, "2.5", "abc") as 1.
    /// </summary>
    public static int Read(string? text, int owned)
    {
        var trimmed = text?.Trim() ?? "";
        if (long.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return Bound(value, owned);
        bool tooLarge = trimmed.Length > 0 && trimmed.TrimStart('+').All(char.IsAsciiDigit) && trimmed.TrimStart('+').Length > 0;
        return tooLarge ? Bound(owned, owned) : 1;
    }
}
