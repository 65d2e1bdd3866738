using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The monster icons (item_monster_N): the family of the monster's battle body, painted flat in its two
/// colours (<see cref="MonsterLooks"/>), on the 64-pixel canvas of the item pictures.
/// </summary>
internal static class MonsterIcons
{
    private static readonly PixelColor Eye = new(244, 244, 240);
    private static readonly PixelColor Pupil = new(30, 24, 30);
    private static readonly PixelColor Steel = new(200, 204, 212);
    private static readonly PixelColor Wing = new(225, 240, 255, 190);

    public static void Paint(PixelImage image, MonsterLook look)
    {
        PixelColor main = Pixel(look.Main), second = Pixel(look.Second);
        switch (look.Kind)
        {
            case MonsterBodyKind.Slime: Slime(image, main, second); break;
            case MonsterBodyKind.Spirit: Spirit(image, main, second); break;
            case MonsterBodyKind.Beast: Beast(image, main, second, winged: false); break;
            case MonsterBodyKind.WingedBeast: Beast(image, main, second, winged: true); break;
            case MonsterBodyKind.Warrior: Warrior(image, main, second); break;
            case MonsterBodyKind.Bee: Bee(image, main, second); break;
            case MonsterBodyKind.Elemental: Elemental(image, main, second); break;
            case MonsterBodyKind.Golem: Golem(image, main, second); break;
            default: Round(image, main); break;
        }
    }

    /// <summary>The plain round creature: a ball on a flat foot with two eyes.</summary>
    private static void Round(PixelImage image, PixelColor main)
    {
        ItemSilhouettes.Draw(image, Shapes.Circle(32, 36, 20).Union(Shapes.Box(32, 48, 20, 8, 3)), main);
        Eyes(image, 25, 39, 34, 4);
    }

    /// <summary>A wide jelly dome on its darker rim, with a shine and two eyes.</summary>
    private static void Slime(PixelImage image, PixelColor main, PixelColor rim)
    {
        ItemSilhouettes.Draw(image, Shapes.Ellipse(32, 50, 27, 8), rim);
        ItemSilhouettes.Draw(image, Shapes.Ellipse(32, 44, 23, 22).Intersect(Shapes.Box(32, 34, 26, 18)), main);
        image.Paint(Shapes.Ellipse(22, 31, 5, 3), PixelColor.White.WithAlpha(150));
        Eyes(image, 25, 39, 38, 4);
    }

    /// <summary>A floating core in a flat halo, trailing a tail to a point, with two eyes.</summary>
    private static void Spirit(PixelImage image, PixelColor core, PixelColor shell)
    {
        image.Paint(Shapes.Circle(32, 28, 24), shell.WithAlpha(70));
        ItemSilhouettes.Draw(image, Shapes.Polygon(new(20, 34), new(44, 34), new(34, 60)), shell);
        ItemSilhouettes.Draw(image, Shapes.Circle(32, 28, 16), core);
        ItemSilhouettes.Draw(image, Shapes.Ellipse(32, 35, 25, 4).Outline(1.6f), shell);
        Eyes(image, 26, 38, 24, 3.5f);
    }

    /// <summary>A four-legged beast from the side: body, four legs, a maned head to the right and a tail; with wings spread over its back if winged.</summary>
    private static void Beast(PixelImage image, PixelColor hide, PixelColor second, bool winged)
    {
        PixelColor leg = hide.Shade(0.7f);
        if (winged)
        {
            ItemSilhouettes.Draw(image, Shapes.Polygon(new(26, 28), new(4, 6), new(14, 22), new(6, 26), new(18, 34)), second);
            ItemSilhouettes.Draw(image, Shapes.Polygon(new(32, 28), new(46, 4), new(44, 18), new(52, 16), new(40, 34)), second.Shade(1.15f));
        }
        foreach (float x in (ReadOnlySpan<float>)[16, 23, 38, 45])
            ItemSilhouettes.Draw(image, Shapes.Segment(x, 40, x, 55, 3f), leg);
        ItemSilhouettes.Draw(image, Shapes.Segment(10, 34, 3, 22, 2f), winged ? hide : second);
        ItemSilhouettes.Draw(image, Shapes.Segment(16, 38, 44, 38, 10f), hide);
        ItemSilhouettes.Draw(image, Shapes.Circle(48, 28, 12), winged ? hide.Shade(1.2f) : second);
        ItemSilhouettes.Draw(image, Shapes.Circle(52, 30, 8), hide);
        image.Paint(Shapes.Circle(54, 27, 2.2f), Eye);
        image.Paint(Shapes.Circle(54.6f, 27, 1.1f), Pupil);
    }

