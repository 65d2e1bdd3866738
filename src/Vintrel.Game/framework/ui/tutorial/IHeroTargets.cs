namespace Vintrel.Game.Framework.UI;

/// <summary>The battle's heroes as the tutorial director retargets them; the battle director answers it.</summary>
internal interface IHeroTargets
{
    /// <summary>Every hero takes its closest enemy as target.</summary>
    void TargetClosestEnemies();
}
