using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Data set on the scene: weapon models per class, status icons, skill effects and icon positions.</summary>
public sealed class GameData : Singleton<GameData>
{
    public ListDataWeapon dataWeapon = new();
    public StatusIcon dataStatusIcon = new();
    public SceneObject? effectWhenUseSkill;
    public SceneObject? effectCastSkillKnight;
    public ListPositionStatus listPositionStatus = new();

    /// <summary>The first weapon with that id among every weapon list of the class, in array order; none when there is none.</summary>
    public WeaponObject? GetDataWeapon(ClassType type, int idWeapon) =>
        dataWeapon.weaponByType
            .Where(w => w.typeCharacter == type)
            .SelectMany(w => w.listWeapon)
            .FirstOrDefault(w => w.id == idWeapon);

    /// <summary>The icon of the first entry of that type; none when there is none.</summary>
    public string? GetIconStatus(StatusIconType type)
    {
        foreach (var status in dataStatusIcon.listStatusIcon)
        {
            if (status.type == type) return status.icon;
        }
        return null;
    }

    /// <summary>Names every weapon model after its row of the weapon table, given as a lookup by id.</summary>
    public void SetNameForWeapon(Func<int, string> weaponNameById)
    {
        foreach (var weapon in dataWeapon.weaponByType.SelectMany(w => w.listWeapon))
        {
            weapon.name = weaponNameById(weapon.id);
        }
    }
}
