using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>The weapon cell with the small avatar: no tint, background colour or class effect.</summary>
internal sealed class ItemHeroSmallAvatarHasWeapon : ItemHeroFullAvatarHasWeapon
{
    public override string? LoadSpriteHero(ClassType type) => ItemHeroSmallAvatar.SmallAvatar(type);

    public override void SetColorItem(bool isUnlock)
    {
    }

    public override void SetBackgroudColor(ClassType type)
    {
    }

    public override void SetEffectHeroList(ClassType type)
    {
    }
}
