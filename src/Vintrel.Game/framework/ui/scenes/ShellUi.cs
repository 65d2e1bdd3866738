using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>Builder helpers for the shell's screens: rectangles, boxes, texts, buttons and panels.</summary>
public static class ShellUi
{
    public static readonly Color PanelColor = new(0.12f, 0.14f, 0.2f, 0.96f);
    public static readonly Color ButtonColor = new(0.25f, 0.45f, 0.75f);
    public static readonly Color TextColor = new(0.95f, 0.95f, 0.95f);

    /// <summary>A rectangle centred on its anchor at <paramref name="position"/>.</summary>
    public static SceneObject Node(string name, Transform parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var obj = SceneObject.CreateUi(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    public static SceneObject Stretched(string name, Transform parent)
    {
        var obj = SceneObject.CreateUi(name, parent);
        obj.RectTransform!.Stretch();
        return obj;
    }

    public static Image Box(SceneObject obj, Color color, string? sprite = null)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Label Text(string name, Transform parent, string text, float fontSize, Vector2 position, Vector2 size)
    {
        var label = Node(name, parent, position, size).AddComponent<Label>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Color = TextColor;
        label.Alignment = TextAlignment.MiddleCenter;
        return label;
    }

    /// <summary>A coloured button with a centred caption.</summary>
    public static T Button<T>(string name, Transform parent, string caption, Vector2 position, Vector2 size) where T : BaseButtonControl, new()
    {
        var obj = Node(name, parent, position, size);
        var image = Box(obj, ButtonColor);
        Text("Caption", obj.Transform, caption, 30, Vector2.Zero, size);
        var button = obj.AddComponent<T>();
        button.imageButton = image;
        return button;
    }

    /// <summary>A button running one action.</summary>
    public static ButtonMultiAction ActionButton(string name, Transform parent, string caption, Vector2 position, Vector2 size, Action action)
    {
        var button = Button<ButtonMultiAction>(name, parent, caption, position, size);
        button.onClick.Add(action);
        return button;
    }

    /// <summary>A panel object with a background, the open and close clips and an opacity for their fades.</summary>
    public static T Panel<T>(string name, Transform parent, Vector2 position, Vector2 size, Color background) where T : BasePanel, new()
    {
        var obj = Node(name, parent, position, size);
        // First, so the clips' fades drive the whole panel rather than its background alone.
        obj.AddComponent<OpacityGroup>();
        if (background.A > 0f) Box(obj, background);
        obj.AddComponent<Animator>().Controller = PanelClips.Shared;
        return obj.AddComponent<T>();
    }

    /// <summary>A root canvas scaled to the reference resolution.</summary>
    public static SceneObject Canvas(string name, int sortingOrder)
    {
        var root = SceneObject.CreateUi(name);
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>().Match = 0.5f;
        return root;
    }
}
