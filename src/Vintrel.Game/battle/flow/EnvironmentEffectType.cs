namespace Vintrel.Game.Battle.Flow;

/// <summary>The ambient effects a battle background can show.</summary>
internal enum EnvironmentEffectType
{
    None = 0,
    Eff_Forest_1 = 1,
    Eff_Forest_2 = 2,
    Eff_Forest_3 = 3,
    Eff_CastleRuin_1 = 4,
    Eff_CastleRuin_2 = 5,
    Eff_FrozenWild_1 = 6,
    Eff_FrozenWild_2 = 7,
    Eff_BurningLand_1 = 8,
    Eff_BurningLand_2 = 9,
    Limit = 10,
}
