/*
 * Checks the counted stocks of materials and prefixes: subtracting, selling, adding with a save,
 * and the list of first prefixes. A request larger than the stock is refused at once and changes
 * nothing, while a sale or a saving add changes the record first and waits for its save. If that
 * save fails, each change takes back its own amount rather than restoring an earlier count, so
 * other changes made meanwhile survive.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Items;

[Collection(ProcessStatics.Name)]
public sealed class StockTests : IDisposable
{
    private readonly ItemsGame items = new();

    private MaterialManager Materials => items.Materials;

    public void Dispose() => items.Dispose();

    [Theory]
    [InlineData(5, 2, true, 3)]
    [InlineData(5, 5, true, null)] // exactly what is held: the id leaves the map
    [InlineData(5, 6, false, 5)] // more than held: refused, nothing changed
    [InlineData(5, -3, false, 5)] // a negative subtraction never raises the count
    [InlineData(0, 0, false, null)] // an id never held is not enough, not even for 0
    public void A_subtraction_takes_what_is_held_or_nothing_and_reports_once(int held, int amount, bool taken, int? left)
    {
        Materials.AddMaterialToList(4, held);
        var answers = new List<bool>();
        // The answer is checked without settling, so it has to arrive during the call, even with
        // saving asked for.
        Materials.SubMaterial(4, amount, answers.Add, isSyncData: true);

        Assert.Equal([taken], answers);
        // Null stands for an id missing from the map, which differs from a count of 0.
        Assert.Equal(left, items.Record.materials.TryGetValue(4, out int count) ? count : null);
        Assert.Equal(left != null, Materials.GetListMaterials().Any(m => m.id == 4));
    }

    [Fact]
    public void A_sale_credits_the_price_of_each_and_a_short_stock_sells_nothing()
    {
        Materials.AddMaterialToList(2, 3);
        int price = CSVLoad.Instance.GetMaterial(2).priceSell;
        var answers = new List<bool>();
        Materials.SellMaterial(2, 3, answers.Add);
        // The first sale has already taken all three from the record, so this one finds nothing
        // and answers before the first one's save does.
        Materials.SellMaterial(2, 1, answers.Add);
        items.Settle();

        Assert.Equal([false, true], answers); // the refusal at once, the sale when its save answers
        // The new record starts without gold, so the whole amount comes from the sale.
        Assert.Equal(3 * price, items.Record.userInfo.gold);
        Assert.Equal(3 * price, items.Game.Stored().userInfo.gold);
        Assert.Empty(items.Game.Stored().materials);
    }

    [Fact]
    public void A_sale_whose_save_fails_gives_the_stock_back_and_takes_the_gold_back()
    {
        Materials.AddMaterialToList(2, 3);
        items.Prefixes.AddPrefix(6, 2);
        items.Settle();
        int gold = items.Record.userInfo.gold;
        items.Game.Faults.WritesFaulted = true;
        var answers = new List<bool>();
        // Selling all three drops the material's entry, which the undo must create again, while
        // the prefix entry only goes from 2 to 1 and back.
        Materials.SellMaterial(2, 3, answers.Add);
        items.Prefixes.SellPrefix(6, 1, answers.Add);
        items.Settle();

        Assert.Equal([false, false], answers);
        Assert.Equal(3, items.Record.materials[2]);
        Assert.Equal(2, items.Record.prefixes[6]);
        Assert.Equal(gold, items.Record.userInfo.gold);
        Assert.Equal(3, items.Game.Stored().materials[2]);
    }

    [Fact]
    public void A_saving_add_whose_save_fails_takes_back_exactly_its_amount_and_collects_only_when_stored()
    {
        Materials.AddMaterial(1, 2);
        items.Settle();
        // The id is collected only after the add is stored, hence the settle above.
        Assert.Contains(1, items.Record.rarityCollectDataSaveList.Single(s => s.rarityCollectType == RarityCollectType.Material).itemIDCollectedList);

        items.Game.Faults.WritesFaulted = true;
        Materials.AddMaterial(1, 5);
        Materials.AddMaterial(3, 1);
        Materials.AddMaterialToList(1, 4); // a later change without its own undo stays
        items.Prefixes.AddPrefix(2, 1);
        items.Settle();

        // The count runs 2, 7, 11, and the failed add takes back its 5, leaving 6. Material 3 came
        // only from a failed add, so its entry disappears.
        Assert.Equal(new Dictionary<int, int> { [1] = 6 }, items.Record.materials);
        Assert.Empty(items.Record.prefixes);
        Assert.DoesNotContain(3, items.Record.rarityCollectDataSaveList.Single(s => s.rarityCollectType == RarityCollectType.Material).itemIDCollectedList);
        Assert.DoesNotContain(items.QuestKeys, key => key.SequenceEqual([9, 5, 1]));
    }

    [Fact]
    public void The_first_prefix_choice_lists_the_four_first_levels_with_the_reforge_needs_of_their_table()
    {
        items.Prefixes.AddPrefixToList(4, 3);
        var weapon = items.Prefixes.GetAmountInitPrefixes(isShowedRune: false);
        var rune = items.Prefixes.GetAmountInitPrefixes(isShowedRune: true);

        // Each prefix type covers four ids, so the first levels are 0, 4, 8 and 12.
        Assert.Equal([0, 4, 8, 12], weapon.Select(e => e.idPrefix));
        Assert.Equal([0, 3, 0, 0], weapon.Select(e => e.amountOwner));
        // The flag selects the table: weapons and runes have the same four ids, but each reads its
        // needs from its own reforge table.
        Assert.Equal(new[] { 0, 4, 8, 12 }.Select(id => CSVLoad.Instance.GetReforceWeapon(id).amountRequire), weapon.Select(e => e.amountRequire));
        Assert.Equal(new[] { 0, 4, 8, 12 }.Select(id => CSVLoad.Instance.GetReforceRune(id).amountRequire), rune.Select(e => e.amountRequire));
    }
}
