namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The buff object for an action read from a table, with every field at its default until its maker
/// stamps action and kind; none for an action without a class of its own.
/// </summary>
internal static class FactoryCreateBuff
{
    public static BuffProcess? Create(BuffAction action) => action switch
    {
        BuffAction.UpdateHealthForATime => new UpdateHealthForATime(),
        BuffAction.UpdateAttackForATime => new UpdateAttackForATime(),
        BuffAction.UpdateDefenseForATime => new UpdateDefenseForATime(),
        BuffAction.RestoreHealth => new RestoreHealth(),
        BuffAction.Debuff => new Debuff(),
        BuffAction.Silent => new Silent(),
        BuffAction.UpdateHealthPerTime => new UpdateHealthPerTime(),
        BuffAction.Stunt => new Stunt(),
        BuffAction.Haunt => new Haunt(),
        BuffAction.Break => new Break(),
        BuffAction.UpdateMoveSpeed => new UpdateMoveSpeed(),
        BuffAction.UpdateAttackSpeed => new UpdateAttackSpeed(),
        BuffAction.UpdateCoolDownSkill => new UpdateCoolDownSkill(),
        BuffAction.UpdateCritical => new UpdateCriticalChance(),
        BuffAction.Ignite => new Ignite(),
        BuffAction.Freeze => new Freeze(),
        BuffAction.ReduceTimeOfHandicap => new ReduceTimeOfHandicap(),
        _ => null,
    };
}
