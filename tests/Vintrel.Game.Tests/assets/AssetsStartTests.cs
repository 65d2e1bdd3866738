/*
 * Runs the bundle sync through a headless host, from manifest to loaded assets. One test builds
 * bundles into a temporary folder and follows them from file manifest to main menu, two use
 * BundleHost with a probe address that answers or fails, and the last checks how the manifest
 * address is chosen. Sync and loading advance only while the host is stepped, so each wait must
 * come before the assertions that depend on it.
 */
using Vintrel.Game.Assets;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

[Collection(ProcessStatics.Name)]
public class AssetsStartTests
{
    [Fact]
    public void A_start_from_local_file_bundles_syncs_and_enters_the_menu_with_its_music_and_art()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vintrel-local-" + Guid.NewGuid().ToString("N"));
        try
        {
            BundleBuild.Run(folder);
            var manifest = new Uri(Path.Combine(folder, BundleBuild.MANIFEST_FILE_NAME)).AbsoluteUri;
            using var framework = new FrameworkHost(0.1f, scenes => AssetsScenes.AddTo(scenes, manifest));
            var manager = SceneObject.FindFirst<AssetBundleManager>()!;
            BundleHost.StepWhileFilesLoad(framework.Host, () => manager.loadDone);
            Assert.Null(SceneObject.FindFirst<LoadGateStandIn>());
            Assert.All(AssetBundleCatalogue.All, t => Assert.True(manager.CheckFileExists(t.ToString())));
            // The manifest and its bundles have file addresses here, so a complete sync must leave
            // the fake web untouched.
            Assert.Empty(framework.Host.Web.Sent);

            // LoadScene only begins the change; the scene flag and the art bundle finish
            // separately, so the wait below needs both.
            SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
            // The menu's art bundle loads from its file on a worker thread.
            BundleHost.StepWhileFilesLoad(framework.Host, () => !SceneLoader.s_Instance.isSceneLoading
                && manager.assetBundleInGame[(int)AssetBundleType.spritemainmenu]?.isLoadDone == true);
            framework.Host.StepSeconds(4);

            Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
            Assert.False(SceneLoader.s_Instance.isSceneLoading);
            Assert.Equal("MB_0", framework.Host.Engine.Audio.CurrentMusic?.Name);
            Assert.True(manager.assetBundleInGame[(int)AssetBundleType.spritemainmenu]!.isLoadDone);
            Assert.Equal(5, SceneObject.FindFirst<UIConfig>()!.spriteFullHero.Length);
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before its files are deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_the_shell_the_start_up_bar_gets_its_three_bundle_steps()
    {
        using var host = new BundleHost(serve: true, withoutGateStandIn: false, shell: overlay => overlay.serviceProbeAddress = "https://probe.vintrel.test/");
        host.Answer("https://probe.vintrel.test/", _ => Vintrel.Engine.Web.WebResponse.Ok("ok"));
        var loading = UIOverlay.s_Instance!.panelLoading!;
        loading.PushLoadingListStack(5);

        // The sync notice can come before the bundles are open, hence the second wait on the
        // pending steps.
        Assert.True(host.WaitForSync());
        // The bundle steps end as the bundles load from their files on worker threads.
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => loading.startupSteps.PendingCount <= 2);
        // The wait stops at two or fewer pending steps; the extra frames would expose one that
        // ends wrongly afterwards.
        host.Framework.Host.StepFrames(20);

        Assert.Equal(new[] { StartupStepNames.CHECK_INTERNET, StartupStepNames.LOGIN_USERS }, loading.startupSteps.Pending.Order());
    }

    [Fact]
    public void Offline_on_a_first_start_the_sync_fails_without_fetching_anything()
    {
        using var host = new BundleHost(serve: true, withoutGateStandIn: false, shell: overlay => overlay.serviceProbeAddress = "https://probe.vintrel.test/");
        host.Answer("https://probe.vintrel.test/", _ => Vintrel.Engine.Web.WebResponse.NetworkError("offline"));

        Assert.False(host.WaitForSync());

        Assert.Equal(AssetBundleManager.STATUS_OFFLINE, host.Statuses[0]);
        // The manifest address also begins with ROOT, so this covers the manifest as well as the
        // bundles, although all of them are being served.
        Assert.DoesNotContain(host.Web.Sent, r => r.Address.StartsWith(BuiltBundles.ROOT, StringComparison.Ordinal));
    }

    [Fact]
    public void The_default_manifest_is_the_repository_build_and_a_setting_overrides_it()
    {
        var address = BundleSource.ManifestAddress("", AppContext.BaseDirectory);

        Assert.True(BundleAddressPolicy.IsAllowed(address, out var uri));
        Assert.True(uri!.IsFile);
        Assert.EndsWith("/build/bundles/manifest.json", address, StringComparison.Ordinal);
        // Three parents up from build/bundles/manifest.json lead through bundles and build to the
        // folder holding the solution file.
        Assert.True(File.Exists(Path.Combine(new Uri(address).LocalPath, "..", "..", "..", BundleSource.SOLUTION_FILE)));
        Assert.Equal("https://cdn.example.com/m.json", BundleSource.ManifestAddress(" https://cdn.example.com/m.json ", AppContext.BaseDirectory));
    }
}
