/*
 * Builds monster figures by appending primitive shapes to a ShapeModel that the caller owns. Of
 * picks a builder from the look's kind and hands it the look's colours; the builders can also be
 * called directly. They add to the model without clearing it, so a second call piles one body onto
 * another. Positions share one frame: y is up from the floor at 0, the face looks towards +z, and
 * left parts have negative x. Each part's role tells limbs, head and body apart, and Pivot marks
 * the point a part turns about where its centre would be wrong.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The shape bodies of the monsters by family, coloured by continent.</summary>
internal static class MonsterBodies
{
    /// <summary>
    /// Also colours the warrior's horns and, at 0.7 alpha, the bee's wings, so a change here
    /// reaches further than the eyes.
    /// </summary>
    public static readonly Color Eye = Color.FromHex("#f4f4f0");

    /// <summary>The body of a look's family in its colours; the plain round creature's size and colour follow its index.</summary>
    public static void Of(ShapeModel model, MonsterLook look, int index)
    {
        // Kinds differ in how many colours they use: a slime takes Main alone, the others here
        // also take Second. The index matters just to the default branch.
        switch (look.Kind)
        {
            case MonsterBodyKind.Slime: Slime(model, look.Main); break;
            case MonsterBodyKind.Spirit: Spirit(model, look.Main, look.Second); break;
            case MonsterBodyKind.Beast: Chimera(model, look.Main, look.Second); break;
            case MonsterBodyKind.WingedBeast: WingedBeast(model, look.Main, look.Second); break;
            // Plain size and no horns; a caller that wants a bigger or horned figure calls Warrior
            // itself.
            case MonsterBodyKind.Warrior: Warrior(model, look.Main, look.Second, 1f, false); break;
            case MonsterBodyKind.Bee: Bee(model, look.Main, look.Second); break;
            case MonsterBodyKind.Elemental: Elemental(model, look.Main, look.Second); break;
            case MonsterBodyKind.Golem: Golem(model, look.Main, look.Second); break;
            // Catches every kind without a case above, so a new kind shows the plain creature
            // until it gets its own case.
            default: PreviewShapes.Monster(model, index); break;
        }
    }

    /// <summary>A squat jelly with two eyes.</summary>
    public static void Slime(ShapeModel model, Color color)
    {
        // The second sphere is a darker skirt: 1.15 wide against the jelly's 1.0 and centred
        // lower, it stands out around the base instead of vanishing inside.
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 0.4f, 0f), new Vector3(1.0f, 0.8f, 1.0f), color, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 0.25f, 0f), new Vector3(1.15f, 0.35f, 1.15f), Color.Lerp(color, Color.Black, 0.25f), PartRole.Body))
            ;
        // These are the slime's sole Head parts, so movement given to the head shifts the eyes and
        // leaves the jelly still.
        AddEyes(model, 0.18f, 0.55f, 0.42f, 0.13f);
    }

    /// <summary>A four-legged beast with a maned head and a tail.</summary>
    public static void Chimera(ShapeModel model, Color color, Color mane)
    {
        // A blend of 0.3 towards black keeps 70% of the coat colour, which sets the legs off from
        // the body.
        Color leg = Color.Lerp(color, Color.Black, 0.3f);
        // The face is smaller than the mane but sits further forward: its front reaches z 0.93
        // (0.75 + 0.18), the mane's 0.825, so the face shows through. The front legs take the arm
        // roles and the hind legs the leg roles, which gives each of the four its own role.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 0.7f, 0f), new Vector3(0.6f, 0.55f, 1.1f), color, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.0f, 0.55f), new Vector3(0.55f), mane, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 0.95f, 0.75f), new Vector3(0.36f), color, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0.85f, -0.65f), new Vector3(0.12f, 0.5f, 0.12f), mane, PartRole.Fixed))
            .Add(Limb(-0.22f, 0.3f, 0.35f, leg, PartRole.LeftArm)).Add(Limb(0.22f, 0.3f, 0.35f, leg, PartRole.RightArm))
            .Add(Limb(-0.22f, 0.3f, -0.35f, leg, PartRole.LeftLeg)).Add(Limb(0.22f, 0.3f, -0.35f, leg, PartRole.RightLeg));
    }

    /// <summary>An armed figure: body, head, arms and legs; <paramref name="horns"/> adds two horns.</summary>
    public static void Warrior(ShapeModel model, Color armour, Color skin, float scale, bool horns)
    {
        Color dark = Color.Lerp(armour, Color.Black, 0.35f);
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 1.0f * scale, 0f), new Vector3(0.55f, 0.85f, 0.35f) * scale, armour, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.68f * scale, 0f), new Vector3(0.36f * scale), skin, PartRole.Head))
            .Add(Limb(-0.35f * scale, 1.1f * scale, 0f, armour, PartRole.LeftArm))
            .Add(Limb(0.35f * scale, 1.1f * scale, 0f, armour, PartRole.RightArm))
            .Add(Limb(-0.14f * scale, 0.35f * scale, 0f, dark, PartRole.LeftLeg))
            .Add(Limb(0.14f * scale, 0.35f * scale, 0f, dark, PartRole.RightLeg));
        // Horns carry the Head role so that they stay with the head when it moves.
        if (horns)
        {
            model.Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.15f, 1.95f, 0f) * scale, new Vector3(0.09f, 0.3f, 0.09f) * scale, Eye, PartRole.Head))
                .Add(new ShapePart(ShapeKind.Cone, new Vector3(0.15f, 1.95f, 0f) * scale, new Vector3(0.09f, 0.3f, 0.09f) * scale, Eye, PartRole.Head));
        }
    }

    /// <summary>A blade held upright at the right hand.</summary>
    public static void Blade(ShapeModel model, Color metal, float length) =>
        model.Add(new ShapePart(ShapeKind.Box, new Vector3(0.45f, 0.9f + length / 2f, 0.15f), new Vector3(0.07f, length, 0.16f), metal, PartRole.Fixed))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.45f, 0.9f, 0.15f), new Vector3(0.26f, 0.06f, 0.08f), Color.Lerp(metal, Color.Black, 0.5f), PartRole.Fixed));

    /// <summary>A floating wisp: a glowing core circled by a paler halo, with two eyes and a tail.</summary>
    public static void Spirit(ShapeModel model, Color core, Color shell)
    {
        // The cone's negative height turns it upside down, so the tail tapers downwards; code that
        // reads sizes must allow for the sign. It spans y 0.25 to 0.85 and overlaps the core,
        // whose bottom is at 0.75, leaving no gap.
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.1f, 0f), new Vector3(0.7f), core, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 1.05f, 0f), new Vector3(1.0f, 0.07f, 1.0f), shell, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0.55f, 0f), new Vector3(0.35f, -0.6f, 0.35f), shell, PartRole.Fixed))
            ;
        AddEyes(model, 0.13f, 1.2f, 0.33f, 0.1f);
    }

    /// <summary>A hovering elemental: a burning core in a cage of three floating shards, with two arms of shards.</summary>
    public static void Elemental(ShapeModel model, Color core, Color shard)
    {
        // Rotations are in degrees. The arm shards mirror each other in x, tilt and pivot, so
        // change both sides together. Their pivots lie above and inward of their centres, making
        // them swing as from a shoulder.
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(0.75f), core, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.75f, 0f), new Vector3(0.4f, 0.35f, 0.4f), shard, PartRole.Head) { Rotation = new Vector3(0f, 45f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-0.5f, 1.3f, 0.05f), new Vector3(0.22f, 0.55f, 0.22f), shard, PartRole.LeftArm) { Rotation = new Vector3(0f, 0f, 20f), Pivot = new Vector3(-0.4f, 1.5f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.5f, 1.3f, 0.05f), new Vector3(0.22f, 0.55f, 0.22f), shard, PartRole.RightArm) { Rotation = new Vector3(0f, 0f, -20f), Pivot = new Vector3(0.4f, 1.5f, 0f) })
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0.55f, 0f), new Vector3(0.45f, -0.7f, 0.45f), shard, PartRole.Fixed));
        AddEyes(model, 0.13f, 1.3f, 0.36f, 0.1f);
    }

    /// <summary>A hovering bee: a striped abdomen, a head with eyes, a sting and two pale wings.</summary>
    public static void Bee(ShapeModel model, Color stripe, Color dark)
    {
        // The cylinder is turned 90 degrees to lie around the abdomen's long axis; at 0.57 across
        // it just clears the 0.55 by 0.5 body and reads as a stripe. Turning the sting by -90
        // points it backwards. The wings take the arm roles.
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.3f, -0.25f), new Vector3(0.55f, 0.5f, 0.75f), stripe, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 1.3f, -0.25f), new Vector3(0.57f, 0.08f, 0.57f), dark, PartRole.Body) { Rotation = new Vector3(90f, 0f, 0f) })
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.4f, 0.3f), new Vector3(0.38f), dark, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 1.25f, -0.75f), new Vector3(0.1f, 0.3f, 0.1f), dark, PartRole.Fixed) { Rotation = new Vector3(-90f, 0f, 0f) })
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.35f, 1.7f, -0.05f), new Vector3(0.5f, 0.08f, 0.3f), Eye.WithAlpha(0.7f), PartRole.LeftArm))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.35f, 1.7f, -0.05f), new Vector3(0.5f, 0.08f, 0.3f), Eye.WithAlpha(0.7f), PartRole.RightArm));
        AddEyes(model, 0.1f, 1.45f, 0.45f, 0.09f);
    }

    /// <summary>A four-legged beast with broad wings that beat as its arms do, two ears or horns and a tail.</summary>
    public static void WingedBeast(ShapeModel model, Color color, Color wing)
    {
        Color leg = Color.Lerp(color, Color.Black, 0.3f);
        // The wings hold the arm roles here, so the front legs are Fixed; with arm roles they
        // would move along with the wings. Each wing is 1.0 wide and centred at 0.7, so its pivot
        // at x 0.2 is the inner edge, where it meets the body.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 0.5f, 1.0f), color, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.1f, 0.55f), new Vector3(0.42f), color, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.13f, 1.38f, 0.5f), new Vector3(0.09f, 0.25f, 0.09f), wing, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0.13f, 1.38f, 0.5f), new Vector3(0.09f, 0.25f, 0.09f), wing, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-0.7f, 1.15f, -0.05f), new Vector3(1.0f, 0.06f, 0.6f), wing, PartRole.LeftArm) { Pivot = new Vector3(-0.2f, 1.05f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.7f, 1.15f, -0.05f), new Vector3(1.0f, 0.06f, 0.6f), wing, PartRole.RightArm) { Pivot = new Vector3(0.2f, 1.05f, 0f) })
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0.85f, -0.6f), new Vector3(0.1f, 0.45f, 0.1f), wing, PartRole.Fixed) { Rotation = new Vector3(-70f, 0f, 0f) })
            .Add(Limb(-0.2f, 0.3f, 0.3f, leg, PartRole.Fixed)).Add(Limb(0.2f, 0.3f, 0.3f, leg, PartRole.Fixed))
            .Add(Limb(-0.2f, 0.3f, -0.3f, leg, PartRole.LeftLeg)).Add(Limb(0.2f, 0.3f, -0.3f, leg, PartRole.RightLeg));
        // The eyes must follow the head if it is moved: their centres lie about 0.21 from its
        // centre, which is its radius, so half of each eye shows.
        AddEyes(model, 0.1f, 1.16f, 0.73f, 0.09f);
    }

    /// <summary>A broad stone giant: a block body, a small head with glowing eyes, heavy fists.</summary>
    public static void Golem(ShapeModel model, Color stone, Color glow)
    {
        // Each fist shares its arm's role and pivot, the arm's top at y 1.8 (1.2 + 0.6), so both
        // turn as one piece; change the two pivots together. The eyes are added by hand because
        // AddEyes has a fixed colour. The chest plate's front is at z 0.48, just ahead of the
        // body's 0.45, which keeps it visible.
        model.Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.3f, 0f), new Vector3(1.4f, 1.3f, 0.9f), stone, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 2.25f, 0.05f), new Vector3(0.6f, 0.5f, 0.55f), stone, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.14f, 2.3f, 0.33f), new Vector3(0.1f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.14f, 2.3f, 0.33f), new Vector3(0.1f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-0.95f, 1.2f, 0f), new Vector3(0.45f, 1.2f, 0.45f), stone, PartRole.LeftArm) { Pivot = new Vector3(-0.95f, 1.8f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.95f, 1.2f, 0f), new Vector3(0.45f, 1.2f, 0.45f), stone, PartRole.RightArm) { Pivot = new Vector3(0.95f, 1.8f, 0f) })
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.95f, 0.55f, 0f), new Vector3(0.55f), stone, PartRole.LeftArm) { Pivot = new Vector3(-0.95f, 1.8f, 0f) })
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.95f, 0.55f, 0f), new Vector3(0.55f), stone, PartRole.RightArm) { Pivot = new Vector3(0.95f, 1.8f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.35f, 0.46f), new Vector3(0.5f, 0.5f, 0.04f), glow, PartRole.Body));
    }

    /// <summary>
    /// Pass x as a positive half distance, since it is mirrored: 0.18 puts the eyes 0.36 apart. The
    /// centre should lie near the head's surface, or the eye sinks in or floats off.
    /// </summary>
    private static void AddEyes(ShapeModel model, float x, float y, float z, float size) =>
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(-x, y, z), new Vector3(size), Eye, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(x, y, z), new Vector3(size), Eye, PartRole.Head));

    /// <summary>
    /// Here y is the limb's centre, not its foot. The pivot is half the 0.6 length higher, at the
    /// top end, so the limb swings from hip or shoulder: y 0.3 gives a leg from 0 to 0.6 that turns
    /// about 0.6. A new length needs a new pivot offset.
    /// </summary>
    private static ShapePart Limb(float x, float y, float z, Color color, PartRole role) =>
        new(ShapeKind.Capsule, new Vector3(x, y, z), new Vector3(0.16f, 0.6f, 0.16f), color, role) { Pivot = new Vector3(x, y + 0.3f, z) };
}
