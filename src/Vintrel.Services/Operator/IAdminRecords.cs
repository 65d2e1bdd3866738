namespace Vintrel.Services.Operator;

/// <summary>The player records as the admin screens reach them: a page at a time by key, one record by key, one record written whole, one record watched.</summary>
public interface IAdminRecords
{
    /// <summary>Up to <paramref name="size"/> records after the key <paramref name="after"/> (from the first when null); null when the page cannot be read.</summary>
    Task<RecordPage?> ReadRecordPageAsync(string? after, int size = OperatorCommands.PageSize);

    /// <summary>One record's raw JSON; null when it is missing or cannot be read.</summary>
    Task<string?> ReadRecordAsync(string key);

    /// <summary>Replaces one record whole; false when the write failed.</summary>
    Task<bool> WriteRecordAsync(string key, string json);

    /// <summary>
    /// Tells <paramref name="notice"/> the record's value at once and after each change, with the error of a
    /// notice that failed (null when none), until the returned watch is disposed.
    /// </summary>
    IDisposable WatchRecord(string key, Action<string?> notice);
}
