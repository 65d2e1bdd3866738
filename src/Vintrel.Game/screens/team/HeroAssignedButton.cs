using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>A tower floor with the hero on an expedition there; a click goes to that floor. Hidden, it shows no floor and stops the hero's countdown.</summary>
internal sealed class HeroAssignedButton : BaseButtonControl
{
    public const string FLOOR_FORMAT = "Floor {0}";
    public const int NO_FLOOR = -1;

    public Label? textNumberFloor;
    public Image? imageHeroAvatar;
    private ItemIndicate? m_ItemIndicate;
    private int m_FloorNumber = NO_FLOOR;
    private ClassType m_HeroType = ClassType.Limit;

    /// <summary>The 0-based floor shown; −1 for none.</summary>
    public int floorNumber => m_FloorNumber;

    public void SetData(ClassType heroType, int floorNumber)
    {
        m_HeroType = heroType;
        SetIndicateID(heroType);
        m_FloorNumber = floorNumber;
        if (textNumberFloor != null) textNumberFloor.Content = string.Format(CultureInfo.InvariantCulture, FLOOR_FORMAT, floorNumber + 1);
        if (imageHeroAvatar != null) imageHeroAvatar.Sprite = ResourceManager.s_Instance?.GetSpriteSmallCharacter(heroType);
        SetActive(true);
    }

    /// <summary>The red dot of the hero's class; <see cref="IndicateID.Arena"/> for no class.</summary>
    public void SetIndicateID(ClassType heroType)
    {
        m_ItemIndicate ??= GetComponent<ItemIndicate>();
        if (m_ItemIndicate == null) return;
        m_ItemIndicate.indicateID = heroType switch
        {
            ClassType.Knight => IndicateID.HeroKn,
            ClassType.Cleric => IndicateID.HeroCl,
            ClassType.Archer => IndicateID.HeroAr,
            ClassType.Assassin => IndicateID.HeroAss,
            ClassType.Mage => IndicateID.HeroMg,
            _ => IndicateID.Arena,
        };
    }

    public override void SetActive(bool isActive)
    {
        if (!isActive)
        {
            m_FloorNumber = NO_FLOOR;
            TowerOfEternityManager.s_Instance?.RemoveCooldown(m_HeroType);
        }
        base.SetActive(isActive);
    }

    public override void ActionClick()
    {
        base.ActionClick();
        TowerOfEternityManager.s_Instance?.GotoFloor(m_FloorNumber, false);
    }
}
