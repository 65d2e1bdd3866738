/*
 * Exercises how sprites are painted on demand and packed into AtlasTextures. TryFind may answer
 * false while a painting runs in the background, whereas Find waits and returns a packed region.
 * The last two tests go below the atlas, to the sprite library under parallel calls and to the
 * painter's banded path.
 */
using System.Diagnostics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Textures;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Engine.Raylib.Tests.Art;

public class LazyPaintingTests
{
    [Fact]
    public void A_new_sprite_is_left_out_until_its_painting_is_done_and_then_packed_from_that_painting()
    {
        var library = GameArt.NewSpriteLibrary();
        using var atlas = new AtlasTextures(library, pageSize: 512);

        // This first call starts the painting and returns without waiting, so the atlas is still
        // empty on the next line.
        Assert.False(atlas.TryFind("titlebg_1", out _));
        Assert.Equal(0, atlas.Atlas.Count);
        var clock = Stopwatch.StartNew();
        AtlasRegion region;
        while (!atlas.TryFind("titlebg_1", out region))
        {
            // The limit turns a painting that never ends into a failure instead of a hanging test
            // run.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "the painting never finished");
            Thread.Sleep(5);
        }

        Assert.Equal(0, atlas.PaintsRunning);
        var painted = library.Get("titlebg_1").Image;
        var page = atlas.Atlas.Pages[region.Page].Image;
        // Samples both corners and one inner point, shifted by the region's place on its page.
        foreach (var (x, y) in new[] { (0, 0), (100, 300), (painted.Width - 1, painted.Height - 1) })
            Assert.Equal(painted[x, y], page[region.X + x, region.Y + y]);
        Assert.Equal(region, atlas.Find("titlebg_1"));
    }

    [Fact]
    public void Find_and_a_frame_that_paints_at_once_never_leave_a_sprite_out()
    {
        using var atlas = new AtlasTextures(GameArt.NewSpriteLibrary(), pageSize: 512);
        Assert.False(atlas.TryFind("class_mage", out _));

        Assert.Equal((64, 64), (atlas.Find("class_mage").Width, atlas.Find("class_mage").Height)); // waits for the painting under way
        // From here TryFind paints within the call, so it succeeds at first asking and leaves no
        // painting running.
        atlas.PaintAtOnce = true;
        Assert.True(atlas.TryFind("element_fire", out _));
        Assert.Equal(0, atlas.PaintsRunning);
    }

    [Fact]
    public void A_sprite_counts_as_opaque_only_once_packed_and_without_see_through_pixels()
    {
        using var atlas = new AtlasTextures(GameArt.NewSpriteLibrary(), pageSize: 512);
        Assert.False(atlas.IsOpaque("titlebg_0"));

        atlas.Find("titlebg_0");
        atlas.Find("class_mage");

        Assert.True(atlas.IsOpaque("titlebg_0"));
        Assert.False(atlas.IsOpaque("class_mage")); // a round badge
        var store = new PictureStore();
        atlas.Pictures = store;
        var hole = new PixelImage(4, 4);
        hole.Fill(PixelColor.White);
        // One transparent pixel among sixteen is enough to make the picture count as not opaque.
        hole[1, 1] = PixelColor.White.WithAlpha(0);
        store.Put("titlebg_0", hole);
        Assert.False(atlas.IsOpaque("titlebg_0")); // the picture that replaced it is not packed yet, and has a hole
        atlas.Find("titlebg_0");
        Assert.False(atlas.IsOpaque("titlebg_0"));
    }

    [Fact]
    public void Threads_asking_for_the_same_new_sprite_all_get_the_one_kept()
    {
        var library = GameArt.NewSpriteLibrary();
        var got = new GeneratedSprite[16];

        Parallel.For(0, got.Length, i => got[i] = library.Get("currency_gem"));

        // Compares references, not pixels: threads that painted the same sprite at once must still
        // all receive the single stored object.
        Assert.All(got, sprite => Assert.Same(library.Get("currency_gem"), sprite));
    }

    [Fact]
    public void A_large_image_painted_in_bands_matches_a_small_one_painted_in_one_pass()
    {
        var shape = Shapes.Circle(90f, 40f, 37.3f).Subtract(Shapes.Box(70f, 33f, 20f, 9f));
        // Green moves by 3 with each row, so a band shaded with a wrong row offset would show up
        // as different pixels.
        PixelColor Shade(float x, float y) => new((byte)(x % 256), (byte)(y * 3 % 256), 90, 200);
        var banded = new PixelImage(200, 200);
        // Rounding down keeps 200 times this height below BandedPixels, so this image stays under
        // the banding limit. Both images share their width and shape, so the rows they have in
        // common must agree.
        var single = new PixelImage(200, (Painter.BandedPixels - 1) / 200);

        banded.Paint(shape, Shade);
        single.Paint(shape, Shade);

        for (var y = 0; y < single.Height; y++)
            for (var x = 0; x < single.Width; x++)
                Assert.Equal(single[x, y], banded[x, y]);
    }
}