    /// <summary>An armed figure from the front: legs, body, arms, a head in the second colour and an upright blade at its right hand.</summary>
    private static void Warrior(PixelImage image, PixelColor armour, PixelColor skin)
    {
        PixelColor dark = armour.Shade(0.65f);
        ItemSilhouettes.Draw(image, Shapes.Segment(27, 44, 26, 58, 3.5f).Union(Shapes.Segment(37, 44, 38, 58, 3.5f)), dark);
        ItemSilhouettes.Draw(image, Shapes.Segment(21, 26, 16, 42, 3.5f), armour);
        ItemSilhouettes.Draw(image, Shapes.Box(32, 35, 10, 13, 5), armour);
        ItemSilhouettes.Draw(image, Shapes.Polygon(new(48, 6), new(52, 6), new(52, 38), new(48, 38)), Steel);
        ItemSilhouettes.Draw(image, Shapes.Box(50, 39, 7, 2, 1), dark);
        ItemSilhouettes.Draw(image, Shapes.Segment(43, 26, 49, 40, 3.5f), armour);
        ItemSilhouettes.Draw(image, Shapes.Circle(32, 15, 9), skin);
        image.Paint(Shapes.Circle(29, 15, 1.5f), Pupil);
        image.Paint(Shapes.Circle(35, 15, 1.5f), Pupil);
    }

    /// <summary>A bee from the side: pale wings, a striped abdomen with its sting to the left and a dark head with an eye to the right.</summary>
    private static void Bee(PixelImage image, PixelColor stripe, PixelColor dark)
    {
        ItemSilhouettes.Draw(image, Shapes.Polygon(new(4, 40), new(14, 36), new(14, 44)), dark);
        DistanceField abdomen = Shapes.Ellipse(26, 40, 15, 12);
        ItemSilhouettes.Draw(image, abdomen, stripe);
        foreach (float x in (ReadOnlySpan<float>)[20, 30])
            image.Paint(Shapes.Box(x, 40, 2.6f, 14).Intersect(abdomen), dark);
        image.Paint(Shapes.Ellipse(28, 18, 9, 14), Wing);
        image.Paint(Shapes.Ellipse(28, 18, 9, 14).Outline(0.8f), dark.Shade(1.6f));
        image.Paint(Shapes.Ellipse(40, 20, 7, 11), Wing);
        image.Paint(Shapes.Ellipse(40, 20, 7, 11).Outline(0.8f), dark.Shade(1.6f));
        ItemSilhouettes.Draw(image, Shapes.Circle(46, 38, 10), dark);
        image.Paint(Shapes.Circle(50, 35, 3), Eye);
        ItemSilhouettes.Draw(image, Shapes.Segment(48, 29, 54, 20, 1f).Union(Shapes.Segment(44, 29, 46, 19, 1f)), dark);
    }

    /// <summary>A hovering elemental: a glowing core with shards floating above and at its sides, over a flame-like point.</summary>
    private static void Elemental(PixelImage image, PixelColor core, PixelColor shard)
    {
        image.Paint(Shapes.Circle(32, 30, 26), core.WithAlpha(60));
        ItemSilhouettes.Draw(image, Shapes.Polygon(new(22, 40), new(42, 40), new(32, 61)), shard);
        ItemSilhouettes.Draw(image, Shapes.Circle(32, 32, 14), core);
        ItemSilhouettes.Draw(image, Diamond(32, 10, 6, 8), shard);
        ItemSilhouettes.Draw(image, Diamond(10, 32, 5, 11), shard);
        ItemSilhouettes.Draw(image, Diamond(54, 32, 5, 11), shard);
        Eyes(image, 27, 37, 32, 3);
    }

    /// <summary>A stone golem of blocks: a broad body, a small head with glowing eyes, block arms ending in round fists, a glowing chest.</summary>
    private static void Golem(PixelImage image, PixelColor stone, PixelColor glow)
    {
        ItemSilhouettes.Draw(image, Shapes.Box(24, 55, 6, 5, 1).Union(Shapes.Box(40, 55, 6, 5, 1)), stone.Shade(0.75f));
        ItemSilhouettes.Draw(image, Shapes.Box(32, 36, 15, 14, 2), stone);
        ItemSilhouettes.Draw(image, Shapes.Box(9, 34, 5, 11, 1).Union(Shapes.Box(55, 34, 5, 11, 1)), stone.Shade(0.9f));
        ItemSilhouettes.Draw(image, Shapes.Circle(9, 49, 6).Union(Shapes.Circle(55, 49, 6)), stone.Shade(0.9f));
        ItemSilhouettes.Draw(image, Shapes.Box(32, 14, 8, 7, 1), stone);
        image.Paint(Shapes.Box(32, 36, 6, 6, 1), glow);
        image.Paint(Shapes.Circle(29, 14, 2), glow);
        image.Paint(Shapes.Circle(35, 14, 2), glow);
    }

    private static void Eyes(PixelImage image, float left, float right, float y, float size)
    {
        foreach (float x in (ReadOnlySpan<float>)[left, right])
        {
            image.Paint(Shapes.Circle(x, y, size), Eye);
            image.Paint(Shapes.Circle(x + size * 0.25f, y + size * 0.15f, size * 0.5f), Pupil);
        }
    }

    private static DistanceField Diamond(float cx, float cy, float hw, float hh) =>
        Shapes.Polygon(new Vector2(cx, cy - hh), new Vector2(cx + hw, cy), new Vector2(cx, cy + hh), new Vector2(cx - hw, cy));

    private static PixelColor Pixel(Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
