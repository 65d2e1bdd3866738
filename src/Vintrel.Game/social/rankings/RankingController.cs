using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Social;

/// <summary>
/// The leaderboards as far as the game has them: a submit is recorded here and reported as not sent
/// (there is no board service yet), and opening a board keeps its type and sort direction but shows
/// no panel.
/// </summary>
internal sealed class RankingController : Singleton<RankingController>
{
    private readonly List<(LeaderBoardType Type, float Value)> submitted = [];

    public IReadOnlyList<(LeaderBoardType Type, float Value)> Submitted => submitted;

    public LeaderBoardType leaderBoardType { get; private set; }

    public bool isSoftTypeLeaderboard { get; private set; }

    public void SubmitToRaking(LeaderBoardType type, UserInfo user, float value, Action<bool>? result)
    {
        submitted.Add((type, value));
        result?.Invoke(false);
    }

    public void SubmitToRaking(LeaderBoardType type, ClanModel clan, double value, Action<bool>? result)
    {
        submitted.Add((type, (float)value));
        result?.Invoke(false);
    }

    public void OpenPanelLeaderboard(LeaderBoardType type, bool isSoftTypeLeaderboard)
    {
        leaderBoardType = type;
        this.isSoftTypeLeaderboard = isSoftTypeLeaderboard;
    }
}
