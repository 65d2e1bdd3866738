using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>A slot of the picked line-up: always unlocked, its avatar shown only while it holds a hero; a click removes the hero.</summary>
internal sealed class HeroItemJoined : ItemHeroSmallAvatar
{
    public override void SetData(ClassType classType, bool isJoined, bool isUseDB, float scale)
    {
        base.SetData(classType, true, false, 1f);
        SetActiveAvatar(isJoined);
        buttonTutorialID = ButtonTutorialID.Non;
    }

    public void SetActiveAvatar(bool isActive) => imageAvatar?.SceneObject.SetActive(isActive);

    public override void ClickItem()
    {
        if (heroType != ClassType.Limit) TeamEditorManager.s_Instance?.JoinOrQuitTeam(heroType, false);
    }
}
