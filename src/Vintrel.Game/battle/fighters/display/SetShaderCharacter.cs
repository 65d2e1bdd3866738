using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The material control of a fighter's model or weapon: the normal look's shader, the one-second fade-out
/// at death (or on request) along <see cref="FloatCurve"/>, a one-second fade-in back to the shader it
/// replaced, and a half-second show from hidden. Fades count game time.
/// </summary>
public sealed class SetShaderCharacter : Component
{
    public const float START_FADEOUT_PROPERTY = 1f;
    public const float DEFAULT_METALLIC = -0.2f;
    public const float SHOW_SECONDS = 0.5f;

    public ShapeModel? model;

    /// <summary>Maps fade time to the "_Blend" value.</summary>
    public Curve FloatCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Drive the model's shared material: a disabled model gets <see cref="startFloat"/> back as its "_Blend".</summary>
    public bool UseSharedMaterial;
    public bool isFadeoutDone;
    public ShaderEnable shaderEnable = ShaderEnable.DoubleSide;
    public ShaderDisable shaderDisable;

    /// <summary>"_metallic" of the double-sided look; 0 takes <see cref="DEFAULT_METALLIC"/>.</summary>
    public float propertyValue;
    public bool fadeIn;
    public bool fadeOut;

    /// <summary>The "_Blend" value a shared material gets back when the model is disabled.</summary>
    public float startFloat;

    private bool isCharacterDie;
    private float startTime;
    private float fadeInTime = 1f;
    private FighterMaterial? mat;
    private string currentShader = "";
    private string cacheShader = "";
    private float countFadeIn;
    private Routine? showing;

    /// <summary>The material driven; none without a model.</summary>
    public FighterMaterial? Mat => mat;

    public string shaderName => currentShader;

    /// <summary>The death fade-out runs.</summary>
    public bool isCharacterDying => isCharacterDie;

    protected override void OnCreate()
    {
        model ??= SceneObject.GetComponentInChildren<ShapeModel>();
        if (model == null) return;
        mat = new FighterMaterial(model.Material);
        mat.SetFloat(FighterMaterial.BLEND, FloatCurve.Evaluate(0f));
    }

    protected override void OnEnable() => ResetShader();

    protected override void OnDisable()
    {
        if (UseSharedMaterial) mat?.SetFloat(FighterMaterial.BLEND, startFloat);
    }

    /// <summary>Back to the normal look, fully shown.</summary>
    public void ResetShader()
    {
        startTime = 0f;
        fadeInTime = 1f;
        isCharacterDie = false;
        isFadeoutDone = false;
        fadeOut = false;
        fadeIn = false;
        if (mat == null) return;
        mat.SetFloat(FighterMaterial.BLEND, FloatCurve.Evaluate(0f));
        switch (shaderEnable)
        {
            case ShaderEnable.AlphaBlended:
                SetUpShader(ShaderNames.AlphaBlended);
                break;
            case ShaderEnable.DoubleSide:
                SetUpShader(ShaderNames.DoubleSide);
                mat.SetFloat(FighterMaterial.METALLIC, propertyValue == 0f ? DEFAULT_METALLIC : propertyValue);
                mat.SetFloat(FighterMaterial.GLOSS, 0f);
                break;
            case ShaderEnable.DoubleSideTransparent:
                SetUpShader(ShaderNames.DoubleSideTransparent);
                break;
            case ShaderEnable.FadeOut:
                SetUpShader(ShaderNames.FadeOut);
                break;
            default:
                SetUpShader(ShaderNames.DoubleSide);
                break;
        }
    }

    public void SetUpShader(string nameShader)
    {
        currentShader = nameShader;
        if (mat != null) mat.shader = nameShader;
    }

    /// <summary>The fade-out at the end of a death.</summary>
    public void SetCharacterFadeout() => isCharacterDie = true;

    public void StartFadeOut() => fadeOut = true;

    /// <summary>Hidden under the fade shader, remembering the shader to come back to.</summary>
    public void PrepareFadeIn()
    {
        fadeInTime = 1f;
        cacheShader = currentShader;
        Hide();
    }

    public void StartFadeIn() => fadeIn = true;

    public void HideObjectWithFadeOut()
    {
        Hide();
        countFadeIn = 0f;
    }

    /// <summary>Shows the hidden model over half a second, then the normal look.</summary>
    public void StartShowObject()
    {
        if (showing != null) StopRoutine(showing);
        showing = StartRoutine(ShowObject());
    }

    protected override void OnFrame()
    {
        if (mat == null) return;
        float delta = Engine.Time.DeltaTime;
        if (isCharacterDie || fadeOut)
        {
            SetUpShader(ShaderNames.FadeOut);
            startTime += delta;
            mat.SetFloat(FighterMaterial.BLEND, FloatCurve.Evaluate(startTime));
            if (startTime < START_FADEOUT_PROPERTY) return;
            isFadeoutDone = true;
            isCharacterDie = false;
            fadeOut = false;
        }
        else if (fadeIn)
        {
            SetUpShader(ShaderNames.FadeOut);
            fadeInTime -= delta;
            mat.SetFloat(FighterMaterial.BLEND, FloatCurve.Evaluate(fadeInTime * 0.5f));
            if (fadeInTime > 0f) return;
            fadeIn = false;
            fadeInTime = 1f;
            SetUpShader(cacheShader);
        }
    }

    private void Hide()
    {
        SetUpShader(ShaderNames.FadeOut);
        mat?.SetFloat(FighterMaterial.BLEND, 1f);
    }

    private IEnumerator ShowObject()
    {
        float shown = 0f;
        while (countFadeIn <= SHOW_SECONDS)
        {
            float delta = Engine.Time.DeltaTime;
            countFadeIn += delta;
            shown += 4f * delta;
            mat?.SetFloat(FighterMaterial.BLEND, 1f - shown);
            yield return null;
        }
        showing = null;
        ResetShader();
    }
}
