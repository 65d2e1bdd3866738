using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// The cleric's battle. The cleric (weapon 76) joins hidden at the start; the knight's arrival opens the
/// first dialogue, after which the tutorial's first group comes, then its second while the heroes gather
/// in the middle of the map. The next dialogue calls the cleric in: she walks to her place with a weapon of
/// level 5 unseen and appears there in a pillar of light. Her skill button is the lesson: while the player
/// uses it the knight's skills are held and its damage is raised by 500. When the field is clear the last
/// dialogue ends the tutorial, the map's own waves start and the stats it changed are given back.
/// Each event runs the one-shot action the previous step set for it.
/// </summary>
internal sealed class TutorialUnlockCleric : TutorialProcessor
{
    public const int WEAPON_CLERIC = 76;
    public const float KNIGHT_DAMAGE_EXTRA = 500f;
    public const int CLERIC_WEAPON_LEVEL = 5;
    public const float WAIT_FOR_UNLOCK_HERO = 1f;
    public const float WAIT_AFTER_GATHERING = 0.5f;
    public const float WAIT_FOR_APPEARANCE = 1.5f;
    public const float WAIT_FOR_KNIGHT_SKILL = 2.5f;

    /// <summary>Reports from the middle of the map that end the gathering.</summary>
    public const int GATHERING_REPORTS = 2;

    private Action<ClassType>? onHeroMoveCenter;
    private Action? onCompletedDialouge;
    private float? knightDamage;
    private int? clericWeaponLevel;
    private bool isSpawnMoreMonster;
    private bool secondKnightSkill;
    private bool lessonOver;
    private bool fieldClearedBeforeLessonEnd;
    private int amountHeroCenterMap;

