using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Social;

namespace Vintrel.Game.AdminTool;

/// <summary>The leaderboard tab: one board at a time read through the ranking client into rows, and removing an entry.</summary>
internal sealed class PanelLeaderboard
{
    private readonly RankingController rankings;

    public PanelLeaderboard(RankingController rankings) => this.rankings = rankings;

    public LeaderBoardType typeLeaderboardCurrent { get; private set; }

    public AdminRows<ItemRankingList> Rows { get; } = new(() => new ItemRankingList());

    /// <summary>Chooses the board of tab <paramref name="index"/> and reads it.</summary>
    public Task<bool> ButtonSwitchTab(int index)
    {
        if (index < 0 || index >= (int)LeaderBoardType.Limit) throw new ArgumentOutOfRangeException(nameof(index), $"There is no board {index} (0 to {(int)LeaderBoardType.Limit - 1}).");
        typeLeaderboardCurrent = (LeaderBoardType)index;
        return LoadLeaderboard();
    }

    /// <summary>Reads the chosen board into the rows; a failed read or an empty board shows no rows.</summary>
    public async Task<bool> LoadLeaderboard()
    {
        rankings.leaderboardType = typeLeaderboardCurrent;
        var list = await Reported.Of<List<ModelRanking>?>(done => rankings.GetListRanking(done));
        Rows.Fill(list?.Count ?? 0, (i, row) => row.SetValue(list![i]));
        return list is not null;
    }

    /// <summary>Removes the entry from the chosen board and reads the board again.</summary>
    public async Task<bool> ButtonRemoveUser(ModelRanking entry)
    {
        bool removed = await Reported.Of<bool>(done => rankings.RemoveItemRanking(typeLeaderboardCurrent, entry.RankingInfo.id, done));
        if (removed) await LoadLeaderboard();
        return removed;
    }
}

/// <summary>A board row: the entry's id and shown name, and its value.</summary>
internal sealed class ItemRankingList : AdminRow
{
    public ModelRanking? m_modelRanking;
    public string txtValue = "";

    public void SetValue(ModelRanking entry)
    {
        m_modelRanking = entry;
        Text = entry.RankingInfo.id + "\n" + entry.RankingInfo.nameView;
        txtValue = entry.value.ToString(CultureInfo.InvariantCulture);
    }
}
