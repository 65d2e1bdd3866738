namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// What the damage-total notice carries: the running fight's damage to the online boss, whole part. The
/// boss client posts one kept object, set anew for each hit, so a listener reads it while the notice is delivered.
/// </summary>
internal sealed class BossDamageTotal
{
    public int Total { get; internal set; }
}
