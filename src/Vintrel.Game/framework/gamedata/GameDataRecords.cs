using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>One weapon model of a hero class: its name, its id in the weapon table and its model template.</summary>
public sealed class WeaponObject
{
    public string name = string.Empty;
    public int id;
    public SceneObject? weapon;
}

/// <summary>The weapon models of one hero class.</summary>
public sealed class WeaponCharacter
{
    public ClassType typeCharacter;
    public WeaponObject[] listWeapon = Array.Empty<WeaponObject>();
}

/// <summary>Weapon models per hero class.</summary>
public sealed class ListDataWeapon
{
    public WeaponCharacter[] weaponByType = Array.Empty<WeaponCharacter>();
}

/// <summary>The icon (a sprite name) of one status icon type.</summary>
public sealed class StatusIconObject
{
    public StatusIconType type;
    public string icon = string.Empty;
}

/// <summary>The icon of each status icon type.</summary>
public sealed class StatusIcon
{
    public List<StatusIconObject> listStatusIcon = new();
}

/// <summary>The icon positions, one entry per icon count.</summary>
public sealed class ListPositionStatus
{
    public PositionIcon[] listPositionIcon = Array.Empty<PositionIcon>();
}
