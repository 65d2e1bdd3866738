/*
 * Shows one of Options in a caption and builds a temporary list of buttons for choosing another.
 * Open creates a blocker object under the root canvas, with the list and its rows as descendants,
 * and Close destroys the whole tree, so nothing of the list is kept between openings. The blocker
 * field doubles as the open flag. A row click goes through Pick to the Value setter, which
 * refreshes the caption and raises ValueChanged.
 */
using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Shows the chosen option; a click opens the list of options below it, drawn above everything
/// (on a canvas of its own), and picking one — or clicking anywhere else — closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    int value;
    SceneObject? blocker;

    public List<string> Options { get; } = new();
    public Label? Caption { get; set; }
    public float RowHeight { get; set; } = 48;
    public float FontSize { get; set; } = 26;
    public Color ListColor { get; set; } = new(0.95f, 0.95f, 0.97f);
    public Color TextColor { get; set; } = new(0.1f, 0.1f, 0.12f);
    /// <summary>Sorting order of the open list, above ordinary canvases.</summary>
    public int ListSortingOrder { get; set; } = 30000;
    public event Action<int>? ValueChanged;

    public bool IsOpen => blocker != null;

    public int Value
    {
        get => value;
        set
        {
            // Clamps into the list: with three options, 7 becomes 2 and -1 becomes 0. An empty
            // list gives 0, since Math.Clamp would throw on an upper bound of -1.
            int clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            bool changed = clamped != this.value;
            this.value = clamped;
            // Runs even when the index stays the same, because the text in Options may have
            // changed under it.
            RefreshCaption();
            if (changed) ValueChanged?.Invoke(this.value);
        }
    }

    public void RefreshCaption()
    {
        // Options can be emptied or shortened after value was set, so the index is checked again
        // here.
        if (Caption != null) Caption.Content = value < Options.Count ? Options[value] : "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs under the root canvas rather than this object, so it has to be closed
        // explicitly.
        Close();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (IsOpen || RectTransform is not { } self || self.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas is not { } root) return;
        // A full-screen catcher under the list closes it on a click elsewhere.
        blocker = SceneObject.CreateUi("Dropdown Blocker", root.Transform);
        var blockerCanvas = blocker.AddComponent<Canvas>();
        blockerCanvas.OverrideSorting = true;
        blockerCanvas.SortingOrder = ListSortingOrder;
        blocker.RectTransform!.Stretch();
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.AddComponent<Button>().Clicked += Close;

        var list = SceneObject.CreateUi("Dropdown List", blocker.Transform);
        var listRect = list.RectTransform!;
        var corners = new Vector3[4];
        self.GetWorldCorners(corners);
        var bottomLeft = root.Transform.InverseTransformPoint(corners[0]);
        listRect.AnchorMin = listRect.AnchorMax = Vector2.Zero;
        // Pivoting on the top-left corner makes the list hang down from the point set below.
        listRect.Pivot = new(0, 1);
        listRect.AnchoredPosition = new(bottomLeft.X, bottomLeft.Y);
        listRect.SizeDelta = new(self.Size.X, RowHeight * Options.Count);
        list.AddComponent<Image>().Color = ListColor;
        var stack = list.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.ControlChildWidth = stack.ControlChildHeight = stack.ExpandChildWidth = true;

        for (int i = 0; i < Options.Count; i++)
        {
            // A for loop shares one variable among its lambdas; without this copy every row would
            // pick Options.Count.
            int index = i;
            var row = SceneObject.CreateUi($"Option {i}", list.Transform);
            row.RectTransform!.SizeDelta = new(0, RowHeight);
            row.AddComponent<Image>().Color = i == value ? new Color(0.8f, 0.88f, 1f) : ListColor;
            row.AddComponent<Button>().Clicked += () => Pick(index);
            var label = SceneObject.CreateUi("Label", row.Transform);
            label.RectTransform!.Stretch();
            label.RectTransform!.SizeDelta = new(-24, 0);
            var text = label.AddComponent<Label>();
            text.Content = Options[i];
            text.FontSize = FontSize;
            text.Color = TextColor;
            text.Alignment = TextAlignment.MiddleLeft;
        }
    }

    public void Close()
    {
        if (blocker == null) return;
        Destroy(blocker);
        blocker = null;
    }

    void Pick(int index)
    {
        // ValueChanged handlers run here, while the list is still open.
        Value = index;
        Close();
    }
}
