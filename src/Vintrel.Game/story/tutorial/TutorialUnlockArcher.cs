using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Brings the archer into a battle with weapon 28 beside a knight and a cleric; the map's waves follow
/// the lesson, with a damage of 20000 until its end. Until the first group is cleared the knight fights with no defence and double damage
/// and the cleric with half its defence.
/// </summary>
internal sealed class TutorialUnlockArcher(Tutorial tutorial) : HeroUnlockTutorial(tutorial, ClassType.Archer, ARCHER_WEAPON_TUTORIAL, 0.4f, false)
{
    public const int ARCHER_WEAPON_TUTORIAL = 28;
    public const float HERO_ARCHER_DAMAGE_TUTORIAL = 20000f;

    private static readonly ClassType[] Companions = [ClassType.Cleric, ClassType.Knight];

    private float? knightDefense;
    private float? knightDamage;
    private float? clericDefense;
    private bool firstWaveCleared;

    protected override float? LessonDamage => HERO_ARCHER_DAMAGE_TUTORIAL;

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Archer, .. Companions];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        (knightDefense, knightDamage, clericDefense) = (null, null, null);
        firstWaveCleared = false;
        CheckHeroInTeam(Companions);
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        if (firstWaveCleared) return;
        if (heroType == ClassType.Knight && heroKnight is { } knight && knightDefense == null)
        {
            knightDefense = knight.baseProperties.defense;
            knightDamage = knight.baseProperties.damage;
            knight.baseProperties.defense = 0f;
            knight.baseProperties.damage *= 2f;
        }
        else if (heroType == ClassType.Cleric && heroCleric is { } cleric && clericDefense == null)
        {
            clericDefense = cleric.baseProperties.defense;
            cleric.baseProperties.defense *= 0.5f;
        }
    }

    public override void OnRemoveAllMonster()
    {
        if (!firstWaveCleared)
        {
            firstWaveCleared = true;
            RestoreStats();
        }
        base.OnRemoveAllMonster();
    }

    private void RestoreStats()
    {
        if (heroKnight is { } knight)
        {
            if (knightDefense is { } defense) knight.baseProperties.defense = defense;
            if (knightDamage is { } damage) knight.baseProperties.damage = damage;
        }
        if (heroCleric is { } cleric && clericDefense is { } savedDefense) cleric.baseProperties.defense = savedDefense;
    }
}