    public TutorialUnlockCleric(Tutorial tutorial) : base(tutorial)
    {
        if (Director.effectClericAppear is not { } effect) return;
        Director.effectClericAppear = SceneObject.Clone(effect, Director.Transform);
        EngineObject.Destroy(effect);
    }

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Cleric];

    /// <summary>The cleric of this battle, hidden until the tutorial calls her in.</summary>
    public BaseUserHero? Cleric => heroCleric;

    /// <summary>Any other battle is an ordinary one: what this one raised and left up comes down.</summary>
    public override bool CheckMapHasTutorial()
    {
        if (base.CheckMapHasTutorial()) return true;
        LowerFlags();
        return false;
    }

    public override void OnGamePlay()
    {
        isCompleted = false;
        base.OnGamePlay();
        LowerFlags();
        (knightDamage, clericWeaponLevel) = (null, null);
        (isSpawnMoreMonster, lessonOver, fieldClearedBeforeLessonEnd) = (false, false, false);
        amountHeroCenterMap = 0;
        heroCleric = null;
        SpawnHero(ClassType.Cleric, WEAPON_CLERIC);
        onHeroMoveCenter = FirstArrival;
        onCompletedDialouge = SpawnMonster;
        secondKnightSkill = false;
    }

    private void LowerFlags()
    {
        SetHeroMoveCenterMap(false);
        Director.SetShowDialouge(false);
    }

    /// <summary>The cleric waits out of sight, body and object, until she is called in.</summary>
    public override void HeroSpawned(BaseUserHero hero)
    {
        base.HeroSpawned(hero);
        hero.SetActiveBody(false);
        hero.SceneObject.SetActive(false);
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        onHeroMoveCenter?.Invoke(heroType);
        OpenPanelPlay();
    }

    /// <summary>The first hero in place opens the first dialogue; a second one of the team does not open it again.</summary>
    private void FirstArrival(ClassType heroType)
    {
        onHeroMoveCenter = null;
        ShowDialogue();
    }

    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        onCompletedDialouge?.Invoke();
    }

    /// <summary>The first group; its first monster never strikes critically.</summary>
    private void SpawnMonster()
    {
        SpawnMonsterTutorial(0f);
        if (monster != null) monster.baseProperties.criticalChance = 0f;
        isSpawnMoreMonster = true;
        onCompletedDialouge = UnlockCleric;
    }

    /// <summary>
    /// The first group down: the second comes and the heroes gather in the middle of the map. Once the lesson
    /// is over a clear field brings the last dialogue; a field cleared earlier waits for the lesson to end.
    /// </summary>
    public override void OnRemoveAllMonster()
    {
        if (isSpawnMoreMonster)
        {
            isSpawnMoreMonster = false;
            isStopDrag = true;
            SpawnMonsterTutorial(0f);
            Later(WAIT_FOR_HERO_MOVE, () => SetHeroMoveCenterMap(true));
            return;
        }
        if (lessonOver) LastDialogue();
        else fieldClearedBeforeLessonEnd = true;
    }

    /// <summary>Heroes standing in the middle of the map report every frame; the second report ends the gathering.</summary>
    public override void OnHeroMoveCenterMapCompleted()
    {
        amountHeroCenterMap++;
        if (amountHeroCenterMap < GATHERING_REPORTS) return;
        amountHeroCenterMap = 0;
        SetHeroMoveCenterMap(false);
        Later(WAIT_AFTER_GATHERING, () =>
        {
            NextStep();
            ShowDialogue();
        });
    }

    /// <summary>The cleric is called in: she takes the field at the director's point, still unseen, and walks to her place.</summary>
    private void UnlockCleric()
    {
        onCompletedDialouge = null;
        Director.SetShowDialouge(true);
        Later(WAIT_FOR_UNLOCK_HERO, () =>
        {
            if (heroCleric is not { } cleric) return;
            cleric.Transform.Position = Director.clericPosition;
            cleric.SceneObject.SetActive(true);
            cleric.SetActiveBody(false);
            clericWeaponLevel = cleric.levelWeapon;
            cleric.SetWeaponLevel(CLERIC_WEAPON_LEVEL);
            onHeroMoveCenter = ClericMoveCenter;
        });
    }

    /// <summary>The cleric at her place: the light, and a moment later she stands in it and her lesson starts.</summary>
    private void ClericMoveCenter(ClassType heroType)
    {
        if (heroType != ClassType.Cleric || heroCleric is not { } cleric) return;
        onHeroMoveCenter = null;
        Director.SetActiveEffectClericAppear(cleric.Transform.Position);
        Later(WAIT_FOR_APPEARANCE, () =>
        {
            cleric.SetActiveBody(true);
            cleric.SceneObject.SetActive(true);
            NextStep();
        });
    }

    /// <summary>
    /// The highlighted skill button was clicked. The first time the knight's skills are held and its damage
    /// raised while the cleric's skill plays, and the step passes once the knight is free again.
    /// </summary>
    public override void OnNextStep()
    {
        if (secondKnightSkill)
        {
            NextStep();
            return;
        }
        secondKnightSkill = true;
        Director.PostEvent(EventID.SilentSkill, Boxes<ClassType>.Of(ClassType.Knight));
        if (heroKnight is { } knight)
        {
            knightDamage = knight.baseProperties.damage;
            knight.baseProperties.damage += KNIGHT_DAMAGE_EXTRA;
        }
        Later(WAIT_FOR_KNIGHT_SKILL, () =>
        {
            Director.PostEvent(EventID.UnBlockSkill, Boxes<ClassType>.Of(ClassType.Knight));
            lessonOver = true;
            NextStep();
            if (fieldClearedBeforeLessonEnd) LastDialogue();
        });
    }

    private void LastDialogue()
    {
        NextStep();
        ShowDialogue();
        onCompletedDialouge = CompletedTutorial;
    }

    /// <summary>
    /// The last dialogue closed: the last step passes (the completion is saved and the cleric is the player's),
    /// the map's own waves start, and the knight's damage and the cleric's weapon level are given back.
    /// </summary>
    public override void CompletedTutorial()
    {
        onCompletedDialouge = null;
        NextStep();
        base.CompletedTutorial();
        if (heroKnight is { } knight && knightDamage is { } damage) knight.baseProperties.damage = damage;
        if (heroCleric is { } cleric && clericWeaponLevel is { } level) cleric.SetWeaponLevel(level);
    }

    public override void UnlockHero() => UserManager.s_Instance?.userData.UnlockNewHero(ClassType.Cleric, -1, CSVLoad.Instance);
}
