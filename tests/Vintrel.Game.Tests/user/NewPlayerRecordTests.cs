/*
 * Reads the shipped new-player record into UserData, writes it out again through WireWriter and
 * compares the two JSON texts by member name. The other tests run the start-up warm-up to its end
 * and look at which types it reports as held inside the record.
 */
using System.Text.Json;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>The shipped new-player record is read whole and writes back to the same wire form.</summary>
public class NewPlayerRecordTests
{
    [Fact]
    public void The_shipped_record_reads_and_writes_back_member_for_member()
    {
        UserData record = NewPlayerRecord.Create();
        var written = new SyncUser();
        WireWriter.Fill(written, record);
        using JsonDocument shipped = JsonDocument.Parse(NewPlayerRecord.ReadText());
        using JsonDocument again = JsonDocument.Parse(written.GetStringSync());
        // The loop walks the shipped members, so one that is absent from the written text makes
        // GetProperty throw. GetString also requires the values compared to be JSON strings or
        // null.
        foreach (JsonProperty member in shipped.RootElement.EnumerateObject())
        {
            Assert.Equal(member.Value.GetString(), again.RootElement.GetProperty(member.Name).GetString());
        }
        Assert.Equal((50, 50, 3, 0), (record.userInfo.power, record.userInfo.maxPower, record.userInfo.leagueTicket, record.userInfo.gold));
    }

    [Fact]
    public async Task The_start_up_warm_up_builds_the_record_off_the_main_thread_without_fault()
    {
        // Awaiting rethrows an exception from the warm-up, so a fault on another thread fails the
        // test here.
        await GameStartup.WarmUp();
        Assert.Equal(50, NewPlayerRecord.Create().userInfo.power);
    }

    [Fact]
    public void The_warm_up_reads_back_the_types_held_in_lists_and_deeper_not_the_record_itself_nor_enums()
    {
        var held = Vintrel.Game.Startup.RecordWarmUp.HeldRecordTypes();

        Assert.Contains(typeof(UsersHeroes), held);
        Assert.Contains(typeof(QuestSave), held);
        Assert.Contains(typeof(SubQuestDataSave), held);
        Assert.DoesNotContain(typeof(UserData), held);
        Assert.DoesNotContain(held, t => t.IsEnum || t.Assembly != typeof(UserData).Assembly);
    }
}
