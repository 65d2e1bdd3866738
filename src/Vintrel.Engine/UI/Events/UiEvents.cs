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
    readonly UiSystem m_Ui;
    readonly PointerRouter<SceneObject> m_Router;
    readonly List<object> focusHandlers = new();

    internal UiEvents(UiSystem ui)
    {
        m_Ui = ui;
        m_Router = new PointerRouter<SceneObject>(ParentOf, HandlersOn);
    }

    /// <summary>Pixels the pointer must travel while held before a drag begins.</summary>
    public float DragThreshold
    {
        get => m_Router.DragThreshold;
        set => m_Router.DragThreshold = value;
    }

    public SceneObject? Focused => Live(m_Router.Focused);
    public SceneObject? Pressed => Live(m_Router.Pressed);
    public SceneObject? Dragged => Live(m_Router.Dragged);

    /// <summary>The object the pointer is over (the caught graphic's object), if any.</summary>
    public SceneObject? Hovered => m_Router.Hovered.Count > 0 ? Live(m_Router.Hovered[0]) : null;

    /// <summary>True when the pointer is over a graphic that catches it, so the world below should ignore it.</summary>
    public bool PointerOverUi => Hovered != null;

    public void SetFocus(SceneObject? target) => m_Router.SetFocus(target);

    internal void Process(InputState input)
    {
        var hit = m_Ui.HitTest(input.PointerPosition)?.SceneObject;
        m_Router.Process(hit, input.PointerPosition, input.PointerPressed, input.PointerReleased, new Vector2(0, input.Wheel));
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
