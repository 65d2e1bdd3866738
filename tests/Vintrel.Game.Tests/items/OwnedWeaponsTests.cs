/*
 * Checks the owned weapons through adding, levelling, equipping, consuming, selling and prefix
 * changes, including saves that fail. Refresh brings the list into inventory order and compares
 * the objects with the saved ids, references and hero positions. Weapons are followed by object,
 * because a refresh can move them. Unlike a rune slot, which empties, a hero who loses the held
 * weapon gets another of the class if one is owned. Sales and prefix resets change the record at
 * once and are taken back when their save fails.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

[Collection(ProcessStatics.Name)]
public sealed class OwnedWeaponsTests : IDisposable
{
    private readonly ItemsGame items = new();

    private WeaponManager Weapons => items.Weapons;

    private List<Weapon> Owned => items.Record.WeaponsData;

    public void Dispose() => items.Dispose();

    /// <summary>
    /// Finds the very object, not an equal copy, and gives -1 once it has left the list.
    /// </summary>
    private int PositionOf(Weapon weapon) => Owned.FindIndex(w => ReferenceEquals(w, weapon));

    private void Refresh()
    {
        Weapons.UpdateWeaponsInfoOwner();
        items.AssertWeaponFormsAgree();
    }

    [Fact]
    public void Adding_levelling_equipping_consuming_and_stripping_keep_the_three_forms_in_inventory_order()
    {
        var knight = items.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        items.Settle();
        // Unlocking the hero also brings weapon 0, already held.
        Assert.Equal(0, Owned[knight.posWeapon].id);

        Weapons.AddWeapon(1, 2);
        var seasonal = Weapons.AddWeapon(95, 1);
        Refresh();
        Assert.Equal(Weapon.SPECIAL_LEVEL, seasonal.level); // a special weapon is at level 5 and has a reference
        Assert.Equal(5, Weapons.GetWeaponReference(PositionOf(seasonal)).level);

        // The order is now 95, 1, 1, 0, so this is the copy at position 2. At level 3 it has to
        // pass its twin and come to position 1.
        var upgraded = Owned[Owned.FindLastIndex(w => w.id == 1)];
        // Levelling does not sort the list, so the position stays valid for the three changes
        // until Refresh.
        Weapons.IncreaseLevelWeapon(PositionOf(upgraded));
        Weapons.IncreaseLevelWeapon(PositionOf(upgraded));
        Weapons.IncreasePrefixWeapon(PositionOf(upgraded), PrefixType.Damage);
        Refresh();
        // Two increases raise level 1 to 3, and the first prefix of the Damage type has id 4.
        Assert.Equal((3, 4), (upgraded.level, upgraded.idPrefix));
        Assert.Equal(PositionOf(upgraded), Owned.FindIndex(w => w.id == 1)); // higher level and prefix sort first
        var stats = upgraded.propertyStats.ToList();
        Refresh(); // a second refresh changes nothing: the prefix is merged once
        Assert.Equal(stats, upgraded.propertyStats);

        // A class holds one weapon at a time, so choosing this one releases weapon 0.
        Weapons.ChooseWeapon(ClassType.Knight, PositionOf(upgraded));
        Refresh();
        Assert.Equal(PositionOf(upgraded), knight.posWeapon);

        var plainOne = Owned.Find(w => w.id == 1 && w.level == 1)!;
        // The arguments are id, amount and lowest level. Both copies qualify at level 1, and the
        // plain one is taken before the one at level 3.
        Assert.True(Weapons.SubWeapon(1, 1, 1)); // the lowest copy goes first
        Assert.DoesNotContain(plainOne, Owned);
        Refresh();

        Assert.False(Weapons.SubWeapon(0, 2, 1)); // more than held: refused, nothing taken
        Assert.Equal(1, Owned.Count(w => w.id == 0));

        // Read before the removal, because the removed indices refer to the list as it was. The
        // plain copy taken earlier stood at 2 and must no longer be listed.
        int heldAt = PositionOf(upgraded);
        Assert.True(Weapons.SubWeapon(1, 1, 3)); // the held weapon is let go first: the hero takes the first other knight weapon
        Assert.Equal([heldAt], Weapons.GetRemovedIndexList());
        Refresh();
        Assert.True(knight.posWeapon >= 0);
        Assert.NotEqual(1, Owned[knight.posWeapon].id);

        // Taking a weapon off by hand leaves the hero with none, whereas consuming the held one
        // handed over another.
        Weapons.UnChooseWeapon(ClassType.Knight);
        Refresh();
        Assert.Equal(-1, knight.posWeapon);

        items.Settle();
        var stored = items.Game.Stored();
        Assert.Equal(items.Record.weapons, stored.weapons);
        // Compared as tuples of their values, so separate reference objects with the same content
        // count as equal.
        Assert.Equal(items.Record.weaponRefs.Select(r => (r.posInList, r.level, r.idPrefix)), stored.weaponRefs.Select(r => (r.posInList, r.level, r.idPrefix)));
        Assert.Equal(-1, stored.usersHeroes.Single().posWeapon);
    }

    [Theory]
    [InlineData(1, 3, 3)] // any level, lowest first
    [InlineData(3, 1, 1)] // only the copy at level 3 or above
    [InlineData(3, 2, 0)] // two asked, one qualifies: refused
    public void Consumption_takes_the_lowest_qualifying_copies_or_nothing(int level, int amount, int taken)
    {
        Weapons.AddWeapon(4, 3);
        Weapons.UpdateWeaponsInfoOwner();
        // The last of three equal copies goes to level 3, and the refresh then puts it first,
        // giving levels 3, 1, 1.
        var high = Owned[Owned.Count - 1];
        Weapons.IncreaseLevelWeapon(Owned.Count - 1);
        Weapons.IncreaseLevelWeapon(Owned.Count - 1);
        Weapons.UpdateWeaponsInfoOwner();

        // The call succeeds only when the whole amount is taken. For level 3 and amount 2, one
        // copy qualifies, so the answer is false and all three stay.
        Assert.Equal(taken == amount, Weapons.SubWeapon(4, amount, level));
        Assert.Equal(3 - taken, Owned.Count);
        if (taken == 1 && level == 1) Assert.Contains(high, Owned);
        Refresh();
    }

    [Fact]
    public void Selling_a_held_weapon_hands_its_hero_another_and_a_failed_sale_brings_the_same_weapon_back()
    {
        var knight = items.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        Weapons.AddWeapon(1, 1);
        Refresh();
        items.Settle();
        int gold = items.Record.userInfo.gold;
        // Weapon 1 sorts to position 0, so the held weapon 0 is at position 1 and its sale leaves
        // weapon 1 to take over.
        var first = Owned[knight.posWeapon];

        var answers = new List<bool>();
        Weapons.SellWeapon(knight.posWeapon, answers.Add);
        items.Settle();
        Assert.Equal([true], answers);
        Assert.DoesNotContain(first, Owned);
        Assert.Equal(1, Owned[knight.posWeapon].id);
        Assert.Equal(gold + first.priceSell, items.Record.userInfo.gold);
        items.AssertWeaponFormsAgree();

        // Set only after the first sale is stored, so just the second one is undone. Both answers
        // go into the same list.
        items.Game.Faults.WritesFaulted = true;
        var last = Owned[knight.posWeapon];
        Weapons.SellWeapon(knight.posWeapon, answers.Add);
        Assert.Equal(-1, knight.posWeapon); // the only weapon of its class: the hero holds none meanwhile
        items.Settle();

        Assert.Equal([true, false], answers);
        // The same object has to return, not a new one built from the table.
        Assert.Same(last, Owned.Single());
        Assert.Equal(0, knight.posWeapon); // held again
        // The credit for the second sale is gone again, leaving only the price of the first.
        Assert.Equal(gold + first.priceSell, items.Record.userInfo.gold);
        items.AssertWeaponFormsAgree();
    }

    [Fact]
    public void A_prefix_reset_whose_save_fails_returns_the_prefix_to_the_same_weapon_after_the_list_moved()
    {
        var weapon = Weapons.AddWeapon(2, 1);
        Weapons.IncreasePrefixWeapon(0, PrefixType.HP);
        Refresh();
        items.Settle();
        string prefixedName = weapon.name;

        items.Game.Faults.WritesFaulted = true;
        // The prefix goes from the weapon and its name at once, before the save has answered.
        Weapons.ResetPrefix(0);
        Assert.Equal(weapon.m_NameOriginal, weapon.name);
        Weapons.AddWeapon(7, 2); // a later change moves the weapon to another position
        Refresh();
        // The two copies of weapon 7 sort in front and move it from 0 to 2. An undo that
        // remembered position 0 would give the prefix to the wrong weapon.
        Assert.Equal(2, PositionOf(weapon));
        items.Settle();

        Assert.Equal(0, weapon.idPrefix);
        Assert.Equal(prefixedName, weapon.name);
        items.AssertWeaponFormsAgree(); // the saved references are back in step at once
        Assert.Contains(items.QuestKeys, key => key.SequenceEqual([1, 0, 2, 1, 1]));
    }

    [Fact]
    public void Counts_and_previews_read_the_current_list_without_changing_it()
    {
        Weapons.AddWeapon(3, 2);
        Assert.Equal(-1, Weapons.AddWeapon(9999, 1).id); // an id the table lacks adds nothing
        Weapons.AddWeaponToList(-1, 1);
        // Neither the unknown id 9999 nor -1 adds an entry, so only the two copies of weapon 3
        // count.
        Assert.Equal(2, Owned.Count);
        Weapons.UpdateWeaponsInfoOwner();
        Weapons.IncreaseLevelWeapon(0);
        Weapons.UpdateWeaponsInfoOwner();

        Assert.True(Weapons.CheckEnoughWeapon(3, 0, 5) && Weapons.CheckEnoughWeapon(99, 0, 1)); // an amount of 0 is always enough
        // The second argument is the lowest level counted: both copies reach level 1 and one
        // reaches level 2.
        Assert.Equal((2, 1), (Weapons.GetAmountEachWeaponOwner(3, 1), Weapons.GetAmountEachWeaponOwner(3, 2)));
        Assert.False(Weapons.CheckEnoughWeapon(3, 2, 2));
        // A plain weapon has no saved reference and reads as all zeros, so the level here is 0
        // although the weapon is at level 1.
        Assert.Equal((0, 0, 0), (Weapons.GetWeaponReference(1).posInList, Weapons.GetWeaponReference(1).level, Weapons.GetWeaponReference(1).idPrefix));

        var preview = Weapons.GetWeaponAtPrefix(0, 5);
        var expected = CSVLoad.Instance.GetWeapon(3);
        expected.UpgradeByLevel(2);
        expected.UpgradeByPrefix(5);
        // The preview carries the stats and name of level 2 with prefix 5, yet its own level and
        // prefix fields still read 1 and -1. Don't take the level from it.
        Assert.Equal((1, -1), (preview.level, preview.idPrefix));
        Assert.Equal(expected.propertyStats, preview.propertyStats);
        Assert.Equal(expected.name, preview.name);
        Assert.Equal(-1, Owned[0].idPrefix);

        Weapons.IncreasePrefixWeapon(0, PrefixType.HP);
        for (int i = 0; i < 5; i++) Weapons.IncreasePrefixWeapon(0);
        // The HP type covers ids 0 to 3 and Damage starts at 4. Five increases from 0 therefore
        // stop at 3.
        Assert.Equal(3, Owned[0].idPrefix); // the last level of its type, never the next type
    }
}
