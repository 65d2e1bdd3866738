using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Assets;

/// <summary>Primitive-shape bodies for heroes, monsters and weapons, in a colour per class or kind.</summary>
public static class PreviewShapes
{
    private static readonly Color[] ClassColors =
    [
        Color.FromHex("#8a9bb0"), Color.FromHex("#e8d27a"), Color.FromHex("#6fbf73"), Color.FromHex("#7a5ca8"), Color.FromHex("#4f7fd8"),
    ];

    /// <summary>
    /// The enum's numeric value is the index into ClassColors, so reordering either one changes the
    /// colours. A value outside 0 to 4 gives gray instead of an index error.
    /// </summary>
    public static Color ColorOf(ClassType classType) => (int)classType is >= 0 and < 5 ? ClassColors[(int)classType] : Color.Gray;

    /// <summary>A standing figure with a weapon in its right hand.</summary>
    public static void Hero(ShapeModel model, ClassType classType)
    {
        var color = ColorOf(classType);
        // Arms sit at x 0.33, which is half the body's width (0.25) plus half a limb's (0.08), so
        // they touch its sides.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0, 1.0f, 0), new Vector3(0.5f, 0.8f, 0.3f), color, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0, 1.65f, 0), new Vector3(0.35f), Color.FromHex("#f0c8a0"), PartRole.Head))
            .Add(Limb(-0.33f, 1.1f, color, PartRole.LeftArm))
            .Add(Limb(0.33f, 1.1f, color, PartRole.RightArm))
            .Add(Limb(-0.13f, 0.35f, Color.Lerp(color, Color.Black, 0.3f), PartRole.LeftLeg))
            .Add(Limb(0.13f, 0.35f, Color.Lerp(color, Color.Black, 0.3f), PartRole.RightLeg));
    }

    /// <summary>A round creature whose size and colour follow its index.</summary>
    public static void Monster(ShapeModel model, int index)
    {
        var color = MonsterColor(index);
        // Sizes cycle through 0.7, 0.85, 1.0 and 1.15, while colours cycle over seven steps, so a
        // look repeats after 28 indexes. Index 6 gives size 1.0 and the full end colour (6 / 6).
        var size = 0.7f + index % 4 * 0.15f;
        model.Add(new ShapePart(ShapeKind.Sphere, new Vector3(0, size / 2, 0), new Vector3(size), color, PartRole.Body))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(-size * 0.2f, size * 0.7f, size * 0.4f), new Vector3(0.12f), Color.White, PartRole.Head))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(size * 0.2f, size * 0.7f, size * 0.4f), new Vector3(0.12f), Color.White, PartRole.Head));
    }

    /// <summary>The round creature's colour for its index.</summary>
    public static Color MonsterColor(int index) => Color.Lerp(Color.FromHex("#5fa85f"), Color.FromHex("#b05050"), index % 7 / 6f);

    /// <summary>A weapon of a class: blade, staff, bow, dagger or wand, its length varying with the id.</summary>
    public static void Weapon(ShapeModel model, ClassType classType, int id)
    {
        // Five lengths, 0.6 to 0.92: id 7 gives 0.6 + 2 * 0.08 = 0.76, hence a staff of 1.14 or a
        // dagger of 0.38.
        var length = 0.6f + id % 5 * 0.08f;
        var metal = Color.FromHex("#c8ccd4");
        var (kind, size) = classType switch
        {
            ClassType.Cleric or ClassType.Mage => (ShapeKind.Cylinder, new Vector3(0.06f, length * 1.5f, 0.06f)),
            ClassType.Archer => (ShapeKind.Capsule, new Vector3(0.05f, length * 1.3f, 0.3f)),
            ClassType.Assassin => (ShapeKind.Box, new Vector3(0.05f, length * 0.5f, 0.1f)),
            _ => (ShapeKind.Box, new Vector3(0.06f, length, 0.14f)),
        };
        // Centring the shaft at half its height puts its lower end at y = 0, and the
        // class-coloured ball sits at its top.
        model.Add(new ShapePart(kind, new Vector3(0, size.Y / 2, 0), size, metal, PartRole.Weapon))
            .Add(new ShapePart(ShapeKind.Sphere, new Vector3(0, size.Y, 0), new Vector3(0.1f), ColorOf(classType), PartRole.Weapon));
    }

    /// <summary>
    /// The pivot is the limb's upper end, 0.3 being half the 0.6 height, so a turn swings it from
    /// shoulder or hip; change both together.
    /// </summary>
    private static ShapePart Limb(float x, float y, Color color, PartRole role) =>
        new(ShapeKind.Capsule, new Vector3(x, y, 0), new Vector3(0.16f, 0.6f, 0.16f), color, role) { Pivot = new Vector3(x, y + 0.3f, 0) };
}
