/*
 * Builds the admin window's widgets as scene objects under a given parent, each placed relative to
 * that parent. Node creates and places the bare object; Box and Text add an image or a label to
 * it, and the buttons, fields, check boxes and scrollers are composed from those two. Composite
 * builders put the interactive component on the box's own object and nest captions, marks or
 * content beneath it. They return the component a caller goes on to use, so its object is reached
 * through SceneObject. The class keeps no state besides its shared colours and font size.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>Builders for the admin window: rectangles placed by their top-left corner in canvas units, y down.</summary>
internal static class AdminUi
{
    public static readonly Color Back = new(0.1f, 0.11f, 0.14f);
    public static readonly Color Card = new(0.17f, 0.19f, 0.24f);
    public static readonly Color Paper = new(0.93f, 0.94f, 0.96f);
    public static readonly Color Ink = new(0.1f, 0.1f, 0.12f);
    public static readonly Color Accent = new(0.26f, 0.5f, 0.86f);
    public static readonly Color Danger = new(0.75f, 0.28f, 0.26f);
    public static readonly Color Muted = new(0.6f, 0.64f, 0.72f);

    /// <summary>
    /// A constant because it serves as the default of Text's size parameter, which must be known at
    /// compile time.
    /// </summary>
    public const float FontSize = 24f;

    public static SceneObject Node(Transform parent, string name, float x, float y, float width, float height)
    {
        var obj = SceneObject.CreateUi(name, parent);
        UiLayout.Place(obj.RectTransform!, x, y, width, height);
        return obj;
    }

    public static Image Box(Transform parent, string name, float x, float y, float width, float height, Color color)
    {
        var image = Node(parent, name, x, y, width, height).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// The colour is Paper, meant for the dark backgrounds; a label on a light box must be
    /// recoloured afterwards, as InkText does. Text too long for the rectangle is truncated, so
    /// width and height limit what can be read.
    /// </summary>
    public static Label Text(Transform parent, string text, float x, float y, float width, float height,
        TextAlignment alignment = TextAlignment.MiddleLeft, float size = FontSize)
    {
        var label = Node(parent, "Text", x, y, width, height).AddComponent<Label>();
        label.Content = text;
        label.FontSize = size;
        label.Color = Paper;
        label.Alignment = alignment;
        label.Overflow = TextOverflow.Truncate;
        return label;
    }

    /// <summary>A coloured button with its caption, running <paramref name="onClick"/> on a click.</summary>
    public static Button Button(Transform parent, string caption, float x, float y, float width, float height, Action onClick, Color? color = null)
    {
        var image = Box(parent, caption, x, y, width, height, color ?? Accent);
        var button = image.SceneObject.AddComponent<Button>();
        button.Clicked += onClick;
        // Fill stretches the caption over the button's box, replacing the rectangle just given to
        // Text.
        Fill(Text(image.Transform, caption, 0, 0, width, height, TextAlignment.MiddleCenter));
        return button;
    }

    /// <summary>A one-line text field on a light box.</summary>
    public static InputField Field(Transform parent, string name, float x, float y, float width, float height, string placeholder = "")
    {
        var box = Box(parent, name, x, y, width, height, Paper);
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextLabel = InkText(box.Transform, "", width, height);
        field.Placeholder = InkText(box.Transform, placeholder, width, height);
        // Must follow InkText, which has already coloured the label Ink.
        field.Placeholder.Color = Muted;
        return field;
    }

    /// <summary>A field with its title on its left, in a pop-up's right column.</summary>
    public static InputField TitledField(Transform parent, string title, float y)
    {
        // The title spans x 800 to 960 and the field 980 to 1180, so the parent needs a width of
        // at least 1180.
        Text(parent, title, 800, y, 160, 50);
        return Field(parent, title, 980, y, 200, 50);
    }

    /// <summary>A check box whose mark shows while it is on.</summary>
    public static Toggle Check(Transform parent, string name, float x, float y, float size)
    {
        var box = Box(parent, name, x, y, size, size, Paper);
        var toggle = box.SceneObject.AddComponent<Toggle>();
        // A margin of 0.2 on each side of a 0.6 mark centres it: size 50 gives a 30 by 30 mark at
        // 10, 10.
        var mark = Box(box.Transform, "Mark", size * 0.2f, size * 0.2f, size * 0.6f, size * 0.6f, Accent);
        // The mark lies over the box that carries the toggle, so it must let clicks through to it.
        mark.CatchesPointer = false;
        toggle.Checkmark = mark;
        // Starts unchecked without raising the change notification.
        toggle.SetWithoutNotify(false);
        return toggle;
    }

    /// <summary>A masked, scrolling column; its content is sized by the list that fills it.</summary>
    public static RectTransform Scroller(Transform parent, string name, float x, float y, float width, float height)
    {
        var view = Box(parent, name, x, y, width, height, Back);
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Movement = ScrollMovement.Clamped;
        // Starts as large as the view; callers get this content, not the view, as the parent for
        // their rows.
        scroll.Content = Node(view.Transform, "Content", 0, 0, width, height).RectTransform!;
        return scroll.Content;
    }

    /// <summary>A table item's name with its id, by the table's names indexed by id.</summary>
    public static string ItemName(string[] names, int id) =>
        $"{(id >= 0 && id < names.Length ? names[id] : "(not in the table)")} (id {id.ToString(System.Globalization.CultureInfo.InvariantCulture)})";

    private static Label InkText(Transform parent, string text, float width, float height)
    {
        // Insets the text by 10 on both sides: a width of 200 leaves 180, from x 10 to 190.
        var label = Text(parent, text, 10, 0, width - 20, height);
        label.Color = Ink;
        return label;
    }

    private static Label Fill(Label label)
    {
        label.SceneObject.RectTransform!.Stretch();
        return label;
    }
}
