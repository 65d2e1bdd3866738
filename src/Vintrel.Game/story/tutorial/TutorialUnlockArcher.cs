using System.Numerics;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// The battle that brings the archer: a knight and a cleric hold off waves of the map's own monsters
/// (7, then 8, then 5 groups of one), the archer joins with weapon 28, is shown its skill, walks in and
/// clears the last wave with it; the battle then goes on with the map's waves. Each part of the script
/// is a one-shot action the previous part sets. The player owns the archer once the completion is saved.
/// </summary>
internal sealed partial class TutorialUnlockArcher(Tutorial tutorial) : TutorialProcessor(tutorial)
{
    public const int ARCHER_WEAPON_TUTORIAL = 28;
    public const float HERO_ARCHER_DAMAGE_TUTORIAL = 20000f;
    public const int FIRST_WAVE_GROUPS = 7;
    public const int SECOND_WAVE_GROUPS = 8;
    public const int LAST_WAVE_GROUPS = 5;

    /// <summary>The arrival report at the middle of the map that calls the first dialogue.</summary>
    public const int GATHERING_REPORT = 2;

    /// <summary>Where the archer stands for the shown skill: this far to the left, at this depth.</summary>
    public const float SKILL_SHOT_SHIFT = 2f;
    public const float SKILL_SHOT_Z = 23f;
    public const float SKILL_SHOT_SECONDS = 0.5f;

    /// <summary>How long the last wave has before its dialogue.</summary>
    public const float LAST_WAVE_DIALOGUE_DELAY = 4f;

    private const float WAIT_FOR_SOMETHING = 1f;

    private Action? actionCompletedDialouge;
    private Action? actionHeroAtCenter;
    private Action? actionSpawnMoreMonster;
    private Action? actionRemoveAllMonster;
    private float heroArcherDamage;
    private bool montserInited;
    private Vector3 oldPos;
    private int amountHeroCenterMap;

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Archer, ClassType.Cleric, ClassType.Knight];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        isCompleted = false;
        amountHeroCenterMap = 0;
        heroArcher = null;
        ForgetStats();
        ReleaseHeroes();
        if (!montserInited && MapDataManager.s_Instance is { HasMapChosen: true } map)
        {
            CurrentTutorial.CreateMonster(map.GetMonsterList());
            montserInited = true;
        }
        actionCompletedDialouge = UnlockArcher;
        actionHeroAtCenter = FirstMoveCenter;
        actionSpawnMoreMonster = SpawnMoreMonser;
        actionRemoveAllMonster = ClearFirstWave;
        CheckHeroInTeam(ClassType.Cleric, ClassType.Knight);
    }

    public override void HeroSpawned(BaseUserHero hero)
    {
        base.HeroSpawned(hero);
        if (hero.classCharacter != ClassType.Archer) return;
        heroArcherDamage = hero.baseProperties.damage;
        hero.baseProperties.damage = HERO_ARCHER_DAMAGE_TUTORIAL;
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        Run(ref actionHeroAtCenter);
        if (actionSpawnMoreMonster != null) WeakenForFirstWave(heroType);
    }

    public override void OnHeroMoveCenterMapCompleted()
    {
        amountHeroCenterMap++;
        if (amountHeroCenterMap == GATHERING_REPORT) Later(WAIT_FOR_SOMETHING, ShowDialogue);
    }

    public override void OnCompletedDialouge()
    {
        NextStep();
        Run(ref actionCompletedDialouge);
    }

    public override void OnRemoveAllMonster() => Run(ref actionRemoveAllMonster);

    /// <summary>The first arrival at the battle centre: the HUD and the first wave.</summary>
    private void FirstMoveCenter()
    {
        OpenPanelPlay();
        WaitForSpawnMonster(FIRST_WAVE_GROUPS, 0);
    }

    private void ClearFirstWave() => Run(ref actionSpawnMoreMonster);

    /// <summary>The first wave is down: the stats come back, the second wave comes and the heroes gather in the middle.</summary>
    private void SpawnMoreMonser()
    {
        ClosePanelPlay();
        RestoreStats();
        WaitForSpawnMonster(SECOND_WAVE_GROUPS, 1);
        Later(WAIT_FOR_HERO_MOVE, () => SetHeroMoveCenterMap(true));
    }

    /// <summary>After the gathering's dialogue: the archer joins, held where it stands, with its own dialogue.</summary>
    private void UnlockArcher() => Later(WAIT_FOR_HERO_MOVE, () =>
    {
        StopHeroMoveCenter(true);
        actionHeroAtCenter = ArcherAtCenter;
        SpawnHero(ClassType.Archer, ARCHER_WEAPON_TUTORIAL);
        ShowDialogue();
        actionCompletedDialouge = ForceUseSkillArcher;
    });

    /// <summary>The archer shows its skill from the side of the field, then walks to its place.</summary>
    private void ForceUseSkillArcher()
    {
        if (heroArcher is { } archer)
        {
            oldPos = archer.Transform.Position;
            archer.Transform.Position = new Vector3(oldPos.X - SKILL_SHOT_SHIFT, oldPos.Y, SKILL_SHOT_Z);
            archer.ForceUseSkill();
        }
        Later(SKILL_SHOT_SECONDS, ArcherAction);
    }

    private void ArcherAction()
    {
        if (heroArcher is { } archer) archer.Transform.Position = oldPos;
        Later(WAIT_FOR_HERO_MOVE, () =>
        {
            StopHeroMoveCenter(false);
            Later(WAIT_FOR_HERO_MOVE, () => actionCompletedDialouge = UseSkillArcher);
        });
    }

    /// <summary>The archer at its place: the last wave, and its dialogue a little later.</summary>
    private void ArcherAtCenter()
    {
        WaitForSpawnMonster(LAST_WAVE_GROUPS, 0);
        Later(LAST_WAVE_DIALOGUE_DELAY, () =>
        {
            ShowDialogue();
            actionRemoveAllMonster = Completed;
        });
    }

    /// <summary>The heroes fight again and the archer uses its skill on the last wave.</summary>
    private void UseSkillArcher() => Later(WAIT_FOR_SOMETHING, () =>
    {
        SetHeroMoveCenterMap(false);
        Director.PostEvent(EventID.ArcherUseSkill, Boxes<bool>.Of(false));
    });

    private void Completed()
    {
        ShowDialogue();
        actionCompletedDialouge = CompletedTutorial;
    }

    /// <summary>The map's waves take over, the archer deals its own damage again and the HUD comes back.</summary>
    public override void CompletedTutorial()
    {
        base.CompletedTutorial();
        if (heroArcher is { } archer) archer.baseProperties.damage = heroArcherDamage;
        OpenPanelPlay();
    }

    public override void UnlockHero() => UserManager.s_Instance?.userData.UnlockNewHero(ClassType.Archer, -1, CSVLoad.Instance);

    /// <summary>Runs a one-shot action and clears it first, so the action may set the next one.</summary>
    private static void Run(ref Action? action)
    {
        Action? once = action;
        action = null;
        once?.Invoke();
    }

    private void ReleaseHeroes()
    {
        StopHeroMoveCenter(false);
        SetHeroMoveCenterMap(false);
    }
}
