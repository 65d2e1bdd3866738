using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>
/// An owned-list cell: the joined mark, and a shadow over a class not owned or on an expedition on
/// another tower floor; a click joins or leaves the pick.
/// </summary>
internal sealed class HeroItemOwned : ItemHeroSmallAvatar
{
    public SceneObject? gameObjectJoined;
    private bool m_IsJoined;
    private bool m_IsAssign;

    public bool isJoined
    {
        get => m_IsJoined;
        set
        {
            m_IsJoined = value;
            gameObjectJoined?.SetActive(value);
        }
    }

    public bool isAssign => m_IsAssign;

    public override void SetData(ClassType heroType, bool isJoined, bool isUnlocked, float scale)
    {
        base.SetData(heroType, isUnlocked, false, 1f);
        this.isJoined = isJoined;
        m_IsAssign = TeamEditorManager.s_Instance?.isAssignedInOtherFloor(heroType) ?? false;
        SetActiveShadow(m_IsAssign || !isUnlocked);
        if (heroType != ClassType.Limit || imageAvatar == null) return;
        imageAvatar.Sprite = AvatarAt(BLANK_AVATAR);
        imageAvatar.Color = CellStyle.Of().colorSmallHeroLocked;
    }

    /// <summary>Always shows the cell, whatever is asked.</summary>
    public override void SetActive(bool isActive) => base.SetActive(true);

    public void JoinTeam() => TeamEditorManager.s_Instance?.JoinOrQuitTeam(heroType, !m_IsJoined);

    public override void ClickItem()
    {
        if (heroType != ClassType.Limit && !m_IsAssign) JoinTeam();
    }
}
