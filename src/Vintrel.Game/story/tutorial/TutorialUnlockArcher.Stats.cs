using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>Until the first wave is cleared the knight fights with no defence and double damage, the cleric with half its defence.</summary>
internal sealed partial class TutorialUnlockArcher
{
    private float? knightDefense;
    private float? knightDamage;
    private float? clericDefense;

    /// <summary>A knight or a cleric reached its place: its stats are kept and changed, once per battle.</summary>
    private void WeakenForFirstWave(ClassType heroType)
    {
        if (heroType == ClassType.Knight && heroKnight is { } knight && knightDefense == null)
        {
            knightDefense = knight.baseProperties.defense;
            knightDamage = knight.baseProperties.damage;
            knight.baseProperties.defense = 0f;
            knight.baseProperties.damage *= 2f;
        }
        else if (heroType == ClassType.Cleric && heroCleric is { } cleric && clericDefense == null)
        {
            clericDefense = cleric.baseProperties.defense;
            cleric.baseProperties.defense *= 0.5f;
        }
    }

    private void RestoreStats()
    {
        if (heroKnight is { } knight)
        {
            if (knightDefense is { } defense) knight.baseProperties.defense = defense;
            if (knightDamage is { } damage) knight.baseProperties.damage = damage;
        }
        if (heroCleric is { } cleric && clericDefense is { } savedDefense) cleric.baseProperties.defense = savedDefense;
        ForgetStats();
    }

    private void ForgetStats() => (knightDefense, knightDamage, clericDefense) = (null, null, null);
}
