namespace Vintrel.Services.StandIns;

public enum AdShowResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>A rewarded-video ad service.</summary>
public interface IRewardedAds
{
    void Initialise(string gameId);
    bool IsReady(string placement);

    /// <summary>Shows a video; the result arrives on the main loop.</summary>
    void Show(string placement, Action<AdShowResult> done);
}

/// <summary>Local stand-in: no video is played; the chosen result arrives on the next frame.</summary>
public sealed class LocalRewardedAds(Action<Action> post) : IRewardedAds
{
    public bool Ready { get; set; } = true;
    public AdShowResult NextResult { get; set; } = AdShowResult.Finished;
    public string? GameId { get; private set; }

    public void Initialise(string gameId) => GameId = gameId;

    public bool IsReady(string placement) => Ready;

    public void Show(string placement, Action<AdShowResult> done)
    {
        var result = Ready ? NextResult : AdShowResult.Failed;
        post(() => done(result));
    }
}
