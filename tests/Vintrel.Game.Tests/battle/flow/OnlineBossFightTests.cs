/*
 * Tests boss fights played through the started game, from the fight dialog to the battle and back
 * to the menus. A test writes a boss with chosen health to the realtime database, starts the fight
 * through the panels and steps the game until the battle reaches the state it needs. It then
 * compares the boss, the HUD, the stored health, the mail or the result screen with the damage
 * dealt. Database calls answer through callbacks, so the Write and Read helpers keep stepping the
 * game until the answer arrives.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Screens;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>A clan boss fight started from the fight dialog in the started game: the battle fights the boss with its stored health, on the fight's timer, and its end lowers the stored health.</summary>
[Collection(ProcessStatics.Name)]
public sealed class OnlineBossFightTests : IDisposable
{
    private const string ClanId = "-NonlineBossClan01";
    /// <summary>
    /// Differs from the row's full hp, so a battle that ignored the stored value would show.
    /// </summary>
    private const double StoredHealth = 4_321;

    private readonly MenuGame game = new();

    /// <summary>
    /// Each test starts in the main menu, where the panels and controllers it uses are available.
    /// </summary>
    public OnlineBossFightTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    private IRealtimeDatabase Store => game.Game.Services.Databases[DatabaseKind.Clans];

    /// <summary>A clan led by the player whose boss of the first clan row is open with some health already taken.</summary>
    private BossConfig OpenClanBoss(double health = StoredHealth)
    {
        var clan = new ClanModel { ClanInfo = new ClanInfo(ClanId, "Raiders", "0"), expClan = 6000 };
        // The player has to be a member of the clan, here as its master, for the fight to be on
        // the clan's behalf.
        clan.ListMember = [new ClanMemberRole(game.Record.userInfo.id, TypeRoleMemberClan.ClanMaster)];
        Write(ClanController.ClanPath(ClanId), clan.ToStoredJson());
        // The clan is set in the controller as well as in the store, so the running game and the
        // database agree on it.
        ClanController.s_Instance!.clanCurrent = clan;
        var row = BossController.s_Instance!.GetListBossConfig(TypeBoss.ClanBoss)[0];
        var boss = BossModelData.Open(row, TypeBoss.ClanBoss, DateTime.UtcNow);
        // Set before the boss is written, so that the store holds the reduced health when the
        // fight starts.
        boss.healthCurrent = health;
        Write(BossController.ClanBossPath(ClanId), boss.ToStoredJson());
        return row;
    }

    private void StartFightFromDialog()
    {
        game.MainMenu!.Open(PanelID.PanelClanMission);
        game.StepUntil(() => game.Top == PanelID.PanelClanMission && !MenuGame.Covered, 10f);
        SceneObject.FindFirst<PanelClanMissions>()!.OpenClanBoss();
        var panel = SceneObject.FindFirst<PanelBoss>()!;
        // The fight button becomes active only once the stored boss has been heard, so clicking
        // earlier would find nothing to fight.
        game.StepUntilHeard(() => game.Top == PanelID.PanelBoss && panel.lstItemBossClan[0].objBtnFight!.ActiveSelf && !MenuGame.Covered);
        panel.lstItemBossClan[0].ButtonFight();
        var dialog = panel.groupFightBoss!;
        // Waits for the remaining attempts to be shown before pressing the button.
        game.StepUntil(() => dialog.txtAmountFight!.Content == "3/3", 20f);
        dialog.ButtonFight();
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay, 30f);
    }

    [Fact]
    public void A_clan_boss_fight_fights_the_boss_with_its_stored_health_and_its_end_subtracts_the_damage()
    {
        var row = OpenClanBoss();
        StartFightFromDialog();
        // The scene change comes before the boss is spawned, so the boss needs a wait of its own.
        game.StepUntil(() => CharController.s_Instance is { bossObject: not null }, 60f);

        var director = CharController.s_Instance!;
        var boss = director.bossObject!;
        Assert.Equal(row.monsterTypeResource, boss.monsterType);
        Assert.Equal([boss], director.enemyControl.listChar);
        // The boss is the only enemy, both in the fighter list and in the monster count.
        Assert.Equal(1, director.m_AmountMonsterOnMap);
        Assert.Equal((float)StoredHealth, boss.m_CurrentHP);
        // Maximum health still comes from the table row. Only the current health is taken from the
        // store, so the boss enters the battle already wounded.
        Assert.Equal(row.baseProps.hp, boss.baseProperties.hp);
        var timer = boss.SceneObject.GetComponent<BossTimeControl>()!;
        game.StepUntil(() => timer.useConditionTime.Value, 10f);
        // Once the fight's timer condition is on, the boss's own health bar is hidden.
        Assert.False(boss.healthBar!.SceneObject.ActiveSelf);

        var bosses = BossController.s_Instance!;
        // Either outcome will do here, because damage is subtracted after a win and after a
        // defeat.
        game.StepUntil(() => GameController.s_Instance is { isWin: true } or { isLose: true }, 240f);
        Assert.True(bosses.healthTakeDamage > 0);
        double left = -1;
        // The result is written some time after the battle ends, so the store is read again on
        // each check. Each read also steps the game while it waits for its answer.
        game.StepUntil(() =>
        {
            left = BossModelData.Read(Read(BossController.ClanBossPath(ClanId)), null).healthCurrent;
            return left < StoredHealth;
        }, 30f);
        // Stored health stops at 0: damage of 1,000 leaves 3,321, while damage of 5,000 leaves 0
        // and not -679.
        Assert.Equal(Math.Max(StoredHealth - bosses.healthTakeDamage, 0), left, 3);
    }

    [Fact]
    public void A_fight_that_beats_the_clan_boss_mails_the_clan_its_kill_rewards_through_the_mail_service()
    {
        var row = OpenClanBoss();
        // Another player's fight has left the boss with 3 HP.
        using (var other = new EmbeddedDatabase(((EmbeddedDatabase)Store).FilePath, new MainLoopDelivery(game.Host.Engine.MainLoop.Post, new ServiceFaults())))
        {
            Write(BossController.ClanBossPath(ClanId) + "/" + BossController.ROOT_BOSS_HEALTH, "3", other);
        }
        StartFightFromDialog();
        game.StepUntil(() => GameController.s_Instance is { isWin: true }, 120f);

        game.StepUntil(() => game.Record.userMail.listMail.Any(mail => mail.title == "Boss finished"), 30f);
        var mail = game.Record.userMail.listMail.Single(mail => mail.title == "Boss finished");
        // The mail must carry the row's win rewards in the same order, with type, id and amount
        // unchanged.
        Assert.Equal(row.rewardsWin.Select(r => (r.rewardType, r.id, r.amount)), mail.lstRewardMail.Select(r => (r.rewardType, r.itemID, r.amountReward)));
        Assert.Equal(0, BossModelData.Read(Read(BossController.ClanBossPath(ClanId)), null).healthCurrent);
        // Gives the mail time to be saved before the store is read.
        game.Host.StepSeconds(5f);
        var users = game.Game.Services.Databases[DatabaseKind.Users];
        ReadResult? stored = null;
        // Reads the user's messages straight from the database, since the mail in the local record
        // alone would not show that it was stored.
        users.Read("UserData/" + game.Record.userInfo.id + "/userMessageReceive", r => stored = r);
        game.StepUntilHeard(() => stored is not null);
        Assert.Contains("Boss finished", stored!.Snapshot!.GetRawJsonValue());
    }

    [Fact]
    public void Heroes_that_outlast_the_90_seconds_fall_to_the_overwhelmed_boss_and_the_damage_total_is_shown_subtracted_and_summed_up()
    {
        var row = OpenClanBoss();
        StartFightFromDialog();
        game.StepUntil(() => CharController.s_Instance is { bossObject: not null }, 60f);
        var director = CharController.s_Instance!;
        foreach (var hero in director.heroControl.listChar)
        {
            // Both maximum and current health are raised, so the heroes survive until the time
            // runs out and the defeat can only come from the timer.
            hero.baseProperties.hp = hero.m_CurrentHP = 2_000_000f;
        }
        var timer = director.bossObject!.SceneObject.GetComponent<BossTimeControl>()!;
        // Becomes true when half of the fight's time is left, which is at most 45 of the 90
        // seconds on the HUD.
        var half = timer.TimeLess(0.5f);
        game.StepUntil(() => SceneObject.FindFirst<BattleHudControl>() is not null, 10f);
        var hud = SceneObject.FindFirst<BattleHudControl>()!;

        game.StepUntil(() => half.Value, 120f);
        Assert.InRange(hud.timeLeftTotal, 1, 45);
        // Passing the halfway point must not end the fight.
        Assert.False(GameController.s_Instance!.isLose);

        game.StepUntil(() => GameController.s_Instance is { isWin: true } or { isLose: true }, 120f);
        // The time has to be exactly 0 at the moment of defeat.
        Assert.Equal((0, true), (hud.timeLeftTotal, GameController.s_Instance!.isLose));
        double total = BossController.s_Instance!.healthTakeDamage;
        Assert.True(total > 0);
        // The HUD cuts off the fraction: 1,234.9 is shown as 1,234. Number, used for the summary,
        // rounds the same value to 1,235.
        Assert.Equal(((int)total).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), hud.textMyDamage!.Content);
        game.StepUntil(() => BossModelData.Read(Read(BossController.ClanBossPath(ClanId)), null).healthCurrent < StoredHealth, 30f);
        double left = Math.Max(StoredHealth - total, 0);
        Assert.Equal(left, BossModelData.Read(Read(BossController.ClanBossPath(ClanId)), null).healthCurrent, 3);

        // The fight finished through the HUD: the result is reported and the defeat screen comes with the boss summary.
        Assert.Equal((GameState.Defeat, GameResult.Lose, false), (hud.CurrentState(), EndGameControl.s_Instance!.gameResult, EndGameControl.s_Instance.m_CountTimeOfGame));
        // The summary follows the stored health, so it may first appear without the reduced value.
        // The wait ends when it shows what the store holds.
        game.StepUntil(() => SceneObject.FindFirst<RaidBossSummary>() is { textHPBossRemaing.Content: var shown } && shown == Number(left), 30f);
        var summary = SceneObject.FindFirst<RaidBossSummary>()!;
        Assert.Equal((BossArt.Name(row), Number(total), Number(row.baseProps.hp)), (summary.textBossName!.Content, summary.textMyDamage!.Content, summary.textHPBossMax!.Content));

        // Another player's fight, on another client of the store, reaches the summary; a beaten boss shows 0 left.
        using var other = new EmbeddedDatabase(((EmbeddedDatabase)Store).FilePath, new MainLoopDelivery(game.Host.Engine.MainLoop.Post, new ServiceFaults()));
        // Health below zero can reach the store from another client. The summary has to show it as
        // 0 and to update while it is open.
        Write(BossController.ClanBossPath(ClanId) + "/" + BossController.ROOT_BOSS_HEALTH, "-50", other);
        game.StepUntilHeard(() => summary.textHPBossRemaing!.Content == "0");

        // The way back is the clan boss screen, not the map.
        var result = SceneObject.FindFirst<PanelGameOver>()!;
        // ActiveInHierarchy also takes the parents into account, so this checks what the player
        // can really see.
        Assert.Equal((true, false), (result.btnClanMission!.ActiveInHierarchy, result.btnMap!.ActiveInHierarchy));
        game.Click(result.btnClanMission.GetComponent<ButtonMultiAction>()!);
        game.StepUntilHeard(() => SceneLoader.s_Instance.currentScene == SceneID.MainMenu && game.Top == PanelID.PanelBoss && !MenuGame.Covered);
        Assert.Equal(TypeBoss.ClanBoss, BossController.s_Instance!.typeBossCurrent);
        // The whole path is rebuilt, so going back from the boss panel leads through the clan
        // missions to the main menu.
        Assert.Equal([PanelID.MainMenu, PanelID.PanelClanMission, PanelID.PanelBoss], game.Panels.m_PanelIDStack.Items);
    }

    /// <summary>
    /// The invariant culture keeps the comma as the thousands separator whatever the machine's
    /// settings.
    /// </summary>
    private static string Number(double value) => value.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_world_boss_fight_starts_the_big_boss_entrance_with_its_caption_and_lengthens_the_debuff_once_per_hero()
    {
        // The player needs all three classes, because the debuff check below multiplies by the
        // number of heroes in the battle.
        foreach (ClassType hero in new[] { ClassType.Knight, ClassType.Archer, ClassType.Mage })
        {
            if (!game.Record.HasHero(hero)) game.Record.usersHeroes.Add(new UsersHeroes(hero));
        }
        game.Record.teamEditors.Clear();
        var bosses = BossController.s_Instance!;
        var row = bosses.GetListBossConfig(TypeBoss.WorldBoss)[0];
        const string key = "-NworldFight0001";
        var world = BossModelData.Open(row, TypeBoss.WorldBoss, DateTime.UtcNow, key);
        world.healthCurrent = StoredHealth;
        var worlds = game.Game.Services.Databases[DatabaseKind.Bosses];
        // World bosses live in another database than Store, so the Write helper is called on
        // neither and the callback is awaited here.
        WriteResult? written = null;
        worlds.SetRawJson(BossController.ROOT_WORLDBOSS + "/" + key, world.ToStoredJson(), r => written = r);
        game.StepUntilHeard(() => written is not null);
        // Set before the panel opens, so that it opens for world bosses and not for the clan's.
        bosses.typeBossCurrent = TypeBoss.WorldBoss;
        game.MainMenu!.Open(PanelID.PanelBoss);
        var panel = SceneObject.FindFirst<PanelBoss>()!;
        game.StepUntilHeard(() => game.Top == PanelID.PanelBoss && !MenuGame.Covered);
        panel.OpenPanelFightBoss(world, TypeBoss.WorldBoss);
        var dialog = panel.groupFightBoss!;
        game.StepUntil(() => dialog.txtAmountFight!.Content == "3/3", 20f);
        dialog.ButtonFight();
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay, 30f);
        game.StepUntil(() => CharController.s_Instance is { bossObject: not null }, 60f);

        var director = CharController.s_Instance!;
        Assert.IsAssignableFrom<IBigBoss>(director.bossObject);
        // The director keeps the same object as its boss and as its big boss. A second instance
        // would split the health between two fighters.
        Assert.Same(director.bossObject, director.bigBoss);
        Assert.Equal(CharController.BossCaption(row.name), (director.currentBossName, director.currentBossDescrition));
        Assert.Equal((float)StoredHealth, director.bossObject!.m_CurrentHP);
        // The entrance must already be running when the boss appears.
        Assert.True(GameController.s_Instance!.bigBossCinematic.Value);
        Assert.Equal(3, director.heroControl.listChar.Count);
        // Pins the row's attribute, because the next check reads the ignite duration and would
        // mean nothing for another one.
        Assert.Equal(PropertyStatsType.IgniteDuration, row.increaseDebuff.attribute);
        // The bonus adds up per hero and is applied once for each: with three heroes, a value of 2
        // would give 6.
        Assert.Equal(director.heroControl.listChar.Count * row.increaseDebuff.value, WeaponSetsManager.s_Instance!.deltaDurationIgniteEnemy, 3);

        // The HUD's time falling below its full length shows that the countdown has begun, and by
        // then the entrance must be over.
        game.StepUntil(() => SceneObject.FindFirst<BattleHudControl>() is { timeLeftTotal: < BattleHudControl.BOSS_FIGHT_SECONDS }, 60f);
        Assert.False(GameController.s_Instance.cinematicTime.Value);
    }

    /// <summary>
    /// The name is split at a line break or a comma into caption and description. A space does not
    /// split, so Queen Bee stays whole with an empty description, and an empty name gives two empty
    /// parts.
    /// </summary>
    [Theory]
    [InlineData("Zurgod\nWarden of the Sanctuary", "Zurgod", "Warden of the Sanctuary")]
    [InlineData("Kael,Lord of Embers", "Kael", "Lord of Embers")]
    [InlineData("Queen Bee", "Queen Bee", "")]
    [InlineData("", "", "")]
    public void A_boss_row_s_name_gives_the_entrance_caption(string name, string caption, string description) =>
        Assert.Equal((caption, description), CharController.BossCaption(name));

    /// <summary>
    /// Uses the clan store unless another client is passed, and returns only after the write has
    /// been answered, so a later read finds the new value.
    /// </summary>
    private void Write(string path, string json, IRealtimeDatabase? store = null)
    {
        WriteResult? done = null;
        (store ?? Store).SetRawJson(path, json, result => done = result);
        game.StepUntilHeard(() => done is not null);
    }

    /// <summary>
    /// Turns the callback read into a direct result by stepping the game until the answer arrives.
    /// It expects a snapshot and does not handle a failed read.
    /// </summary>
    private DataSnapshot Read(string path)
    {
        ReadResult? read = null;
        Store.Read(path, result => read = result);
        game.StepUntilHeard(() => read is not null);
        return read!.Snapshot!;
    }
}
