namespace Vintrel.Engine.UI;

/// <summary>
/// A component that draws development windows each frame, above every canvas. It brings up the UI
/// system when it comes alive, so it works in a scene without canvases too; an override of
/// <see cref="OnEnable"/> must call this one.
/// </summary>
public abstract class DevWindow : Component
{
    public abstract void OnDevGui(DevGui gui);

    protected override void OnEnable() => UiSystem.Of(Engine);
}
