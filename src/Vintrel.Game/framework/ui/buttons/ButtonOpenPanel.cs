namespace Vintrel.Game.Framework.UI;

/// <summary>A button that opens a panel of the same scene, by default closing the current one for a while.</summary>
internal sealed class ButtonOpenPanel : BaseButtonControl
{
    public PanelID panelID = PanelID.Non;
    public bool isCloseCurrent = true;
    public int numberCurrentPanelWillClose = 1;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventOpenPanel(panelID, isCloseCurrent, numberCurrentPanelWillClose);
    }
}
