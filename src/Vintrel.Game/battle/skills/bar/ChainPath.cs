namespace Vintrel.Game.Battle.Skills;

/// <summary>Judges a drawn chain path: the weapon ids of the picked nodes, in the order they were picked.</summary>
internal static class ChainPath
{
    /// <summary>
    /// A chain is a closed loop, its first and last picks being the same weapon, through exactly the set's
    /// weapons in any order, each once. A closed loop loses its closing pick here, so <paramref name="picks"/> then
    /// holds each picked weapon once.
    /// </summary>
    public static bool IsChainSkillExists(List<int> picks, IReadOnlyList<int> weaponSet)
    {
        if (picks.Count == 0 || picks[0] != picks[^1]) return false;
        picks.RemoveAt(picks.Count - 1);
        if (weaponSet.Count == 0 || picks.Count != weaponSet.Count) return false;
        for (int i = 0; i < picks.Count; i++)
        {
            if (IndexOf(weaponSet, picks[i], weaponSet.Count) < 0 || IndexOf(picks, picks[i], i) >= 0) return false;
        }
        return true;
    }

    /// <summary>The first place of <paramref name="value"/> among the first <paramref name="count"/> entries, or -1.</summary>
    private static int IndexOf(IReadOnlyList<int> list, int value, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (list[i] == value) return i;
        }
        return -1;
    }
}
