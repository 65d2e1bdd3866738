using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Hands the battle HUD to the fighters: each one enabled in the battle takes it to report its hits.</summary>
internal sealed class UI_GamePlay : Singleton<UI_GamePlay>
{
    public PanelGamePlay? panelGamePlay;
}
