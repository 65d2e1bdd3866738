/*
 * Runs the five blacksmith processes through two theories that share one table of cases. A case
 * arranges owned items, picks one and reads what the process asks for it, and then checks and
 * executes. The pick leaves its choice inside the process object, and the later check and
 * execution work on that choice, so the order arrange, pick, stock, check, execute must be kept.
 * The first theory stocks exactly what was asked and expects everything to be spent, applied,
 * reported and saved. The second takes one unit away and expects a single pop-up and no change.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

/// <summary>
/// xUnit runs the tests of one collection one after another. That is needed here because the
/// processes are reached through static instances, which two games alive at once would share.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class BlacksmithProcessTests : IDisposable
{
    private readonly BlacksmithGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>What one process asks, as the screen drives it: the pick's requirement, then the check and the execution.</summary>
    private sealed record Asked(int Gold, RewardType StoneKind, int Stones, MaterialRequireData[] Materials, int PrefixId = -1, int Prefixes = 0);

    /// <summary>
    /// Pick both reads the requirement and leaves the process set to the item, so Check and Execute
    /// need no position. ExpectedKey and AssertApplied run after Execute, because they read the
    /// item as the process left it, for example its new level.
    /// </summary>
    private sealed record ProcessCase(
        string Name,
        Action<BlacksmithGame> Arrange,
        Func<BlacksmithGame, Asked> Pick,
        Func<BlacksmithGame, bool> Check,
        Action<BlacksmithGame> Execute,
        int ExpectedGold,
        Func<BlacksmithGame, int[]> ExpectedKey,
        Action<BlacksmithGame> AssertApplied);

    /// <summary>
    /// These look the instance up at each use. Every test builds its own game with its own
    /// processes, so a stored reference would point into an earlier test's game.
    /// </summary>
    private static WeaponCraftion Craft => WeaponCraftion.s_Instance!;
    private static WeaponUpgrade WeaponUp => WeaponUpgrade.s_Instance!;
    private static RuneUpgrade RuneUp => RuneUpgrade.s_Instance!;
    private static WeaponReforce WeaponRe => WeaponReforce.s_Instance!;
    private static RuneReforce RuneRe => RuneReforce.s_Instance!;

    private const int CraftedId = 5; // base weapon 0 at level 3, materials 7 ×3 and 9 ×2, 850 gold

    /// <summary>
    /// The table is static and shared by the tests, so its delegates take the game as an argument
    /// and keep nothing. Names must be unique, as the theories find a case with Single; the inline
    /// rows and the analytics switch repeat them too.
    /// </summary>
    private static readonly ProcessCase[] Cases =
    [
        new("craft",
            g => { g.AddWeapons(0, 3); g.AddWeapons(0, 4); },
            g =>
            {
                var d = Craft.GetDataRequire(CraftedId);
                // One weapon is required at level 3, yet two count as owned: the level-4 weapon is
                // included in that figure.
                Assert.Equal([(0, 3, 1, 2)], d.weaponsRequire.Select(w => (w.id, w.levelRequire, w.amount, w.numberOwned)));
                // Crafting costs no stones, so the stone kind has no effect with an amount of 0.
                return new Asked(d.goldRequire, RewardType.UpgradeStone, 0, d.materialsRequire);
            },
            _ => Craft.CheckEnoughElementsToProcess(),
            _ => Craft.ExecuteProcess(),
            850,
            g => { var w = g.OwnedWeapons.Single(w => w.id == CraftedId); return [1, 0, 0, (int)w.classType, (int)w.rarityType, 1]; },
            g =>
            {
                Assert.Equal([(CraftedId, 1), (0, 4)], g.OwnedWeapons.Select(w => (w.id, w.level))); // the level-3 base weapon went, the level-4 one stays
                Assert.Equal([new PackUnlock(TypeSpecialPack.UpgradingPackSmall, false, false)], g.Shop.Unlocks);
            }),
        new("weapon upgrade",
            g => g.AddWeapons(0, 1),
            g =>
            {
                var d = WeaponUp.GetDataRequire(0);
                return new Asked(d.goldRequire, RewardType.UpgradeStone, d.upgradeStone, d.materialsRequire);
            },
            _ => WeaponUp.CheckEnoughElementsToProcess(),
            _ => Assert.False(WeaponUp.ExecuteProcess()),
            200,
            g => { var w = g.OwnedWeapons[0]; return [1, 0, 1, (int)w.classType, (int)w.rarityType, 2, -1, 1]; },
            g =>
            {
                // ExecuteProcess returned false because level 2 is not the top; it returns true
                // when the weapon reaches level 5.
                Assert.Equal(2, g.OwnedWeapons[0].level);
                Assert.Empty(g.Shop.Unlocks); // the first upgrade ever opens no offer
            }),
        new("rune upgrade",
            g => g.AddRunes(0, 1, 2),
            g =>
            {
                var d = RuneUp.GetDataRequire(0);
                // Two runes are owned but only one is counted, since the picked rune does not
                // serve as its own duplicate. The upgrade then uses up the other one, which leaves
                // a single rune at level 2.
                Assert.Equal((0, 1, 1, 1), (d.runeRequire.id, d.runeRequire.levelRequire, d.runeRequire.amount, d.runeRequire.numberOwned));
                return new Asked(d.goldRequire, RewardType.UpgradeStone, d.upgradeStone, d.materialsRequire);
            },
            _ => RuneUp.CheckEnoughElementsToProcess(),
            _ => Assert.False(RuneUp.ExecuteProcess()),
            200,
            g => [1, 1, 1, (int)g.OwnedRunes[0].runeType, 2, -1, 1],
            g => Assert.Equal([2], g.OwnedRunes.Select(r => r.level))),
        new("weapon reforge, first, Defense",
            g => g.AddWeapons(0, 1),
            g =>
            {
                // The type is chosen before the requirement is read, because an item without a
                // prefix takes its requirement from the chosen type: Defense leads to prefix id 8.
                // This is the only case that opens the type panel and the only one expected to log
                // PrefixChosen.
                WeaponRe.ChoosePrefixType(PrefixType.Defense);
                WeaponRe.LoadDataRequire(0);
                WeaponRe.ShowPanelChoosePrefixType();
                var d = WeaponRe.GetDataRequire(0);
                return new Asked(d.goldRequire, RewardType.ReforgeStone, d.reforgeStoneRequire, d.materialsRequire, d.idPrefix, d.amountPrefixRequire);
            },
            _ => WeaponRe.CheckEnoughElementsToProcess(),
            _ => WeaponRe.ExecuteProcess(),
            200,
            g => { var w = g.OwnedWeapons[0]; return [1, 0, 2, 0, (int)w.classType, (int)w.rarityType, 1, 8, 1]; },
            g => Assert.Equal(8, g.OwnedWeapons[0].idPrefix)),
        new("rune reforge, first, Magic",
            g => g.AddRunes(0, 1),
            g =>
            {
                // With no prefix on the rune, Magic leads to id 12, which is also the row the
                // price comes from.
                RuneRe.ChoosePrefixType(PrefixType.Magic);
                var d = RuneRe.GetDataRequire(0);
                return new Asked(d.goldRequire, RewardType.ReforgeStone, d.reforgeStoneRequire, d.materialsRequire, d.idPrefix, d.amountPrefixRequire);
            },
            _ => RuneRe.CheckEnoughElementsToProcess(),
            _ => RuneRe.ExecuteProcess(),
            150, // the rune reforge table's row 12, not the weapon table's
            g => [1, 1, 2, 0, -1, -1, (int)g.OwnedRunes[0].runeType, 1, 12, 1],
            g => Assert.Equal(12, g.OwnedRunes[0].idPrefix)),
    ];

    /// <summary>
    /// Only the name goes to the theory: ProcessCase is private, so it cannot be a parameter of a
    /// public test method. The name also labels the row in the test results.
    /// </summary>
    public static IEnumerable<object[]> CaseNames => Cases.Select(c => new object[] { c.Name });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void With_exactly_enough_a_process_pays_everything_applies_reports_its_key_and_saves(string name)
    {
        var c = Cases.Single(c => c.Name == name);
        c.Arrange(game);
        var asked = c.Pick(game);
        Assert.Equal(c.ExpectedGold, asked.Gold);
        // Guards the later check that no materials are left, which would prove nothing if the
        // process had asked for none.
        Assert.NotEmpty(asked.Materials);
        // Only the stone kind the process asks for is stocked and the other stays at 0, so a
        // process that looked at the wrong kind would fail its check.
        game.Hold(asked.Gold, asked.StoneKind == RewardType.UpgradeStone ? asked.Stones : 0, asked.StoneKind == RewardType.ReforgeStone ? asked.Stones : 0);
        game.HoldMaterials(asked.Materials);
        game.Record.prefixes.Clear();
        if (asked.PrefixId >= 0) game.Record.prefixes[asked.PrefixId] = asked.Prefixes;

        // the pickers check other items in between: the process still tests and pays the picked one
        for (int id = 0; id < 20; id++) Craft.IsEnoughElements(id);
        for (int pos = 0; pos < game.OwnedWeapons.Count; pos++) { WeaponUp.IsEnoughElements(pos); WeaponRe.IsEnoughElements(pos); }
        for (int pos = 0; pos < game.OwnedRunes.Count; pos++) { RuneUp.IsEnoughElements(pos); RuneRe.IsEnoughElements(pos); }

        Assert.True(c.Check(game));
        Assert.Null(game.TakePopup());
        // Arranging and picking may already have reported keys, so only those added from here on
        // are compared; the analytics events are handled the same way.
        int keysBefore = game.Items.QuestKeys.Count;
        var analytics = game.Items.Game.Game.Services.Analytics;
        int eventsBefore = analytics.Events.Count;
        c.Execute(game);

        Assert.Equal((0, 0, 0), (game.Info.gold, game.Info.upgradeStone, game.Info.reforgeStone));
        // An empty collection, not just zero amounts: a material that is used up loses its entry,
        // and so does a prefix.
        Assert.Empty(game.Record.materials);
        Assert.Empty(game.Record.prefixes);
        c.AssertApplied(game);
        // SequenceEqual compares the numbers, where arrays on their own would compare by
        // reference. Contains allows the process to report other keys besides this one.
        Assert.Contains(game.Items.QuestKeys.Skip(keysBefore), key => key.SequenceEqual(c.ExpectedKey(game)));
        game.Items.Settle();
        // The two events carry their detail in different places: the crafted weapon's name is the
        // label, the prefix type is the value.
        var logged = analytics.Events.Skip(eventsBefore)
            .Where(e => e.Action is nameof(AnalyticsEvent.CraftWeapons) or nameof(AnalyticsEvent.PrefixChosen))
            .Select(e => e.Action == nameof(AnalyticsEvent.CraftWeapons) ? e.Action + " " + e.Label : e.Action + " " + e.Value);
        // Index 0 is the crafted weapon, as AssertApplied has just shown it to be first in the
        // list. The value 2 goes with Defense, whose first prefix id is 8. The upgrades and the
        // rune reforge must log neither event.
        Assert.Equal(name switch
        {
            "craft" => ["CraftWeapons " + game.OwnedWeapons[0].name],
            "weapon reforge, first, Defense" => ["PrefixChosen 2"],
            _ => [],
        }, logged);
        var stored = game.Items.Game.Stored();
        Assert.Equal(game.Record.weapons, stored.weapons);
        Assert.Equal(game.Record.runes, stored.runes);
        // Shows that the payment was saved along with the items, so a reload could not bring the
        // gold back.
        Assert.Equal(0, stored.userInfo.gold);
    }

    /// <summary>
    /// The values are powers of two so that one row can lack several things at once and show which
    /// is reported first.
    /// </summary>
    [Flags]
    public enum Short
    {
        Gold = 1,
        Stones = 2,
        Materials = 4,
        Prefixes = 8,
        Items = 16, // base weapons or duplicate runes
    }

    /// <summary>
    /// Rows with two flags pin the order of the tests inside a process: a rune upgrade short of
    /// runes and gold reports the runes, a weapon upgrade short of stones and materials reports the
    /// stones. Titles are compared exactly, and "Warning" and "Warning!" both occur.
    /// </summary>
    [Theory]
    [InlineData("craft", Short.Gold | Short.Materials, "Warning", "Not enough Gold to craft")]
    [InlineData("craft", Short.Items, "Warning", WeaponCraftion.WEAPONS_SHORT)]
    [InlineData("craft", Short.Materials, "Warning", "Not enough Materials to craft")]
    [InlineData("weapon upgrade", Short.Gold | Short.Stones, "Warning", "Not enough Gold to Upgrade")]
    [InlineData("weapon upgrade", Short.Stones | Short.Materials, "Warning!", "Not enough Upgrade Stone to upgrade")]
    [InlineData("weapon upgrade", Short.Materials, "Warning", "Not enough Materials to upgrade")]
    [InlineData("rune upgrade", Short.Items | Short.Gold, "Warning", "Not enough Rune to upgrade")]
    [InlineData("rune upgrade", Short.Gold, "Warning!", "Not enough Gold to Upgrade")]
    [InlineData("rune upgrade", Short.Stones, "Warning!", "Not enough Upgrade Stone to upgrade")]
    [InlineData("rune upgrade", Short.Materials, "Warning!", "Not enough Materials to upgrade")]
    [InlineData("weapon reforge, first, Defense", Short.Gold | Short.Prefixes, "Warning", "Not enough Gold to reforge")]
    [InlineData("weapon reforge, first, Defense", Short.Stones, "Warning!", "Not enough Reforge Stone to reforge")]
    [InlineData("weapon reforge, first, Defense", Short.Materials | Short.Prefixes, "Warning", "Not enough Materials to reforge")]
    [InlineData("weapon reforge, first, Defense", Short.Prefixes, "Warning!", "Not enough Prefixes to reforge")]
    [InlineData("rune reforge, first, Magic", Short.Gold, "Warning!", "Not enough Gold to reforge")]
    [InlineData("rune reforge, first, Magic", Short.Materials, "Warning!", "Not enough Materials to reforge")]
    public void A_shortage_shows_the_first_one_in_the_process_order_and_changes_nothing(string name, Short shortOf, string title, string text)
    {
        var c = Cases.Single(c => c.Name == name);
        c.Arrange(game);
        var asked = c.Pick(game);
        // One below the requirement is the tightest shortage: a craft that costs 850 gold is tried
        // with 849.
        int Less(Short kind, int amount) => shortOf.HasFlag(kind) ? amount - 1 : amount;
        game.Hold(Less(Short.Gold, asked.Gold),
            asked.StoneKind == RewardType.UpgradeStone ? Less(Short.Stones, asked.Stones) : 0,
            asked.StoneKind == RewardType.ReforgeStone ? Less(Short.Stones, asked.Stones) : 0);
        game.HoldMaterials(asked.Materials);
        // Only the last material is one short, so the check has to go through the whole list to
        // notice it.
        if (shortOf.HasFlag(Short.Materials)) game.Record.materials[asked.Materials[^1].id]--;
        game.Record.prefixes.Clear();
        if (asked.PrefixId >= 0) game.Record.prefixes[asked.PrefixId] = Less(Short.Prefixes, asked.Prefixes);
        // Items are removed after the pick, so the check must count the stock again and not rely
        // on the numbers read with the requirement.
        if (shortOf.HasFlag(Short.Items) && name == "craft") game.OwnedWeapons.RemoveAll(w => w.id == 0);
        // The picked rune is at index 0 and stays; its only duplicate goes.
        if (shortOf.HasFlag(Short.Items) && name == "rune upgrade") game.OwnedRunes.RemoveAt(1);
        // ToList takes the snapshot now. A lazy query would be evaluated at the comparison and so
        // compare the list with itself.
        var weapons = game.OwnedWeapons.Select(w => (w.id, w.level, w.idPrefix)).ToList();
        int keys = game.Items.QuestKeys.Count;

        Assert.False(c.Check(game));

        // TakePopup also closes the pop-up, which is why the next call can show that no second one
        // follows.
        Assert.Equal((title, text), game.TakePopup());
        Assert.Null(game.TakePopup()); // one pop-up only
        Assert.Equal(weapons, game.OwnedWeapons.Select(w => (w.id, w.level, w.idPrefix)));
        Assert.Equal(keys, game.Items.QuestKeys.Count);
    }
}
