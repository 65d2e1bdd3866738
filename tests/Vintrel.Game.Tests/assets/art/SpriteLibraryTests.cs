/*
 * Asks sprite libraries for pictures by name and checks which names are painted by a recipe and
 * which get a placeholder. A fresh library per test keeps sprites held by one from hiding a
 * difference in another. Further tests cover the parsing of names into initials and the floor and
 * sky textures, whose pixels must repeat between calls and, for floors, tile sideways.
 */
using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Assets.Art;

public class SpriteLibraryTests
{
    /// <summary>
    /// Case and separator do not matter to the parser: rarity_legendary, RarityFrame_Legendary and
    /// element-fire all reach a recipe.
    /// </summary>
    [Theory]
    [InlineData("rarity_legendary")]
    [InlineData("RarityFrame_Legendary")]
    [InlineData("class_mage")]
    [InlineData("element-fire")]
    [InlineData("currency_gem")]
    [InlineData("currency_17")]
    [InlineData("item_bow_3")]
    [InlineData("fx_glow")]
    [InlineData("signal_cone_1")]
    public void Names_that_follow_a_recipe_are_painted_by_it(string name)
    {
        var sprite = GameArt.NewSpriteLibrary().Get(name);
        Assert.False(sprite.IsPlaceholder);
        Assert.False(sprite.Image.IsSingleColor());
    }

    /// <summary>
    /// Several of these begin like a recipe name but carry an unknown variant or surplus words; one
    /// failing part sends the whole name to the placeholder, which still has to show something.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("class_paladin")]
    [InlineData("rarity_legendary_extra_words")]
    [InlineData("item_sword_x")]
    [InlineData("Đặng Thị Ánh")]
    [InlineData("🐉🐉")]
    [InlineData("HeroKnightPortrait")]
    public void Any_other_name_gives_a_placeholder_and_never_fails(string? name)
    {
        var sprite = GameArt.NewSpriteLibrary().Get(name);
        Assert.True(sprite.IsPlaceholder);
        Assert.Equal(Vintrel.Engine.Art.Recipes.Placeholder.Size, sprite.Image.Width);
        Assert.False(sprite.Image.IsSingleColor());
    }

    [Fact]
    public void A_very_long_name_still_gives_a_sprite()
    {
        Assert.True(GameArt.NewSpriteLibrary().Get(new string('z', 100_000)).IsPlaceholder);
    }

    [Fact]
    public void Every_known_name_and_every_placeholder_is_the_same_pixels_in_a_fresh_library()
    {
        // Adds names that mostly have no recipe to the known ones, so placeholders are held to the
        // same rule.
        var names = GameArt.NewSpriteLibrary().KnownNames.Concat(["monster_portrait_12", "Đặng", "x", "item_staff_9"]).ToList();
        // Two libraries, because a single one would hand back the sprite it had kept and prove
        // nothing about painting.
        var (a, b) = (GameArt.NewSpriteLibrary(), GameArt.NewSpriteLibrary());
        foreach (var name in names)
            Assert.True(a.Get(name).Image.Bytes.SequenceEqual(b.Get(name).Image.Bytes), name);
    }

    [Fact]
    public void A_variant_number_names_the_same_picture_as_its_word_and_placeholders_differ_by_name()
    {
        // Numbers index the variants: class_0 is the knight and currency_1 the gem. For swords the
        // number picks a different picture.
        var library = GameArt.NewSpriteLibrary();
        Assert.True(library.Get("class_0").Image.Bytes.SequenceEqual(library.Get("class_knight").Image.Bytes));
        Assert.True(library.Get("currency_1").Image.Bytes.SequenceEqual(library.Get("currency_gem").Image.Bytes));
        Assert.False(library.Get("item_sword_1").Image.Bytes.SequenceEqual(library.Get("item_sword_2").Image.Bytes));
        Assert.False(library.Get("Apple").Image.Bytes.SequenceEqual(library.Get("Banana").Image.Bytes));
    }

    [Fact]
    public void Rarity_frames_carry_a_nine_slice_border_and_the_same_name_returns_the_kept_sprite()
    {
        var library = GameArt.NewSpriteLibrary();
        var frame = library.Get("rarity_rare");
        Assert.False(frame.Border.IsEmpty);
        Assert.Same(frame, library.Get("rarity_rare"));
    }

    /// <summary>
    /// Capitals, spaces and digits mark words, and a third word is ignored. The accented letters of
    /// Đặng do not count, which leaves N, and a name without a usable character gives a question
    /// mark.
    /// </summary>
    [Theory]
    [InlineData("HeroKnightPortrait", "HK")]
    [InlineData("gold", "G")]
    [InlineData("12 monsters", "1M")]
    [InlineData("Đặng", "N")]
    [InlineData("ƒ", "?")]
    public void Initials_come_from_the_first_two_words(string name, string initials)
    {
        Assert.Equal(initials, SpriteName.Parse(name).Initials());
    }

    [Fact]
    public void Floor_and_sky_of_every_environment_are_deterministic_pictures_and_the_floor_tiles()
    {
        foreach (var environment in Enum.GetValues<FloorEnvironment>())
        {
            var floor = FloorTextures.Floor(environment);
            Assert.True(floor.Bytes.SequenceEqual(FloorTextures.Floor(environment).Bytes));
            Assert.False(floor.IsSingleColor());
            Assert.False(FloorTextures.Sky(environment).IsSingleColor());
            // Mean colour difference between column x and the one to its right. The modulo wraps
            // the last column to column 0, which is the pair that meets when the floor is tiled.
            double ColumnStep(int x) => Enumerable.Range(0, floor.Height).Average(y => Difference(floor[x, y], floor[(x + 1) % floor.Width, y]));
            var seam = ColumnStep(floor.Width - 1);
            // Stops one column short, so the seam is not measured against itself.
            var largestInside = Enumerable.Range(0, floor.Width - 1).Max(ColumnStep);
            // The seam may be slightly rougher than the roughest step inside: if that is 20, up to
            // 20 * 1.1 + 2 = 24 passes.
            Assert.True(seam <= largestInside * 1.1 + 2, $"{environment}: the seam ({seam:F1}) stands out (inside at most {largestInside:F1})");
        }
    }

    /// <summary>
    /// Sum of the differences in red, green and blue; alpha is left out.
    /// </summary>
    private static double Difference(PixelColor a, PixelColor b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
