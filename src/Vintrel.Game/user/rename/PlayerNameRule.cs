namespace Vintrel.Game.User;

/// <summary>The rename input's length rule: a text longer than 11 characters keeps its first 12.</summary>
internal static class PlayerNameRule
{
    public const int LONGEST_UNCUT = 11;
    public const int KEPT_WHEN_CUT = 12;

    /// <summary>The name as the rule keeps it; a letter made of two code units is not split.</summary>
    public static string Cut(string name)
    {
        if (name.Length <= LONGEST_UNCUT) return name;
        int kept = Math.Min(name.Length, KEPT_WHEN_CUT);
        if (kept < name.Length && char.IsHighSurrogate(name[kept - 1])) kept--;
        return name[..kept];
    }
}
