/*
 * Serves table texts from memory, so that a measured load does no file reading. Load finds the
 * fixture folder, reads each CSV file once and stores its text under the link CSVLoad makes from
 * the file name; ReadTableText then only looks the link up.
 */
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>The generated full-size tables of Data/Fixtures, held in memory by link.</summary>
internal sealed class TableFixtures : ITableTextSource
{
    private readonly Dictionary<string, string> texts;

    private TableFixtures(Dictionary<string, string> texts) => this.texts = texts;

    public IReadOnlyCollection<string> Texts => texts.Values;

    public static TableFixtures Load()
    {
        string folder = FindFolder();
        var texts = Directory.GetFiles(folder, "*.csv")
            .ToDictionary(path => CSVLoad.LinkOf(Path.GetFileNameWithoutExtension(path)), File.ReadAllText, StringComparer.Ordinal);
        return new TableFixtures(texts);
    }

    /// <summary>
    /// An unknown link gives an empty text instead of an exception. Links are compared ordinally,
    /// so case matters.
    /// </summary>
    public string ReadTableText(string link) => texts.GetValueOrDefault(link, string.Empty);

    private static string FindFolder()
    {
        // Climbs from the folder of the running binary, because the fixtures are looked up in the
        // source tree and not beside the binary.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "bench", "Vintrel.Benchmarks", "Data", "Fixtures");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("bench/Vintrel.Benchmarks/Data/Fixtures not found above " + AppContext.BaseDirectory);
    }
}
