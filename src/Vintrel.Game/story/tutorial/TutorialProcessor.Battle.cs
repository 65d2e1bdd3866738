using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>The scripts' toolkit: the battle's heroes by class, the scripted monster groups and their deaths, the battle HUD.</summary>
internal partial class TutorialProcessor
{
    public const float WAIT_FOR_HERO_MOVE = 2f;
    public const float WAIT_FOR_SPAWN_MORE_MONSTER = 0.25f;
    public const float WAIT_FOR_SPAWN_MONSTER = 0.3f;
    public const int MAX_MONSTER_DIE = 4;

    /// <summary>HP fraction below which a hero takes no damage during the tutorial battle.</summary>
    protected float hpHeroRatio = 0.4f;

    /// <summary>Tutorial monsters spawned or on their way, and not yet dead.</summary>
    protected int totalEnemyTutorial;

    /// <summary>A hero's damage kept while a script changes it.</summary>
    protected float heroDamage;
    protected BaseUserHero? heroKnight;
    protected BaseUserHero? heroCleric;
    protected BaseUserHero? heroArcher;
    protected BaseUserHero? heroAssasin;
    protected BaseUserHero? heroMage;

    /// <summary>The monster spawned last.</summary>
    protected BaseMonster? monster;
    private readonly List<GroupSpawn> groupSpawns = new();
    private Routine? lastBatch;
    private int countMonster;

    /// <summary>A tracking cycle completed, or every tutorial monster died.</summary>
    protected bool trackEnoughAmountMonster;

    /// <summary>Run after each tutorial monster's death.</summary>
    protected Action? actionTrackMonsterDie;
    private bool monstersFromMap;

    /// <summary>The first time only: the tutorial's groups become the chosen map's monsters, one each.</summary>
    protected void CreateMonsterFromMapOnce()
    {
        if (monstersFromMap || MapDataManager.s_Instance is not { HasMapChosen: true } maps) return;
        monstersFromMap = true;
        CurrentTutorial.CreateMonster(maps.GetMonsterList());
    }

    /// <summary>Keeps the battle's hero of its class and protects it below the tutorial's HP fraction.</summary>
    public virtual void SetHero(Component hero)
    {
        if (hero is not BaseUserHero player) return;
        switch (player.classCharacter)
        {
            case ClassType.Knight: heroKnight = player; break;
            case ClassType.Cleric: heroCleric = player; break;
            case ClassType.Archer: heroArcher = player; break;
            case ClassType.Assassin: heroAssasin = player; break;
            case ClassType.Mage: heroMage = player; break;
            default: return;
        }
        player.hpTutorialRatio = hpHeroRatio;
    }

