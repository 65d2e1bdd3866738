using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// Base of the admin pop-ups: a window over a dimmed screen that takes every click while it shows;
/// <see cref="Show"/> fills and shows it, <see cref="ButtonHide"/> hides it.
/// </summary>
internal class Popup : Component
{
    /// <summary>The window's inside, below its title.</summary>
    public Transform Body { get; private set; } = null!;

    protected Label Title { get; private set; } = null!;

    public bool IsShown => SceneObject.ActiveSelf;

    public virtual void Show() => SceneObject.SetActive(true);

    public void ButtonHide() => SceneObject.SetActive(false);

    /// <summary>A hidden pop-up of <typeparamref name="T"/> in <paramref name="screen"/>, its window centred.</summary>
    public static T Make<T>(Transform screen, string title, float width, float height) where T : Popup, new()
    {
        var shade = AdminUi.Box(screen, typeof(T).Name, 0, 0, 0, 0, new Color(0f, 0f, 0f, 0.6f));
        shade.SceneObject.RectTransform!.Stretch();
        var window = AdminUi.Box(shade.Transform, "Window", 0, 0, width, height, AdminUi.Card);
        var rect = window.SceneObject.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new(0.5f, 0.5f);
        rect.AnchoredPosition = default;
        var popup = shade.SceneObject.AddComponent<T>();
        popup.Title = AdminUi.Text(window.Transform, title, 20, 10, width - 180, 50, size: 30);
        popup.Title.Bold = true;
        AdminUi.Button(window.Transform, "Close", width - 140, 12, 120, 46, popup.ButtonHide, AdminUi.Danger);
        popup.Body = AdminUi.Node(window.Transform, "Body", 20, 70, width - 40, height - 90).Transform;
        popup.Build();
        shade.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>Builds the pop-up's content in <see cref="Body"/>.</summary>
    protected virtual void Build() { }
}

/// <summary>The message pop-up: a title, a text and OK.</summary>
internal sealed class PopupMessage : Popup
{
    private Label text = null!;

    public string Message => Title.Content + "\n" + text.Content;

    public void Show(AdminMessage message)
    {
        Title.Content = message.Title;
        text.Content = message.Text;
        Show();
    }

    protected override void Build()
    {
        var size = ((RectTransform)Body).SizeDelta;
        text = AdminUi.Text(Body, "", 0, 0, size.X, size.Y - 70, TextAlignment.UpperLeft);
        text.Wrap = true;
        AdminUi.Button(Body, "OK", size.X / 2 - 80, size.Y - 56, 160, 52, ButtonHide);
    }
}
