using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The floors and skies of the game's environments; a number that names none gets the forest. An
/// environment's pair can be painted ahead on worker threads, once, and is then handed over (and dropped
/// here) when the window first asks for it; one still being painted then is painted again where asked.
/// </summary>
internal sealed class EnvironmentArt(Action<Action>? runOnWorker = null) : IEnvironmentArt
{
    private readonly Action<Action> runOnWorker = runOnWorker ?? (work => ThreadPool.QueueUserWorkItem(_ => work()));
    private readonly ConcurrentDictionary<(FloorEnvironment Kind, bool Floor), StrongBox<PixelImage?>> ahead = new();
    private readonly ConcurrentDictionary<FloorEnvironment, bool> asked = new();

    public PixelImage Floor(int environment) => Take(Kind(environment), floor: true) ?? FloorTextures.Floor(Kind(environment));

    public PixelImage Sky(int environment) => Take(Kind(environment), floor: false) ?? FloorTextures.Sky(Kind(environment));

    /// <summary>Starts painting the environment's floor and sky on worker threads, unless they have been painted or asked for.</summary>
    public void PaintAhead(int environment)
    {
        var kind = Kind(environment);
        if (asked.ContainsKey(kind) || ahead.ContainsKey((kind, true))) return;
        Paint(kind, floor: true, () => FloorTextures.Floor(kind));
        Paint(kind, floor: false, () => FloorTextures.Sky(kind));
    }

    private void Paint(FloorEnvironment kind, bool floor, Func<PixelImage> paint)
    {
        var painted = new StrongBox<PixelImage?>();
        ahead[(kind, floor)] = painted;
        runOnWorker(() => Volatile.Write(ref painted.Value, paint()));
    }

    private PixelImage? Take(FloorEnvironment kind, bool floor)
    {
        asked[kind] = true;
        return ahead.TryRemove((kind, floor), out var painted) ? Volatile.Read(ref painted.Value) : null;
    }

    private static FloorEnvironment Kind(int environment) =>
        Enum.IsDefined((FloorEnvironment)environment) ? (FloorEnvironment)environment : FloorEnvironment.Forest;
}
