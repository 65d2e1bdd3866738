using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Hero;

/// <summary>One property stat with the level and rarity of the weapon or rune that carries it.</summary>
internal struct PropertyStatInfo
{
    public int weaponLevel;
    public int weaponRarity;
    public PropertyStat propertyStat;

    public PropertyStatInfo(int weaponLevel, int weaponRarity, PropertyStat propertyStat)
    {
        this.weaponLevel = weaponLevel;
        this.weaponRarity = weaponRarity;
        this.propertyStat = propertyStat;
    }

    public void Copy(PropertyStatInfo other) => this = other;
}
