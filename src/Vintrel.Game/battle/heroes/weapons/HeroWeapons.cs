using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The weapon a hero takes into battle.</summary>
public static class HeroWeapons
{
    /// <summary>
    /// The weapon the player equipped on the class (the class's empty weapon when none); without a player
    /// record or weapon manager the class's first weapon of <paramref name="tables"/>.
    /// </summary>
    public static Weapon Equipped(ClassType classType, CSVLoad tables)
    {
        if (UserManager.s_Instance?.userData != null && WeaponManager.s_Instance is { } owned) return owned.GetWeaponUsing(classType);
        int id = tables.GetBaseWeaponOfClass(classType);
        return id < 0 ? new Weapon() : tables.GetWeapon(id);
    }
}
