/*
 * Builds fighter bodies out of primitive parts added to the caller's ShapeModel, in units where y
 * = 0 is the ground. A hero is a full-size Humanoid plus the gear of its class. A monster is a
 * sphere, a smaller Humanoid with a club, or a stack of boxes. Each part carries a PartRole, and
 * limbs and weapons also carry a pivot at the joint. Gear has to repeat the pivot of the arm it
 * belongs to, because the positions are plain numbers that don't follow each other when one is
 * changed.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>The primitive-part bodies of the sandbox's five heroes and its monsters; origin at the feet, facing +Z.</summary>
internal static class FighterShapes
{
    /// <summary>
    /// The order matches the class indices that Hero switches on, so a name moved here would no
    /// longer describe the body built for its index.
    /// </summary>
    public static readonly string[] HeroNames = ["Knight", "Cleric", "Archer", "Assassin", "Mage"];

    /// <summary>
    /// The class index is used on ClassIcons.Colors before the switch, so it must be valid there,
    /// even though the switch sends any value outside 0 to 3 to its default case.
    /// </summary>
    public static void Hero(ShapeModel model, int heroClass)
    {
        var c = ClassIcons.Colors[heroClass];
        var cloth = Color.FromBytes(c.R, c.G, c.B);
        var skin = new Color(0.96f, 0.8f, 0.66f);
        Humanoid(model, cloth, skin, new Color(0.3f, 0.25f, 0.22f), 1f);
        var metal = new Color(0.82f, 0.84f, 0.9f);
        var wood = new Color(0.5f, 0.33f, 0.2f);
        // Sits near the lower end of the right arm that Humanoid builds at scale 1: that arm is
        // centred at y 1.12 and 0.72 long, so it ends at 0.76. Weapon positions are offsets from
        // this point.
        var hand = new Vector3(0.42f, 0.82f, 0.12f);
        switch (heroClass)
        {
            case 0:
                // The centre is pushed 0.45 forward so that the blade starts at the hand: z runs
                // from about 0.1 to 1.05.
                model.Add(Weapon(ShapeKind.Box, hand + new Vector3(0, 0.1f, 0.45f), new Vector3(0.08f, 0.12f, 0.95f), metal));
                // Takes the left arm's role and shoulder pivot instead of the Weapon role, so that
                // the shield turns with the arm and not with the sword.
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(-0.52f, 1.05f, 0.18f), new Vector3(0.08f, 0.6f, 0.5f), cloth, PartRole.LeftArm)
                    { Pivot = new Vector3(-0.42f, 1.45f, 0) });
                break;
            case 1:
                model.Add(Weapon(ShapeKind.Cylinder, hand + new Vector3(0, 0.1f, 0.3f), new Vector3(0.07f, 0.07f, 0.6f), wood) with { Rotation = new Vector3(90, 0, 0) });
                model.Add(Weapon(ShapeKind.Sphere, hand + new Vector3(0, 0.1f, 0.62f), new Vector3(0.26f), new Color(0.95f, 0.85f, 0.4f)));
                break;
            case 2:
                model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(-0.5f, 1.15f, 0.25f), new Vector3(0.06f, 1.3f, 0.06f), wood, PartRole.LeftArm)
                    { Pivot = new Vector3(-0.42f, 1.45f, 0) });
                break;
            case 3:
                model.Add(Weapon(ShapeKind.Box, hand + new Vector3(0, 0.05f, 0.25f), new Vector3(0.05f, 0.08f, 0.45f), metal));
                // Weapon() would give the right shoulder as pivot, so the second blade is built by
                // hand with the left arm's role and pivot.
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(-0.42f, 0.87f, 0.35f), new Vector3(0.05f, 0.08f, 0.45f), metal, PartRole.LeftArm)
                    { Pivot = new Vector3(-0.42f, 1.45f, 0) });
                break;
            default:
                // The staff's centre is at y 1.17 and its length is 1.5, so it reaches from 0.42
                // to 1.92, and the sphere centred at 1.94 caps it.
                model.Add(Weapon(ShapeKind.Cylinder, hand + new Vector3(0, 0.35f, 0.1f), new Vector3(0.06f, 1.5f, 0.06f), wood));
                model.Add(Weapon(ShapeKind.Sphere, hand + new Vector3(0, 1.12f, 0.1f), new Vector3(0.22f), new Color(0.5f, 0.8f, 1f)));
                // The cone's base lies at 2.2 - 0.275 = 1.925, a little below the top of the head
                // at 2.0, which leaves no gap under the hat.
                model.Add(new ShapePart(ShapeKind.Cone, new Vector3(0, 2.2f, 0), new Vector3(0.5f, 0.55f, 0.5f), cloth, PartRole.Head));
                break;
        }
    }

    /// <summary>Monster kinds: 0 slime, 1 goblin, 2 golem.</summary>
    public static void Monster(ShapeModel model, int kind)
    {
        switch (kind)
        {
            case 0:
                var slime = new Color(0.35f, 0.8f, 0.45f);
                model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0, 0.5f, 0), new Vector3(1.3f, 1f, 1.3f), slime, PartRole.Body));
                // The sphere's surface is at about z 0.54 at this height and width, so eyes
                // centred at z 0.5 stick out of it.
                Eyes(model, 0.7f, 0.5f);
                break;
            case 1:
                Humanoid(model, new Color(0.45f, 0.35f, 0.25f), new Color(0.55f, 0.75f, 0.35f), new Color(0.3f, 0.22f, 0.15f), 0.8f);
                // Weapon() sets the shoulder of a full-size body. At scale 0.8 the shoulder is at
                // (0.336, 1.16), so the pivot is replaced here and must be changed along with the
                // scale.
                model.Add(Weapon(ShapeKind.Cylinder, new Vector3(0.34f, 0.8f, 0.35f), new Vector3(0.16f, 0.16f, 0.7f), new Color(0.45f, 0.3f, 0.18f))
                    with { Rotation = new Vector3(90, 0, 0), Pivot = new Vector3(0.34f, 1.16f, 0) });
                break;
            default:
                var stone = new Color(0.55f, 0.52f, 0.5f);
                // The boxes stack without gaps: legs from 0 to 0.9, body to 2.0, head to 2.5. Leg
                // and arm pivots lie at the top of their boxes, so the limbs swing from hip and
                // shoulder.
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(-0.35f, 0.45f, 0), new Vector3(0.45f, 0.9f, 0.5f), stone, PartRole.LeftLeg) { Pivot = new Vector3(-0.35f, 0.9f, 0) });
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(0.35f, 0.45f, 0), new Vector3(0.45f, 0.9f, 0.5f), stone, PartRole.RightLeg) { Pivot = new Vector3(0.35f, 0.9f, 0) });
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(0, 1.45f, 0), new Vector3(1.4f, 1.1f, 0.9f), stone, PartRole.Body));
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(-0.95f, 1.2f, 0.1f), new Vector3(0.45f, 1.3f, 0.5f), stone, PartRole.LeftArm) { Pivot = new Vector3(-0.95f, 1.85f, 0) });
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(0.95f, 1.2f, 0.1f), new Vector3(0.45f, 1.3f, 0.5f), stone, PartRole.RightArm) { Pivot = new Vector3(0.95f, 1.85f, 0) });
                model.Add(new ShapePart(ShapeKind.Box, new Vector3(0, 2.25f, 0.1f), new Vector3(0.6f, 0.5f, 0.6f), stone.WithAlpha(1f), PartRole.Head));
                Eyes(model, 2.3f, 0.42f);
                break;
        }
    }

    /// <summary>
    /// Scales positions, sizes and pivots alike about the origin, so the feet stay on the ground at
    /// any scale; at 0.8 the top of the head drops from 2.0 to 1.6.
    /// </summary>
    private static void Humanoid(ShapeModel model, Color cloth, Color skin, Color boots, float scale)
    {
        Vector3 S(float x, float y, float z) => new Vector3(x, y, z) * scale;
        model.Add(new ShapePart(ShapeKind.Capsule, S(-0.16f, 0.42f, 0), S(0.22f, 0.85f, 0.22f), boots, PartRole.LeftLeg) { Pivot = S(-0.16f, 0.82f, 0) });
        model.Add(new ShapePart(ShapeKind.Capsule, S(0.16f, 0.42f, 0), S(0.22f, 0.85f, 0.22f), boots, PartRole.RightLeg) { Pivot = S(0.16f, 0.82f, 0) });
        model.Add(new ShapePart(ShapeKind.Capsule, S(0, 1.15f, 0), S(0.62f, 0.8f, 0.38f), cloth, PartRole.Body));
        model.Add(new ShapePart(ShapeKind.Sphere, S(0, 1.78f, 0), S(0.44f, 0.44f, 0.44f), skin, PartRole.Head));
        model.Add(new ShapePart(ShapeKind.Capsule, S(-0.42f, 1.12f, 0), S(0.18f, 0.72f, 0.18f), cloth, PartRole.LeftArm) { Pivot = S(-0.42f, 1.45f, 0) });
        model.Add(new ShapePart(ShapeKind.Capsule, S(0.42f, 1.12f, 0), S(0.18f, 0.72f, 0.18f), cloth, PartRole.RightArm) { Pivot = S(0.42f, 1.45f, 0) });
    }

    /// <summary>
    /// The spread is the distance between the eye centres, so 0.5 puts them at x -0.25 and 0.25.
    /// The depth is fixed at z 0.5, so a body using this needs its front near there.
    /// </summary>
    private static void Eyes(ShapeModel model, float height, float spread)
    {
        foreach (var x in new[] { -spread / 2f, spread / 2f })
            model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(x, height, 0.5f), new Vector3(0.16f), new Color(0.1f, 0.1f, 0.12f), PartRole.Head));
    }

    /// <summary>
    /// The pivot is the right shoulder of a scale-1 Humanoid; a caller with another body size has
    /// to override it.
    /// </summary>
    private static ShapePart Weapon(ShapeKind kind, Vector3 at, Vector3 size, Color color) =>
        new(kind, at, size, color, PartRole.Weapon) { Pivot = new Vector3(0.42f, 1.45f, 0) };
}
