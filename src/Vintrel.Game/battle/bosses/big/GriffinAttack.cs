namespace Vintrel.Game.Battle.Bosses;

/// <summary>The pool effect of each griffin pattern, numbered as its pool kind.</summary>
internal enum GriffinAttackEffect
{
    None = 0,
    Pattern_1 = 1039,
    Pattern_2 = 1040,
    Pattern_3 = 1041,
    Pattern_4 = 1042,
}

/// <summary>
/// One griffin attack as its clip places it: the "TypeAttack" value, the damage points with what each
/// does (none: one plain hit on the target), and the percentages of the clip at which the fight
/// effect, the pool effect and the extra action come (−1 for none). Built once with the tree.
/// </summary>
internal sealed class GriffinAttack
{
    public GriffinAttack(int name, float[]? damagePoints, Action? dealDamage, float fightEffectAt, float poolEffectAt, Action? extraAction, float extraAt)
    {
        Name = name;
        DamagePoints = damagePoints;
        DealDamage = dealDamage;
        FightEffectAt = Point(fightEffectAt);
        PoolEffectAt = Point(poolEffectAt);
        ExtraAction = extraAction;
        ExtraAt = extraAction == null ? null : Point(extraAt);
    }

    public int Name { get; }

    public float[]? DamagePoints { get; }

    public Action? DealDamage { get; }

    public float[]? FightEffectAt { get; }

    public float[]? PoolEffectAt { get; }

    public Action? ExtraAction { get; }

    public float[]? ExtraAt { get; }

    /// <summary>The pool effect of a pattern number: 1 to 4 give theirs, anything else none.</summary>
    public static GriffinAttackEffect GetEffectInPool(int index) => index switch
    {
        1 => GriffinAttackEffect.Pattern_1,
        2 => GriffinAttackEffect.Pattern_2,
        3 => GriffinAttackEffect.Pattern_3,
        4 => GriffinAttackEffect.Pattern_4,
        _ => GriffinAttackEffect.None,
    };

    private static float[]? Point(float percent) => percent > -1f ? [percent] : null;
}
