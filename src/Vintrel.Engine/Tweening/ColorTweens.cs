/*
 * Adds colour and alpha tweens to TweenRunner by pairing each kind of target with a shared getter
 * and setter. The accessors capture nothing and receive the target as an argument, so one instance
 * serves all tweens; their casts hold because the public methods accept only the matching
 * interface.
 */
namespace Vintrel.Engine.Tweening;

/// <summary>Colour and fade tweens of anything with a tint or an opacity (graphics, sprites, materials, groups).</summary>
public static class ColorTweens
{
    /// <summary>
    /// Unclamped so that an ease passing 1, such as OutBack, can carry the colour beyond its end
    /// value.
    /// </summary>
    public static readonly TweenLerp<Color> ColorLerp = static (a, b, t) => Color.LerpUnclamped(a, b, t);

    private static readonly TargetAccess<Color> color = new(static t => ((IColorTarget)t).Color, static (t, v) => ((IColorTarget)t).Color = v);
    /// <summary>
    /// Reads the current colour again on each write, so channel changes made during the fade
    /// survive.
    /// </summary>
    private static readonly TargetAccess<float> colorAlpha = new(static t => ((IColorTarget)t).Color.A, static (t, v) => ((IColorTarget)t).Color = ((IColorTarget)t).Color.WithAlpha(v));
    private static readonly TargetAccess<float> alpha = new(static t => ((IAlphaTarget)t).Alpha, static (t, v) => ((IAlphaTarget)t).Alpha = v);

    public static ValueTween<Color> To(this TweenRunner runner, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        runner.To(getter, setter, end, duration, ColorLerp);

    public static ValueTween<Color> Recolor(this TweenRunner runner, IColorTarget target, Color end, float duration) =>
        runner.To(target, color, end, duration, ColorLerp);

    /// <summary>Fades the alpha of a tint, leaving its colour channels to others.</summary>
    public static ValueTween<float> Fade(this TweenRunner runner, IColorTarget target, float endAlpha, float duration) =>
        runner.To(target, colorAlpha, endAlpha, duration, TweenLerps.Float);

    public static ValueTween<float> Fade(this TweenRunner runner, IAlphaTarget target, float endAlpha, float duration) =>
        runner.To(target, alpha, endAlpha, duration, TweenLerps.Float);
}
