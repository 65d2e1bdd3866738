using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Startup;

/// <summary>
/// Starts a campaign battle directly (a development launch): the shipped tables, the chosen continent
/// and map (both counted from 0; continent 5 is the tower, fought in its mode), the map generated,
/// then the battle scene.
/// </summary>
public static class CampaignBattleStart
{
    public const string HOLDER_NAME = "Battle Launch";

    /// <summary>
    /// With <paramref name="services"/> the battle has a record to save its result to and the result's
    /// back button a main menu to go to. In a game whose
    /// tables are loaded already the battle uses them, and the running game's record. The battle is
    /// fought by <paramref name="team"/>, or by the default team when none is given. A
    /// <paramref name="league"/> fight (a hero of every class by default) takes place on the map's
    /// scenery against the other player's record the user manager holds, else the sparring opponent.
    /// </summary>
    public static void Register(GameEngine engine, int continent, int mapLevel, OnlineServices? services = null, IReadOnlyList<ClassType>? team = null, bool league = false)
    {
        IReadOnlyList<ClassType> fighters = team ?? (league ? LeagueFixture.EveryClass : GamePlayScene.DefaultTeam);
        engine.Scenes.Register((int)SceneID.GamePlay, SceneID.GamePlay.ToString(), _ => Build(engine, continent, mapLevel, services, fighters, league));
        if (services != null && !engine.Scenes.IsRegistered((int)SceneID.MainMenu))
        {
            engine.Scenes.Register((int)SceneID.MainMenu, SceneID.MainMenu.ToString(), scene =>
            {
                MainMenuScene.Build(scene, services.Settings);
                WorldScreens.Build();
            });
        }
    }

    /// <summary>Checks a continent (the tower's floors count as the continent after the campaign's) and map position against the shipped tables; null when they exist.</summary>
    public static string? CheckChoice(int continent, int mapLevel) =>
        continent < 0 || continent > (int)ContinentType.TowerOfEternity ? $"There is no campaign continent {continent}."
        : mapLevel < 0 || mapLevel >= GameConfig.CSV_MAP_MAX ? $"There is no map {mapLevel} in continent {continent}."
        : null;

    private static void Build(GameEngine engine, int continent, int mapLevel, OnlineServices? services, IReadOnlyList<ClassType> team, bool league)
    {
        if (SceneObject.Find(HOLDER_NAME) == null)
        {
            var holder = new SceneObject(HOLDER_NAME);
            engine.Scenes.MakePersistent(holder);
            if (!MonobehaviourManager.HasInstance()) holder.AddComponent<MonobehaviourManager>();
            (GameContainer.s_Instance ?? holder.AddComponent<GameContainer>()).gameModeSelected =
                league ? GameMode.LeagueMode : continent == (int)ContinentType.TowerOfEternity ? GameMode.TOEMode : GameMode.QuestMode;
            if (!CSVLoad.HasInstance()) AddTables(engine, holder, services != null);
            if (services != null)
            {
                BattleLaunchRecord.AddTo(holder, services, team);
                // Without the asset managers nothing else opens the scene loader's gates on the way to the menu.
                if (AssetBundleManager.s_Instance == null && SceneObject.FindFirst<LoadGateStandIn>() == null) holder.AddComponent<LoadGateStandIn>();
                // Nor does anything load the world-map bundle: the map screens paint its pictures.
                if (AssetBundleManager.s_Instance == null && SceneObject.FindFirst<PaintedWorldMapPictures>() == null) holder.AddComponent<PaintedWorldMapPictures>();
            }
            (ContinentStateManager.s_Instance ?? new SceneObject("ContinentStateManager").AddComponent<ContinentStateManager>()).SetData((ContinentType)continent, mapLevel);
            if (!MapDataManager.HasInstance()) new SceneObject("MapDataManager").AddComponent<MapDataManager>().TakeTables(CSVLoad.Instance);
            if (continent == (int)ContinentType.TowerOfEternity) AddTower(holder, services);
            if (UIConfig.s_Instance == null) AddStyle(holder);
            if (!ResourceManager.HasInstance()) holder.AddComponent<ResourceManager>();
        }
        ChooseMap(continent);
        SceneLoader.s_Instance.EnteredDirectly(SceneID.GamePlay);

        GamePlayScene.Build(team, league ? UserManager.s_Instance?.userDataOther ?? LeagueFixture.Opponent() : null);
    }

    private static void AddTower(SceneObject holder, OnlineServices? services)
    {
        if (!TowerOfEternityManager.HasInstance()) holder.AddComponent<TowerOfEternityManager>();
        if (RankingController.HasInstance()) return;
        var ranking = holder.AddComponent<RankingController>();
        if (services != null) ranking.InitDataRaking(services.Databases[DatabaseKind.Leaderboards]);
    }

    /// <summary>A tower floor is built by the tower (its lap's levels and first-clear drops), at every entry as the cleared count may have grown; other maps unscaled.</summary>
    private static void ChooseMap(int continent)
    {
        if (continent == (int)ContinentType.TowerOfEternity && TowerOfEternityManager.s_Instance is { } tower)
        {
            tower.ChooseMap();
            tower.GenerateRewardsAtFirstClear();
            return;
        }
        MapDataManager.s_Instance!.GenerateDataMapChosen(0);
    }

    /// <summary>The shipped tables; with a record, rewards go to it through the item managers.</summary>
    public static void AddTables(GameEngine engine, SceneObject holder, bool withRecord)
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var noRecord = new NoRecordGrants();
        if (withRecord) ItemManagers.AddTo(engine);
        var startup = new BattleLaunchStartup();
        CSVLoad loader = CSVLoad.AddTo(holder, new DataServices
        {
            Tables = new TableTextSource(builtIn, null, static () => false),
            Random = new EngineDataRandom(engine.Random),
            Grants = withRecord ? new ItemGrants() : noRecord,
            RareDropBonus = noRecord,
            Startup = startup,
            Sprites = ContainerItemSprites.Shipped(),
        });
        startup.AddActionEndLoading(loader.Init);
        if (withRecord) ItemManagers.HandTables(loader);
        else RecordTables.Hand(loader);
    }

    private static void AddStyle(SceneObject holder) => BattleStyle.Fill(holder.AddComponent<UIConfig>());
}
