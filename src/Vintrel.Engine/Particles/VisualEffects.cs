using System.Runtime.CompilerServices;

namespace Vintrel.Engine.Particles;

/// <summary>Something the visual-simulation step advances once per frame.</summary>
public interface IVisualEffect
{
    void Advance(float scaledDelta, float unscaledDelta);
}

/// <summary>
/// The enabled emitters and trails of one engine, advanced in the visual-simulation step. Made and
/// plugged into the frame on first use.
/// </summary>
public sealed class VisualEffects : IFrameSystem
{
    private static readonly ConditionalWeakTable<GameEngine, VisualEffects> ByEngine = new();
    /// <summary>Room for a busy fight's effects at once, so the list does not grow the first time a fight reaches a new count.</summary>
    private const int ROOM = 256;
    private readonly List<IVisualEffect> effects = new(ROOM);

    public int Count => effects.Count;

    public static VisualEffects For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return ByEngine.GetValue(engine, static e =>
        {
            var effects = new VisualEffects();
            e.AddSystem(FrameStep.VisualsAndLayout, effects);
            return effects;
        });
    }

    public void Add(IVisualEffect effect)
    {
        if (!effects.Contains(effect)) effects.Add(effect);
    }

    public void Remove(IVisualEffect effect) => effects.Remove(effect);

    public void Advance(float scaledDelta, float unscaledDelta)
    {
        for (int i = 0; i < effects.Count; i++) effects[i].Advance(scaledDelta, unscaledDelta);
    }

    public void Run(GameEngine engine) => Advance(engine.Time.DeltaTime, engine.Time.UnscaledDeltaTime);
}
