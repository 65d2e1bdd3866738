using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>
/// A campaign battle scene over the shipped tables, on a data fixture's engine, fought by the default
/// team or the given one (asked as each battle scene is built); with an opponent record (made as the scene is built), a league fight against it.
/// </summary>
internal sealed class CampaignBattle
{
    public CampaignBattle(Func<IReadOnlyList<ClassType>>? team = null, Func<UserData>? opponent = null)
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        Fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        Fixture.Loader.Init();
        GameEngine engine = Fixture.Host.Engine;
        engine.Scenes.MakePersistent(Fixture.Loader.SceneObject);
        var managers = new SceneObject("AssetManagers");
        engine.Scenes.MakePersistent(managers);
        Pools = managers.AddComponent<Pools>();
        new SceneObject("Continents").AddComponent<ContinentStateManager>();
        Maps = new SceneObject("Maps").AddComponent<MapDataManager>();
        Maps.TakeTables(CSVLoad.Instance);
        Fixture.Host.RegisterScene((int)SceneID.MainMenu, "MainMenu", _ => { });
        Fixture.Host.RegisterScene((int)SceneID.GamePlay, "GamePlay", _ => GamePlayScene.Build(team?.Invoke() ?? GamePlayScene.DefaultTeam, opponent?.Invoke()));
        if (opponent != null) managers.AddComponent<GameContainer>().gameModeSelected = GameMode.LeagueMode;
    }

    public DataFixture Fixture { get; }

    public Pools Pools { get; }

    public MapDataManager Maps { get; }

    public CharController Director => CharController.s_Instance!;

    public CharController Start()
    {
        Maps.GenerateDataMapChosen(0);
        Fixture.Host.LoadScene((int)SceneID.GamePlay);
        Fixture.Host.Step();
        return Director;
    }

    public IEnumerable<ObjectPool> PooledCopies() => Pools.SceneObject.GetComponentsInChildren<ObjectPool>(true);
}

