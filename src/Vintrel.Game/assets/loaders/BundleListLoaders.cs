using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Assets;

/// <summary>An image of the interface and the name of the asset it shows.</summary>
internal sealed class ImageList
{
    public Image? image;
    public string nameImage = "";
}

/// <summary>A sprite renderer of the scene and the name of the asset it shows.</summary>
internal sealed class SpriteRendererList
{
    public SpriteRenderer? spriteRenderer;
    public string nameSprite = "";
}

/// <summary>A raw image of the interface and the name of the texture it shows.</summary>
internal sealed class RawImageList
{
    public RawImage? rawImage;
    public string nameImage = "";
}

/// <summary>Waits for a bundle's slot to be loaded, then fills the scene-set targets from it.</summary>
internal abstract class BundleListLoader : Component
{
    public AssetBundleType assetBundleType;

    protected Routine? m_IEnumerator;

    protected IEnumerator LoadAB()
    {
        yield return Wait.Until(() => Slot() is { isLoadDone: true });
        Fill(Slot()!);
    }

    protected abstract void Fill(AssetBundleInGame slot);

    private AssetBundleInGame? Slot()
    {
        var slots = AssetBundleManager.s_Instance?.assetBundleInGame;
        return slots != null && (int)assetBundleType < slots.Length ? slots[(int)assetBundleType] : null;
    }
}

/// <summary>Fills images with bundle sprites; during the seasonal event a name starting with a number shows its "1_" variant.</summary>
internal sealed class LoadImageFromAssetBundle : BundleListLoader
{
    public ImageList[] listImages = [];

    /// <summary>The remote configuration's seasonal switch.</summary>
    public Func<bool> isChristmasEvent = static () => false;

    protected override void OnEnable()
    {
        StopRoutine(m_IEnumerator);
        m_IEnumerator = StartRoutine(LoadAB());
    }

    protected override void Fill(AssetBundleInGame slot) => CheckLoadAB(slot);

    public void CheckLoadAB(AssetBundleInGame slot)
    {
        foreach (var entry in listImages)
        {
            var parts = SplitNameAsset(entry.nameImage);
            if (isChristmasEvent() && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            {
                parts[0] = "1";
                entry.nameImage = ChangeNameAsset(parts);
            }

            if (entry.image != null) entry.image.Sprite = slot.GetObjectByName(entry.nameImage) is BundleSprite sprite ? sprite.DrawName : null;
        }
    }

    public static string[] SplitNameAsset(string text) => text.Split('_');

    public static string ChangeNameAsset(string[] parts) => string.Join("_", parts);
}

/// <summary>Fills sprite renderers with bundle sprites.</summary>
internal sealed class LoadSpriteFromAssetBundle : BundleListLoader
{
    public SpriteRendererList[] listSprite = [];

    protected override void OnEnable() => StartRoutine(LoadAB());

    protected override void Fill(AssetBundleInGame slot)
    {
        foreach (var entry in listSprite)
        {
            if (entry.spriteRenderer != null) entry.spriteRenderer.Sprite = slot.GetObjectByName(entry.nameSprite) is BundleSprite sprite ? sprite.DrawName : null;
        }
    }
}

/// <summary>Fills raw images with bundle textures.</summary>
internal sealed class LoadTextureFromAssetBundle : BundleListLoader
{
    public RawImageList[] listImages = [];

    protected override void OnEnable()
    {
        StopRoutine(m_IEnumerator);
        m_IEnumerator = StartRoutine(LoadAB());
    }

    protected override void Fill(AssetBundleInGame slot)
    {
        foreach (var entry in listImages)
        {
            if (entry.rawImage != null) entry.rawImage.Texture = slot.GetObjectByName(entry.nameImage) is BundleTexture texture and not BundleSprite ? texture.DrawName : null;
        }
    }
}