    public virtual void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        Director.PostEvent(EventID.HeroAtCenter, Boxes<ClassType>.Of(heroType));
        isStopDrag = false;
    }

    public virtual void OnHeroMoveCenterMapCompleted()
    {
    }

    public virtual void OnDragHeroCompleted(bool monsterDetected)
    {
    }

    /// <summary>A tutorial monster died; the last one clears the field.</summary>
    public virtual void OnRemoveMonster()
    {
        totalEnemyTutorial--;
        if (totalEnemyTutorial <= 0)
        {
            OnRemoveAllMonster();
            trackEnoughAmountMonster = true;
        }
        actionTrackMonsterDie?.Invoke();
    }

    public virtual void OnRemoveAllMonster()
    {
    }

    /// <summary>Counts kills; every fourth marks the enemy assassin tracked down.</summary>
    public void TrackMonsterDie()
    {
        countMonster++;
        if (countMonster < MAX_MONSTER_DIE) return;
        trackEnoughAmountMonster = true;
        countMonster = 0;
        Director.trackAssassinInMap = true;
    }

    /// <summary>Spawns the tutorial's next monster group.</summary>
    public virtual void SpawnMonsterTutorial(float heroDefense) => SpawMonster(CurrentTutorial.GetMonsterInfo(), 0f);

    /// <summary>Spawns a group from its spawn point on, its monsters a quarter second apart, each with the extra damage.</summary>
    public void SpawMonster(MonsterTutorialInfo group, float extra)
    {
        totalEnemyTutorial += group.numberMonster;
        SpawnCounted(group, group.monsterInfo.position, extra);
    }

    private void SpawnCounted(MonsterTutorialInfo group, int position, float extra)
    {
        GroupSpawn? spawn = null;
        foreach (GroupSpawn kept in groupSpawns)
        {
            if (kept.IsRunning) continue;
            spawn = kept;
            break;
        }
        if (spawn == null) groupSpawns.Add(spawn = new GroupSpawn(this, Director));
        spawn.Run(group.monsterInfo, position + 1, group.monsterDamageExtra + extra, group.numberMonster);
    }

    /// <summary>
    /// One group's monsters a quarter second apart, with its own record of kind, level and spawn point, so
    /// groups spawning at the same time keep theirs. Kept by the script and run again on the director.
    /// </summary>
    private sealed class GroupSpawn : RoutineSteps
    {
        private static readonly Wait Apart = Wait.Seconds(WAIT_FOR_SPAWN_MORE_MONSTER);
        private readonly TutorialProcessor script;
        private readonly TutorialManager director;
        private readonly MonsterInfo record = new();
        private float enemyDamage;
        private int amount;
        private Routine? run;

        public GroupSpawn(TutorialProcessor script, TutorialManager director) : base(director)
        {
            this.script = script;
            this.director = director;
        }

        public bool IsRunning => run is { IsRunning: true };

        public void Run(MonsterInfo kind, int position, float damage, int count)
        {
            record.type = kind.type;
            record.level = kind.level;
            record.position = position;
            enemyDamage = damage;
            amount = count;
            run = director.RunAgain(this);
        }

        protected override object? Step(int index)
        {
            if (index >= amount) return End;
            if (record.position > 9) record.position = 0;
            if (CharController.s_Instance is { } battle)
            {
                BaseMonster spawned = battle.SpawnTutorialMonster(record);
                spawned.baseProperties.damage += enemyDamage;
                script.monster = spawned;
            }
            record.position++;
            return Apart;
        }
    }

    /// <summary>
    /// Spawns this many of the next groups from a spawn point on, a little apart. The whole batch is
    /// counted at once, so the field is not reported cleared while some of it has yet to come.
    /// </summary>
    public Routine WaitForSpawnMonster(int amountMonster, int startPosition)
    {
        var batch = new (MonsterTutorialInfo group, int position)[amountMonster];
        for (int i = 0; i < amountMonster; i++)
        {
            batch[i] = (CurrentTutorial.GetMonsterInfo(), startPosition);
            totalEnemyTutorial += batch[i].group.numberMonster;
            startPosition = (startPosition + 1) % MonsterInfo.LAST_POSITION;
        }
        return lastBatch = Director.StartRoutine(SpawnGroups(batch));
    }

    /// <summary>Some monsters of the last batch, or of a group, have yet to come onto the field.</summary>
    protected bool MonstersComing => lastBatch is { IsRunning: true } || groupSpawns.Exists(spawn => spawn.IsRunning);

    private IEnumerator SpawnGroups((MonsterTutorialInfo group, int position)[] batch)
    {
        foreach ((MonsterTutorialInfo group, int position) in batch)
        {
            SpawnCounted(group, position, 0f);
            yield return Wait.Seconds(WAIT_FOR_SPAWN_MONSTER);
        }
    }

    /// <summary>Once the battle director is ready, a battle-only hero of the class with the weapon of this id joins the battle.</summary>
    public Routine? SpawnHero(ClassType classType, int weaponID) => WhenTeamSpawned(_ =>
    {
        if (SpawnNewHero(classType, weaponID) is { } hero) HeroSpawned(hero);
    });

    /// <summary>Once the battle director is ready, the battle holds a hero of each class: the team's, or one that joins.</summary>
    public Routine? CheckHeroInTeam(params ClassType[] classTypes) => WhenTeamSpawned(director =>
    {
        foreach (ClassType classType in classTypes) SetHero(director.HasHeroInTeam(classType));
    });

    private Routine? WhenTeamSpawned(Action<CharController> then) =>
        CharController.s_Instance == null ? null : Director.StartRoutine(AfterTeamSpawned(then));

    private static IEnumerator AfterTeamSpawned(Action<CharController> then)
    {
        yield return Wait.Until(() => CharController.s_Instance is not { } director || director.isReadySpawnHero);
        if (CharController.s_Instance is { } director) then(director);
    }

    /// <summary>A hero of the class the player does not need to own, holding the weapon of this id.</summary>
    public BaseUserHero? SpawnNewHero(ClassType classType, int weaponID)
    {
        if (CharController.s_Instance is not { } director) return null;
        return director.SpawnHero(classType, weaponID) as BaseUserHero;
    }

    public virtual void HeroSpawned(BaseUserHero hero) => SetHero(hero);

    /// <summary>The classes this tutorial brings into its battle besides the team; their pools are built with the battle.</summary>
    public virtual IReadOnlyList<ClassType> BattleHeroes => [];

    /// <summary>The weapons this tutorial's own heroes hold; their skill objects are pooled with the battle.</summary>
    public virtual IReadOnlyList<(ClassType Hero, int WeaponID)> BattleWeapons => [];

    /// <summary>The monster kinds this tutorial spawns besides the map's; their pools are built with the battle.</summary>
    public virtual IReadOnlyList<MonsterType> BattleMonsters => [];

    /// <summary>A wait of game time after which the action runs, unless the battle has ended or been left meanwhile.</summary>
    protected void Later(float seconds, Action action) => WaitForSomething(seconds, () =>
    {
        if (processing && CharController.s_Instance is { IsEnding: false }) action();
    });

    /// <summary>The battle HUD opens a second from now.</summary>
    public void OpenPanelPlay() => SceneObject.FindFirst<BattleHudControl>()?.OpenLater();

    public void ClosePanelPlay() => SceneObject.FindFirst<BattleHudControl>()?.Close();
}
