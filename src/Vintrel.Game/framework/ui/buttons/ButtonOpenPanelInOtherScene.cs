namespace Vintrel.Game.Framework.UI;

/// <summary>A button that changes scene and opens a panel once the new scene has loaded.</summary>
internal sealed class ButtonOpenPanelInOtherScene : BaseButtonControl
{
    public PanelID panelID = PanelID.Non;
    public SceneID sceneID = SceneID.MainMenu;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventOpenPanelInOtherScene(panelID, sceneID);
    }
}
