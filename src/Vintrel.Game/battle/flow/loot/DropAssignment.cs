using Vintrel.Engine.Random;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// Which monster drops which reward: for each reward in order, a spawn number from 0 to N − 1, drawn
/// again while it is taken, at most <see cref="MAX_REFRESH"/> + 1 times; the last draw is kept even when
/// taken, so a monster may drop several rewards. With N = 0 every reward goes to monster 0.
/// </summary>
internal static class DropAssignment
{
    public const int MAX_REFRESH = 2;

    public static List<int> Assign(int rewardCount, int monsterCount, RandomSource random)
    {
        var indexes = new List<int>(rewardCount);
        for (int i = 0; i < rewardCount; i++)
        {
            int drawn = random.Range(0, monsterCount);
            for (int redraws = 0; indexes.Contains(drawn) && redraws <= MAX_REFRESH; redraws++)
            {
                drawn = random.Range(0, monsterCount);
            }
            indexes.Add(drawn);
        }
        return indexes;
    }
}
