using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>Brings the cleric into a battle with weapon 76; the map's waves follow the lesson.</summary>
internal sealed class TutorialUnlockCleric(Tutorial tutorial) : HeroUnlockTutorial(tutorial, ClassType.Cleric, WEAPON_CLERIC, 0.4f, false)
{
    public const int WEAPON_CLERIC = 76;
}
