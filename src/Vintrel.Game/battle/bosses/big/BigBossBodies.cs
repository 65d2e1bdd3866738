/*
 * Builds the bosses' bodies from primitive shapes by adding parts to the ShapeModel the caller
 * passes in; nothing is returned. Two of the bodies are four-legged beasts put together entirely
 * here, with their legs made by one shared helper. The other three first have
 * MonsterBodies.Warrior work on the model and then add what sets the boss apart, such as eyes,
 * horns or a cloak. Positions are literal model coordinates: y is up from the floor at 0, the face
 * looks along +z, and parts with left roles have negative x. Callers choose the main colours,
 * while accent colours are fixed here.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The shape bodies of the big bosses.</summary>
internal static class BigBossBodies
{
    /// <summary>
    /// Shared by the griffin's beak and En's belt, so a change of shade shows on both bosses.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("#f2c94c");

    /// <summary>A winged beast: a tawny lion's body on four legs, a white eagle's head with a golden beak, broad wings and a tufted tail.</summary>
    public static void Griffin(ShapeModel model, Color fur, Color wing)
    {
        // The claw colour also paints the tuft of the tail, and the feather colour also paints the
        // wing tips, not only the head and chest.
        Color feathers = Color.FromHex("#f4efe2"), claw = Color.FromHex("#5a4630");
        // Each wing is two boxes with the same role and the same Pivot at the shoulder, so keep
        // both in step or the tip will come away from the wing when it turns. The left wing is 2.1
        // wide around x -1.45, so it runs from -2.5 to -0.4 and its inner edge meets the pivot's
        // x. The front legs keep the Fixed role; the back pair alone carries LeftLeg and RightLeg.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 1.3f, 0f), new Vector3(1.1f, 0.95f, 2.1f), fur, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.75f, 0.9f), new Vector3(1.0f, 0.95f, 0.9f), feathers, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 2.45f, 1.35f), new Vector3(0.7f, 0.7f, 0.75f), feathers, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 2.35f, 1.85f), new Vector3(0.22f, 0.45f, 0.22f), Gold, PartRole.Head) { Pivot = new Vector3(0f, 2.35f, 1.7f) })
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.2f, 2.6f, 1.62f), new Vector3(0.1f), Color.FromHex("#1a1208"), PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.2f, 2.6f, 1.62f), new Vector3(0.1f), Color.FromHex("#1a1208"), PartRole.Head))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-1.45f, 2.1f, -0.1f), new Vector3(2.1f, 0.1f, 1.2f), wing, PartRole.LeftArm) { Pivot = new Vector3(-0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(1.45f, 2.1f, -0.1f), new Vector3(2.1f, 0.1f, 1.2f), wing, PartRole.RightArm) { Pivot = new Vector3(0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-2.2f, 2.15f, -0.35f), new Vector3(0.9f, 0.08f, 0.9f), feathers, PartRole.LeftArm) { Pivot = new Vector3(-0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(2.2f, 2.15f, -0.35f), new Vector3(0.9f, 0.08f, 0.9f), feathers, PartRole.RightArm) { Pivot = new Vector3(0.4f, 2.0f, 0f) })
            .Add(Leg(-0.4f, 0.65f, claw)).Add(Leg(0.4f, 0.65f, claw))
            .Add(Leg(-0.4f, -0.7f, fur, PartRole.LeftLeg)).Add(Leg(0.4f, -0.7f, fur, PartRole.RightLeg))
            .Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 1.5f, -1.45f), new Vector3(0.14f, 0.9f, 0.14f), fur, PartRole.Fixed))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.95f, -1.65f), new Vector3(0.3f), claw, PartRole.Fixed));
    }

    /// <summary>An ice lord: a tall frost-blue robed figure with a pale face, a crown of ice spikes and a cloak.</summary>
    public static void LichKing(ShapeModel model, Color robe, Color face)
    {
        // Used for both the eyes and the crown.
        Color ice = Color.FromHex("#a6e4ff");
        // The parts added below have literal positions that don't follow from the 1.45 passed
        // here, so changing it means checking the eyes, cloak and crown against the figure again.
        Monsters.MonsterBodies.Warrior(model, robe, face, 1.45f, false);
        // The robe's cone has a negative height, unlike the other cones in this class, so keep the
        // sign when resizing it. Its 1.5 around y 0.75 covers the figure from the floor to y 1.5,
        // in the robe colour taken 30% towards black. The cloak hangs at negative z, behind the
        // back.
        model.Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, -1.5f, 0.9f), Color.Lerp(robe, Color.Black, 0.3f), PartRole.Body))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.5f, -0.35f), new Vector3(1.0f, 1.6f, 0.08f), Color.FromHex("#1a2a4a"), PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.12f, 2.5f, 0.24f), new Vector3(0.09f), ice, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.12f, 2.5f, 0.24f), new Vector3(0.09f), ice, PartRole.Head));
        // Counting from -2 to 2 puts the middle spike at x 0 and lets Math.Abs(i) shape both sides
        // alike.
        for (int i = -2; i <= 2; i++)
        {
            // Spikes shrink outwards while their bases stay almost level, because the centre drops
            // 0.05 a step and half the height drops 0.04. At i = 0 the centre is 2.9 and the
            // height 0.42, giving a base at 2.69; at i = 2 they are 2.8 and 0.26, giving a base at
            // 2.67.
            model.Add(new ShapePart(ShapeKind.Cone, new Vector3(i * 0.13f, 2.9f - Math.Abs(i) * 0.05f, 0f), new Vector3(0.09f, 0.42f - Math.Abs(i) * 0.08f, 0.09f), ice, PartRole.Head));
        }
    }

    /// <summary>A thunder beast: a dark violet wolf-like body with a pale mane, glowing eyes, horns and wings crackling at their edges.</summary>
    public static void Zurgod(ShapeModel model, Color hide, Color wing)
    {
        // The mane colour also paints the horns and tail; glow is for the eyes and the wing edges.
        Color mane = Color.FromHex("#d8d0f0"), glow = Color.FromHex("#b89cff");
        // The glowing strips lie along the back of the wings: both boxes end at z -0.75, and the
        // strips reach x 2.75 where the wings stop at 2.6. They share the wings' roles and pivots
        // so that they move as one.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 1.3f, 0f), new Vector3(1.1f, 1.0f, 2.2f), hide, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.8f, 0.9f), new Vector3(1.15f, 1.05f, 0.9f), mane, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 2.35f, 1.4f), new Vector3(0.75f, 0.7f, 0.85f), hide, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.25f, 2.85f, 1.3f), new Vector3(0.12f, 0.5f, 0.12f), mane, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0.25f, 2.85f, 1.3f), new Vector3(0.12f, 0.5f, 0.12f), mane, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.2f, 2.45f, 1.78f), new Vector3(0.1f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.2f, 2.45f, 1.78f), new Vector3(0.1f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-1.5f, 2.2f, -0.1f), new Vector3(2.2f, 0.1f, 1.3f), wing, PartRole.LeftArm) { Pivot = new Vector3(-0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(1.5f, 2.2f, -0.1f), new Vector3(2.2f, 0.1f, 1.3f), wing, PartRole.RightArm) { Pivot = new Vector3(0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-2.3f, 2.22f, -0.5f), new Vector3(0.9f, 0.06f, 0.5f), glow, PartRole.LeftArm) { Pivot = new Vector3(-0.4f, 2.0f, 0f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(2.3f, 2.22f, -0.5f), new Vector3(0.9f, 0.06f, 0.5f), glow, PartRole.RightArm) { Pivot = new Vector3(0.4f, 2.0f, 0f) })
            .Add(Leg(-0.4f, 0.65f, hide)).Add(Leg(0.4f, 0.65f, hide))
            .Add(Leg(-0.4f, -0.7f, hide, PartRole.LeftLeg)).Add(Leg(0.4f, -0.7f, hide, PartRole.RightLeg))
            .Add(new ShapePart(ShapeKind.Capsule, new Vector3(0f, 1.6f, -1.5f), new Vector3(0.16f, 0.9f, 0.16f), mane, PartRole.Fixed));
    }

    /// <summary>A dark swordsman: a tall figure in black and violet armour with a pale face, glowing eyes, horns and a long cloak.</summary>
    public static void Lucifer(ShapeModel model, Color armour, Color face)
    {
        Color glow = Color.FromHex("#c060ff");
        // As with the other Warrior-based bodies, the eyes, horns and cloak below are placed by
        // hand for this 1.4 and don't adjust to it.
        Monsters.MonsterBodies.Warrior(model, armour, face, 1.4f, false);
        // The cloak is 1.9 high around y 1.5, so it hangs from 2.45 down to 0.55, clear of the
        // floor.
        model.Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.5f, -0.35f), new Vector3(1.1f, 1.9f, 0.08f), Color.FromHex("#4a1a5a"), PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.12f, 2.5f, 0.24f), new Vector3(0.09f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.12f, 2.5f, 0.24f), new Vector3(0.09f), glow, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.22f, 2.9f, 0f), new Vector3(0.1f, 0.45f, 0.1f), armour, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0.22f, 2.9f, 0f), new Vector3(0.1f, 0.45f, 0.1f), armour, PartRole.Head));
    }

    /// <summary>A fire warrior: a broad figure in charred red armour with a golden belt, flame-orange hair and glowing eyes.</summary>
    public static void En(ShapeModel model, Color armour, Color skin)
    {
        Color flame = Color.FromHex("#ff8a20");
        Monsters.MonsterBodies.Warrior(model, armour, skin, 1.5f, false);
        // The belt is deeper than a flat band, 0.6 around z 0, so that it shows at front and back.
        // The hair cone spans y 2.7 to 3.3, above the eyes at 2.55. The shoulder pieces take the
        // arm roles rather than Body, which ties them to the arms.
        model.Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 1.45f, 0f), new Vector3(0.95f, 0.16f, 0.6f), Gold, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 3.0f, -0.05f), new Vector3(0.5f, 0.6f, 0.45f), flame, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.12f, 2.55f, 0.25f), new Vector3(0.09f), Color.FromHex("#ffe060"), PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.12f, 2.55f, 0.25f), new Vector3(0.09f), Color.FromHex("#ffe060"), PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-0.75f, 2.15f, 0f), new Vector3(0.45f, 0.35f, 0.45f), armour, PartRole.LeftArm))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0.75f, 2.15f, 0f), new Vector3(0.45f, 0.35f, 0.45f), armour, PartRole.RightArm));
    }

    /// <summary>
    /// The capsule is 0.9 high around y 0.45, so the foot stands on the floor and the Pivot at 0.9
    /// is the top of the leg, making it swing from the hip. Change the height, centre and pivot
    /// together. A leg given no role is Fixed.
    /// </summary>
    private static ShapePart Leg(float x, float z, Color color, PartRole role = PartRole.Fixed) =>
        new(ShapeKind.Capsule, new Vector3(x, 0.45f, z), new Vector3(0.28f, 0.9f, 0.28f), color, role) { Pivot = new Vector3(x, 0.9f, z) };
}
