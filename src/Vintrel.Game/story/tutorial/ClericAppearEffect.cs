using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;

namespace Vintrel.Game.Story;

/// <summary>
/// The light in which the cleric appears on the field: a golden pillar over a ring on the ground, with
/// sparks rising through it; it hides itself once the cleric stands there.
/// </summary>
internal static class ClericAppearEffect
{
    public const float SECONDS = 2f;
    private static readonly Color Gold = new(1f, 0.86f, 0.45f, 0.9f);
    private static readonly Color Pale = new(1f, 0.97f, 0.8f, 0.75f);

    /// <summary>The effect under <paramref name="parent"/>, hidden until it is shown.</summary>
    public static SceneObject Build(Transform parent)
    {
        var effect = new SceneObject("Effect Cleric Appear", parent);
        var pillar = new SceneObject("Pillar", effect.Transform);
        pillar.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        GlowSprite.AddTo(pillar, Pale, new Vector2(1.4f, 4.8f));
        var ring = new SceneObject("Ring", effect.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        SpriteRenderer circle = GlowSprite.AddTo(ring, Gold, new Vector2(2.8f), ControlTarget.CIRCLE_SPRITE);
        circle.Facing = SpriteFacing.Transform;
        Sparks(effect);
        effect.AddComponent<HideAfter>().seconds = SECONDS;
        effect.SetActive(false);
        return effect;
    }

    private static void Sparks(SceneObject effect)
    {
        var sparks = new SceneObject("Sparks", effect.Transform);
        sparks.AddComponent<ParticleEmitter>().Settings = new ParticleEmitterSettings
        {
            Looping = false, Duration = 1.5f, Rate = 36f, Bursts = [new ParticleBurst(0f, 24)], MaxParticles = 96,
            LifetimeMin = 0.6f, LifetimeMax = 1.2f, SpeedMin = 1.5f, SpeedMax = 3.2f, SizeMin = 0.1f, SizeMax = 0.26f,
            StartColor = Gold, Direction = Vector3.UnitY, SpreadAngle = 18f, ShapeEnabled = true, ShapeRadius = 0.7f, Seed = 77,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        sparks.AddComponent<ParticleRenderer>().Sprite = "fx_spark";
    }
}
