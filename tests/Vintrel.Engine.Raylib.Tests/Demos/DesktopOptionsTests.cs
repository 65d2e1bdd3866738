/*
 * Checks how the desktop program's command line is parsed. Parse returns a pair: the options with
 * a null error, or null options with an error text that gives the reason. The tests cover team
 * lists, options that exclude or need one another, and options that only a development build
 * accepts.
 */
using Vintrel.Desktop;
using Vintrel.Game;
using Vintrel.Game.Startup;

namespace Vintrel.Engine.Raylib.Tests.Demos;

public class DesktopOptionsTests
{
    [Fact]
    public void A_team_list_gives_the_battle_its_classes_in_order()
    {
        // The numbers are the classes' ClassType values, so 4, 0, 2 become Mage, Knight, Archer.
        // The list is deliberately unsorted, to show that the order given is kept.
        var (options, error) = DesktopOptions.Parse(["--battle", "0-0", "--team", "4,0,2"]);
        Assert.Null(error);
        Assert.Equal([ClassType.Mage, ClassType.Knight, ClassType.Archer], options!.Team);
    }

    [Fact]
    public void A_league_fight_takes_a_team_and_the_battle_map_for_its_scenery()
    {
        var (options, error) = DesktopOptions.Parse(["--league", "--team", "1,3", "--battle", "2-4"]);
        Assert.Null(error);
        Assert.True(options!.League);
        Assert.Equal([ClassType.Cleric, ClassType.Assassin], options.Team);
        Assert.Equal((2, 4), options.Battle);
    }

    /// <summary>
    /// Each list breaks one rule. "1,,2" has an empty entry, which is refused like a number out of
    /// range and not skipped. "0,1,2,3,4" holds only valid, different classes, so nothing but the
    /// limit of four can refuse it.
    /// </summary>
    [Theory]
    [InlineData("0,0", "twice")]
    [InlineData("5", "from 0 to 4")]
    [InlineData("1,,2", "from 0 to 4")]
    [InlineData("-1", "from 0 to 4")]
    [InlineData("knight", "from 0 to 4")]
    [InlineData("0,1,2,3,4", "at most 4")]
    public void A_bad_team_list_is_refused_with_the_reason(string list, string reason)
    {
        var (options, error) = DesktopOptions.Parse(["--battle", "0-0", "--team", list]);
        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// --team is refused alone because it needs a fight to apply to. The other rows pair options
    /// that exclude each other, and both parts of a pair are well formed, so only the combination
    /// can cause the error.
    /// </summary>
    [Theory]
    [InlineData("--team", "0")]
    [InlineData("--grant-heroes", "--battle", "0-0")]
    [InlineData("--grant-heroes", "--demo", "heroes")]
    [InlineData("--grant-heroes", "--league")]
    [InlineData("--road-before-map6", "--battle", "0-5")]
    [InlineData("--road-before-map6", "--demo", "battle")]
    [InlineData("--road-before-map8", "--league")]
    [InlineData("--road-before-map6", "--road-before-map8")]
    [InlineData("--league", "--demo", "battle")]
    public void Options_that_do_not_fit_together_are_refused(params string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        Assert.Null(options);
        Assert.NotNull(error);
    }

    [Fact]
    public void The_hero_grant_and_the_roads_before_maps_4_6_and_8_are_options_of_development_builds_only()
    {
        var (grant, grantError) = DesktopOptions.Parse(["--grant-heroes"]);
        var (road4, road4Error) = DesktopOptions.Parse(["--road-before-map4"]);
        var (road6, road6Error) = DesktopOptions.Parse(["--road-before-map6"]);
        var (road8, road8Error) = DesktopOptions.Parse(["--road-before-map8"]);
        // The same test runs in both kinds of build. A development build must hand out the shared
        // RoadBeforeHeroMap instances, which Assert.Same compares by reference; a release build
        // must refuse all four options and name the release build as the reason.
        if (Vintrel.Game.Framework.DevelopmentBuild.IsOn)
        {
            Assert.True(grant!.GrantHeroes);
            Assert.Same(RoadBeforeHeroMap.Archer, road4!.RoadBefore);
            Assert.Same(RoadBeforeHeroMap.Assassin, road6!.RoadBefore);
            Assert.Same(RoadBeforeHeroMap.Mage, road8!.RoadBefore);
        }
        else Assert.All([grantError, road4Error, road6Error, road8Error], error => Assert.Contains("release build", error));
    }
}
