using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// The tower of eternity for the whole run: the chosen floor and its scaled map (read by the battle),
/// the floor's first-clear rewards, the expedition draws and what is claimable now, and the
/// expedition countdowns behind the menu's red dots. Floor numbers n start at 1; floor indexes
/// (n - 1) are what is stored.
/// </summary>
internal sealed partial class TowerOfEternityManager : Singleton<TowerOfEternityManager>, ILoadDone, ITowerFloorBattle
{
    public const ContinentType TOEType = ContinentType.TowerOfEternity;

    /// <summary>A floor was picked; its floor number.</summary>
    public event Action<int>? OnPickFloor;

    /// <summary>The floor view is asked to scroll to a floor index; true when the floor marker asked.</summary>
    public event Action<int, bool>? OnGotoFloor;

    /// <summary>The cleared floor count as last read: the index of the floor to fight next.</summary>
    public int currentIdMapUnlocked;

    private int levelTOEMode;
    private int mapChosen;
    private int amountMap;
    private readonly List<Reward> rewardsOnTime = [];
    private readonly List<Reward> rewardsFirstClear = [];
    private MapFullData? currentMapData;

    public int LevelTOEMode => levelTOEMode;

    public int MapChosen => mapChosen;

    private static ContinentStateManager Continents =>
        ContinentStateManager.s_Instance ?? throw new InvalidOperationException("There is no continent progress.");

    private static UserData? Record => UserManager.s_Instance?.userData;

    public void LoadDone() => CheckHeroAssignFinished();

    /// <summary>Reads the cleared count; the first visit opens the tower at floor 1.</summary>
    public void JoinTOE()
    {
        ContinentStateManager continents = Continents;
        if (!continents.CheckUnlockedContinent(TOEType)) continents.UnlockContinent(TOEType);
        currentIdMapUnlocked = continents.GetMapUnlocked(TOEType);
    }

    /// <summary>The chosen floor's map: its map of the lap, monster levels raised and rewards scaled by the lap's factor.</summary>
    public void InitMapData()
    {
        mapChosen = Continents.mapLevelSelected;
        amountMap = CSVLoad.Instance.GetAmountMapsInContinent(TOEType);
        levelTOEMode = TowerFloors.Lap(mapChosen, amountMap);
        currentMapData = MapDataManager.s_Instance?.GenerateDataMapChosen(TowerFloors.LevelFactor(mapChosen, amountMap));
    }

    public void PickFloor(int floorNumber)
    {
        Continents.mapLevelSelected = floorNumber - 1;
        JoinTOE();
        InitMapData();
        TeamEditorManager.s_Instance?.SetInfoAssignTeam(floorNumber - 1);
        OnPickFloor?.Invoke(floorNumber);
    }

    /// <summary>Chooses the floor to fight next (as read before this call).</summary>
    public void SetCurrentFloor()
    {
        Continents.mapLevelSelected = currentIdMapUnlocked;
        ChooseMap();
    }

    public void ChooseMap()
    {
        JoinTOE();
        InitMapData();
    }

    public MapFullData? GetDataMapChosen() => currentMapData;

    public bool isUnlocked(int floorNumber) => currentIdMapUnlocked + 1 >= floorNumber;

    public void GotoFloor(int floor, bool isBalloon) => OnGotoFloor?.Invoke(floor, isBalloon);

    /// <summary>The chosen floor's first-clear rewards, which also become the battle's chance drops.</summary>
    public List<Reward> GenerateRewardsAtFirstClear()
    {
        TowerRewardDraws.FillFirstClear(rewardsFirstClear, RewardGroup(), CSVLoad.Instance);
        MapDataManager.s_Instance?.SetRewardTOE(rewardsFirstClear);
        return rewardsFirstClear;
    }

    public List<Reward> GetRewardsAtFirstClear() => rewardsFirstClear;

    /// <summary>The battle's drops: a floor cleared before pays no first-clear rewards again.</summary>
    public List<Reward> FirstClearDrops() => mapChosen < currentIdMapUnlocked ? [] : rewardsFirstClear;

    public void SubmitFloorWon() => SubmitRankTop(currentIdMapUnlocked);

    /// <summary>The tier the hero's power earns on the chosen floor.</summary>
    public int GetIndexFieldReward(ClassType hero)
    {
        int power = Record is { } record ? RecordNeighbours.Current.GetHeroPower(record, hero) : 0;
        return TowerFloors.Tier(power, RewardGroup().recommencePower);
    }

    public GroupElementDetect GetListMaterials(ClassType hero) => RewardGroup().lstMaterials[GetIndexFieldReward(hero)];

    public GroupElementDetect GetListPrefixes(ClassType hero) => RewardGroup().lstPrefixes[GetIndexFieldReward(hero)];

    public Reward GetRewardRandom(ClassType hero) =>
        TowerRewardDraws.Draw(GetListMaterials(hero), GetListPrefixes(hero), CSVLoad.Instance.Random, CSVLoad.Instance);

    /// <summary>The 24 draws of an expedition from the chosen floor.</summary>
    public List<Reward> GetRewardsByTime(ClassType hero) =>
        TowerRewardDraws.Expedition(GetListMaterials(hero), GetListPrefixes(hero), CSVLoad.Instance.Random, CSVLoad.Instance);

    public void SetRewardList(List<Reward> rewards)
    {
        rewardsOnTime.Clear();
        rewardsOnTime.AddRange(rewards);
    }

    /// <summary>The claimable draws, equal kinds summed.</summary>
    public List<Reward> GetRewardOnTime() => Reward.MergeListReward([.. rewardsOnTime]);

    public bool IsCompletedAssign() => false;

    /// <summary>Submits the tower board entry and records the floor as won; the battle flow does its own.</summary>
    public void WinDual()
    {
        SubmitRankTop(currentIdMapUnlocked + 1);
        Continents.SetNewContinentState(TOEType, currentIdMapUnlocked);
    }

    private static void SubmitRankTop(int value)
    {
        if (Record is { } record) RankingController.s_Instance?.SubmitToRaking(LeaderBoardType.RankTop, record.userInfo, value, null);
    }

    private TOEReward RewardGroup() => CSVLoad.Instance.GetTOEReward(mapChosen);
}
