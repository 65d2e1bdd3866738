using System.Text.RegularExpressions;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data.Validation;

/// <summary>
/// Collects the broken rules of a check over the shipped tables, each naming table, row and column,
/// and fails once at the end with all of them.
/// </summary>
internal sealed partial class RuleReport
{
    /// <summary>The languages every text row carries: English first, then the second language.</summary>
    public const int LANGUAGES = 2;

    private readonly List<string> failures = [];

    public void Fail(string table, int row, string column, string problem) =>
        failures.Add($"{table}, row {row}, column {column}: {problem}");

    public void Check(bool holds, string table, int row, string column, string problem)
    {
        if (!holds)
        {
            Fail(table, row, column, problem);
        }
    }

    /// <summary>A table looked up by index: the id of each row equals its row index.</summary>
    public void RowsAreIds<T>(string table, IReadOnlyList<T> records, Func<T, int> id, string column = "ID")
    {
        for (int i = 0; i < records.Count; i++)
        {
            Check(id(records[i]) == i, table, i, column, $"id {id(records[i])} stands at row {i}; the lookup goes by row.");
        }
    }

    public void InRange(int value, int count, string table, int row, string column, string what) =>
        Check(value >= 0 && value < count, table, row, column, $"{what} {value} does not exist (the table has {count} rows).");

    /// <summary>
    /// A text id points at a row of a language table that has every language, and each language's
    /// text holds exactly the placeholders {0} … {placeholders − 1}.
    /// </summary>
    public void Text(LangScriptableObject? lang, string langTable, int textId, int placeholders, string table, int row, string column)
    {
        DefineName[] rows = lang?.lstNames ?? [];
        if (textId < 0 || textId >= rows.Length)
        {
            Fail(table, row, column, $"text {textId} is not a row of {langTable} ({rows.Length} rows).");
            return;
        }
        string[] langs = rows[textId].langs;
        Check(langs.Length == LANGUAGES, table, row, column, $"text {textId} of {langTable} has {langs.Length} languages, not {LANGUAGES}.");
        foreach (string text in langs)
        {
            int[] found = Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).Distinct().Order().ToArray();
            Check(found.SequenceEqual(Enumerable.Range(0, placeholders)), table, row, column,
                $"text {textId} of {langTable} \"{text}\" has placeholders [{string.Join(",", found)}] where {placeholders} values are filled in.");
        }
    }

    public void AssertClean() => Assert.True(failures.Count == 0, $"{failures.Count} broken rules:\n" + string.Join("\n", failures.Take(40)));

    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();
}
