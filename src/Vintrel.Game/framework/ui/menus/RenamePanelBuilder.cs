/*
 * Builds the rename panel's scene tree in code and returns its UI_InputFieldValue with the field,
 * price label, icon and save button assigned. Build only creates and wires: the current name, the
 * price and the save action arrive later through SetValue. From then on typing runs
 * ValueChangeInputField, and the two buttons end in a close request for the panel.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>The name input panel's scene data: the window, the text field, the price with its icon and the save button.</summary>
internal static class RenamePanelBuilder
{
    public const string TITLE = "Change your name";
    public const string SAVE_TEXT = "Save";
    public const string PRICE_ICON = "currency_gem";

    public static UI_InputFieldValue Build(Transform parent)
    {
        var panel = ShellUi.Panel<UI_InputFieldValue>("UI_InputFieldValue", parent, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0.55f));
        panel.RectTransform!.Stretch();
        panel.panelID = PanelID.PanelInputField;
        var window = ShellUi.Node("Window", panel.Transform, Vector2.Zero, new Vector2(900f, 520f));
        ShellUi.Box(window, ShellUi.PanelColor);
        var w = window.Transform;
        ShellUi.Text("Title", w, TITLE, 44, new Vector2(0f, 190f), new Vector2(800f, 70f));

        var box = ShellUi.Node("InputField", w, new Vector2(0f, 60f), new Vector2(700f, 90f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var input = box.AddComponent<InputField>();
        var text = ShellUi.Text("Text", box.Transform, "", 40, Vector2.Zero, new Vector2(660f, 80f));
        text.Color = new Color(0.1f, 0.1f, 0.12f);
        input.TextLabel = text;
        // ValueChangeInputField reads panel.inputFieldValue and returns while it is null, so
        // changes count only after the assignment below.
        input.ValueChanged += _ => panel.ValueChangeInputField();
        panel.inputFieldValue = input;

        panel.txtValue = ShellUi.Text("TxtValue", w, "", 36, new Vector2(-30f, -60f), new Vector2(200f, 60f));
        // The sprite set here is a starting value: SetValue replaces it for a price of 1 or more
        // and hides the icon below that.
        panel.imgPriceUnit = ShellUi.Box(ShellUi.Node("ImgPriceUnit", w, new Vector2(90f, -60f), new Vector2(56f, 56f)), Color.White, PRICE_ICON);
        panel.btnChangeName = ShellUi.ActionButton("BtnChangeName", w, SAVE_TEXT, new Vector2(0f, -180f), new Vector2(300f, 90f), panel.ButtonSave);
        // Posts the same close request as ButtonSave but leaves the save action uncalled, so the
        // edited text is dropped.
        ShellUi.ActionButton("BtnClose", w, "X", new Vector2(400f, 210f), new Vector2(80f, 80f),
            () => panel.PostEventClosePanel(PanelID.PanelInputField, true, 1));
        return panel;
    }
}
