/*
 * Checks that Resolve maps relative paths only to places below the data folder, and that a
 * temporary data folder deletes its contents on Dispose.
 */
using Vintrel.Engine.Storage;

namespace Vintrel.Engine.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// Dots are judged by where the path ends up: "a/../b.txt" becomes "b.txt" and is allowed,
    /// while "AssetBundle/../../outside.txt" climbs one level above the root.
    /// </summary>
    [Theory]
    [InlineData("AssetBundle/map.bundle", true)]
    [InlineData("a/../b.txt", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("AssetBundle/../../outside.txt", false)]
    [InlineData("/etc/passwd", false)]
    public void ResolveStaysInsideTheFolder(string relative, bool allowed)
    {
        using var folder = new TemporaryDataFolder();
        if (allowed)
            Assert.StartsWith(folder.Root + Path.DirectorySeparatorChar, folder.Resolve(relative));
        else
            Assert.Throws<ArgumentException>(() => folder.Resolve(relative));
    }

    [Fact]
    public void TemporaryFolderIsRemovedOnDispose()
    {
        var folder = new TemporaryDataFolder();
        AtomicFile.WriteAllText(folder.Resolve("sub/file.txt"), "hello");
        Assert.Equal("hello", File.ReadAllText(folder.Resolve("sub/file.txt")));
        folder.Dispose();
        Assert.False(Directory.Exists(folder.Root));
    }
}
