using Vintrel.Game;
using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>
/// Scene data kept as tables: the weapon model of every weapon id, by class; a bow also names the
/// skill animation it plays (straight shot, straight multiple shot and sky shot in turn).
/// </summary>
internal static class SceneDataSet
{
    private static readonly string[] BowAnimations = ["StraightShot", "StraightMultiShot", "SkyShot"];

    public static void WriteTo(string folder)
    {
        var models = new CsvTable("Class", "IdWeapon", "Model", "SkillAnimation");
        int bows = 0;
        for (int id = 0; id < WeaponIdLayout.WEAPON_COUNT; id++)
        {
            ClassType classType = WeaponIdLayout.ClassOfWeapon(id);
            string? animation = classType == ClassType.Archer ? BowAnimations[bows++ % BowAnimations.Length] : null;
            models.Add(("Class", classType.ToString()), ("IdWeapon", id), ("Model", $"{classType}Weapon{id:000}"), ("SkillAnimation", animation));
        }
        models.Write(Path.Combine(folder, "WeaponModels.csv"));
    }
}
