using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The owned heroes' portraits in record order, then the other classes locked; a click on an owned one opens its equipment screen.</summary>
public sealed class PanelHero : PanelObject
{
    internal InitHeroList? heroList;

    /// <summary>The owned heroes' cells, in record order.</summary>
    public IReadOnlyList<BaseButtonControl> heroButtons => heroList?.Cells.Where(cell => cell.isUnlocked).ToList<BaseButtonControl>() ?? [];

    public override void Opening()
    {
        base.Opening();
        heroList?.LoadHeroList();
    }
}
