using Vintrel.Engine.Text;

namespace Vintrel.Engine;

public sealed class EngineOptions
{
    /// <summary>Rethrow a hook's exception out of the frame (tests) instead of logging it and going on.</summary>
    public bool ThrowHookErrors { get; init; }

    /// <summary>Receives engine warnings (false) and errors (true).</summary>
    public Action<bool, string>? LogSink { get; set; }

    public ITextMeasurer? TextMeasurer { get; init; }
}
