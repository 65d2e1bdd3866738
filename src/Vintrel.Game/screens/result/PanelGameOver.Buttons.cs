using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The result's buttons: back to the map or to the boss screen, replay the map, the next map's panel.</summary>
public sealed partial class PanelGameOver
{
    private bool isPaying;

    /// <summary>Back to the menus: the map screen opens there once the main menu has loaded.</summary>
    public void BackToMapLevel()
    {
        if (Mode == GameMode.TOEMode)
        {
            m_PanelWillBackMap = PanelID.TOE;
        }
        this.PostEventOpenPanelInOtherScene(m_PanelWillBackMap, SceneID.MainMenu);
    }

    /// <summary>Back to the world boss screen of the main menu.</summary>
    public void ButtonGotoWorldBoss() => ClanController.s_Instance?.LoadPanelWorldBoss();

    /// <summary>Back to the clan boss screen of the main menu.</summary>
    public void ButtonGotoClanBoss() => ClanController.s_Instance?.LoadPanelClanBoss();

    /// <summary>Replays the same map.</summary>
    public void ButtonReplay() => StartPaidBattle();

    /// <summary>
    /// The next map of the continent: its data is built and its battlefield panel (the tower's panel in
    /// tower mode) opens once the main menu has loaded; the player fights from there or goes back.
    /// </summary>
    public void ButtonNextMapLevel()
    {
        if (isPaying) return;
        if (ContinentStateManager.s_Instance is { } continents)
        {
            continents.mapLevelSelected++;
        }
        MapDataManager.s_Instance?.GenerateDataMapChosen(0);
        this.PostEventOpenPanelInOtherScene(Mode == GameMode.TOEMode ? PanelID.TOE : PanelID.BattlefieldInfo, SceneID.MainMenu);
    }

    /// <summary>
    /// The chosen map's battle when the power it needs is there: the payment is saved first and the
    /// battle loads only once it is stored; a failed save gives the power back. Without the power, the
    /// offer to buy more.
    /// </summary>
    private void StartPaidBattle()
    {
        if (isPaying) return;
        UserData record = UserManager.s_Instance!.userData;
        int needed = MapDataManager.s_Instance?.GetDataMapChosen().powerRequired ?? 0;
        if (!record.userInfo.CheckEnougItem(RewardType.Power, needed))
        {
            PopupMessageManager.ShowPoupYesNo(this, TEXT_NOT_ENOUGH_POWER, TEXT_BUY_POWER, null);
            return;
        }
        isPaying = true;
        record.SubItem(RewardType.Power, needed, saved =>
        {
            isPaying = false;
            if (saved) SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        });
    }
}
