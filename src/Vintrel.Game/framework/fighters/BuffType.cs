namespace Vintrel.Game.Battle.Fighters;

/// <summary>How long a buff lives.</summary>
public enum BuffType
{
    Time = 0,
    Longterm = 1,
    Trigger = 2,
    Debuff = 3,
}
