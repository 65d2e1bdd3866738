using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services.Host;

namespace Vintrel.Game.Screens;

/// <summary>
/// The online bosses' screen: the clan boss (its card and the list of clan bosses to open) or the world
/// bosses (the main boss and its sub-bosses), with live HP, the fight dialog, the rewards and the board.
/// Every opening reloads from the databases.
/// </summary>
internal sealed partial class PanelBoss : PanelObject
{
    public const string TITLE_CLAN = "CLAN BOSS";
    public const string TITLE_WORLD = "WORLD BOSS";
    public const string TEXT_CHALLENGED = "CHALLENGED BY CLAN LEADER";
    public const string TEXT_TIME_UP = "BOSS TIME UP!";
    public const string FORMAT_DEFEATED = "{0} HAS BEEN DEFEATED!";
    public const string TITLE_CHALLENGE = "CHALLENGE CLAN BOSS";
    public const string TEXT_CHALLENGE = "Do you want to challenge this boss?";

    public SceneObject? raycastBlock;
    public GroupBossClan? groupBossClan;
    public GroupBossWorld? groupBossWorld;
    public GroupFightBoss? groupFightBoss;
    public PanelBossReward? panelBossReward;
    public Label? txtTitleBoss;

    /// <summary>The clan-boss list's cells, one per clan-boss row.</summary>
    public List<ItemListBossClan> lstItemBossClan = [];

    /// <summary>Host of the cloud functions (the time-up trigger).</summary>
    public string cloudFunctionsAddress = "";

    private static BossController? Bosses => BossController.s_Instance;

    private static DateTime Now => TimeController.s_Instance?.dateTimeUTC ?? ServerTime.UtcNow;

    public override void Opening()
    {
        HideObjectOnLoad();
        if (Bosses?.typeBossCurrent == TypeBoss.ClanBoss) LoadClanBoss();
        else LoadWorldBoss();
    }

    public override void Closing()
    {
        if (groupFightBoss is { currentIsActive: true }) groupFightBoss.SetActivePanel(false);
        if (panelBossReward is { currentIsActive: true }) panelBossReward.SetActivePanel(false);
    }

    protected override void OnDisable() => Bosses?.UnRegisterEvent();

    /// <summary>Hides the clan card's HP bar and buttons and every card picture until the load shows them.</summary>
    public void HideObjectOnLoad()
    {
        raycastBlock?.SetActive(false);
        if (groupBossClan != null)
        {
            groupBossClan.SetHPBoss(false, 0, 0);
            groupBossClan.SetButtonReward(false, null);
            groupBossClan.SetButtonLeaderboard(false, null);
            groupBossClan.SetActiveModel(false);
            groupBossClan.SetTimeLeft(false, "");
        }
        foreach (var item in groupBossWorld?.lstItemChildWorldBoss ?? []) item.imgBoss?.SceneObject.SetActive(false);
        foreach (var cell in lstItemBossClan) cell.SceneObject.SetActive(false);
    }

    /// <summary>Makes the boss current and opens the fight dialog for it.</summary>
    public void OpenPanelFightBoss(BossModelData boss, TypeBoss type)
    {
        if (Bosses is not { } bosses || groupFightBoss == null || bosses.GetBossConfig(boss.BossInfo.idBoss, type) is not { } row) return;
        bosses.bossCurrent = boss;
        bosses.bossConfigCurrent = row;
        groupFightBoss.actionFightBoss = ActionFight;
        groupFightBoss.LoadInfo(type, boss, row);
    }

    /// <summary>Spends a ticket (none left: nothing to spend), saves, and once saved loads the battle.</summary>
    public void ActionFight()
    {
        if (Bosses is not { } bosses || UserManager.s_Instance?.userData is not { } record) return;
        bosses.healthTakeDamage = 0;
        TypeBoss type = bosses.typeBossCurrent;
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = type == TypeBoss.ClanBoss ? GameMode.ClanBossMode : GameMode.WorldBossMode;
        int tickets = BossTickets.Get(record.userInfo, type);
        if (tickets > 0) BossTickets.Set(record.userInfo, type, tickets - 1);
        ServerManager.Save(saved =>
        {
            if (!saved) return;
            raycastBlock?.SetActive(true);
            this.PostEventLoadScene(SceneID.GamePlay);
        }, null, true);
    }

    public void ActionRewardClanBoss(BossConfig row) => panelBossReward?.Show(TypeBoss.ClanBoss, row);

    public void ActionRewardWorldBoss() => panelBossReward?.Show(TypeBoss.WorldBoss, null);

    public void ActionShowLeaderboardWorldBoss()
    {
        Utils.currentBattleType = BattleType.Clan;
        if (RankingController.s_Instance is { } ranking) ranking.leaderboardType = LeaderBoardType.WorldBoss;
        this.PostEventOpenPanel(PanelID.Leaderboard, false, 0);
    }

    public void ButtonClose() => this.PostEventClosePanel(panelID, true, 1);

    /// <summary>The time-up trigger: the service pays the clan for a boss that outlived its time; the reply is not read.</summary>
    private void SendTimeUpTrigger(string clanId)
    {
        if (cloudFunctionsAddress.Length == 0) return;
        Engine.Web.Get(cloudFunctionsAddress.TrimEnd('/') + ClanBossTimeUpFunction.Path + "?clanId=" + Uri.EscapeDataString(clanId), done: _ => { });
    }
}
