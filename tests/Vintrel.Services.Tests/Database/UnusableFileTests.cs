/*
 * Opens sets of databases over files and folders that have gone bad, and checks what is kept,
 * replaced or refused. The damage tests spoil the users file while no set has it open, then open a
 * set on the same folder and compare the live file with the copy kept beside it. The
 * blocked-folder test expects the constructor itself to throw. The full-disk test switches a fault
 * on and off around writes to one open database.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

/// <summary>Database files that are damaged, folders that cannot be used, and a disk that fills during a write.</summary>
public class UnusableFileTests
{
    private static readonly ServiceSettings Settings = ServiceSettings.Parse(Host.HostFixture.SettingsJson);
    /// <summary>
    /// The clock stands still, so sets opened through OpenSet stamp 20261229-052801 on what they
    /// move aside, and two damaged files in one test compete for the same name.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 12, 29, 5, 28, 1, TimeSpan.Zero);

    private static string UsersFile(TempStore temp) => Path.Combine(temp.Folder, Settings.Databases[DatabaseKind.Users] + ".db");

    private static DatabaseSet OpenSet(TempStore temp) =>
        temp.Own(new DatabaseSet(temp.Folder, Settings, temp.Loop.Delivery, "1.0.0", "game", TimeSpan.FromMilliseconds(20), () => Now));

    /// <summary>Damage done to a users file that held a record: garbage, the file cut short (inside or at a page boundary), pages overwritten.</summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "garbage text", file => File.WriteAllText(file, "garbage\n") },
        { "cut inside a page", file => Cut(file, 5000) },
        { "cut at a page boundary", file => Cut(file, 8192) },
        { "pages overwritten", file => Overwrite(file, 4096, 4096) },
    };

    /// <summary>
    /// SetLength would lengthen a shorter file, so the file must already exceed the target for this
    /// to be a cut. 5000 is 4096 + 904, while 8192 is exactly 2 × 4096.
    /// </summary>
    private static void Cut(string file, int length)
    {
        using var stream = new FileStream(file, FileMode.Open);
        stream.SetLength(length);
    }

    private static void Overwrite(string file, int at, int count)
    {
        using var stream = new FileStream(file, FileMode.Open);
        stream.Position = at;
        stream.Write(Enumerable.Repeat((byte)0x5A, count).ToArray());
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_under_a_dated_name_and_a_new_one_opens_in_its_place(string damage, Action<string> harm)
    {
        using var temp = new TempStore();
        string file = UsersFile(temp);
        using (var first = new DatabaseSet(temp.Folder, Settings, temp.Loop.Delivery, "1.0.0"))
        {
            // Forty records of 400 filler characters hold 16,000 characters, well past the 8192
            // bytes that the longer cut leaves. The block ends here so that the set is closed
            // before its file is harmed.
            for (int i = 0; i < 40; i++) Assert.True(temp.SetJson(first[DatabaseKind.Users], $"UserData/p{i}", "{\"userInfo\":\"" + new string('x', 400) + "\"}").IsCompleted);
        }
        harm(file);
        // Taken after the harm and before the reopening, so the later comparison shows that the
        // damaged bytes were moved unchanged.
        byte[] damaged = File.ReadAllBytes(file);

        var set = OpenSet(temp);

        var kept = Assert.Single(set.KeptDamaged);
        Assert.Equal((DatabaseKind.Users, file, file + ".damaged-20261229-052801"), (kept.Kind, kept.FilePath, kept.KeptAs));
        Assert.Equal(damaged, File.ReadAllBytes(kept.KeptAs));
        Assert.True(temp.SetJson(set[DatabaseKind.Users], "UserData/new", "{\"userInfo\":\"fresh\"}").IsCompleted, damage);
        Assert.Equal("fresh", temp.Read(set[DatabaseKind.Users], "UserData/new/userInfo").Value);
        // Damage to the users file must not cost the other databases of the set their content.
        Assert.NotNull(temp.Read(set[DatabaseKind.RemoteConfig], "GAMEREMOTE/VERSIONGAME").Value);
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name_no_stale_log_is_left_beside_the_new_file_and_a_sound_file_is_never_moved()
    {
        using var temp = new TempStore();
        string file = UsersFile(temp);
        File.WriteAllText(file, "first");
        File.WriteAllText(file + "-wal", "its log");
        var first = OpenSet(temp);
        first.Dispose();
        File.WriteAllText(file, "second");
        // The clock has not moved since the first set, so the plain dated name is taken and this
        // file gets the suffix -2. The third set then finds the sound file that this one created
        // and reports nothing kept.
        var second = OpenSet(temp);
        second.Dispose();
        var third = OpenSet(temp);

        Assert.Equal("first", File.ReadAllText(file + ".damaged-20261229-052801"));
        // A log file may exist here, because the new database can write its own; only the old
        // content is ruled out.
        Assert.False(File.Exists(file + "-wal") && File.ReadAllText(file + "-wal") == "its log");
        Assert.Equal("second", File.ReadAllText(file + ".damaged-20261229-052801-2"));
        Assert.Empty(third.KeptDamaged);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_files_is_refused_with_the_reason_and_nothing_is_moved_aside()
    {
        using var temp = new TempStore();
        string blocked = Path.Combine(temp.Folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");

        var error = Assert.Throws<StoreUnavailableException>(() => new DatabaseSet(blocked, Settings, temp.Loop.Delivery, "1.0.0"));

        Assert.Contains(blocked, error.Message);
        Assert.Equal("a file where the folder should be", File.ReadAllText(blocked));
    }

    [Fact]
    public void On_a_full_disk_a_write_is_reported_failed_and_what_was_stored_stays_whole()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        Assert.True(temp.SetJson(db, "UserData/p", "{\"gold\":\"10\",\"items\":{\"a\":\"1\",\"b\":\"2\"}}").IsCompleted);

        temp.Loop.Faults.DiskFull = true;
        var whole = temp.SetJson(db, "UserData/p", "{\"gold\":\"99\"}");
        // Each of the three writes would leave a different value if it got through, so the
        // unchanged text with gold 10 rules them all out. The read must come before the fault is
        // cleared, to show that stored data stays readable meanwhile.
        var update = temp.Loop.Await<WriteResult>(done => db.Update("UserData/p", _ => null, done));
        var transaction = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("UserData/p/gold", d =>
        {
            d.Value = "0";
            return TransactionOutcome.Success(d);
        }, done));
        string? duringFull = temp.Read(db, "UserData/p").Text;
        temp.Loop.Faults.DiskFull = false;

        Assert.True(whole.IsFaulted && update.IsFaulted && transaction.Error != null, $"{whole} {update} {transaction}");
        Assert.Contains("full", whole.Error);
        const string stored = "{\"gold\":\"10\",\"items\":{\"a\":\"1\",\"b\":\"2\"}}";
        Assert.Equal(stored, duringFull);
        Assert.Equal(stored, temp.Read(db, "UserData/p").Text);
        // The same open database accepts writes again once there is space, without being reopened.
        Assert.True(temp.SetJson(db, "UserData/p/gold", "\"11\"").IsCompleted);
    }
}
