/*
 * Checks that GameData finds weapons by class and id and status icons by type, over small tables
 * built in the test.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class GameDataTests
{
    [Fact]
    public void Lookups_search_every_list_of_the_class_and_answer_none_when_missing()
    {
        using var framework = new FrameworkHost();
        var data = new SceneObject("data").AddComponent<GameData>();
        // Mage stands in two entries and weapon 3 only in the second, so a search that stopped at
        // the first Mage entry would miss it. Weapon 2 belongs to Knight and must not be found for
        // Mage.
        data.dataWeapon.weaponByType = new[]
        {
            new WeaponCharacter { typeCharacter = ClassType.Mage, listWeapon = new[] { new WeaponObject { id = 1 } } },
            new WeaponCharacter { typeCharacter = ClassType.Knight, listWeapon = new[] { new WeaponObject { id = 2 } } },
            new WeaponCharacter { typeCharacter = ClassType.Mage, listWeapon = new[] { new WeaponObject { id = 3 } } },
        };
        data.dataStatusIcon.listStatusIcon.Add(new StatusIconObject { type = StatusIconType.IconCrit, icon = "crit" });

        // The function gets each weapon's id, and its answer becomes the name that the lookup
        // below reads.
        data.SetNameForWeapon(id => "Weapon " + id);

        Assert.Equal("Weapon 3", data.GetDataWeapon(ClassType.Mage, 3)?.name);
        Assert.Null(data.GetDataWeapon(ClassType.Mage, 2));
        Assert.Equal("crit", data.GetIconStatus(StatusIconType.IconCrit));
        Assert.Null(data.GetIconStatus(StatusIconType.Limit));
    }
}
