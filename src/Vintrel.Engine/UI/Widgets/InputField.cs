/*
 * Connects keyboard input to a TextEditBuffer, which holds the text and caret position, and
 * mirrors that buffer into the labels and a thin caret image. Focus gates editing: OnFocus starts
 * it, OnKeyboard applies keys only while it lasts, and OnBlur ends it and raises EditEnded.
 * Changes to text, caret or focus are followed by Show, which refreshes the labels and places the
 * caret.
 */
using System.Numerics;
using Vintrel.Engine.Input;

namespace Vintrel.Engine.UI;

/// <summary>
/// One line of editable text. A press gives it the focus; typed characters go in at the caret,
/// Backspace and Delete remove, the arrows, Home and End move the caret; Enter or a press
/// elsewhere ends the edit. The placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IFocusHandler, IKeyboardHandler
{
    readonly TextEditBuffer buffer = new();
    Image? caret;
    /// <summary>
    /// Seconds counted towards the caret's on and off phases; zero starts a visible phase.
    /// </summary>
    float blink;

    public Label? TextLabel { get; set; }
    public Label? Placeholder { get; set; }
    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);
    public bool IsFocused { get; private set; }
    public event Action<string>? ValueChanged;
    /// <summary>Told the text when the edit ends.</summary>
    public event Action<string>? EditEnded;

    public int CharacterLimit
    {
        get => buffer.CharacterLimit;
        set => buffer.CharacterLimit = value;
    }

    public string Text
    {
        get => buffer.Text;
        set
        {
            string before = buffer.Text;
            buffer.Text = value;
            Show();
            // Compares the buffer before and after, not the assigned string, so the event follows
            // what the buffer really holds.
            if (buffer.Text != before) ValueChanged?.Invoke(buffer.Text);
        }
    }

    public int CaretPosition => buffer.Caret;

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable) UiSystem.Of(Engine).Events.SetFocus(null);
    }

    public void OnFocus()
    {
        if (!IsInteractable) return;
        IsFocused = true;
        blink = 0;
        buffer.CaretToEnd();
        Show();
    }

    public void OnBlur()
    {
        // OnFocus may have declined because the field was not interactable; then no edit began and
        // EditEnded must not fire.
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        EditEnded?.Invoke(buffer.Text);
    }

    public void OnKeyboard(InputState input)
    {
        if (!IsFocused) return;
        bool changed = false;
        // Typed text is applied first, then deletions, then caret moves, when several arrive in
        // one call. The |= operator does not short-circuit, so each edit runs even if an earlier
        // one already changed the text.
        if (input.TypedText.Length > 0) changed |= buffer.Type(input.TypedText);
        if (input.WasKeyPressed(Key.Backspace)) changed |= buffer.Backspace();
        if (input.WasKeyPressed(Key.Delete)) changed |= buffer.Delete();
        if (input.WasKeyPressed(Key.Left)) buffer.MoveCaret(-1);
        if (input.WasKeyPressed(Key.Right)) buffer.MoveCaret(1);
        if (input.WasKeyPressed(Key.Home)) buffer.CaretToStart();
        if (input.WasKeyPressed(Key.End)) buffer.CaretToEnd();
        blink = 0;
        Show();
        // Raised once per call, however many edits it contained, and before the focus is dropped.
        // Escape ends the edit just as Enter does and keeps the typed text.
        if (changed) ValueChanged?.Invoke(buffer.Text);
        if (input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.Escape))
            UiSystem.Of(Engine).Events.SetFocus(null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsFocused || caret == null) return;
        blink += Engine.Time.UnscaledDeltaTime;
        // On for the first half of each second, off for the second: 1.3 shows the caret, 1.7 hides
        // it.
        caret.Enabled = blink % 1f < 0.5f;
    }

    void Show()
    {
        if (TextLabel != null) TextLabel.Content = buffer.Text;
        if (Placeholder != null) Placeholder.Enabled = buffer.Length == 0;
        PlaceCaret();
    }

    void PlaceCaret()
    {
        if (TextLabel?.RectTransform is not { } textRect)
            return;
        if (this.caret == null)
        {
            // The caret object is created on the first focused call and then reused, only toggled
            // by Enabled.
            if (!IsFocused) return;
            var obj = SceneObject.CreateUi("Caret", textRect);
            this.caret = obj.AddComponent<Image>();
            this.caret.CatchesPointer = false;
            var r = obj.RectTransform!;
            r.AnchorMin = new(0, 0);
            r.AnchorMax = new(0, 1);
            r.Pivot = new(0, 0.5f);
        }
        this.caret.Color = CaretColor;
        this.caret.Enabled = IsFocused;
        // The line starts where the label's alignment puts it: at the left edge, centred or at the right edge.
        float column = (int)TextLabel.Alignment % 3;
        float line = Engine.TextMeasurer.Measure(buffer.Text, TextLabel.FontSize).X;
        // The remainder by 3 serves as the column: 0 left, 1 centre, 2 right. For a 200 wide label
        // and an 80 wide line, the start is 0, 60 or 120.
        float start = (textRect.Size.X - line) * column / 2f;
        float width = Engine.TextMeasurer.Measure(buffer.BeforeCaret, TextLabel.FontSize).X;
        var caret = this.caret.RectTransform!;
        caret.SizeDelta = new(2, -4);
        caret.AnchoredPosition = new(start + width, 0);
    }
}
