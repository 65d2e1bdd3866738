/*
 * Runs the data generator into a temporary folder and compares the text of each file it writes
 * with the committed file of the same name. RepositoryRoot supplies the folder that both the
 * generator and the committed paths start from.
 */
using Vintrel.DataGen;

namespace Vintrel.Game.Tests.Data;

/// <summary>The committed generated tables and fixtures are what the generator writes today.</summary>
public class GeneratedDataTests
{
    [Fact]
    public void Running_the_generator_again_changes_no_file()
    {
        string root = RepositoryRoot();
        string output = Path.Combine(Path.GetTempPath(), "vintrel-datagen-" + Guid.NewGuid().ToString("N"));
        try
        {
            string tables = Path.Combine(output, "tables"), fixtures = Path.Combine(output, "fixtures");
            Generator.Write(root, tables, fixtures);
            foreach ((string written, string committed) in new[] { (tables, Generator.TablesOf(root)), (fixtures, Generator.FixturesOf(root)) })
            {
                // The walk starts from the written files, so a new table without a committed twin
                // fails by name before its text is read.
                foreach (string file in Directory.GetFiles(written))
                {
                    string shipped = Path.Combine(committed, Path.GetFileName(file));
                    Assert.True(File.Exists(shipped), $"{shipped} is generated but not committed.");
                    Assert.True(File.ReadAllText(file) == File.ReadAllText(shipped), $"{shipped} differs from what the generator writes; run the generator and commit.");
                }
            }
        }
        finally
        {
            Directory.Delete(output, recursive: true);
        }
    }

    /// <summary>
    /// Climbs parent by parent from the test binaries until a folder holds Vintrel.sln; Parent is
    /// null above the drive root, which ends the loop and leads to the throw.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vintrel.sln")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
