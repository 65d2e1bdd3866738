/*
 * Pins down the contract of the device settings stores: typed values under text keys, with the
 * JSON file store also surviving restarts, broken files and failed writes. The theory on value
 * kinds runs against both the memory store and the file store, and the other tests use the file
 * store alone. Reopening is imitated by constructing a second store on the same folder or path,
 * which sees only what Save has written. The test object owns a temporary folder that the file
 * stores share.
 */
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;

namespace Vintrel.Engine.Tests.Settings;

public sealed class DeviceSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new test object for each case, so every case starts with an empty folder and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly TemporaryDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Supplies factories instead of finished stores, because this static data has no access to the
    /// folder that belongs to a single test object.
    /// </summary>
    public static TheoryData<Func<TemporaryDataFolder, DeviceSettings>> Stores => new()
    {
        folder => new MemoryDeviceSettings(),
        folder => new JsonFileDeviceSettings(folder),
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void KindsReplaceEachOtherAndWrongKindReadsDefault(Func<TemporaryDataFolder, DeviceSettings> make)
    {
        var settings = make(folder);
        settings.SetInt("Music", 1);
        Assert.True(settings.Has("Music"));
        Assert.Equal(1, settings.GetInt("Music"));
        // The key exists but holds an int, so reading it as a float yields the caller's default
        // instead of a converted 1.
        Assert.Equal(-1f, settings.GetFloat("Music", -1f));

        // A key has one kind at a time: storing text drops the int, so GetInt falls back to 7.
        settings.SetText("Music", "on");
        Assert.Equal(7, settings.GetInt("Music", 7));
        Assert.Equal("on", settings.GetText("Music"));

        settings.Delete("Music");
        Assert.False(settings.Has("Music"));
        Assert.Equal("none", settings.GetText("Music", "none"));
        // NaN is refused when it is set, so the caller learns of it before any save.
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.SetFloat("x", float.NaN));
    }

    [Fact]
    public void SavedValuesReloadExactlyAndUnsavedOnesAreLost()
    {
        var settings = new JsonFileDeviceSettings(folder);
        settings.SetInt("Energy", -12);
        settings.SetFloat("TimeRunGame", 1234.5678f);
        // Non-ASCII letters and quotes check that the text survives encoding and JSON escaping.
        settings.SetText("KEY_LOCAL_USERID", "ключ \"quoted\"");
        settings.Save();
        // Comes after Save, so it exists only in this store's memory and the reloaded store must
        // not have it.
        settings.SetInt("NotSaved", 1);

        var reloaded = new JsonFileDeviceSettings(folder);
        Assert.Null(reloaded.LoadError);
        Assert.Equal(-12, reloaded.GetInt("Energy"));
        Assert.Equal(1234.5678f, reloaded.GetFloat("TimeRunGame"));
        Assert.Equal("ключ \"quoted\"", reloaded.GetText("KEY_LOCAL_USERID"));
        Assert.False(reloaded.Has("NotSaved"));
        Assert.False(reloaded.HasUnsavedChanges);
    }

    [Fact]
    public void SaveLeavesNoTemporaryFilesAndReplacesTheOldFileWhole()
    {
        var settings = new JsonFileDeviceSettings(folder);
        // Makes the first file far longer than the second. Overwriting in place without cutting
        // the file would leave old text behind the new JSON.
        settings.SetText("a", new string('x', 10000));
        settings.Save();
        settings.DeleteAll();
        settings.SetInt("b", 2);
        settings.Save();

        // Lists the folder itself, so a temporary file left by either save would show up as a
        // second name.
        Assert.Equal([JsonFileDeviceSettings.DefaultFileName], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
        var reloaded = new JsonFileDeviceSettings(folder);
        Assert.False(reloaded.Has("a"));
        Assert.Equal(2, reloaded.GetInt("b"));
    }

    [Fact]
    public void InterruptedWriteKeepsThePreviousFile()
    {
        var settings = new JsonFileDeviceSettings(folder);
        settings.SetInt("kept", 1);
        settings.Save();
        // A crash between writing the temporary file and renaming it leaves a stray temporary file.
        File.WriteAllText(Path.Combine(folder.Root, ".settings.json.123.tmp"), "{\"ints\":{\"ha");

        var reloaded = new JsonFileDeviceSettings(folder);
        Assert.Equal(1, reloaded.GetInt("kept"));
    }

    /// <summary>
    /// The cases are cut-off JSON, a wrong root type, a wrong value type, a repeated key, a
    /// repeated section, a fraction as int, an int above 2147483647, a float beyond the range of
    /// float, and a null text.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"ints\":{\"a\":\"text\"}}")]
    [InlineData("{\"ints\":{\"a\":1,\"a\":2}}")]
    [InlineData("{\"ints\":{},\"ints\":{}}")]
    [InlineData("{\"ints\":{\"a\":1.5}}")]
    [InlineData("{\"ints\":{\"a\":99999999999}}")]
    [InlineData("{\"floats\":{\"a\":1e300}}")]
    [InlineData("{\"texts\":{\"a\":null}}")]
    public void UnreadableFileIsMovedAsideNotOverwritten(string content)
    {
        string path = folder.Resolve(JsonFileDeviceSettings.DefaultFileName);
        File.WriteAllText(path, content);

        var settings = new JsonFileDeviceSettings(folder);
        Assert.NotNull(settings.LoadError);
        // Nothing is taken over from a file that fails, not even a key that was read before the
        // error, as with the repeated "a".
        Assert.False(settings.Has("a"));
        // The old content is kept unchanged beside the settings path, so the save below cannot
        // destroy it.
        Assert.Equal(content, File.ReadAllText(path + ".unreadable"));

        settings.SetInt("a", 3);
        settings.Save();
        Assert.Equal(3, new JsonFileDeviceSettings(folder).GetInt("a"));
    }

    /// <summary>
    /// Collects log lines as "Level: text", the form that the search for the warning relies on. The
    /// detail is dropped.
    /// </summary>
    private sealed class LineSink : Vintrel.Engine.Logging.ILogSink
    {
        public readonly List<string> Lines = new();
        public void Write(Vintrel.Engine.Logging.LogLevel level, string text, string detail) => Lines.Add($"{level}: {text}");
    }

    [Theory]
    [InlineData("the file's place holds a folder")]
    [InlineData("the file's folder is a file")]
    public void A_save_that_cannot_be_written_is_logged_and_kept_pending_instead_of_throwing(string obstacle)
    {
        string inner = Path.Combine(folder.Root, "inner");
        Directory.CreateDirectory(inner);
        string path = Path.Combine(inner, JsonFileDeviceSettings.DefaultFileName);
        // Opened while the folder is still intact, so the obstacle set up below affects the save
        // and not the loading.
        var settings = new JsonFileDeviceSettings(path);
        var sink = new LineSink();
        using var host = new HeadlessHost(logSink: sink);
        if (obstacle == "the file's place holds a folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            // A non-recursive delete works because nothing has been saved into the folder yet. The
            // empty file then takes its name, so no path below it can be created.
            Directory.Delete(inner);
            File.WriteAllText(inner, "");
        }

        settings.SetInt("Music", 1);
        Assert.False(settings.Save());
        Assert.NotNull(settings.SaveError);
        // The value has to stay pending, as the retry further down saves it without setting it
        // again.
        Assert.True(settings.HasUnsavedChanges);
        Assert.Contains(sink.Lines, line => line.StartsWith("Warning: The device settings could not be saved", StringComparison.Ordinal));

        // Removes whichever obstacle was set up: a folder at the settings path, or else the file
        // that stands in for the inner folder.
        if (Directory.Exists(path)) Directory.Delete(path);
        else
        {
            File.Delete(inner);
            Directory.CreateDirectory(inner);
        }
        Assert.True(settings.Save());
        Assert.Null(settings.SaveError);
        Assert.Equal(1, new JsonFileDeviceSettings(path).GetInt("Music"));
    }
}
