using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The chosen map: resolved from the tables with raised levels and scaled rewards, its rewards sorted
/// into guaranteed and chance ones, the chance ones rolled once per battle. Survives scene changes.
/// </summary>
internal sealed partial class MapDataManager : PersistentSingleton<MapDataManager>, ISceneLoading, Items.IUnlockedMapContents, ITakesTables
{
    public int rushTimes;
    private int levelMapChosen;
    private MapFullData? mapChosen;
    private readonly List<MonsterInfo> monstersInfoInMap = [];
    private readonly List<MonsterInfo> totalMonsterInMap = [];
    private readonly List<Reward> rewardsConstant = [];
    private List<Reward> rewardsChance = [];
    private readonly List<Reward> rewardsCalculated = [];
    private int amountMap;
    private bool isRewardsCalculated;
    private readonly HandedTables handed = new(nameof(MapDataManager));

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    protected override void OnCreateInstance()
    {
        base.OnCreateInstance();
        this.RegisterListenerLoadScene(true);
    }

    private static IContinentSelection Selection =>
        SceneObject.FindFirst<IContinentSelection>() ?? throw new InvalidOperationException("There is no continent progress in the scene.");

    /// <summary>Resolves the selected map with monster levels raised by the factor and rewards scaled by it, and rolls its chance rewards.</summary>
    public MapFullData GenerateDataMapChosen(int factor)
    {
        rushTimes = 1;
        CSVLoad tables = handed.Tables;
        amountMap = tables.GetAmountMapsInContinent(ContinentType.TowerOfEternity);
        levelMapChosen = Selection.mapLevelSelected % amountMap;
        MapFullData map = ChooseMap();
        map.UpdateMapDataByFactor(factor);
        GetListMonsterReward();
        isRewardsCalculated = true;
        CalculateRewards();
        return map;
    }

    /// <summary>Resolves the map at the chosen level of the selected continent, unscaled.</summary>
    public MapFullData ChooseMap()
    {
        CSVLoad tables = handed.Tables;
        int idMap = tables.GetIDMapFromLevelMap(Selection.continentSelected, levelMapChosen);
        mapChosen = new MapFullData(idMap, tables);
        return mapChosen;
    }

    /// <summary>Rebuilds the monster lists and the guaranteed and chance rewards of the chosen map.</summary>
    public void GetListMonsterReward()
    {
        MapFullData map = GetDataMapChosen();
        rewardsConstant.Clear();
        rewardsChance.Clear();
        rewardsCalculated.Clear();
        monstersInfoInMap.Clear();
        totalMonsterInMap.Clear();
        foreach (MonsterAppear appear in GetAmountMonsterAppearInMap())
        {
            totalMonsterInMap.Add(appear.monsterInfo);
            if (!CheckHasMonsterInList(monstersInfoInMap, appear.monsterInfo))
            {
                monstersInfoInMap.Add(appear.monsterInfo);
            }
        }
        foreach (Reward reward in map.rewards)
        {
            if (reward.rateDrop == 100 || reward.rateDrop == 0)
            {
                rewardsConstant.Add(reward);
            }
            else if (reward.rateDrop > 0)
            {
                rewardsChance.Add(reward);
            }
        }
    }

    /// <summary>The tower's first-clear rewards take the place of the chance rewards.</summary>
    public void SetRewardTOE(List<Reward> rewardList) => rewardsChance = rewardList;

    /// <summary>
    /// The guaranteed rewards as they are, then a rolled copy of every chance reward that drops; the blacksmith
    /// tutorial's map gives what that tutorial spends instead.
    /// </summary>
    private void CalculateRewards()
    {
        rewardsCalculated.Clear();
        if (CheckTutorial(TutorialID.CraftUpgrade))
        {
            rewardsCalculated.AddRange(CraftTutorialRewards.Of(handed.Tables));
            return;
        }
        rewardsCalculated.AddRange(rewardsConstant);
        foreach (Reward chance in rewardsChance)
        {
            var roll = new Reward(chance);
            roll.GetAmountReward(handed.Tables);
            if (roll.amount > 0)
            {
                rewardsCalculated.Add(roll);
            }
        }
    }

