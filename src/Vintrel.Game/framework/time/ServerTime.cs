using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// The one place game code asks for the server time, per engine. The time service installs itself as
/// its engine's source once it knows the time; before that, and with no engine running, the time reads
/// as <see cref="DateTime.MinValue"/>.
/// </summary>
internal static class ServerTime
{
    private static readonly PerEngine<IServerTime?> Sources = new(static () => null);

    public static IServerTime? Source
    {
        get => GameEngine.HasCurrent ? Sources[GameEngine.Current] : null;
        set => Sources[GameEngine.Current] = value;
    }

    public static DateTime UtcNow => Source?.UtcNow ?? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
}
