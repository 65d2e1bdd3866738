/*
 * Starts the built desktop program as a child process on data folders that are damaged, locked,
 * read-only, full or blocked by a file, and checks the exit code and the text it prints. Each test
 * prepares its own temporary folder, calls Run, and reads the combined output. Code 0 means that
 * the program started in spite of the trouble, and code 2 that it refused and gave a reason.
 * Dispose removes the folder with whatever the program left in it.
 */
using System.Diagnostics;
using Vintrel.Desktop;

namespace Vintrel.Engine.Raylib.Tests.Demos;

/// <summary>
/// The tests rely on sh, Unix file modes and, as root, Linux mounts.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
/// <summary>The desktop program started as a process on data folders it cannot use as they are: its exit code and what it says.</summary>
public sealed class DataFolderProcessTests : IDisposable
{
    /// <summary>
    /// The random part keeps each test instance in a folder of its own, so a lock or a damaged file
    /// from one cannot disturb another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vintrel-folder-" + Guid.NewGuid().ToString("N"));

    public DataFolderProcessTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// Permission bits do not stop root from writing, so the read-only case needs another method
    /// when the tests run as root.
    /// </summary>
    private static bool IsRoot => Environment.UserName == "root";

    /// <summary>Runs the program (from <paramref name="programFolder"/>, else the test output) headless for a few frames, through <paramref name="wrapper"/> (a shell command taking "$@") when given.</summary>
    private static (int Code, string Said) Run(string dataDir, string? wrapper = null, string? programFolder = null, params string[] options)
    {
        string program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Vintrel.Desktop.dll");
        var start = new ProcessStartInfo(wrapper is null ? "dotnet" : "sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // After sh -c and the script, the next argument becomes $0 and the rest become "$@". The
        // extra "sh" fills $0, so the wrapper finds dotnet, the program and its options in "$@".
        if (wrapper is not null)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(wrapper);
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add("dotnet");
        }
        foreach (string arg in new[] { program, "--headless", "--frames", "30", "--data-dir", dataDir }.Concat(options)) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. If they were left until after the wait, a
        // child that filled one pipe would block on writing and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the program did not end");
        return (process.ExitCode, output.Result + errors.Result);
    }

    [Fact]
    public void A_damaged_users_file_is_kept_aside_the_game_says_where_and_starts()
    {
        string databases = Path.Combine(folder, "databases");
        Directory.CreateDirectory(databases);
        File.WriteAllText(Path.Combine(databases, "users.db"), "garbage, not a database");

        var (code, said) = Run(folder);

        Assert.True(code == 0, said);
        // Single also demands that exactly one copy was set aside, and the next check that its
        // content is untouched.
        string kept = Assert.Single(Directory.GetFiles(databases, "users.db.damaged-*"));
        Assert.Equal("garbage, not a database", File.ReadAllText(kept));
        Assert.Contains($"The local store users.db was damaged and could not be opened (not a database file). It is kept as {kept}", said);
        Assert.Contains("the start-up reached", said);
    }

    [Fact]
    public void A_second_start_on_a_folder_in_use_says_so_and_exits_2()
    {
        // The test process itself holds the lock until the end of the test, so the child meets a
        // folder in use without a second game having to run.
        using var held = DataFolderLock.TryTake(folder);
        Assert.NotNull(held);

        var (code, said) = Run(folder);

        Assert.Equal(2, code);
        Assert.Contains("Vintrel is already running with this data folder", said);
        // The refusal has to come before the program writes anything: neither the databases folder
        // nor the record may appear.
        Assert.False(Directory.Exists(Path.Combine(folder, "databases")));
        Assert.False(File.Exists(Path.Combine(folder, CompileAheadProfile.FileName)), "the refused start wrote over the running game's record of compiled methods");
    }

