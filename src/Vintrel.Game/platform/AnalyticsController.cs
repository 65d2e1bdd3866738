using Vintrel.Game.Framework;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// The one entry to analytics and install attribution. Every event carries the device platform's
/// name as category and the event's value name as action. The attribution key and the application
/// identifier are deployment settings. A scene manager; <see cref="Configure"/> before its first use.
/// </summary>
internal sealed class AnalyticsController : Singleton<AnalyticsController>, IAnalyticsEvents
{
    public const string NonOrganicLabel = "Non-Organic Install";
    public const string OrganicLabel = "Organic Install";

    private IAnalyticsTracker? analytics;
    private IInstallAttribution? attribution;
    private string platformName = "";
    private string developerKey = "";
    private string appIdentifier = "";

    /// <summary>The services it reports to and the deployment's attribution settings.</summary>
    public void Configure(IAnalyticsTracker analytics, IInstallAttribution attribution, string platformName, string developerKey, string appIdentifier)
    {
        this.analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        this.attribution = attribution ?? throw new ArgumentNullException(nameof(attribution));
        ArgumentException.ThrowIfNullOrWhiteSpace(platformName);
        this.platformName = platformName;
        this.developerKey = developerKey ?? "";
        this.appIdentifier = appIdentifier ?? "";
    }

    private IAnalyticsTracker Analytics => analytics ?? throw new InvalidOperationException("The analytics controller is not configured.");

    private IInstallAttribution Attribution => attribution ?? throw new InvalidOperationException("The analytics controller is not configured.");

    /// <summary>The name of the platform the game runs on, as the category of every event.</summary>
    public static string CurrentPlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsLinux() ? "Linux" : "Desktop";

    public void LogScreen(AnalyticsScreen screen) => Analytics.LogScreen(screen.ToString());

    public void LogEventByPlatform(AnalyticsEvent analyticsEvent, string label) => LogEvent(analyticsEvent, label, 0);

    public void LogEventByValue(AnalyticsEvent analyticsEvent, long value) => LogEvent(analyticsEvent, analyticsEvent.ToString(), value);

    public void LogEvent(AnalyticsEvent analyticsEvent, string label, long value) =>
        Analytics.LogEvent(platformName, analyticsEvent.ToString(), label ?? "", value);

    /// <summary>Tells the attribution service the player's id and starts it; its answers come back below.</summary>
    public void InitUIDAttribution(string userId)
    {
        Attribution.SetCustomerUserId(userId ?? "");
        Attribution.Start(developerKey, appIdentifier, OnConversionDataSuccess, OnConversionDataFail);
    }

    public void OnConversionDataSuccess(string conversionData) =>
        LogEventByPlatform(AnalyticsEvent.OrganicInstall, (conversionData ?? "").Contains("Non", StringComparison.Ordinal) ? NonOrganicLabel : OrganicLabel);

    public void OnConversionDataFail(string error) => Engine.Log.Message("Attribution conversion data error: " + error);

    public void OnAppOpenAttribution(string attribution) => Engine.Log.Message("Attribution app open: " + attribution);

    public void OnAppOpenAttributionFailure(string error) => Engine.Log.Message("Attribution app open error: " + error);
}
