/*
 * Checks how SkillInfo.SetupLevel raises damage and picks buff values, and how far that reaches
 * back into the row the skill came from. Copy gives the skill buffs of its own, so the row's stay
 * untouched, while Clone shares the buff objects and leveling the clone changes the row's too.
 * Damage belongs to each object in both cases.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillLevelTests
{
    /// <summary>
    /// Slash-separated values in a cell are one per level: level 3 takes the third, a duration of
    /// 3.25 and a chance of 65.
    /// </summary>
    private static SkillInfo Row() => new()
    {
        damage = 100f,
        handicapBuffOnEnemy = BuffCell.Parse("Stunt_Time_2.25/2.75/3.25/3.75/4.25_0/0/0/0/0_45/55/65/75/85_10/15/20/25/30", skipPlaceholder: false),
        helperBuffOnAllies = BuffCell.Parse("RestoreHealth_Trigger_0/0/0/0/0_0/0/0/0/0_100/100/100/100/100_5/6/7/8/9", skipPlaceholder: false),
    };

    [Theory]
    [InlineData(1, 100f, 2.25f, 45f)]
    [InlineData(2, 107f, 2.75f, 55f)]
    [InlineData(3, 114.49f, 3.25f, 65f)]
    [InlineData(4, 122.5043f, 3.75f, 75f)]
    [InlineData(5, 131.0796f, 4.25f, 85f)]
    public void A_copy_leveled_to_a_weapon_level_grows_its_damage_by_7_percent_a_level_and_takes_the_levels_buff_values(int level, float damage, float stun, float chance)
    {
        var row = Row();
        var skill = new SkillInfo();
        skill.Copy(row);
        skill.SetupLevel(level);
        Assert.Equal(damage, skill.damage, 3);
        Assert.Equal((stun, chance), (skill.handicapBuffOnEnemy[0].duration, skill.handicapBuffOnEnemy[0].buffPercentAppear));
        Assert.Equal(100f, row.damage);
        Assert.Equal(0f, row.handicapBuffOnEnemy[0].duration);
    }

    [Fact]
    public void A_clone_shares_its_rows_buffs_and_leveling_twice_compounds()
    {
        var row = Row();
        var clone = (SkillInfo)row.Clone();
        clone.SetupLevel(3);
        Assert.Equal(3.25f, row.handicapBuffOnEnemy[0].duration);
        Assert.Equal(100f, row.damage);
        // Leveling works on the current damage: 100 × 1.07² = 114.49 at level 3, then × 1.07 =
        // 122.5043 for level 2.
        clone.SetupLevel(2);
        Assert.Equal(100f * 1.1449f * 1.07f, clone.damage, 3);
        Assert.Equal(6f, row.GetHelperBuffByAction(BuffAction.RestoreHealth).valueApply);
        // An action the row lacks yields an entry with a value of 0, not null.
        Assert.Equal(0f, row.GetHelperBuffByAction(BuffAction.Haunt).valueApply);
    }
}
