/*
 * Decides which clan boss entries a player may use and leads to the boss panel. Opened reads the
 * clan level once, sets both buttons from it and, from level 3, asks BossController for the
 * current world boss; the callback then sets the world boss button again from its closing time.
 * OpenClanBoss and OpenWorldBoss share one path, which stores the boss type in BossController
 * before it posts the panel event.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens;

/// <summary>The clan missions: the clan boss from clan level 1, the world boss from level 3 while it is open, and the world boss's opening state.</summary>
internal sealed class PanelClanMissions : PanelObject
{
    public const int WORLD_BOSS_CLAN_LEVEL = 3;

    public ButtonUnLockRequired? btnUnlockClanMission;
    public ButtonUnLockRequired? btnUnlockWorldBoss;
    public SceneObject? objTimeOpenBoss;
    public Label? textTimeOpenBoss;

    private int levelClan;

    public int clanLevel => levelClan;

    public override void Opening()
    {
        if (textTimeOpenBoss != null) textTimeOpenBoss.Content = "";
    }

    public override void Opened()
    {
        // With no controller or no clan the level is 0, so both checks below fail; levels 1 and 2
        // pass only the first, 3 passes both.
        levelClan = ClanController.s_Instance?.clanCurrent?.GetLevel() ?? 0;
        btnUnlockClanMission?.SetLockButton(levelClan > 0);
        btnUnlockWorldBoss?.SetLockButton(levelClan >= WORLD_BOSS_CLAN_LEVEL);
        bool worldBossShown = levelClan >= WORLD_BOSS_CLAN_LEVEL;
        objTimeOpenBoss?.SetActive(worldBossShown);
        if (!worldBossShown) return;
        BossController.s_Instance?.GetInfoBigBossCurrent_World((boss, _) =>
        {
            // Without a boss or a clock the button keeps the state from the level check, and the
            // label stays empty as Opening left it.
            if (boss == null || TimeController.s_Instance is not { } time) return;
            btnUnlockWorldBoss?.SetLockButton(time.dateTimeUTC < boss.BossInfo.TimeClose);
            time.SetTimeOpenBoss(textTimeOpenBoss, boss.BossInfo.TimeClose);
        });
    }

    public void ButtonClosePanel() => this.PostEventOpenPanel(PanelID.MainMenu, true, 1);

    public void OpenClanBoss() => Open(TypeBoss.ClanBoss);

    public void OpenWorldBoss() => Open(TypeBoss.WorldBoss);

    /// <summary>Only a player in a clan gets to the boss panel; anyone else stays here.</summary>
    private void Open(TypeBoss type)
    {
        if (ClanController.s_Instance?.CheckHasJoinClan() != true || BossController.s_Instance is not { } bosses) return;
        // Set before the event, which names only the panel and not the boss.
        bosses.typeBossCurrent = type;
        this.PostEventOpenPanel(PanelID.PanelBoss, true, 1);
    }
}
