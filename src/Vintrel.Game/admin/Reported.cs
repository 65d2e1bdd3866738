namespace Vintrel.Game.AdminTool;

/// <summary>A client call that reports through a callback, as a task of its report.</summary>
internal static class Reported
{
    public static Task<T> Of<T>(Action<Action<T>> start)
    {
        var report = new TaskCompletionSource<T>();
        start(report.SetResult);
        return report.Task;
    }
}
