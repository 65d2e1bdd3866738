/*
 * Plays wins through a progression fixture and checks what they change in the player's save.
 * `continentState` lists the open continents with the highest open map of each, while
 * `continentPass` and `mapPass` hold the furthest map won. Only a win on the frontier map moves
 * these on; the tower has its own entry in the list and leaves the passed pair alone. Map indexes
 * start at 0, so index 14 is the fifteenth map.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>Won maps open the next map and, after the fifteenth, the next continent; the tower counts floors.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ContinentProgressTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each starts from a fresh save
    /// and disposes it afterwards.
    /// </summary>
    private readonly ProgressionFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_has_passed_nothing_and_is_sent_to_the_first_continent()
    {
        Assert.Equal(["Continent1:0", "TowerOfEternity:0"], game.Open());
        foreach (ContinentType continent in Enum.GetValues<ContinentType>().Where(c => c != ContinentType.Limit))
        {
            Assert.False(game.Save.IsPassedMap(continent, 0));
            Assert.False(game.Save.IsPassedContinent(continent));
        }
        // A selection far from the frontier is set first, so the assert proves that
        // `SetRecentLevel` replaces it.
        game.Continents.SetData(ContinentType.Continent3, 7);
        game.Continents.SetRecentLevel();
        Assert.Equal((ContinentType.Continent1, 0), (game.Continents.continentSelected, game.Continents.mapLevelSelected));
        Assert.Equal(1, game.Continents.GetIDMapUnlocked());
        // A continent that is not open gives -1, which keeps it distinct from an open one at map
        // 0.
        Assert.Equal(-1, game.Continents.GetMapUnlocked(ContinentType.Continent2));
    }

    [Fact]
    public void Winning_the_frontier_opens_the_next_map_and_the_fifteenth_opens_the_next_continent()
    {
        // Fourteen wins cover indexes 0 to 13, so the last map is open but not yet won.
        for (int map = 0; map < 14; map++) game.Win(ContinentType.Continent1, map);
        Assert.Equal(["Continent1:14", "TowerOfEternity:0"], game.Open());
        Assert.Equal((ContinentType.Continent1, 13), (game.Save.continentPass, game.Save.mapPass));
        Assert.False(game.Save.IsPassedContinent(ContinentType.Continent1));

        game.Win(ContinentType.Continent1, 14);
        // The finished continent stays at 14 instead of going to 15, and the new one is added at
        // the end of the list, after the tower.
        Assert.Equal(["Continent1:14", "TowerOfEternity:0", "Continent2:0"], game.Open());
        Assert.Equal((ContinentType.Continent1, 14), (game.Save.continentPass, game.Save.mapPass));
        Assert.True(game.Save.IsPassedContinent(ContinentType.Continent1));
        Assert.Equal(ContinentType.Continent2, game.Save.GetRecentUnlockContinent());
        // The map ID counts 15 maps for each earlier continent and starts at 1, so the first map
        // of the second continent is 16.
        Assert.Equal(1 * 15 + 0 + 1, game.Continents.GetIDMapUnlocked());

        // each win's unlock key 12, 0, continent, map opens the story quest of that map
        List<QuestData> story = game.Quests.GetQuestDataList(VintrelType.StoryQuest);
        Assert.All(story.Where(q => q.questID is >= 1 and <= 15), q => Assert.True(q.isUnlocked));
        // Map 16 is open by now, but its quest waits for a win there and not for the unlock.
        Assert.False(story.Single(q => q.questID == 16).isUnlocked);
    }

    [Fact]
    public void A_replay_changes_no_progress_not_even_the_furthest_map_passed()
    {
        for (int map = 0; map < 15; map++) game.Win(ContinentType.Continent1, map);
        game.Win(ContinentType.Continent2, 0);
        game.Win(ContinentType.Continent2, 1);
        // The frontier is now map 2 of the second continent, and the furthest win is map 1.
        string[] open = game.Open();

        game.Win(ContinentType.Continent1, 3);
        game.Win(ContinentType.Continent1, 14); // the last map again: the next continent is open already
        Assert.Equal(open, game.Open());
        Assert.Equal((ContinentType.Continent2, 1), (game.Save.continentPass, game.Save.mapPass));
    }

    [Fact]
    public void A_tower_floor_raises_the_tower_only_and_the_last_continent_only_records_its_last_map()
    {
        game.Win(ContinentType.TowerOfEternity, 0);
        game.Win(ContinentType.TowerOfEternity, 1);
        Assert.Equal(2, game.Continents.GetMapUnlocked(ContinentType.TowerOfEternity));
        // `Limit` in `continentPass` means that no continent map has been won, so tower wins must
        // leave it there.
        Assert.Equal(ContinentType.Limit, game.Save.continentPass);

        // Adding the entry by hand puts the player at the last map without winning the four
        // continents before it.
        game.Save.continentState.Add(new ContinentState(ContinentType.Continent5, 14));
        game.Win(ContinentType.Continent5, 14);
        Assert.Equal((ContinentType.Continent5, 14), (game.Save.continentPass, game.Save.mapPass));
        Assert.Equal(14, game.Continents.GetMapUnlocked(ContinentType.Continent5));
        Assert.Equal(3, game.Save.continentState.Count); // no continent after the last
    }

    [Fact]
    public void A_win_on_a_continent_that_is_not_open_moves_no_other_continent()
    {
        // A win moves an entry only if the continent is in the open list, and it adds none for a
        // closed one.
        game.Win(ContinentType.Continent3, 4);
        Assert.Equal(["Continent1:0", "TowerOfEternity:0"], game.Open());
        Assert.Equal(ContinentType.Limit, game.Save.continentPass);
    }

    [Fact]
    public void Lookups_over_the_open_list()
    {
        game.Save.continentState.Clear();
        game.Save.continentState.AddRange([new(ContinentType.Continent1, 14), new(ContinentType.TowerOfEternity, 2), new(ContinentType.Continent2, 3)]);
        // The furthest continent decides: 15 + 3 + 1 = 19. The tower's entry in the list does not
        // shift the number.
        Assert.Equal(1 * 15 + 3 + 1, game.Continents.GetIDMapUnlocked());
        Assert.Equal(2, game.Continents.GetIndexContinentUnlocked(ContinentType.Continent2));
        // A continent that is not open gives index 0, the same as the first entry, so the index
        // alone does not show that it is open.
        Assert.Equal(0, game.Continents.GetIndexContinentUnlocked(ContinentType.Continent4));
        Assert.True(game.Continents.CheckUnlockedMap(ContinentType.Continent2, 3));
        Assert.False(game.Continents.CheckUnlockedMap(ContinentType.Continent2, 4));
        // A win on map 3, the frontier, would change the state; one on map 2 would not.
        Assert.True(game.Continents.IsChangedState(3, ContinentType.Continent2));
        Assert.False(game.Continents.IsChangedState(2, ContinentType.Continent2));

        // Unlocking a continent that is already open adds no second entry and leaves the list at
        // three.
        game.Continents.UnlockContinent(ContinentType.Continent2);
        Assert.Equal(3, game.Save.continentState.Count);

        game.Continents.SetNewContinentState(ContinentType.Continent2, 2); // behind the frontier
        Assert.Equal(3, game.Continents.GetMapUnlocked(ContinentType.Continent2));
        game.Continents.SetNewContinentState(ContinentType.Continent2, 3);
        Assert.Equal(4, game.Continents.GetMapUnlocked(ContinentType.Continent2));

        game.Continents.SetData(ContinentType.Continent2, 3);
        // The name shows the map number from 1, so index 3 appears as 4.
        Assert.Equal(game.Data.Loader.GetContinentName(ContinentType.Continent2) + " - 4", game.Continents.GetName());
    }
}
