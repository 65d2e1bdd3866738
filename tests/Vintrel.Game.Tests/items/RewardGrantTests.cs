/*
 * Follows rewards and grouped item changes from the call to the stored record. The first test
 * grants a mixed list, checks every place it lands in, then puts the stored record in use and
 * rebuilds the managers' data from it, as a restart would. The second makes four changes without
 * settling in between and counts, through another client's listener, how many writes reach the
 * store.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Items;

[Collection(ProcessStatics.Name)]
public sealed class RewardGrantTests : IDisposable
{
    private readonly ItemsGame items = new();

    private UserData Record => items.Record;

    public void Dispose() => items.Dispose();

    [Fact]
    public void A_mixed_reward_list_lands_in_its_managers_collections_and_library_and_in_the_stored_record_after_a_restart()
    {
        // An underscore separates rewards and a bar their fields. The cell 5|2|3 gives three of
        // material 2, 6|1|2 two of rune 1, and 0|100 gives 100 gold.
        var rewards = RewardCells.ParseList("0|100_5|2|3_6|1|2_7|1|1_8|19|1_8|19|1_4|2", CSVLoad.Instance).ToList();
        // Null until the callback runs, which tells a missing answer from a refusal.
        bool? answer = null;
        Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok => answer = ok);
        items.Settle();

        Assert.True(answer);
        Assert.Equal((100, 2), (Record.userInfo.gold, Record.userInfo.GetItem(RewardType.ReforgeStone)));
        Assert.Equal(3, items.Materials.GetAmountCurrentMaterial(2));
        Assert.Equal(1, items.Prefixes.GetAmountCurrentPrefix(1));
        Assert.Equal([1, 1], Record.RunesData.Select(r => r.id));
        Assert.Equal([19, 19], Record.WeaponsData.Select(w => w.id));
        items.AssertWeaponFormsAgree();
        items.AssertRuneFormsAgree();
        Assert.True(items.Library.CheckHasItemInLib(LibraryType.Rune, 1));
        // Weapon 19 was granted twice but is collected once.
        Assert.Equal([19], Record.rarityCollectDataSaveList.Single(s => s.rarityCollectType == RarityCollectType.Weapon).itemIDCollectedList);
        Assert.Equal([2], Record.rarityCollectDataSaveList.Single(s => s.rarityCollectType == RarityCollectType.Material).itemIDCollectedList);

        var restarted = items.Game.Stored(); // what the next start reads
        // The record has to be in place before the Init calls and LoadDone, which build their
        // lists from it.
        items.Game.Users.userData = restarted;
        items.Weapons.InitWeaponsData();
        items.Runes.InitRunesData();
        items.Collector.LoadDone();

        Assert.Equal(100, restarted.userInfo.gold);
        Assert.Equal(new Dictionary<int, int> { [2] = 3 }, restarted.materials);
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, restarted.prefixes);
        Assert.Equal([1, 1], restarted.RunesData.Select(r => r.id));
        Assert.Equal([19, 19], restarted.WeaponsData.Select(w => w.id));
        items.AssertWeaponFormsAgree();
        items.AssertRuneFormsAgree();
        Assert.Equal([19], items.Collector.rarityCollectDataList[0].itemIDCollectedList);
        // Collecting an id that is already in the list must not add it again after the restart.
        items.Collector.CollectNewItem(RarityCollectType.Weapon, 19);
        Assert.Equal([19], restarted.rarityCollectDataSaveList.Single(s => s.rarityCollectType == RarityCollectType.Weapon).itemIDCollectedList);
    }

    [Fact]
    public void Several_item_changes_within_the_merge_window_are_one_whole_record_write_and_each_callback_learns_its_result()
    {
        Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        items.Weapons.AddWeapon(1, 1);
        items.Weapons.UpdateWeaponsInfoOwner();
        items.Materials.AddMaterialToList(0, 2);
        // Stores the setup first, so its write is not merged with the changes being counted.
        items.Settle();

        int writes = 0;
        using var listener = items.Game.Other.ListenValueChanged(ServerManager.USER_DATA + "/" + RecordGame.PlayerId, _ => writes++);
        // The listener hears the record as it already stands. That first call is awaited and the
        // counter cleared, or it would be counted as a write.
        items.Game.StepUntilHeard(() => writes == 1);
        writes = 0;
        var answers = new List<string>();
        items.Weapons.SellWeapon(Record.WeaponsData.FindIndex(w => w.id == 1), ok => answers.Add("weapon " + ok));
        items.Materials.SellMaterial(0, 2, ok => answers.Add("material " + ok));
        items.Runes.AddRune(3, 1);
        Reward.RewardAchievement([new Prefix(6, 2, CSVLoad.Instance)], CSVLoad.Instance.Grants, ok => answers.Add("reward " + ok));
        Assert.Empty(answers); // every sale answers when its save does

        items.Settle();
        items.Game.StepUntilHeard(() => writes == 1);
        Thread.Sleep(300); // another client hears changes by polling: give a second write time to be heard
        items.Game.Host.StepFrames(3);

        // AddRune is given no callback, so four changes give three answers, in the order they were
        // asked for.
        Assert.Equal(["weapon True", "material True", "reward True"], answers);
        Assert.Equal(1, writes);
        var stored = items.Game.Stored();
        Assert.Equal(Record.weapons, stored.weapons);
        Assert.Equal(Record.runes, stored.runes);
        Assert.Equal(2, stored.prefixes[6]);
        // Selling both pieces removes the id from the map instead of leaving a count of 0.
        Assert.Empty(stored.materials);
    }
}
