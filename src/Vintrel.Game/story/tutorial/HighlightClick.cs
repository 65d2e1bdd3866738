using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>The highlight frame's click, reported to the director, whose overlay answers it.</summary>
internal sealed class HighlightClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e) => TutorialManager.s_Instance?.ClickButtonTutorial();
}
