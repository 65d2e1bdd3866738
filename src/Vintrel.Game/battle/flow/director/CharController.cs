using System.Collections;
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The battle director of a campaign battle: spawns the team from the pools once the background has
/// loaded, and when every hero has reached its centre runs the map's stages; counts the kills, holds
/// the map's mini-boss back until its milestone and walks it in.
/// </summary>
internal sealed partial class CharController : Singleton<CharController>, IMonsterBattle, ICharacterState, IHeroTargets
{
    public const float PREPARE_DELAY = 2f;
    public const float FLOOR_HEIGHT = 5f;

    public ListCharacterControl heroControl = new();
    public ListCharacterControl enemyControl = new();
    public Vector3[] listPositionSpawnHero = [];
    public Vector3[] listPositionUserHeroMoveTo = [];
    public Vector3[] listPositionSpawnMonster = [];
    public List<ClassType> team = [];
    /// <summary>The lowest and highest depth of the field in which heroes count contacts and may be sent.</summary>
    public Vector2 fieldDepth = new(14f, 26f);

    /// <summary>The maps with a big boss or a mini-boss; filled by the battle scene.</summary>
    public BossAppearance BossAppearance = new();

    /// <summary>The tables the battle scene hands the director: the heroes' and monsters' stat blocks.</summary>
    public CSVLoad? tables { get; set; }

    IReadOnlyList<BaseCharacter> IMonsterBattle.heroes => heroControl.listChar;

    public bool checkAllHeroMoveToCenter;
    public bool isReadySpawnHero;
    public int m_AmountMonsterInCurrentStage;
    public int m_IndexMonster;
    public int m_HeroDone;
    public int m_AmountMonsterOnMap;
    public int m_MonsterDieInThisMap;
    public bool m_HaveMiniBoss;
    public int m_MiniBossMileStone = -1;
    public MonsterInfo? m_MiniBoss;
    public MonsterType miniBossType { get; private set; } = MonsterType.Limit;
    public StageMono? m_CurrentStage;
    public bool m_CinematicTurnedOn;

    private Action<object?>? onHeroArrived;
    private Action? onRestart;
    private Action<bool>? onTutorialDone;

    private CSVLoad Tables => tables ?? throw new InvalidOperationException("The battle director was built without its tables.");

    public bool isLose => GameController.s_Instance is { isLose: true };

    public bool isOver => GameController.s_Instance is { isWin: true } or { isLose: true };

    public bool cinematic => GameController.s_Instance is { cinematic: true };

    public bool bigBossCinematic => GameController.s_Instance is { bigBossCinematic.Value: true };

    public DataProperty<bool>? returnPlay => GameController.s_Instance?.returnPlay;

    protected override void OnCreateInstance()
    {
        this.RegisterListener(EventID.HeroDoneFirstAction, onHeroArrived = GenerateEnemy);
        ListenLeagueEvents();
        this.RegisterListenerChangeGameState(GameState.Restart, onRestart = ResetToReplay);
        CharacterStateDispatcher.s_Instance.RegisterListener(this);
        TutorialManager.s_Instance?.completedTutorial.UsePropertyAsParam(onTutorialDone = OnTutorialDone);
    }

    /// <summary>A tutorial battle that held the map's waves lets them come once every hero is in place.</summary>
    private void OnTutorialDone(bool completed)
    {
        if (completed && checkAllHeroMoveToCenter) ListenEventSpawnMonster();
    }

