using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens;

/// <summary>Tells the node detail when the plus or minus button is pressed and released.</summary>
internal sealed class HoldToRepeat : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? pressed;
    public Action? released;

    public void OnPointerDown(PointerEvent e) => pressed?.Invoke();

    public void OnPointerUp(PointerEvent e) => released?.Invoke();
}
