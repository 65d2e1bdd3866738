/*
 * Tests the lookups that search all maps for monsters, runes and materials, over small hand-made
 * tables whose answers can be worked out by hand. The constructor writes the map, stage and wave
 * tables as CSV text and loads them before the managers take them over. Each test then sets the
 * player's progress in the user save, which decides which maps count as open, and compares the
 * lookup results with lists read off the tables.
 */
using System.Text;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The menus' lookups over every map: the open maps' monsters and runes, and the maps that give a material.</summary>
public sealed class MapLookupTests : IDisposable
{
    // Continent 1 holds maps 0-2, continent 2 maps 15-16 (positions are map ids mod 15); map i fights monster
    // types i mod 4 and (i + 1) mod 4. Material 2 is given twice by map 1, once by maps 2 and 16; rune rewards
    // are 1 and 0 on map 0, 1 on map 1 and 0 on map 3.
    private static readonly Dictionary<int, string> Rewards = new()
    {
        [0] = "6|1|1|40,6|0|1|40",
        [1] = "5|2|2|60,5|2|1|40,6|1|1|40",
        [2] = "5|2|1|60,5|0|1|60",
        [3] = "6|0|1|40,",
        [16] = "5|2|1|60,",
    };

    private readonly DataFixture fixture;
    private readonly UserManager users;
    private readonly MapDataManager manager;

    public MapLookupTests()
    {
        var maps = new StringBuilder("ID,IdEnvironments,IdDialouge,IdDialougeEnd,EXP,PowerRequired,TimeWait1,IdStage1,Reward1,Reward2,Reward3\n");
        var stages = new StringBuilder("ID,TimeWait1,IdWave1\n");
        var waves = new StringBuilder("ID,TimeWait1,Enemy1,TimeWait2,Enemy2\n");
        // Map i points to stage i and stage i to wave i, so a map's monsters follow from its id
        // alone: map 3 fights types 3 and 0.
        for (int i = 0; i < 17; i++)
        {
            // Maps without an entry in Rewards get one plain reward that is neither a rune nor a
            // material the tests search for. Reward cells left over stay empty.
            maps.Append($"{i},0,-1,-1,10,3,1,{i},{Rewards.GetValueOrDefault(i, "0|100|100,")},\n");
            stages.Append($"{i},1,{i}\n");
            waves.Append($"{i},0.5,{i % 4}|1|1,0.5,{(i + 1) % 4}|1|2\n");
        }
        fixture = new DataFixture(SmallItemTables.Create()
            .Set("ContinentsLang", "ID,Name1\n0,First\n1,Second")
            .Set("Continents", "ID,IdMaps\n0,0|1|2\n1,15|16")
            .Set("Maps", maps.ToString())
            .Set("Stages", stages.ToString())
            .Set("Waves", waves.ToString()));
        fixture.Loader.Init();
        new SceneObject("Continents").AddComponent<ContinentStateManager>();
        users = new SceneObject("Users").AddComponent<UserManager>();
        manager = new SceneObject("Maps").AddComponent<MapDataManager>();
        manager.TakeTables(CSVLoad.Instance);
    }

    public void Dispose() => fixture.Host.Dispose();

    [Theory]
    [InlineData(0, new[] { 0, 1 }, new[] { 1, 0 })]
    [InlineData(1, new[] { 0, 1, 2 }, new[] { 1, 0, 1 })]
    [InlineData(3, new[] { 0, 1, 2, 3 }, new[] { 1, 0, 1, 0 })]
    public void The_open_maps_give_their_distinct_monsters_first_seen_first_and_every_rune_reward(int frontier, int[] monsters, int[] runes)
    {
        // Progress counts as an open position itself: 0 opens map 0, and 3 opens maps 0 to 3.
        users.userData.continentSave.continentState[0].idMap = frontier;
        // Monsters are listed once each, but runes once per reward. With progress 1, maps 0 and 1
        // fight 0, 1 and 1, 2, giving 0, 1, 2, while their runes stay 1, 0, 1.
        Assert.Equal(monsters, MapDataManager.GetLstMonstersUnlocked(CSVLoad.Instance));
        Assert.Equal(runes, MapDataManager.GetLstRunesUnlocked(CSVLoad.Instance));
    }

    [Fact]
    public void The_material_search_lists_each_giving_map_once_flagged_open_or_not_and_starts_over_each_time()
    {
        users.userData.continentSave.continentState[0].idMap = 1;
        // Map 1 gives material 2 twice but appears once. Map 16 is shown as position 1 of the
        // second continent, 16 mod 15, and is closed because the save does not open that continent
        // yet.
        Assert.Equal(["Continent1 1 True", "Continent1 2 False", "Continent2 1 False"], Describe(manager.GetLstMapHasMaterial(2)));

        users.userData.continentSave.continentState.Add(new ContinentState(ContinentType.Continent2, 1));
        // Only the flag of the second continent's map changes. The list is also no longer than
        // before, so results of the earlier search are not carried over.
        Assert.Equal(["Continent1 1 True", "Continent1 2 False", "Continent2 1 True"], Describe(manager.GetLstMapHasMaterial(2)));
        Assert.Equal(["Continent1 2 False"], Describe(manager.GetLstMapHasMaterial(0)));
        // No map gives material 1, and the answer is an empty list, not null.
        Assert.Empty(manager.GetLstMapHasMaterial(1));
    }

    private static string[] Describe(List<ContinentState> maps) => maps.Select(m => $"{m.continentType} {m.idMap} {m.IsUnlocked}").ToArray();
}
