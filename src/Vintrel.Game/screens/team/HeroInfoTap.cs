using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Team;

/// <summary>What a click on a hero avatar that leads to its equipment does.</summary>
internal static class HeroInfoTap
{
    /// <summary>Picks the class on the hero screen and opens its equipment screen in place of the current panel.</summary>
    public static void Open(Component sender, ClassType heroType)
    {
        if (HeroListManager.s_Instance is { } heroes) heroes.heroTypePicked = heroType;
        sender.PostEventOpenPanel(PanelID.HeroInfo, true, 1);
    }
}
