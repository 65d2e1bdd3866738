/*
 * Numbers the red dots without gaps from 0 to 26; IndicateController takes Mastery as its upper
 * bound, so HasIndicate answers false for an id numbered above it.
 */
namespace Vintrel.Game.Framework.UI;

/// <summary>The menus' red dots.</summary>
public enum IndicateID
{
    Clan = 0,
    Hero = 1,
    HeroKn = 2,
    HeroCl = 3,
    HeroAr = 4,
    HeroAss = 5,
    HeroMg = 6,
    BlackSmith = 7,
    Upgrade = 8,
    Craft = 9,
    Refore = 10,
    Weapon = 11,
    Rune = 12,
    WeaponKn = 13,
    WeaponCl = 14,
    WeaponAr = 15,
    WeaponAss = 16,
    WeaponMg = 17,
    Vintrel = 18,
    DailyQuest = 19,
    StoryQuest = 20,
    MilestoneQuest = 21,
    Arena = 22,
    ItemMastery = 23,
    TOE = 24,
    Chest = 25,
    Mastery = 26,
}
