namespace Vintrel.Game.Battle.Fighters;

/// <summary>A buff whose duration the party's complete weapon set lengthens on enemies or shortens on heroes.</summary>
internal interface IWeaponSetBuff
{
    bool HaveWeaponSet { get; }

    float DeltaDurationHero { get; }

    float DeltaDurationEnemy { get; }

    void ApplyStateDuration();
}
