/*
 * Checks when LocalBundles.EnsureBuilt builds a set of bundles: for a local manifest address with
 * the expected file name and no file there yet. Its result tells whether it built anything, and
 * progress goes to the callback, which collects into a list here.
 */
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

public class LocalBundlesTests
{
    /// <summary>
    /// A refusal is silent: the result is false and no progress is reported.
    /// </summary>
    [Theory]
    [InlineData("https://bundles.vintrel.test/manifest.json")]
    [InlineData("not an address")]
    public void Only_a_local_manifest_file_is_ever_built(string address)
    {
        var said = new List<string>();
        Assert.False(LocalBundles.EnsureBuilt(address, said.Add));
        Assert.Empty(said);
    }

    [Fact]
    public void A_missing_local_manifest_is_built_once_with_progress_and_then_left_alone()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vintrel-first-start-" + Guid.NewGuid().ToString("N"));
        var address = new Uri(Path.Combine(folder, BundleBuild.MANIFEST_FILE_NAME)).AbsoluteUri;
        var otherName = new Uri(Path.Combine(folder, "other.json")).AbsoluteUri;
        var said = new List<string>();
        try
        {
            // Asked before the real build, while the folder is still missing, so the refusal can
            // only come from the file name. It must add no message, or the count of two below
            // would be wrong.
            Assert.False(LocalBundles.EnsureBuilt(otherName, said.Add));
            Assert.True(LocalBundles.EnsureBuilt(address, said.Add));
            Assert.Equal(2, said.Count);
            Assert.True(File.Exists(Path.Combine(folder, BundleBuild.MANIFEST_FILE_NAME)));
            Assert.All(AssetBundleCatalogue.All, type => Assert.True(File.Exists(Path.Combine(folder, type.ToString()))));

            // The manifest now exists, so nothing is built and the count stays at two.
            Assert.False(LocalBundles.EnsureBuilt(address, said.Add));
            Assert.Equal(2, said.Count);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
