using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle's skill banner (portrait and skill name), found in the scene; none shows nothing.</summary>
internal interface ISkillBanner
{
    void ShowSkillEffect(ClassType classType, string skillName);
}
