using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Library;

/// <summary>The left page's open area: a press there turns the shown model, a click plays one of its moves.</summary>
internal sealed class DragForward : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public DragModel? drag;

    public void OnPointerDown(PointerEvent e) => drag?.OnMouseDownUI();

    public void OnPointerUp(PointerEvent e) => drag?.OnMouseUpUI();

    public void OnPointerClick(PointerEvent e) => drag?.SetRandomAnim();
}
