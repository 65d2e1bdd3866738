/*
 * Checks the cool-down record of one enemy skill and the tracker that keeps one record per class.
 * Time only passes through the values given to OnUpdate, so no engine is needed and each step can
 * be exact.
 */
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Tests.Battle.Monsters.Enemies;

/// <summary>The opponent classes' cool-down records and their scene tracker.</summary>
public sealed class EnemySkillCoolDownTests
{
    [Fact]
    public void A_record_is_ready_until_used_then_out_for_its_cool_down_of_game_time_and_ready_again()
    {
        var record = new EnemySkillData(2f);
        Assert.True(record.OnUpdate(5f));
        Assert.Equal(2f, record.timeCoolDown);

        // UsedSkill leaves isReady true; the next OnUpdate starts the count and already takes its
        // own time off. 0.5 + 1.25 + 0.25 is exactly 2, so the third update makes it ready.
        record.UsedSkill();
        Assert.True(record.isReady);
        Assert.False(record.OnUpdate(0.5f));
        Assert.False(record.isReady);
        Assert.False(record.OnUpdate(1.25f));
        Assert.True(record.OnUpdate(0.25f));
        Assert.True(record.isReady);
        Assert.Equal(2f, record.timeCoolDown);
        Assert.True(record.OnUpdate(1f));
    }

    [Fact]
    public void The_tracker_knows_no_class_without_a_record_and_storing_again_renews_a_ticking_record()
    {
        var tracking = new EnemyAutoSkillTracking();
        Assert.False(tracking.IsSkillReady(ClassType.Mage));
        tracking.NoticeUseSkill(ClassType.Mage);
        Assert.Empty(tracking.enemySkillTrack);

        tracking.StoreData(ClassType.Mage, 3f);
        tracking.NoticeUseSkill(ClassType.Mage);
        EnemySkillData record = tracking.enemySkillTrack[ClassType.Mage];
        record.OnUpdate(1f);
        Assert.False(tracking.IsSkillReady(ClassType.Mage));

        // One of three seconds has been counted here. Storing again keeps the same record object
        // but drops the running count.
        tracking.StoreData(ClassType.Mage, 4f);
        Assert.Same(record, tracking.enemySkillTrack[ClassType.Mage]);
        Assert.True(tracking.IsSkillReady(ClassType.Mage));
        Assert.Equal(4f, record.m_SkillCoolDown);
        Assert.True(record.OnUpdate(1f));
    }
}
