namespace Vintrel.Engine.Tweening;

/// <summary>
/// A safe reference to a pooled tween: once the tween has ended and its object is reused, the
/// handle reports it inactive and its actions do nothing.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? tween;
    private readonly int version;

    public TweenHandle(Tween? tween)
    {
        this.tween = tween;
        version = tween?.Version ?? 0;
    }

    public static implicit operator TweenHandle(Tween? tween) => new(tween);

    private Tween? Live => tween != null && tween.Version == version && tween.IsActive ? tween : null;

    public bool IsActive => Live != null;
    public bool IsPlaying => Live?.IsPlaying ?? false;

    public void Kill(bool complete = false) => Live?.Kill(complete);

    public void Complete() => Live?.Complete();

    public void Pause() => Live?.Pause();

    public void Play() => Live?.Play();
}
