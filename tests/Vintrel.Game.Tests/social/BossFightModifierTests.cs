/*
 * Calls the boss controller's modifier methods directly on a scene object that also carries a
 * battle state and a weapon sets manager. Results come back through the damage passed by reference
 * and through fields of the weapon sets. Row supplies the modifiers, and Cases varies them
 * together with the kind of fight. The last test uses the same setup to check the running damage
 * total and the event that posts it.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Social;

/// <summary>The world boss's fight modifiers act in a world-boss fight only, and the fight's damage total posts as whole numbers.</summary>
public sealed class BossFightModifierTests
{
    /// <summary>
    /// Minimal battle state in which the tests vary only IsWorldBossFight; IsOnlineBossFight keeps
    /// its default of false.
    /// </summary>
    private sealed class Battle : Component, IBattleState
    {
        public bool isWin => false;
        public bool isLose => false;
        public bool IsOnlineBossFight { get; set; }
        public bool IsWorldBossFight { get; set; }
        public bool IsCinematicTime => false;

        public void SetTimeScale(float value, bool? lockTimescale = null)
        {
        }
    }

    private sealed class Fight : IDisposable
    {
        public Fight(bool worldBoss, BossConfig row)
        {
            var holder = new SceneObject("Fight");
            holder.AddComponent<Battle>().IsWorldBossFight = worldBoss;
            Sets = holder.AddComponent<WeaponSetsManager>();
            Bosses = holder.AddComponent<BossController>();
            // The row is assigned directly, so no boss has to be opened or read from a store.
            Bosses.bossConfigCurrent = row;
        }

        /// <summary>
        /// Property initializers run before the constructor body, so the engine exists by the time
        /// the holder and its components are made.
        /// </summary>
        public HeadlessHost Host { get; } = new();

        public WeaponSetsManager Sets { get; }

        public BossController Bosses { get; }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// The defaults match the first case: 15 percent off a hit of 100 leaves 85, and a debuff of 2
    /// applied for four heroes gives 8.
    /// </summary>
    private static BossConfig Row(WeaponElementaryType advantage = WeaponElementaryType.Fire, PropertyStatsType debuff = PropertyStatsType.IgniteDuration,
        PropertyStatsType immune = PropertyStatsType.StuntDuration)
    {
        var row = BossDevices.Row(0, TypeBoss.WorldBoss, 1000);
        row.increaseATK = new ElementaryCharacteristic { elementary = advantage, value = 20 };
        row.decreaseDMGDealt = 15;
        row.increaseDebuff = new AttributeCharacteristic { attribute = debuff, value = 2 };
        row.debuffImmuned = immune;
        return row;
    }

    private static Weapon Armed(params WeaponElementaryType[] elements) => new() { weaponElementary = elements };

    /// <summary>
    /// The last case is a world fight whose element and attribute do not match what is measured:
    /// the hit stays at 100 and the ignite duration at 0, while stun immunity still applies because
    /// it depends on neither.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new TheoryData<bool, WeaponElementaryType, PropertyStatsType, float, float, bool>
    {
        // world fight, advantage element, debuff attribute: hit on a fire hero, ignite delta after four heroes, stun immunity
        { true, WeaponElementaryType.Fire, PropertyStatsType.IgniteDuration, 85f, 8f, true },
        { false, WeaponElementaryType.Fire, PropertyStatsType.IgniteDuration, 100f, 0f, false },
        { true, WeaponElementaryType.Limit, PropertyStatsType.IgniteChance, 100f, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    internal void Modifiers_follow_the_row_only_in_a_world_boss_fight(bool worldBoss, WeaponElementaryType advantage, PropertyStatsType debuff,
        float hitTaken, float igniteDelta, bool stunImmune)
    {
        using var fight = new Fight(worldBoss, Row(advantage, debuff));
        float damage = 100f;
        // The weapon has two elements, and one match with the row's element is enough to reduce
        // the hit.
        fight.Bosses.DecreaseATKDealtOfHero(Armed(WeaponElementaryType.Fire, WeaponElementaryType.Ice), ref damage);
        // The debuff adds up with each call, while the immunity is a flag that repeated calls
        // leave set.
        for (int hero = 0; hero < 4; hero++)
        {
            fight.Bosses.IncreaseDebuffOfHero();
            fight.Bosses.ImmuneDebuffToEnemy();
        }

        Assert.Equal(hitTaken, damage, 3);
        Assert.Equal(igniteDelta, fight.Sets.deltaDurationIgniteEnemy);
        Assert.Equal(stunImmune, fight.Sets.isStuntImmunedToEnemy);
        // Immunity covers the attribute named by the row and must not spill over to ignite.
        Assert.False(fight.Sets.isIgniteImmunedToEnemy);
    }

    [Fact]
    public void The_damage_total_grows_by_each_hit_and_posts_its_whole_part()
    {
        using var fight = new Fight(false, Row());
        var posted = new List<int>();
        // Registered before the first hit, since each hit posts its own total.
        fight.Bosses.RegisterListener(EventID.UpdateTotalDamageToBoss, payload => posted.Add(((BossDamageTotal)payload!).Total));

        fight.Bosses.OnChangeHealthBoss(10.9);
        fight.Bosses.OnChangeHealthBoss(5.5);

        // The exact sum is kept and only the posted value is cut: 10.9 posts 10, then 16.4 posts
        // 16. Adding up whole parts would give 15.
        Assert.Equal([10, 16], posted);
        Assert.Equal(16.4, fight.Bosses.healthTakeDamage, 6);
    }
}
