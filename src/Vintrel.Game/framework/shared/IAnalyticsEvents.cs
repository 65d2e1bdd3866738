namespace Vintrel.Game.Framework;

/// <summary>Where the lower layers report analytics events, implemented by the analytics client.</summary>
internal interface IAnalyticsEvents
{
    void LogEventByValue(AnalyticsEvent analyticsEvent, long value);
}
