using Vintrel.Engine.Logging;

namespace Vintrel.Services.StandIns;

/// <summary>An analytics tracker: screen views and events (category, action, label, value).</summary>
public interface IAnalyticsTracker
{
    void LogScreen(string name);
    void LogEvent(string category, string action, string label, long value);
}

/// <summary>One event as sent.</summary>
public sealed record AnalyticsRecord(string Category, string Action, string Label, long Value);

/// <summary>Local stand-in: writes each report to the log and keeps it in memory.</summary>
public sealed class LocalAnalyticsTracker(Log log) : IAnalyticsTracker
{
    private readonly List<string> screens = new();
    private readonly List<AnalyticsRecord> events = new();

    public IReadOnlyList<string> Screens => screens;
    public IReadOnlyList<AnalyticsRecord> Events => events;

    public void LogScreen(string name)
    {
        screens.Add(name);
        log.Message("Analytics screen: " + name);
    }

    public void LogEvent(string category, string action, string label, long value)
    {
        events.Add(new AnalyticsRecord(category, action, label, value));
        log.MessageFormat("Analytics event: {0} / {1} / {2} / {3}", category, action, label, value);
    }
}

/// <summary>An install-attribution service; its callbacks arrive on the main loop.</summary>
public interface IInstallAttribution
{
    void SetCustomerUserId(string id);

    /// <summary>Starts the service and reports the launch; the conversion data (or an error text) follows.</summary>
    void Start(string developerKey, string appIdentifier, Action<string> conversionData, Action<string> conversionError);
}

/// <summary>Local stand-in: every install is organic.</summary>
public sealed class LocalInstallAttribution(Action<Action> post) : IInstallAttribution
{
    public const string OrganicConversion = "{\"af_status\":\"Organic\",\"is_first_launch\":false}";

    public string? CustomerUserId { get; private set; }

    public void SetCustomerUserId(string id) => CustomerUserId = id;

    public void Start(string developerKey, string appIdentifier, Action<string> conversionData, Action<string> conversionError)
    {
        if (string.IsNullOrWhiteSpace(developerKey)) post(() => conversionError("No developer key is configured."));
        else post(() => conversionData(OrganicConversion));
    }
}
