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

    private readonly IAnalyticsTracker analytics;
    private readonly IInstallAttribution attribution;
    private readonly string platformName;
    private readonly string developerKey;
    private readonly string appIdentifier;
    private readonly Log log;

    public AnalyticsController(IAnalyticsTracker analytics, IInstallAttribution attribution, string platformName, string developerKey, string appIdentifier, Log log)
    {
        this.analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        this.attribution = attribution ?? throw new ArgumentNullException(nameof(attribution));
        ArgumentException.ThrowIfNullOrWhiteSpace(platformName);
        this.platformName = platformName;
        this.developerKey = developerKey ?? "";
        this.appIdentifier = appIdentifier ?? "";
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The name of the platform the game runs on, as the category of every event.</summary>
    public static string CurrentPlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsLinux() ? "Linux" : "Desktop";

    public void LogScreen(AnalyticsScreen screen) => analytics.LogScreen(screen.ToString());

    public void LogEventByPlatform(AnalyticsEvent analyticsEvent, string label) => LogEvent(analyticsEvent, label, 0);

    public void LogEventByValue(AnalyticsEvent analyticsEvent, long value) => LogEvent(analyticsEvent, analyticsEvent.ToString(), value);

    public void LogEvent(AnalyticsEvent analyticsEvent, string label, long value) =>
        analytics.LogEvent(platformName, analyticsEvent.ToString(), label ?? "", value);

    /// <summary>Tells the attribution service the player's id and starts it; its answers come back below.</summary>
    public void InitUIDAttribution(string userId)
    {
        attribution.SetCustomerUserId(userId ?? "");
        attribution.Start(developerKey, appIdentifier, OnConversionDataSuccess, OnConversionDataFail);
    }

    public void OnConversionDataSuccess(string conversionData) =>
        LogEventByPlatform(AnalyticsEvent.OrganicInstall, (conversionData ?? "").Contains("Non", StringComparison.Ordinal) ? NonOrganicLabel : OrganicLabel);

    public void OnConversionDataFail(string error) => log.Message("Attribution conversion data error: " + error);

    public void OnAppOpenAttribution(string attribution) => log.Message("Attribution app open: " + attribution);

    public void OnAppOpenAttributionFailure(string error) => log.Message("Attribution app open error: " + error);
}
