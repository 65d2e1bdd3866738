namespace Vintrel.Game.Screens.Team;

/// <summary>A portrait cell that only shows the hero.</summary>
internal sealed class ItemAvatarHeroInfo : ItemHeroFullAvatar
{
}
