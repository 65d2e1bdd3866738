using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.User;

/// <summary>The record's analytics events, through the analytics client when there is one.</summary>
internal static class RecordAnalytics
{
    public static void LogEventByValue(AnalyticsEvent analyticsEvent, long value) =>
        SceneObject.FindFirst<IAnalyticsEvents>()?.LogEventByValue(analyticsEvent, value);
}
