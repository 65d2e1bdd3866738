namespace Vintrel.Engine.Animation;

/// <summary>Advances every live animator once per frame.</summary>
internal sealed class AnimatorSystem
{
    private readonly Engine engine;

    public AnimatorSystem(Engine engine)
    {
        this.engine = engine;
    }

    public void Step()
    {
        _ = engine;
    }
}
