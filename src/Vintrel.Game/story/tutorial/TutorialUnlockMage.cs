using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// The mage's battle: the map cannot be won while it runs; batches of one to three of the map's
/// monsters come at random points, each cleared field bringing the next, until the list has gone round;
/// then twelve groups from the sixth, and the heroes gather at the map centre. The mage comes unseen,
/// the screen flashes dark twice and its blast clears the field; its shadow leaps in, the mage lands,
/// and the map is won after the last lines. Every action is one-shot, set by the step before.
/// </summary>
internal sealed partial class TutorialUnlockMage : TutorialProcessor
{
    public const int MAGE_WEAPON_TUTORIAL_ID = 67;
    public const float MAGE_DAMAGE_TUTORIAL = 500000f;
    public const int MAX_GROUPS_PER_BATCH = 3;
    public const int FIRST_GROUP_LAST_WAVE = 5;
    public const int GROUPS_LAST_WAVE = 12;
    public const float WAIT_GATHERING = 3.5f;
    public const float WAIT_SPAWN_MAGE = 0.5f;

    private Action? onMoveCenter;
    private Action? onFinishFirstWave;
    private Action? onCompletedDialogue;
    private Action? onRemoveAllMonster;
    private bool isOpenPanelPlay;
    private int amountHeroCenterMap;
    private int totalHeroInTeam;

    /// <summary>The battle this run of the script belongs to; the flashes and the landing do nothing once it is gone.</summary>
    private CharController? battle;

    public TutorialUnlockMage(Tutorial tutorial) : base(tutorial)
    {
        hpHeroRatio = 0f;
    }

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Mage];

    /// <summary>Battle start: the waves from the map, the map held unwinnable, the first arrival bringing the first batch.</summary>
    public override void OnGamePlay()
    {
        base.OnGamePlay();
        battle = CharController.s_Instance;
        SetHeroMoveCenterMap(false);
        amountHeroCenterMap = 0;
        totalHeroInTeam = 0;
        CreateMonsterFromMapOnce();
        if (battle != null) battle.extraMonsters = 1;
        onFinishFirstWave = FinishFirstWave;
        CurrentTutorial.isEndOfMonsterList = false;
        isOpenPanelPlay = false;
        onMoveCenter = SpawnMoreMonster;
        onCompletedDialogue = null;
        onRemoveAllMonster = null;
        ResetAppearance();
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        Run(ref onMoveCenter);
        if (isOpenPanelPlay) return;
        isOpenPanelPlay = true;
        OpenPanelPlay();
    }

    /// <summary>A batch of one to three groups from a random point, until the groups have gone round once.</summary>
    private void SpawnMoreMonster()
    {
        if (CurrentTutorial.isEndOfMonsterList)
        {
            onRemoveAllMonster = null;
            Run(ref onFinishFirstWave);
            return;
        }
        var random = GameEngine.Current.Random;
        WaitForSpawnMonster(random.Range(1, MAX_GROUPS_PER_BATCH + 1), random.Range(0, MonsterInfo.LAST_POSITION));
        onRemoveAllMonster = SpawnMoreMonster;
    }

    /// <summary>Twelve groups from the sixth; a moment later the living heroes are counted and walk to the map centre.</summary>
    private void FinishFirstWave()
    {
        onCompletedDialogue = PrepareSpawnMage;
        ClosePanelPlay();
        CurrentTutorial.IndexMonsterInfo = FIRST_GROUP_LAST_WAVE;
        WaitForSpawnMonster(GROUPS_LAST_WAVE, 0);
        Later(WAIT_GATHERING, () =>
        {
            totalHeroInTeam = battle!.heroControl.listChar.Count(hero => !hero.isDie);
            SetHeroMoveCenterMap(true);
        });
    }

    /// <summary>When as many reports as living heroes have come, the mage is brought in unseen and the step's lines show.</summary>
    public override void OnHeroMoveCenterMapCompleted()
    {
        amountHeroCenterMap++;
        if (amountHeroCenterMap != totalHeroInTeam) return;
        Later(WAIT_SPAWN_MAGE, () =>
        {
            SpawnHero(ClassType.Mage, MAGE_WEAPON_TUTORIAL_ID);
            ShowDialogue();
        });
    }

    public override void HeroSpawned(BaseUserHero hero)
    {
        base.HeroSpawned(hero);
        if (hero.classCharacter == ClassType.Mage) hero.SetActiveBody(false);
    }

    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        Run(ref onCompletedDialogue);
    }

    public override void OnRemoveAllMonster() => onRemoveAllMonster?.Invoke();

    /// <summary>The step's lines a second from now.</summary>
    private void PrepareShowDialouge() => Later(1f, ShowDialogue);

    private bool InSameBattle => battle != null && EngineObject.Exists(battle) && CharController.s_Instance == battle;

    public override void UnlockHero() => UserManager.s_Instance?.userData.UnlockNewHero(ClassType.Mage, -1, CSVLoad.Instance);

    /// <summary>Runs a one-shot action and clears it first, so the action may set the next one.</summary>
    private static void Run(ref Action? action)
    {
        Action? once = action;
        action = null;
        once?.Invoke();
    }
}
