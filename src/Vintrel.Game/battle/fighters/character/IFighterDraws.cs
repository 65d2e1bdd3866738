namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A fighter's draws in the order its hit asks for them: the chance rolls (0 to 99), the critical roll
/// (1 to 100) and the damage floor (1 to 10). Set on a fighter to script a hit's rolls.
/// </summary>
public interface IFighterDraws
{
    int RandomPercent();

    float RandomCritical();

    float RandomDamage();
}
