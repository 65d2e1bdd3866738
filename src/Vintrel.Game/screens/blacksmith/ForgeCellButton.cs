using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>The button of a grid cell: a click (the player's or the tutorial highlight's) picks the cell's item.</summary>
internal sealed class ForgeCellButton : BaseButtonControl
{
    /// <summary>The tutorial spotlights the cell's background.</summary>
    public override void OnSetButtonTutorial()
    {
        imageButton = GetComponent<ItemForge>()?.m_spriteBG;
        base.OnSetButtonTutorial();
    }

    public override void ActionClick()
    {
        base.ActionClick();
        GetComponent<ItemForge>()?.ClickItem();
    }
}
