namespace Vintrel.Game.Progression;

/// <summary>How a node of the talent tree answers a click.</summary>
internal enum StateSkillPoint
{
    LockedByLevel = 0,
    LockedByFather = 1,
    CanUnlockOrUp = 2,
}
