using System.Text;

namespace Vintrel.Game.Data;

/// <summary>One text id with its text in each language.</summary>
public sealed class DefineName
{
    public int id;
    public string[] langs = [];

    /// <summary>"ID", then "Name1", "Name2", … up to the first missing one; double blanks read as one.</summary>
    public DefineName(CsvRow row)
    {
        id = row.GetInt("ID");
        langs = new string[row.CountColumns("Name{0}")];
        for (int k = 1; k <= langs.Length; k++)
        {
            langs[k - 1] = CollapseBlankPairs(row.GetText(RowReading.Numbered("Name{0}", k)));
        }
    }

    /// <summary>Each pair of adjacent blanks becomes one, scanning left to right without overlap.</summary>
    public static string CollapseBlankPairs(string text)
    {
        if (!text.Contains("  ", StringComparison.Ordinal))
        {
            return text;
        }
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            result.Append(text[i]);
            if (text[i] == ' ' && i + 1 < text.Length && text[i + 1] == ' ')
            {
                i++;
            }
        }
        return result.ToString();
    }
}

/// <summary>A language table: one row per text id, one column per language.</summary>
public sealed class LangScriptableObject : ScriptableObjectContainer
{
    public DefineName[] lstNames = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstNames = BuildRecords(data, row => new DefineName(row));

    /// <summary>The text of a row in a language.</summary>
    public string GetText(int id, int indexLang)
    {
        if (id < 0 || id >= lstNames.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, $"The language table {linkCsv} has no row {id}.");
        }
        string[] langs = lstNames[id].langs;
        return indexLang >= 0 && indexLang < langs.Length
            ? langs[indexLang]
            : throw new ArgumentOutOfRangeException(nameof(indexLang), indexLang, $"Row {id} of {linkCsv} has no text in language {indexLang}.");
    }
}
