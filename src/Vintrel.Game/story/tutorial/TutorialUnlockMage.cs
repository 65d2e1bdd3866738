using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>Brings the mage into a battle with weapon 67 and a damage of 500000 until the lesson ends; the map is won when the lesson ends.</summary>
internal sealed class TutorialUnlockMage(Tutorial tutorial) : HeroUnlockTutorial(tutorial, ClassType.Mage, MAGE_WEAPON_TUTORIAL_ID, 0f, true)
{
    public const int MAGE_WEAPON_TUTORIAL_ID = 67;
    public const float MAGE_DAMAGE_TUTORIAL = 500000f;

    protected override float? LessonDamage => MAGE_DAMAGE_TUTORIAL;
}
