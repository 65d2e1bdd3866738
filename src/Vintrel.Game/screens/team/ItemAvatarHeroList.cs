namespace Vintrel.Game.Screens.Team;

/// <summary>A portrait cell whose click opens the hero's equipment screen.</summary>
internal sealed class ItemAvatarHeroList : ItemHeroFullAvatar
{
    public override void ClickItem() => HeroInfoTap.Open(this, heroType);
}
