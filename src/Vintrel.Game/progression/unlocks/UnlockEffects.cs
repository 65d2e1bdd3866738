/*
 * Builds and plays the burst for a newly opened button. Create assembles the layers on an inactive
 * object, and each activation then replays the burst from its start through OnEnable. A delayed
 * call reports the end to the EffectUnlock beside it, and OnDisable cancels that call if the
 * object goes inactive first.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Progression;

/// <summary>
/// The main menu's unlock effects: a golden burst (glow, ring and sparks) that swells and fades over
/// a button that has just opened, with its sound, then tells the scene root it has ended.
/// </summary>
internal sealed class UnlockEffects : Component
{
    public const float LENGTH = 0.9f;
    public const float SIZE = 220f;

    public static readonly Color[] Tints = [new(1f, 0.85f, 0.35f), new(0.55f, 0.85f, 1f)];

    public Color tint = Color.White;

    private Image? glow;
    private Image? ring;
    private DelayedCall? end;

    /// <summary>One hidden effect per tint under the parent, in tint order.</summary>
    public static SceneObject[] CreateList(Transform parent) => Tints.Select(tint => Create(parent, tint)).ToArray();

    public static SceneObject Create(Transform parent, Color tint)
    {
        var effect = SceneObject.CreateUi("Unlock Effect", parent);
        effect.RectTransform!.SizeDelta = new Vector2(SIZE, SIZE);
        // Goes inactive before the components are added, so OnEnable can't run while tint, glow
        // and ring are unset and EffectUnlock is missing.
        effect.SetActive(false);
        var motion = effect.AddComponent<UnlockEffects>();
        motion.tint = tint;
        motion.glow = Layer(effect, "Glow", "fx_glow", tint);
        motion.ring = Layer(effect, "Ring", "fx_ring", tint);
        // Not kept in a field, so OnEnable neither tints nor fades the sparks; they only swell
        // with the parent's scale.
        Layer(effect, "Sparks", "fx_spark", Color.White);
        effect.AddComponent<EffectUnlock>();
        return effect;
    }

    protected override void OnEnable()
    {
        var effect = SceneObject.GetComponent<EffectUnlock>();
        effect?.PlaySound();
        // A replay would otherwise start from the scale the last run reached, up to 1.3.
        Transform.LocalScale = new Vector3(0.3f);
        Engine.Tweens.Scale(Transform, 1.3f, LENGTH);
        foreach (Image layer in new[] { glow, ring }.OfType<Image>())
        {
            // Undoes the last run's fade to 0, which would leave a replayed layer invisible.
            layer.Color = tint;
            Engine.Tweens.Fade((IColorTarget)layer, 0f, LENGTH).SetEase(Ease.InQuad);
        }
        end = CallLater(LENGTH, () =>
        {
            effect?.UnlockCompleted();
            effect?.HideObject();
        });
    }

    protected override void OnDisable()
    {
        end?.Cancel();
        Engine.Tweens.Kill(Transform, false);
    }

    private static Image Layer(SceneObject effect, string name, string sprite, Color tint)
    {
        var layer = SceneObject.CreateUi(name, effect.Transform);
        layer.RectTransform!.Stretch();
        var image = layer.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint;
        // The burst lies over the button and must not take its clicks.
        image.CatchesPointer = false;
        return image;
    }
}
