using System.Globalization;

namespace Vintrel.Game.Screens.Clans;

/// <summary>What a donation field's text makes of the amount: whole numbers only, never below 0 nor above the most the player holds.</summary>
internal static class DonationAmount
{
    /// <summary>
    /// The amount after the text: a whole number held between 0 and <paramref name="max"/> (one typed
    /// below the slider's minimum stays as typed); any other text leaves <paramref name="current"/>.
    /// </summary>
    public static int Read(string text, int current, int max)
    {
        var digits = text.Trim();
        bool negative = digits.StartsWith('-');
        if (negative) digits = digits[1..];
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit)) return current;
        if (negative) return 0;
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int amount) ? Math.Min(amount, max) : max;
    }
}
