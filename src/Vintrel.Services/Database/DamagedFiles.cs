using System.Globalization;

namespace Vintrel.Services.Database;

/// <summary>A damaged database file kept aside, and the name it is kept under.</summary>
public readonly record struct KeptDamagedFile(DatabaseKind Kind, string FilePath, string KeptAs, string Reason);

/// <summary>
/// Moves a damaged database file aside under a dated name beside it ("users.db.damaged-20261229-052800"),
/// with its write-ahead log and index, so a new file can be made in its place and nothing is deleted.
/// </summary>
public static class DamagedFiles
{
    public const string MARK = ".damaged-";

    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>The name the file is kept under: its own name, the mark and the time; a number is added when that name is taken.</summary>
    public static string KeepAside(string filePath, DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string kept = filePath + MARK + stamp;
        for (int n = 2; Taken(kept); n++) kept = filePath + MARK + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(filePath, kept);
        foreach (string companion in Companions)
        {
            if (File.Exists(filePath + companion)) File.Move(filePath + companion, kept + companion);
        }
        return kept;
    }

    private static bool Taken(string kept) => File.Exists(kept) || Companions.Any(companion => File.Exists(kept + companion));
}
