/*
 * Builds particle emitters for the battlefield from fixed tables of looks. An environment maps to
 * its effect kinds, a kind maps to a look, and one shared builder turns the look into a scene
 * object; the seasonal snowfalls pass their own looks straight to that builder. Everything
 * returned is inactive, so nothing shows until a caller activates it. The class keeps no changing
 * state: the seed, the parent and the choice of kinds come in with each call, except that the
 * event effects carry fixed seeds.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>
/// The ambient particle effects over the battlefield: what each effect kind looks like, which kinds
/// each environment has (the sky kingdom's drifting wisps have no kind of their own), and the seasonal
/// event's snowfalls.
/// </summary>
internal static class AmbientEffects
{
    private static readonly Vector3 Above = new(0f, 16f, 24f);

    /// <summary>
    /// Size and Speed are midpoints that the emitter widens into ranges. The values are passed by
    /// position, and Gravity and Direction share a type, as do Size, Rate and Speed, so a swapped
    /// pair still compiles and only looks wrong.
    /// </summary>
    private readonly record struct Look(Color Color, float Size, float Rate, Vector3 Gravity, Vector3 Direction, float Speed, string Sprite);

    /// <summary>The effect kinds of an environment, in the order the scene lists them.</summary>
    public static EnvironmentEffectType[] KindsOf(EnvironmentType environment) => environment switch
    {
        EnvironmentType.Forest => [EnvironmentEffectType.Eff_Forest_1, EnvironmentEffectType.Eff_Forest_2, EnvironmentEffectType.Eff_Forest_3],
        EnvironmentType.CastleRuin => [EnvironmentEffectType.Eff_CastleRuin_1, EnvironmentEffectType.Eff_CastleRuin_2],
        EnvironmentType.FrozenWild => [EnvironmentEffectType.Eff_FrozenWild_1, EnvironmentEffectType.Eff_FrozenWild_2],
        EnvironmentType.BurningLand => [EnvironmentEffectType.Eff_BurningLand_1, EnvironmentEffectType.Eff_BurningLand_2],
        _ => [EnvironmentEffectType.None],
    };

    /// <summary>
    /// The last arm serves None and any kind without an arm of its own. Since KindsOf answers None
    /// for an unlisted environment, that environment gets large, faint wisps drifting sideways
    /// rather than an empty sky; a newly added kind gets them too, with no error, until it has its
    /// own arm.
    /// </summary>
    private static Look LookOf(EnvironmentEffectType kind) => kind switch
    {
        EnvironmentEffectType.Eff_Forest_1 => new(new Color(0.45f, 0.75f, 0.3f, 0.8f), 0.35f, 8f, new Vector3(0.4f, -0.6f, 0f), -Vector3.UnitY, 1f, "fx_circle"),
        EnvironmentEffectType.Eff_Forest_2 => new(new Color(1f, 0.95f, 0.4f, 0.9f), 0.25f, 6f, new Vector3(0f, 0.15f, 0f), Vector3.UnitY, 0.6f, "fx_glow"),
        EnvironmentEffectType.Eff_Forest_3 => new(new Color(1f, 1f, 0.9f, 0.6f), 0.15f, 12f, new Vector3(0.3f, -0.2f, 0f), -Vector3.UnitY, 0.5f, "fx_glow"),
        EnvironmentEffectType.Eff_CastleRuin_1 => new(new Color(0.75f, 0.7f, 0.6f, 0.5f), 0.5f, 6f, new Vector3(0.5f, -0.1f, 0f), Vector3.UnitX, 0.8f, "fx_circle"),
        EnvironmentEffectType.Eff_CastleRuin_2 => new(new Color(1f, 0.6f, 0.25f, 0.9f), 0.18f, 10f, new Vector3(0f, 0.5f, 0f), Vector3.UnitY, 1f, "fx_spark"),
        EnvironmentEffectType.Eff_FrozenWild_1 => new(new Color(1f, 1f, 1f, 0.9f), 0.22f, 30f, new Vector3(0.2f, -1.2f, 0f), -Vector3.UnitY, 1f, "fx_circle"),
        EnvironmentEffectType.Eff_FrozenWild_2 => new(new Color(0.7f, 0.9f, 1f, 0.9f), 0.2f, 10f, Vector3.Zero, Vector3.UnitY, 0.3f, "fx_spark"),
        EnvironmentEffectType.Eff_BurningLand_1 => new(new Color(1f, 0.45f, 0.1f, 0.95f), 0.2f, 18f, new Vector3(0f, 1f, 0f), Vector3.UnitY, 1.5f, "fx_spark"),
        EnvironmentEffectType.Eff_BurningLand_2 => new(new Color(0.3f, 0.28f, 0.28f, 0.7f), 0.35f, 10f, new Vector3(0.2f, -0.4f, 0f), -Vector3.UnitY, 0.6f, "fx_circle"),
        _ => new(new Color(1f, 1f, 1f, 0.35f), 1.4f, 3f, new Vector3(0.6f, 0f, 0f), Vector3.UnitX, 0.8f, "fx_glow"),
    };

    /// <summary>An effect object (inactive) of a kind under the parent.</summary>
    public static EffectEnvironmentType Make(Transform parent, EnvironmentEffectType kind, int seed)
    {
        var obj = Emitter(parent, kind.ToString(), LookOf(kind), seed);
        var marker = obj.AddComponent<EffectEnvironmentType>();
        // The object's name also comes from the kind, but this field lets code tell effects apart
        // without parsing names.
        marker.effectType = kind;
        return marker;
    }

    /// <summary>The seasonal event's effects (inactive): a heavy and a light snowfall with gold glints.</summary>
    public static SceneObject[] MakeEvent(Transform parent) =>
    [
        Emitter(parent, "Event snow", new(new Color(1f, 1f, 1f, 0.95f), 0.3f, 45f, new Vector3(0.1f, -1.5f, 0f), -Vector3.UnitY, 1.2f, "fx_circle"), 901),
        Emitter(parent, "Event glints", new(new Color(1f, 0.85f, 0.35f, 0.9f), 0.2f, 15f, new Vector3(0f, -0.6f, 0f), -Vector3.UnitY, 0.6f, "fx_spark"), 902),
    ];

    private static SceneObject Emitter(Transform parent, string name, Look look, int seed)
    {
        var obj = new SceneObject(name, parent);
        // Switched off before the components are added, so the settings are complete by the time a
        // caller activates the object.
        obj.SetActive(false);
        obj.Transform.Position = Above;
        var emitter = obj.AddComponent<ParticleEmitter>();
        // Copies the emitter's existing settings and replaces only the values named here; the rest
        // keep their defaults. A speed of 1.2 becomes 0.6 to 1.8, and a size of 0.3 becomes 0.21
        // to 0.39. With lifetimes up to 10, a rate above 40 can reach the cap of 400 particles:
        // the event snow's 45 could ask for up to 450, while the forest and frozen kinds stay
        // below it.
        emitter.Settings = emitter.Settings with
        {
            Rate = look.Rate,
            MaxParticles = 400,
            LifetimeMin = 6f,
            LifetimeMax = 10f,
            SpeedMin = look.Speed * 0.5f,
            SpeedMax = look.Speed * 1.5f,
            SizeMin = look.Size * 0.7f,
            SizeMax = look.Size * 1.3f,
            StartColor = look.Color,
            Gravity = look.Gravity,
            Direction = look.Direction,
            SpreadAngle = 180f,
            Seed = seed,
        };
        obj.AddComponent<ParticleRenderer>().Sprite = look.Sprite;
        return obj;
    }
}
