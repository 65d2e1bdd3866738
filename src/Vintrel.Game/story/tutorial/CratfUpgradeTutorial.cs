using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;

namespace Vintrel.Game.Story;

/// <summary>The craft-and-upgrade tutorial: a menu tutorial that first takes the knight's weapon off, so that it can equip one.</summary>
internal sealed class CratfUpgradeTutorial : NomalTutorial
{
    public CratfUpgradeTutorial(Tutorial tutorial) : base(tutorial) => WeaponManager.s_Instance?.UnChooseWeapon(ClassType.Knight);

    /// <summary>
    /// Its lessons are all in the menus, so no battle holds the map's waves for it (nothing would ever let
    /// them come): a battle on its map is an ordinary one and leaves it running for the menus after, any
    /// other battle switches it off as it does every tutorial.
    /// </summary>
    public override bool CheckMapHasTutorial()
    {
        base.CheckMapHasTutorial();
        return false;
    }

    /// <summary>No battle part to reset: the lessons stay at the step reached.</summary>
    public override void OnGamePlay()
    {
    }
}
