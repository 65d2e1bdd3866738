using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>Brings the assassin into a battle with weapon 55, beside a cleric with weapon 78; the map is won when the lesson ends.</summary>
internal sealed class TutorialUnlockAssassin : HeroUnlockTutorial
{
    public const int WEAPON_ASSASSIN = 55;
    public const int WEAPON_CLERIC_SCENE = 78;

    public TutorialUnlockAssassin(Tutorial tutorial) : base(tutorial, ClassType.Assassin, WEAPON_ASSASSIN, 0f, true)
    {
    }

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Assassin, ClassType.Cleric];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        SpawnHero(ClassType.Cleric, WEAPON_CLERIC_SCENE);
    }

    public override void UnlockHero()
    {
        base.UnlockHero();
        StopHeroMoveCenter(false);
    }
}
