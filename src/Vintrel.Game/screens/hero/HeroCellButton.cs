using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The tutorial's handle on a cell of the hero screen's item list: it carries the cell's tutorial id and
/// the highlight's click picks the cell. The player's own press and release stay with the cell.
/// </summary>
internal sealed class HeroCellButton : BaseButtonControl
{
    /// <summary>The tutorial spotlights the cell's background.</summary>
    public override void OnSetButtonTutorial()
    {
        imageButton = GetComponent<ItemHeroList>()?.m_spriteBG;
        base.OnSetButtonTutorial();
    }

    /// <summary>The cell picks on its own release; a second pick here would run twice.</summary>
    public override void OnPointerClick()
    {
    }

    public override void ActionClick()
    {
        base.ActionClick();
        GetComponent<ItemHeroList>()?.SetItemPicked();
    }
}
