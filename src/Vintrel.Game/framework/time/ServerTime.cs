namespace Vintrel.Game.Framework;

/// <summary>
/// The one place game code asks for the server time. The time service installs itself as the
/// source once it knows the time; before that the time reads as <see cref="DateTime.MinValue"/>.
/// </summary>
internal static class ServerTime
{
    public static IServerTime? Source { get; set; }

    public static DateTime UtcNow => Source?.UtcNow ?? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
}
