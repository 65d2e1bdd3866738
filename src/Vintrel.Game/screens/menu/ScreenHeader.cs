using System.Numerics;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>
/// The header a menu screen shares: the back button at the top left and the title beside it, both
/// left of the currency bar across the top right, so neither hides the other.
/// </summary>
internal static class ScreenHeader
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TitleAt = new(555f, -60f);
    private static readonly Vector2 TitleSize = new(500f, 100f);

    /// <param name="backTutorialID">The tutorial id of the back button; none by default.</param>
    public static Label Build(PanelObject panel, string title, ButtonTutorialID backTutorialID = ButtonTutorialID.Non)
    {
        var bar = ShellUi.Node("Header", panel.Transform, TitleAt, TitleSize, TopLeft);
        MenuUi.Sliced(bar, MenuUi.WINDOW_DARK, 0.6f).CatchesPointer = false;
        var label = MenuUi.Text("Title", bar.Transform, title, 52, Vector2.Zero, TitleSize - new Vector2(20f, 10f));
        label.Color = MenuUi.Gold;
        label.Wrap = false;
        var back = MenuUi.Button("BtnBack", panel.Transform, WorldScreens.BACK_TEXT, new Vector2(140f, -60f), new Vector2(220f, 90f), () => { }, anchor: TopLeft);
        back.buttonTutorialID = backTutorialID;
        back.onClick.Add(() => back.PostEventClosePanel(panel.panelID, true, 1));
        return label;
    }
}
