namespace Vintrel.Game.AdminTool;

/// <summary>The admin searches' order: matching entries move to the front in their order; the list stays so for the next search.</summary>
internal static class AdminSearch
{
    public static void MoveMatchesToFront<T>(List<T> entries, Func<T, bool> matches)
    {
        int front = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (!matches(entries[i])) continue;
            (entries[front], entries[i]) = (entries[i], entries[front]);
            front++;
        }
    }
}
