using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>Draws handed out in order; once a list runs out: chance rolls 99, critical rolls 100, floors 1.</summary>
internal sealed class ScriptedDraws(int[] percents, float[]? criticals = null, float[]? floors = null) : IFighterDraws
{
    private readonly Queue<int> percents = new(percents);
    private readonly Queue<float> criticals = new(criticals ?? []);
    private readonly Queue<float> floors = new(floors ?? []);

    public int FloorsDrawn { get; private set; }

    public int RandomPercent() => percents.TryDequeue(out int roll) ? roll : 99;

    public float RandomCritical() => criticals.TryDequeue(out float roll) ? roll : 100f;

    public float RandomDamage()
    {
        FloorsDrawn++;
        return floors.TryDequeue(out float floor) ? floor : 1f;
    }
}
