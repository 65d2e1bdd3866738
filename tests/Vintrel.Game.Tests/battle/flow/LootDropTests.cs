/*
 * Tests how battle rewards are handed to monsters and how their icons bring them to the bag. The
 * first two tests call DropAssignment.Assign directly with seeded random sources. The others build
 * a Field, whose Kill method makes a monster die in a headless arena, and then step the host while
 * the drop icons fly. They compare the HUD counter with the icons still showing, because a drop
 * must count once whether it lands normally, is cut short or runs in slow motion.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Random;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>Rewards go to monsters by spawn number; each dropped icon reaches the bag and counts once.</summary>
public sealed class LootDropTests
{
    /// <summary>
    /// The table holds one monster index per reward, so its length follows the rewards and not the
    /// monsters: 4 rewards with 0 monsters still give four entries, all 0, and 0 rewards give an
    /// empty table.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, new[] { 1, 0, 4 })]
    [InlineData(2, 3, 5, new[] { 1, 2, 0 })]
    [InlineData(7, 4, 0, new[] { 0, 0, 0, 0 })]
    [InlineData(7, 3, 1, new[] { 0, 0, 0 })]
    [InlineData(7, 0, 5, new int[0])]
    public void The_drop_table_under_a_fixed_seed(int seed, int rewards, int monsters, int[] expected)
    {
        List<int> table = DropAssignment.Assign(rewards, monsters, new RandomSource(seed));
        Assert.Equal(expected, table);
        // A new source with the same seed must repeat the table, so the result may depend on
        // nothing but the arguments.
        Assert.Equal(table, DropAssignment.Assign(rewards, monsters, new RandomSource(seed)));
    }

    [Fact]
    public void Redraws_spread_the_rewards_over_the_monsters_and_stop_after_three()
    {
        // One source serves all 200 runs, so each run continues the sequence and does not repeat
        // the same draw.
        var random = new RandomSource(11);
        int shared = 0;
        for (int run = 0; run < 200; run++)
        {
            List<int> table = DropAssignment.Assign(3, 5, random);
            Assert.All(table, index => Assert.InRange(index, 0, 4));
            // A run adds 1 when its three rewards land on fewer than three monsters, as in a table
            // of 1, 4, 1. Redraws make this rare but cannot rule it out, so up to 10 runs in 200
            // are accepted.
            shared += table.Distinct().Count() < 3 ? 1 : 0;
        }
        Assert.InRange(shared, 0, 10);
        // Three rewards cannot all differ over two monsters. The redraws must therefore end with a
        // repeat, while both monsters still get something.
        Assert.Equal(2, DropAssignment.Assign(3, 2, new RandomSource(3)).Distinct().Count());
    }

    /// <summary>A HUD, the drop manager with a bag in the world, and a monster chosen for two rewards and another for one.</summary>
    private sealed class Field : IDisposable
    {
        public Field()
        {
            Arena = new Arena();
            Tutorial = new SceneObject("Tutorial").AddComponent<TutorialManager>();
            var bag = new SceneObject("Bag");
            bag.Transform.Position = new Vector3(-6f, 9f, 20f);
            var holder = new SceneObject("Drops");
            // The holder stays inactive until the pool, bag and HUD are assigned, so the
            // controller is switched on with its references in place.
            holder.SetActive(false);
            Drops = holder.AddComponent<DropItemController>();
            var template = new SceneObject("DropItem", holder.Transform);
            template.SetActive(false);
            Drops.itemPool = template.AddComponent<DropItem>();
            Drops.itemPool.speed = 8f;
            Drops.bag = bag.Transform;
            Drops.panelGamePlay = Arena.Hud;
            holder.SetActive(true);
            Drops.m_ListRewardItem = [new Reward { rewardType = RewardType.Material, id = 1 }, new Reward { rewardType = RewardType.Gold, amount = 50 }, new Reward { rewardType = RewardType.Rune }];
            // Runs parallel to the reward list: entry i names the monster that carries reward i.
            // Monster 3 holds the material and the gold, monster 5 the rune.
            Drops.m_IndexesMonsterHasReward = [3, 3, 5];
        }

        public Arena Arena { get; }

        public TutorialManager Tutorial { get; }

        public DropItemController Drops { get; }

        public HeadlessHost Host => Arena.Host;

        /// <summary>
        /// Rises by one per drop, not by the reward's amount: the 50 gold adds 1.
        /// </summary>
        public int Counter => Arena.Hud.m_NumberMaterial;

        public IEnumerable<DropItem> Showing => Drops.m_ItemDropList.Where(icon => icon.activeSelf);

        public void Kill(int indexMonster)
        {
            var monster = Arena.Fighter<BaseMonster>(TypeCharacter.Monster, new BaseProperties { hp = 10f, atkSpeed = 1000f }, 4f);
            // The number must be set before the fatal hit, because the rewards are looked up by it
            // when the monster dies.
            monster.indexMonster = indexMonster;
            monster.CurrentHP = 1f;
            monster.TakeDamage(new BaseProperties { damage = 100f }, 1, null);
        }

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void Each_reward_of_a_dying_monster_flies_to_the_bag_and_the_counter_rises_once_per_drop()
    {
        using var field = new Field();
        field.Kill(3);
        Assert.Equal(2, field.Showing.Count());
        Assert.Equal(0, field.Counter);
        field.Host.StepUntil(() => field.Counter == 2, 10f);
        // The extra second would expose a drop that is counted again after landing.
        field.Host.StepSeconds(1f);
        Assert.Empty(field.Showing);
        Assert.Equal(2, field.Counter);

        field.Kill(5);
        // Monster 4 carries no reward, so the two deaths add only the rune and the counter goes
        // from 2 to 3. The icon list stays at 2 because the rune reuses an icon that has already
        // landed.
        field.Kill(4);
        field.Host.StepSeconds(6f);
        Assert.Equal(3, field.Counter);
        Assert.Equal(2, field.Drops.m_ItemDropList.Count);
    }

    [Theory]
    [InlineData("victory")]
    [InlineData("defeat")]
    [InlineData("put away")]
    public void A_drop_cut_short_mid_flight_still_reaches_the_bag_once(string cut)
    {
        using var field = new Field();
        field.Kill(3);
        // Long enough for the icons to be in the air, too short for one to reach the bag, as the
        // zero counter confirms.
        field.Host.StepSeconds(0.9f);
        Assert.Equal(0, field.Counter);
        switch (cut)
        {
            case "victory":
                GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
                break;
            case "defeat":
                GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Defeat);
                break;
            default:
                // The list is copied first because hiding an icon changes what the Showing filter
                // yields.
                foreach (DropItem icon in field.Showing.ToList()) icon.SetActive(false);
                break;
        }
        // Checked without stepping the host: the interruption itself must settle both drops at
        // once. The six seconds that follow show that the broken-off flights do not count again.
        Assert.Equal(2, field.Counter);
        Assert.Empty(field.Showing);
        field.Host.StepSeconds(6f);
        Assert.Equal(2, field.Counter);
    }

    [Fact]
    public void In_slow_motion_the_drops_take_longer_but_count_exactly_once_each()
    {
        using var field = new Field();
        field.Host.Engine.Time.TimeScale = 0.2f;
        field.Kill(3);
        // At a fifth of normal speed, two stepped seconds advance the scaled clock by only about
        // 0.4 seconds, so nothing may have arrived yet.
        field.Host.StepSeconds(2f);
        Assert.Equal(0, field.Counter);
        field.Host.StepUntil(() => field.Counter == 2, 60f);
        field.Host.StepSeconds(10f);
        Assert.Equal(2, field.Counter);
        Assert.Empty(field.Showing);
    }

    [Fact]
    public void Before_the_tutorial_is_completed_no_monster_drops_anything()
    {
        using var field = new Field();
        field.Tutorial.completedTutorial.Value = false;
        field.Kill(3);
        Assert.Empty(field.Showing);
    }
}
