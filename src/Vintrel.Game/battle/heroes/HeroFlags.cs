/*
 * Names the shared flags by which a hero's skill steps hand over to one another: methods set them
 * with Flag and test them with ReadFlag, and rules list them as conditions.
 */
namespace Vintrel.Game.Battle.Heroes;

/// <summary>The keys of a player hero's blackboard; every one holds a bool.</summary>
internal static class HeroFlags
{
    public const string HaveTarget = "Have Target";
    public const string NearEnemy = "Near Enemy";
    public const string ReachPosition = "Reach Position";
    public const string Moving = "Moving";
    public const string DoneAttack = "Done Attack";
    public const string RestActionFlag = "Rest Action";
    /// <summary>
    /// Set by the skill notice; cleared at the skill's release or start, depending on the class, or
    /// by StopPreparation.
    /// </summary>
    public const string UseSkillFlag = "Use Skill";
    public const string WorkingOnSkill = "Working on Skill";
    /// <summary>
    /// While this is unset during a skill, a stun counts as hitting the preparation and ends it.
    /// </summary>
    public const string GetCloseToUseSkill = "Get Close To Use Skill";
    /// <summary>
    /// UseSkill clears it first, so a finished earlier preparation cannot open the next skill's
    /// rule early.
    /// </summary>
    public const string DonePrepareSkill = "Done Prepare Skill";
    public const string BeStunted = "Be Stunted";
    public const string BeSilence = "Be Silence";
    public const string WinThisMap = "Win This Map";
    public const string ReachWinPos = "Reach Win Pos";
    public const string GamePause = "Game Pause";
    public const string Cinematic = "Cinematic";
    public const string PrepareForCinematic = "Prepare for cinematic";
    public const string ShowingDialogue = "Showing Dialogue";
    public const string Dead = "Dead";
    public const string IsStartLeagueFight = "IsStartLeagueFight";
    public const string MoveToCenterMapFlag = "MoveToCenterMap";
    public const string HaveTouchPoint = "Have Touch Point";
    public const string SecondMoveTutorial = "SecondMoveTutorial";
    public const string ContinueTutorial = "ContinueTutorial";
    public const string StopMoveCenter = "StopMoveCenter";
}
