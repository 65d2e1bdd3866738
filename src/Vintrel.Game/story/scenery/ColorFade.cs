/*
 * Pulses an image's alpha between its own colour and transparent with one endless mirrored tween.
 * The first frame records the colour, and each later enable restarts the tween from it.
 */
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Story;

/// <summary>Fades an image to transparent and back, <see cref="duration"/> seconds each way, for as long as it is enabled.</summary>
internal sealed class ColorFade : Component
{
    public Image? imageFadeColor;
    public float duration = 1f;

    private Color startColor;
    private Color endColor;
    private bool started;

    protected override void OnFirstFrame()
    {
        started = true;
        if (imageFadeColor == null) return;
        startColor = imageFadeColor.Color;
        endColor = startColor with { A = 0f };
        Fade();
    }

    protected override void OnEnable()
    {
        // The enable that precedes the first frame is passed over, because startColor has not been
        // read yet.
        if (started) Fade();
    }

    protected override void OnDisable()
    {
        if (imageFadeColor != null) Engine.Tweens.Kill(imageFadeColor);
    }

    private void Fade()
    {
        if (imageFadeColor == null) return;
        Engine.Tweens.Kill(imageFadeColor);
        // Disabling can stop the tween halfway, so the full colour is restored first.
        imageFadeColor.Color = startColor;
        Engine.Tweens.Recolor(imageFadeColor, endColor, duration).SetLoops(-1, LoopType.Mirrored);
    }
}
