using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Startup;

namespace Vintrel.Game.Assets;

/// <summary>
/// Puts the asset managers into the loading scene on one object that lives for the whole run: the
/// bundle manager, the sound loader, the sound manager, the style table and the pools (and, in
/// development builds, the log console). They take over the gates from the framework's stand-in.
/// </summary>
public static class AssetsScenes
{
    public const string HOLDER_NAME = "AssetManagers";

    /// <param name="manifestAddress">The manifest to sync with; none for <see cref="BundleSource"/>'s choice.</param>
    public static void AddTo(FrameworkScenes scenes, string? manifestAddress = null, Action<Pools>? configurePools = null) =>
        scenes.AddContent(SceneID.Loading, _ => Build(manifestAddress, configurePools));

    private static void Build(string? manifestAddress, Action<Pools>? configurePools)
    {
        // Entering the loading scene again (a "Try Again" after a failed start) syncs again.
        if (SceneObject.Find(HOLDER_NAME) != null)
        {
            AssetBundleManager.s_Instance?.InitAB();
            return;
        }
        var engine = GameEngine.Current;
        var holder = new SceneObject(HOLDER_NAME);
        engine.Scenes.MakePersistent(holder);
        var standIn = SceneObject.FindFirst<LoadGateStandIn>();
        if (standIn != null) EngineObject.DestroyNow(standIn);
        holder.AddComponent<AssetBundleManager>().assetRootUrl = manifestAddress
            ?? BundleSource.ManifestAddress(engine.Settings.GetText(BundleSource.KEY_MANIFEST_ADDRESS, ""), AppContext.BaseDirectory);
        holder.AddComponent<LoadSoundFromAssetbundle>();
        holder.AddComponent<SoundManager>();
        var style = holder.AddComponent<UIConfig>();
        BattleStyle.Fill(style);
        style.listUnlockFrameClan = Screens.Clans.PopupSettingClan.FrameUnlockTexts();
        configurePools?.Invoke(holder.AddComponent<Pools>());
        if (DevelopmentBuild.IsOn) holder.AddComponent<ConsoleLogGUI>();
    }
}
