namespace Vintrel.Game.Framework.UI;

/// <summary>Tutorials unlocked by something other than a map or a level.</summary>
internal enum TutorialSpecial
{
    Clan = 0,
}
