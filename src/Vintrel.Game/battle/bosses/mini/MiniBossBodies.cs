/*
 * Builds mini-boss figures by appending primitive shapes to a model the caller passes in; nothing
 * is returned. The slime, bandit, spirit and assassin figures first let MonsterBodies lay down a
 * regular body and then add their own parts, while the queen bee is assembled here from scratch.
 * Part positions and sizes are literals in the model's own space, so added parts do not follow a
 * change to the base body.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The shape bodies of the mini-bosses, built on the regular monsters' bodies with their marks of rank.</summary>
internal static class MiniBossBodies
{
    /// <summary>
    /// Shared by the slime's crown, the bee's crown and the angel's halo, so a new shade changes
    /// all three.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("#f2c94c");
    private static readonly Color Wing = new(0.85f, 0.95f, 1f, 0.55f);

    /// <summary>A slime wearing a three-pointed crown.</summary>
    public static void KingSlime(ShapeModel model, Color color)
    {
        MonsterBodies.Slime(model, color);
        model.Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 0.82f, 0f), new Vector3(0.5f, 0.12f, 0.5f), Gold, PartRole.Head));
        // i runs -1, 0, 1, putting the points at x = -0.17, 0 and 0.17: a row across the band, not
        // a ring around it.
        for (int i = -1; i <= 1; i++)
        {
            model.Add(new ShapePart(ShapeKind.Cone, new Vector3(i * 0.17f, 0.98f, 0f), new Vector3(0.1f, 0.22f, 0.1f), Gold, PartRole.Head));
        }
    }

    /// <summary>A striped bee with a crown, wings and a sting.</summary>
    public static void QueenBee(ShapeModel model, Color yellow, Color black)
    {
        // The sting's negative Y size turns its cone upside down. Each wing pivots on its inner
        // edge: centre 0.45 minus half of width 0.7 gives 0.1, so move the pivot whenever a wing
        // is moved or resized.
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.2f, -0.35f), new Vector3(0.75f, 0.7f, 0.95f), yellow, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 1.2f, -0.35f), new Vector3(0.78f, 0.12f, 0.78f), black, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0f, 1.35f, 0.3f), new Vector3(0.45f), black, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 1.1f, -0.9f), new Vector3(0.12f, -0.35f, 0.12f), black, PartRole.Fixed))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-0.45f, 1.7f, -0.2f), new Vector3(0.7f, 0.04f, 0.4f), Wing, PartRole.LeftArm) { Pivot = new Vector3(-0.1f, 1.7f, -0.2f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.45f, 1.7f, -0.2f), new Vector3(0.7f, 0.04f, 0.4f), Wing, PartRole.RightArm) { Pivot = new Vector3(0.1f, 1.7f, -0.2f) })
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 1.65f, 0.3f), new Vector3(0.14f, 0.2f, 0.14f), Gold, PartRole.Head));
    }

    /// <summary>A big armed bandit with a captain's hat.</summary>
    public static void BanditCaptain(ShapeModel model, Color coat, Color skin)
    {
        MonsterBodies.Warrior(model, coat, skin, 1.25f, false);
        // The brim's top is at 2.33 and the upper part starts at 2.31, so they overlap slightly
        // and leave no gap. These heights are not computed from the 1.25 passed to Warrior; check
        // them if it changes.
        model.Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 2.3f, 0f), new Vector3(0.7f, 0.06f, 0.7f), Color.FromHex("#2a1a12"), PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 2.42f, 0f), new Vector3(0.4f, 0.22f, 0.4f), Color.FromHex("#2a1a12"), PartRole.Head));
    }

    /// <summary>A dark spirit with horns.</summary>
    public static void DevilSpirit(ShapeModel model, Color core, Color shell)
    {
        MonsterBodies.Spirit(model, core, shell);
        // The horns mirror each other at x = ±0.22 and borrow the Eye colour, so recolouring that
        // also recolours them.
        model.Add(new ShapePart(ShapeKind.Cone, new Vector3(-0.22f, 1.6f, 0f), new Vector3(0.1f, 0.35f, 0.1f), MonsterBodies.Eye, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0.22f, 1.6f, 0f), new Vector3(0.1f, 0.35f, 0.1f), MonsterBodies.Eye, PartRole.Head));
    }

    /// <summary>A pale spirit with a halo and wings.</summary>
    public static void AngelSpirit(ShapeModel model, Color core, Color shell)
    {
        MonsterBodies.Spirit(model, core, shell);
        // As with the bee, the wing pivots sit on the inner edges: 0.55 minus half of 0.8 is 0.15.
        model.Add(new ShapePart(ShapeKind.Cylinder, new Vector3(0f, 1.75f, 0f), new Vector3(0.45f, 0.04f, 0.45f), Gold, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Box, new Vector3(-0.55f, 1.2f, -0.2f), new Vector3(0.8f, 0.05f, 0.45f), Wing, PartRole.LeftArm) { Pivot = new Vector3(-0.15f, 1.2f, -0.2f) })
            .Add(new ShapePart(ShapeKind.Box, new Vector3(0.55f, 1.2f, -0.2f), new Vector3(0.8f, 0.05f, 0.45f), Wing, PartRole.RightArm) { Pivot = new Vector3(0.15f, 1.2f, -0.2f) });
    }

    /// <summary>A slim hooded figure in shadow colours.</summary>
    public static void Assassin(ShapeModel model, Color cloth, Color skin)
    {
        MonsterBodies.Warrior(model, cloth, skin, 1.05f, false);
        // One cone serves as the hood, spanning heights 1.7 to 2.2.
        model.Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 1.95f, 0f), new Vector3(0.42f, 0.5f, 0.42f), Color.FromHex("#1a1824"), PartRole.Head));
    }
}
