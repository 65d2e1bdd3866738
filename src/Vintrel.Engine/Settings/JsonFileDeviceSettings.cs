/*
 * Stores the settings table as one JSON object with a section per kind. The constructor reads the
 * file once through LoadFile, which parses all of it before the base table is filled; after that,
 * the file is touched only when Save calls Persist, which rewrites it whole. LoadError tells
 * whether reading failed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vintrel.Engine.Storage;

namespace Vintrel.Engine.Settings;

/// <summary>
/// Settings kept in a JSON file: <c>{"ints":{…},"floats":{…},"texts":{…}}</c>, written crash-safely
/// on <see cref="DeviceSettings.Save"/>. A file that cannot be read is moved aside (to
/// <c>&lt;name&gt;.unreadable</c>) rather than overwritten, and the store starts empty: malformed
/// text, a key named twice, a value of the wrong type or out of range, or a read that fails.
/// </summary>
public sealed class JsonFileDeviceSettings : DeviceSettings
{
    public const string DefaultFileName = "settings.json";

    /// <summary>
    /// Persist and Parse both walk this table, so a changed name would make Parse skip that section
    /// in files already written.
    /// </summary>
    private static readonly (string Name, SettingKind Kind)[] Sections =
        [("ints", SettingKind.Int), ("floats", SettingKind.Float), ("texts", SettingKind.Text)];

    public JsonFileDeviceSettings(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        FilePath = Path.GetFullPath(path);
        LoadFile();
    }

    public JsonFileDeviceSettings(IDataFolder folder)
        : this(folder.Resolve(DefaultFileName))
    {
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be read at start, or null when it was read (or absent).</summary>
    public string? LoadError { get; private set; }

    protected override void Persist(IReadOnlyList<KeyValuePair<string, SettingValue>> values)
    {
        var root = new JsonObject();
        foreach (var (name, kind) in Sections)
        {
            var section = new JsonObject();
            foreach (var (key, value) in values)
            {
                // Each section takes one pass over the values: a = 3 and b = "x" give ints
                // {"a":3}, floats {} and texts {"b":"x"}.
                if (value.Kind != kind) continue;
                section[key] = kind switch
                {
                    SettingKind.Int => JsonValue.Create(value.Int),
                    SettingKind.Float => JsonValue.Create(value.Float),
                    _ => JsonValue.Create(value.Text),
                };
            }
            root[name] = section;
        }
        AtomicFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private void LoadFile()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            // Parse returns a complete list or throws, so a file with one bad value leaves the
            // table empty rather than half filled.
            Load(Parse(File.ReadAllText(FilePath)));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
            or ArgumentException or OverflowException or IOException or UnauthorizedAccessException)
        {
            // Must come before MoveAside, which appends its own failure to this message.
            LoadError = error.Message;
            MoveAside();
        }
    }

    private void MoveAside()
    {
        try
        {
            // Left in place, the file would be overwritten by the next successful Save; an older
            // .unreadable copy is replaced.
            File.Move(FilePath, FilePath + ".unreadable", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LoadError += " It could not be moved aside: " + error.Message;
        }
    }

    private static List<KeyValuePair<string, SettingValue>> Parse(string text)
    {
        var root = JsonNode.Parse(text, null, Json.JsonTree.ParseOptions) as JsonObject ?? throw new FormatException("The settings file is not a JSON object.");
        var values = new List<KeyValuePair<string, SettingValue>>();
        foreach (var (name, kind) in Sections)
        {
            // A missing section, or one that is not an object, is skipped without an error, while
            // a bad value inside a section rejects the whole file.
            if (root[name] is not JsonObject section) continue;
            foreach (var (key, node) in section)
            {
                var value = node ?? throw new FormatException("Setting " + key + " is null.");
                values.Add(new(key, kind switch
                {
                    SettingKind.Int => SettingValue.Of(value.GetValue<int>()),
                    SettingKind.Float => SettingValue.Of(Finite(key, value.GetValue<float>())),
                    _ => SettingValue.Of(value.GetValue<string>()),
                }));
            }
        }
        return values;
    }

    /// <summary>
    /// A number past the float range, such as 1e40, can parse to infinity, which the settings do
    /// not accept.
    /// </summary>
    private static float Finite(string key, float value) =>
        float.IsFinite(value) ? value : throw new FormatException("Setting " + key + " is not a finite number.");
}
