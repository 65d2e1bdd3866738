using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Engine.Storage;

namespace Vintrel.Services.Host;

/// <summary>
/// The world clock: the system clock plus a development offset, answered as JSON truncated to the
/// minute. The offset is kept in memory; only a development build of the stand-in (an offset file
/// given) reads it from that file at start and stores it there, so daily rules can be tried by moving
/// the date across runs.
/// </summary>
public sealed class WorldClockService
{
    public const string NowPath = "/api/json/est/now";

    /// <summary>The offset file's name in the databases folder.</summary>
    public const string OffsetFileName = "world-clock-offset.json";

    /// <summary>Device setting that lets the stand-in read and keep the offset file: 1 for on.</summary>
    public const string DevelopmentSetting = "DevWorldClockOffset";

    private readonly Func<DateTimeOffset> systemClock;
    private readonly string? offsetFile;
    private readonly object gate = new();
    private TimeSpan offset;

    /// <param name="offsetFile">Where the development offset is read and kept; null keeps it in memory only.</param>
    public WorldClockService(Func<DateTimeOffset> systemClock, string? offsetFile)
    {
        this.systemClock = systemClock ?? throw new ArgumentNullException(nameof(systemClock));
        this.offsetFile = offsetFile;
        offset = offsetFile is null ? TimeSpan.Zero : ReadOffset(offsetFile);
    }

    /// <summary>Added to the system clock; stored crash-safely when set and an offset file is kept.</summary>
    public TimeSpan DevelopmentOffset
    {
        get
        {
            lock (gate) return offset;
        }
        set
        {
            lock (gate)
            {
                if (offsetFile is not null)
                    AtomicFile.WriteAllText(offsetFile, new JsonObject { ["offsetSeconds"] = (long)value.TotalSeconds }.ToJsonString());
                offset = TimeSpan.FromSeconds((long)value.TotalSeconds);
            }
        }
    }

    /// <summary>The device's own UTC clock, without the development offset.</summary>
    public DateTimeOffset SystemNow => systemClock().ToUniversalTime();

    /// <summary>The current UTC time, to the minute.</summary>
    public DateTimeOffset Now
    {
        get
        {
            var now = systemClock().ToUniversalTime() + DevelopmentOffset;
            return new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, now.Minute, 0, TimeSpan.Zero);
        }
    }

    public string NowJson()
    {
        var now = Now;
        return new JsonObject
        {
            ["currentDateTime"] = now.ToString("yyyy-MM-dd'T'HH:mm'Z'", CultureInfo.InvariantCulture),
            ["utcOffset"] = "00:00:00",
            ["isDayLightSavingsTime"] = false,
            ["dayOfTheWeek"] = now.DayOfWeek.ToString(),
            ["timeZoneName"] = "UTC",
            ["currentFileTime"] = now.ToFileTime(),
            ["ordinalDate"] = now.Year.ToString(CultureInfo.InvariantCulture) + "-" + now.DayOfYear.ToString(CultureInfo.InvariantCulture),
            ["serviceResponse"] = null,
        }.ToJsonString();
    }

    private static TimeSpan ReadOffset(string file)
    {
        try
        {
            if (!File.Exists(file)) return TimeSpan.Zero;
            var seconds = JsonNode.Parse(File.ReadAllText(file))?["offsetSeconds"]?.GetValue<long>() ?? 0;
            return TimeSpan.FromSeconds(seconds);
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return TimeSpan.Zero;
        }
    }
}
