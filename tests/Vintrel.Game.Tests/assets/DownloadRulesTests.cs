/*
 * Checks the rules behind the bundle sync without a host or a web: when a file needs downloading,
 * which addresses may be fetched, which names count as bundles, and which texts count as a
 * manifest. Most are tables that call one static method per row, so a new rule or edge case is a
 * new row.
 */
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

public class DownloadRulesTests
{
    private const string Root = "https://a/manifest.json";

    /// <summary>
    /// A client manifest with a single bg_sky entry, the name the test asks about, so that the
    /// version is all that differs between rows.
    /// </summary>
    private static AssetBundleList Client(int version) =>
        new() { ListAssetBundle = { new AssetBundleFile { fileName = "bg_sky", version = version } } };

    /// <summary>
    /// The columns are a label, the client manifest, the address it was synced from, the server's
    /// version, whether the file exists, and the expected answer. The first five rows have the file
    /// in place and still need a download, so presence alone does not settle it. Once client and
    /// address match, versions decide: 1 against 2 downloads, 3 against 2 does not, and equal
    /// versions download only when the file is gone.
    /// </summary>
    public static TheoryData<string, AssetBundleList?, string, int, bool, bool> Cases => new()
    {
        { "no client manifest", null, Root, 1, true, true },
        { "client without a list", new AssetBundleList { ListAssetBundle = null! }, Root, 1, true, true },
        { "new manifest address", Client(1), "https://b/manifest.json", 1, true, true },
        { "no client entry of that name", new AssetBundleList(), Root, 1, true, true },
        { "client version lower", Client(1), Root, 2, true, true },
        { "same version, file present", Client(2), Root, 2, true, false },
        { "same version, file deleted", Client(2), Root, 2, false, true },
        { "client version higher, file present", Client(3), Root, 2, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CheckFileNeedToDownload_follows_its_rules_in_order(string why, AssetBundleList? client, string synced, int serverVersion, bool fileThere, bool expected)
    {
        var entry = new AssetBundleFile { fileName = "bg_sky", version = serverVersion };

        // The lambda gives the row's answer for whatever name it is asked about, so no real file
        // is needed.
        Assert.True(expected == DownloadRules.CheckFileNeedToDownload(entry, client, synced, Root, _ => fileThere), why);
    }

    /// <summary>
    /// The host 127.0.0.1.example.com starts like a loopback address but is a remote name, so the
    /// host must be compared whole and not by its beginning.
    /// </summary>
    [Theory]
    [InlineData("https://bundles.example.com/manifest.json", true)]
    [InlineData("file:///tmp/bundles/manifest.json", true)]
    [InlineData("http://127.0.0.1:5000/manifest.json", true)]
    [InlineData("http://localhost/manifest.json", true)]
    [InlineData("http://[::1]/manifest.json", true)]
    [InlineData("http://bundles.example.com/manifest.json", false)]
    [InlineData("http://127.0.0.1.example.com/manifest.json", false)]
    [InlineData("ftp://bundles.example.com/manifest.json", false)]
    [InlineData("AssetBundle", false)]
    [InlineData("", false)]
    public void Only_https_local_file_and_loopback_addresses_are_fetched(string address, bool allowed) =>
        Assert.Equal(allowed, BundleAddressPolicy.IsAllowed(address, out _));

    /// <summary>
    /// Parsing must be stricter than Enum.TryParse, which would accept the number in "1". Unknown
    /// names and null give null and do not throw.
    /// </summary>
    [Theory]
    [InlineData("bg_frozen", AssetBundleType.bg_frozen)]
    [InlineData("limitpromotion", AssetBundleType.limitpromotion)]
    [InlineData("Bg_Frozen", null)]
    [InlineData("1", null)]
    [InlineData("Limit", null)]
    [InlineData("bg_frozen/../x", null)]
    [InlineData(null, null)]
    public void Only_exact_bundle_names_parse(string? name, AssetBundleType? expected) =>
        Assert.Equal(expected, AssetBundleCatalogue.Parse(name));

    /// <summary>
    /// Display names cannot be derived from the enum names: bg_frozen is shown as BGFrozenWild.
    /// </summary>
    [Fact]
    public void Display_names_follow_the_bundle_numbers()
    {
        Assert.Equal("BGFrozenWild", AssetBundleCatalogue.DisplayName(AssetBundleType.bg_frozen));
        Assert.Equal("LimitPromotion", AssetBundleCatalogue.DisplayName(AssetBundleType.limitpromotion));
    }

    /// <summary>
    /// Several rows are valid JSON of the wrong shape: a version beyond the int range, a version
    /// given as text, a null entry, an object where the list belongs. TryRead must answer null for
    /// them too, so callers need one check and no exception handling.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{ not json")]
    [InlineData("{\"version\": 99999999999}")]
    [InlineData("{\"version\": \"one\"}")]
    [InlineData("{\"ListAssetBundle\": [null]}")]
    [InlineData("{\"ListAssetBundle\": {\"fileName\": \"bg_sky\"}}")]
    public void Text_that_is_no_manifest_reads_as_none(string text) => Assert.Null(ManifestJson.TryRead(text));

    [Fact]
    public void A_manifest_reads_back_with_its_digest()
    {
        var list = new AssetBundleList { version = 3, ListAssetBundle = { new AssetBundleFile { fileName = "bg_sky", version = 2, sizeAndroid = 10, sha256 = "ab" } } };

        var back = ManifestJson.TryRead(ManifestJson.Write(list))!;

        Assert.Equal((3, "bg_sky", 2, 10L, "ab"), (back.version, back.ListAssetBundle[0].fileName, back.ListAssetBundle[0].version, back.ListAssetBundle[0].sizeAndroid, back.ListAssetBundle[0].sha256));
    }
}
