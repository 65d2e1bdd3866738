using Vintrel.Engine;
using Vintrel.Engine.Random;

namespace Vintrel.Game.Framework;

/// <summary>Random picks from lists, drawn from the engine's seeded source.</summary>
internal static partial class Utils
{
    private static RandomSource RandomPicks => GameEngine.Current.Random;

    /// <summary>
    /// <paramref name="amountRandom"/> distinct elements in the order drawn; all of them (as a new
    /// list) when the amount reaches the count; an empty list for none.
    /// </summary>
    public static List<T> GetRandomOnList<T>(int amountRandom, List<T> list)
    {
        if (amountRandom >= list.Count)
        {
            return new List<T>(list);
        }

        var picked = new List<T>();
        var drawn = new HashSet<int>();
        while (picked.Count < amountRandom)
        {
            var index = RandomPicks.Range(0, list.Count);
            if (drawn.Add(index))
            {
                picked.Add(list[index]);
            }
        }

        return picked;
    }

    public static List<T> GetRandomCanDuplicateOnList<T>(int amountRandom, List<T> list)
    {
        var picked = new List<T>();
        for (var i = 0; i < amountRandom; i++)
        {
            picked.Add(list[RandomPicks.Range(0, list.Count)]);
        }

        return picked;
    }

    /// <summary>All elements in order when the amount reaches the count, followed by draws with repeats for the rest.</summary>
    public static List<T> GetRandomCanNotDuplicateOnList<T>(int amountRandom, List<T> list)
    {
        if (amountRandom < list.Count)
        {
            return GetRandomOnList(amountRandom, list);
        }

        var picked = new List<T>(list);
        picked.AddRange(GetRandomCanDuplicateOnList(amountRandom - list.Count, list));
        return picked;
    }
}
