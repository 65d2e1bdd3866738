namespace Vintrel.Game.Platform;

/// <summary>The screens reported to analytics, by value name.</summary>
internal enum AnalyticsScreen
{
    FlowLoading = 0,
    FlowMainMenu = 1,
    FlowGamePlay = 2,
}
