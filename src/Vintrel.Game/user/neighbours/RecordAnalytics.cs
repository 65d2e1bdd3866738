using Vintrel.Game.Platform;

namespace Vintrel.Game.User;

/// <summary>The record's analytics events, through the analytics client when there is one.</summary>
public static class RecordAnalytics
{
    public static void LogEventByValue(AnalyticsEvent analyticsEvent, long value)
    {
        if (AnalyticsController.HasInstance()) AnalyticsController.s_Instance!.LogEventByValue(analyticsEvent, value);
    }
}
