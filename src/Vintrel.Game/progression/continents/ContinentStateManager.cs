using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// Map progress: which continents are open and how far (the record's own list), the continent and
/// map chosen for the next battle, what a won battle opens, and the last map passed. The selection
/// lives in memory only and survives scene changes, so the battle reads what the menus chose.
/// </summary>
internal sealed class ContinentStateManager : PersistentSingleton<ContinentStateManager>, IContinentSelection, ILoadDone
{
    /// <summary>The last map index of a campaign continent; the tower's floors never run out.</summary>
    public const int LAST_MAP_CONTINENT = ContinentSave.LAST_MAP_INDEX;
    public const int LAST_FLOOR_TOWER = 99999;
    public const string FORMAT_NAME = "{0} - {1}";

    public EnvironmentType environmentSelected;
    private CSVLoad? tables;

    public ContinentType continentSelected { get; set; }

    public int mapLevelSelected { get; set; }

    /// <summary>The record's continent list itself (not a copy); empty without a player record.</summary>
    public List<ContinentState> lstContinentState => Save?.continentState ?? [];

    private static ContinentSave? Save => UserManager.s_Instance?.userData.continentSave;

    private CSVLoad Tables => tables ??= CSVLoad.Instance;

    public void LoadDone() => InitData();

    public void InitData() => tables = CSVLoad.Instance;

    public void SetData(ContinentType continentSelected, int mapLevelSelected)
    {
        this.continentSelected = continentSelected;
        this.mapLevelSelected = mapLevelSelected;
    }

    public int GetMapUnlocked() => GetMapUnlocked(continentSelected);

    /// <summary>The highest open map index of the continent; -1 when it is not open.</summary>
    public int GetMapUnlocked(ContinentType continentType) =>
        lstContinentState.Find(state => state.continentType == continentType)?.idMap ?? -1;

    public bool CheckUnlockedContinent(ContinentType continentType) => lstContinentState.Exists(state => state.continentType == continentType);

    public bool CheckUnlockedMap(ContinentType continentType, int idMapTarget) => GetMapUnlocked(continentType) >= idMapTarget;

    /// <summary>The map is the continent's frontier or beyond it.</summary>
    public bool IsChangedState(int mapSelected, ContinentType continentSelected) => mapSelected >= GetMapUnlocked(continentSelected);

    public int GetIndexContinentUnlocked(ContinentType continentType) =>
        Math.Max(lstContinentState.FindIndex(state => state.continentType == continentType), 0);

    /// <summary>Opens a continent at its first map and saves; an open continent is left as it is.</summary>
    public void UnlockContinent(ContinentType continentType)
    {
        if (CheckUnlockedContinent(continentType)) return;
        lstContinentState.Add(new ContinentState(continentType, 0));
        SaveContinentState();
    }

    /// <summary>Saves the record with the loading circle; a failed save keeps the progress in memory for the next one.</summary>
    public void SaveContinentState() => ServerManager.Save(null, null, true);

    /// <summary>
    /// Records the last map passed; nothing for the tower, and nothing when that map is already
    /// passed, so replaying an earlier map never moves the record of the furthest map back.
    /// </summary>
    public void SetMapPassed(ContinentType continentType, int idMap)
    {
        if (continentSelected == ContinentType.TowerOfEternity || Save is not { } save || save.IsPassedMap(continentType, idMap)) return;
        save.SetMapPassed(continentType, idMap);
    }

    public bool IsPassedMap() => Save?.IsPassedMap(continentSelected, mapLevelSelected) == true;

    public bool IsPassedContinent() => Save?.IsPassedContinent(continentSelected) == true;

    public void SetRecentContinent() => continentSelected = Save?.GetRecentUnlockContinent() ?? ContinentType.Continent1;

    public void SetRecentLevel()
    {
        SetRecentContinent();
        mapLevelSelected = GetMapUnlocked(continentSelected);
    }

