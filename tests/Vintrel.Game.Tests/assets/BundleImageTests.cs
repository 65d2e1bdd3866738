/*
 * Tests the components that put bundle sprites on UI images. Most tests sync a BundleHost, enter
 * the main menu so that its sprite bundle is loaded, attach a component with Make and step frames
 * before reading the image. The seasonal test skips the sync and hands a loader a slot filled by
 * hand. Sprites of an opened bundle are drawn under a name combining bundle and sprite, which
 * Drawn supplies for comparison.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine;
using Vintrel.Engine.Logging;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Assets;

[Collection(ProcessStatics.Name)]
public class BundleImageTests
{
    /// <summary>
    /// The sync must succeed before the scene change, since the menu's sprites come from the synced
    /// bundles. The caller owns the returned host and disposes it.
    /// </summary>
    private static BundleHost InMainMenu()
    {
        var host = new BundleHost();
        Assert.True(host.WaitForSync());
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => !SceneLoader.s_Instance.isSceneLoading);
        return host;
    }

    /// <summary>
    /// The fields are filled in after the component is added, so callers step frames before
    /// expecting a result. Shown sets a picture that is already there, which decides whether some
    /// components act at all.
    /// </summary>
    private static T Make<T>(string sprite, string? shown = null) where T : BundleAssetImage, new()
    {
        var obj = SceneObject.CreateUi("Picture");
        var image = obj.AddComponent<Image>();
        image.Sprite = shown;
        var component = obj.AddComponent<T>();
        component.image = image;
        component.assetName = "spritemainmenu";
        component.spriteName = sprite;
        return component;
    }

    private static string Drawn(string sprite) => BundleTexture.DrawNameOf(nameof(AssetBundleType.spritemainmenu), sprite);

    /// <summary>A sprite as read from an archive, before its bundle is opened: drawn under its own name.</summary>
    private static BundleSprite Unpublished(string name) => new(name, [], 0, 0, new Rect(0, 0, 0, 0), System.Numerics.Vector2.Zero);

    [Fact]
    public void A_named_sprite_is_shown_and_its_position_remembered()
    {
        using var host = InMainMenu();
        var picture = Make<ImageFromAssetBunlde>("class_mage");
        host.Framework.Host.StepFrames(2);

        Assert.Equal(Drawn("class_mage"), picture.image!.Sprite);
        // The component remembers two indexes: currentAsset into the manager's bundle slots and
        // currentSprite into that slot's object list.
        Assert.Equal((int)AssetBundleType.spritemainmenu, picture.currentAsset);
        Assert.Equal("class_mage", host.Manager.assetBundleInGame[picture.currentAsset]!.objectList[picture.currentSprite].Name);

        // The window draws the bundle's own pixels: today the same generated picture the bundle was built from.
        Assert.True(host.Framework.Host.Engine.Pictures.TryGet(picture.image.Sprite!, out var pixels, out _));
        var painted = GameArt.NewSpriteLibrary().Get("class_mage").Image;
        Assert.Equal((painted.Width, painted.Height), (pixels.Width, pixels.Height));
        Assert.True(painted.Pixels.SequenceEqual(pixels.Pixels));
    }

    [Fact]
    public void A_name_that_is_not_there_shows_a_placeholder_and_warns_instead_of_the_first_sprite()
    {
        using var host = InMainMenu();
        var picture = Make<ImageFromAssetBunlde>("no_such_sprite");
        host.Framework.Host.StepFrames(2);

        // The image still receives a name, but one with no registered pixels, so the sprite
        // library answers it with a placeholder.
        Assert.False(host.Framework.Host.Engine.Pictures.TryGet(picture.image!.Sprite!, out _, out _));
        Assert.True(GameArt.NewSpriteLibrary().Get(picture.image.Sprite).IsPlaceholder);
        Assert.Contains(host.Framework.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("has no \"no_such_sprite\""));
    }

    [Fact]
    public void Only_the_image_component_replaces_a_picture_already_shown()
    {
        using var host = InMainMenu();
        // Both components ask for the same sprite over the same old picture, so only their types
        // can explain the different results.
        var keeps = Make<SpriteFromAssetBunlde>("class_mage", shown: "old");
        var replaces = Make<ImageFromAssetBunlde>("class_mage", shown: "old");
        host.Framework.Host.StepFrames(2);

        Assert.Equal(("old", Drawn("class_mage")), (keeps.image!.Sprite, replaces.image!.Sprite));
    }

    [Fact]
    public void ReactivateObject_is_ignored_when_prevented()
    {
        using var host = InMainMenu();
        var picture = Make<SpriteFromAssetBunlde>("class_mage");
        host.Framework.Host.StepFrames(2);
        picture.preventAutoActive = true;
        // This component leaves an existing picture alone, so the image must be emptied or the
        // reload would change nothing even when allowed.
        picture.image!.Sprite = null;

        picture.ReactivateObject();
        // Gives a wrongly started reload time to show; without these frames the null check could
        // pass too early.
        host.Framework.Host.StepFrames(2);

        Assert.Null(picture.image.Sprite);
        // Repeating the call with the flag cleared shows that the flag was what held the picture
        // back.
        picture.preventAutoActive = false;
        picture.ReactivateObject();
        host.Framework.Host.StepFrames(2);
        Assert.Equal(Drawn("class_mage"), picture.image.Sprite);
    }

    [Fact]
    public void During_the_seasonal_event_numbered_image_names_show_their_first_variant()
    {
        // No sync is needed: the slot below is built by hand, and its unopened sprites are drawn
        // under their plain names.
        using var host = new BundleHost(serve: false);
        var slot = new AssetBundleInGame { objectList = { Unpublished("1_title"), Unpublished("title") } };
        var loader = new SceneObject("Loader").AddComponent<LoadImageFromAssetBundle>();
        var numbered = new ImageList { image = SceneObject.CreateUi("a").AddComponent<Image>(), nameImage = "2_title" };
        var plain = new ImageList { image = SceneObject.CreateUi("b").AddComponent<Image>(), nameImage = "title" };
        loader.listImages = new[] { numbered, plain };
        // The event check is a replaceable delegate, so the test does not depend on the calendar.
        loader.isChristmasEvent = () => true;

        loader.CheckLoadAB(slot);

        // The leading number is replaced by 1, so "2_title" becomes "1_title" in the entry itself
        // as well as on the image.
        Assert.Equal(("1_title", "1_title"), (numbered.nameImage, numbered.image!.Sprite));
        // A name without a number stays as it is, even though the slot also holds "1_title".
        Assert.Equal(("title", "title"), (plain.nameImage, plain.image!.Sprite));
    }
}
