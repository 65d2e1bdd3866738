using System.Numerics;
using Vintrel.Engine.Input;

namespace Vintrel.Engine.UI;

/// <summary>Receives the keyboard while its object holds the focus.</summary>
public interface IKeyboardHandler
{
    void OnKeyboard(InputState input);
}

/// <summary>
/// The event system: each frame at the UI-event step the topmost catching graphic under the
/// pointer is found and the pointer's events are routed from its object up to the first handler
/// among the parents; the focused object gets the keyboard.
/// </summary>
public sealed class UiEvents
{
    readonly UiSystem ui;
    readonly PointerRouter<SceneObject> router;
    readonly List<object> focusHandlers = new();

    internal UiEvents(UiSystem ui)
    {
        this.ui = ui;
        router = new PointerRouter<SceneObject>(ParentOf, HandlersOn);
    }

    /// <summary>Pixels the pointer must travel while held before a drag begins.</summary>
    public float DragThreshold
    {
        get => router.DragThreshold;
        set => router.DragThreshold = value;
    }

    public SceneObject? Focused => Live(router.Focused);
    public SceneObject? Pressed => Live(router.Pressed);
    public SceneObject? Dragged => Live(router.Dragged);

    /// <summary>The object the pointer is over (the caught graphic's object), if any.</summary>
    public SceneObject? Hovered => router.Hovered.Count > 0 ? Live(router.Hovered[0]) : null;

    /// <summary>True when the pointer is over a graphic that catches it, so the world below should ignore it.</summary>
    public bool PointerOverUi => Hovered != null;

    public void SetFocus(SceneObject? target) => router.SetFocus(target);

    internal void Process(InputState input)
    {
        var hit = ui.HitTest(input.PointerPosition)?.SceneObject;
        router.Process(hit, input.PointerPosition, input.PointerPressed, input.PointerReleased, new Vector2(0, input.Wheel));
        if (Focused is not { } focused) return;
        focusHandlers.Clear();
        HandlersOn(focused, focusHandlers);
        for (int i = 0; i < focusHandlers.Count; i++)
            if (focusHandlers[i] is IKeyboardHandler keyboard) keyboard.OnKeyboard(input);
        focusHandlers.Clear();
    }

    static SceneObject? Live(SceneObject? obj) => obj != null && obj.ActiveInHierarchy ? obj : null;

    static SceneObject? ParentOf(SceneObject node) => node.Transform.Parent?.SceneObject;

    static void HandlersOn(SceneObject node, List<object> into)
    {
        if (node == null || !node.ActiveInHierarchy) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) into.Add(components[i]);
    }
}
