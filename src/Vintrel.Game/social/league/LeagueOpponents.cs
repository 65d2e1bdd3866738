using Vintrel.Engine.Random;

namespace Vintrel.Game.Social;

/// <summary>
/// The three league opponents drawn from the board (sorted highest first): one from above the
/// player's place, one from below it and one from anywhere else. A player first or last (or not on
/// the board) splits the board in its middle instead. Every draw is taken among the entries it may
/// give, so it never redraws: a part with nobody left to give draws from the rest of the board, and
/// with fewer than three other players on the board all of them are taken, in board order.
/// </summary>
internal static class LeagueOpponents
{
    public const int PICK_COUNT = 3;

    /// <summary>The picked board ids in pick order (the upper one, the lower one, the free one).</summary>
    public static List<string> GetListLeagueChoise(IReadOnlyList<string> boardIds, string localId, RandomSource random)
    {
        var others = new List<int>(boardIds.Count);
        var seen = new HashSet<string>(StringComparer.Ordinal) { localId };
        for (int i = 0; i < boardIds.Count; i++)
        {
            if (seen.Add(boardIds[i])) others.Add(i);
        }
        if (others.Count <= PICK_COUNT) return others.ConvertAll(i => boardIds[i]);

        int n = boardIds.Count;
        int own = Math.Max(0, IndexOf(boardIds, localId));
        int split = Math.Clamp(own, 0, n - 1);
        if (split == 0 || split == n - 1) split = n / 2;

        var picked = new List<int>(PICK_COUNT);
        Draw(others.FindAll(i => i < split), others, picked, random);
        Draw(others.FindAll(i => i > split), others, picked, random);
        Draw([], others, picked, random);
        return picked.ConvertAll(i => boardIds[i]);
    }

    private static int IndexOf(IReadOnlyList<string> ids, string id)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id) return i;
        }
        return -1;
    }

    /// <summary>One entry of the part not picked yet; of the whole board when the part has none left.</summary>
    private static void Draw(List<int> part, List<int> others, List<int> picked, RandomSource random)
    {
        part.RemoveAll(picked.Contains);
        if (part.Count == 0) part = others.FindAll(i => !picked.Contains(i));
        picked.Add(part[random.Range(0, part.Count)]);
    }
}
