using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>One owned hero as the menus show it: its class, the table id of its weapon, its place in the record and the weapon's stats.</summary>
internal sealed class HeroOwnedData(ClassType heroType, int weaponID, int indexPosition)
{
    public BaseProperties? heroProperties;
    public BaseProperties? weaponProperties;
    private ClassType m_HeroType = heroType;
    private int m_WeaponID = weaponID;
    private int m_IndexPosition = indexPosition;
    public string? m_HeroAvatar;
    public string? m_SkillImage;
    private Image? m_ImageHealthBar;

    public ClassType heroType { get => m_HeroType; set => m_HeroType = value; }

    public int weaponID { get => m_WeaponID; set => m_WeaponID = value; }

    public int indexPosition { get => m_IndexPosition; set => m_IndexPosition = value; }

    public Image? imageHealthBar { get => m_ImageHealthBar; set => m_ImageHealthBar = value; }
}
