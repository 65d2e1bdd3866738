/*
 * Runs the bundle sync against a BundleHost whose web answers the tests can replace, then checks
 * what was downloaded, cached, stored in the settings and reported. Most multi-pass tests sync
 * once with WaitForSync, change an answer or a cached file, and call Resync. Downloaded and
 * Statuses describe the latest pass, so they are checked before the next one starts. The client
 * manifest kept in the settings links the passes: it records which versions the cache holds, and
 * so decides what the next pass fetches.
 */
using Vintrel.Engine.Web;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the tests touch process-wide state such as UIOverlay.s_Instance.
/// </summary>
[Collection(ProcessStatics.Name)]
public class BundleSyncTests
{
    /// <summary>
    /// Compared with Downloaded as a sequence, so a bundle fetched out of catalogue order fails as
    /// surely as a missing one.
    /// </summary>
    private static readonly string[] ManifestOrder = AssetBundleCatalogue.All.Select(t => t.ToString()).ToArray();

    [Fact]
    public void First_start_downloads_all_in_order_then_nothing_then_only_a_deleted_file()
    {
        using var host = new BundleHost();

        Assert.True(host.WaitForSync());
        Assert.Equal(ManifestOrder, host.Downloaded);
        Assert.All(AssetBundleCatalogue.All, t => Assert.Equal(BuiltBundles.Bytes(t), File.ReadAllBytes(Path.Combine(host.CacheFolder, t.ToString()))));
        Assert.Equal(BuiltBundles.MANIFEST_ADDRESS, host.Framework.Host.Settings.GetText(BundleSettings.KEY_NAME_ASSETBUNDLE));
        Assert.Equal(11, ManifestJson.TryRead(host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST))!.ListAssetBundle.Count);
        // Index 0 belongs to a status reported before the first download, so the bundles' own
        // lines start at index 1.
        Assert.Equal("Downloading : BGCatsleRuin", host.Statuses[1]);
        Assert.Equal("Downloading : BGFrozenWild", host.Statuses[2]);
        Assert.True(host.Manager.loadDone);
        // The sync event carries false here after a success, and also in the failing tests below.
        // Success has to be read from the result of the wait or from loadDone, not from this
        // value.
        Assert.Equal(new object?[] { false }, host.Synced);

        Assert.True(host.Resync());
        // The manifest is unchanged and the files are in place, so the pass goes from its start
        // status to loading with no download line between them.
        Assert.Empty(host.Downloaded);
        Assert.Equal(new[] { AssetBundleManager.STATUS_START_SYNC, AssetBundleManager.STATUS_LOADING_DATA }, host.Statuses);

