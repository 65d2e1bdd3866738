/*
 * Keys by which the director matches tutorials to their saved entries.
 */
namespace Vintrel.Game.Framework.UI;

/// <summary>The tutorials of the game.</summary>
public enum TutorialID
{
    ControlHero = 0,
    ChangeTeam = 1,
    Chainskill = 2,
    CraftUpgrade = 3,
    Reforge = 4,
    League = 5,
    TOE = 6,
    UnlockCleric = 7,
    UnlockArcher = 8,
    UnlockAssasin = 9,
    UnlockMage = 10,
    JoinClan = 11,
    Clan = 12,
    TOEAsign = 13,
    Chest = 14,
    /// <summary>
    /// Means none; must be set explicitly, since the default 0 is ControlHero.
    /// </summary>
    Non = 99,
}