    protected override void OnFirstFrame() => StartRoutine(Prepare());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onHeroArrived != null && EventDispatcher.HasInstance())
        {
            EventDispatcher.s_Instance.RemoveListener(EventID.HeroDoneFirstAction, onHeroArrived);
        }
        ForgetLeagueEvents();
        if (CharacterStateDispatcher.HasInstance())
        {
            CharacterStateDispatcher.s_Instance.RemoveListener(this);
        }
        if (onRestart != null) this.RemoveListenerChangeGameState(GameState.Restart, onRestart);
        if (onTutorialDone != null) TutorialManager.s_Instance?.completedTutorial.RemoveAction(onTutorialDone);
    }

    private IEnumerator Prepare()
    {
        yield return Wait.Seconds(PREPARE_DELAY);
        yield return Wait.Until(() => SceneObject.FindFirst<IBattleBackground>() is { doneLoadBg: true });
        m_HeroDone = 0;
        StartMasteryForBattle();
        WeaponSetsManager.s_Instance?.GetResultCheckHasWeaponSet();
        foreach (ClassType classType in team)
        {
            SpawnHero(classType);
        }
        KeepEnemySideModifiers();
        MakeStagesAhead();
        isReadySpawnHero = true;
        EndGameControl.s_Instance?.SubmitStartGame();
    }

    /// <summary>The battle's hero of this class; one with the player's weapon joins when the team has none.</summary>
    public BaseCharacter HasHeroInTeam(ClassType classType) =>
        heroControl.listChar.FirstOrDefault(h => h is BaseHero hero && hero.classCharacter == classType) ?? SpawnHero(classType);

    /// <summary>Every hero takes the nearest enemy inside the field, at any distance; one with none in the field keeps its target.</summary>
    public void TargetClosestEnemies()
    {
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            if (hero.GetClosestTargetWideMap(null) is { } closest) hero.m_Target = closest;
        }
    }

    /// <summary>One hero of a class from its pool, at its spawn point, walking to its centre; with the player's weapon unless a weapon id is given.</summary>
    public BaseCharacter SpawnHero(ClassType classType, int weaponID = -1)
    {
        ObjectPool pooled = Pools.s_Instance!.Spawn(classType.ToString(), listPositionSpawnHero[(int)classType], true);
        BaseCharacter hero = pooled.SceneObject.GetComponent<BaseCharacter>()!;
        Vector3 at = hero.Transform.Position;
        hero.Transform.Position = new Vector3(at.X, FLOOR_HEIGHT, at.Z);
        hero.TurnCharacter(true);
        hero.centerPosition = listPositionUserHeroMoveTo[(int)classType];
        UserData? record = UserManager.s_Instance?.userData;
        int level = record?.userInfo.GetLevel() ?? 1;
        hero.SetData(HeroStats(classType, level), TypeCharacter.Hero, level, record?.GetHeroInLst(classType).position ?? (int)classType);
        hero.SetHealth();
        hero.SetUpBaseEffect();
        hero.UpdateHealthBar();
        if (hero is BaseHero equipped)
        {
            equipped.winPosistion = hero.centerPosition + BaseHero.WIN_STEP;
            equipped.LimitFieldZ = fieldDepth;
            equipped.tables = Tables;
            Weapon weapon = weaponID < 0 ? HeroWeapons.Equipped(classType, Tables) : Tables.GetWeapon(weaponID);
            equipped.SetWeapon(GameData.s_Instance?.GetDataWeapon(classType, weapon.id)?.weapon, weapon);
            this.PostEvent(EventID.SpawnHero, HeroRecord(classType, weapon, battleOnly: weaponID >= 0));
        }
        hero.allyList = heroControl.listChar;
        hero.enemyList = enemyControl.listChar;
        heroControl.listChar.Add(hero);
        AddBuffOfWeaponSetForHeroes(hero);
        if (IsLeague) (hero as BaseUserHero)?.ToggleLeagueFight(true);
        return hero;
    }

    /// <summary>
    /// The final stats of the class's sheet, from the player's level, weapon, runes and talents; a class
    /// the player does not own, or a battle without a record, fights with its class block grown to the level.
    /// </summary>
    private BaseProperties HeroStats(ClassType classType, int level)
    {
        if (PropertiesManager.s_Instance is { HasRecord: true } sheets)
        {
            HeroProperties sheet = sheets.GetHeroProperties(classType);
            if (sheets.lstHeroProperties.Contains(sheet)) return sheet.finalBaseProperties;
        }
        return Tables.GetBaseDataHero(classType).GetPropertiesByLevel(TypeCharacter.Hero, level);
    }

    /// <summary>
    /// The hero's record as the skill bar takes it: the player's own; for a battle-only hero given its
    /// weapon (a tutorial's), or in a battle without a player record, one whose weapon position is the
    /// id of the weapon the hero holds.
    /// </summary>
    private static UsersHeroes HeroRecord(ClassType classType, Weapon weapon, bool battleOnly) =>
        !battleOnly && UserManager.s_Instance?.userData is { } record ? record.GetHeroInLst(classType) : new UsersHeroes(classType) { posWeapon = weapon.id };

    /// <summary>A hero reached its centre; the last one shows a campaign map's opening dialogue and starts the enemies, or the league opponent's team, or the online boss.</summary>
    private void GenerateEnemy(object? param)
    {
        if (m_HeroDone == team.Count)
        {
            return;
        }
        m_HeroDone++;
        checkAllHeroMoveToCenter = m_HeroDone == team.Count;
        if (checkAllHeroMoveToCenter && IsLeague)
        {
            InitEnemy();
            m_EnemiesDone = 0;
        }
        else if (checkAllHeroMoveToCenter && IsOnlineBoss)
        {
            InitBOSS();
        }
        else if (checkAllHeroMoveToCenter)
        {
            if (GameContainer.s_Instance?.gameModeSelected == GameMode.QuestMode) SceneObject.FindFirst<IMapDialogue>()?.CheckMapHasDialogue();
            ListenEventSpawnMonster();
        }
    }

    /// <summary>
    /// The map's big boss, when the boss table names one for it, else its stages; only once the tutorial
    /// is completed (until then the tutorial drives its own battle).
    /// </summary>
    public void ListenEventSpawnMonster()
    {
        if (IsLeague || IsOnlineBoss || TutorialManager.s_Instance is not { completedTutorial.Value: true })
        {
            return;
        }
        string key = MapKey();
        if (BossAppearance.HaveBoss(key))
        {
            SpawnBigBoss(key);
            return;
        }
        RunAgain(stageSteps);
    }

    /// <summary>
    /// The big-boss entrance: the battle holds (auto-play off, skills silenced, the big-boss cinematic
    /// flags on) and the boss of the table's type comes from its pool at its spawn point, hidden, with
    /// the stats of the map's first appearance and without the enemy-side modifiers; its own entrance
    /// then asks for the cinematic.
    /// </summary>
    private void SpawnBigBoss(string key)
    {
        m_AmountMonsterOnMap = 1;
        currentBossName = BossAppearance.GetBossName(key);
        currentBossDescrition = BossAppearance.GetBossDescription(key);
        HoldForBigBossEntrance();
        MonsterInfo record = MapDataManager.s_Instance!.GetAmountMonsterAppearInMap()[0].monsterInfo;
        ObjectPool pooled = Pools.s_Instance!.Spawn(BossAppearance.GetBossType(key).ToString(), listPositionSpawnMonster[0], true);
        BaseMonster boss = pooled.SceneObject.GetComponent<BaseMonster>()!;
        if (boss is IBigBoss big)
        {
            boss.Transform.Position = big.CinematicSpawnPoint;
            bigBoss = boss;
        }
        boss.BossFadeOut();
        Enlist(boss, record.type, Tables.GetBaseDataMonster(record.type), record.level, record.position, sideModifiers: false);
    }

    /// <summary>The selection the kept map key was made for, and the key.</summary>
    private (ContinentType Continent, int Level) mapKeyFor = ((ContinentType)(-1), -1);
    private string mapKey = "";

    /// <summary>
    /// The chosen map's key in the boss table ("continent-map", from 1), kept while the selection stays: it is
    /// first made when the team is spawned, so the stages' start makes no text.
    /// </summary>
    private string MapKey()
    {
        IContinentSelection selection = SceneObject.FindFirst<IContinentSelection>()!;
        (ContinentType, int) chosen = (selection.continentSelected, selection.mapLevelSelected);
        if (chosen != mapKeyFor)
        {
            mapKeyFor = chosen;
            mapKey = string.Create(CultureInfo.InvariantCulture, $"{(int)chosen.Item1 + 1}-{chosen.Item2 + 1}");
        }
        return mapKey;
    }

    /// <summary>The map's mini-boss set up and its stages, made ahead or now.</summary>
    private (MapFullData Map, StageMono[] Stages) BeginStages()
    {
        MapDataManager maps = MapDataManager.s_Instance!;
        MapFullData map = maps.GetDataMapChosen();
        string key = MapKey();
        m_HaveMiniBoss = BossAppearance.HaveMiniBoss(key);
        m_AmountMonsterOnMap = maps.GetAmountMonsterInMap();
        if (m_HaveMiniBoss)
        {
            miniBossType = BossAppearance.GetMiniBossType(key);
            currentBossName = BossAppearance.GetMiniBossName(key);
            currentBossDescrition = BossAppearance.GetMiniBossDescription(key);
            (m_MiniBossMileStone, m_MiniBoss) = MiniBossOf(maps, miniBossType);
        }
        StageMono[] stages = madeStages ?? MakeStages(map, m_HaveMiniBoss ? m_MiniBoss : null);
        madeStages = null;
        return (map, stages);
    }

    private void ShowStage(StageMono stage, StageFullData stageData)
    {
        m_CurrentStage = stage;
        stage.SceneObject.SetActive(true);
        m_AmountMonsterInCurrentStage = stageData.AmountMonster;
    }

    /// <summary>The stages made with the battle, until the stages start.</summary>
    private StageMono[]? madeStages;

    /// <summary>
    /// Once the team is spawned, a map that runs stages makes them, so the stages' start later (at the
    /// heroes' arrival, or when a tutorial hands the battle back) makes no objects.
    /// </summary>
    private void MakeStagesAhead()
    {
        if (IsLeague || IsOnlineBoss || MapDataManager.s_Instance is not { HasMapChosen: true } maps || SceneObject.FindFirst<IContinentSelection>() == null) return;
        string key = MapKey();
        if (BossAppearance.HaveBoss(key)) return;
        MonsterInfo? miniBoss = BossAppearance.HaveMiniBoss(key) ? MiniBossOf(maps, BossAppearance.GetMiniBossType(key)).Boss : null;
        madeStages = MakeStages(maps.GetDataMapChosen(), miniBoss);
    }

    /// <summary>The last appearance of the mini-boss's type in the map's walk: its milestone and its record.</summary>
    private static (int MileStone, MonsterInfo? Boss) MiniBossOf(MapDataManager maps, MonsterType type)
    {
        (int, MonsterInfo?) found = (-1, null);
        MonsterAppear[] walk = maps.GetAmountMonsterAppearInMap();
        for (int i = 0; i < walk.Length; i++)
        {
            if (walk[i].monsterInfo.type == type) found = (i, walk[i].monsterInfo);
        }
        return found;
    }

    /// <summary>Every stage and its waves, made hidden and shown in turn: a stage's or a wave's start in the fight makes no objects.</summary>
    private StageMono[] MakeStages(MapFullData map, MonsterInfo? miniBoss)
    {
        var stages = new StageMono[map.stageFullData.Length];
        for (int i = 0; i < stages.Length; i++) stages[i] = MakeStage(i, map.stageFullData[i], i == stages.Length - 1 ? miniBoss : null);
        // Each stage and wave listens to the tower trigger while it is shown.
        toeTrigger.KeepRoomForChangeListeners(stages.Length + map.stageFullData.Sum(stage => stage.waveFullData.Length));
        return stages;
    }

    /// <summary>A stage under the director, hidden, with its campaign waves made; the last one holds the map's mini-boss.</summary>
    private StageMono MakeStage(int index, StageFullData stageData, MonsterInfo? miniBoss)
    {
        var holder = new SceneObject("Stage " + index.ToString(CultureInfo.InvariantCulture));
        holder.SetActive(false);
        holder.Transform.SetParent(Transform, false);
        StageMono stage = holder.AddComponent<StageMono>();
        stage.stageId = index;
        if (miniBoss != null)
        {
            stage.haveMiniBoss = true;
            stage.miniBoss = miniBoss;
        }
        stage.waves = stageData.waveFullData;
        stage.PrepareWaves();
        return stage;
    }

    /// <summary>One counted monster from the pool of its type, at its spawn point (position 0 counts as 1).</summary>
    public BaseMonster SpawnMonster(MonsterInfo monsterInfo) => SpawnMonster(monsterInfo, Tables.GetBaseDataMonster(monsterInfo.type));

    /// <summary>A tutorial's monster: counted as <see cref="SpawnMonster(MonsterInfo)"/> is, with the stats of the tutorial enemy table.</summary>
    public BaseMonster SpawnTutorialMonster(MonsterInfo monsterInfo) => SpawnMonster(monsterInfo, Tables.GetBaseDataMonsterTutorial(monsterInfo.type));

    private BaseMonster SpawnMonster(MonsterInfo monsterInfo, BaseProperties stats)
    {
        int point = Math.Max(monsterInfo.position - 1, 0);
        ObjectPool pooled = Pools.s_Instance!.Spawn(PoolKeys.Of(monsterInfo.type), listPositionSpawnMonster[point], true);
        BaseMonster monster = pooled.SceneObject.GetComponent<BaseMonster>()!;
        Vector3 at = monster.Transform.Position;
        monster.Transform.Position = new Vector3(at.X, FLOOR_HEIGHT, at.Z);
        Enlist(monster, monsterInfo.type, stats, monsterInfo.level, monsterInfo.position, sideModifiers: true);
        monster.indexMonster = m_IndexMonster++;
        return monster;
    }

    /// <summary>
    /// A monster beside the map's count (a boss's summons): from the pool of its type at a point, with
    /// its table stats at a level; the map is not won while any of them lives. None without that pool.
    /// </summary>
    public BaseMonster? SpawnExtraMonster(MonsterType type, int level, Vector3 at)
    {
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(PoolKeys.Of(type))
            || pools.Spawn(PoolKeys.Of(type), at, true).SceneObject.GetComponent<BaseMonster>() is not { } monster)
        {
            return null;
        }
        Enlist(monster, type, Tables.GetBaseDataMonster(type), level, 0, sideModifiers: true);
        monster.indexMonster = -1;
        monster.extraMonster = true;
        extraMonsters++;
        return monster;
    }

    /// <summary>The monster's table stats at its level, full health, its sides, on the enemy list, and the team's enemy-side modifiers when asked.</summary>
    private void Enlist(BaseMonster monster, MonsterType type, BaseProperties stats, int level, int position, bool sideModifiers)
    {
        monster.monsterType = type;
        monster.SetData(stats, TypeCharacter.Monster, level, position);
        monster.SetHealth();
        monster.SetUpBaseEffect();
        monster.UpdateHealthBar();
        JoinEnemySide(monster, sideModifiers);
    }

    /// <summary>An enemy fights the heroes beside the other enemies, with the team's enemy-side modifiers when asked.</summary>
    private void JoinEnemySide(BaseCharacter enemy, bool sideModifiers)
    {
        enemy.enemyList = heroControl.listChar;
        enemy.allyList = enemyControl.listChar;
        enemyControl.listChar.Add(enemy);
        if (sideModifiers)
        {
            AddEnemySideModifiers(enemy);
        }
    }

    /// <summary>
    /// A fighter died: it leaves the enemy side, the statistics count a monster's kill, a counted kill
    /// lowers the stage and wave counts, and the battle's end is tested (not during the tutorial).
    /// </summary>
    public void RemoveCharacter(BaseCharacter character)
    {
        if (!enemyControl.Remove(character))
        {
            return;
        }
        if (character is BaseMonster monster)
        {
            EndGameControl.s_Instance?.SubmitMonsterDie(monster.monsterType);
            if (TutorialManager.s_Instance is { completedTutorial.Value: false } tutorial)
            {
                tutorial.RemoveCharacterTutorial();
                return;
            }
            CountMonsterDeath(monster);
        }
        CheckGameOver();
    }

    private void CountMonsterDeath(BaseMonster monster)
    {
        if (monster.extraMonster)
        {
            extraMonsters = Math.Max(extraMonsters - 1, 0);
            monster.extraMonster = false;
            return;
        }
        if (m_CinematicTurnedOn && monster.monsterType == miniBossType)
        {
            EndEntranceWithoutCinematic();
        }
        m_MonsterDieInThisMap++;
        m_AmountMonsterInCurrentStage--;
        if (m_CurrentStage != null)
        {
            m_CurrentStage.amountMonsterOnCurrentWave--;
        }
    }

    /// <summary>
    /// The mini-boss's milestone: it comes from its pool at its entrance point, and one that plays an
    /// entrance walks in while the battle holds (auto-play off, skills silenced); one without an
    /// entrance fights at once.
    /// </summary>
    private void StartMiniBossEntrance()
    {
        m_CinematicTurnedOn = true;
        if (m_MiniBoss != null && SpawnMonster(m_MiniBoss) is IMiniBoss boss)
        {
            ((BaseMonster)boss).Transform.Position = boss.CinematicSpawnPoint;
            if (!boss.PlaysEntrance)
            {
                return;
            }
        }
        this.PostEvent(EventID.ToggleAutoPlayButton, false);
        if (GameController.s_Instance is { } game)
        {
            game.cinematic = true;
            game.cinematicTime.Value = true;
        }
        this.PostEvent(EventID.SilentAllSkill, null);
    }

    /// <summary>Heroes leave their side when they die and the battle's end is tested; monsters are handed over by themselves.</summary>
    public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType)
    {
        if (characterType == TypeCharacter.Hero && heroControl.Remove(baseCharacter))
        {
            EndGameControl.s_Instance?.SubmitHeroDie();
            CheckGameOver();
            CheerWhenAllAtWinPos();
        }
    }

    public void CharacterHit(BaseCharacter baseCharacter, float damage)
    {
    }
}