        File.Delete(Path.Combine(host.CacheFolder, nameof(AssetBundleType.soundmenu)));
        Assert.True(host.Resync());
        Assert.Equal(new[] { "soundmenu" }, host.Downloaded);
    }

    /// <summary>
    /// Each row has a label for failure messages and a function that turns the right bytes into a
    /// bad answer. The 500 answer carries the correct body, so its status alone must rule it out.
    /// The last row flips the lowest bit of each byte and keeps the length, so a size check passes
    /// and the content itself has to be checked.
    /// </summary>
    public static TheoryData<string, Func<byte[], WebResponse>> BadDownloads => new()
    {
        { "truncated", b => WebResponse.Ok(b[..(b.Length / 2)]) },
        { "server error", b => WebResponse.Answer(500, b) },
        { "not found", _ => WebResponse.Answer(404, "missing") },
        { "no answer", _ => WebResponse.NetworkError("refused") },
        { "same size, other bytes", b => WebResponse.Ok(b.Select(x => (byte)(x ^ 1)).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(BadDownloads))]
    public void A_bad_download_never_lands_in_the_cache_and_is_fetched_again_next_time(string why, Func<byte[], WebResponse> answer)
    {
        using var host = new BundleHost();
        host.Answer(BuiltBundles.ROOT + "soundmenu", _ => answer(BuiltBundles.Bytes(AssetBundleType.soundmenu)));

        Assert.False(host.WaitForSync(), why);
        Assert.False(host.IsCached(AssetBundleType.soundmenu), why);
        // One failed bundle makes the whole pass report failure, yet other bundles are still
        // downloaded and kept.
        Assert.True(host.IsCached(AssetBundleType.spritemainmenu), why);
        // A refused download must not leave its temporary file behind either.
        Assert.Empty(Directory.GetFiles(host.CacheFolder, "*.tmp"));
        Assert.Equal(new object?[] { false }, host.Synced);
        var client = ManifestJson.TryRead(host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST))!;
        // The failed bundle has no entry in the stored client manifest. That is what makes the
        // next pass fetch it, as DownloadRules asks for a download when no client entry has the
        // name.
        Assert.DoesNotContain(client.ListAssetBundle, e => e.fileName == "soundmenu");

        // With the good answer back, soundmenu is fetched alone, because the other bundles are
        // already recorded and present.
        host.Serve(AssetBundleType.soundmenu, BuiltBundles.Bytes);
        Assert.True(host.Resync());
        Assert.Equal(new[] { "soundmenu" }, host.Downloaded);
    }

    [Fact]
    public void A_failed_newer_version_goes_on_with_a_valid_cached_copy_and_its_version()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        var newer = ManifestJson.TryRead(BuiltBundles.ManifestText)!;
        // Only the version numbers rise from 1 to 2, so the copies cached by the first pass still
        // match the rest of their entries and can stand in for the failed downloads.
        newer.ListAssetBundle.Single(e => e.fileName == "bg_sky").version = 2;
        newer.ListAssetBundle.Single(e => e.fileName == "bg_frozen").version = 2;
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok(ManifestJson.Write(newer)));
        host.Answer(BuiltBundles.ROOT + "bg_sky", _ => WebResponse.Ok(new byte[] { 1, 2, 3 }));
        host.Answer(BuiltBundles.ROOT + "bg_frozen", _ => WebResponse.NetworkError("refused"));

        // Both newer downloads fail, one with a wrong body of three bytes and one with no answer,
        // and the pass still succeeds on the cached copies.
        Assert.True(host.Resync());

        Assert.Equal(BuiltBundles.Bytes(AssetBundleType.bg_sky), File.ReadAllBytes(Path.Combine(host.CacheFolder, "bg_sky")));
        var client = ManifestJson.TryRead(host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST))!;
        // The client manifest must keep version 1, the version of the bytes really in the cache.
        // Recording 2 would make the next pass take the old file for the new one and stop trying.
        Assert.Equal(1, client.ListAssetBundle.Single(e => e.fileName == "bg_sky").version);
        Assert.Equal(1, client.ListAssetBundle.Single(e => e.fileName == "bg_frozen").version);
        Assert.Contains(host.Framework.LogLines.Lines, l => l.Text.Contains("bg_sky could not be downloaded; its cached copy (version 1) is used"));

        // A cached copy that no longer matches its entry is no way out: the sync fails.
        File.WriteAllBytes(Path.Combine(host.CacheFolder, "bg_frozen"), new byte[] { 9 });
        Assert.False(host.Resync());
        client = ManifestJson.TryRead(host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST))!;
        Assert.DoesNotContain(client.ListAssetBundle, e => e.fileName == "bg_frozen");
    }

    [Fact]
    public void Without_any_manifest_the_sync_still_ends_with_its_failure_and_notice()
    {
        // Nothing is served and nothing was synced before, so there is neither a server manifest
        // nor a stored one to fall back on. The event must still come, so that whoever waits for
        // it goes on; loadDone staying false marks the failure.
        using var host = new BundleHost(serve: false);

        Assert.False(host.WaitForSync());
        Assert.Equal(new object?[] { false }, host.Synced);
        Assert.Equal(AssetBundleManager.STATUS_FAIL, host.Statuses[^1]);
        Assert.False(host.Manager.loadDone);
    }

    [Fact]
    public void An_unparsable_manifest_keeps_the_client_manifest_and_downloads_nothing()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        var before = host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST);
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok("{ not a manifest"));

        Assert.True(host.Resync());

        Assert.Empty(host.Downloaded);
        Assert.Equal(before, host.Framework.Host.Settings.GetText(BundleSettings.KEY_ASSETBUNDLE_LIST));
        // The manifest address still answers with unreadable text, so the missing file can only be
        // found and fetched through the client manifest kept from the first pass.
        File.Delete(Path.Combine(host.CacheFolder, "bg_sky"));
        Assert.True(host.Resync());
        Assert.Equal(new[] { "bg_sky" }, host.Downloaded);
    }

    [Fact]
    public void Only_exact_bundle_names_become_cache_files()
    {
        using var host = new BundleHost();
        var manifest = ManifestJson.TryRead(BuiltBundles.ManifestText)!;
        // The names try a path out of the folder, another letter case, a bare number (which
        // Enum.TryParse would accept) and an empty name (which Path.Combine would turn into the
        // folder itself). They go in ahead of the real entries and must be skipped without failing
        // the pass or holding up the entries after them.
        foreach (var name in new[] { "../escaped", "SOUNDMENU", "Limit", "3", "" })
            manifest.ListAssetBundle.Insert(0, new AssetBundleFile { fileName = name, version = 1, urlAndroid = BuiltBundles.ROOT + "promoart" });
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok(ManifestJson.Write(manifest)));

        Assert.True(host.WaitForSync());

        Assert.Equal(ManifestOrder, host.Downloaded);
        // The configuration file lies beside the bundles, so it is added to the expected names.
        // Both sides are sorted because Directory.GetFiles promises no order.
        Assert.Equal(ManifestOrder.Append(BundleCache.CONFIG_FILE_NAME).Order(), Directory.GetFiles(host.CacheFolder).Select(Path.GetFileName).Order());
        Assert.False(File.Exists(Path.Combine(host.Framework.Host.Engine.Storage.Root, "escaped")));
        Assert.Contains(host.Framework.LogLines.Lines, l => l.Text.Contains("\"../escaped\", which is no bundle"));
    }

    /// <summary>
    /// Covers plain http, even to loopback, a local file as a URI and as a bare path, network
    /// shares in both spellings, and a device file.
    /// </summary>
    public static TheoryData<string> AddressesARemoteManifestMayNotName => new()
    {
        "http://bundles.example.com/bg_catsle_ruin",
        "http://127.0.0.1:5000/bg_catsle_ruin",
        new Uri(Path.Combine(BuiltBundles.Folder, "bg_catsle_ruin")).AbsoluteUri,
        Path.Combine(BuiltBundles.Folder, "bg_catsle_ruin"),
        "file://fileserver/share/bg_catsle_ruin",
        @"\\fileserver\share\bg_catsle_ruin",
        "file:///dev/zero",
    };

    [Theory]
    [MemberData(nameof(AddressesARemoteManifestMayNotName))]
    public void A_manifest_fetched_over_https_may_only_name_https_addresses(string address)
    {
        using var host = new BundleHost();
        var manifest = ManifestJson.TryRead(BuiltBundles.ManifestText)!;
        // The first entry is the one for bg_catsle_ruin. Its address is refused before a request
        // is sent, which fails the pass, while soundmenu is still fetched and cached.
        manifest.ListAssetBundle[0].urlAndroid = address;
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok(ManifestJson.Write(manifest)));

        Assert.False(host.WaitForSync());

        Assert.DoesNotContain(host.Framework.Host.Web.Sent, r => r.Address.Contains("bg_catsle_ruin", StringComparison.Ordinal));
        Assert.False(host.IsCached(AssetBundleType.bg_catsle_ruin));
        Assert.True(host.IsCached(AssetBundleType.soundmenu));
    }

    [Fact]
    public void Downloads_ask_for_no_more_than_the_manifest_size_and_a_longer_answer_is_refused()
    {
        using var host = new BundleHost();
        // The right bytes with 4096 more behind them: the start would match, so the length has to
        // be what refuses the answer.
        host.Answer(BuiltBundles.ROOT + "soundmenu", _ => WebResponse.Ok(BuiltBundles.Bytes(AssetBundleType.soundmenu).Concat(new byte[4096]).ToArray()));

        Assert.False(host.WaitForSync());

        var sent = host.Framework.Host.Web.Sent;
        Assert.Equal(DownloadCheck.MAX_MANIFEST_BYTES, sent.First(r => r.Address == BuiltBundles.MANIFEST_ADDRESS).MaxResponseBytes);
        // The limit of every request is the size in its manifest entry, which lets the transfer
        // stop at that size instead of reading whatever a server sends.
        foreach (var entry in BuiltBundles.Manifest.ListAssetBundle)
            Assert.Equal(entry.sizeAndroid, sent.First(r => r.Address == entry.urlAndroid).MaxResponseBytes);
        Assert.False(host.IsCached(AssetBundleType.soundmenu));
        Assert.Contains(host.Framework.LogLines.Lines, l => l.Text.Contains("soundmenu was not cached") && l.Text.Contains("larger than"));
    }

    [Fact]
    public void A_manifest_size_above_the_cap_is_not_downloaded_at_all()
    {
        using var host = new BundleHost();
        var manifest = ManifestJson.TryRead(BuiltBundles.ManifestText)!;
        // One byte over the cap is the smallest size that must be refused. The entry's own size
        // sets the request limit, so without the cap a manifest could ask for a download of any
        // length.
        manifest.ListAssetBundle[0].sizeAndroid = DownloadCheck.MAX_BUNDLE_DOWNLOAD_BYTES + 1;
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok(ManifestJson.Write(manifest)));

        Assert.False(host.WaitForSync());

        Assert.DoesNotContain(host.Framework.Host.Web.Sent, r => r.Address == manifest.ListAssetBundle[0].urlAndroid);
    }

    [Fact]
    public void A_failed_manifest_fetch_uses_the_synced_cache_and_its_pop_up_closes_on_its_button()
    {
        using var host = new BundleHost(shell: overlay => overlay.serviceProbeAddress = "https://probe.vintrel.test/");
        host.Answer("https://probe.vintrel.test/", _ => WebResponse.Ok("ok"));
        // This pass has to succeed first: the one after it has no manifest answer and lives on the
        // files and client manifest stored here.
        Assert.True(host.WaitForSync());
        host.Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.NetworkError("offline"));

        Assert.True(host.Resync());

        Assert.Empty(host.Downloaded);
        Assert.True(host.Manager.loadDone);
        var popup = UIOverlay.s_Instance!.panelPopup!;
        Assert.StartsWith("INTERRUPTED DOWNLOAD!", popup.current!.Content);
        Assert.Equal(PopupButtonSet.Custom, popup.current.Buttons);
        // Pressing the custom button must also clear the current pop-up, or it would stay open
        // over a game that has loaded.
        popup.ButtonCustom();
        Assert.Null(popup.current);
    }
}
