using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.RecordKillProbe;

/// <summary>
/// Numbered record changes that a record can be checked against: change n is drawn from n alone
/// (currencies, experience, materials, weapon ids) and leaves its number in the record's frame list,
/// so the stored record tells which changes it holds and what it must hold for them.
/// </summary>
public static class RecordChanges
{
    public const string PlayerId = "-NkillProbePlayer001";

    public static void Apply(UserData record, int n)
    {
        var draw = new Random(n);
        var info = record.userInfo;
        switch (draw.Next(5))
        {
            case 0: info.SetAmountByRewardType(RewardType.Gold, draw.Next(-400, 1000)); break;
            case 1: info.SetAmountByRewardType(RewardType.Gem, draw.Next(-20, 50)); break;
            case 2: info.AddExp(draw.Next(1, 500)); break;
            case 3:
                int material = draw.Next(33);
                record.materials[material] = record.materials.GetValueOrDefault(material) + draw.Next(1, 9);
                break;
            default: record.weapons.Add(draw.Next(95)); break;
        }
        info.lstFrameUnlock.Add(n.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The changes a record holds, in order.</summary>
    public static List<int> Held(UserData record) => record.userInfo.lstFrameUnlock.Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToList();

    public static UserData NewRecord()
    {
        var record = UserData.CreateDefault();
        record.userInfo.id = PlayerId;
        return record;
    }

    /// <summary>
    /// Null when the stored record is sound: it reads, writes back to the same text, holds changes 1 to M
    /// without a gap, and equals a new record with those M changes applied.
    /// </summary>
    public static string? Check(string storedJson, out int held)
    {
        held = 0;
        UserData stored;
        try
        {
            stored = WireReader.InitData(SyncUser.Parse(storedJson), NewRecord());
        }
        catch (Exception error)
        {
            return "the stored record does not read: " + error.Message;
        }
        string again = Wire(stored);
        if (again != Wire(WireReader.InitData(SyncUser.Parse(again), NewRecord()))) return "the stored record does not round-trip";
        var changes = Held(stored);
        held = changes.Count;
        if (!changes.SequenceEqual(Enumerable.Range(1, changes.Count))) return "the stored changes have a gap";
        var replay = NewRecord();
        for (int n = 1; n <= changes.Count; n++) Apply(replay, n);
        return Wire(replay) == again ? null : "the stored record is not the record of its changes";
    }

    private static string Wire(UserData record)
    {
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        return sync.GetStringSync();
    }
}
