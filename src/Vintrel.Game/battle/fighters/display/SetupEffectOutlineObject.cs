using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>What a looping alpha drives: a text's outline or an image.</summary>
internal enum TypeOffEffect
{
    Outline = 0,
    Image = 1,
    Limit = 2,
}

/// <summary>
/// Loops the alpha of a UI outline or image along <see cref="alphaOverTime"/> every <see cref="timeLoop"/>
/// seconds of game time; the frame the loop wraps leaves the colour as it was.
/// </summary>
internal sealed class SetupEffectOutlineObject : Component
{
    public Curve alphaOverTime = Curve.Linear(0f, 0f, 1f, 1f);
    public TypeOffEffect type;
    public float timeLoop = 10f;
    public float valueCurve;

    private Outline? outLineObject;
    private Image? imageObject;
    private Color color;
    private float countTime;

    protected override void OnCreate()
    {
        if (type == TypeOffEffect.Image)
        {
            imageObject = SceneObject.GetComponent<Image>();
            color = imageObject?.Color ?? Color.White;
        }
        else if (type == TypeOffEffect.Outline)
        {
            outLineObject = SceneObject.GetComponent<Outline>();
            color = outLineObject?.Color ?? Color.White;
        }
    }

    protected override void OnFrame()
    {
        countTime += Engine.Time.DeltaTime;
        if (countTime >= timeLoop)
        {
            countTime = 0f;
            return;
        }
        valueCurve = alphaOverTime.Evaluate(countTime / timeLoop);
        Color faded = color.WithAlpha(valueCurve);
        if (imageObject != null) imageObject.Color = faded;
        else if (outLineObject != null) outLineObject.Color = faded;
    }
}
