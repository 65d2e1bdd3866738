using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>
/// The one client of the leaderboard database: writes, adds to and removes ranking entries, reads
/// one entry or a whole board sorted on the device (with each entry's place and the player's own
/// entry), turns a league score into its medal band and opens the leaderboard screen. Every
/// completion arrives on the main loop; without a database every operation reports a failure.
/// </summary>
internal sealed partial class RankingController : Singleton<RankingController>
{
    public const string ROOT_RANKDATA = "RANKING_DATA";
    public const string ROOT_RANKDATA_USER = "RANKING_USER";
    public const string ROOT_RANKDATA_CLAN = "RANKING_CLAN";
    public const string ROOT_RANKDATA_LEAGUE = "RANKING_LEAGUE";
    public const string ROOT_RANKDATA_WORLDBOSS = "RANKING_WORLDBOSS";
    public const string ROOT_RANKDATA_RANKTOP = "RANKING_RANKTOP";
    public const string ROOT_RANKDATA_VALUE = "value";
    public const string ROOT_RANKDATA_RANKINFO = "genRakingInfo";

    /// <summary>The lowest league score of each medal band; the first stands for the floor and is never compared.</summary>
    public static readonly float[] DEFAULT_SCORE_RANK = [0, 100, 250, 500, 800, 1200];

    /// <summary>Sort direction of list results: true lowest value first.</summary>
    public bool isSoftTypeLeaderboard = true;

    /// <summary>The player's own entry (or the player's clan's): the last single read, or found in the last list.</summary>
    public ModelRanking? modelRakingCurrent;

    public float[] listScoreRank = DEFAULT_SCORE_RANK;

    /// <summary>The board that <see cref="GetListRanking"/> reads and the leaderboard screen shows.</summary>
    public LeaderBoardType leaderboardType;

    private IRealtimeDatabase? database;

    /// <summary>Takes the leaderboard database for the rest of the run.</summary>
    public void InitDataRaking(IRealtimeDatabase leaderboards) => database = leaderboards;

    public static string GetRootByTypeLeaderboard(LeaderBoardType type) => type switch
    {
        LeaderBoardType.SumDamageUser => ROOT_RANKDATA_USER,
        LeaderBoardType.ClanRank => ROOT_RANKDATA_CLAN,
        LeaderBoardType.League => ROOT_RANKDATA_LEAGUE,
        LeaderBoardType.WorldBoss => ROOT_RANKDATA_WORLDBOSS,
        LeaderBoardType.RankTop => ROOT_RANKDATA_RANKTOP,
        _ => string.Empty,
    };

    /// <summary>The medal band of a score on this client's thresholds.</summary>
    public TypeRankMedal GetRankMedal(double valueScore) => GetRankMedal(listScoreRank, valueScore);

    /// <summary>The medal band of a score: the last band whose lowest score it reaches (the first threshold is never compared).</summary>
    public static TypeRankMedal GetRankMedal(IReadOnlyList<float> thresholds, double valueScore)
    {
        int i = 1;
        while (i < thresholds.Count && valueScore >= thresholds[i]) i++;
        return (TypeRankMedal)(i - 1);
    }

    /// <summary>Keeps the board and its direction and opens the leaderboard screen in place of the current panel.</summary>
    public void OpenPanelLeaderboard(LeaderBoardType type, bool isSoftTypeLeaderboard)
    {
        leaderboardType = type;
        this.isSoftTypeLeaderboard = isSoftTypeLeaderboard;
        this.PostEventOpenPanel(PanelID.Leaderboard, true, 1);
    }

    private static string EntryPath(string root, string id) => ROOT_RANKDATA + "/" + root + "/" + id;

    private static string BoardPath(string root) => ROOT_RANKDATA + "/" + root;

    /// <summary>True when the id can name an entry of a board of that root.</summary>
    private static bool CanName(string root, string id) => root.Length > 0 && id.Trim().Length > 0 && DatabasePath.IsValidKey(id);

    private void ShowCircle() => PopupMessageManager.ShowLoadingCircle(this, 1);

    private void HideCircle() => PopupMessageManager.HideLoadingCircle(this, 1, false);
}
