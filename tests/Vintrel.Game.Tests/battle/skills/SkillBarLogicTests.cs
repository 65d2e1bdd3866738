/*
 * Tests the timing rules of the skill bar without a scene: the queue that spaces out skill events,
 * and the cool-down of a single skill. Both are moved by hand in frames of 0.1 s, scaled to
 * imitate slow motion. QueueRun keeps the game clock and notes when each event leaves the queue.
 */
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillBarLogicTests
{
    private const float Frame = 0.1f;

    /// <summary>Steps frames of game time and records the game time at which each skill event goes out.</summary>
    private sealed class QueueRun
    {
        /// <summary>
        /// The time is rounded because adding 0.1 repeatedly leaves small float errors that would
        /// break the exact comparison.
        /// </summary>
        public QueueRun() => Queue = new SkillFireQueue(d => Fired.Add((d.id, MathF.Round(Now, 2))));

        public SkillFireQueue Queue { get; }

        public List<(EventID Id, float At)> Fired { get; } = new();

        public float Now { get; private set; }

        public void Add(EventID id) => Queue.AddSkillReadyFire(new ObserverSkillData((int)id, id, false));

        public void Step(float seconds, float timeScale = 1f)
        {
            for (var i = 0; i < MathF.Round(seconds / Frame); i++)
            {
                // The clock moves before the queue is checked, so an event carries the time at the
                // end of its frame.
                Now += Frame * timeScale;
                Queue.CheckFireSkill(Frame * timeScale);
            }
        }
    }

    [Fact]
    public void Several_ready_skills_fire_one_per_second_of_game_time_and_a_late_one_at_once()
    {
        var run = new QueueRun();
        run.Add(EventID.KnightUseSkill);
        run.Step(0.2f);
        run.Add(EventID.ClericUseSkill);
        run.Step(0.2f);
        run.Add(EventID.MageUseSkill);
        run.Step(2.5f);
        // With the queue empty the wait is over: the archer, added at 2.9, goes out at once
        // although the mage fired at 2.
        Assert.False(run.Queue.isReadyFireSkill);
        run.Add(EventID.ArcherUseSkill);

        Assert.Equal(
            [(EventID.KnightUseSkill, 0f), (EventID.ClericUseSkill, 1f), (EventID.MageUseSkill, 2f), (EventID.ArcherUseSkill, 2.9f)],
            run.Fired);
    }

    [Fact]
    public void The_interval_stretches_with_slow_motion_and_stopping_drops_the_queue_unfired()
    {
        var run = new QueueRun();
        run.Add(EventID.KnightUseSkill);
        run.Add(EventID.ClericUseSkill);
        run.Add(EventID.MageUseSkill);
        // 9.5 s of real time are 0.95 s of game time, just short of the interval; one more second
        // brings it to 1.05.
        run.Step(9.5f, timeScale: 0.1f);
        Assert.Single(run.Fired);
        run.Step(1f, timeScale: 0.1f);
        Assert.Equal(2, run.Fired.Count);

        var used = new List<EventID>();
        // Stopping hands each skill still waiting to the callback instead of firing it.
        run.Queue.StopFireSkill(d => used.Add(d.id));
        run.Step(30f);
        Assert.Equal([EventID.MageUseSkill], used);
        Assert.Equal(2, run.Fired.Count);
        Assert.False(run.Queue.isReadyFireSkill);
    }

    [Theory]
    [InlineData(10f, 0f, 1f, 100)]   // slow motion: 10 s of game time take 100 s of real time
    [InlineData(10f, 0f, 0.1f, 1000)]
    [InlineData(10f, 3f, 1f, 70)]    // 3 s taken off after the use
    [InlineData(0f, 0f, 1f, 1)]      // no cool-down: ready on the next frame
    [InlineData(-2f, 0f, 1f, 1)]
    public void A_cool_down_counts_game_time(float timePerSkill, float takenOff, float timeScale, int framesToReady)
    {
        var coolDown = new SkillCoolDown(timePerSkill);
        Assert.True(coolDown.IsReady);
        coolDown.SetUsed();
        coolDown.UpdateCoolDownSkill(takenOff);
        var frames = 0;
        // The loop counts the calls that are not yet ready, so the one that succeeds is added
        // below. The limit keeps a cool-down that never ends from hanging the test.
        while (!coolDown.CountDown(Frame * timeScale) && frames < 10_000)
        {
            frames++;
            Assert.InRange(coolDown.Fill, 0f, 1f);
        }

        Assert.Equal(framesToReady, frames + 1);
        Assert.Equal((true, 0f), (coolDown.IsReady, coolDown.Fill));
    }
}
