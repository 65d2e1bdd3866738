using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The timed status icons over fighters, one per status kind in its order: heal cross, critical star,
/// dodge chevrons, armour shield, speed bolt, haunt ghost, count-down clock, damage sword, broken
/// shield, bleed drop.
/// </summary>
public static class StatusIcons
{
    public static readonly string[] Words = ["heal", "crit", "dodge", "armor", "speed", "haunt", "countdown", "damage", "break", "bleed"];

    private static readonly PixelColor[] Colors =
    [
        new(70, 180, 90), new(235, 150, 40), new(70, 190, 210), new(80, 110, 200), new(230, 200, 60),
        new(140, 80, 180), new(60, 160, 150), new(205, 60, 60), new(130, 130, 140), new(150, 30, 40),
    ];

    public static SpriteRecipe Recipe { get; } = new("status", SpriteRecipe.Numbered(Words), 64, default, Paint);

    /// <summary>The sprite name of a status kind by its number, as "status_heal".</summary>
    public static string NameOf(int kind) => "status_" + Words[kind];

    /// <summary>The game data's status icon list: every status kind with its sprite.</summary>
    public static List<StatusIconObject> IconList() =>
        Enumerable.Range(0, (int)StatusIconType.Limit).Select(i => new StatusIconObject { type = (StatusIconType)i, icon = NameOf(i) }).ToList();

    private static void Paint(PixelImage image, int kind, int variety)
    {
        IconBase.Badge(image, Colors[kind]);
        image.Paint(Symbol(kind), new PixelColor(250, 250, 245));
    }

    private static DistanceField Symbol(int kind) => kind switch
    {
        0 => Shapes.Box(32, 31, 5, 15, 1).Union(Shapes.Box(32, 31, 15, 5, 1)),
        1 => Shapes.Star(32, 31, 17, 7, 5),
        2 => Shapes.Segment(22, 20, 32, 30, 3).Union(Shapes.Segment(32, 30, 22, 40, 3))
            .Union(Shapes.Segment(33, 20, 43, 30, 3)).Union(Shapes.Segment(43, 30, 33, 40, 3)),
        3 => Shield(),
        4 => Shapes.Polygon(new Vector2(36, 13), new Vector2(22, 34), new Vector2(31, 34), new Vector2(27, 50), new Vector2(42, 27), new Vector2(33, 27)),
        5 => Shapes.Circle(32, 27, 12).Union(Shapes.Box(32, 38, 12, 9)).Subtract(Shapes.Circle(27, 26, 3)).Subtract(Shapes.Circle(37, 26, 3)),
        6 => Shapes.Circle(32, 31, 15).Outline(2.5f).Union(Shapes.Segment(32, 31, 32, 21, 2)).Union(Shapes.Segment(32, 31, 39, 35, 2)),
        7 => Shapes.Polygon(new Vector2(32, 12), new Vector2(36, 18), new Vector2(36, 40), new Vector2(28, 40), new Vector2(28, 18))
            .Union(Shapes.Box(32, 42, 10, 2.5f)).Union(Shapes.Box(32, 48, 2.5f, 5)),
        8 => Shield().Subtract(Shapes.Segment(30, 16, 35, 30, 1.6f)).Subtract(Shapes.Segment(35, 30, 29, 48, 1.6f)),
        _ => Shapes.Circle(32, 37, 11).Union(Shapes.Polygon(new Vector2(32, 13), new Vector2(41, 32), new Vector2(23, 32))),
    };

    private static DistanceField Shield() =>
        Shapes.Polygon(new Vector2(19, 17), new Vector2(45, 17), new Vector2(44, 33), new Vector2(32, 48), new Vector2(20, 33));
}
