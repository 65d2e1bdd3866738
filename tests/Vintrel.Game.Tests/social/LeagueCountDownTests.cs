/*
 * Steps a headless host through the league countdown and records the texts it shows and the frame
 * on which its end event arrives. The countdown is started by posting an event, and time runs at
 * half speed to show that it follows game time.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Social;

public sealed class LeagueCountDownTests
{
    [Fact]
    public void It_shows_three_two_one_by_game_time_then_clears_and_posts_the_end_once()
    {
        using var host = new HeadlessHost(0.1f, true);
        LeagueCountDown? countdown = null;
        host.RegisterScene(0, "Battle", _ => countdown = LeagueCountDown.Build());
        host.LoadScene(0);
        int done = 0;
        EventDispatcher.s_Instance.RegisterListener(EventID.DoneLeagueCountDown, _ => done++);
        host.Time.TimeScale = 0.5f;
        string Text() => countdown!.m_CountDownText!.Content;

        Assert.Equal("", Text());
        EventDispatcher.s_Instance.PostEvent(EventID.StartLeagueCountDown);
        // A second start during the countdown must neither add digits nor cause a second end
        // event.
        EventDispatcher.s_Instance.PostEvent(EventID.StartLeagueCountDown);
        var seen = new List<string> { Text() };
        int endFrame = -1;
        // Eighty frames run well past the expected end, so a repeated end event would still be
        // counted.
        for (int frame = 1; frame <= 80; frame++)
        {
            host.Step();
            if (seen[^1] != Text()) seen.Add(Text());
            if (done > 0 && endFrame < 0) endFrame = frame;
        }

        Assert.Equal(["3", "2", "1", ""], seen);
        Assert.Equal(1, done);
        // Frames of 0.1 s at half speed: three seconds of game time take sixty frames.
        Assert.InRange(endFrame, 60, 62);
    }
}
