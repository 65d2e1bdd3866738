using System.Text.Json.Nodes;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Social;

/// <summary>The league medal bands and the band query that reads one band of the league board.</summary>
public sealed class RankMedalTests
{
    private static readonly float[] Thresholds = [0, 100, 200, 300, 400, 500];

    [Theory]
    [InlineData(-5, 0 /* Iron */)]
    [InlineData(0, 0 /* Iron */)]
    [InlineData(99, 0 /* Iron */)]
    [InlineData(100, 1 /* Bronze */)]
    [InlineData(299.5, 2 /* Silver */)]
    [InlineData(499, 4 /* Platinum */)]
    [InlineData(500, 5 /* Titanium */)]
    [InlineData(1e9, 5 /* Titanium */)]
    public void A_score_belongs_to_the_last_band_whose_lowest_score_it_reaches(double score, int band) =>
        Assert.Equal((TypeRankMedal)band, RankingController.GetRankMedal(Thresholds, score));

    /// <summary>Entries at and around every bound, keyed both before and after the child name the board is ordered by.</summary>
    private static JsonObject Board()
    {
        var board = new JsonObject();
        foreach (int value in new[] { 0, 99, 100, 101, 199, 200, 499, 500, 900 })
        {
            board["-N" + value] = new JsonObject { ["value"] = value };
            board["zz" + value] = new JsonObject { ["value"] = value };
        }
        return board;
    }

    [Theory]
    [InlineData(0 /* Iron */, new[] { 0, 99 })]
    [InlineData(1 /* Bronze */, new[] { 100, 101, 199 })]
    [InlineData(4 /* Platinum */, new[] { 499 })]
    [InlineData(5 /* Titanium */, new[] { 500, 900 })]
    public void The_band_query_selects_the_whole_values_from_the_band_s_lowest_score_to_one_below_the_next_whatever_the_keys(int band, int[] values)
    {
        var query = RankingController.LeagueBandQuery(Thresholds, (TypeRankMedal)band);
        var selected = query.Apply(Board());
        int[] found = selected is null ? [] : selected.Select(c => c.Value!["value"]!.GetValue<int>()).Distinct().ToArray();
        Assert.Equal(values, found);
        Assert.Equal(values.Length * 2, selected?.Count ?? 0);
        if ((TypeRankMedal)band == TypeRankMedal.Titanium) Assert.Null(query.End);
    }
}
