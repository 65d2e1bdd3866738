namespace Vintrel.Game.Framework;

/// <summary>One log line per stage the start-up reaches, with a prefix a run can recognise.</summary>
public static class StartupMilestone
{
    public const string PREFIX = "Start-up: ";

    public const string ONLINE = "connection checked";
    public const string OFFLINE = "offline, waiting for Try Again";
    public const string BUNDLES_READY = "asset bundles ready";
    public const string BUNDLES_CACHED = "offline, the cached asset bundles are used";
    public const string BUNDLES_FAILED = "asset bundle sync failed";
    public const string TITLE_READY = "title screen accepts its click";
    public const string BAR_DONE = "start-up bar closed";
    public const string MAIN_MENU = "main menu";

    public static void Reached(string stage) => CommonDebug.Log("{0}{1}", PREFIX, stage);

    /// <summary>The stage a log line tells of; null for any other line.</summary>
    public static string? Of(string line) => line.StartsWith(PREFIX, StringComparison.Ordinal) ? line[PREFIX.Length..] : null;
}
