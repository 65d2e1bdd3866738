namespace Vintrel.Game.Data;

/// <summary>
/// Finds a table's text: an override file in the persistent data folder when overrides are allowed
/// and the link is a plain relative one, else the built-in resource, else the empty text.
/// </summary>
public sealed class TableTextSource : ITableTextSource
{
    private readonly IBuiltInTexts m_BuiltIn;
    private readonly IOverrideFiles? m_Overrides;
    private readonly Func<bool> m_OverridesAllowed;

    /// <param name="overridesAllowed">Read at each table, so a development switch takes effect at once.</param>
    public TableTextSource(IBuiltInTexts builtIn, IOverrideFiles? overrides, Func<bool> overridesAllowed)
    {
        m_BuiltIn = builtIn;
        m_Overrides = overrides;
        m_OverridesAllowed = overridesAllowed;
    }

    /// <summary>Built-in tables only.</summary>
    public static TableTextSource BuiltInOnly(IBuiltInTexts builtIn) => new(builtIn, null, () => false);

    /// <summary>The override path of a link: folder + "/Resources/" + link + ".csv", every backslash as "/".</summary>
    public static string OverridePath(string persistentDataPath, string link) =>
        (persistentDataPath + "/Resources/" + link + ".csv").Replace('\\', '/');

    public string ReadTableText(string link)
    {
        if (m_Overrides != null && m_OverridesAllowed() && TableLink.IsPlainRelative(link))
        {
            string path = OverridePath(m_Overrides.PersistentDataPath, link);
            if (m_Overrides.Exists(path))
            {
                return m_Overrides.ReadAllText(path); // a read error reaches the caller, no fallback
            }
        }
        return m_BuiltIn.GetText(link) ?? string.Empty;
    }
}
