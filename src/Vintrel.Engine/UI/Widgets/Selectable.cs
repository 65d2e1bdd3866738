namespace Vintrel.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// Base of the widgets: tracks hover and press, and tints its target graphic for the state
/// (fading over <see cref="FadeDuration"/> of real time). Not interactable — by its own flag or an
/// opacity group above — it shows the disabled tint and ignores the pointer.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool hovered, pressed;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic tinted for the state; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color PressedColor { get; set; } = new(0.7f, 0.7f, 0.7f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.5f);
    public float FadeDuration { get; set; } = 0.1f;

    public bool IsInteractable => Interactable && OpacityGroup.AllowsInteraction(SceneObject);

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : pressed ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    Color TintFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    protected override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => SnapTint();

    protected override void OnDisable()
    {
        hovered = pressed = false;
        SnapTint();
    }

    protected override void OnFrame()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic == null) return;
        var target = TintFor(State);
        float dt = Engine.Time.UnscaledDeltaTime;
        TargetGraphic.StateTint = FadeDuration <= 0 ? target : Color.Lerp(TargetGraphic.StateTint, target, dt / FadeDuration);
    }

    /// <summary>Shows the current state's tint at once.</summary>
    public void SnapTint()
    {
        if (TargetGraphic != null) TargetGraphic.StateTint = TintFor(State);
    }

    public virtual void OnPointerEnter(PointerEvent e) => hovered = true;
    public virtual void OnPointerExit(PointerEvent e) => hovered = false;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) pressed = true;
    }

    public virtual void OnPointerUp(PointerEvent e) => pressed = false;
}
