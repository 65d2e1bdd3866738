/*
 * Checks that the five heroes share the hero clip list, that Rosemary and boss3 share the speaker
 * list, and that an unknown name gives null instead of a figure.
 */
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Assets.Art;

public class FigureRosterTests
{
    [Fact]
    public void Every_figure_has_its_clips()
    {
        var roster = FigureRoster.Instance;
        foreach (var name in new[] { "knight", "cleric", "archer", "assassin", "mage" })
            Assert.Equal(FigureRoster.HeroClips, roster.Create(name)!.ClipNames);
        Assert.Equal(FigureRoster.SpeakerClips, roster.Create("Rosemary")!.ClipNames);
        Assert.Equal(FigureRoster.SpeakerClips, roster.Create("boss3")!.ClipNames);
        Assert.Null(roster.Create("nobody"));
    }
}
