using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The chosen map resolves from the shipped tables; its chance rewards roll once per battle.</summary>
public sealed class MapDataManagerTests : IDisposable
{
    private readonly DataFixture fixture;
    private readonly ContinentStateManager continents;
    private readonly UserManager users;
    private readonly MapDataManager manager;

    public MapDataManagerTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        continents = new SceneObject("Continents").AddComponent<ContinentStateManager>();
        users = new SceneObject("Users").AddComponent<UserManager>();
        manager = new SceneObject("Maps").AddComponent<MapDataManager>();
        manager.TakeTables(CSVLoad.Instance);
    }

    [Fact]
    public void A_map_resolves_into_stages_waves_and_appearances_with_raised_levels_and_scaled_rewards()
    {
        fixture.Random.Enqueue(0, 1, 0, 1);
        MapFullData map = manager.GenerateDataMapChosen(50);

        Map row = fixture.Loader.GetMap(0);
        Assert.Equal(0, map.idMap);
        Assert.Equal(row.stagesBegin.Select(step => step.idWave), map.stageFullData.Select(stage => stage.idStage));
        Assert.Equal(row.stagesBegin.Select(step => step.timeWaitNextWave), map.stageFullData.Select(stage => stage.timeWaitNextStage));
        StageMonster stageRow = fixture.Loader.GetStageMonster(row.stagesBegin[0].idWave);
        Assert.Equal(stageRow.wavesBegin.Select(step => step.timeWaitNextWave), map.stageFullData[0].waveFullData.Select(wave => wave.timeWaitNextWave));

        MonsterAppear[] appearances = manager.GetAmountMonsterAppearInMap();
        Assert.Equal(manager.GetAmountMonsterInMap(), appearances.Length);
        Assert.Equal(appearances.Length, manager.GetTotalMonsterInMap().Count);
        Assert.All(appearances, appear => Assert.Equal(51, appear.monsterInfo.level));
        Assert.Equal(1, fixture.Loader.GetWaveMonster(0).monsterAppears[0].monsterInfo.level);
        Assert.Equal(appearances.Select(a => a.monsterInfo.type).Distinct(), manager.GetMonstersInfoInMapChosen().Select(info => info.type));
        Assert.Equal(100 * 51, manager.GetLstRewardsConstant().Single().amount);
        Assert.Equal(2, manager.GetLstRewardsChance().Count);

        MapFullData again = manager.GenerateDataMapChosen(0);
        Assert.All(manager.GetAmountMonsterAppearInMap(), appear => Assert.Equal(1, appear.monsterInfo.level));
        Assert.Equal(100, again.rewards[0].amount);
    }

    [Fact]
    public void The_chance_rewards_roll_at_generation_serve_the_battle_and_a_replay_rolls_again()
    {
        // material 0 (rate 60, amount 2) drops 2; material 2 (rate 40) misses
        fixture.Random.Enqueue(10, 2, 99);
        manager.GenerateDataMapChosen(0);
        string[] rolled = Describe(manager.GetLstRewardsCalculated());
        Assert.Equal(["Gold 0 100", "Material 0 2"], rolled);

        fixture.Random.Enqueue(99, 0, 1);
        manager.OnSceneLoading(SceneID.GamePlay);
        Assert.Equal(rolled, Describe(manager.GetLstRewardsCalculated()));
        manager.OnSceneLoading(SceneID.MainMenu);
        Assert.Equal(rolled, Describe(manager.GetLstRewardsCalculated()));

        manager.OnSceneLoading(SceneID.GamePlay);
        Assert.Equal(["Gold 0 100", "Material 2 1"], Describe(manager.GetLstRewardsCalculated()));
        Assert.Equal([2, 1], manager.GetLstRewardsChance().Select(reward => reward.amount));
    }

    [Fact]
    public void Dialogues_show_only_on_the_newest_map_and_positions_wrap_at_the_tower_length()
    {
        continents.SetData(ContinentType.Continent1, 16);
        users.userData.continentSave.continentState[0].idMap = 3;
        MapFullData map = manager.GenerateDataMapChosen(0);
        Assert.Equal(fixture.Loader.GetIDMapFromLevelMap(ContinentType.Continent1, 1), map.idMap);
        Assert.Equal(-1, manager.GetIndexDialouge());

        continents.SetData(ContinentType.Continent1, 3);
        manager.GenerateDataMapChosen(0);
        Assert.Equal(fixture.Loader.GetMap(3).idDialouge, manager.GetIndexDialouge());
    }

    public void Dispose() => fixture.Host.Dispose();

    private static string[] Describe(List<Reward> rewards) => rewards.Select(r => $"{r.rewardType} {r.id} {r.amount}").ToArray();
}
