using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>A small avatar cell: a lock object over it in place of a tint.</summary>
internal class ItemHeroSmallAvatar : ItemBaseHero
{
    public const int BLANK_AVATAR = 0;

    public SceneObject? gameObjectLock;

    /// <summary>The class's small avatar (entry class + 1 of the avatar list; entry 0 is the blank one).</summary>
    public static string? SmallAvatar(ClassType type) => AvatarAt((int)type + 1);

    public static string? AvatarAt(int index)
    {
        string[] avatars = CellStyle.Sprites.spritesAvatarPlayer;
        return index >= 0 && index < avatars.Length ? avatars[index] : null;
    }

    public override string? LoadSpriteHero(ClassType type) => SmallAvatar(type);

    public override void SetColorItem(bool isUnlock) => gameObjectLock?.SetActive(!isUnlock);
}