    /// <summary>
    /// After a won campaign or tower battle: the frontier map opens the next map, the last map of a
    /// continent opens the next continent (the last continent only records it passed); the unlock key
    /// goes to the quests and the map's features open, also for a replay; then the record is saved.
    /// A won map of a continent that is not open moves no other continent's progress.
    /// </summary>
    public void SetNewContinentState()
    {
        ContinentType continent = continentSelected;
        int map = mapLevelSelected;
        int index = GetIndexContinentUnlocked(continent);
        TutorialManager.s_Instance?.UnlockTutorial(continent, map);
        int lastMap = continent == ContinentType.TowerOfEternity ? LAST_FLOOR_TOWER : LAST_MAP_CONTINENT;
        if (map + 1 > lastMap)
        {
            if (continent == Tables.GetLastContinent())
            {
                SetMapPassed(continent, map);
            }
            else
            {
                SetMapPassed(continent, LAST_MAP_CONTINENT);
                UnlockContinent(Tables.GetNextContinent(continent));
            }
        }
        else if (CheckUnlockedContinent(continent) && map >= GetMapUnlocked(continent))
        {
            SetMapPassed(continent, map);
            lstContinentState[index].idMap = map + 1;
            SaveContinentState();
            TutorialManager.s_Instance?.FinishLevel();
        }
        QuestManager.s_Instance?.UnlockQuest([(int)QuestPlaceType.Unlock, 0, (int)continent, map]);
        FeatureUnlockController.s_Instance?.UnlockNewFeature(continent, map);
        ServerManager.Save(null, null, true);
        OfferContinentPacks(continent, map);
    }

    /// <summary>The last map won on the second continent offers Orvalune's pack; on the third, that one and the legendary pack.</summary>
    private static void OfferContinentPacks(ContinentType continent, int map)
    {
        if (map != LAST_MAP_CONTINENT || continent is not (ContinentType.Continent2 or ContinentType.Continent3)) return;
        if (Vintrel.Engine.SceneObject.FindFirst<ISpecialPackOffers>() is not { } offers) return;
        offers.UnlockPackSpecial(TypeSpecialPack.OrvalunePack, false, true);
        if (continent == ContinentType.Continent3) offers.UnlockPackSpecial(TypeSpecialPack.LegendaryPack, false, true);
    }

    /// <summary>Opens the map after <paramref name="currentMap"/> when it is the continent's frontier or beyond; then saves.</summary>
    public void SetNewContinentState(ContinentType continentType, int currentMap)
    {
        ContinentState? state = lstContinentState.Find(entry => entry.continentType == continentType);
        if (state == null || currentMap < state.idMap) return;
        state.idMap = currentMap + 1;
        SaveContinentState();
    }

    /// <summary>The running number, from 1, of the last open campaign map: the last open continent × 15 + its map + 1; 0 without one.</summary>
    public int GetIDMapUnlocked()
    {
        ContinentState? last = lstContinentState.FindLast(state => state.continentType != ContinentType.TowerOfEternity);
        return last == null ? 0 : (int)last.continentType * (LAST_MAP_CONTINENT + 1) + last.idMap + 1;
    }

    public string GetName() => string.Format(CultureInfo.InvariantCulture, FORMAT_NAME, Tables.GetContinentName(continentSelected), mapLevelSelected + 1);

    public string GetEnvironmentName() => ChosenEnvironment().ToString();

    /// <summary>The environment icon of the chosen map; none when the sprite list has no such entry.</summary>
    public string? GetSpriteEnvironment() =>
        ResourceManager.s_Instance is { } resources ? Assets.SpriteContainer.Pick(resources.spritesContainer.spritesIconMonsterTypeOn, (int)ChosenEnvironment()) : null;

    /// <summary>The battlefield title "continent - map", the environment's name and its icon.</summary>
    public void SetUpNameSpriteMap(Label textLabel, Label textNameEnvir, Image iconEnvir)
    {
        textLabel.Content = GetName();
        textNameEnvir.Content = GetEnvironmentName();
        iconEnvir.Sprite = GetSpriteEnvironment();
    }

    /// <summary>Continent name, environment name and map index joined, the key of the map's story dialogue.</summary>
    public string GetDialogueKey() =>
        string.Create(CultureInfo.InvariantCulture, $"{continentSelected}{environmentSelected}{mapLevelSelected}");

    private static EnvironmentType ChosenEnvironment() => (EnvironmentType)(MapDataManager.s_Instance?.GetDataMapChosen().idEnvir ?? 0);
}
