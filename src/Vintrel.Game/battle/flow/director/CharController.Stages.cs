using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

internal sealed partial class CharController
{
    private readonly StageSteps stageSteps;

    public CharController() => stageSteps = new StageSteps(this);

    /// <summary>
    /// The map's stages in turn: each shown, then cleared, then its wait before the next. Made with the
    /// director, so the stages' start (the heroes' arrival, or a tutorial handing the battle back) starts no new routine.
    /// </summary>
    private sealed class StageSteps(CharController director) : RoutineSteps(director)
    {
        private readonly ConditionWait cleared = Wait.Until(() => director.m_AmountMonsterInCurrentStage <= 0);
        private MapFullData? map;
        private StageMono[] stages = [];

        protected override object? Step(int index)
        {
            if (index == 0) (map, stages) = director.BeginStages();
            int stage = index / 2;
            if (stage >= stages.Length) return End;
            StageFullData stageData = map!.stageFullData[stage];
            if (index % 2 == 1) return Wait.Seconds(stageData.timeWaitNextStage);
            director.ShowStage(stages[stage], stageData);
            return cleared;
        }
    }
}
