/*
 * Tests two pieces of pure UI geometry: folding a page into a flat and a turned polygon, and
 * building the rim points of a radial fill. The page tests rely on quantities that must hold at
 * any progress, such as total area, while the fill tests compare points worked out by hand.
 */
using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class PageCurlGeometryTests
{
    /// <summary>
    /// Uses the shoelace formula. The modulo joins the last point to the first, the absolute value
    /// makes the winding direction irrelevant, and an empty polygon gives 0.
    /// </summary>
    static float Area(IReadOnlyList<Vector2> polygon)
    {
        float sum = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Count];
            sum += p.X * q.Y - q.X * p.Y;
        }
        return Math.Abs(sum) / 2;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    public void Folding_keeps_the_page_area_split_between_flat_and_turned_parts(float progress)
    {
        var (flat, turned, _, _) = PageCurlGeometry.Fold(200, 300, progress);
        // A fold moves paper without stretching it, so both parts together must always cover
        // 60000.
        Assert.Equal(200 * 300, Area(flat) + Area(turned), 1);
    }

    [Fact]
    public void The_turned_part_ends_over_the_facing_page()
    {
        var (flat0, turned0, _, _) = PageCurlGeometry.Fold(200, 300, 0);
        Assert.Equal(200 * 300, Area(flat0), 1);
        Assert.Equal(0, Area(turned0), 1);
        var (flat1, turned1, _, _) = PageCurlGeometry.Fold(200, 300, 1);
        Assert.Equal(0, Area(flat1), 1);
        // Fully turned, the page lies within one page width to the left of x 0; the small margin
        // allows for rounding.
        Assert.All(turned1, p => Assert.InRange(p.X, -200.01f, 0.01f));
    }
}

public class FillGeometryTests
{
    [Fact]
    public void Radial_fill_sweeps_from_the_top_through_the_corners()
    {
        var quarter = FillGeometry.RadialRim(new Vector2(0, 0), new Vector2(200, 100), 0.25f, clockwise: true);
        Assert.Equal([new(100, 0), new(200, 0), new(200, 50)], quarter.Select(p => new Vector2(MathF.Round(p.X, 3), MathF.Round(p.Y, 3))));
        // 0.1875 of a turn is 67.5 degrees. An eighth of a turn reaches the corner, and the other
        // 22.5 degrees run down the left edge to y 50 - 50 * tan(22.5°), about 29.3.
        var anticlockwise = FillGeometry.RadialRim(new Vector2(0, 0), new Vector2(200, 100), 0.1875f, clockwise: false);
        Assert.Equal(new Vector2(0, 0), anticlockwise[1]);
        Assert.Equal(0, anticlockwise[^1].X, 3);
        Assert.Equal(50 - 50 * MathF.Tan(MathF.PI / 8), anticlockwise[^1].Y, 3);
        Assert.Empty(FillGeometry.RadialRim(Vector2.Zero, Vector2.One, 0, true));
        // A full turn in eighths needs nine points, as the start and the end are both listed.
        Assert.Equal(9, FillGeometry.RadialRim(Vector2.Zero, Vector2.One, 1, true).Count);
    }
}
