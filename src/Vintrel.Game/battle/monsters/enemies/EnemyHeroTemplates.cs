using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The pooled opponent hero of a class: the player's hero figure and clips (without the mage's debut),
/// its class's effects and its <see cref="EnemyAuto"/> tree, pooled apart from the player's heroes.
/// </summary>
internal static class EnemyHeroTemplates
{
    /// <summary>The pool of a class's opponent hero.</summary>
    public static string PoolName(ClassType classType) => "Enemy " + classType;

    public static readonly FighterClipTable MageClips =
        new("Enemy Mage", HeroClips.Mage.Rows.Where(row => row.State != HeroMage.STATE_DEBUT).ToArray());

    /// <summary>Every clip table of the opponent heroes with the class that receives its events.</summary>
    public static IEnumerable<(FighterClipTable Clips, Type Receiver)> Clips =>
        [(HeroClips.Knight, typeof(HeroEnemyKnight)), (HeroClips.Cleric, typeof(HeroEnemyCleric)), (HeroClips.Archer, typeof(HeroEnemyArcher)),
         (HeroClips.Assassin, typeof(HeroEnemyAssassin)), (MageClips, typeof(HeroEnemyMage))];

    public static BaseEnemyHero Build(SceneObject root, ClassType classType)
    {
        BaseEnemyHero hero = classType switch
        {
            ClassType.Knight => Knight(root),
            ClassType.Cleric => Fighter<HeroEnemyCleric>(root, HeroClips.Cleric, classType),
            ClassType.Archer => Archer(root),
            ClassType.Assassin => Assassin(root),
            _ => Fighter<HeroEnemyMage>(root, MageClips, classType),
        };
        HeroTemplates.Arm(root, hero, classType);
        root.AddComponent<EnemyAuto>();
        return hero;
    }

    private static T Fighter<T>(SceneObject root, FighterClipTable clips, ClassType classType) where T : BaseEnemyHero, new() =>
        FighterBuilder.Build<T>(root, clips, HeroTemplates.Body(classType), TypeCharacter.Monster);

    private static HeroEnemyKnight Knight(SceneObject root)
    {
        HeroEnemyKnight knight = Fighter<HeroEnemyKnight>(root, HeroClips.Knight, ClassType.Knight);
        knight.listEffect = HeroTemplates.KnightEffects(root);
        return knight;
    }

    private static HeroEnemyAssassin Assassin(SceneObject root)
    {
        HeroEnemyAssassin assassin = Fighter<HeroEnemyAssassin>(root, HeroClips.Assassin, ClassType.Assassin);
        assassin.listEffect = HeroTemplates.AssassinEffects(root);
        return assassin;
    }

    private static HeroEnemyArcher Archer(SceneObject root)
    {
        HeroEnemyArcher archer = Fighter<HeroEnemyArcher>(root, HeroClips.Archer, ClassType.Archer);
        archer.handHero = HeroTemplates.DrawingHandOf(root);
        archer.effectSkyShot = HeroTemplates.SkyShotRing(root);
        return archer;
    }
}
