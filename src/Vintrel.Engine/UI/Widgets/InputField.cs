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
    readonly TextEditBuffer m_Buffer = new();
    Image? m_Caret;
    float m_Blink;

    public Label? TextLabel { get; set; }
    public Label? Placeholder { get; set; }
    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);
    public bool IsFocused { get; private set; }
    public event Action<string>? ValueChanged;
    /// <summary>Told the text when the edit ends.</summary>
    public event Action<string>? EditEnded;

    public int CharacterLimit
    {
        get => m_Buffer.CharacterLimit;
        set => m_Buffer.CharacterLimit = value;
    }

    public string Text
    {
        get => m_Buffer.Text;
        set
        {
            string before = m_Buffer.Text;
            m_Buffer.Text = value;
            Show();
            if (m_Buffer.Text != before) ValueChanged?.Invoke(m_Buffer.Text);
        }
    }

    public int CaretPosition => m_Buffer.Caret;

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
        m_Blink = 0;
        m_Buffer.CaretToEnd();
        Show();
    }

    public void OnBlur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        EditEnded?.Invoke(m_Buffer.Text);
    }

    public void OnKeyboard(InputState input)
    {
        if (!IsFocused) return;
        bool changed = false;
        if (input.TypedText.Length > 0) changed |= m_Buffer.Type(input.TypedText);
        if (input.WasKeyPressed(Key.Backspace)) changed |= m_Buffer.Backspace();
        if (input.WasKeyPressed(Key.Delete)) changed |= m_Buffer.Delete();
        if (input.WasKeyPressed(Key.Left)) m_Buffer.MoveCaret(-1);
        if (input.WasKeyPressed(Key.Right)) m_Buffer.MoveCaret(1);
        if (input.WasKeyPressed(Key.Home)) m_Buffer.CaretToStart();
        if (input.WasKeyPressed(Key.End)) m_Buffer.CaretToEnd();
        m_Blink = 0;
        Show();
        if (changed) ValueChanged?.Invoke(m_Buffer.Text);
        if (input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.Escape))
            UiSystem.Of(Engine).Events.SetFocus(null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsFocused || m_Caret == null) return;
        m_Blink += Engine.Time.UnscaledDeltaTime;
        m_Caret.Enabled = m_Blink % 1f < 0.5f;
    }

    void Show()
    {
        if (TextLabel != null) TextLabel.Content = m_Buffer.Text;
        if (Placeholder != null) Placeholder.Enabled = m_Buffer.Length == 0;
        PlaceCaret();
    }

    void PlaceCaret()
    {
        if (TextLabel?.RectTransform is not { } textRect)
            return;
        if (m_Caret == null)
        {
            if (!IsFocused) return;
            var obj = SceneObject.CreateUi("Caret", textRect);
            m_Caret = obj.AddComponent<Image>();
            m_Caret.CatchesPointer = false;
            var r = obj.RectTransform!;
            r.AnchorMin = new(0, 0);
            r.AnchorMax = new(0, 1);
            r.Pivot = new(0, 0.5f);
        }
        m_Caret.Color = CaretColor;
        m_Caret.Enabled = IsFocused;
        float width = Engine.TextMeasurer.Measure(m_Buffer.BeforeCaret, TextLabel.FontSize).X;
        var caret = m_Caret.RectTransform!;
        caret.SizeDelta = new(2, -4);
        caret.AnchoredPosition = new(width, 0);
    }
}
