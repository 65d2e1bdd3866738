namespace Vintrel.Game.Platform;

/// <summary>The screens reported to analytics, by value name.</summary>
public enum AnalyticsScreen
{
    FlowLoading = 0,
    FlowMainMenu = 1,
    FlowGamePlay = 2,
}
