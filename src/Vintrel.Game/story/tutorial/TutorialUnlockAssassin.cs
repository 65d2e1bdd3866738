using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// The assassin's unlock battle: an enemy assassin comes at the first hero's arrival and hides three
/// times; while it hides the map's monsters come group by group until four kills track it down. When
/// it and every monster have fallen, clouds cover a scene where the player's assassin lies fallen
/// beside a cleric, who brings it back; after the last words the map is won. The player owns the
/// assassin once the won map saves the completion.
/// </summary>
internal sealed partial class TutorialUnlockAssassin : TutorialProcessor
{
    public const int WEAPON_ASSASSIN = 55;
    public const int WEAPON_CLERIC_SCENE = 78;
    public const MonsterType ENEMY_ASSASSIN = MonsterType.Monster_50;
    public const int ENEMY_ASSASSIN_LEVEL = 20;

    /// <summary>Groups sent while the enemy assassin hides once.</summary>
    public const int MAX_MONSTER_SPAWN = 4;

    /// <summary>Groups sent in all.</summary>
    public const int MAX_REINFORCEMENTS = 17;
    public const float WAIT_FOR_DIALOGUE = 0.3f;
    public const float WAIT_BETWEEN_REINFORCEMENTS = 2f;

    private readonly MonsterInfo request = new();
    private Action? actionCompletedDialouge;
    private BaseMonster? enemyAssassin;
    private int countMonsterSpawn;
    private bool only1Times = true;
    private bool monsterInited;
    private bool appeared;

    public TutorialUnlockAssassin(Tutorial tutorial) : base(tutorial) => hpHeroRatio = 0f;

    /// <summary>The enemy assassin of this battle, once it came.</summary>
    public BaseMonster? EnemyAssassin => enemyAssassin;

    public override IReadOnlyList<ClassType> BattleHeroes => [ClassType.Knight, ClassType.Archer, ClassType.Cleric, ClassType.Assassin];

    public override IReadOnlyList<(ClassType Hero, int WeaponID)> BattleWeapons => [(ClassType.Cleric, WEAPON_CLERIC_SCENE), (ClassType.Assassin, WEAPON_ASSASSIN)];

