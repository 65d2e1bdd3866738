/*
 * Builds the world that the progression tests share: tables, a user record and the managers
 * working on it. The constructor loads the tables, adds every manager and only then runs their
 * load-done calls, so none loads while another is absent. The properties give tests the live
 * objects, and Win plays the part of a finished battle.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The shipped tables (or given ones), a new player's record and the progression managers after their load-done; no server, so saves report failure.</summary>
internal sealed class ProgressionFixture : IDisposable
{
    public ProgressionFixture(MemoryTables? tables = null)
    {
        if (tables == null)
        {
            // With no tables given, the text comes from the resources registered from the assembly
            // that holds CSVLoad.
            var builtIn = new BuiltInResources();
            builtIn.Register(typeof(CSVLoad).Assembly);
            Data = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        }
        else
        {
            Data = new DataFixture(tables);
        }
        Data.Loader.Init();
        Users = new SceneObject("Users").AddComponent<UserManager>();
        Continents = new SceneObject("ContinentStateManager").AddComponent<ContinentStateManager>();
        Features = new SceneObject("FeatureUnlockController").AddComponent<FeatureUnlockController>();
        Levels = new SceneObject("LevelUpManager").AddComponent<LevelUpManager>();
        Quests = new SceneObject("QuestManager").AddComponent<QuestManager>();
        Continents.LoadDone();
        Features.LoadDone();
        Levels.LoadDone();
        Quests.LoadDone();
    }

    public DataFixture Data { get; }

    public UserManager Users { get; }

    /// <summary>
    /// Read through the manager on each use, so it follows a replaced userData.
    /// </summary>
    public UserData Record => Users.userData;

    public ContinentSave Save => Record.continentSave;

    public ContinentStateManager Continents { get; }

    public FeatureUnlockController Features { get; }

    public LevelUpManager Levels { get; }

    public QuestManager Quests { get; }

    /// <summary>Selects the map and reports it won.</summary>
    public void Win(ContinentType continent, int map)
    {
        // Selection comes first: the call after it takes no arguments and works on the selected
        // map.
        Continents.SetData(continent, map);
        Continents.SetNewContinentState();
    }

    /// <summary>Each open continent as "continent:map", in list order.</summary>
    public string[] Open() => Save.continentState.Select(s => $"{s.continentType}:{s.idMap}").ToArray();

    /// <summary>
    /// Shuts down the latest fixture through a static call, so two of these can't be alive side by
    /// side.
    /// </summary>
    public void Dispose() => DataFixture.ShutDownLast();
}
