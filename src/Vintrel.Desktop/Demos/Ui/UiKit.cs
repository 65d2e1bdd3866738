/*
 * Supplies the building blocks that the gallery's exhibits are made of. Node creates and places a
 * bare UI object, and Box and Text add an image or a label to one. Button, Scroller and Section
 * are composed from those, so placement goes through Node alone. Rectangles are relative to the
 * parent, which lets an exhibit lay itself out from its card's corner wherever the card stands.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>Small builders for the gallery: rectangles placed by their top-left corner in canvas units, y down.</summary>
internal static class UiKit
{
    public static readonly Color Ink = new(0.12f, 0.13f, 0.16f);
    public static readonly Color Paper = new(0.93f, 0.94f, 0.96f);
    public static readonly Color Card = new(0.2f, 0.22f, 0.28f);
    public static readonly Color Accent = new(0.28f, 0.52f, 0.9f);

    public static SceneObject Node(Transform parent, string name, Rect r)
    {
        var obj = SceneObject.CreateUi(name, parent);
        UiLayout.Place(obj.RectTransform!, r.X, r.Y, r.Width, r.Height);
        return obj;
    }

    /// <summary>
    /// Without a sprite name the image's Sprite is set to null. The returned component gives access
    /// to the new object through SceneObject.
    /// </summary>
    public static Image Box(Transform parent, string name, Rect r, Color color, string? sprite = null)
    {
        var image = Node(parent, name, r).AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Label Text(Transform parent, string text, Rect r, float size, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Node(parent, "Text", r).AddComponent<Label>();
        label.Content = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>
    /// The text also names the object. The colour is nullable because a static readonly field such
    /// as Accent cannot be a default parameter value.
    /// </summary>
    public static Button Button(Transform parent, string text, Rect r, Action onClick, Color? color = null)
    {
        var image = Box(parent, text, r, color ?? Accent);
        var button = image.SceneObject.AddComponent<Button>();
        button.Clicked += onClick;
        // The label is stretched over the button, so it keeps covering it if the button is
        // resized.
        Text(image.Transform, text, new Rect(0, 0, r.Width, r.Height), 24, Color.White).SceneObject.RectTransform!.Stretch();
        return button;
    }

    /// <summary>A masked dark viewport with a scrolling component and an empty content rectangle inside it.</summary>
    public static (T Scroll, RectTransform Content) Scroller<T>(Transform parent, string name, Rect r) where T : ScrollRect, new()
    {
        var view = Box(parent, name, r, new Color(0.12f, 0.13f, 0.17f));
        // The mask sits on the viewport and the content is its child, so rows and pages are
        // clipped at the viewport's edge.
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<T>();
        // The content starts at the viewport's size. Callers parent their items to the returned
        // Content, not to the view.
        scroll.Content = Node(view.Transform, "Content", new Rect(0, 0, r.Width, r.Height)).RectTransform!;
        return (scroll, scroll.Content);
    }

    /// <summary>A titled card that holds one exhibit of the gallery.</summary>
    public static Transform Section(Transform parent, string title, Rect r)
    {
        var card = Box(parent, title, r, Card);
        // The card is only a backdrop, so it leaves the pointer to others.
        card.CatchesPointer = false;
        // The title ends at y 48, so exhibits should start below that.
        Text(card.Transform, title, new Rect(16, 8, r.Width - 32, 40), 26, Paper, TextAlignment.MiddleLeft).Bold = true;
        return card.Transform;
    }

    /// <summary>
    /// Works only for UI objects: the cast throws for a Transform that is not a RectTransform.
    /// </summary>
    public static Vector2 Size(this Transform t) => ((RectTransform)t).Size;
}
