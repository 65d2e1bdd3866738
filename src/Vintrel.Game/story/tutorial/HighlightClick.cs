using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Story;

/// <summary>The highlight frame's click, handed to its panel.</summary>
internal sealed class HighlightClick : Component, IPointerClickHandler
{
    public PanelTutorial? panel;

    public void OnPointerClick(PointerEvent e) => panel?.ClickButton();
}