    public override IReadOnlyList<MonsterType> BattleMonsters => [ENEMY_ASSASSIN];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        StopHeroMoveCenter(false);
        OpenPanelPlay();
        Director.trackAssassinInMap = false;
        Director.spawnMonsterInMap = false;
        actionCompletedDialouge = null;
        actionTrackMonsterDie = null;
        enemyAssassin = null;
        countMonsterSpawn = 0;
        appeared = false;
        ForgetSceneHeroes();
        if (monsterInited || MapDataManager.s_Instance is not { } map) return;
        monsterInited = true;
        CurrentTutorial.CreateMonster(map.GetMonstersInfoInMapChosen());
        if (CurrentTutorial.monsterList.Length == 0) CurrentTutorial.monsterList = [new MonsterTutorialInfo()];
        MonsterInfo first = CurrentTutorial.monsterList[0].monsterInfo;
        first.type = ENEMY_ASSASSIN;
        first.level = ENEMY_ASSASSIN_LEVEL;
    }

    public override void ResetTutorital()
    {
        base.ResetTutorital();
        only1Times = true;
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        if (appeared) return;
        appeared = true;
        AssassinAppear();
    }

    /// <summary>The enemy assassin comes; its words follow, and the reinforcements wait for its first hiding.</summary>
    private void AssassinAppear()
    {
        BlockActionOfHero(true);
        actionTrackMonsterDie = TrackMonsterDie;
        SpawnMonsterTutorial(0f);
        if (CharController.s_Instance is { } battle) battle.extraMonsters++;
        Director.trackAssassinInMap = true;
        enemyAssassin = monster;
        WaitForSomething(WAIT_FOR_DIALOGUE, () =>
        {
            ShowDialogue();
            BlockActionOfHero(false);
        });
        Director.StartRoutine(SpawnMonsterByOrder());
    }

    public override void SpawnMonsterTutorial(float heroDefense) => SpawnGroup(CurrentTutorial.GetMonsterInfo());

    /// <summary>The next of the map's groups; when the list wraps it skips the enemy assassin's, which comes once.</summary>
    private MonsterTutorialInfo NextReinforcement()
    {
        MonsterTutorialInfo group = CurrentTutorial.GetMonsterInfo();
        return group == CurrentTutorial.monsterList[0] && CurrentTutorial.monsterList.Length > 1 ? CurrentTutorial.GetMonsterInfo() : group;
    }

    /// <summary>A group, all of it at once at one random spawn point, each monster with the group's extra damage.</summary>
    private void SpawnGroup(MonsterTutorialInfo group)
    {
        if (CharController.s_Instance is not { } battle) return;
        totalEnemyTutorial += group.numberMonster;
        request.type = group.monsterInfo.type;
        request.level = group.monsterInfo.level;
        request.position = GameEngine.Current.Random.Range(0, MonsterInfo.LAST_POSITION);
        for (int i = 0; i < group.numberMonster; i++)
        {
            monster = battle.SpawnTutorialMonster(request);
            monster.baseProperties.damage += group.monsterDamageExtra;
        }
    }

    /// <summary>
    /// While the enemy assassin hides, the map's monsters come a group every 2 s, four per hiding and
    /// seventeen in all; it stops for good once the assassin has fallen or the battle is lost or left.
    /// </summary>
    private IEnumerator SpawnMonsterByOrder()
    {
        yield return Wait.Seconds(WAIT_FOR_HERO_MOVE);
        for (int sent = 0; sent < MAX_REINFORCEMENTS; sent++)
        {
            while (IsDialogueShowing || Director.trackAssassinInMap || !Director.spawnMonsterInMap)
            {
                if (ReinforcementsOver) yield break;
                yield return null;
            }
            if (ReinforcementsOver) yield break;
            TrackSpawnMonster();
            SpawnGroup(NextReinforcement());
            Director.SetNewTargetForHero();
            yield return Wait.Seconds(WAIT_BETWEEN_REINFORCEMENTS);
        }
    }

    private static bool IsDialogueShowing => DialogueManager.s_Instance is { isShowingDialogue: true };

    private bool ReinforcementsOver =>
        enemyAssassin is not { isDie: false } alive || !alive.SceneObject.ActiveInHierarchy
        || CharController.s_Instance is not { isLose: false } || !processing;

    /// <summary>Counts a group; the fourth of a hiding ends the hiding's reinforcements.</summary>
    private void TrackSpawnMonster()
    {
        countMonsterSpawn++;
        if (countMonsterSpawn < MAX_MONSTER_SPAWN) return;
        countMonsterSpawn = 0;
        Director.spawnMonsterInMap = false;
    }

    /// <summary>The assassin and every monster have fallen: the revival scene, once per battle.</summary>
    public override void OnRemoveAllMonster()
    {
        if (!only1Times || enemyAssassin is not { isDie: true }) return;
        only1Times = false;
        ClosePanelPlay();
        isStopDrag = true;
        Director.StartRoutine(CoverSceneAndSetupCinematicRevivalAssassin());
    }

    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        actionCompletedDialouge?.Invoke();
    }

    /// <summary>The steps ran out after the revival: the map is won and the player's touch comes back.</summary>
    private void ShowConservationAfterAssassinRevival()
    {
        actionCompletedDialouge = null;
        NextStep();
        processing = false;
        if (CharController.s_Instance is { } battle)
        {
            battle.extraMonsters = Math.Max(battle.extraMonsters - 1, 0);
            battle.WinNow();
        }
        isStopDrag = false;
    }

    public override void UnlockHero()
    {
        UserManager.s_Instance?.userData.UnlockNewHero(ClassType.Assassin, -1, CSVLoad.Instance);
        StopHeroMoveCenter(false);
    }
}
