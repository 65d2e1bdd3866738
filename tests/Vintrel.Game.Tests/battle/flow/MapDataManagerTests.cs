/*
 * Tests how MapDataManager turns the chosen map into stages, waves, monsters and rewards, using
 * the tables embedded in the game assembly. The constructor loads the tables first, then creates
 * the continent and user managers, and finally hands the tables to the manager. A test picks a map
 * through the continent manager, queues random values, generates the map and reads the results
 * back. Scene loads are simulated by calling OnSceneLoading, since entering the battle scene
 * decides when chance rewards roll again.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Story;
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
        // Must follow the loader's Init, because the manager works from the tables loaded there.
        manager.TakeTables(CSVLoad.Instance);
    }

    [Fact]
    public void A_map_resolves_into_stages_waves_and_appearances_with_raised_levels_and_scaled_rewards()
    {
        // Each chance reward takes one value for its rate and, if it hits, a second for its
        // amount. These four values make both rewards hit.
        fixture.Random.Enqueue(0, 1, 0, 1);
        // The argument is added to every monster's level and scales the constant reward: level 1
        // becomes 51, and 100 gold becomes 100 * 51 = 5100.
        MapFullData map = manager.GenerateDataMapChosen(50);

        Map row = fixture.Loader.GetMap(0);
        Assert.Equal(0, map.idMap);
        Assert.Equal(row.stagesBegin.Select(step => step.idWave), map.stageFullData.Select(stage => stage.idStage));
        Assert.Equal(row.stagesBegin.Select(step => step.timeWaitNextWave), map.stageFullData.Select(stage => stage.timeWaitNextStage));
        StageMonster stageRow = fixture.Loader.GetStageMonster(row.stagesBegin[0].idWave);
        Assert.Equal(stageRow.wavesBegin.Select(step => step.timeWaitNextWave), map.stageFullData[0].waveFullData.Select(wave => wave.timeWaitNextWave));

        MonsterAppear[] appearances = manager.GetAmountMonsterAppearInMap();
        // The count, the appearance array and the total list are separate queries over the same
        // map and must agree.
        Assert.Equal(manager.GetAmountMonsterInMap(), appearances.Length);
        Assert.Equal(appearances.Length, manager.GetTotalMonsterInMap().Count);
        Assert.All(appearances, appear => Assert.Equal(51, appear.monsterInfo.level));
        // The table row keeps level 1, so generation raises a copy. Writing into the shared row
        // would make levels grow with each new generation.
        Assert.Equal(1, fixture.Loader.GetWaveMonster(0).monsterAppears[0].monsterInfo.level);
        // The manager lists each monster type once, in the order of first appearance.
        Assert.Equal(appearances.Select(a => a.monsterInfo.type).Distinct(), manager.GetMonstersInfoInMapChosen().Select(info => info.type));
        Assert.Equal(100 * 51, manager.GetLstRewardsConstant().Single().amount);
        Assert.Equal(2, manager.GetLstRewardsChance().Count);

        // Generating again with 0 must start from the table values, not from the levels and
        // amounts raised by 50.
        MapFullData again = manager.GenerateDataMapChosen(0);
        Assert.All(manager.GetAmountMonsterAppearInMap(), appear => Assert.Equal(1, appear.monsterInfo.level));
        Assert.Equal(100, again.rewards[0].amount);
    }

    [Fact]
    public void The_chance_rewards_roll_at_generation_serve_the_battle_and_a_replay_rolls_again()
    {
        // material 0 (rate 60, amount 2) drops 2; material 2 (rate 40) misses
        fixture.Random.Enqueue(10, 2, 99);
        // The roll of 10 is under rate 60 and the following 2 sets the amount, while 99 is not
        // under rate 40, so the second reward takes no amount value.
        manager.GenerateDataMapChosen(0);
        string[] rolled = Describe(manager.GetLstRewardsCalculated());
        Assert.Equal(["Gold 0 100", "Material 0 2"], rolled);

        // Queued for a later roll: 99 makes material 0 miss, then 0 makes material 2 hit with
        // amount 1. The first battle load must leave these values alone and serve what generation
        // rolled.
        fixture.Random.Enqueue(99, 0, 1);
        manager.OnSceneLoading(SceneID.GamePlay);
        Assert.Equal(rolled, Describe(manager.GetLstRewardsCalculated()));
        manager.OnSceneLoading(SceneID.MainMenu);
        Assert.Equal(rolled, Describe(manager.GetLstRewardsCalculated()));

        // The generated roll was used up by the first battle load, so this second one rolls again
        // and takes the queued values.
        manager.OnSceneLoading(SceneID.GamePlay);
        Assert.Equal(["Gold 0 100", "Material 2 1"], Describe(manager.GetLstRewardsCalculated()));
        // The possible rewards keep their own amounts, 2 and 1, whichever of them the last roll
        // granted.
        Assert.Equal([2, 1], manager.GetLstRewardsChance().Select(reward => reward.amount));
    }

    [Fact]
    public void Dialogues_show_only_on_the_newest_map_and_positions_wrap_at_the_tower_length()
    {
        // Position 16 wraps to 1 at a tower length of 15. It is not the newest position, which is
        // 3, so the dialogue index is -1.
        continents.SetData(ContinentType.Continent1, 16);
        users.userData.continentSave.continentState[0].idMap = 3;
        MapFullData map = manager.GenerateDataMapChosen(0);
        Assert.Equal(fixture.Loader.GetIDMapFromLevelMap(ContinentType.Continent1, 1), map.idMap);
        Assert.Equal(-1, manager.GetIndexDialouge());

        // Position 3 equals the saved progress, which makes it the newest map and brings its
        // dialogue.
        continents.SetData(ContinentType.Continent1, 3);
        manager.GenerateDataMapChosen(0);
        Assert.Equal(fixture.Loader.GetMap(3).idDialouge, manager.GetIndexDialouge());
    }

    /// <summary>The shipped blacksmith lesson is tied to the first continent's fourth map (position 3).</summary>
    public static IEnumerable<object?[]> TutorialMaps()
    {
        // Each entry reads as type, id and amount, in the form and order that Describe produces.
        string[] lesson = ["Material 1 4", "Material 3 1", "Material 0 2", "Material 2 1", "Gold 0 350", "UpgradeStone 0 1"];
        yield return [ContinentType.Continent1, 3, 3, lesson]; // the newest map: what crafting weapon 1 and raising it to level 2 take
        yield return [ContinentType.Continent1, 3, 4, null]; // won before: its own rewards
        yield return [ContinentType.Continent1, 2, 2, null]; // another newest map
        yield return [ContinentType.Continent2, 3, 3, null]; // the same place on another continent
    }

    [Theory]
    [MemberData(nameof(TutorialMaps))]
    public void The_newest_map_of_the_blacksmith_lesson_gives_exactly_what_the_lesson_spends_and_no_other_map_does(ContinentType continent, int map, int unlocked, string[]? lesson)
    {
        TutorialManager director = new SceneObject("Director").AddComponent<TutorialManager>();
        director.tutorialList = TutorialContent.Shipped(ShippedDialogues.Count);
        List<ContinentState> states = users.userData.continentSave.continentState;
        // The save may have no entry for this continent yet, and the First call below would throw
        // without one.
        if (!states.Exists(s => s.continentType == continent)) states.Add(new ContinentState(continent, 0));
        states.First(s => s.continentType == continent).idMap = unlocked;
        continents.SetData(continent, map);
        fixture.Random.Enqueue(0, 1, 0, 1);

        manager.GenerateDataMapChosen(0);

        string[] rewards = Describe(manager.GetLstRewardsCalculated());
        // Other maps also grant chance rewards that differ from map to map, so only their first
        // constant reward is looked for.
        if (lesson != null) Assert.Equal(lesson, rewards);
        else Assert.Contains(Describe(manager.GetLstRewardsConstant())[0], rewards);
        Assert.Equal(lesson != null, manager.CheckTutorial(TutorialID.CraftUpgrade));
        manager.OnSceneLoading(SceneID.GamePlay);
        // The first load uses the generated rewards and the second has to work them out again.
        manager.OnSceneLoading(SceneID.GamePlay); // a replay without a new generation reckons the same way
        // With no lesson the comparison is against an empty list. It is false because the map does
        // give rewards, which matches the expected false.
        Assert.Equal(lesson != null, Describe(manager.GetLstRewardsCalculated()).SequenceEqual(lesson ?? []));
    }

    public void Dispose() => fixture.Host.Dispose();

    private static string[] Describe(List<Reward> rewards) => rewards.Select(r => $"{r.rewardType} {r.id} {r.amount}").ToArray();
}
