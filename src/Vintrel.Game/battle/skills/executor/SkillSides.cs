using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>How skill code tells the sides apart: the enemy side carries <see cref="IEnemy"/>; a player's hero is a hero fighter that does not.</summary>
internal static class SkillSides
{
    public static bool IsEnemySide(BaseCharacter fighter) => fighter is IEnemy;

    public static bool IsPlayerHero(BaseCharacter fighter) => fighter.typeCharacter == TypeCharacter.Hero && fighter is not IEnemy;

    /// <summary>Whether a fighter is one the caster's skill hurts: a player's hero for an enemy-side caster, an enemy-side fighter otherwise.</summary>
    public static bool IsFoeOf(BaseCharacter caster, BaseCharacter fighter) =>
        IsEnemySide(caster) ? IsPlayerHero(fighter) : IsEnemySide(fighter);
}
