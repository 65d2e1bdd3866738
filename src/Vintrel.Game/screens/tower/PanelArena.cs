using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The arena screen: each time it opens, the next battle is a tower battle.</summary>
internal sealed class PanelArena : PanelHasParticle
{
    protected override void OnCreate()
    {
        panelID = PanelID.Arena;
        base.OnCreate();
    }

    public override void Opening()
    {
        base.Opening();
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.TOEMode;
    }
}
