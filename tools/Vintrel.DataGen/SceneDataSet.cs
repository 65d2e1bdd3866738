using Vintrel.Game;
using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>Scene data kept as tables: the weapon model of every weapon id, by class.</summary>
internal static class SceneDataSet
{
    public static void WriteTo(string folder)
    {
        var models = new CsvTable("Class", "IdWeapon", "Model");
        for (int id = 0; id < WeaponIdLayout.WEAPON_COUNT; id++)
        {
            ClassType classType = WeaponIdLayout.ClassOfWeapon(id);
            models.Add(("Class", classType.ToString()), ("IdWeapon", id), ("Model", $"{classType}Weapon{id:000}"));
        }
        models.Write(Path.Combine(folder, "WeaponModels.csv"));
    }
}
