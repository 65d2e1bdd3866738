/*
 * Covers a donation from the typed amount to the stored result: how text becomes a number, how the
 * fields start and step, what a donation pays and adds, and how the preview and the level cap
 * behave. The first test calls the reader directly, while the others build a clan page with the
 * player as its leader and open its donation panel. Gold and gems must be set in the record before
 * the panel opens, since the fields take their start amounts and limits from them.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>The donation screen: what its fields make of typed text, and the experience and payment of a donation against the embedded stores.</summary>
[Collection(ProcessStatics.Name)]
public sealed class DonationTests
{
    /// <summary>Text typed, the amount before, the most held; the amount after.</summary>
    public static TheoryData<string, int, int, int> Typed => new()
    {
        { "100", 25, 100, 100 },
        { "10", 25, 100, 10 },
        { "0", 25, 100, 0 },
        { "250", 25, 100, 100 },
        { "-5", 25, 100, 0 },
        { " 40 ", 25, 100, 40 },
        { "99999999999999", 25, 100, 100 },
        { "1.5", 30, 100, 30 },
        { "12a", 30, 100, 30 },
        { "+7", 30, 100, 30 },
        { "--3", 30, 100, 30 },
        { "\u0663", 30, 100, 30 },
        { "-", 30, 100, 30 },
        { "", 30, 100, 30 },
    };

    /// <summary>
    /// The rows split into two kinds. Whole numbers are clamped, so "250" gives 100, "-5" gives 0
    /// and "99999999999999", too large for an int, still gives 100. Text that is not a plain whole
    /// number, such as "1.5", "+7", an Arabic digit or nothing, keeps the amount held before.
    /// </summary>
    [Theory]
    [MemberData(nameof(Typed))]
    public void A_field_reads_whole_numbers_only_held_between_0_and_the_most_held(string text, int before, int max, int after) =>
        Assert.Equal(after, DonationAmount.Read(text, before, max));

    [Fact]
    public void The_inputs_start_from_what_the_player_holds_and_an_emptied_field_shows_the_amount_again()
    {
        using var page = new ClanPageFixture();
        page.Record.userInfo.gold = 100;
        page.Record.userInfo.gem = 2;
        page.Show("me:0");
        var donate = page.Page.panelDonateClan!;
        donate.SetActivePanel(true);
        page.Game.Host.StepSeconds(0.3f);
        var gold = donate.inputGold!;
        var gems = donate.inputSouldStone!;
        // With 100 gold the field starts at 25. With 2 gems it starts at 0 and its text box is
        // locked.
        Assert.Equal((25, 0), (gold.numberChanged, gems.numberChanged));
        Assert.False(gems.inputField!.Interactable);
        Assert.True(gold.inputField!.Interactable);

        gold.inputField.Text = "10";
        gold.OnChangedTextField();
        Assert.Equal(10, gold.numberChanged);
        // Ten gold add 0.4 experience, which is 0.04 for each coin; the payment test below gets 4
        // from 100 by the same rate.
        Assert.Equal(0.4f, gold.expAdd, 5);
        // Both texts can occur halfway through typing. The amount stays at 10 and the box is
        // written back to "10", so the text and the number do not drift apart.
        foreach (string emptied in new[] { "", "-" })
        {
            gold.inputField.Text = emptied;
            gold.OnChangedTextField();
            Assert.Equal((10, "10"), (gold.numberChanged, gold.inputField.Text));
        }
        // Five steps up from 10 end at the 100 held, and the step down from 0 further on stays at
        // 0.
        gold.ChangeValueButton(1);
        gold.ChangeValueButton(1);
        gold.ChangeValueButton(1);
        gold.ChangeValueButton(1);
        gold.ChangeValueButton(1);
        Assert.Equal(100, gold.numberChanged);
        gold.numberChanged = 0;
        gold.ChangeValueButton(-1);
        Assert.Equal(0, gold.numberChanged);
    }

    [Fact]
    public void A_failed_transaction_takes_nothing_all_gold_adds_its_experience_once_committed_and_a_failed_payment_save_keeps_the_payment()
    {
        using var page = new ClanPageFixture();
        page.Record.userInfo.gold = 100;
        page.Record.userInfo.gem = 2;
        page.Show("me:0");
        var donate = page.Page.panelDonateClan!;

        donate.SetActivePanel(true);
        page.Game.Host.StepSeconds(0.3f);
        // A donation that adds no experience must leave the gold untouched.
        donate.HandleAction(0f, 100, 0);
        Assert.Equal(100, page.Record.userInfo.gold);

        donate.inputGold!.Excute("100");
        donate.DonateClan();
        // The experience is known as soon as the donation starts, but the gold goes later, hence
        // the wait before the stored clan is read.
        Assert.Equal(4f, donate.lastDonation);
        page.Game.StepUntilReal(() => page.Record.userInfo.gold == 0);
        Assert.Equal(4f, page.Clans.Stored(ClanPageFixture.ClanId).expClan);
        Assert.Equal(2, page.Record.userInfo.gem);
        page.Game.Settle();
        Assert.Equal(0, page.Game.Stored().userInfo.gold);

        page.Record.userInfo.gem = 5;
        // With writes failing, the gem still leaves the record in memory, 5 to 4. Faults have to
        // be lifted before Save, which then carries the 4 into the store.
        page.Game.Faults.WritesFaulted = true;
        donate.HandleAction(24f, 0, 1);
        page.Game.Host.StepSeconds(2f);
        Assert.Equal(4, page.Record.userInfo.gem);
        page.Game.Faults.WritesFaulted = false;
        Vintrel.Game.User.ServerManager.Save(null, null, false);
        page.Game.Settle();
        Assert.Equal(4, page.Game.Stored().userInfo.gem);
    }

    [Fact]
    public void The_preview_crosses_level_boundaries_and_a_clan_at_the_highest_level_cannot_donate()
    {
        using var page = new ClanPageFixture();
        var tables = CSVLoad.Instance;
        page.Record.userInfo.gem = 1000;
        page.Record.userInfo.gold = 100;
        page.Show("me:0");
        var donate = page.Page.panelDonateClan!;
        donate.SetActivePanel(true);
        page.Game.Host.StepSeconds(0.3f);
        double next = tables.GetEXPNextLevel(1);
        // Rounding up gives enough gems to reach the next level from zero experience, and one more
        // takes the total clearly past the boundary.
        int gems = (int)Math.Ceiling(next / InputFieldAmount.EXP_PER_GEM) + 1;
        // These are the start amounts with 1000 gems and 100 gold: 25 gold and one gem.
        Assert.Equal(25 * InputFieldAmount.EXP_PER_GOLD + InputFieldAmount.EXP_PER_GEM, donate.previewExp, 3);
        donate.inputSouldStone!.Excute(gems.ToString(System.Globalization.CultureInfo.InvariantCulture));
        donate.inputSouldStone.SetTextInput();
        Assert.Equal(tables.GetLevelClanByEXP(donate.previewExp).ToString(System.Globalization.CultureInfo.InvariantCulture), donate.textLevel!.Content);
        Assert.True(tables.GetLevelClanByEXP(donate.previewExp) >= 2);
        Assert.InRange(donate.expBarWithDonate!.FillAmount, 0f, 1f);

        var top = AtTopLevel(page, tables);
        // The panel is closed and opened again so that it takes in the raised experience.
        donate.SetActivePanel(false);
        donate.SetActivePanel(true);
        page.Game.Host.StepSeconds(0.3f);
        Assert.Equal(PanelDonateClan.TEXT_MAX, donate.textEXP!.Content);
        donate.DonateClan();
        Assert.Equal(GameConfig.TEXT_WARNING_MAXLEVEL_CLAN, page.Clans.PopupContent);
        Assert.Equal(top, page.Clans.Stored(ClanPageFixture.ClanId).expClan);
    }

    private static float AtTopLevel(ClanPageFixture page, CSVLoad tables)
    {
        var clan = page.Clans.Clans.clanCurrent!;
        // One point past the last table entry puts the clan at the cap. The same object is changed
        // in memory and stored, and its float value is returned so that the later equality check
        // is not upset by rounding.
        clan.expClan = (float)tables.GetEXPLastEXP(tables.GetLevelMaxClan()) + 1f;
        page.Clans.Seed(clan);
        return clan.expClan;
    }
}
