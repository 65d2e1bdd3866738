namespace Vintrel.Game.Battle.Fighters;

/// <summary>What a skill hit reads of a skill row: its damage percent and the debuffs it gives the enemies it hits.</summary>
public interface ISkillDamage
{
    float damage { get; }

    IReadOnlyList<BuffProcess> handicapBuffOnEnemy { get; }
}
