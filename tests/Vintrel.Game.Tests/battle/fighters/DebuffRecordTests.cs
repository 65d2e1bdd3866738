/*
 * Checks that debuff records pick their value and time from the loaded table by level and rarity.
 * The constructor fills CSVLoad.Instance, then each theory case builds a record through a factory
 * and reads it with ForRarity; a separate fact looks at the arrays behind the records.
 */
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>Debuff records made from the shipped debuff table.</summary>
public class DebuffRecordTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the tables are loaded again before a test body
    /// reads CSVLoad.Instance.
    /// </summary>
    public DebuffRecordTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        new DataFixture(source: new TableTextSource(builtIn, null, () => false)).Loader.Init();
    }

    /// <summary>
    /// Cases hold factories, not records: xUnit reads this list before the constructor runs, so
    /// CSVLoad.Instance must wait until make is called.
    /// </summary>
    public static TheoryData<Func<int, DebuffInfo>, int, RarityType, float, float> Cases => new()
    {
        { l => new IgniteInfo(l, CSVLoad.Instance), 1, RarityType.Common, 5f, 2f },
        { l => new IgniteInfo(l, CSVLoad.Instance), 5, RarityType.Legendary, 16f, 4f },
        { l => new FreezeInfo(l, CSVLoad.Instance), 3, RarityType.Rare, 14f, 1.2f },
        { l => new FreezeInfo(l, CSVLoad.Instance), 3, RarityType.Legendary, 21f, 1.8f },
        { l => new HauntInfo(l, CSVLoad.Instance), 4, RarityType.Common, 7f, 4f },
        { l => new BreakInfo(l, CSVLoad.Instance), 2, RarityType.Legendary, 18f, 4f },
        { l => new SilentInfo(l, CSVLoad.Instance), 3, RarityType.Common, 0f, 2.5f },
        { l => new StuntInfo(l, CSVLoad.Instance), 5, RarityType.Legendary, 0f, 2f },
        // A damaged level reads the nearest level, never past the five.
        { l => new StuntInfo(l, CSVLoad.Instance), 9, RarityType.Common, 0f, 1.5f },
        { l => new FreezeInfo(l, CSVLoad.Instance), 0, RarityType.Common, 10f, 1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_holds_the_value_and_time_of_its_level_and_rarity(Func<int, DebuffInfo> make, int level, RarityType rarity, float value, float time)
    {
        var record = make(level);
        Assert.Equal((value, time), record.ForRarity(rarity));
    }

    [Fact]
    public void Records_of_one_kind_share_the_rows_arrays_but_keep_their_own_values()
    {
        var two = new HauntInfo(2, CSVLoad.Instance);
        var five = new HauntInfo(5, CSVLoad.Instance);
        // Levels 2 and 5 hold the same array object, so a write through one record would reach the
        // other; only the value picked by level differs, 5 against 8.
        Assert.Same(two.valueApplyOfNormalWeapon, five.valueApplyOfNormalWeapon);
        Assert.Equal((5f, 8f), (two.ValueApplyOfNormalWeapon, five.ValueApplyOfNormalWeapon));
        Assert.Equal(0f, new DebuffInfo().ValueApplyOfLegendWeapon);
        var empty = new DebuffInfo();
        // Updating the level of a record made without a table row must not throw, and leaves its
        // time at 0.
        empty.UpdateByLevel(3);
        Assert.Equal(0f, empty.TimeApplyOfNormalWeapon);
    }
}
