using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The big-boss templates: their classes, a receiver for every clip event, and every attack clip ending the attack.</summary>
public sealed class BigBossTemplateTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 10f, rangeAtk = 3f, atkSpeed = 1000f };

    public static IEnumerable<object[]> Tables() => new TheoryData<string> { BigBossClips.Griffin.Name, BigBossClips.LichKing.Name };

    [Fact]
    public void Every_big_boss_template_spawns_its_class_with_a_phase_timer_and_each_clip_event_has_a_receiver()
    {
        using var field = new BigBossField(Stats);
        var classes = new HashSet<Type>();
        foreach (MonsterType type in BigBossTemplates.Types)
        {
            BigBoss boss = field.Boss<BigBoss>(type);
            classes.Add(boss.GetType());
            Assert.NotNull(boss.m_BossTimeControl);
            Assert.Empty(AnimationEventCheck.MissingReceivers(boss.SceneObject.GetComponent<Animator>()!.Controller!, boss.GetType()));
        }
        Assert.Equal(BigBossTemplates.Types.Count(), classes.Count);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_attack_and_pattern_clip_ends_with_its_reset(string table)
    {
        FighterClipTable clips = table == BigBossClips.Griffin.Name ? BigBossClips.Griffin : BigBossClips.LichKing;
        IEnumerable<ClipRow> attacks = clips.Rows.Where(row => row.State.Contains("Attack", StringComparison.Ordinal));
        Assert.NotEmpty(attacks);
        Assert.All(attacks, row => Assert.Equal(nameof(BigBoss.ResetAttack), row.Events.MaxBy(e => e.Time).Function));
    }
}
