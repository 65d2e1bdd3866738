namespace Vintrel.Game.Data;

/// <summary>Random picks from a list by uniform index draws.</summary>
public static class RandomPicks
{
    /// <summary>
    /// <paramref name="amount"/> elements: all in list order when the list holds exactly that many;
    /// distinct ones in draw order when it holds more; all in order then random repeats when fewer.
    /// </summary>
    public static List<T> CanNotDuplicate<T>(IDataRandom random, int amount, List<T> list)
    {
        if (amount <= 0 || list.Count == 0)
        {
            return [];
        }
        if (amount >= list.Count)
        {
            var result = new List<T>(list);
            while (result.Count < amount)
            {
                result.Add(list[random.Range(0, list.Count)]);
            }
            return result;
        }
        var drawnIndexes = new List<int>(amount);
        while (drawnIndexes.Count < amount)
        {
            int index = random.Range(0, list.Count);
            if (!drawnIndexes.Contains(index))
            {
                drawnIndexes.Add(index);
            }
        }
        return drawnIndexes.Select(index => list[index]).ToList();
    }
}
