using Vintrel.Game.Battle.Ai;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>What both pattern bases share: the health test of their thresholds and the empty step.</summary>
internal static class PatternHealth
{
    /// <summary>Current health over maximum health, in percent and single precision, strictly below the threshold.</summary>
    public static bool Below(BaseMonster monster, float thresholdPercent) =>
        monster.CurrentHP / monster.baseProperties.hp * 100f < thresholdPercent;

    /// <summary>A pattern step without content: no wait after it, success.</summary>
    public static ActionState PassStep(BaseMonster monster)
    {
        monster.timeDelay = 0f;
        monster.timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }
}
