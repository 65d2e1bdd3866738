using System.Reflection;
using System.Text;

namespace Vintrel.Game.Data;

/// <summary>
/// The built-in tables, embedded in the game assembly under the names "csv/&lt;table&gt;"; a link
/// written with backslashes finds the same resource.
/// </summary>
public sealed class EmbeddedTableTexts : IBuiltInTexts
{
    private readonly Assembly m_Assembly;

    public EmbeddedTableTexts()
        : this(typeof(EmbeddedTableTexts).Assembly)
    {
    }

    public EmbeddedTableTexts(Assembly assembly) => m_Assembly = assembly;

    public string? GetText(string name)
    {
        using Stream? stream = m_Assembly.GetManifestResourceStream(name.Replace('\\', '/'));
        if (stream == null)
        {
            return null;
        }
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
