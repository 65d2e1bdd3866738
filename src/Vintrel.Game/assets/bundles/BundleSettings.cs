using Vintrel.Engine.Settings;

namespace Vintrel.Game.Assets;

/// <summary>What the bundle manager keeps in the device settings: the client manifest, its address and the loaded flags.</summary>
internal sealed class BundleSettings(IDeviceSettings settings)
{
    public const string KEY_ASSETBUNDLE_LIST = "AssetFileList";
    public const string KEY_NAME_ASSETBUNDLE = "AssetRootURL";

    /// <summary>The manifest of the last full sync; none when absent, empty or unreadable.</summary>
    public AssetBundleList? ReadClientManifest() => ManifestJson.TryRead(settings.GetText(KEY_ASSETBUNDLE_LIST, ""));

    public string SyncedRootUrl => settings.GetText(KEY_NAME_ASSETBUNDLE, "");

    public void SaveClientManifest(AssetBundleList list, string rootUrl)
    {
        settings.SetText(KEY_ASSETBUNDLE_LIST, ManifestJson.Write(list));
        settings.SetText(KEY_NAME_ASSETBUNDLE, rootUrl);
        settings.Save();
    }

    public bool CheckABLoaded(AssetBundleType type) => settings.Has(type.ToString());

    public void SaveABLoaded(AssetBundleType type) => settings.SetInt(type.ToString(), 1);

    public void DeleteABLoaded(AssetBundleType type) => settings.Delete(type.ToString());

    public void ResetAllDataLoadedAB()
    {
        foreach (var type in AssetBundleCatalogue.All) DeleteABLoaded(type);
    }
}
