/*
 * Covers what atomic writes leave on disk: stray temporary files from interrupted writes and the
 * access modes of files and folders. Opening a DataFolder does the cleanup and restricts the root,
 * while AtomicFile does the writing, so the tests use both types together.
 */
using Vintrel.Engine.Storage;

namespace Vintrel.Engine.Tests.Storage;

public class AtomicFileTests
{
    [Fact]
    public void LeftoversOfKilledWritesGoWhenTheFolderIsOpenedAgain()
    {
        using var folder = new TemporaryDataFolder();
        AtomicFile.WriteAllText(folder.Resolve("settings.json"), "{}");
        // Leftovers are known by their name: a dot, the target's file name, 32 hexadecimal digits
        // and ".tmp".
        string old = folder.Resolve(".settings.json.0123456789abcdef0123456789abcdef.tmp");
        string nested = folder.Resolve("cache/.map.fedcba9876543210fedcba9876543210.tmp");
        string fresh = folder.Resolve(".user.json.aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa.tmp");
        // Lacks the 32 digits, so it must survive although it is made just as old as the others.
        string notOurs = folder.Resolve(".notes.tmp");
        foreach (string file in new[] { old, nested, fresh, notOurs })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{\"half");
        }
        // One minute past the age limit, so the result does not hinge on the exact boundary.
        var longAgo = DateTime.UtcNow - AtomicFile.LeftoverAge - TimeSpan.FromMinutes(1);
        foreach (string file in new[] { old, nested, notOurs }) File.SetLastWriteTimeUtc(file, longAgo);

        var reopened = new DataFolder(folder.Root);

        // Only old and nested have both the name and the age, and nested shows that subfolders are
        // searched too.
        Assert.Equal(2, reopened.LeftoversRemoved);
        Assert.False(File.Exists(old));
        Assert.False(File.Exists(nested));
        Assert.True(File.Exists(fresh), "a write younger than the age limit may still be running");
        Assert.True(File.Exists(notOurs));
        Assert.Equal("{}", File.ReadAllText(folder.Resolve("settings.json")));
    }

    [Fact]
    public void FilesAndFoldersAreForTheirUserOnly()
    {
        // Unix file modes are not supported on Windows, so the test ends there without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        string root = Path.Combine(Path.GetTempPath(), "vintrel-modes-" + Guid.NewGuid().ToString("N"));
        try
        {
            var folder = new DataFolder(Path.Combine(root, "data"));
            string file = folder.Resolve("cache/bundles/map");
            AtomicFile.WriteAllBytes(file, [1, 2, 3]);
            // Writes the same file again, because replacing it must not lose the restricted mode.
            AtomicFile.WriteAllBytes(file, [4]);

            Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(folder.Root));
            Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(Path.GetDirectoryName(file)!));
            Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));

            // An existing folder opened as the data folder is restricted too.
            string shared = Path.Combine(root, "shared");
            Directory.CreateDirectory(shared);
            File.SetUnixFileMode(shared, PrivateFiles.FolderMode | UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(new DataFolder(shared).Root));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
