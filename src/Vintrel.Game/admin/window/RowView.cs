using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// A row of an admin window list: a clickable text, and as its list asks a picture, an editable field, a
/// check box and a side button. Shown means its object is active.
/// </summary>
internal sealed class RowView : AdminRow
{
    private readonly SceneObject row;
    private readonly Label label;

    private RowView(SceneObject row, Label label)
    {
        this.row = row;
        this.label = label;
    }

    public Button Main { get; private init; } = null!;
    /// <summary>The picture before the text, hidden until something is shown in it.</summary>
    public Image? Picture { get; private init; }
    public InputField? Field { get; private init; }
    public Toggle? Check { get; private init; }
    public Button? Side { get; private init; }

    /// <summary>What a click on the row's text does; nothing when null.</summary>
    public Action? OnMain;

    /// <summary>What the side button does; the button shows only while this is set.</summary>
    public Action? OnSide
    {
        get => onSide;
        set
        {
            onSide = value;
            Side?.SceneObject.SetActive(value is not null);
        }
    }

    /// <summary>What a change of the check box does.</summary>
    public Action<bool>? OnCheck;

    private Action? onSide;

    public override bool IsShown
    {
        get => row.ActiveSelf;
        set => row.SetActive(value);
    }

    public override string Text
    {
        get => label.Content;
        set => label.Content = value;
    }

    /// <summary>
    /// The rows of a list in <paramref name="content"/>, one under the other, reused by position; the
    /// content grows with the rows made.
    /// </summary>
    public static AdminRows<RowView> List(RectTransform content, RowParts parts, float height = 44f)
    {
        int made = 0;
        float width = content.SizeDelta.X;
        return new AdminRows<RowView>(() =>
        {
            float y = made++ * height;
            content.SizeDelta = new(width, MathF.Max(content.SizeDelta.Y, y + height));
            return Make(content, parts, y, width, height - 4f);
        });
    }

    private static RowView Make(Transform parent, RowParts parts, float y, float width, float height)
    {
        var row = AdminUi.Node(parent, "Row", 0, y, width, height);
        float x = 0f, mainWidth = width - parts.FieldWidth - (parts.Check ? height + 8f : 0f) - (parts.Picture ? height + 8f : 0f) - (parts.SideCaption is null ? 0f : parts.SideWidth + 8f);
        Image? picture = null;
        if (parts.Picture)
        {
            picture = AdminUi.Box(row.Transform, "Picture", x, 0, height, height, Color.White);
            picture.SceneObject.SetActive(false);
            x += height + 8f;
        }
        Toggle? check = null;
        if (parts.Check)
        {
            check = AdminUi.Check(row.Transform, "Check", x, 0, height);
            x += height + 8f;
        }
        var main = AdminUi.Button(row.Transform, "", x, 0, parts.FieldWidth > 0 ? mainWidth - 8f : mainWidth, height, () => { }, AdminUi.Card);
        var label = main.SceneObject.GetComponentInChildren<Label>()!;
        label.Alignment = TextAlignment.MiddleLeft;
        label.SceneObject.RectTransform!.SizeDelta = new(-20f, 0f);
        x += mainWidth;
        var field = parts.FieldWidth > 0 ? AdminUi.Field(row.Transform, "Field", x, 0, parts.FieldWidth, height) : null;
        x += parts.FieldWidth;
        var side = parts.SideCaption is { } caption ? AdminUi.Button(row.Transform, caption, x + 8f, 0, parts.SideWidth, height, () => { }, parts.SideColor) : null;
        var view = new RowView(row, label) { Main = main, Picture = picture, Field = field, Check = check, Side = side };
        main.Clicked += () => view.OnMain?.Invoke();
        if (side is not null) side.Clicked += () => view.OnSide?.Invoke();
        if (check is not null) check.ValueChanged += on => view.OnCheck?.Invoke(on);
        view.OnSide = null;
        return view;
    }
}

/// <summary>What the rows of a list carry beside their text.</summary>
internal sealed record RowParts(float FieldWidth = 0f, bool Check = false, string? SideCaption = null, float SideWidth = 120f, bool Picture = false)
{
    public Color SideColor { get; init; } = AdminUi.Accent;
}
