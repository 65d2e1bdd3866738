/*
 * Checks which asset bundles are held after each scene change, and that the loading gate opens
 * even when a file is missing. Each test builds a BundleHost and waits for its sync, which must
 * come first because scenes load from the synced cache folder. Enter then changes scene and steps
 * until loading ends, and Held reads the manager's slot for a bundle type. Two further tests cover
 * sorting sprites by index and the bundles loaded once outside scene changes.
 */
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// The loaders are reached through static instances, so xUnit must not run the classes of this
/// collection side by side.
/// </summary>
[Collection(ProcessStatics.Name)]
public class SceneBundleTests
{
    private static void Enter(BundleHost host, SceneID scene)
    {
        SceneLoader.s_Instance.LoadScene(scene);
        // A scene counts as entered once isSceneLoading clears. If the bundle gate stayed shut,
        // this wait would not succeed.
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => !SceneLoader.s_Instance.isSceneLoading);
    }

    /// <summary>
    /// A slot object can exist without content, after a failed load or a release, so the done flag,
    /// a non-empty list and the manager's own check must all agree.
    /// </summary>
    private static bool Held(BundleHost host, AssetBundleType type) =>
        host.Manager.assetBundleInGame[(int)type] is { isLoadDone: true } slot && slot.objectList.Count > 0 && host.Manager.CheckABLoaded(type);

    [Fact]
    public void Main_menu_loads_its_two_bundles_and_a_battle_only_its_environment_background()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());

        Enter(host, SceneID.MainMenu);
        Assert.True(Held(host, AssetBundleType.bg_worldmap));
        Assert.True(Held(host, AssetBundleType.spritemainmenu));
        Assert.Equal("spritemainmenu", host.Manager.assetBundleInGame[(int)AssetBundleType.spritemainmenu]!.name);
        Assert.All(host.Manager.assetBundleInGame[(int)AssetBundleType.bg_worldmap]!.objectList, a => Assert.IsType<BundleTexture>(a));

        // Environment 3 selects bg_burning. It is set before entering, as the battle's bundle is
        // picked during the load.
        host.Manager.chosenEnvironment = () => 3;
        Enter(host, SceneID.GamePlay);
        var held = AssetBundleCatalogue.All.Where(t => Held(host, t)).ToArray();
        Assert.Equal(new[] { AssetBundleType.bg_burning }, held);
        // Leaving the menu empties the slot's list but keeps the slot itself.
        Assert.Empty(host.Manager.assetBundleInGame[(int)AssetBundleType.spritemainmenu]!.objectList);
        Assert.All(host.Manager.assetBundleInGame[(int)AssetBundleType.bg_burning]!.objectList, a => Assert.IsType<BundleSprite>(a));

        Enter(host, SceneID.MainMenu);
        Assert.True(Held(host, AssetBundleType.bg_worldmap));
        Assert.False(Held(host, AssetBundleType.bg_burning));

        // Environment 7 has no background bundle, so the battle holds nothing at all and still
        // opens.
        host.Manager.chosenEnvironment = () => 7;
        Enter(host, SceneID.GamePlay);
        Assert.DoesNotContain(AssetBundleCatalogue.All, t => Held(host, t));
    }

    [Fact]
    public void A_scene_change_that_takes_over_before_the_loaded_notice_still_gets_its_bundles_and_gate()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        // One frame starts the menu load without finishing it, so the battle load below overtakes
        // it.
        host.Framework.Host.Step();

        host.Manager.chosenEnvironment = () => 2;
        Enter(host, SceneID.GamePlay);

        Assert.True(Held(host, AssetBundleType.bg_frozen));
        Assert.False(Held(host, AssetBundleType.bg_worldmap));
    }

    [Fact]
    public void A_missing_bundle_file_still_opens_the_gate()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        // Deleted after the sync, so the file is not fetched again and the load itself has to
        // fail.
        File.Delete(Path.Combine(host.CacheFolder, "spritemainmenu"));

        Enter(host, SceneID.MainMenu);

        Assert.True(Held(host, AssetBundleType.bg_worldmap));
        Assert.False(host.Manager.assetBundleInGame[(int)AssetBundleType.spritemainmenu]!.isLoadDone);
        Assert.True(host.Manager.isBreakLoadAssetBundle);
    }

    [Fact]
    public void Sprites_go_to_the_index_their_name_starts_with()
    {
        var list = new BundleAsset[] { BundleSprite.Placeholder("0_a"), BundleSprite.Placeholder("2_b"), BundleSprite.Placeholder("x_c") };

        var sorted = AssetBundleManager.SortByIndexName(list);

        // The number before the underscore is the position: 0 and 2 are filled, the unused 1
        // becomes null, and x_c has no number and is dropped.
        Assert.Equal(new[] { "0_a", null, "2_b" }, sorted.Select(s => s?.Name));
    }

    [Fact]
    public void The_one_time_bundles_load_whole_once_after_a_sync()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        BundleSprite?[]? heroes = null;
        BundleTexture[]? promo = null;

        host.Manager.StartRoutine(host.Manager.LoadAssetBundleInGameOneTimeSortList(AssetBundleType.sprite_fullhero, s => heroes = s));
        host.Manager.StartRoutine(host.Manager.LoadAssetBundleInGameOneTimeRandomList(AssetBundleType.promoart, t => promo = t));
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => heroes != null && promo != null);

        Assert.Equal(new[] { "0_class_knight", "1_class_cleric", "2_class_archer", "3_class_assassin", "4_class_mage" }, heroes!.Select(s => s!.Name));
        Assert.Equal(4, promo!.Length);
        // Starting from a list rather than null makes the callback visible: only a call with null
        // can turn this to null. No frame is stepped, so the refusal of a second load comes at
        // once.
        List<BundleAsset>? again = new();
        host.Manager.StartRoutine(host.Manager.LoadAssetBundleInGameForever(AssetBundleType.promoart, l => again = l));
        Assert.Null(again);
    }
}
