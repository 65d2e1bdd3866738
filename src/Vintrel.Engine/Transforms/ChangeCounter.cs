namespace Vintrel.Engine;

/// <summary>Hands out rising change stamps; each engine has its own for its transforms.</summary>
internal sealed class ChangeCounter
{
    /// <summary>The newest stamp handed out.</summary>
    public long Newest { get; private set; }

    public long Next() => ++Newest;
}
