namespace Vintrel.Engine.Animation;

/// <summary>Advances every live animator once per frame, in the order they became live.</summary>
internal sealed class AnimatorSystem
{
    private const int Slot = 4;
    private readonly HookList animators = new(Slot);

    /// <summary>Counts an animator made and makes room for it, so a pooled copy first enabled late grows no list.</summary>
    public void Made() => animators.Made();

    public void Gone() => animators.Gone();

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public void Step()
    {
        var n = animators.BeginPass();
        for (var i = 0; i < n; i++)
        {
            if (animators[i] is Animator { IsActiveAndEnabled: true } a) a.Advance();
        }
        animators.EndPass();
    }
}
