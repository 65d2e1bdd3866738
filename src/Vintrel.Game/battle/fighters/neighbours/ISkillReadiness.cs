using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle's skill bar as automatic play asks it: whether a class's skill is ready, and marking it used.</summary>
internal interface ISkillReadiness
{
    /// <summary>The ready flag of the first button of the class; false when there is none.</summary>
    bool IsSkillReady(ClassType classType);

    /// <summary>Every button of the class is no longer ready.</summary>
    void MarkSkillUsed(ClassType classType);
}
