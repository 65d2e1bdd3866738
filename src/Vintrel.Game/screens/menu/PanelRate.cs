using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The prompt asking the player to rate the game; its button goes to the store page.</summary>
internal sealed class PanelRate : PanelObject
{
    public void ButtonRate()
    {
        this.PostEventClosePanel(PanelID.PanelRate, true, 1);
        RateController.s_Instance?.ShowRate();
    }

    public void ButtonLater() => this.PostEventClosePanel(PanelID.PanelRate, true, 1);
}
