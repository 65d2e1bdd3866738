using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>What buffs need of a hero fighter of either side; the hero base implements it.</summary>
internal interface IHeroFighter
{
    ClassType classCharacter { get; }

    /// <summary>The class as the boxed whole number that the notices about this hero carry (the hero base keeps its own).</summary>
    object ClassNotice => Boxes<int>.Of((int)classCharacter);

    /// <summary>Set true when the hero dies.</summary>
    DataProperty<bool> heroDie { get; }

    /// <summary>The hero's own sheet, set when it was prepared for battle.</summary>
    HeroProperties OwnSheet { get; }
}
