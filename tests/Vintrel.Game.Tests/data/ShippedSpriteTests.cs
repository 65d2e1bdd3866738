/*
 * Checks the shipped tables against the icon names of a sprite container. LoadShipped runs a full
 * load with icons taken from the container it is given, so a test can alter the container first
 * and see how the load reacts. The other tests follow icon names from the loaded items to the art
 * library, or compare the routes that choose a power pack's icon.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Data;

/// <summary>The shipped tables against the sprite container the game ships.</summary>
public class ShippedSpriteTests
{
    /// <summary>
    /// Init is where icons are matched to rows, so a container that is too short makes this method
    /// throw rather than return.
    /// </summary>
    private static CSVLoad LoadShipped(SpriteContainer container)
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var loader = new DataFixture(source: new TableTextSource(builtIn, null, () => false), sprites: new ContainerItemSprites(container)).Loader;
        loader.Init();
        return loader;
    }

    [Fact]
    public void Every_shipped_item_gets_a_generated_icon_of_its_kind()
    {
        var loader = LoadShipped(ShippedSprites.Make());
        var library = GameArt.NewSpriteLibrary();
        var icons = loader.GetAllWeapons().SelectMany(w => new[] { w.sprite, w.spriteFullWeapon })
            .Concat(loader.GetAllRunes().Select(r => r.sprite))
            .Concat(loader.GetAllMaterial().Select(m => m.sprite))
            .Concat(Enumerable.Range(0, ShippedSprites.PREFIX_ICONS).Select(id => loader.GetPrefix(id).sprite))
            .ToList();
        Assert.NotEmpty(icons);
        // The library answers an unknown name with a placeholder, so a missing icon shows up here
        // through that flag. The name is passed as the message to identify it.
        Assert.All(icons, name => Assert.False(library.Get(name).IsPlaceholder, name));
        Assert.StartsWith("item_bow", loader.GetWeapon(loader.GetIdBaseWeaponOfClass(ClassType.Archer)).sprite);
    }

    [Fact]
    public void A_table_longer_than_its_icon_list_fails_the_load_naming_the_row()
    {
        var container = ShippedSprites.Make();
        // Dropping the last icon leaves the weapon table one row longer than its list.
        container.spritesWeapons = container.spritesWeapons[..^1];
        var error = Assert.Throws<TableDataException>(() => LoadShipped(container));
        Assert.Contains("spritesWeapons", error.Message);
        // Positions count from 0, so the first row without an icon is at the shortened list's
        // length.
        Assert.Contains($"position {container.spritesWeapons.Length}", error.Message);
    }

    /// <summary>
    /// Amounts 30, 60 and 90 have icons of their own at positions 1, 2 and 3. Others, such as 45
    /// and 120, take position 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(45, 0)]
    [InlineData(60, 2)]
    [InlineData(90, 3)]
    [InlineData(120, 0)]
    public void A_power_pack_takes_the_icon_of_its_amount_in_every_route(int amount, int position)
    {
        var container = ShippedSprites.Make();
        // The fixture is not kept, because the last assertion reaches the loader through
        // CSVLoad.Instance.
        new DataFixture(sprites: new ContainerItemSprites(container));
        string expected = container.iconPacksPower[position];
        Assert.Equal(expected, container.PowerPackIcon(amount));
        Assert.Equal(expected, ItemIcons.ForReward(RewardType.Power, 0, amount, CSVLoad.Instance));
    }
}
