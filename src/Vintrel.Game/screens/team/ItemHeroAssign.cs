using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Team;

/// <summary>A tower assignment avatar: never a figure, the blank avatar when locked, no lock object; a click opens the hero's equipment screen.</summary>
internal sealed class ItemHeroAssign : ItemHeroSmallAvatar
{
    public override void SetData(ClassType type, bool isUnlock, bool isUseDB, float scale)
    {
        base.SetData(type, isUnlock, false, 0f);
        if (!isUnlock && imageAvatar != null) imageAvatar.Sprite = AvatarAt(BLANK_AVATAR);
    }

    public override void SetColorItem(bool isUnlock)
    {
    }

    public override void ClickItem() => HeroInfoTap.Open(this, heroType);
}
