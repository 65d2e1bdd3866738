/*
 * Tests the warning signs shown on the ground before a skill: how long they stay, how they grow
 * and shrink, and how they return to their pools. SignHost builds the pools and the spawner inside
 * a framework host, and the tests then show signs and step frames of 0.1 s. A sign mixes two
 * clocks, real time for the stay and game time for the scaling, so frame counts are worked out for
 * both. The last test covers the mapping from skill shapes to signs and templates.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SignalTests
{
    /// <summary>Sign pools of two copies each and the spawner; frames of 0.1 s of real time.</summary>
    internal sealed class SignHost : IDisposable
    {
        /// <summary>
        /// Order matters: templates are registered before they are looked up by name, and the pool
        /// list and spawner are ready before the first frame runs.
        /// </summary>
        public SignHost()
        {
            var templates = Framework.Host.Engine.Templates;
            SignalTemplates.Register(templates);
            var pools = new SceneObject("Pools").AddComponent<Pools>();
            Framework.Host.Engine.Scenes.MakePersistent(pools.SceneObject);
            var entries = new[] { PoolObjectType.RectSignal, PoolObjectType.CircleSignal, PoolObjectType.ConeSignal }
                .Select(t => new StructPrefab { prefab = templates.Get(t.ToString()), total = 2 });
            pools.lstTypeOfPool.Add(new TypePool { keyName = "Signals", lstPrefab = entries.ToList() });
            Spawner = new SceneObject("Signs").AddComponent<BossSignalController>();
            Framework.Host.Step();
        }

        public FrameworkHost Framework { get; } = new();

        public BossSignalController Spawner { get; }

        /// <summary>
        /// The picture grows to 4 in x. With isScaleY false its y scale stays 1 instead of
        /// following the length.
        /// </summary>
        public Signal Show(TypeOfSignal shape, float duration = 1f, bool isScaleY = true, int index = 1) =>
            Spawner.TurnOnSignalPools(shape, new Vector3(2f, 5f, 1f), 0.3f, duration, true, 4f, 6f, isScaleY, index)!;

        public void Dispose() => Framework.Dispose();
    }

    private static Vector3 PictureScale(Signal s) => s.render!.Transform.LocalScale;

    /// <summary>
    /// At normal speed the stay takes 10 frames, the shrink 3 and the return 1, so 14. At a tenth
    /// of the speed the 0.3 s shrink needs 3 s of real time, or 30 frames, so 40.
    /// </summary>
    [Theory]
    [InlineData(1f, 10, 14)]    // 1 s stay, then 0.3 s shrink; back in the pool a frame later
    [InlineData(0.1f, 10, 40)]  // the stay is real time; the growth and the shrink slow down tenfold
    public void A_sign_stays_its_real_seconds_while_growth_and_shrink_follow_game_time(float timeScale, int shrinkStartsAfter, int goneAfter)
    {
        using var host = new SignHost();
        host.Framework.Host.Time.TimeScale = timeScale;
        var sign = host.Show(TypeOfSignal.Circle);

        host.Framework.Host.StepFrames(2);
        var growing = PictureScale(sign).X;
        // After two frames the sign must still be growing. In slow motion only 0.02 s of game time
        // have passed, hence the lower limit of 1.
        Assert.InRange(growing, 0.01f, timeScale < 1f ? 1f : 4f);
        Assert.True(sign.render!.FlipX);
        Assert.Equal("signal_circle_1", sign.render.Sprite);

        host.Framework.Host.StepFrames(shrinkStartsAfter - 2);
        Assert.True(sign.SceneObject.ActiveSelf);
        var beforeShrink = PictureScale(sign).X;
        host.Framework.Host.StepFrames(2);
        Assert.True(PictureScale(sign).X < beforeShrink);

        // Stops one frame short of the end: 2 + 8 + 2 frames have run, so this reaches frame 13 or
        // 39 with the sign still up. Two more frames pass the end.
        host.Framework.Host.StepFrames(goneAfter - shrinkStartsAfter - 3);
        Assert.True(sign.SceneObject.ActiveSelf);
        host.Framework.Host.StepFrames(2);
        Assert.False(sign.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_reused_sign_shows_the_new_values_and_turning_off_hides_only_the_last_sign()
    {
        using var host = new SignHost();
        // Turning off before any sign was shown must do nothing and not throw.
        host.Spawner.TurnOffSignalPools();
        var first = host.Show(TypeOfSignal.Rectangle, duration: 0.2f);
        host.Framework.Host.StepFrames(10);
        Assert.False(first.SceneObject.ActiveSelf);

        var again = host.Show(TypeOfSignal.Rectangle, isScaleY: false, index: 0);
        var other = host.Show(TypeOfSignal.Rectangle);
        // Half a second is past the growth of 0.3 s and still within the stay of 1 s, so the scale
        // is at its full value.
        host.Framework.Host.StepFrames(5);
        Assert.Equal((4f, 1f), (PictureScale(again).X, PictureScale(again).Y));
        Assert.Equal("signal_rect_0", again.render!.Sprite);
        Assert.Equal(new Vector3(2f, 5f, 1f), again.Transform.Position);

        // The spawner acts on the latest sign only, so the earlier one stays up.
        host.Spawner.TurnOffSignalPools();
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);
    }

    /// <summary>A sign turned off before its time is free again: signs shown one after another, each turned off, never grow the pool.</summary>
    [Fact]
    public void A_sign_turned_off_goes_back_to_its_pool_so_the_pool_never_grows()
    {
        using var host = new SignHost();
        string key = PoolObjectType.ConeSignal.ToString();
        int free = Pools.s_Instance!.pools.NumFree(key);
        var shown = new HashSet<Signal>();
        // Six showings are more than the pool's two copies, so copies must be used again.
        for (int i = 0; i < 6; i++)
        {
            shown.Add(host.Show(TypeOfSignal.Cone));
            host.Spawner.TurnOffSignalPools();
            // Gives the sign that was turned off time to get back into its pool before the next is
            // asked for.
            host.Framework.Host.StepFrames(2);
        }
        Assert.Equal(free, Pools.s_Instance.pools.NumFree(key));
        // As many different signs as were free at the start means that each came from the existing
        // copies and none was created.
        Assert.Equal(free, shown.Count);
    }

    [Theory]
    [InlineData(SkillType.Straight, TypeOfSignal.Rectangle, PoolObjectType.RectSignal)]
    [InlineData(SkillType.Circle, TypeOfSignal.Circle, PoolObjectType.CircleSignal)]
    [InlineData(SkillType.Cone, TypeOfSignal.Cone, PoolObjectType.ConeSignal)]
    [InlineData(SkillType.Arc, TypeOfSignal.Rectangle, PoolObjectType.RectSignal)]
    [InlineData(SkillType.Projectile, TypeOfSignal.Rectangle, PoolObjectType.RectSignal)]
    public void Skill_shapes_map_to_sign_shapes_and_templates(SkillType skill, TypeOfSignal sign, PoolObjectType template)
    {
        Assert.Equal(sign, BossSignalController.ParseSkillType(skill));
        Assert.Equal(template, BossSignalController.PoolTypeOf(sign));
        // Limit is no real shape; it falls back to the circle template.
        Assert.Equal(PoolObjectType.CircleSignal, BossSignalController.PoolTypeOf(TypeOfSignal.Limit));
    }
}
