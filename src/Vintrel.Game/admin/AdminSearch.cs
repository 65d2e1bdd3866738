namespace Vintrel.Game.AdminTool;

/// <summary>The admin searches' order: matching entries move to the front in their order; the list stays so for the next search.</summary>
internal static class AdminSearch
{
    /// <summary>Moves the matches to the front; returns how many there are.</summary>
    public static int MoveMatchesToFront<T>(List<T> entries, Func<T, bool> matches)
    {
        int front = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (!matches(entries[i])) continue;
            (entries[front], entries[i]) = (entries[i], entries[front]);
            front++;
        }
        return front;
    }

    /// <summary>
    /// The search over every player: the entries a former search brought from other pages go, the page's
    /// matches move to the front, and the matches <paramref name="found"/> on other pages follow them in key order.
    /// </summary>
    public static void MoveMatchesToFront<T>(List<T> entries, Func<T, bool> matches, IEnumerable<T> found, Func<T, string> key, Func<string, bool> onPage)
    {
        entries.RemoveAll(entry => !onPage(key(entry)));
        int front = MoveMatchesToFront(entries, matches);
        var listed = entries.Select(key).ToHashSet();
        entries.InsertRange(front, found.Where(entry => listed.Add(key(entry))));
    }
}
