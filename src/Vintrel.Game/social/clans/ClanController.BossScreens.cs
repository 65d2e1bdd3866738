using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Social;

/// <summary>The way from elsewhere (a boss fight's result) to the boss screen of the main menu.</summary>
internal sealed partial class ClanController
{
    public void LoadPanelWorldBoss() => LoadPanelBoss(TypeBoss.WorldBoss);

    public void LoadPanelClanBoss() => LoadPanelBoss(TypeBoss.ClanBoss);

    /// <summary>The boss screen of that kind opens once the main menu has loaded.</summary>
    private void LoadPanelBoss(TypeBoss type)
    {
        if (BossController.s_Instance is { } bosses) bosses.typeBossCurrent = type;
        this.PostEventOpenPanelInOtherScene(PanelID.PanelBoss, SceneID.MainMenu);
    }
}
