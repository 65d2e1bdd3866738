using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>
/// Builder helpers of the menu screens: art buttons with a hover highlight, icon buttons, windows on a
/// full-screen shade that takes the clicks meant for what lies beneath, and labels.
/// </summary>
internal static class MenuUi
{
    public const string BUTTON_BLUE = "button_blue";
    public const string BUTTON_GREEN = "button_green";
    public const string BUTTON_ORANGE = "button_orange";
    public const string BUTTON_RED = "button_red";
    public const string BUTTON_GREY = "button_grey";
    public const string WINDOW_DARK = "window_dark";
    public const string SHADE_NAME = "Shade";

    public static readonly Color Ink = new(0.98f, 0.97f, 0.93f);
    public static readonly Color Gold = new(1f, 0.85f, 0.4f);

    /// <summary>Buttons sit a little dim and light up under the pointer.</summary>
    public static void HoverTints(Selectable selectable)
    {
        selectable.NormalColor = new Color(0.86f, 0.86f, 0.86f);
        selectable.HighlightedColor = Color.White;
        selectable.PressedColor = new Color(0.62f, 0.62f, 0.62f);
    }

    /// <summary>A nine-slice picture with the corners its recipe paints (buttons and windows differ).</summary>
    public static Image Sliced(SceneObject obj, string sprite, float sliceScale = 1f)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Kind = ImageKind.Sliced;
        image.SliceScale = sliceScale;
        image.SliceBorder = Insets.Uniform(sprite.StartsWith("button", StringComparison.Ordinal) ? MenuArt.BUTTON_BORDER : MenuArt.WINDOW_BORDER);
        return image;
    }

    public static Image Picture(string name, Transform parent, string sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var image = ShellUi.Node(name, parent, position, size, anchor).AddComponent<Image>();
        image.Sprite = sprite;
        image.CatchesPointer = false;
        return image;
    }

    public static Label Text(string name, Transform parent, string text, float fontSize, Vector2 position, Vector2 size,
        TextAlignment alignment = TextAlignment.MiddleCenter, Vector2? anchor = null)
    {
        var label = ShellUi.Node(name, parent, position, size, anchor).AddComponent<Label>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Color = Ink;
        label.Alignment = alignment;
        label.Bold = fontSize >= 34;
        label.SceneObject.AddComponent<Shadow>();
        return label;
    }

    public static readonly Color InkDark = new(0.2f, 0.15f, 0.1f);

    /// <summary>The label in the dark ink of text on a light window.</summary>
    public static Label Dark(Label label)
    {
        label.Color = InkDark;
        return label;
    }

    /// <summary>A nine-slice art button with an optional icon on its left and a caption running one action.</summary>
    public static ButtonMultiAction Button(string name, Transform parent, string caption, Vector2 position, Vector2 size, Action action,
        string sprite = BUTTON_BLUE, string? icon = null, Vector2? anchor = null, float fontSize = 34)
    {
        var obj = ShellUi.Node(name, parent, position, size, anchor);
        var image = Sliced(obj, sprite);
        float iconSize = icon is null ? 0f : MathF.Min(size.Y - 20f, 84f);
        if (icon is not null) Picture("Icon", obj.Transform, icon, new Vector2(-size.X / 2f + iconSize / 2f + 14f, 0f), new Vector2(iconSize, iconSize));
        float textLeft = icon is null ? 0f : iconSize + 10f;
        Text("Caption", obj.Transform, caption, fontSize, new Vector2(textLeft / 2f, 0f), new Vector2(size.X - textLeft - 20f, size.Y));
        return Clickable(obj, image, action);
    }

    /// <summary>A narrow nine-slice art button with its icon above a short caption.</summary>
    public static ButtonMultiAction TallButton(string name, Transform parent, string caption, Vector2 position, Vector2 size, Action action,
        string sprite, string icon, Vector2 anchor, float fontSize)
    {
        var obj = ShellUi.Node(name, parent, position, size, anchor);
        var image = Sliced(obj, sprite);
        float iconSize = size.Y - fontSize - 30f;
        Picture("Icon", obj.Transform, icon, new Vector2(0f, size.Y / 2f - iconSize / 2f - 8f), new Vector2(iconSize, iconSize));
        var label = Text("Caption", obj.Transform, caption, fontSize, new Vector2(0f, -size.Y / 2f + fontSize / 2f + 10f), new Vector2(size.X - 12f, fontSize + 6f));
        label.Wrap = false;
        return Clickable(obj, image, action);
    }

    /// <summary>A round icon button without a caption.</summary>
    public static ButtonMultiAction IconButton(string name, Transform parent, string icon, Vector2 position, float size, Action action, Vector2? anchor = null)
    {
        var obj = ShellUi.Node(name, parent, position, new Vector2(size, size), anchor);
        var image = obj.AddComponent<Image>();
        image.Sprite = icon;
        return Clickable(obj, image, action);
    }

    private static ButtonMultiAction Clickable(SceneObject obj, Image image, Action action)
    {
        var button = obj.AddComponent<ButtonMultiAction>();
        button.imageButton = image;
        button.TargetGraphic = image;
        HoverTints(button);
        button.onClick.Add(action);
        return button;
    }

    /// <summary>
    /// A panel over the whole screen: a shade that catches every click outside the window, and a window
    /// of the given size in the middle. Returns the panel; its window is the child named "Window".
    /// </summary>
    public static T ModalPanel<T>(string name, Transform parent, Vector2 windowSize, string title) where T : BasePanel, new()
    {
        var panel = ShellUi.Panel<T>(name, parent, Vector2.Zero, Vector2.Zero, default);
        panel.RectTransform!.Stretch();
        ShellUi.Box(ShellUi.Stretched(SHADE_NAME, panel.Transform), new Color(0f, 0f, 0f, 0.6f));
        var window = ShellUi.Node("Window", panel.Transform, Vector2.Zero, windowSize);
        Sliced(window, WINDOW_DARK, 1.4f);
        Text("Title", window.Transform, title, 48, new Vector2(0f, windowSize.Y / 2f - 60f), new Vector2(windowSize.X - 80f, 70f)).Color = Gold;
        return panel;
    }

    /// <summary>
    /// Builds a screen under a holder of its own on the main menu's canvas (or a canvas of its own
    /// without one), below the currency bar.
    /// </summary>
    public static T OnMenuCanvas<T>(string holderName, Func<Transform, T> build)
    {
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        SceneObject root = ShellUi.Stretched(holderName, canvas.Transform);
        root.SetActive(false);
        T panel = build(root.Transform);
        KeepCurrencyBarOnTop(canvas.Transform);
        root.SetActive(true);
        canvas.SetActive(true);
        return panel;
    }

    /// <summary>Moves the currency bar, shown or hidden, to the end of the canvas's children: it is drawn over every screen.</summary>
    public static void KeepCurrencyBarOnTop(Transform canvas)
    {
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i);
            if (child.SceneObject.GetComponent<PanelEconomic>() is null) continue;
            child.SetAsLastSibling();
            return;
        }
    }

    /// <summary>A dark bar with a green horizontal fill, the fill returned.</summary>
    public static Image FillBar(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var bar = ShellUi.Node(name, parent, position, size);
        ShellUi.Box(bar, new Color(0.1f, 0.1f, 0.14f)).CatchesPointer = false;
        var fill = ShellUi.Box(ShellUi.Stretched("Fill", bar.Transform), new Color(0.35f, 0.8f, 0.45f));
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.CatchesPointer = false;
        return fill;
    }

    public static readonly Color RedDotColor = new(0.95f, 0.2f, 0.15f);

    /// <summary>A red dot at a point of the object, shown while its check answers yes.</summary>
    public static ItemIndicate RedDot(SceneObject obj, IndicateID indicateID, Vector2 position)
    {
        var indicate = obj.AddComponent<ItemIndicate>();
        indicate.indicateID = indicateID;
        indicate.gameObjectIndicate = ShellUi.Node("RedDot", obj.Transform, position, new Vector2(36f, 36f));
        ShellUi.Box(indicate.gameObjectIndicate, RedDotColor, "fx_glow").CatchesPointer = false;
        indicate.gameObjectIndicate.SetActive(false);
        return indicate;
    }

    /// <summary>A recycled list on a light window: the hidden row template is built under its content, as wide as the list less a margin.</summary>
    public static RecyclingScrollView RecyclingList(string name, Transform parent, Vector2 position, Vector2 size, float rowHeight, Func<Transform, float, SceneObject> row)
    {
        var view = ShellUi.Node(name, parent, position, size);
        Sliced(view, "window_light");
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(size.X / 2f, 0f), new Vector2(size.X, 0f), new Vector2(0f, 1f));
        var scroll = view.AddComponent<RecyclingScrollView>();
        scroll.Content = content.RectTransform;
        scroll.CellHeight = rowHeight;
        scroll.Spacing = 6f;
        scroll.Padding = 8f;
        scroll.WheelSensitivity = 120f;
        scroll.CellTemplate = row(content.Transform, size.X - 20f);
        scroll.CellTemplate.SetActive(false);
        return scroll;
    }

    public static readonly Color UnusableTint = new(0.55f, 0.55f, 0.55f);

    /// <summary>Blocks or frees a button; a blocked one is shown greyed.</summary>
    public static void SetUsable(ButtonMultiAction button, bool usable)
    {
        button.block = !usable;
        if (button.imageButton != null) button.imageButton.Color = usable ? Color.White : UnusableTint;
    }

    public static Transform WindowOf(Component panel) => panel.Transform.Find("Window") ?? panel.Transform;

    public static void SetCaption(ButtonMultiAction button, string text)
    {
        if (button.Transform.Find("Caption")?.SceneObject.GetComponent<Label>() is { } caption) caption.Content = text;
    }
}
