namespace Vintrel.Services.Database;

/// <summary>A database file that is not a sound database (cut short, overwritten or not a database at all).</summary>
public sealed class DamagedStoreException : IOException
{
    public DamagedStoreException(string filePath, string reason, Exception? inner = null)
        : base($"The database {filePath} is damaged ({reason}).", inner)
    {
        FilePath = filePath;
        Reason = reason;
    }

    public string FilePath { get; }

    public string Reason { get; }
}

/// <summary>The databases folder cannot be used: it is read-only, the disk is full, or a file cannot be made or opened.</summary>
public sealed class StoreUnavailableException : IOException
{
    public StoreUnavailableException(string folder, string reason, Exception? inner = null)
        : base($"the databases in {folder} cannot be opened ({reason}); check that the folder can be written and that the disk has free space.", inner)
    {
        Folder = folder;
    }

    public string Folder { get; }
}

/// <summary>The SQLite library under the stores cannot be loaded: it is missing beside the program or damaged.</summary>
public sealed class StoreLibraryMissingException : Exception
{
    public StoreLibraryMissingException(string programFolder, Exception inner)
        : base($"the SQLite library (e_sqlite3) that keeps the game's data is missing from {programFolder} or cannot be loaded; reinstalling the game mends it.", inner)
    {
    }
}
