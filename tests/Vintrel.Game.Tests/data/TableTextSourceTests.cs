/*
 * Tests where the text of a table comes from: the resources built into the game assembly, or an
 * override file in the data folder when a switch allows it. Each test works on a temporary folder
 * that Dispose removes, and WriteOverride puts files at the path the source itself computes.
 * Between them the tests cover missing tables, the switch being turned on later, and links that
 * must be refused.
 */
using Vintrel.Engine.Resources;
using Vintrel.Engine.Storage;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class TableTextSourceTests : IDisposable
{
    private readonly TemporaryDataFolder folder = new();
    private readonly BuiltInResources builtIn = new();

    public TableTextSourceTests() => builtIn.Register(typeof(CSVLoad).Assembly);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Built_in_table_is_found_by_its_backslash_link()
    {
        var source = new TableTextSource(builtIn, null, () => false);
        Assert.StartsWith("ID,Name,Type,Rarity", source.ReadTableText(CSVLoad.LinkOf("Materials")));
        // An unknown table reads as empty text and does not throw.
        Assert.Equal(string.Empty, source.ReadTableText(CSVLoad.LinkOf("NoSuchTable")));
    }

    [Fact]
    public void Override_file_replaces_the_table_only_when_allowed_even_when_empty()
    {
        string link = CSVLoad.LinkOf("Materials");
        // The override is deliberately empty: once allowed it must still win, so an empty file
        // counts as present and does not fall back to the built-in text.
        WriteOverride(link, "");
        bool allowed = false;
        // The lambda captures the variable, so setting it to true below changes the answer of the
        // source that already exists.
        var source = new TableTextSource(builtIn, folder, () => allowed);

        Assert.NotEmpty(source.ReadTableText(link));
        allowed = true;
        Assert.Equal(string.Empty, source.ReadTableText(link));
        Assert.Equal(folder.Root + "/Resources/csv/Materials.csv", TableTextSource.OverridePath(folder.Root, link));
    }

    [Theory]
    [InlineData("..\\..\\secret")]
    [InlineData("csv\\..\\..\\secret")]
    [InlineData("/etc/secret")]
    [InlineData("C:\\secret")]
    [InlineData("csv\\\\secret")]
    [InlineData("csv\\sec ret*")]
    public void Links_that_are_not_plain_relative_never_read_override_files(string link)
    {
        Assert.False(TableLink.IsPlainRelative(link));
        // The folder sits three levels down so that links with parent steps still end inside the
        // temporary folder. It hides the field of the same name, hence this.folder.
        var folder = new DataFolder(Path.Combine(this.folder.Root, "a", "b", "c"));
        string target = Path.GetFullPath(TableTextSource.OverridePath(folder.Root, link));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // A readable file is put exactly where the link would lead. An empty answer then proves
        // that the link was refused, not that the file was missing.
        File.WriteAllText(target, "A\nleaked");
        var source = new TableTextSource(builtIn, folder, () => true);
        Assert.Equal(string.Empty, source.ReadTableText(link));
    }

    [Fact]
    public void Override_setting_is_a_device_switch()
    {
        var settings = new Vintrel.Engine.Settings.MemoryDeviceSettings();
        string link = CSVLoad.LinkOf("Materials");
        WriteOverride(link, "ID\n7");
        TableTextSource source = TableTextSource.WithDevelopmentSetting(builtIn, folder, settings);

        Assert.NotEqual("ID\n7", source.ReadTableText(link));
        // The source was built before this call, so the setting has to be looked up at read time,
        // not once at creation.
        settings.SetInt(TableTextSource.KEY_DEV_TABLE_OVERRIDES, 1);
        Assert.Equal("ID\n7", source.ReadTableText(link));
    }

    private void WriteOverride(string link, string text)
    {
        string path = TableTextSource.OverridePath(folder.Root, link);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
