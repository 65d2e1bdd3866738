/*
 * Checks the GameConfig dates that follow from the server time, and a sample of its fixed values.
 * ServerTime keeps its source per engine, so a test first creates a HeadlessHost, which becomes
 * the current engine, and then sets a FixedTime as its source.
 */
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class GameConfigTests
{
    /// <summary>
    /// A server time that stands still, so the dates under test depend only on the row's input.
    /// </summary>
    private sealed class FixedTime(DateTime now) : IServerTime
    {
        public DateTime UtcNow { get; } = now;
    }

    /// <summary>
    /// The second and third rows sit on either side of the window's end. The last second of 19
    /// January still belongs to the window begun in December 2025, while midnight of 20 January is
    /// already outside it and gives the next one, from 17 December 2026. The last row lies inside
    /// that window.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05T10:00:00", 2025)]
    [InlineData("2026-01-19T23:59:59", 2025)]
    [InlineData("2026-01-20T00:00:00", 2026)]
    [InlineData("2026-07-01T00:00:00", 2026)]
    [InlineData("2026-12-24T00:00:00", 2026)]
    public void Winter_window_is_the_one_holding_the_server_time_or_the_next(string now, int startYear)
    {
        using var host = new HeadlessHost();
        ServerTime.Source = new FixedTime(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(new DateTime(startYear, 12, 17, 0, 0, 0, DateTimeKind.Utc), GameConfig.DATE_17_MONTH_12);
        Assert.Equal(new DateTime(startYear + 1, 1, 20, 0, 0, 0, DateTimeKind.Utc), GameConfig.DATE_20_MONTH_01);
    }

    [Fact]
    public void The_server_time_is_each_engines_own()
    {
        using var first = new HeadlessHost();
        ServerTime.Source = new FixedTime(new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc));
        // The second host is now the current engine and has no source set, so UtcNow answers
        // DateTime.MinValue. Making the first engine current again brings its own time back.
        using var second = new HeadlessHost();
        Assert.Equal(DateTime.MinValue, ServerTime.UtcNow);
        first.Engine.MakeCurrent();
        Assert.Equal(new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc), ServerTime.UtcNow);
    }

    [Fact]
    public void Sample_members_carry_their_values()
    {
        Assert.Equal(19, GameConfig.MAX_WEAPON_NUMBER);
        Assert.Equal(0.0001f, GameConfig.EPSILON);
        Assert.Equal(21600d, GameConfig.TIME_BUNDLEPACK_NOTIFI);
        Assert.Equal('|', GameConfig.PIPE);
        Assert.Equal("Win This Map", GameConfig.WIN_THIS_MAP);
        Assert.Equal("{0:D2}:{1:D2}:{2:D2}", GameConfig.TIME_REMAIN_FORMAT);
        Assert.Equal("CurencyBuy{0}", GameConfig.CSV_CURENCY_BUY);
        Assert.Equal(new LeagueResultPoints(5, -17), GameConfig.LIST_LEAGUE_POINT[2]);
    }
}
