using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// Shows one asset, named by bundle and asset name, from a bundle held by the bundle manager, once the
/// first sync has built its table and no scene is loading. The remembered indexes speed up later
/// lookups; a name that is not found shows a placeholder and logs a warning.
/// </summary>
public abstract class BundleAssetImage : Component
{
    public SpriteRenderer? spriteRender;
    public Image? image;
    public RawImage? rawImage;
    public int currentAsset;
    public string assetName = "";
    public int currentSprite;
    public string spriteName = "";

    protected override void OnCreate() => StartRoutine(WaitForInitSprite());

    protected override void OnEnable() => StartRoutine(WaitForInitSprite());

    private IEnumerator WaitForInitSprite()
    {
        yield return Wait.Until(() => AssetBundleManager.s_Instance is { loadDone: true } && !(SceneLoader.HasInstance() && SceneLoader.s_Instance.isSceneLoading));
        InitSprite();
    }

    public void InitSprite()
    {
        var manager = AssetBundleManager.s_Instance;
        if (manager == null) return;
        Fill(Find(manager));
    }

    /// <summary>The asset named on the component, correcting the remembered indexes; a placeholder when it is not there.</summary>
    public BundleAsset Find(AssetBundleManager manager)
    {
        var slots = manager.assetBundleInGame;
        if (currentAsset < 0 || currentAsset >= slots.Length || slots[currentAsset]?.name != assetName)
            currentAsset = manager.SearchIDAssetByName(assetName);
        var slot = slots[currentAsset];
        if (slot == null || slot.name != assetName) return Missing($"the bundle \"{assetName}\" is not loaded");
        var list = slot.objectList;
        if (currentSprite < 0 || currentSprite >= list.Count || list[currentSprite].Name != spriteName)
            currentSprite = manager.SearchIDSpriteByName(currentAsset, spriteName);
        return currentSprite < list.Count && list[currentSprite].Name == spriteName
            ? list[currentSprite]
            : Missing($"the bundle \"{assetName}\" has no \"{spriteName}\"");
    }

    protected abstract void Fill(BundleAsset asset);

    protected static string? SpriteOf(BundleAsset asset) => asset is BundleSprite sprite ? sprite.DrawName : null;

    protected static string? TextureOf(BundleAsset asset) => asset is BundleTexture texture and not BundleSprite ? texture.DrawName : null;

    private BundleSprite Missing(string why)
    {
        CommonDebug.LogWarning($"{SceneObject.Name}: {why}; a placeholder is shown.");
        return BundleSprite.Placeholder(spriteName);
    }
}

/// <summary>Fills only the targets that show nothing yet.</summary>
internal sealed class SpriteFromAssetBunlde : BundleAssetImage
{
    public bool preventAutoActive;

    protected override void Fill(BundleAsset asset)
    {
        if (spriteRender != null && string.IsNullOrEmpty(spriteRender.Sprite)) spriteRender.Sprite = SpriteOf(asset);
        if (image != null && string.IsNullOrEmpty(image.Sprite)) image.Sprite = SpriteOf(asset);
        if (rawImage != null && string.IsNullOrEmpty(rawImage.Texture)) rawImage.Texture = TextureOf(asset);
    }

    /// <summary>Switches the object off and on again (or on and off), re-running the enabled path, unless prevented.</summary>
    public void ReactivateObject()
    {
        if (preventAutoActive) return;
        var active = SceneObject.ActiveSelf;
        SceneObject.SetActive(!active);
        SceneObject.SetActive(active);
    }
}

/// <summary>Always replaces the sprite of its renderer and image; never touches the raw image.</summary>
public sealed class ImageFromAssetBunlde : BundleAssetImage
{
    public bool isRenameWithAsset;

    protected override void Fill(BundleAsset asset)
    {
        if (spriteRender != null) spriteRender.Sprite = SpriteOf(asset);
        if (image != null) image.Sprite = SpriteOf(asset);
    }
}
