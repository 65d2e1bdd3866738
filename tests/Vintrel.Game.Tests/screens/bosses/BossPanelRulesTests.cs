/*
 * Feeds BossPanelRules with plain boss, row and clan data and checks the answers, with no screen
 * or game running. Time is passed in as an argument, so the phase cases sit exactly on either side
 * of the close time. The phase found by ClanPhase goes straight into MayOpen, which ties the two
 * rules together.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Social;

namespace Vintrel.Game.Tests.Screens.Bosses;

/// <summary>The boss panel's decisions: the clan boss's phase and who may open one, and the world bosses' locks.</summary>
public sealed class BossPanelRulesTests
{
    private static readonly DateTime Opened = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The life of 3600 is one hour: the cases below still fight at minute 60 and report time up at
    /// minute 61, so the closing minute itself counts as open.
    /// </summary>
    private static readonly BossConfig Mini = BossDevices.Row(1, TypeBoss.ClanBoss, 1000, timeLife: 3600);

    /// <summary>
    /// Opens a boss from the row, then overwrites HP and the open flag, so each case can set them
    /// independently.
    /// </summary>
    private static BossModelData Boss(double hp, bool open = true, string key = "")
    {
        var boss = BossModelData.Open(Mini, TypeBoss.ClanBoss, Opened, key);
        boss.healthCurrent = hp;
        boss.BossInfo.isOpen = open;
        return boss;
    }

    public static IEnumerable<object[]> Phases() => new TheoryData<int, int, ClanBossPhase, bool, bool>
    {
        // boss case (0 none, 1 not open, 2 no row, 3 HP 0, 4 HP left), minutes after opening: phase, master may open, member may open
        { 0, 0, ClanBossPhase.NoCurrentBoss, true, false },
        { 1, 0, ClanBossPhase.NoCurrentBoss, true, false },
        { 2, 0, ClanBossPhase.NoCurrentBoss, true, false },
        { 3, 10, ClanBossPhase.Beaten, true, false },
        { 4, 60, ClanBossPhase.Fighting, false, false },
        { 4, 61, ClanBossPhase.TimeUp, true, false },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    internal void A_clan_boss_is_fought_until_its_close_time_and_only_the_master_opens_a_new_one(int kind, int minutes, ClanBossPhase phase, bool masterOpens, bool memberOpens)
    {
        // Kind 2 falls to the default arm and gets a living boss; only its row is null, so
        // NoCurrentBoss there comes from the missing row.
        BossModelData? boss = kind switch { 0 => null, 1 => Boss(500, open: false), 3 => Boss(0), _ => Boss(500) };
        BossConfig? row = kind == 2 ? null : Mini;

        var found = BossPanelRules.ClanPhase(boss, row, Opened.AddMinutes(minutes));

        Assert.Equal(phase, found);
        Assert.Equal((masterOpens, memberOpens), (BossPanelRules.MayOpen(found, true), BossPanelRules.MayOpen(found, false)));
    }

    [Theory]
    [InlineData(RarityType.Rare, 1, 0, 2, true)]
    [InlineData(RarityType.Rare, 0, 1, 2, false)]
    [InlineData(RarityType.Legendary, 0, 1, 2, true)]
    [InlineData(RarityType.Legendary, 2, 0, 2, false)]
    [InlineData(RarityType.Rare, 1, 1, 1, false)]
    internal void A_cell_offers_its_open_button_by_the_opens_left_of_its_class_and_the_clan_level(RarityType rarity, int miniLeft, int bigLeft, int clanLevel, bool shown)
    {
        var row = BossDevices.Row(4, TypeBoss.ClanBoss, 100);
        row.rarity = rarity;
        row.levelRequire = 2;
        var header = new ClanInfo { amountOpenMiniBoss = miniLeft, amountOpenBigBoss = bigLeft };

        // Rarity picks the counter: Rare with 1 mini and 0 big shows the button, Legendary with 2
        // mini and 0 big does not. The last case has openings left, but clan level 1 is below the
        // required 2.
        Assert.Equal(shown, BossPanelRules.ShowsOpen(true, header, row, clanLevel));
        // A false first argument hides the button even in the cases where counter and level would
        // allow it.
        Assert.False(BossPanelRules.ShowsOpen(false, header, row, clanLevel));
    }

    [Fact]
    internal void The_main_world_boss_stays_locked_while_a_sub_boss_is_open_with_hp_left()
    {
        var main = Boss(900);
        var (subs, mainLocked) = BossPanelRules.WorldLocks(main, [Boss(0), Boss(50), Boss(50, open: false), null]);
        // True means locked: the beaten, the closed and the missing sub boss are locked, and only
        // the open one with 50 HP is free.
        Assert.Equal([true, false, true, true], subs);
        Assert.True(mainLocked);

        Assert.False(BossPanelRules.WorldLocks(main, [Boss(0), Boss(50, open: false)]).MainLocked);
        // No sub boss is alive here, so the lock comes from the main boss's own HP of 0.
        Assert.True(BossPanelRules.WorldLocks(Boss(0), [Boss(0)]).MainLocked);
    }
}
