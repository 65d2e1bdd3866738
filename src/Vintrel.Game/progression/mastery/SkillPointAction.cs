namespace Vintrel.Game.Progression;

/// <summary>Element 2 of the talent-tree key: what was done with the skill points.</summary>
internal enum SkillPointAction
{
    Upgrade = 0,
    Reset = 1,
    Collect = 2,
}
