using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;

namespace Vintrel.Game.Story;

/// <summary>The craft-and-upgrade tutorial: a menu tutorial that first takes the knight's weapon off, so that it can equip one.</summary>
internal sealed class CratfUpgradeTutorial : NomalTutorial
{
    public CratfUpgradeTutorial(Tutorial tutorial) : base(tutorial) => WeaponManager.s_Instance?.UnChooseWeapon(ClassType.Knight);
}
