/*
 * Checks how boss documents turn into stored JSON and back, and how fight tickets refill. A newly
 * opened boss goes through ToStoredJson and BossModelData.Read, hand-written documents go through
 * Read alone, and a bare BossInfo parses its own texts. Snapshots are built straight from parsed
 * JSON, so the tests create no database client or engine. The ticket test stands apart and checks
 * only the arithmetic of BossTickets.Refill.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Screens;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>Boss documents as stored and read back, and the fight tickets' refill.</summary>
public sealed class BossDocumentTests
{
    /// <summary>
    /// Must stay equal to genTimeOpen in the first row of Stored. It has whole seconds because that
    /// text form carries no fraction.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 29, 18, 30, 5, DateTimeKind.Utc);

    [Fact]
    public void A_newly_opened_boss_stores_exactly_its_hp_and_two_texts_and_reads_back_with_its_times()
    {
        // 28800 seconds are the eight hours that the closing time is checked against below.
        var row = BossDevices.Row(3, TypeBoss.ClanBoss, 1500, timeLife: 28800);
        var boss = BossModelData.Open(row, TypeBoss.ClanBoss, Now);

        var stored = System.Text.Json.Nodes.JsonNode.Parse(boss.ToStoredJson())!.AsObject();
        // The keys are compared in order, so an added, renamed or moved member fails here.
        Assert.Equal(["healthCurrent", "genBossInfo", "genBossElementTakeDmg"], stored.Select(m => m.Key));
        Assert.Equal("{\"listSeriali\":[]}", (string)stored["genBossElementTakeDmg"]!);
        var read = BossModelData.Read(new DataSnapshot(null, stored), null);
        Assert.Equal((1500d, 3, "", TypeBoss.ClanBoss, true), (read.healthCurrent, read.BossInfo.idBoss, read.BossInfo.idBossServer, read.BossInfo.typeBoss, read.BossInfo.isOpen));
        Assert.Equal((Now, Now.AddHours(8)), (read.BossInfo.TimeOpen, read.BossInfo.TimeClose));
    }

    /// <summary>
    /// Health is a text in the first document and a number in the second; both must read as a
    /// number. The damage rows are absent in the first and unparsable in the second, and both must
    /// give an empty list.
    /// </summary>
    public static IEnumerable<object[]> Stored() => new TheoryData<string, string?, int, bool, string, double>
    {
        // a world boss carries its key whatever its header says; the service's time text reads as the game's
        { "{\"healthCurrent\":\"42.5\",\"genBossInfo\":\"{\\\"idBoss\\\":2,\\\"idBossServer\\\":\\\"-Nstale\\\",\\\"isOpen\\\":true,\\\"genTimeOpen\\\":\\\"12/29/2026 18:30:05\\\",\\\"genTimeClose\\\":\\\"12/30/2026 02:30:05\\\"}\"}", "-Nkey", 2, true, "-Nkey", 42.5 },
        // an empty header text gives the default header: boss 0, not open
        { "{\"healthCurrent\":7,\"genBossInfo\":\"\",\"genBossElementTakeDmg\":\"not json\"}", null, 0, false, "", 7 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Reading_a_document_rebuilds_the_header_and_rows_from_their_texts(string json, string? key, int idBoss, bool isOpen, string serverKey, double hp)
    {
        var boss = BossModelData.Read(new DataSnapshot(key, System.Text.Json.Nodes.JsonNode.Parse(json)), key);

        Assert.Equal((idBoss, isOpen, serverKey, hp), (boss.BossInfo.idBoss, boss.BossInfo.isOpen, boss.BossInfo.idBossServer, boss.healthCurrent));
        Assert.Empty(boss.BossElementTakeDmg.listSeriali);
        // Only the open document carries time texts to compare.
        if (isOpen) Assert.Equal(Now, boss.BossInfo.TimeOpen);
    }

    [Fact]
    public void A_header_without_time_texts_keeps_its_times()
    {
        var header = new BossInfo { idBoss = 1 };
        var before = (header.TimeOpen, header.TimeClose);
        // Only the opening text is assigned, and neither time may move, so the header never pairs
        // a new opening time with an old closing one.
        header.genTimeOpen = "12/29/2026 18:30:05";
        header.LoadDataFromText();
        Assert.Equal(before, (header.TimeOpen, header.TimeClose));
    }

    /// <summary>
    /// The columns are tickets held, periods passed, tickets after, and periods the timer moves on.
    /// From 0 tickets, 2 periods give 2 tickets and move the timer by 2; from 2 tickets, 4 periods
    /// would give 6, so the count stops at 3 and the timer value is 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 0)]
    [InlineData(1, 2, 3, 0)]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, 2, 2, 2)]
    [InlineData(2, 4, 3, 0)]
    public void Tickets_refill_one_per_period_up_to_three_and_a_full_count_restarts_the_timer(int tickets, int periods, int after, int timerPeriods)
    {
        Assert.Equal((after, timerPeriods), BossTickets.Refill(tickets, periods));
        // With no full period passed the answer is null, whatever the count, rather than an
        // unchanged pair.
        Assert.Null(BossTickets.Refill(tickets, 0));
    }
}
