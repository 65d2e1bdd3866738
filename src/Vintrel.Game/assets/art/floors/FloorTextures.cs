/*
 * Paints each picture pixel by pixel from noise and hashes that depend only on the position, the
 * environment and fixed seeds. Floor samples the shared noise layers and passes them to one colour
 * method per kind of ground; Sky blends its own gradient and clouds. Neither keeps any state
 * between calls, which lets EnvironmentArt run them on worker threads.
 */
using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>Tiling floor textures and sky backdrops per environment, made from seeded noise (same pixels every run).</summary>
public static class FloorTextures
{
    public const int FloorSize = 256;

    public static PixelImage Floor(FloorEnvironment environment)
    {
        var image = new PixelImage(FloorSize, FloorSize);
        // Gives each environment its own pattern: 17 for the forest, 7936 for the castle ruin. The
        // small offsets added below keep a second noise layer from repeating n.
        var seed = (int)environment * 7919 + 17;
        for (var y = 0; y < FloorSize; y++)
        {
            for (var x = 0; x < FloorSize; x++)
            {
                float u = x / (float)FloorSize, v = y / (float)FloorSize;
                var n = TileNoise.Fractal(u, v, 4, 4, seed);
                var fine = StableHash.Unit(x, y, seed);
                // SkyKingdom has no arm of its own and takes the last one, as would an undefined
                // value.
                image[x, y] = environment switch
                {
                    FloorEnvironment.Forest => Forest(n, fine, TileNoise.Fractal(u, v, 8, 2, seed + 5)),
                    FloorEnvironment.CastleRuin => Stones(x, y, n, fine, new PixelColor(128, 118, 104), 32),
                    FloorEnvironment.FrozenWild => Snow(n, fine, TileNoise.Value(u * 16, v * 16, 16, seed + 9)),
                    FloorEnvironment.BurningLand => Lava(n, TileNoise.Fractal(u, v, 8, 3, seed + 3)),
                    _ => Stones(x, y, n, fine, new PixelColor(220, 214, 196), 64),
                };
            }
        }
        return image;
    }

    /// <summary>A tall backdrop: a vertical blend from the environment's zenith to its horizon, with soft clouds.</summary>
    public static PixelImage Sky(FloorEnvironment environment, int width = 256, int height = 128)
    {
        var (zenith, horizon, cloud) = environment switch
        {
            FloorEnvironment.Forest => (new PixelColor(70, 140, 220), new PixelColor(190, 225, 240), new PixelColor(255, 255, 255, 150)),
            FloorEnvironment.CastleRuin => (new PixelColor(80, 80, 110), new PixelColor(200, 170, 150), new PixelColor(230, 220, 220, 110)),
            FloorEnvironment.FrozenWild => (new PixelColor(120, 160, 210), new PixelColor(230, 240, 250), new PixelColor(255, 255, 255, 170)),
            FloorEnvironment.BurningLand => (new PixelColor(50, 20, 25), new PixelColor(220, 90, 40), new PixelColor(90, 60, 60, 140)),
            _ => (new PixelColor(110, 170, 250), new PixelColor(255, 240, 210), new PixelColor(255, 255, 255, 200)),
        };
        var image = new PixelImage(width, height);
        var seed = (int)environment * 104729 + 3;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var baseColor = PixelColor.Lerp(zenith, horizon, y / (float)height);
                var n = TileNoise.Fractal(x / (float)width, y / (float)height, 3, 4, seed);
                // Clouds appear only where n is above 0.5 and thicken towards the bottom: n = 0.7
                // halfway down gives 0.6 × 0.5 = 0.3, and the top row gets none.
                var amount = Math.Clamp((n - 0.5f) * 3f, 0f, 1f) * (y / (float)height);
                image[x, y] = PixelColor.Over(baseColor, cloud, amount);
            }
        }
        return image;
    }

    private static PixelColor Forest(float n, float fine, float patches)
    {
        var grass = PixelColor.Lerp(new PixelColor(58, 110, 45), new PixelColor(110, 160, 60), n);
        // Bare earth fades in instead of starting at a hard edge: patches = 0.76 mixes in 0.4 of
        // the brown.
        if (patches > 0.66f)
            grass = PixelColor.Lerp(grass, new PixelColor(120, 95, 60), (patches - 0.66f) * 4f);
        // Roughly one pixel in 200 becomes a yellow dot, returned before the shading so that all
        // dots are equally bright.
        if (fine > 0.995f)
            return new PixelColor(240, 230, 120);
        return grass.Shade(0.9f + fine * 0.2f);
    }

    private static PixelColor Stones(int x, int y, float n, float fine, PixelColor stone, int cell)
    {
        var row = y / cell;
        // Odd rows shift by half a cell, as in brickwork. The cell must divide FloorSize into an
        // even number of rows, or the shift would not alternate across the seam between tiles.
        var offsetX = x + (row % 2) * cell / 2;
        var inCellX = offsetX % cell;
        var inCellY = y % cell;
        var joint = inCellX < 2 || inCellY < 2;
        // The column wraps so that a block cut by the right edge keeps its shade on the left: with
        // cell 32 in row 1, x = 250 gives 266 / 32 = 8, wrapped to 0, the same as x = 0.
        var tileShade = 0.85f + StableHash.Unit(offsetX / cell % (FloorSize / cell), row, 41) * 0.3f;
        var color = stone.Shade(tileShade * (0.85f + n * 0.3f) * (0.95f + fine * 0.1f));
        return joint ? color.Shade(0.55f) : color;
    }

    private static PixelColor Snow(float n, float fine, float sparkle)
    {
        var snow = PixelColor.Lerp(new PixelColor(200, 215, 235), new PixelColor(250, 252, 255), n);
        // Draws thin blue contour lines where the noise crosses its middle, from 0.49 to 0.51.
        if (MathF.Abs(n - 0.5f) < 0.01f)
            snow = new PixelColor(150, 190, 225);
        return sparkle > 0.93f && fine > 0.8f ? PixelColor.White : snow;
    }

    private static PixelColor Lava(float n, float cracks)
    {
        var rock = PixelColor.Lerp(new PixelColor(40, 30, 30), new PixelColor(85, 60, 50), n);
        // Cracks glow only within 0.04 of the noise's middle value, brightest at 0.5 itself; 0.52
        // gives a glow of 0.5.
        var glow = 1f - MathF.Abs(cracks - 0.5f) * 25f;
        return glow > 0f ? PixelColor.Lerp(rock, new PixelColor(255, 140, 30), glow) : rock;
    }
}
