using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>Single reads, board reads sorted on the device and the league band query.</summary>
internal sealed partial class RankingController
{
    /// <summary>Reads one entry; a present one becomes the own entry. Shows no loading circle.</summary>
    public void GetModelCurrentOnList(Data.LeaderBoardType typeRaking, string userID, Action<RankingRead>? actionResult)
    {
        string root = GetRootByTypeLeaderboard(typeRaking);
        if (this.database is not { } database || !CanName(root, userID))
        {
            actionResult?.Invoke(RankingRead.Failure);
            return;
        }
        database.Read(EntryPath(root, userID), result =>
        {
            var read = !result.IsCompleted ? RankingRead.Failure
                : !result.Snapshot!.Exists ? RankingRead.Absent
                : Parse(result.Snapshot) is { } entry ? new RankingRead(entry, false)
                : RankingRead.Failure;
            if (read.Entry is not null) modelRakingCurrent = read.Entry;
            actionResult?.Invoke(read);
        });
    }

    /// <summary>Reads the whole board of <see cref="leaderboardType"/> as a sorted list; none when it failed or is empty.</summary>
    public void GetListRanking(Action<List<ModelRanking>?>? actionResult)
    {
        string root = GetRootByTypeLeaderboard(leaderboardType);
        QueryList(actionResult, root, new QueryShape(ROOT_RANKDATA_VALUE));
    }

    /// <summary>Reads the league entries of the medal band of the score, as a sorted list.</summary>
    public void GetListLeague(Action<List<ModelRanking>?>? actionResult, float valueScore) =>
        QueryList(actionResult, ROOT_RANKDATA_LEAGUE, LeagueBandQuery(listScoreRank, GetRankMedal(valueScore)));

    /// <summary>
    /// The league values of a band, whole numbers from its lowest score to one below the next
    /// band's (the top band has no end), whatever the entries' keys.
    /// </summary>
    public static QueryShape LeagueBandQuery(IReadOnlyList<float> thresholds, TypeRankMedal band)
    {
        int at = (int)band;
        double lower = at == 0 ? 0 : thresholds[at];
        bool top = at >= thresholds.Count - 1;
        return new QueryShape(ROOT_RANKDATA_VALUE, new QueryBound(lower, null), top ? null : new QueryBound(thresholds[at + 1] - 1.0, null));
    }

    /// <summary>Runs the ordered query at the board and reports its readable entries sorted, with places and the own entry.</summary>
    public void QueryList(Action<List<ModelRanking>?>? actionResult, string root, QueryShape query)
    {
        modelRakingCurrent = null;
        if (this.database is not { } database || root.Length == 0)
        {
            actionResult?.Invoke(null);
            return;
        }
        ShowCircle();
        database.Query(BoardPath(root), query, result =>
        {
            var list = result.IsCompleted && result.Snapshot!.Exists ? SortedList(result.Snapshot) : null;
            actionResult?.Invoke(list);
            HideCircle();
        });
    }

    private List<ModelRanking> SortedList(DataSnapshot board)
    {
        var list = new List<ModelRanking>(board.ChildrenCount);
        foreach (var child in board.Children)
        {
            if (Parse(child) is { } entry) list.Add(entry);
        }
        list.Sort(isSoftTypeLeaderboard ? (a, b) => a.value.CompareTo(b.value) : (a, b) => b.value.CompareTo(a.value));
        string localId = UserManager.s_Instance?.userData?.userInfo?.id ?? string.Empty;
        string clanId = UserManager.s_Instance?.userData?.userClan?.idClanJoin ?? string.Empty;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            entry.RankIndex = i;
            string id = entry.RankingInfo.id;
            if (id.Length > 0 && (id == localId || id == clanId)) modelRakingCurrent = new ModelRanking(entry);
        }
        return list;
    }
}
