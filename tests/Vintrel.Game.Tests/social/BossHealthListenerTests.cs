/*
 * Device B writes raw health values into files shared with device A, and A's registered callback
 * must hear them as numbers. Both tests store a boss document first, set the callback, register
 * for events and then let WriteEach send the values one at a time. World bosses use the boss store
 * and report the boss key with the HP; the clan boss uses the clan store and reports the HP alone.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Social;

/// <summary>Another player's writes of a boss's health reach this client's HP listeners as numbers.</summary>
public sealed class BossHealthListenerTests
{
    private static readonly DateTime Now = new(2026, 12, 29, 18, 0, 0, DateTimeKind.Utc);
    private const string WorldKey = "-NworldBossHealth1";

    // A stored number, a text holding one, a text that is none (no notice), a number again.
    private static readonly string[] Writes = ["750", "\"600.5\"", "\"lots\"", "500"];
    /// <summary>
    /// What Writes must produce, in order and without the unreadable text; change the two arrays
    /// together.
    /// </summary>
    private static readonly double[] Heard = [750, 600.5, 500];

    [Fact]
    public void World_boss_health_written_elsewhere_is_heard_as_a_number_with_its_key()
    {
        BossConfig row = BossDevices.Row(1, TypeBoss.WorldBoss, 5000);
        using var devices = new BossDevices(row);
        string path = BossController.ROOT_WORLDBOSS + "/" + WorldKey;
        devices.Write(devices.A.Bosses, path, BossModelData.Open(row, TypeBoss.WorldBoss, Now, WorldKey).ToStoredJson());
        var heard = new List<(string Key, double Hp)>();
        devices.A.Controller.SetActionChangeHP_WorldBoss((key, hp) => heard.Add((key, hp)));
        devices.A.Controller.RegisterEvent_WorldBoss();

        WriteEach(devices, devices.B.Bosses, path + "/" + BossController.ROOT_BOSS_HEALTH, () => heard.Count);

        // The whole list is compared, so a notice for the seeded 5000, a repeated one or one for
        // the unreadable text would fail.
        Assert.Equal(Heard.Select(hp => (WorldKey, hp)), heard);
    }

    [Fact]
    public void Clan_boss_health_written_elsewhere_is_heard_as_a_number()
    {
        BossConfig row = BossDevices.Row(2, TypeBoss.ClanBoss, 1000);
        using var devices = new BossDevices(row);
        // The path uses the same clan id that each device gives its social side, so the listener
        // and the writer meet at one document.
        string path = BossController.ClanBossPath(BossDevices.ClanId);
        devices.Write(devices.A.Clans, path, BossModelData.Open(row, TypeBoss.ClanBoss, Now).ToStoredJson());
        var heard = new List<double>();
        devices.A.Controller.SetActionChangeHP_ClanBoss(heard.Add);
        devices.A.Controller.RegisterEvent_ClanBoss();

        WriteEach(devices, devices.B.Clans, path + "/" + BossController.ROOT_BOSS_HEALTH, () => heard.Count);

        Assert.Equal(Heard, heard);
    }

    /// <summary>Each write waits for its notice (the one that is no number for the next one's).</summary>
    private static void WriteEach(BossDevices devices, Vintrel.Services.Database.IRealtimeDatabase store, string path, Func<int> heard)
    {
        foreach (string json in Writes)
        {
            // Counted before the write, because Write itself steps both devices and the notice may
            // arrive during it.
            int before = heard();
            devices.Write(store, path, json);
            // The unreadable text brings no notice, so waiting for one would run into the time
            // limit and fail.
            if (json != "\"lots\"") devices.StepUntil(() => heard() > before);
        }
    }
}
