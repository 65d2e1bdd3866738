using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>Awaitable forms of the database calls, for the in-process backend functions.</summary>
internal static class DatabaseTasks
{
    public static Task<ReadResult> ReadAsync(this IRealtimeDatabase database, string path) =>
        Run<ReadResult>(done => database.Read(path, done));

    public static Task<TransactionResult> TransactAsync(this IRealtimeDatabase database, string path, Func<MutableData, TransactionOutcome> update) =>
        Run<TransactionResult>(done => database.RunTransaction(path, update, done));

    public static Task<WriteResult> RemoveAsync(this IRealtimeDatabase database, string path) =>
        Run<WriteResult>(done => database.Remove(path, done));

    private static Task<T> Run<T>(Action<Action<T>> start)
    {
        var completion = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        start(completion.SetResult);
        return completion.Task;
    }
}
