namespace Vintrel.Game.Progression;

/// <summary>The first element of every progress key and quest condition: where the progress happened.</summary>
public enum QuestPlaceType
{
    Conquest = 0,
    BlackSmith = 1,
    HeroList = 2,
    League = 3,
    TOE = 4,
    Shop = 5,
    Inventory = 6,
    Setting = 7,
    Clan = 8,
    User = 9,
    Continent = 10,
    Chest = 11,
    Unlock = 12,
}
