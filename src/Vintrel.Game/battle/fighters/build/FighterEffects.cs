/*
 * Builds four debuff effects for a fighter whose anchors are already set. Effect makes a hidden
 * holder with its effect component, adds it to the fighter's effectCharacter list and returns it;
 * the callers then fill the holder with shapes, shards or embers. Once all four are complete, a
 * last pass calls TakeParticles on the list. Nothing is shown here, as the holders stay inactive.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The hidden status effect objects a fighter shows while a debuff runs, each under the anchor its place
/// names: an ice block that cracks for a freeze, stars circling over the head for a stun, a dark cloud for
/// a silence, flames with embers at the feet for a burn (the embers grow with the fighter's size class).
/// </summary>
internal static class FighterEffects
{
    private static readonly Color Ice = new(0.55f, 0.85f, 1f);
    private static readonly Color CrackedIce = new(0.75f, 0.92f, 1f, 0.8f);
    private static readonly Color Star = new(1f, 0.9f, 0.25f);
    private static readonly Color Cloud = new(0.45f, 0.3f, 0.6f);
    private static readonly Color Flame = new(1f, 0.45f, 0.1f);

    public static void AddDebuffEffects(BaseCharacter fighter, float height)
    {
        Frozen(Effect(fighter, BuffAction.Freeze, PositionEffectType.Bottom), height);
        var stun = Effect(fighter, BuffAction.Stunt, PositionEffectType.Top).AddComponent<ShapeModel>();
        for (int i = 0; i < 3; i++)
        {
            // Three stars 120 degrees apart on a circle of radius 0.4: for i = 1 the star stands
            // at about x -0.2, z 0.35.
            float angle = i * MathF.Tau / 3f;
            stun.Add(new ShapePart(ShapeKind.Sphere, new Vector3(MathF.Cos(angle) * 0.4f, 0.15f, MathF.Sin(angle) * 0.4f), new Vector3(0.16f), Star));
        }
        Effect(fighter, BuffAction.Silent, PositionEffectType.Top).AddComponent<ShapeModel>()
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.55f, 0.25f, 0.55f), Cloud));
        Burning(Effect(fighter, BuffAction.Ignite, PositionEffectType.Bottom));
        // Runs after Burning because the embers are added later than their effect component; an
        // earlier call would come before the emitter exists.
        foreach (BaseEffectCharacter effect in fighter.effectCharacter) effect.TakeParticles();
    }

    private static SceneObject Effect(BaseCharacter fighter, BuffAction kind, PositionEffectType place)
    {
        // Any place other than Top or Middle uses the bottom anchor, and a null anchor falls back
        // to the fighter's own transform.
        Transform anchor = place switch
        {
            PositionEffectType.Top => fighter.topPos,
            PositionEffectType.Middle => fighter.middlePos,
            _ => fighter.bottomPos,
        } ?? fighter.Transform;
        var holder = new SceneObject(kind + "Effect", anchor);
        var effect = holder.AddComponent<BaseEffectCharacter>();
        effect.effectType = kind;
        effect.posType = place;
        // Switched off before the caller adds any shapes, so a fighter under construction shows no
        // effect.
        holder.SetActive(false);
        fighter.effectCharacter.Add(effect);
        return holder;
    }

    /// <summary>A clear block of ice that gives way to a few leaning shards.</summary>
    private static void Frozen(SceneObject holder, float height)
    {
        var block = new SceneObject("Frozen", holder.Transform);
        // At height 2 the block is 1.9 tall and centred at 0.9, so it spans -0.05 to 1.95; its
        // width of 1.15 encloses the 0.9 collider box.
        block.AddComponent<ShapeModel>().Add(new ShapePart(ShapeKind.Box, new Vector3(0f, height * 0.45f, 0f), new Vector3(1.15f, height * 0.95f, 1.15f), Ice));
        var crack = new SceneObject("Crack Ice", holder.Transform);
        var shards = crack.AddComponent<ShapeModel>();
        for (int i = 0; i < 5; i++)
        {
            float angle = i * MathF.Tau / 5f;
            var at = new Vector3(MathF.Cos(angle) * 0.45f, height * 0.2f, MathF.Sin(angle) * 0.45f);
            // Rotation is in degrees while the angle is in radians, hence the conversion: shard 1
            // gets a turn of 72 and the same lean of 20 as the others. At height 2 a shard is 0.8
            // tall and centred at 0.4.
            shards.Add(new ShapePart(ShapeKind.Box, at, new Vector3(0.25f, height * 0.4f, 0.12f), CrackedIce)
            {
                Rotation = new Vector3(0f, angle * 180f / MathF.PI, 20f),
            });
        }
        // Only the shards are switched off by themselves, so activating the holder first shows the
        // whole block.
        crack.SetActive(false);
        var frozen = holder.AddComponent<SetupEffectFrozen>();
        frozen.objFrozen = block;
        frozen.objCrackIce = crack;
    }

    private static void Burning(SceneObject holder)
    {
        var flames = holder.AddComponent<ShapeModel>();
        // Each cone is centred at half its height, 0.3 of 0.6 and 0.25 of 0.5, so both flames
        // stand on the anchor.
        flames.Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.25f, 0.3f, 0f), new Vector3(0.25f, 0.6f, 0.25f), Flame));
        flames.Add(new ShapePart(ShapeKind.Cone, new Vector3(0.25f, 0.25f, 0.1f), new Vector3(0.2f, 0.5f, 0.2f), Flame));
        var embers = new SceneObject("Embers", holder.Transform);
        // At 12 embers a second living at most 0.8 s, about 10 are alive at once, well under the
        // cap of 32. The gradient stays white and changes only alpha, so embers fade without
        // shifting hue.
        embers.AddComponent<ParticleEmitter>().Settings = new ParticleEmitterSettings
        {
            Rate = 12f, LifetimeMin = 0.4f, LifetimeMax = 0.8f, SpeedMin = 0.6f, SpeedMax = 1.4f, SizeMin = 0.08f, SizeMax = 0.16f,
            StartColor = Flame, Direction = Vector3.UnitY, SpreadAngle = 30f, ShapeEnabled = true, ShapeRadius = 0.35f, MaxParticles = 32,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        embers.AddComponent<ParticleRenderer>().Sprite = "fx_spark";
        // The component is there because Effect added it to this holder; a holder made any other
        // way would fail here.
        holder.GetComponent<BaseEffectCharacter>()!.shouldScale = true;
    }
}
