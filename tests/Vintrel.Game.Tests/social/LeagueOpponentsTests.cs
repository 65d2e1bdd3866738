/*
 * Checks how three league opponents are chosen from a board ordered highest first. Many seeds are
 * tried, so the tests verify both the limits of each draw and that the places within them can be
 * reached. Small boards, and a part with nobody but the player in it, are covered separately.
 */
using Vintrel.Engine.Random;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Social;

public sealed class LeagueOpponentsTests
{
    private const string Me = "me";

    /// <summary>A board of ten, highest first, with the player at the given place.</summary>
    private static List<string> Board(int own, int count = 10)
    {
        var ids = Enumerable.Range(0, count).Select(i => "p" + i).ToList();
        ids[own] = Me;
        return ids;
    }

    /// <summary>
    /// Turns picked ids back into board indexes, so that the ranges can be checked as places.
    /// </summary>
    private static List<int> Places(List<string> board, List<string> picked) => picked.ConvertAll(board.IndexOf);

    /// <summary>
    /// Ranges are inclusive board indexes. With the player at 0, the first pick comes from 1 to 4
    /// and the second from 6 to 9, so place 5 can only come up as the third.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4, 6, 9)]
    [InlineData(4, 0, 3, 5, 9)]
    [InlineData(9, 0, 4, 6, 8)]
    public void The_first_is_drawn_above_the_split_the_second_below_it_and_the_third_from_the_rest(int own, int upperFirst, int upperLast, int lowerFirst, int lowerLast)
    {
        var board = Board(own);
        var seenUpper = new HashSet<int>();
        var seenLower = new HashSet<int>();
        var seenFree = new HashSet<int>();
        for (int seed = 0; seed < 300; seed++)
        {
            var places = Places(board, LeagueOpponents.GetListLeagueChoise(board, Me, new RandomSource(seed)));
            Assert.Equal(3, places.Distinct().Count());
            Assert.DoesNotContain(own, places);
            Assert.InRange(places[0], upperFirst, upperLast);
            Assert.InRange(places[1], lowerFirst, lowerLast);
            seenUpper.Add(places[0]);
            seenLower.Add(places[1]);
            seenFree.Add(places[2]);
        }
        // Equal counts mean that the whole range came up over the seeds: 1 to 4 gives 4 - 1 + 1 =
        // 4 places.
        Assert.Equal(upperLast - upperFirst + 1, seenUpper.Count);
        Assert.Equal(lowerLast - lowerFirst + 1, seenLower.Count);
        // Ten places less the player's own leave nine for the third pick.
        Assert.Equal(9, seenFree.Count);
    }

    /// <summary>
    /// A repeated id is taken once, and a board without the player is accepted. The order is fixed
    /// here, so the seed has no influence.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", Me, "b" }, new[] { "a", "b" })]
    [InlineData(new[] { Me, "a" }, new[] { "a" })]
    [InlineData(new[] { Me }, new string[0])]
    [InlineData(new[] { "a", "b", Me, "c" }, new[] { "a", "b", "c" })]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b" })]
    [InlineData(new[] { "a", Me, "a", "b" }, new[] { "a", "b" })]
    public void With_three_others_or_fewer_every_other_player_is_taken_in_board_order(string[] board, string[] expected)
    {
        Assert.Equal(expected, LeagueOpponents.GetListLeagueChoise(board, Me, new RandomSource(5)));
    }

    [Fact]
    public void A_part_holding_only_the_player_draws_from_the_rest_instead_of_redrawing()
    {
        // Four others with the player last: the split is at 2 and the lower part is the player alone.
        string[] board = ["a", "b", "c", "d", Me];
        for (int seed = 0; seed < 50; seed++)
        {
            var picked = LeagueOpponents.GetListLeagueChoise(board, Me, new RandomSource(seed));
            Assert.Equal(3, picked.Distinct().Count());
            Assert.DoesNotContain(Me, picked);
            Assert.Contains(picked[0], new[] { "a", "b" });
        }
    }
}
