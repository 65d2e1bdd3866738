/*
 * Keeps an on/off value and its optional check mark in step: clicks go through IsOn, which
 * notifies listeners, while SetWithoutNotify changes both silently.
 */
namespace Vintrel.Engine.UI;

/// <summary>An on/off switch: a click flips it, the check mark shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;

    public Graphic? Checkmark { get; set; }
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Setting the current value again raises no event.
            if (isOn == value) return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        if (Checkmark != null) Checkmark.Enabled = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Applies a value set before creation to the check mark.
        SetWithoutNotify(isOn);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) IsOn = !IsOn;
    }
}
