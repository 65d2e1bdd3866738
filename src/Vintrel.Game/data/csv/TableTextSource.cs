using System.Text;
using Vintrel.Engine.Resources;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;

namespace Vintrel.Game.Data;

/// <summary>
/// Finds a table's text: an override file in the persistent data folder when the development
/// setting allows overrides and the link is a plain relative one, else the built-in resource of
/// that name, else the empty text.
/// </summary>
public sealed class TableTextSource : ITableTextSource
{
    /// <summary>Device setting that lets override files replace built-in tables: 1 for on.</summary>
    public const string KEY_DEV_TABLE_OVERRIDES = "DevTableOverrides";

    private readonly BuiltInResources builtIn;
    private readonly IDataFolder? persistentData;
    private readonly Func<bool> overridesAllowed;

    /// <param name="overridesAllowed">Asked at each table, so switching the setting takes effect at once.</param>
    public TableTextSource(BuiltInResources builtIn, IDataFolder? persistentData, Func<bool> overridesAllowed)
    {
        this.builtIn = builtIn;
        this.persistentData = persistentData;
        this.overridesAllowed = overridesAllowed;
    }

    /// <summary>Overrides allowed by the development device setting.</summary>
    public static TableTextSource WithDevelopmentSetting(BuiltInResources builtIn, IDataFolder persistentData, IDeviceSettings settings) =>
        new(builtIn, persistentData, () => settings.GetInt(KEY_DEV_TABLE_OVERRIDES) == 1);

    /// <summary>The override path of a link: folder + "/Resources/" + link + ".csv", every backslash as "/".</summary>
    public static string OverridePath(string persistentDataPath, string link) =>
        (persistentDataPath + "/Resources/" + link + ".csv").Replace('\\', '/');

    public string ReadTableText(string link)
    {
        if (persistentData != null && overridesAllowed() && TableLink.IsPlainRelative(link))
        {
            string path = OverridePath(persistentData.Root, link);
            if (File.Exists(path))
            {
                return File.ReadAllText(path, Encoding.UTF8); // a read error reaches the caller, no fallback
            }
        }
        return builtIn.TryGetText(link, out string text) ? text : string.Empty;
    }
}
