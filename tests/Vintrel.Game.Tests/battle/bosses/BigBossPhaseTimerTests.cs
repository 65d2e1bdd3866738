using Vintrel.Engine;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The big bosses in a timed boss fight: with the phase timer's switch on they leave their phases by the clock, at full health.</summary>
public sealed class BigBossPhaseTimerTests
{
    private static readonly BaseProperties Stats = new() { hp = 1e9f, damage = 1f, rangeAtk = 3f, atkSpeed = 500f, criticalChance = 0f };

    private sealed class Countdown : Component, IBossFightCountdown
    {
        public int timeLeftTotal { get; set; } = 90;
    }

    /// <summary>
    /// Nothing but the clock moves the phases: no transition (the arctic storm, pattern 3) in 20 s of the first phase
    /// with 46 s left; one after 45 s left; the next after 18 s left.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Monster_49)]
    [InlineData(MonsterType.Monster_29)]
    public void Both_bosses_change_phase_when_45_and_18_seconds_are_left_whatever_their_health(MonsterType type)
    {
        using var field = new BigBossField(Stats);
        BigBoss boss = field.Boss<BigBoss>(type, 2f);
        field.Hero(boss, -0.5f);
        field.Arena.Host.StepFrames(3);
        BossTimeControl timer = boss.SceneObject.GetComponent<BossTimeControl>()!;
        var countdown = new SceneObject("HUD").AddComponent<Countdown>();
        timer.panelGamePlayRef = countdown;
        timer.checkBossTime = true;
        timer.useConditionTime.Value = true;
        if (boss is FrozenWildLickKing king)
        {
            PastTheEntrance(field, king);
        }
        field.Battle.bigBossCinematic = false;
        (boss as BossGriffin)?.ReturnPositionAfterCinematic();

        int transitions = 0;
        bool wasTransition = false;
        void Watch(float seconds)
        {
            for (int i = 0; i < (int)(seconds / BigBossField.Frame); i++)
            {
                field.Arena.Host.Step();
                bool now = IsTransition(boss);
                if (now && !wasTransition) transitions++;
                wasTransition = now;
            }
        }

        Tick(timer, countdown, 46);
        Watch(20f);
        Assert.Equal(0, transitions);
        Tick(timer, countdown, 45);
        Watch(20f);
        Assert.Equal(1, transitions);
        Tick(timer, countdown, 18);
        Watch(30f);
        Assert.Equal(2, transitions);
        Assert.Equal(boss.baseProperties.hp, boss.CurrentHP);
    }

    private static void Tick(BossTimeControl timer, Countdown countdown, int left)
    {
        countdown.timeLeftTotal = left;
        timer.TickTacSecondsMe();
    }

    /// <summary>The transition move is playing: the griffin's pattern-3 clip or the arctic storm's.</summary>
    private static bool IsTransition(BigBoss boss) => boss switch
    {
        BossGriffin griffin => griffin.m_CurrentAnimationState == BossGriffin.ATTACK && griffin.m_AnimatorCharacter!.GetFloat(BossGriffin.PARAM_TYPE_ATTACK) == BossGriffin.ATTACK_PATTERN_3,
        _ => boss.m_CurrentAnimationState == FrozenWildLickKing.ATTACK_PATTERN_3,
    };

    /// <summary>The entrance as the cinematic drives it: released after its appearance, put back after its storm.</summary>
    private static void PastTheEntrance(BigBossField field, FrozenWildLickKing king)
    {
        field.Arena.Host.StepSeconds(FrozenWildLickKing.WAIT_START_CINEMATIC + FrozenWildLickKing.WAIT_CAMERA + 0.2f);
        king.m_CanMove = true;
        field.Arena.Host.StepUntil(() => king.m_DoneCallSnowStorm, 5f);
        field.Arena.Host.StepSeconds(FrozenWildLickKing.HIDDEN_IN_STORM + 0.3f);
        king.ReturnPositionAfterCinematic();
        field.Arena.Host.StepFrames(2);
    }
}
