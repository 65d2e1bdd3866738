namespace Vintrel.Game.Framework.UI;

/// <summary>A button that opens a panel directly, with the panel's own history beneath it.</summary>
internal sealed class ButtonAsynsOpenPanel : BaseButtonControl
{
    public PanelID panelID = PanelID.Non;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventAsynOpenPanel(panelID);
    }
}
