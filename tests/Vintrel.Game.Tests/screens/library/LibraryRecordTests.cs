/*
 * Checks the library record after a real start against the map data. The constructor enters the
 * main menu and lets the rebuild's delay run out; the test then looks up what the open maps hold
 * and one monster found further on.
 */
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Library;

/// <summary>The library's record rebuilt after a real start: owned heroes and the monsters and runes of the open maps only.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LibraryRecordTests : IDisposable
{
    private readonly MenuGame game;

    public LibraryRecordTests()
    {
        game = new MenuGame();
        game.ClickIntoMainMenu();
        game.Host.StepSeconds(LibraryUnlockItemsManager.GET_DATA_DELAY_SECONDS + 0.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rebuild_records_the_open_maps_monsters_and_runes_and_nothing_of_the_maps_beyond()
    {
        var library = LibraryUnlockItemsManager.s_Instance!;
        int open = MapDataManager.GetIDMapUnlocked();
        Assert.True(open >= 1);
        var monsters = MapDataManager.GetLstMonstersUnlocked(CSVLoad.Instance);
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(monsters);
        Assert.All(monsters, id => Assert.True(library.CheckHasItemInLib(LibraryType.Monster, id)));
        Assert.All(MapDataManager.GetLstRunesUnlocked(CSVLoad.Instance), id => Assert.True(library.CheckHasItemInLib(LibraryType.Rune, id)));
        Assert.True(library.CheckHasItemInLib(LibraryType.Hero, (int)ClassType.Knight));

        // With open = 1 this scans maps 1 to 30. Except drops monsters that open maps share, as
        // those are rightly recorded; First throws if none remains.
        var later = Enumerable.Range(open, 30).SelectMany(map => MapDataManager.GetMapFullData(map, CSVLoad.Instance).GetIDsMonster()).Distinct().Except(monsters).First();
        Assert.False(library.CheckHasItemInLib(LibraryType.Monster, later));
    }
}
