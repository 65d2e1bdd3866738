using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>Which parameter of a hit-frame event numbers the fight effect the frame shows.</summary>
internal enum FightEffectNumber
{
    None,
    Int,
    Float,
}

/// <summary>
/// What a monster shows and plays by its template row rather than by code of its own: the spark,
/// fight effect and sounds of its hit frame, the sounds its clips ask for by name and its death burst.
/// The monster base's handlers read it; a family with its own handler overrides that handler instead.
/// </summary>
internal sealed record MonsterEffects
{
    /// <summary>Shows and plays nothing of its own: the monster base's default behaviour.</summary>
    public static readonly MonsterEffects None = new();

    /// <summary>
    /// Spawned at the target's middle point on each hit frame. A monster with a spark bites: without a
    /// target its hit frame shows and plays nothing.
    /// </summary>
    public PoolObjectType? HitSpark { get; init; }

    /// <summary>Played on every hit frame, whatever its number.</summary>
    public SoundMonsterAttack? HitSound { get; init; }

    /// <summary>The event parameter whose value, as a whole number, is the fight effect shown on a hit frame.</summary>
    public FightEffectNumber FightEffect { get; init; }

    /// <summary>The sound of each hit number (the fight effect number, or 0 without one); other numbers play none.</summary>
    public IReadOnlyList<SoundMonsterAttack> HitSoundByNumber { get; init; } = [];

    /// <summary>The sounds of the clip events <c>PlaySoundAttack1</c>, <c>PlaySoundAttack2</c> and <c>PlaySoundSkill</c>.</summary>
    public SoundMonsterAttack? Attack1 { get; init; }

    public SoundMonsterAttack? Attack2 { get; init; }

    public SoundMonsterAttack? Skill { get; init; }

    /// <summary>Spawned at the monster's position when it dies.</summary>
    public PoolObjectType? DeathBurst { get; init; }

    /// <summary>The hit number of an event: its fight effect number, or 0 when the row shows none.</summary>
    public int HitNumber(AnimationEvent animationEvent) => FightEffect switch
    {
        FightEffectNumber.Int => animationEvent.Int,
        FightEffectNumber.Float => (int)animationEvent.Float,
        _ => 0,
    };

    /// <summary>The sound for a hit number, if the row gives one.</summary>
    public SoundMonsterAttack? NumberSound(int number) =>
        number >= 0 && number < HitSoundByNumber.Count ? HitSoundByNumber[number] : null;
}
