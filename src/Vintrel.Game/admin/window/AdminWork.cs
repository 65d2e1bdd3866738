using Vintrel.Engine;
using Vintrel.Engine.Threading;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The admin window's requests: each continues on the main loop once its task is done, a busy notice
/// shows while any runs, and a request that fails shows its error instead of an outcome.
/// </summary>
internal sealed class AdminWork : Component
{
    private int running;

    /// <summary>The notice shown while a request runs.</summary>
    public SceneObject? busy;

    /// <summary>Where an error of a request goes.</summary>
    public Action<AdminMessage>? showError;

    public bool IsBusy => running > 0;

    public void Run<T>(Task<T> task, Action<T> done)
    {
        running++;
        busy?.SetActive(true);
        _ = Finish(task, done, Engine.MainLoop);
    }

    private async Task Finish<T>(Task<T> task, Action<T> done, MainLoopQueue mainLoop)
    {
        try
        {
            T value = await task.ConfigureAwait(false);
            mainLoop.Post(() => End(() => done(value)));
        }
        catch (Exception error)
        {
            mainLoop.Post(() => End(() => showError?.Invoke(new AdminMessage(AdminTexts.DATA_NOTICE, error.Message))));
        }
    }

    private void End(Action then)
    {
        running--;
        busy?.SetActive(IsBusy);
        then();
    }
}
