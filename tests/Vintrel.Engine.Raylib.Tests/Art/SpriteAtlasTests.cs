/*
 * Tests SpriteAtlas directly: placing sprites on pages, the padding around them, repeated names,
 * oversized sprites, and the changed area a page reports. A region gives the sprite's own
 * rectangle, without padding, so the checks add the padding themselves.
 */
using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Engine.Raylib.Tests.Art;

public class SpriteAtlasTests
{
    private static PixelImage Solid(int w, int h, byte shade)
    {
        var image = new PixelImage(w, h);
        image.Fill(new PixelColor(shade, shade, shade));
        return image;
    }

    [Fact]
    public void Packed_sprites_lie_inside_their_page_and_never_overlap_including_padding()
    {
        // Widths run from 8 to 97 and heights from 6 to 75, in a scattered but repeatable order.
        // For i = 3 the size is 8 + 111 % 90 = 29 by 6 + 159 % 70 = 25.
        var sizes = Enumerable.Range(0, 120).Select(i => (W: 8 + i * 37 % 90, H: 6 + i * 53 % 70)).ToList();
        var atlas = SpriteAtlas.Pack(sizes.Select((s, i) => new KeyValuePair<string, PixelImage>($"s{i}", Solid(s.W, s.H, (byte)i))), 256, 2);

        var regions = sizes.Select((_, i) => { Assert.True(atlas.TryGet($"s{i}", out var r)); return r; }).ToList();
        foreach (var r in regions)
        {
            var size = atlas.Pages[r.Page].Image.Width;
            Assert.True(r.X >= 2 && r.Y >= 2 && r.X + r.Width + 2 <= size && r.Y + r.Height + 2 <= size, $"{r} leaves its page");
        }
        for (var a = 0; a < regions.Count; a++)
            for (var b = a + 1; b < regions.Count; b++)
            {
                var (p, q) = (regions[a], regions[b]);
                if (p.Page != q.Page)
                    continue;
                // Both rectangles are widened by their padding of 2, and one axis without overlap
                // is enough. Padded edges may touch, which leaves at least 4 pixels between the
                // sprites.
                var apart = p.X + p.Width + 2 <= q.X - 2 || q.X + q.Width + 2 <= p.X - 2
                    || p.Y + p.Height + 2 <= q.Y - 2 || q.Y + q.Height + 2 <= p.Y - 2;
                Assert.True(apart, $"{p} overlaps {q}");
            }
        // With a single page, the page handling would go untested.
        Assert.True(atlas.Pages.Count > 1, "the fixture should need more than one page");
    }

    [Fact]
    public void Pixels_are_copied_and_the_padding_repeats_the_edge()
    {
        var image = new PixelImage(3, 2);
        image[0, 0] = new PixelColor(255, 0, 0);
        image[2, 1] = new PixelColor(0, 0, 255);
        var atlas = new SpriteAtlas(64, 2);
        var r = atlas.Add("a", image);
        var page = atlas.Pages[r.Page].Image;

        Assert.Equal(new PixelColor(255, 0, 0), page[r.X, r.Y]);
        Assert.Equal(new PixelColor(255, 0, 0), page[r.X - 2, r.Y - 2]);
        Assert.Equal(new PixelColor(0, 0, 255), page[r.X + 2, r.Y + 1]);
        // The sprite's last pixel is at offset (2, 1), so (4, 3) is the outermost padding corner,
        // two pixels further on both axes.
        Assert.Equal(new PixelColor(0, 0, 255), page[r.X + 4, r.Y + 3]);
    }

    [Fact]
    public void Adding_a_name_again_returns_the_first_place_and_an_oversized_sprite_gets_its_own_page()
    {
        var atlas = new SpriteAtlas(64, 1);
        var first = atlas.Add("a", Solid(10, 10, 1));
        var versionAfterFirst = atlas.Pages[0].Version;

        // The name alone decides: the larger image is ignored, and the unchanged version shows
        // that the page was not written again.
        Assert.Equal(first, atlas.Add("a", Solid(20, 20, 2)));
        Assert.Equal(versionAfterFirst, atlas.Pages[0].Version);

        var big = atlas.Add("big", Solid(100, 30, 3));
        Assert.Equal(1, big.Page);
        // 100 pixels plus padding of 1 on both sides need 102, more than the normal page size of
        // 64.
        Assert.True(atlas.Pages[1].Image.Width >= 102);
        Assert.Equal(2, atlas.Count);
    }

    [Fact]
    public void The_changed_area_covers_what_was_added_since_it_was_last_taken()
    {
        var atlas = new SpriteAtlas(128, 2);
        var a = atlas.Add("a", Solid(10, 8, 1));
        var b = atlas.Add("b", Solid(6, 6, 2));
        var page = atlas.Pages[0];

        var area = page.TakeChangedArea();
        Assert.NotNull(area);
        var (x, y, w, h) = area.Value;
        foreach (var r in new[] { a, b })
            Assert.True(r.X - 2 >= x && r.Y - 2 >= y && r.X + r.Width + 2 <= x + w && r.Y + r.Height + 2 <= y + h, $"{r} is outside {area}");
        // Taking the area also clears it, so a second call without a new sprite gives null.
        Assert.Null(page.TakeChangedArea());

        var c = atlas.Add("c", Solid(4, 4, 3));
        // Only the new sprite is covered: 4 pixels plus 2 of padding on each side make 8.
        Assert.Equal((c.X - 2, c.Y - 2, 8, 8), page.TakeChangedArea());
    }

    [Fact]
    public void Packing_the_same_sprites_twice_gives_the_same_pages()
    {
        var library = GameArt.NewSpriteLibrary();
        // Both builds read the same library, so a difference can only come from the order of the
        // names or from the packing.
        SpriteAtlas Build() => SpriteAtlas.Pack(library.KnownNames.Select(n => new KeyValuePair<string, PixelImage>(n, library.Get(n).Image)));

        var (a, b) = (Build(), Build());
        Assert.Equal(a.Pages.Count, b.Pages.Count);
        for (var i = 0; i < a.Pages.Count; i++)
            Assert.True(a.Pages[i].Image.Bytes.SequenceEqual(b.Pages[i].Image.Bytes));
    }
}
