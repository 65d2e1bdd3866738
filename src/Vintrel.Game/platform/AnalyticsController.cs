using Vintrel.Engine.Logging;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// The one entry to analytics and install attribution. Every event carries the device platform's
/// name as category and the event's value name as action. The attribution key and the application
/// identifier are deployment settings.
/// </summary>
public sealed class AnalyticsController
{
    public const string NonOrganicLabel = "Non-Organic Install";
    public const string OrganicLabel = "Organic Install";

    private readonly IAnalyticsTracker _analytics;
    private readonly IInstallAttribution _attribution;
    private readonly string _platformName;
    private readonly string _developerKey;
    private readonly string _appIdentifier;
    private readonly Log _log;

    public AnalyticsController(IAnalyticsTracker analytics, IInstallAttribution attribution, string platformName, string developerKey, string appIdentifier, Log log)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _attribution = attribution ?? throw new ArgumentNullException(nameof(attribution));
        ArgumentException.ThrowIfNullOrWhiteSpace(platformName);
        _platformName = platformName;
        _developerKey = developerKey ?? "";
        _appIdentifier = appIdentifier ?? "";
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The name of the platform the game runs on, as the category of every event.</summary>
    public static string CurrentPlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsLinux() ? "Linux" : "Desktop";

    public void LogScreen(AnalyticsScreen screen) => _analytics.LogScreen(screen.ToString());

    public void LogEventByPlatform(AnalyticsEvent analyticsEvent, string label) => LogEvent(analyticsEvent, label, 0);

    public void LogEventByValue(AnalyticsEvent analyticsEvent, long value) => LogEvent(analyticsEvent, analyticsEvent.ToString(), value);

    public void LogEvent(AnalyticsEvent analyticsEvent, string label, long value) =>
        _analytics.LogEvent(_platformName, analyticsEvent.ToString(), label ?? "", value);

    /// <summary>Tells the attribution service the player's id and starts it; its answers come back below.</summary>
    public void InitUIDAttribution(string userId)
    {
        _attribution.SetCustomerUserId(userId ?? "");
        _attribution.Start(_developerKey, _appIdentifier, OnConversionDataSuccess, OnConversionDataFail);
    }

    public void OnConversionDataSuccess(string conversionData) =>
        LogEventByPlatform(AnalyticsEvent.OrganicInstall, (conversionData ?? "").Contains("Non", StringComparison.Ordinal) ? NonOrganicLabel : OrganicLabel);

    public void OnConversionDataFail(string error) => _log.Message("Attribution conversion data error: " + error);

    public void OnAppOpenAttribution(string attribution) => _log.Message("Attribution app open: " + attribution);

    public void OnAppOpenAttributionFailure(string error) => _log.Message("Attribution app open error: " + error);
}
