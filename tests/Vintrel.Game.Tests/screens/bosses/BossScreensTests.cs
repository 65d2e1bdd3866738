/*
 * Runs the boss panels inside a started game, from button presses to what lands in the database.
 * Each test first joins a clan, as master or member, because the panel's buttons depend on that
 * role. Bosses a test needs beforehand are written to the store before the panel opens. Database
 * calls answer through callbacks, so the tests step the game until a result arrives or a time
 * limit ends the wait.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens.Bosses;

/// <summary>From the clan missions to a clan boss fight in the started game: the master opens the first boss of a new clan, and a fight spends a ticket.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BossScreensTests : IDisposable
{
    private const string ClanId = "-NbossScreenClan01";

    private readonly MenuGame game = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from its own game, already in
    /// the main menu.
    /// </summary>
    public BossScreensTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    private IRealtimeDatabase Store => game.Game.Services.Databases[DatabaseKind.Clans];

    /// <summary>A clan of level 3 led by the player (or another player), with the day's openings, stored and current.</summary>
    private void JoinClan(bool asMaster)
    {
        // Two mini openings and one big one make 3 in total, which the opening test later expects
        // to drop to 2.
        var header = new ClanInfo(ClanId, "Bosses", "0") { amountOpenMiniBoss = 2, amountOpenBigBoss = 1 };
        var clan = new ClanModel { ClanInfo = header, expClan = 6000 };
        // The player's own record id goes into the member list, since that entry is what makes
        // them master or plain member.
        clan.ListMember = asMaster
            ? [new ClanMemberRole(game.Record.userInfo.id, TypeRoleMemberClan.ClanMaster)]
            : [new ClanMemberRole("-Nleader", TypeRoleMemberClan.ClanMaster), new ClanMemberRole(game.Record.userInfo.id, TypeRoleMemberClan.ClanMember)];
        WriteResult? done = null;
        Store.SetRawJson(ClanController.ClanPath(ClanId), clan.ToStoredJson(), result => done = result);
        // The callback can only arrive while the game is stepped; going on earlier could let a
        // panel read the clan before it is stored.
        game.StepUntil(() => done is not null, 10f);
        ClanController.s_Instance!.clanCurrent = clan;
    }

    /// <summary>
    /// Goes through the clan missions panel as a player would, and returns only once the first cell
    /// is active and nothing covers the screen. Callers can then index the list at once. The clan
    /// must already be joined.
    /// </summary>
    private PanelBoss OpenClanBossPanel()
    {
        game.MainMenu!.Open(PanelID.PanelClanMission);
        game.StepUntil(() => game.Top == PanelID.PanelClanMission && !MenuGame.Covered, 10f);
        SceneObject.FindFirst<PanelClanMissions>()!.OpenClanBoss();
        var panel = SceneObject.FindFirst<PanelBoss>()!;
        game.StepUntilHeard(() => game.Top == PanelID.PanelBoss && panel.lstItemBossClan[0].SceneObject.ActiveSelf && !MenuGame.Covered);
        return panel;
    }

    private static bool OpenShown(ItemListBossClan cell) => cell.objBtnOpenBoss!.ActiveSelf;

    [Fact]
    public void A_new_clan_s_master_opens_its_first_boss_from_the_list_and_a_fight_spends_a_ticket()
    {
        JoinClan(asMaster: true);
        var panel = OpenClanBossPanel();
        var first = panel.lstItemBossClan[0];
        Assert.Equal(PanelBoss.TEXT_CHALLENGED, panel.groupBossClan!.txtTimeLeft!.Content);
        Assert.True(OpenShown(first));
        // Makes sure at least one locked cell exists; otherwise the check on the next line would
        // pass on an empty selection.
        Assert.Contains(panel.lstItemBossClan, cell => cell.isLock);
        Assert.All(panel.lstItemBossClan.Where(cell => cell.isLock), cell => Assert.False(OpenShown(cell)));

        first.ButtonOpen();
        game.StepUntil(() => game.Popup.currentIsActive, 5f);
        // ButtonOpen only raises a question; the boss is opened by the Yes answer, after which the
        // fight button appears.
        game.Popup.ButtonYes();
        game.StepUntil(() => first.objBtnFight!.ActiveSelf && !MenuGame.Covered, 20f);

        // Reads the boss back from the database, so the check does not rest on what the panel
        // shows.
        var stored = BossModelData.Read(Read(BossController.ClanBossPath(ClanId)), null);
        Assert.Equal((first.bossConfig!.id, true, (double)first.bossConfig.baseProps.hp), (stored.BossInfo.idBoss, stored.BossInfo.isOpen, stored.healthCurrent));
        var opens = ClanController.s_Instance!.clanCurrent!.ClanInfo;
        // The sum went from 3 to 2, so one opening was spent, whichever class the first row
        // belongs to.
        Assert.Equal(2, opens.amountOpenMiniBoss + opens.amountOpenBigBoss);
        // While this boss is being fought no cell may offer another opening, not even to the
        // master.
        Assert.All(panel.lstItemBossClan, cell => Assert.False(OpenShown(cell)));

        first.ButtonFight();
        var dialog = panel.groupFightBoss!;
        // Waiting for 3/3 fixes the ticket count before the fight, so the 2 asserted afterwards
        // means exactly one was spent.
        game.StepUntil(() => dialog.txtAmountFight!.Content == "3/3", 20f);
        dialog.ButtonFight();
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay, 30f);
        Assert.Equal(2, game.Record.userInfo.currenAmountRefreshBossClan);
        Assert.Equal(0, BossController.s_Instance!.healthTakeDamage);
    }

    [Fact]
    public void A_member_who_is_not_the_master_sees_the_list_without_open_buttons()
    {
        JoinClan(asMaster: false);
        var panel = OpenClanBossPanel();
        Assert.All(panel.lstItemBossClan, cell => Assert.False(OpenShown(cell)));
        Assert.False(panel.groupBossClan!.txtTimesFightBossClan!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_panel_shows_a_rows_win_rewards_and_each_world_bands_first_reward_as_item_cells_that_keep_their_reward()
    {
        JoinClan(asMaster: false);
        var panel = OpenClanBossPanel();
        var rewards = panel.panelBossReward!;
        var row = panel.lstItemBossClan[0].bossConfig!;
        // Guards the comparison below, which would hold for two empty lists if the row had no
        // rewards.
        Assert.NotEmpty(row.rewardsWin);

        panel.ActionRewardClanBoss(row);
        game.Host.StepSeconds(1f);
        var shown = rewards.poolItemRewardClan.Where(cell => cell.activeSelf).ToList();
        // The panel has REWARD_CELLS cells at most, so a longer reward list is compared only up to
        // that number, in order.
        Assert.Equal(row.rewardsWin.Take(BossScreens.REWARD_CELLS).Select(Kind), shown.Select(cell => Kind(cell.keptReward!)));
        Assert.All(shown, cell => Assert.True(cell.IsBuilt));

        // Closes the clan view first, so the same panel is filled anew with the world boss
        // rewards.
        rewards.ButtonClose();
        panel.ActionRewardWorldBoss();
        game.Host.StepSeconds(1f);
        var bands = CSVLoad.Instance.GetLeaderBoardReward(LeaderBoardType.WorldBoss, LeaderBoardPeriod.Month).Take(BossScreens.RANK_BANDS).ToList();
        // Each band is represented by its first reward alone, so every band compared here needs at
        // least one.
        Assert.Equal(bands.Select(band => Kind(band.rewards[0])), rewards.poolItemRewardWorldBoss.Where(cell => cell.activeSelf).Select(cell => Kind(cell.keptReward!)));
    }

    /// <summary>
    /// Tuples compare by value, so two Reward objects match when type, id and amount agree, even if
    /// they are different instances.
    /// </summary>
    private static (RewardType, int, int) Kind(Reward reward) => (reward.rewardType, reward.id, reward.amount);

    [Fact]
    public void A_clan_boss_past_its_close_time_with_hp_left_shows_time_up_and_tells_the_service()
    {
        JoinClan(asMaster: true);
        var row = BossController.s_Instance!.GetListBossConfig(TypeBoss.ClanBoss)[0];
        // Opened two days ago so that its close time has passed, and nothing lowers its HP, which
        // makes the phase time up and not beaten.
        var boss = BossModelData.Open(row, TypeBoss.ClanBoss, DateTime.UtcNow.AddDays(-2));
        WriteResult? done = null;
        Store.SetRawJson(BossController.ClanBossPath(ClanId), boss.ToStoredJson(), result => done = result);
        game.StepUntil(() => done is not null, 10f);

        var panel = OpenClanBossPanel();
        Assert.Equal(PanelBoss.TEXT_TIME_UP, panel.groupBossClan!.txtTimeLeft!.Content);
        Assert.False(panel.groupBossClan.objHPRemaining!.ActiveSelf);
        // Once time is up the master may open a new boss, although the old one still has HP.
        Assert.True(OpenShown(panel.lstItemBossClan[0]));
        // The service's work is seen by its trace: an entry for this clan under the function's
        // instance root, which appears some steps after the panel opened.
        game.StepUntil(() => Read(Vintrel.Services.Host.ClanBossTimeUpFunction.InstanceRoot + "/" + ClanId).Exists, 20f);
    }

    [Fact]
    public void The_main_world_boss_unlocks_when_its_open_sub_boss_is_beaten_and_a_notice_for_another_key_changes_nothing()
    {
        JoinClan(asMaster: false);
        var bosses = BossController.s_Instance!;
        var rows = bosses.GetListBossConfig(TypeBoss.WorldBoss);
        var worlds = game.Game.Services.Databases[DatabaseKind.Bosses];
        // The first key is the main boss and the second its sub boss; the same index picks the
        // config row for each.
        string[] keys = ["-NworldMain0001", "-NworldSub00001"];
        for (int i = 0; i < 2; i++)
        {
            WriteResult? written = null;
            worlds.SetRawJson(BossController.ROOT_WORLDBOSS + "/" + keys[i], BossModelData.Open(rows[i], TypeBoss.WorldBoss, DateTime.UtcNow, keys[i]).ToStoredJson(), r => written = r);
            game.StepUntil(() => written is not null, 10f);
        }
        WriteResult? set = null;
        // This record links the two stored bosses by key, so it is written after them.
        worlds.SetRawJson(BossController.ROOT_WORLDBOSS_STRUCT, "{\"BigBossCurrent\":\"" + keys[0] + "\",\"BossChild1\":\"" + keys[1] + "\"}", r => set = r);
        game.StepUntil(() => set is not null, 10f);
        // Loads the ids again now that the data exists, and waits for both before the panel is
        // opened.
        bosses.InitDataBoss();
        game.StepUntil(() => bosses.lstIdWorldBoss.Count == 2, 10f);

        // Has to be set before the panel opens, since it tells the panel to show world bosses
        // instead of the clan boss.
        bosses.typeBossCurrent = TypeBoss.WorldBoss;
        game.MainMenu!.Open(PanelID.PanelBoss);
        var panel = SceneObject.FindFirst<PanelBoss>()!;
        var card = panel.groupBossWorld!;
        game.StepUntil(() => card.bigBossCurrent is not null && !MenuGame.Covered, 20f);
        Assert.True(card.isLockBigBoss);
        Assert.True(card.lstObjChainWorldBoss[0].ActiveSelf);
        Assert.False(card.lstItemChildWorldBoss[1].isLocked);

        // A key that belongs to no boss on the card must be ignored, even with HP 0, so the main
        // boss stays locked.
        panel.ActionChangeHP_WorldBoss("-NnotOnTheCard", 0);
        Assert.True(card.isLockBigBoss);
        // The same call with the sub boss's key removes the last living sub boss, which frees the
        // main boss and takes off its chain.
        panel.ActionChangeHP_WorldBoss(keys[1], 0);
        Assert.False(card.isLockBigBoss);
        Assert.False(card.lstObjChainWorldBoss[0].ActiveSelf);
        Assert.True(card.lstItemChildWorldBoss[1].isBeaten);
    }

    /// <summary>
    /// Turns the callback read into a direct result by stepping the game until it arrives. It looks
    /// only in the clan database, and a path with no data is told by the snapshot's Exists.
    /// </summary>
    private DataSnapshot Read(string path)
    {
        ReadResult? read = null;
        Store.Read(path, result => read = result);
        game.StepUntil(() => read is not null, 10f);
        return read!.Snapshot!;
    }
}
