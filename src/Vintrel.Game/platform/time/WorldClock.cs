using System.Globalization;
using System.Text.Json;

namespace Vintrel.Game.Platform;

/// <summary>The world-clock service's reply; only <see cref="currentDateTime"/> is used.</summary>
internal sealed class WorldClock
{
    public string currentDateTime = "";
    public string utcOffset = "";
    public string dayOfTheWeek = "";
    public string timeZoneName = "";
    public long currentFileTime;
    public string ordinalDate = "";
    public string serviceResponse = "";

    /// <summary>The reply's current time with its offset honoured; false for a reply that is not JSON or holds no readable time.</summary>
    public static bool TryReadTime(string json, out DateTimeOffset time)
    {
        time = default;
        string? text;
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(nameof(currentDateTime), out var value)
                || value.ValueKind != JsonValueKind.String)
            {
                return false;
            }
            text = value.GetString();
        }
        catch (JsonException)
        {
            return false;
        }
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out time);
    }
}
