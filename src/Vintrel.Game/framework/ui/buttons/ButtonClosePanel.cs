namespace Vintrel.Game.Framework.UI;

/// <summary>A button that closes a panel, by default reopening the one below.</summary>
public sealed class ButtonClosePanel : BaseButtonControl
{
    public PanelID panelID = PanelID.Non;
    public bool isReopenPre = true;
    public int numberPrePanelWillOpen = 1;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventClosePanel(panelID, isReopenPre, numberPrePanelWillOpen);
    }
}
