/*
 * Lets an attacker with certain debuff chances hit a monster once and reads the debuffs left on
 * it. The constructor loads the shipped tables and hands them to a recording battle, so the
 * expected values change whenever those tables do. One test varies the attacker's side, weapon
 * rarity and level and compares strength and time; the other switches on one immunity at a time
 * and checks that just that debuff stays away. Fighters come from a shared helper, and the data
 * fixture is shut down after each test.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>The debuffs a hit gives a monster take their strength from the shipped debuff table by the attacker's weapon.</summary>
public sealed class WeaponDebuffTests : IDisposable
{
    /// <summary>
    /// The order matters: the assembly is registered before the table source reads from it, and
    /// Init has filled the tables before the battle receives them. xUnit creates the class anew for
    /// each test case, so this runs for every row.
    /// </summary>
    public WeaponDebuffTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        CSVLoad tables = new DataFixture(source: new TableTextSource(builtIn, null, () => false)).Loader;
        tables.Init();
        new SceneObject("Battle").AddComponent<RecordingBattle>().tables = tables;
    }

    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// Builds a fighter of the wanted class with the same clips and shape for both sides, then
    /// gives it stats before filling its health from them.
    /// </summary>
    private static T Fighter<T>(TypeCharacter side, BaseProperties stats) where T : BaseCharacter, new()
    {
        var fighter = FighterBuilder.Build<T>(new SceneObject(side.ToString()), FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), side);
        fighter.SetData(stats, TypeCharacter.Hero, 1, 0);
        fighter.SetHealth();
        return fighter;
    }

    /// <summary>
    /// Rarity and level pick the row: a Rare weapon at level 3 freezes with 14 for 1.2 seconds, a
    /// Legendary one at level 5 with 28 for 2.2. The last row names Legendary and 5 too, but a
    /// monster carries no weapon, so it must get the level-1 values 10 and 1.
    /// </summary>
    public static TheoryData<string, bool, RarityType, int, float, float, float, float> Attackers => new()
    {
        // case, attacker is a hero, its weapon's rarity and level → freeze value and time, break value and time
        { "a level-3 normal weapon", true, RarityType.Rare, 3, 14f, 1.2f, 15f, 4f },
        { "a level-5 legendary weapon", true, RarityType.Legendary, 5, 28f, 2.2f, 30f, 6f },
        { "a monster's hit counts as a level-1 normal weapon", false, RarityType.Legendary, 5, 10f, 1f, 10f, 3f },
    };

    [Theory]
    [MemberData(nameof(Attackers))]
    public void A_hit_gives_the_monster_debuffs_of_the_attackers_weapon(string @case, bool hero, RarityType rarity, int level,
        float freezeValue, float freezeTime, float breakValue, float breakTime)
    {
        // Chances of 100 make the debuffs certain, so a single hit is enough and the result does
        // not hang on a roll.
        var stats = new BaseProperties { hp = 1000f, damage = 10f, freezeChance = 100f, breakChance = 100f, silentChance = 100f };
        BaseCharacter attacker = hero ? Fighter<BaseHero>(TypeCharacter.Hero, stats) : Fighter<BaseMonster>(TypeCharacter.Monster, stats);
        if (attacker is BaseHero armed) armed.weapon = new Weapon { id = 3, rarityType = rarity, level = level };
        // A million health keeps the monster alive through the hit, so its debuffs can still be
        // read.
        var monster = Fighter<BaseMonster>(TypeCharacter.Monster, new BaseProperties { hp = 1e6f });

        monster.TakeDamage(attacker.baseProperties, 1, attacker);

        // Single fails when the debuff is missing and also when it was added twice. The freeze is
        // found under UpdateAttackSpeed, the action it works through.
        BuffProcess Debuff(BuffAction action) => monster.HandicapBuffs.Single(b => b.action == action);
        Assert.True((freezeValue, freezeTime) == (Debuff(BuffAction.UpdateAttackSpeed).valueApply, Debuff(BuffAction.UpdateAttackSpeed).duration), @case);
        Assert.True((breakValue, breakTime) == (Debuff(BuffAction.Break).valueApply, Debuff(BuffAction.Break).duration), @case);
        // The silence row has no values: the debuff keeps its own value and takes the table's time.
        Assert.Equal(0f, Debuff(BuffAction.Silent).valueApply);
        Assert.True(Debuff(BuffAction.Silent).duration > 0f, @case);
        // The monster remembers a hero that hit it, but a monster attacker must leave this null.
        Assert.Same(hero ? attacker : null, monster.m_HeroActor);
    }

    public static TheoryData<string, BuffAction> Immunities => new()
    {
        // the enemy-side immunity set, the debuff action it keeps off the monster
        { "ignite", BuffAction.Ignite },
        { "freeze", BuffAction.UpdateAttackSpeed },
        { "stun", BuffAction.Stunt },
        { "haunt", BuffAction.Haunt },
        { "break", BuffAction.Break },
        { "silence", BuffAction.Silent },
    };

    [Theory]
    [MemberData(nameof(Immunities))]
    public void A_hit_rolls_no_debuff_the_enemy_side_is_immune_to_and_the_others_still_land(string immunity, BuffAction kept)
    {
        // The manager is just added to the scene and never passed to a fighter, so the hit has to
        // find it by itself. One flag is raised for each case and the others stay down.
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        switch (immunity)
        {
            case "ignite": sets.isIgniteImmunedToEnemy = true; break;
            case "freeze": sets.isFreezeImmunedToEnemy = true; break;
            case "stun": sets.isStuntImmunedToEnemy = true; break;
            case "haunt": sets.isHauntImmunedToEnemy = true; break;
            case "break": sets.isBreakImmunedToEnemy = true; break;
            case "silence": sets.isSilenceImmunedToEnemy = true; break;
        }
        var stats = new BaseProperties
        {
            hp = 1000f, damage = 10f, freezeChance = 100f, breakChance = 100f, silentChance = 100f,
            stuntChance = 100f, igniteChance = 100f, hauntChance = 100f,
        };
        var attacker = Fighter<BaseHero>(TypeCharacter.Hero, stats);
        var monster = Fighter<BaseMonster>(TypeCharacter.Monster, new BaseProperties { hp = 1e6f });

        monster.TakeDamage(attacker.baseProperties, 1, attacker);

        BuffAction[] all = [BuffAction.Ignite, BuffAction.UpdateAttackSpeed, BuffAction.Stunt, BuffAction.Haunt, BuffAction.Break, BuffAction.Silent];
        // Both sides are sorted, so the order in which debuffs land does not matter. For "ignite"
        // the other five actions are expected. Actions outside the list are dropped and repeats
        // count once, so extra buffs do not disturb the comparison.
        Assert.Equal(all.Where(a => a != kept).Order(), monster.HandicapBuffs.Select(b => b.action).Where(all.Contains).Distinct().Order());
    }
}
