/*
 * Pins single rules of the blacksmith processes: how base weapons are counted, which upgrades open
 * shop offers, the top levels, the choice of the next prefix, and the agreement between the silent
 * checks and the process checks. Tests mostly start from plentiful stock, so that a refusal comes
 * from the rule under test and not from a missing resource. The usual path is GetDataRequire to
 * pick, CheckEnoughElementsToProcess to test and ExecuteProcess to apply. IsEnoughElements answers
 * for a given item without a pick or a pop-up. Some tests rewrite the craft row of weapon 5 first.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

/// <summary>
/// The same collection as BlacksmithProcessTests, so neither class sets up its processes while the
/// other is using the static instances.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class BlacksmithRuleTests : IDisposable
{
    private readonly BlacksmithGame game = new();

    public void Dispose() => game.Dispose();

    private static WeaponCraftion Craft => WeaponCraftion.s_Instance!;

    private const int CraftedId = 5;

    /// <summary>Weapon 5's craft row with other cells, for this game only (each game loads its own tables).</summary>
    private void CraftRow(BaseItemElement[] baseWeapons, params ElementsDetect[] materials)
    {
        // The row is changed in place and keeps its other cells, such as the gold price. Pick
        // again with GetDataRequire after a change, since the process works on the requirement it
        // read last.
        var row = game.Tables.craftWeaponData!.lstElementsCraft[CraftedId];
        row.baseWeapons = baseWeapons;
        row.materialsRequire = materials;
    }

    private void HoldPlenty() => game.HoldPlenty();

    [Fact]
    public void Base_weapons_of_one_id_at_different_levels_are_counted_as_the_consumption_takes_them()
    {
        // Two rows ask for the same weapon id, one at level 3 and one at level 1, so two separate
        // weapons are needed.
        CraftRow([new() { id = 0, level = 3, amount = 1 }, new() { id = 0, level = 1, amount = 1 }], new ElementsDetect(7, 1));
        HoldPlenty();
        game.AddWeapons(0, 3); // one weapon serves the first row only

        Craft.GetDataRequire(CraftedId);
        // The silent check and the process check must both refuse; counting each row on its own
        // could let the one weapon serve twice.
        Assert.False(Craft.IsEnoughElements(CraftedId));
        Assert.False(Craft.CheckEnoughElementsToProcess());
        Assert.Equal((BlacksmithProcess<WeaponCraftion>.WARNING, WeaponCraftion.WEAPONS_SHORT), game.TakePopup());
        Assert.Single(game.OwnedWeapons);

        game.AddWeapons(0, 1);
        // Picked again because the stock has changed since the requirement was read.
        Craft.GetDataRequire(CraftedId);
        Assert.True(Craft.CheckEnoughElementsToProcess());
        Craft.ExecuteProcess();
        Assert.Equal([CraftedId], game.OwnedWeapons.Select(w => w.id)); // both consumed, each at its own level
    }

    [Fact]
    public void A_craft_row_without_base_weapons_needs_none_and_level_0_and_a_crafted_id_may_serve_as_its_own_base()
    {
        CraftRow([], new ElementsDetect(7, 1));
        HoldPlenty();
        var data = Craft.GetDataRequire(CraftedId);
        // With no base weapon rows the array is empty, not null, and the required level is 0.
        Assert.Equal((0, 0), (data.weaponsRequire.Length, data.levelRequire));
        Assert.True(Craft.CheckEnoughElementsToProcess());
        // The weapon made here stays in stock at level 1 and becomes the base weapon of the second
        // craft.
        Craft.ExecuteProcess();

        // the weapon is added before the base weapons are consumed, so one of its own id can be taken
        CraftRow([new() { id = CraftedId, level = 1, amount = 1 }], new ElementsDetect(7, 1));
        Craft.GetDataRequire(CraftedId);
        Assert.True(Craft.CheckEnoughElementsToProcess());
        Craft.ExecuteProcess();
        // One weapon from the first craft, plus one made, minus one consumed, leaves one.
        Assert.Equal([CraftedId], game.OwnedWeapons.Select(w => w.id));
    }

    /// <summary>
    /// Each row puts the unknown id 9999 in one place only and a valid id in the other, so the text
    /// shows which of the two lookups fell short.
    /// </summary>
    [Theory]
    [InlineData(9999, 7, WeaponCraftion.WEAPONS_SHORT)]
    [InlineData(0, 9999, WeaponCraftion.MATERIALS_SHORT)]
    public void A_requirement_id_the_tables_lack_is_a_shortage(int baseWeapon, int material, string text)
    {
        CraftRow([new() { id = baseWeapon, level = 1, amount = 1 }], new ElementsDetect(material, 1));
        HoldPlenty();
        game.AddWeapons(0, 1);
        var data = Craft.GetDataRequire(CraftedId);
        Assert.False(Craft.IsEnoughElements(CraftedId));
        Assert.False(Craft.CheckEnoughElementsToProcess());
        Assert.Equal(text, game.TakePopup()!.Value.Text);
        // An unknown id counts as 0 owned, while the valid one keeps its real count: 1 base
        // weapon, or the 1000 pieces HoldPlenty gives of each material in the tables.
        Assert.Equal((baseWeapon == 0 ? 1 : 0, material == 7 ? 1000 : 0), (data.weaponsRequire[0].numberOwned, data.materialsRequire[0].numberOnwed));
    }

    [Fact]
    public void Upgrades_open_the_small_pack_from_the_second_and_runes_the_power_pack_from_the_third_rune_upgrade()
    {
        HoldPlenty();
        game.AddWeapons(0, 1);
        // Each rune upgrade takes two runes from level 1, the picked one and its duplicate, so the
        // four below need 8 of these 12.
        game.AddRunes(0, 1, 12);
        var opened = new List<(int upgrade, TypeSpecialPack pack)>();
        void Upgrade(int number, bool rune)
        {
            // Remembers the count so that only offers opened by this upgrade are filed under its
            // number.
            int before = game.Shop.Unlocks.Count;
            if (rune)
            {
                // Runes already upgraded stay in the list at level 2, so a level-1 rune has to be
                // searched for each time.
                int pos = game.OwnedRunes.FindIndex(r => r.level == 1);
                RuneUpgrade.s_Instance!.GetDataRequire(pos);
                Assert.True(RuneUpgrade.s_Instance.CheckEnoughElementsToProcess());
                RuneUpgrade.s_Instance.ExecuteProcess();
            }
            else
            {
                WeaponUpgrade.s_Instance!.GetDataRequire(0);
                Assert.True(WeaponUpgrade.s_Instance.CheckEnoughElementsToProcess());
                WeaponUpgrade.s_Instance.ExecuteProcess();
            }
            // AddRange runs the lazy query at once, so the assertion inside it is carried out for
            // every new offer.
            opened.AddRange(game.Shop.Unlocks.Skip(before).Select(u =>
            {
                Assert.Equal((false, true), (u.ForceReopen, u.IsSyncData));
                return (number, u.Pack);
            }));
        }

        Upgrade(1, rune: true);
        Upgrade(2, rune: false);
        Upgrade(3, rune: true);
        Upgrade(4, rune: true);
        Upgrade(5, rune: true);

        // The small pack follows the count of all upgrades and opens from number 2. The power pack
        // follows rune upgrades alone: these are numbers 1, 3, 4 and 5, so the third is number 4,
        // where both packs open.
        Assert.Equal([(2, TypeSpecialPack.UpgradingPackSmall), (3, TypeSpecialPack.UpgradingPackSmall), (4, TypeSpecialPack.UpgradingPackSmall),
            (4, TypeSpecialPack.MysteriousPowerPack), (5, TypeSpecialPack.UpgradingPackSmall), (5, TypeSpecialPack.MysteriousPowerPack)], opened);
        Assert.Equal((5, 4), (game.Record.userShop.numUpgradeRunesAndWeapons, game.Record.userShop.numUpgradeRunes));
    }

    [Fact]
    public void A_weapon_reaching_level_5_reports_it_and_is_not_upgradable_again()
    {
        HoldPlenty();
        game.AddWeapons(0, 4, idPrefix: 9);
        var upgrade = WeaponUpgrade.s_Instance!;
        upgrade.GetDataRequire(0);
        Assert.True(upgrade.CheckEnoughElementsToProcess());
        // Returns true because this upgrade takes the weapon from level 4 to the top level, 5.
        Assert.True(upgrade.ExecuteProcess());
        Assert.Equal((5, 9), (game.OwnedWeapons[0].level, game.OwnedWeapons[0].idPrefix)); // the prefix stays
        Assert.True(upgrade.CheckMaxLevelWeapon(0));
        // The stock is still plentiful, so the refusal comes from the level.
        Assert.False(upgrade.IsEnoughElements(0));
    }

    /// <summary>(prefix before, type chosen) → the reforge row and prefix id paid for and given.</summary>
    [Theory]
    [InlineData(-1, PrefixType.Defense, 8)]
    [InlineData(8, PrefixType.HP, 9)]
    [InlineData(-1, PrefixType.HP, 0)]
    [InlineData(-1, PrefixType.Damage, 4)]
    [InlineData(14, PrefixType.HP, 15)]
    [InlineData(10, PrefixType.Magic, 11)] // a prefix keeps its type, whatever was chosen
    internal void A_reforge_gives_the_chosen_types_first_level_or_the_next_level_of_its_own(int before, PrefixType chosen, int after)
    {
        HoldPlenty();
        game.AddWeapons(0, 1, idPrefix: before);
        game.AddRunes(0, 1, idPrefix: before);
        var weapon = WeaponReforce.s_Instance!;
        var rune = RuneReforce.s_Instance!;

        weapon.ChoosePrefixType(chosen);
        // Prefix ids run in fours: HP from 0, Damage from 4, Defense from 8, Magic from 12.
        // Without a prefix the chosen type's first id is taken, so Defense gives 8. Otherwise the
        // next id follows, so 8 becomes 9 even though HP was chosen.
        Assert.Equal(after, weapon.GetDataRequire(0).idPrefix);
        Assert.True(weapon.CheckEnoughElementsToProcess());
        weapon.ExecuteProcess();
        rune.ChoosePrefixType(chosen);
        var runeData = rune.GetDataRequire(0);
        // The gold is compared with the rune table's row, since weapons and runes have separate
        // price tables.
        Assert.Equal((after, game.Tables.GetReforceRune(after).goldRequire), (runeData.idPrefix, runeData.goldRequire));
        Assert.True(rune.CheckEnoughElementsToProcess());
        rune.ExecuteProcess();

        Assert.Equal((after, after), (game.OwnedWeapons[0].idPrefix, game.OwnedRunes[0].idPrefix));
        // Both reforges pay in the same prefix item, of which HoldPlenty gave 100, so both amounts
        // come off one count.
        Assert.Equal(100 - game.Tables.GetReforceWeapon(after).amountRequire - game.Tables.GetReforceRune(after).amountRequire, game.Record.prefixes.GetValueOrDefault(after));
        // The last id of each group of four is the top of its type: 11 and 15 are, 9 is not. At
        // the top the silent check refuses whatever the stock.
        Assert.Equal(after % 4 == 3, weapon.CheckMaxPrefix(0));
        Assert.Equal(after % 4 != 3, weapon.IsEnoughElements(0));
    }

    [Fact]
    public void The_prefix_reset_makes_the_next_reforge_a_first_one_of_the_newly_chosen_type()
    {
        HoldPlenty();
        game.AddWeapons(0, 1, idPrefix: 9);
        game.Items.Weapons.ResetPrefix(0);
        var weapon = WeaponReforce.s_Instance!;
        weapon.ChoosePrefixType(PrefixType.Damage);
        weapon.GetDataRequire(0);
        weapon.ShowPanelChoosePrefixType();
        Assert.True(weapon.IsFirstChoosePrefix);
        Assert.True(weapon.CheckEnoughElementsToProcess());
        weapon.ExecuteProcess();
        // 4 is the first Damage id. Without the reset, the weapon would have kept its type and
        // gone from 9 to 10.
        Assert.Equal(4, game.OwnedWeapons[0].idPrefix);
    }

    // What the stock lacks, from plenty: the grid's silent check must answer as the process's own check.
    public static TheoryData<string> Shortages => new() { "nothing", "gold", "reforge stones", "materials", "prefixes", "base weapons", "top prefix" };

    [Theory]
    [MemberData(nameof(Shortages))]
    public void The_silent_checks_of_craft_and_reforge_answer_as_the_process_checks(string lacking)
    {
        HoldPlenty();
        // 3 is the top HP prefix, so neither item can be reforged in that row. In the others the
        // weapon goes on from 5 and the rune gets its first prefix.
        game.AddWeapons(0, 1, idPrefix: lacking == "top prefix" ? 3 : 5);
        game.AddRunes(0, 1, idPrefix: lacking == "top prefix" ? 3 : Stone.NO_PREFIX);
        // The craft row set below needs two of weapon 0 at level 1. With amount 0 only the weapon
        // added above is there, one too few; otherwise there are four.
        game.AddWeapons(0, 1, amount: lacking == "base weapons" ? 0 : 3);
        CraftRow([new() { id = 0, level = 1, amount = 2 }], new ElementsDetect(7, 1));
        // The names without a case, such as "base weapons" and "top prefix", were already dealt
        // with by the items added above.
        switch (lacking)
        {
            case "gold": game.Info.gold = 0; break;
            case "reforge stones": game.Info.reforgeStone = 0; break;
            case "materials": game.Record.materials.Clear(); break;
            case "prefixes": game.Record.prefixes.Clear(); break;
        }
        var weapon = WeaponReforce.s_Instance!;
        var rune = RuneReforce.s_Instance!;
        rune.ChoosePrefixType(PrefixType.Magic);

        // Taken before any pick, as the grid asks about items nobody has selected. Only the rune's
        // type had to be chosen first, because a rune without a prefix has no type of its own.
        var silent = (Craft.IsEnoughElements(CraftedId), weapon.IsEnoughElements(0), rune.IsEnoughElements(0));
        Craft.GetDataRequire(CraftedId);
        bool craft = Craft.CheckEnoughElementsToProcess();
        // A failed check leaves its pop-up open; it is closed before the next process is tried.
        game.TakePopup();
        // The silent check includes the top-prefix test, so it is put in front here. At the top,
        // && stops before a requirement is read. Comparing with null only fits the pick into the
        // same expression.
        bool weaponReforge = !weapon.CheckMaxPrefix(0) && weapon.GetDataRequire(0) != null && weapon.CheckEnoughElementsToProcess();
        game.TakePopup();
        bool runeReforge = !rune.CheckMaxPrefix(0) && rune.GetDataRequire(0) != null && rune.CheckEnoughElementsToProcess();
        game.TakePopup();
        Assert.Equal((craft, weaponReforge, runeReforge), silent);
        // Agreement alone would also hold if everything were refused, so full stock must give true
        // three times.
        if (lacking == "nothing") Assert.Equal((true, true, true), silent);
    }
}
