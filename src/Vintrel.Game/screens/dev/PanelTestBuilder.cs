#if DEBUG
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The developer panel's window and the settings' button that opens it.</summary>
internal static class PanelTestBuilder
{
    public static PanelTest Build(Transform parent, Component settings)
    {
        var panel = MenuUi.ModalPanel<PanelTest>("PanelTest", parent, new Vector2(900f, 440f), PanelTest.TITLE);
        panel.panelID = PanelID.PanelTest;
        var w = MenuUi.WindowOf(panel);
        var size = new Vector2(380f, 96f);
        MenuUi.Button("BtnClearAllData", w, "Clear all data", new Vector2(-200f, 40f), size, panel.ButtonClearAllData, MenuUi.BUTTON_RED);
        MenuUi.Button("BtnFullData", w, "Fill test data", new Vector2(200f, 40f), size, panel.ButtonFullData, MenuUi.BUTTON_ORANGE);
        MenuUi.Button("BtnToggleTut", w, "Tutorials on/off", new Vector2(-200f, -100f), size, panel.ButtonToggleTut, MenuUi.BUTTON_BLUE);
        MenuUi.Button("BtnRatePanel", w, "Rate panel", new Vector2(200f, -100f), size, panel.TestQuest, MenuUi.BUTTON_GREY);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(390f, 160f), 84f, () => panel.PostEventClosePanel(PanelID.PanelTest, true, 1));
        MenuUi.Button("BtnDeveloper", MenuUi.WindowOf(settings), PanelTest.TITLE, new Vector2(-420f, 390f), new Vector2(200f, 70f),
            () => settings.PostEventOpenPanel(PanelID.PanelTest, true, 1), MenuUi.BUTTON_GREY, fontSize: 26);
        return panel;
    }
}
#endif
