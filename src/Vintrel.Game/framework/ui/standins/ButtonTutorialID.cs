namespace Vintrel.Game.Framework.UI;

/// <summary>Button ids of the tutorial; <see cref="Non"/> means the button takes no part. The tutorial adds its own ids.</summary>
public enum ButtonTutorialID
{
    Non = 0,
    SkillKnight = 46,
    SkillCleric = 47,
    SkillArcher = 48,
    SkillAssasin = 49,
    SkillMage = 50,
}
