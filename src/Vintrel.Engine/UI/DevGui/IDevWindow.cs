namespace Vintrel.Engine.UI;

/// <summary>A component that draws development windows each frame, above every canvas.</summary>
public interface IDevWindow
{
    void OnDevGui(DevGui gui);
}