    [Fact]
    public void A_start_leaves_its_record_of_compiled_methods_and_the_next_start_over_a_damaged_record_plays_and_writes_a_new_one()
    {
        string record = Path.Combine(folder, CompileAheadProfile.FileName);
        var (code, said) = Run(folder);
        Assert.True(code == 0, said);
        Assert.True(new FileInfo(record).Length > 1024, "no record of the compiled methods was left");

        // The garbage has the length of the real record, so its size alone does not give it away,
        // and the fixed seed makes every run use the same bytes.
        byte[] garbage = new byte[new FileInfo(record).Length];
        new System.Random(7).NextBytes(garbage);
        File.WriteAllBytes(record, garbage);
        (code, said) = Run(folder);

        Assert.True(code == 0, said);
        Assert.Contains("the start-up reached", said);
        // Exit code 0 alone would also fit a start that ignored the damaged record and left it
        // there; the changed bytes show that it was written anew.
        Assert.NotEqual(garbage, File.ReadAllBytes(record));
    }

    [Fact]
    public void Databases_that_cannot_be_opened_beside_the_first_scene_say_why_and_exit_2_without_a_logged_exception()
    {
        // A plain file with the folder's name makes it impossible to create or open anything under
        // databases, whichever user runs the test.
        File.WriteAllText(Path.Combine(folder, "databases"), "a file where the folder goes");

        var (code, said) = Run(folder);

        Assert.True(code == 2, said);
        Assert.Contains("The game cannot start: the databases in", said);
        Assert.DoesNotContain("Unhandled exception", said);
        Assert.DoesNotContain("building scene", said);
    }

    /// <summary>The game's run, and a campaign battle of the development options, which opens its own store.</summary>
    public static TheoryData<string[]> Runs => new() { Array.Empty<string>(), new[] { "--battle", "0-0" } };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_program_without_its_sqlite_library_says_what_is_missing_and_exits_2_without_a_crash(string[] options)
    {
        // The stripped copy and the data folder lie side by side under the test's folder, so the
        // data folder itself is usable and only the missing library can stop the start.
        string install = Path.Combine(folder, "install");
        CopyWithout(AppContext.BaseDirectory, install, "libe_sqlite3.so");

        var (code, said) = Run(Path.Combine(folder, "data"), programFolder: install, options: options);

        Assert.True(code == 2, said);
        Assert.Contains($"The game cannot start: the SQLite library (e_sqlite3) that keeps the game's data is missing from {install}", said);
        Assert.Contains("reinstalling the game mends it", said);
        Assert.DoesNotContain("Unhandled exception", said);
    }

    /// <summary>A copy of a program's folder with every file of one name left out.</summary>
    private static void CopyWithout(string from, string to, string leftOut)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The name is compared without its folder, so the library is left out wherever it lies
            // in the tree, for example under runtimes/.
            if (Path.GetFileName(file) == leftOut) continue;
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // Creates the missing parent folders too, and does nothing when the folder is already
            // there.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>How the folder is made unusable for the program: a read-only folder, or (as root, in a private mount) a read-only or full file system.</summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "read-only", "the data folder cannot be used" },
        { "full", "cannot be opened (the disk" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_read_only_or_full_folder_says_why_and_exits_2_without_a_crash(string kind, string reason)
    {
        (int Code, string Said) result;
        if (!IsRoot)
        {
            // Without root this case ends here and counts as passed, though nothing was checked.
            if (kind == "full") return; // a full file system needs a private mount
            // Read and execute let the program list and enter the folder, but without write it can
            // create nothing in it.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            result = Run(folder);
        }
        else
        {
            // The temporary folder's path holds no space or quote.
            string mount = kind == "full" ? $"mount -t tmpfs -o size=64k tmpfs {folder}" : $"mount --bind -o ro {folder} {folder}";
            // unshare -m gives the command its own mount namespace, so the mount is not seen by
            // the test process and goes away when the program ends. The inner sh mounts first and
            // then execs dotnet from "$@", so the exit code is the program's own. In the full case
            // the data folder is a new one inside the 64 KB file system; in the read-only case the
            // empty second part leaves the path as the folder itself.
            result = Run(Path.Combine(folder, kind == "full" ? "data" : ""), $"unshare -m sh -c '{mount} && exec \"$@\"' sh \"$@\"");
        }

        Assert.True(result.Code == 2, result.Said);
        Assert.Contains("The game cannot start: ", result.Said);
        Assert.Contains(reason, result.Said);
        Assert.DoesNotContain("Unhandled exception", result.Said);
    }

    public void Dispose()
    {
        // The read-only case took away the write permission, without which the entries of the
        // folder could not be deleted.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(folder, recursive: true);
    }
}
