/*
 * Builds the result panel and a ranking controller in a small headless scene and plays the league
 * bar without a battle. Run sets the score, the league slot and the outcome, steps until the bar
 * ends and notes which rank-up stages were seen on the way. The tests then read the texts and the
 * medal left on the panel, or ask GetPercent for the fill directly.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The result's league bar over bands starting at 0, 500, 1000, 1500, 2000 and 2500.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ResultLeagueBarTests : IDisposable
{
    private static readonly float[] Bands = [0, 500, 1000, 1500, 2000, 2500];

    private readonly HeadlessHost host = new(0.05f, true);
    private PanelGameOver panel = null!;
    private RankingController ranking = null!;

    public ResultLeagueBarTests()
    {
        // The scene's builder fills both fields when the scene is loaded, so they hold nothing
        // before LoadScene.
        host.RegisterScene(0, "Result", _ =>
        {
            ranking = new SceneObject("Ranking").AddComponent<RankingController>();
            ranking.listScoreRank = Bands;
            panel = ResultScreenBuilder.Build();
        });
        host.LoadScene(0);
        host.Step();
    }

    public void Dispose()
    {
        // The slot is static and outlives the test, so it is put back to 1 for the tests that
        // follow.
        Utils.INDEX_LEAGUE_DUAL = 1;
        host.Dispose();
    }

    /// <summary>Runs the bar from the score for the slot's win or loss; reports whether each rank-up stage showed.</summary>
    private (bool UpRank, bool Return) Run(double score, int slot, bool victory)
    {
        ranking.modelRakingCurrent = new ModelRanking { value = score };
        Utils.INDEX_LEAGUE_DUAL = slot;
        panel.SceneObject.SetActive(true);
        panel.ExecuteRunProgressBar(victory);
        bool up = false, back = false;
        // The cap turns a bar that does not end into a failed assertion instead of an endless
        // loop.
        for (int frame = 0; frame < 2000 && panel.isLeagueRunning; frame++)
        {
            host.Step();
            // A stage may be hidden again before the bar ends, so each frame is added to what was
            // seen before.
            up |= panel.effectUpRank!.ActiveSelf;
            back |= panel.effectRankingReturn!.ActiveSelf;
        }
        Assert.False(panel.isLeagueRunning, "The bar did not end.");
        return (up, back);
    }

    /// <summary>
    /// 1490 + 17 = 1507 crosses 1500, so the bar counts toward 2000 and the rank-up shows. 3 - 17
    /// stops at 0. 1005 - 10 = 995 drops a band, which changes the medal without the rank-up
    /// stages. 2617 lies in the last band, so its own start of 2500 stays as the limit.
    /// </summary>
    [Theory]
    [InlineData(1490, 0, true, "+17", "1507/2000", "medal_gold", true)]
    [InlineData(1200, 1, true, "+10", "1210/1500", "medal_silver", false)]
    [InlineData(3, 2, false, "-17", "0/500", "medal_iron", false)]
    [InlineData(1005, 1, false, "-10", "995/1000", "medal_bronze", false)]
    [InlineData(2600, 0, true, "+17", "2617/2500", "medal_titanium", false)]
    public void The_bar_shows_the_points_and_the_band_they_end_in(double score, int slot, bool victory, string addition, string summary, string medal, bool rankUp)
    {
        var (up, back) = Run(score, slot, victory);

        Assert.Equal(addition, panel.txtAdditionPoint!.Content);
        Assert.Equal(summary, panel.txtSummaryPoint!.Content);
        Assert.Equal(medal, panel.imgRankMedal!.Sprite);
        Assert.True(panel.imgRankMedal.SceneObject.ActiveSelf);
        Assert.Equal(rankUp, up);
        Assert.Equal(rankUp, back);
    }

    /// <summary>
    /// The fill is 0.09 + 0.82 × current / max: 50 of 100 gives 0.5 and 100 of 100 gives 0.91. Half
    /// a point of 100 is expected as exactly 0, not 0.0941, and a max of 0 reads as full.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 0f)]
    [InlineData(0.5f, 100f, 0f)]
    [InlineData(50f, 100f, 0.5f)]
    [InlineData(100f, 100f, 0.91f)]
    [InlineData(10f, 0f, 0.91f)]
    public void The_fill_is_empty_without_progress_and_spans_the_middle_of_the_bar(float current, float max, float fill)
    {
        float expected = fill == 0.5f ? 0.5f * 0.82f + 0.09f : fill;
        Assert.Equal(expected, panel.GetPercent(current, max), 4);
    }
}
