namespace Vintrel.Game.AdminTool;

/// <summary>
/// The admin lists' row rule: made rows are kept and reused by position, a missing row is made from the
/// template, and rows beyond the data stay hidden.
/// </summary>
internal sealed class AdminRows<TRow> where TRow : AdminRow
{
    private readonly Func<TRow> makeFromTemplate;
    private readonly List<TRow> made = new();

    public AdminRows(Func<TRow> makeFromTemplate) => this.makeFromTemplate = makeFromTemplate;

    public IReadOnlyList<TRow> Made => made;

    public IEnumerable<TRow> Shown => made.Where(row => row.IsShown);

    /// <summary>Hides every row, then shows rows 0 to count − 1, each filled by <paramref name="fill"/>.</summary>
    public void Fill(int count, Action<int, TRow> fill)
    {
        foreach (var row in made) row.IsShown = false;
        for (int i = 0; i < count; i++)
        {
            if (i == made.Count) made.Add(makeFromTemplate());
            made[i].IsShown = true;
            fill(i, made[i]);
        }
    }

    /// <summary>Rewrites the rows that exist for the first <paramref name="count"/> entries, without showing or hiding any.</summary>
    public void Rewrite(int count, Action<int, TRow> fill)
    {
        for (int i = 0; i < Math.Min(count, made.Count); i++) fill(i, made[i]);
    }
}

/// <summary>An admin list row: shown or hidden, with its text.</summary>
internal class AdminRow
{
    public virtual bool IsShown { get; set; }

    public virtual string Text { get; set; } = "";
}
