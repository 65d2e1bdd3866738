namespace Vintrel.Engine.UI;

/// <summary>An on/off switch: a click flips it, the check mark shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool m_IsOn;

    public Graphic? Checkmark { get; set; }
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (m_IsOn == value) return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        m_IsOn = value;
        if (Checkmark != null) Checkmark.Enabled = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetWithoutNotify(m_IsOn);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) IsOn = !IsOn;
    }
}
