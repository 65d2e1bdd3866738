using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression.Tower;

/// <summary>
/// The shipped tables, the service host's world clock at 1 March 2026 10:00 UTC, a new player's
/// record and the managers the tower works with: continent progress, the chosen map and the tower.
/// </summary>
internal sealed class TowerGame : IDisposable
{
    public const int EXPEDITION_PERIOD = 4 * 3600;

    public TowerGame()
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Game = new TimeGame(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero), holder =>
        {
            var builtIn = new BuiltInResources();
            builtIn.Register(typeof(CSVLoad).Assembly);
            CSVLoad loader = CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
            {
                Tables = new TableTextSource(builtIn, null, () => false),
                Random = Random,
                Grants = Grants,
                RareDropBonus = Grants,
                Startup = new RecordingStartup(),
                Sprites = ContainerItemSprites.Shipped(),
            });
            loader.Init();
            loader.LoadDataToScriptableObjects();
            holder.AddComponent<ContinentStateManager>();
            holder.AddComponent<MapDataManager>().TakeTables(CSVLoad.Instance);
            holder.AddComponent<TowerOfEternityManager>();
            holder.AddComponent<TeamEditorManager>();
        });
        foreach (TimerType timer in Enum.GetValues<TimerType>().Where(t => t.ToString().EndsWith("ToTOE", StringComparison.Ordinal)))
            Game.Periods[timer] = EXPEDITION_PERIOD;
        Game.Read();
        ContinentStateManager.s_Instance!.LoadDone();
        ContinentStateManager.s_Instance.continentSelected = ContinentType.TowerOfEternity; // as the tower panel selects it
    }

    public TimeGame Game { get; }

    public ScriptedRandom Random { get; } = new();

    public RecordingGrants Grants { get; } = new();

    public TowerOfEternityManager Tower => TowerOfEternityManager.s_Instance!;

    public UserData Record => Game.Record;

    public int MapsInTower => CSVLoad.Instance.GetAmountMapsInContinent(ContinentType.TowerOfEternity);

    /// <summary>Sends the hero to a floor whose expedition timer started the given time ago, with 24 stored draws of material ids 0 to 23.</summary>
    public HeroAssign SendHero(ClassType hero, int floorIndex, TimeSpan ago)
    {
        var assign = new HeroAssign(hero, floorIndex);
        for (int i = 0; i < TowerFloors.DRAWS_PER_EXPEDITION; i++) assign.lstElement.Add(new RewardDetect { id = i, value = 1, rewardType = (int)RewardType.Material });
        Record.userTOE.lstHeroesAssigned.Add(assign);
        Game.SetTimer(TowerOfEternityManager.GetTimeType(hero), Game.Now.UtcDateTime - ago, EXPEDITION_PERIOD);
        return assign;
    }

    public void Dispose() => Game.Dispose();
}
