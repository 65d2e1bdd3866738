/*
 * Fades a UI image by keeping the colour it had at creation and rewriting only the alpha each
 * frame.
 */
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Loops a UI shadow image's alpha along <see cref="valueByTime"/> once every <see cref="time"/> seconds of game time.</summary>
internal sealed class ControlShadowTransparent : Component
{
    public Image? imageShadow;
    public float time = 1f;
    public Curve valueByTime = Curve.EaseInOut(0f, 0f, 1f, 1f);

    private float countTime;
    private Color colorBase;

    protected override void OnCreate()
    {
        imageShadow ??= SceneObject.GetComponent<Image>();
        colorBase = imageShadow?.Color ?? Color.White;
    }

    protected override void OnFrame()
    {
        // The check precedes the add, so with time 1 a count of 0.99 plus 0.02 samples the curve
        // at 1.01; the next frame only resets the count.
        if (countTime > time)
        {
            countTime = 0f;
            return;
        }
        countTime += Engine.Time.DeltaTime;
        if (imageShadow != null) imageShadow.Color = colorBase.WithAlpha(valueByTime.Evaluate(countTime / time));
    }
}
