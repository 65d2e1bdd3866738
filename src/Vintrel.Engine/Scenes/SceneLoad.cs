namespace Vintrel.Engine;

/// <summary>A requested scene change; done once the new scene has been built at the end of a frame.</summary>
public sealed class SceneLoad : AsyncOperation
{
    internal SceneLoad(int index)
    {
        Index = index;
    }

    public int Index { get; }

    public Scene? Scene { get; private set; }

    /// <summary>Set when the scene's builder failed; the scene then holds what was built before the failure.</summary>
    public Exception? Error { get; private set; }

    internal void Complete(Scene scene, Exception? error)
    {
        Scene = scene;
        Error = error;
        Finish();
    }
}
