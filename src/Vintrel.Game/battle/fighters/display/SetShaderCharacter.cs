using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The material control of a fighter's model: a dying model fades out in game time and reports when it
/// is gone; a model shown again fades in.
/// </summary>
public sealed class SetShaderCharacter : Component
{
    public ShapeModel? model;
    public float fadeOutSeconds = 0.8f;
    public bool isFadeoutDone;

    private bool fadingOut;

    protected override void OnCreate() => model ??= SceneObject.GetComponentInChildren<ShapeModel>();

    protected override void OnEnable() => ResetShader();

    /// <summary>Marks the model as dying: it fades out over the next frames.</summary>
    public void SetCharacterFadeout()
    {
        fadingOut = true;
        isFadeoutDone = false;
    }

    /// <summary>Back to the plain look, fully shown.</summary>
    public void ResetShader()
    {
        fadingOut = false;
        isFadeoutDone = false;
        if (model != null) model.Material.Fade = 1f;
    }

    protected override void OnFrame()
    {
        if (!fadingOut || model == null) return;
        model.Material.Fade = MathF.Max(model.Material.Fade - Engine.Time.DeltaTime / fadeOutSeconds, 0f);
        if (model.Material.Fade > 0f) return;
        fadingOut = false;
        isFadeoutDone = true;
    }
}