    /// <summary>The chosen map is the newest one of its continent and the one a tutorial's unlock condition names.</summary>
    public bool CheckTutorial(TutorialID tutorialID)
    {
        if (TutorialManager.s_Instance is not { tutorialList.Length: > 0 } director) return false;
        TutorialUnlockCondition condition = director.GetCondition(tutorialID);
        IContinentSelection selection = Selection;
        return selection.continentSelected == condition.continentUnlocked && selection.GetMapUnlocked() == condition.levelUnlocked
            && condition.levelUnlocked == levelMapChosen;
    }

    /// <summary>Entering a battle uses the roll of the generation; a replay without one rolls again.</summary>
    public void OnSceneLoading(SceneID sceneID)
    {
        if (sceneID != SceneID.GamePlay)
        {
            return;
        }
        if (isRewardsCalculated)
        {
            isRewardsCalculated = false;
            return;
        }
        if (mapChosen != null)
        {
            CalculateRewards();
        }
    }

    public bool HasMapChosen => mapChosen != null;

    public MapFullData GetDataMapChosen() => mapChosen ?? throw new InvalidOperationException("No map has been chosen.");

    public List<MonsterInfo> GetMonstersInfoInMapChosen() => monstersInfoInMap;

    /// <summary>Each monster type of the chosen map's waves with the most of it one wave brings (a stage's waves come one after another).</summary>
    public IEnumerable<(MonsterType Type, int Count)> GetMostMonstersInAWave() =>
        mapChosen == null ? [] : mapChosen.stageFullData.SelectMany(stage => stage.waveFullData)
            .SelectMany(wave => wave.monsterAppears.CountBy(appear => appear.monsterInfo.type))
            .Select(kind => (kind.Key, kind.Value));

    public List<int> GetMonstersIDInMapChosen() => monstersInfoInMap.Select(info => (int)info.type).ToList();

    public List<MonsterInfo> GetTotalMonsterInMap() => totalMonsterInMap;

    public List<MonsterInfo> GetMonsterList() => totalMonsterInMap;

    public List<Reward> GetLstRewardsConstant() => rewardsConstant;

    public List<Reward> GetLstRewardsChance() => rewardsChance;

    public List<Reward> GetLstRewardsCalculated() => rewardsCalculated;

    public List<int> GetLstRuneIDs() => rewardsChance.Where(reward => reward.rewardType == RewardType.Rune).Select(reward => reward.id).ToList();

    /// <summary>True when the chosen map lies below the highest unlocked one: it has been passed before.</summary>
    public bool IsDialogueShowed() => levelMapChosen < Selection.GetMapUnlocked();

    public int GetIndexDialouge() => IsDialogueShowed() ? -1 : GetDataMapChosen().idDialouge;

    public int GetIndexDialougeEnd() => IsDialogueShowed() ? -1 : GetDataMapChosen().idDialougeEnd;

    public int GetAmountStageInMap() => GetDataMapChosen().stageFullData.Length;

    public int GetAmountWaveInStage(int indexStage) => GetDataMapChosen().stageFullData[indexStage].waveFullData.Length;

    public int GetAmountMonsterInWave(int indexStage, int indexWave) => GetAmountMonsterAppearInWave(indexStage, indexWave).Length;

    public int GetAmountMonsterInStage(int indexStage) => GetDataMapChosen().stageFullData[indexStage].AmountMonster;

    /// <summary>Every stage's monsters, counted with a loop (the sum over the array boxed its enumerator each time, at the stages' start).</summary>
    public int GetAmountMonsterInMap()
    {
        int amount = 0;
        foreach (StageFullData stage in GetDataMapChosen().stageFullData) amount += stage.AmountMonster;
        return amount;
    }

    public MonsterAppear[] GetAmountMonsterAppearInWave(int indexStage, int indexWave) =>
        GetDataMapChosen().stageFullData[indexStage].waveFullData[indexWave].monsterAppears;

    public MonsterAppear[] GetAmountMonsterAppearInStage(int indexStage) =>
        GetDataMapChosen().stageFullData[indexStage].waveFullData.SelectMany(wave => wave.monsterAppears).ToArray();

    public MonsterAppear[] GetAmountMonsterAppearInMap() =>
        GetDataMapChosen().stageFullData.SelectMany(stage => stage.waveFullData).SelectMany(wave => wave.monsterAppears).ToArray();

    /// <summary>Some entry has the same monster type.</summary>
    public static bool CheckHasMonsterInList(List<MonsterInfo> list, MonsterInfo monster) => list.Exists(entry => entry.type == monster.type);
}
