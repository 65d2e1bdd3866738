namespace Vintrel.Engine.Tweening;

public enum LoopType
{
    /// <summary>Every loop plays from the start to the end.</summary>
    Restart,

    /// <summary>Loops alternate forwards and backwards.</summary>
    Mirrored,
}
