/*
 * Checks that AtlasTextures prefers a picture from its PictureStore to the library's painting, and
 * that a replaced picture is packed anew on the next Find.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Textures;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Engine.Raylib.Tests.Art;

public class PictureAtlasTests
{
    [Fact]
    public void A_stored_picture_is_packed_from_its_pixels_and_packed_again_when_replaced()
    {
        using var atlas = new AtlasTextures(GameArt.NewSpriteLibrary(), pageSize: 512);
        var store = new PictureStore();
        atlas.Pictures = store;
        // Packed before any picture is stored, so the name already has a region that the stored
        // picture must displace.
        var library = atlas.Find("class_mage");

        var picture = new PixelImage(40, 24);
        picture.Fill(new PixelColor(10, 200, 30));
        store.Put("class_mage", picture); // a bundle's own picture wins over the library's painting
        var first = atlas.Find("class_mage");
        Assert.Equal((40, 24), (first.Width, first.Height));
        Assert.Equal(new PixelColor(10, 200, 30), atlas.Atlas.Pages[first.Page].Image[first.X + 3, first.Y + 3]);
        Assert.Equal(first, atlas.Find("class_mage"));

        // Same name, new size: getting 8 x 8 back shows that the region cached for the 40 x 24
        // picture was dropped.
        store.Put("class_mage", new PixelImage(8, 8));
        var second = atlas.Find("class_mage");
        Assert.Equal((8, 8), (second.Width, second.Height));
        Assert.NotEqual(library, second);
    }
}
