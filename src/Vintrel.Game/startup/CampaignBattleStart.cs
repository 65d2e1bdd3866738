using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Startup;

/// <summary>
/// Starts a campaign battle directly (a development launch): the shipped tables, the chosen continent
/// and map (both counted from 0), the map generated, then the battle scene.
/// </summary>
public static class CampaignBattleStart
{
    public const string HOLDER_NAME = "Battle Launch";

    public static void Register(GameEngine engine, int continent, int mapLevel)
    {
        engine.Scenes.Register((int)SceneID.GamePlay, SceneID.GamePlay.ToString(), _ => Build(engine, continent, mapLevel));
    }

    /// <summary>Checks a continent and map position against the shipped tables; null when they exist.</summary>
    public static string? CheckChoice(int continent, int mapLevel) =>
        continent < 0 || continent >= (int)ContinentType.TowerOfEternity ? $"There is no campaign continent {continent}."
        : mapLevel < 0 || mapLevel >= GameConfig.CSV_MAP_MAX ? $"There is no map {mapLevel} in continent {continent}."
        : null;

    private static void Build(GameEngine engine, int continent, int mapLevel)
    {
        if (SceneObject.Find(HOLDER_NAME) == null)
        {
            var holder = new SceneObject(HOLDER_NAME);
            engine.Scenes.MakePersistent(holder);
            holder.AddComponent<MonobehaviourManager>();
            var builtIn = new BuiltInResources();
            builtIn.Register(typeof(CSVLoad).Assembly);
            var grants = new NoRecordGrants();
            var startup = new BattleLaunchStartup();
            CSVLoad loader = CSVLoad.AddTo(holder, new DataServices
            {
                Tables = new TableTextSource(builtIn, null, static () => false),
                Random = new EngineDataRandom(engine.Random),
                Grants = grants,
                RareDropBonus = grants,
                Startup = startup,
            });
            startup.AddActionEndLoading(loader.Init);
            new SceneObject("ContinentStateManager").AddComponent<ContinentStateManager>().SetData((ContinentType)continent, mapLevel);
            new SceneObject("MapDataManager").AddComponent<MapDataManager>();
            var style = holder.AddComponent<UIConfig>();
            style.healthBarColorList =
            [
                new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f),
                new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f),
            ];
        }
        MapDataManager.s_Instance!.GenerateDataMapChosen(0);

        GamePlayScene.Build(GamePlayScene.DefaultTeam);
    }
}
