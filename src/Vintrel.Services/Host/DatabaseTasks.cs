/*
 * Turns the callback-style calls of IRealtimeDatabase into tasks: each extension method passes Run
 * a lambda that starts its call, and the task completes with the result the callback receives.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>Awaitable forms of the database calls, for the in-process backend functions.</summary>
internal static class DatabaseTasks
{
    public static Task<ReadResult> ReadAsync(this IRealtimeDatabase database, string path) =>
        Run<ReadResult>(done => database.Read(path, done));

    /// <summary>
    /// An aborted update still completes the task normally, so callers look at Committed and Error
    /// on the result.
    /// </summary>
    public static Task<TransactionResult> TransactAsync(this IRealtimeDatabase database, string path, Func<MutableData, TransactionOutcome> update) =>
        Run<TransactionResult>(done => database.RunTransaction(path, update, done));

    public static Task<WriteResult> RemoveAsync(this IRealtimeDatabase database, string path) =>
        Run<WriteResult>(done => database.Remove(path, done));

    public static Task<ReadResult> QueryAsync(this IRealtimeDatabase database, string path, QueryShape query) =>
        Run<ReadResult>(done => database.Query(path, query, done));

    public static Task<WriteResult> SetValueAsync(this IRealtimeDatabase database, string path, object? value) =>
        Run<WriteResult>(done => database.SetValue(path, value, done));

    public static Task<WriteResult> SetRawJsonAsync(this IRealtimeDatabase database, string path, string? json) =>
        Run<WriteResult>(done => database.SetRawJson(path, json, done));

    private static Task<T> Run<T>(Action<Action<T>> start)
    {
        // Without this option, the awaiting code could run inside SetResult, holding up the
        // database's callback until it next yields.
        var completion = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The callback must come exactly once: a second SetResult throws, and none leaves the
        // awaiter waiting forever.
        start(completion.SetResult);
        return completion.Task;
    }
}
