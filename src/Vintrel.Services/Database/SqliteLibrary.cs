using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>The SQLite native library every store runs on.</summary>
internal static class SqliteLibrary
{
    /// <summary>Loads the library (once per process); a library that cannot be loaded is a broken install, not a folder problem.</summary>
    /// <exception cref="StoreLibraryMissingException">The library is missing or cannot be loaded.</exception>
    public static void Load()
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(SqliteConnection).TypeHandle);
        }
        catch (TypeInitializationException error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StoreLibraryMissingException(AppContext.BaseDirectory, error);
        }
    }
}
