/*
 * Loads the tables built into the game assembly and walks each weapon-set row. A row passes when
 * its weapons stand in class order, its modifiers can be turned into effects with a duration, and
 * its description has no gaps.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Fighters.Sets;

/// <summary>The shipped weapon-set rows: every modifier has an effect that lasts its battle or its chain, and every text fills.</summary>
public sealed class ShippedWeaponSetTests
{
    [Fact]
    public void Every_shipped_set_modifier_has_an_effect_and_every_set_text_fills()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var data = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        data.Loader.Init();
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();

        WeaponSet[] rows = CSVLoad.Instance.GetLstWeaponSets();

        Assert.NotEmpty(rows);
        foreach (WeaponSet row in rows)
        {
            // A weapon's place in the row must equal the number of its class, so the weapon at
            // index 0 belongs to class 0.
            Assert.All(row.idWeapons, id => Assert.Equal(row.idWeapons.ToList().IndexOf(id), (int)CSVLoad.Instance.GetWeapon(id).classType));
            foreach (PropertyStat stat in row.weaponSetBuffedStats.Concat(row.chainSkill.buffedStats))
            {
                Assert.True(WeaponSetEffects.Create(stat) != null, $"{row.name}: {stat.propertyStatType} has no effect");
                Assert.True(stat.duration > 0f, $"{row.name}: {stat.propertyStatType} would leave its list at once");
            }
            // GetDescription speaks of the row last given to ViewData; a brace left in it is a
            // placeholder such as {0} without a value.
            sets.ViewData(row);
            Assert.DoesNotContain("{", sets.GetDescription());
        }
    }
}
