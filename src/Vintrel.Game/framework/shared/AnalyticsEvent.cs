namespace Vintrel.Game.Framework;

/// <summary>The events reported to analytics, by value name.</summary>
internal enum AnalyticsEvent
{
    VideoAdsSuccess = 0,
    LevelUp = 2,
    GotoLevelMap = 3,
    MasteryUp = 4,
    WeaponChosen = 5,
    RuneChosen = 6,
    PrefixChosen = 7,
    CraftWeapons = 9,
    TimeLoginGame = 10,
    OrganicInstall = 11,
}
