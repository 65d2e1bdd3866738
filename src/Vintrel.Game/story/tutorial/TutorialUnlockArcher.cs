using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>Brings the archer into a battle with weapon 28 beside a knight and a cleric; the map's waves follow the lesson.</summary>
internal sealed class TutorialUnlockArcher(Tutorial tutorial) : HeroUnlockTutorial(tutorial, ClassType.Archer, ARCHER_WEAPON_TUTORIAL, 0.4f, false)
{
    public const int ARCHER_WEAPON_TUTORIAL = 28;

    private static readonly ClassType[] Companions = [ClassType.Cleric, ClassType.Knight];

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Archer, .. Companions];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        CheckHeroInTeam(Companions);
    }
}
