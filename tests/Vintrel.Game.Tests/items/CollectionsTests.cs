/*
 * Checks how received items become collection progress and library entries, and that the progress
 * is kept in the player's record. Items enter through the inventory or straight through the
 * collector, which adds new ids to the saved lists and reports them to quests. The library keeps
 * its own id lists per kind and also rebuilds the owned heroes on a delay after loading. Tests
 * read back the in-memory record, the stored copy or the reported quest keys to see each effect.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Items;

[Collection(ProcessStatics.Name)]
public sealed class CollectionsTests : IDisposable
{
    private readonly ItemsGame items = new();

    public void Dispose() => items.Dispose();

    /// <summary>
    /// Single throws when a kind has no entry or more than one, so each read through this helper
    /// also checks that the kind is saved exactly once.
    /// </summary>
    private RarityCollectDataSave Saved(RarityCollectType kind) => items.Record.rarityCollectDataSaveList.Single(s => s.rarityCollectType == kind);

    [Fact]
    public void A_weapon_received_twice_is_recorded_and_reported_once_and_is_stored_with_the_record()
    {
        items.Weapons.AddWeapon(7, 1);
        items.Weapons.AddWeapon(7, 2);
        items.Weapons.AddWeapon(3, 1);
        items.Settle();

        Assert.Equal([7, 3], Saved(RarityCollectType.Weapon).itemIDCollectedList);
        // Three additions give two reports, one each for the ids 7 and 3; the second batch of 7 is
        // not new.
        Assert.Equal(2, items.QuestKeys.Count(key => key.SequenceEqual([9, 10, 1])));
        Assert.Equal([7, 3], items.Game.Stored().rarityCollectDataSaveList.Single().itemIDCollectedList);
        // The collector and the record share one list object, so a collected id is part of the
        // saved data without a copying step.
        Assert.Same(Saved(RarityCollectType.Weapon).itemIDCollectedList, items.Collector.rarityCollectDataList[0].itemIDCollectedList);
    }

    [Fact]
    public void Loading_saved_progress_drops_repeated_ids_and_merges_repeated_kinds_into_one_entry()
    {
        items.Record.rarityCollectDataSaveList.Clear();
        items.Record.rarityCollectDataSaveList.Add(new RarityCollectDataSave { rarityCollectType = RarityCollectType.Weapon, itemIDCollectedList = [3, 3, 5] });
        items.Record.rarityCollectDataSaveList.Add(new RarityCollectDataSave { rarityCollectType = RarityCollectType.Weapon, itemIDCollectedList = [5, 8] });
        // Loading merges [3, 3, 5] and [5, 8] into [3, 5, 8]. Collecting 8 then changes nothing
        // and 9 is appended, which shows that the merged list is the one in use.
        items.Collector.LoadDone();
        items.Collector.CollectNewItem(RarityCollectType.Weapon, 8);
        items.Collector.CollectNewItem(RarityCollectType.Weapon, 9);

        Assert.Equal([3, 5, 8, 9], Saved(RarityCollectType.Weapon).itemIDCollectedList);
    }

    [Fact]
    public void A_collection_completes_with_its_last_id_which_is_still_reported_and_then_records_nothing()
    {
        var small = new RarityCollectData { rarityCollectType = RarityCollectType.Material, questConditionList = [9, 12, 1] };
        // Both ends are included, so this collection consists of ids 2 and 3 and completes after
        // two finds.
        small.SetIDList(2, 3);
        var empty = new RarityCollectData { rarityCollectType = RarityCollectType.Material };
        empty.SetIDList(5, 4);
        items.Collector.rarityCollectDataList = [small, empty];

        // Id 2 is recorded, 9 is out of range, 3 completes the set, and the second 2 and the 4
        // come too late. That leaves two reports, the completing one among them.
        foreach (int id in new[] { 2, 9, 3, 2, 4 }) items.Collector.CollectNewItem(RarityCollectType.Material, id);
        Assert.True(small.isCompleted);
        Assert.False(small.CollectNewItem(4));
        Assert.DoesNotContain(4, empty.itemIDCollectedList); // a range whose last id is below its first records nothing
        Assert.False(empty.isCompleted);
        Assert.Equal([2, 3], small.itemIDCollectedList);
        Assert.Equal(2, items.QuestKeys.Count(key => key.SequenceEqual([9, 12, 1])));
        Assert.True(Saved(RarityCollectType.Material).isCompleted);
    }

    [Fact]
    public void The_library_records_each_id_once_per_kind_and_its_owned_heroes_two_seconds_after_loading()
    {
        // The list and single-id overloads both skip known ids, so four submissions leave [4, 2]
        // in order of first arrival.
        items.Library.AddDataToLib(LibraryType.Monster, [4, 2, 4]);
        items.Library.AddDataToLib(LibraryType.Monster, 2);
        items.Record.UnlockNewHero(ClassType.Archer, -1, CSVLoad.Instance);

        Assert.Equal([4, 2], items.Library.LibItemsUnlocked.Single(l => l.libType == LibraryType.Monster).lstID);
        Assert.True(items.Library.CheckHasItemInLib(LibraryType.Hero, (int)ClassType.Archer)); // the unlock records it at once

        // Without this wait, the rebuild pending from startup could pick up the Mage early and
        // spoil the timing check below.
        items.Game.Host.StepSeconds(2.5f); // the start's own rebuild has run by now
        // Added straight to the record, bypassing UnlockNewHero, so that the delayed rebuild is
        // what has to find it.
        items.Record.usersHeroes.Add(new UsersHeroes(ClassType.Mage));
        items.Library.LoadDone();
        // 1.5 seconds falls short of the two-second delay; one more second brings the total to 2.5
        // and passes it.
        items.Game.Host.StepSeconds(1.5f);
        Assert.False(items.Library.CheckHasItemInLib(LibraryType.Hero, (int)ClassType.Mage));
        items.Game.Host.StepSeconds(1f);
        Assert.True(items.Library.CheckHasItemInLib(LibraryType.Hero, (int)ClassType.Mage));
        // A kind with nothing recorded answers false instead of failing.
        Assert.False(items.Library.CheckHasItemInLib(LibraryType.Rune, 0));
    }
}
