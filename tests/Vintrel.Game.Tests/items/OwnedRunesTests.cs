/*
 * Checks that runes can be added, upgraded, equipped, sold and reset while the list, the saved
 * forms and the heroes' slots stay in step. Tests change runes through the manager and then call
 * Refresh, which brings the list into inventory order and compares its forms. As that can move
 * runes, tests keep the Rune object and look its position up again before a call. Failing saves
 * are switched on only after a settle, so the earlier changes are already stored.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

/// <summary>
/// Test classes of one collection run one after another. They need to, because the managers are
/// reached through static instances that two games at once would share.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class OwnedRunesTests : IDisposable
{
    private readonly ItemsGame items = new();

    private RuneManager Runes => items.Runes;

    private List<Rune> Owned => items.Record.RunesData;

    public void Dispose() => items.Dispose();

    /// <summary>
    /// Compares by reference because copies with the same id and level are otherwise alike. A rune
    /// that was consumed or sold gives -1.
    /// </summary>
    private int PositionOf(Rune rune) => Owned.FindIndex(r => ReferenceEquals(r, rune));

    /// <summary>
    /// Positions read before this call may name another rune after it.
    /// </summary>
    private void Refresh()
    {
        Runes.UpdateRunesInfoOwner();
        items.AssertRuneFormsAgree();
    }

    [Fact]
    public void An_upgrade_consumes_duplicates_before_the_rune_never_the_rune_itself_and_keeps_naming_it()
    {
        Runes.AddRuneToList(0, 4);
        Runes.AddRuneToListHasLevel(0, 1, 1); // a level-2 copy is never a level-1 duplicate
        Refresh();
        // The level-2 copy sorts to position 0 and the plain ones to 1 to 4. Taking the last one
        // puts every duplicate before it, so consuming any of them shifts its position.
        var upgrading = Owned[^1];

        Assert.False(Runes.CheckEnoughRune(PositionOf(upgrading), 0, 0, 3)); // at least one must exist, even for 0
        // One copy at level 2 meets the minimum of one, while the line above finds none at level
        // 3.
        Assert.True(Runes.CheckEnoughRune(PositionOf(upgrading), 0, 0, 2));
        Assert.True(Runes.CheckEnoughRune(PositionOf(upgrading), 0, 3, 1));
        Assert.False(Runes.SubRune(PositionOf(upgrading), 0, 4, 1)); // only three others at level 1: refused
        Assert.Equal(5, Owned.Count);

        Assert.True(Runes.SubRune(PositionOf(upgrading), 0, 2, 1));
        // With two duplicates gone from before it, the rune moves from 4 to 2, and PosRune has to
        // follow before any refresh.
        Assert.Equal(PositionOf(upgrading), Runes.PosRune);
        Runes.IncreaseLevelRune();
        Refresh();

        Assert.Equal((2, true, BlacksmithMode.Upgrade), (upgrading.level, upgrading.isPicked, upgrading.modePicked));
        // Five runes less two leave three: the older level-2 copy, the upgraded rune and one plain
        // duplicate.
        Assert.Equal([2, 2, 1], Owned.Select(r => r.level));
        Assert.Equal(PositionOf(upgrading), Runes.PosRune);
    }

    [Fact]
    public void Equipping_stripping_consuming_and_selling_never_leave_a_hero_holding_a_rune_it_no_longer_owns()
    {
        var knight = items.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        Runes.AddRuneToList(0, 3); // HP runes
        Runes.AddRuneToList(6, 1); // a Defense rune
        Refresh();
        // The object is kept rather than its position, since holding a rune changes its place in
        // the order.
        var held = Owned.Find(r => r.id == 0)!;
        Runes.ChooseRune(ClassType.Knight, RuneType.HP, PositionOf(held));
        Runes.ChooseRune(ClassType.Knight, Owned.Find(r => r.id == 6)!.runeType, Owned.FindIndex(r => r.id == 6));
        Refresh();
        Assert.Equal(PositionOf(held), knight.runes[(int)RuneType.HP]);

        // The rune being upgraded is not held and is itself spared, so asking for two of the three
        // HP runes has to take the held one as well.
        var keep = Owned.Find(r => r.id == 0 && !r.isUsed)!;
        Assert.True(Runes.SubRune(PositionOf(keep), 0, 2, 1)); // the held duplicate is taken too: its slot empties
        Refresh();
        Assert.DoesNotContain(held, Owned);
        Assert.Equal(-1, knight.runes[(int)RuneType.HP]);

        var defense = Owned.Find(r => r.id == 6)!;
        Runes.UnChooseRune(ClassType.Knight, defense.runeType);
        Refresh();
        Assert.All(knight.runes, slot => Assert.Equal(-1, slot));

        Runes.ChooseRune(ClassType.Knight, defense.runeType, PositionOf(defense));
        Refresh();
        // Writes the earlier changes first, so that the gold read next is the amount before the
        // sale.
        items.Settle();
        int gold = items.Record.userInfo.gold;
        var answers = new List<bool>();
        Runes.SellRune(PositionOf(defense), answers.Add);
        items.Settle();
        Assert.Equal([true], answers);
        Assert.Equal(-1, knight.runes[(int)defense.runeType]);
        Assert.Equal(gold + defense.priceSell, items.Record.userInfo.gold);
        items.AssertRuneFormsAgree();
        Assert.Equal(items.Record.runes, items.Game.Stored().runes);
    }

    [Fact]
    public void A_failed_save_takes_back_exactly_the_runes_added_or_brings_a_sold_rune_back_into_its_slot()
    {
        var knight = items.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        Runes.AddRune(1, 1);
        Refresh();
        Runes.ChooseRune(ClassType.Knight, RuneType.HP, 0);
        Refresh();
        items.Settle();
        int gold = items.Record.userInfo.gold;

        items.Game.Faults.WritesFaulted = true;
        var sold = Owned[0];
        var answers = new List<bool>();
        Runes.SellRune(0, answers.Add);
        Runes.AddRune(2, 2);
        // The sale and the saving add each undo themselves when the write fails. AddRuneToList
        // saves nothing itself, so rune 3 remains.
        Runes.AddRuneToList(3, 1); // a change without its own undo stays
        Refresh();
        items.Settle();

        Assert.Equal([false], answers);
        // Ids sort downwards, so rune 3 is in front and the returned rune 1 stands at position 1.
        // The hero's slot, which was 0 before the sale, must therefore read 1.
        Assert.Equal([3, 1], Owned.Select(r => r.id));
        Assert.Same(sold, Owned[1]);
        Assert.Equal(1, knight.runes[(int)RuneType.HP]);
        Assert.Equal(gold, items.Record.userInfo.gold);
        items.AssertRuneFormsAgree();
        Assert.DoesNotContain(items.QuestKeys, key => key.SequenceEqual([9, 6, 2]));
    }

    [Fact]
    public void A_rune_prefix_reset_that_is_stored_reports_its_key_and_a_level_one_prefixed_rune_keeps_its_stats()
    {
        Runes.AddRuneToList(5, 1);
        Runes.IncreasePrefixRune(0, PrefixType.Magic);
        Refresh();
        // ToList takes a separate list, so the comparison after the second refresh is not between
        // a list and itself.
        var stats = Owned[0].propertyStats.ToList();
        Refresh();
        Assert.Equal(stats, Owned[0].propertyStats);

        Runes.ResetPrefix(0);
        items.Settle();
        Assert.Equal(-1, Owned[0].idPrefix);
        // At level 1 and without a prefix the rune equals its table entry, so no reference is kept
        // for it.
        Assert.Empty(items.Record.runeRefs);
        Assert.Contains(items.QuestKeys, key => key.SequenceEqual([1, 1, 2, 1, 1]));
        items.AssertRuneFormsAgree();
    }
}
