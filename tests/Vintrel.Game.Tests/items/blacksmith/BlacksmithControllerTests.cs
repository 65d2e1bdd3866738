/*
 * Checks the blacksmith controller, which keeps a picked position for each mode and runs upgrades,
 * crafts and reforges on it. A test sets the rune flag and the mode, picks an item, loads its
 * requirement and then starts the process. The process may first ask through a popup, then changes
 * the items, moves the slots with their weapons and stays busy until its save answers. Unlike a
 * sale, a process whose save fails keeps its changes.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Blacksmith;

namespace Vintrel.Game.Tests.Items;

[Collection(ProcessStatics.Name)]
public sealed class BlacksmithControllerTests : IDisposable
{
    private readonly BlacksmithGame game = new();

    public void Dispose() => game.Dispose();

    private BlacksmithController Controller => game.Controller;

    private List<Weapon> Weapons => game.OwnedWeapons;

    /// <summary>Picks a weapon position in a mode, the way the screen does it.</summary>
    private void PickWeapon(BlacksmithMode mode, int position)
    {
        // The order matters: the rune flag and the mode decide which slot SetItemPicked writes,
        // and the last call loads the requirement of that pick for the process to use.
        Controller.isShowRune = false;
        Controller.currentMode = mode;
        Controller.SetItemPicked(position);
        Controller.GetDataMaterialRequire();
    }

    [Fact]
    public void The_weapon_slots_follow_their_weapons_through_the_re_sort_of_an_upgrade()
    {
        game.HoldPlenty();
        game.AddWeapons(0, 3);
        game.AddWeapons(0, 2);
        game.AddWeapons(0, 1, 2);
        // Sorted by level, the copies stand at 3, 2, 1, 1, so this is the last one. Both slots are
        // put on it.
        var upgraded = Weapons[3];
        PickWeapon(BlacksmithMode.Reforge, 3);
        PickWeapon(BlacksmithMode.Upgrade, 3);

        Controller.Upgrade(null);

        int now = game.PositionOf(Weapons, upgraded);
        Assert.Equal(2, now); // level 2 now, behind the older level-2 copy
        Assert.Equal((now, now), (Controller.WeaponUpgradeSlot, Controller.WeaponReforgeSlot));
        Assert.Same(upgraded.name, Controller.GetProductPicked().name);
        Assert.Equal(2, Controller.GetProductPicked().level);
        // The marks that carried the picks through the sort are cleared once the slots are set.
        Assert.All(Weapons, w => Assert.False(w.isPicked));

        // slots on two weapons each follow their own
        game.Items.Settle();
        // The settle above ended the first upgrade. While its save ran, another Upgrade would have
        // done nothing.
        var other = Weapons[0];
        PickWeapon(BlacksmithMode.Reforge, 0);
        PickWeapon(BlacksmithMode.Upgrade, 3);
        var second = Weapons[3];
        Controller.Upgrade(null);
        // Now the slots name different weapons, so moving both by the same amount would be wrong.
        Assert.Equal((game.PositionOf(Weapons, second), game.PositionOf(Weapons, other)), (Controller.WeaponUpgradeSlot, Controller.WeaponReforgeSlot));
    }

    [Fact]
    public void A_craft_that_consumes_the_picked_base_weapon_sends_its_slot_to_0_and_the_other_slot_keeps_its_weapon()
    {
        game.HoldPlenty();
        game.AddWeapons(3, 1);
        game.AddWeapons(0, 3); // the base weapon of weapon 5, needed at level 3
        // Weapon 3 is at position 0 and the base weapon at 1. The crafted weapon 5 sorts in front,
        // so the kept weapon ends at 1 and its slot has to move from 0.
        var kept = Weapons[0];
        PickWeapon(BlacksmithMode.Upgrade, 1);
        PickWeapon(BlacksmithMode.Reforge, 0);
        Controller.currentMode = BlacksmithMode.Craft;
        Controller.currentType = ClassType.Knight;
        // In craft mode the pick is an index into the craft list of the current class, not an
        // owned position.
        Controller.SetItemPicked(Controller.GetAllWeaponList(false).FindIndex(w => w.id == 5));
        Controller.GetDataMaterialRequire();

        Controller.Craft(null);

        Assert.Equal([5, 3], Weapons.Select(w => w.id));
        Assert.Equal(0, Controller.WeaponUpgradeSlot);
        Assert.Same(kept, Weapons[Controller.WeaponReforgeSlot]);
        // The removed positions have been used to move the slots and are cleared, so they cannot
        // shift them again.
        Assert.Empty(game.Items.Weapons.GetRemovedIndexList());
    }

    [Fact]
    public void A_sale_resets_the_slot_that_held_it_and_a_slot_left_past_the_end_reads_the_last_weapon()
    {
        game.AddWeapons(2, 1);
        game.AddWeapons(1, 1);
        game.AddWeapons(0, 1);
        PickWeapon(BlacksmithMode.Reforge, 1);
        PickWeapon(BlacksmithMode.Upgrade, 2);

        // This call only resets the slot on position 1. The manager's call after it removes the
        // weapon, and two remain.
        Controller.SellWeapon(1);
        game.Items.Weapons.SellWeapon(1, _ => { });
        // The upgrade slot still says 2 although the last position is now 1. It is brought into
        // range when read, not here.
        Assert.Equal((2, 0), (Controller.WeaponUpgradeSlot, Controller.WeaponReforgeSlot));

        Assert.Equal(0, Controller.GetProductPicked().idItem); // the last weapon, not an index error
        Assert.Equal(1, Controller.GetIndexItemPicked());
        Controller.GetDataMaterialRequire();

        Weapons.Clear();
        // With no weapons at all, the product has id -1, the requirement is empty and the item
        // does not count as being at its maximum.
        Assert.Equal(-1, Controller.GetProductPicked().idItem);
        Assert.Empty(Controller.GetDataMaterialRequire().itemList);
        Assert.False(Controller.IsMaxLevel());
    }

    [Fact]
    public void A_failed_save_lifts_the_shade_keeps_the_changes_and_lets_the_next_process_run()
    {
        game.HoldPlenty();
        game.AddWeapons(0, 1);
        var events = new List<string>();
        Controller.OnSaveFailed += _ => events.Add("failed");
        Controller.OnCompleted += _ => events.Add("completed");
        PickWeapon(BlacksmithMode.Upgrade, 0);
        game.Items.Game.Faults.WritesFaulted = true;

        Controller.Upgrade(shaded => events.Add("shade " + shaded));
        // Busy from the start of the process until its save has answered, which is what makes the
        // second click do nothing.
        Assert.True(Controller.IsBusy);
        Controller.Upgrade(_ => events.Add("second click")); // while the save runs: nothing
        game.Items.Settle();

        Assert.Equal(["shade True", "failed"], events);
        Assert.False(Controller.IsBusy);
        // The weapon keeps level 2 in memory although the write failed.
        Assert.Equal(2, Weapons[0].level);

        game.Items.Game.Faults.WritesFaulted = false;
        // The weapon is now at another level, so its requirement is loaded again before the next
        // upgrade.
        Controller.GetDataMaterialRequire();
        Controller.Upgrade(_ => { });
        game.Items.Settle();
        Assert.Equal(["shade True", "failed", "completed"], events);
        // One successful save stores level 3, including the upgrade whose own save had failed.
        Assert.Equal(3, game.Items.Game.Stored().weaponRefs.Single().level);
    }

    [Fact]
    public void A_held_base_weapon_asks_first_and_a_second_click_while_asking_does_nothing()
    {
        game.HoldPlenty();
        game.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        game.AddWeapons(0, 3);
        // The hero already holds a level-1 copy of weapon 0 from the unlock. The level-3 copy,
        // which the craft needs, is put in its hand instead.
        game.Items.Weapons.ChooseWeapon(ClassType.Knight, Weapons.FindIndex(w => w.level == 3));
        game.Items.Weapons.UpdateWeaponsInfoOwner();
        Controller.currentMode = BlacksmithMode.Craft;
        Controller.SetItemPicked(Controller.GetAllWeaponList(false).FindIndex(w => w.id == 5));
        Controller.GetDataMaterialRequire();
        int answers = 0;

        // The first call opens the question and waits. The second is ignored, so accepting runs
        // one craft and gives one answer.
        Controller.Craft(_ => answers++);
        Controller.Craft(_ => answers++);
        Assert.Equal(BlacksmithController.EQUIPPED_BASE_WEAPON, game.Popup.current!.Content);
        game.Popup.ButtonYes();
        Assert.Null(game.Popup.current);

        Assert.Equal(1, answers);
        Assert.Single(Weapons, w => w.id == 5);
        Assert.DoesNotContain(Weapons, w => w.id == 0 && w.level == 3);
        game.Items.AssertHeroesHoldWhatIsHeld(); // the consumed weapon let its hero go
    }

    [Fact]
    public void Declining_a_prefixed_duplicate_consumes_nothing()
    {
        game.HoldPlenty();
        game.AddRunes(0, 1);
        game.AddRunes(0, 1, idPrefix: 2);
        Controller.isShowRune = true;
        Controller.currentMode = BlacksmithMode.Upgrade;
        // The plain rune is picked, which leaves the prefixed one as its only duplicate, and that
        // triggers the question.
        Controller.SetItemPicked(game.OwnedRunes.FindIndex(r => r.idPrefix < 0));
        Controller.GetDataMaterialRequire();
        int gold = game.Info.gold;

        Controller.Upgrade(null);
        Assert.Equal(BlacksmithController.PREFIXED_DUPLICATE, game.Popup.current!.Content);
        game.Popup.ButtonNo();

        Assert.Equal(2, game.OwnedRunes.Count);
        Assert.Equal(gold, game.Info.gold);
        // Declining also ends the process, so the controller is ready for another one.
        Assert.False(Controller.IsBusy);
    }

    [Fact]
    public void The_prefix_picker_counts_the_picked_item_even_before_the_requirement_panel_loads()
    {
        game.AddWeapons(1, 1, idPrefix: 9);
        game.AddWeapons(0, 1);
        // The two counts differ on purpose: 3 belongs to prefix 10 and 5 to prefix 8, so an answer
        // still based on the earlier pick would show.
        game.Record.prefixes[10] = 3;
        game.Record.prefixes[8] = 5;
        Controller.SetPrefixPicked(PrefixType.Defense);
        PickWeapon(BlacksmithMode.Reforge, 1); // no prefix: Defense level 1 (8) is previewed
        Assert.Equal(8, Controller.GetProductNextLevel().idPrefix);

        // Prefix 9 is the second Defense level, so the next one is 10, of which 3 are owned.
        Controller.SetItemPicked(0); // prefix 9: the picker asks before any requirement load
        var info = Controller.GetPrefixInfo();
        Assert.Equal((9, 3, game.Tables.GetReforceWeapon(10).amountRequire, true), (info.amountInitPrefix.idPrefix, info.amountInitPrefix.amountOwner, info.amountInitPrefix.amountRequire, info.hasPrefix));
        Assert.Equal(10, Controller.GetProductNextLevel().idPrefix);
    }

    /// <summary>
    /// Level 5 is the last upgrade, and id 11 the last Defense prefix, as that type covers 8 to 11.
    /// </summary>
    [Theory]
    [InlineData(BlacksmithMode.Upgrade, 5, -1)]
    [InlineData(BlacksmithMode.Reforge, 1, 11)]
    internal void An_item_at_its_end_has_an_empty_requirement_and_is_at_max(BlacksmithMode mode, int level, int idPrefix)
    {
        game.AddWeapons(0, level, idPrefix: idPrefix);
        PickWeapon(mode, 0);
        Assert.Empty(Controller.GetDataMaterialRequire().itemList);
        Assert.True(Controller.IsMaxLevel());
    }

    [Fact]
    public void The_inventory_hands_a_weapon_to_the_upgrade_with_its_craft_entry()
    {
        // Eight copies make position 7 a valid one.
        game.AddWeapons(0, 1, 8);
        // Starts on runes, so the hand-over has to switch the controller back to weapons.
        Controller.isShowRune = true;
        var modes = new List<BlacksmithMode>();
        Controller.OnChangeMode += (mode, _) => modes.Add(mode);

        Controller.SetWeaponPicked(23, 7, ClassType.Cleric);

        // The craft slot keeps a class with an index: weapon 23 is entry 4 of the Cleric's craft
        // list.
        Assert.Equal((ClassType.Cleric, 4), Controller.CraftSlot);
        Assert.Equal((7, 7, false), (Controller.WeaponUpgradeSlot, Controller.WeaponReforgeSlot, Controller.isShowRune));
        Assert.Equal([BlacksmithMode.Upgrade], modes);

        // the craft list of another class shows no pick; entering the craft mode returns to the picked class
        Controller.currentMode = BlacksmithMode.Craft;
        Controller.currentType = ClassType.Mage;
        // The pick belongs to the Cleric, so no entry of the Mage's list is marked.
        Assert.Equal(-1, Controller.GetIndexItemPicked());
        Controller.currentMode = BlacksmithMode.Upgrade;
        Controller.currentMode = BlacksmithMode.Craft;
        Assert.Equal(ClassType.Cleric, Controller.currentType);
    }

    [Fact]
    public void The_craft_dot_needs_the_classs_hero_and_the_silent_checks_leave_the_picked_requirement_alone()
    {
        game.HoldPlenty();
        game.AddWeapons(0, 1);
        // The materials and the base weapon are there, and only the missing Knight prevents it.
        Assert.False(Controller.HasItemCratfData());
        game.Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        Assert.True(Controller.HasItemCratfData());

        PickWeapon(BlacksmithMode.Upgrade, 0);
        // One gold short of the need, with plenty of the rest, so gold alone decides the answer.
        game.Hold(WeaponUpgrade.s_Instance!.GetDataRequire(0).goldRequire - 1, 1000);
        Assert.False(Controller.HasItemUpgradeData());
        game.HoldPlenty();
        Assert.True(Controller.HasItemUpgradeData());
        Assert.True(Controller.IsEnoughData());
        // Started without loading the requirement again, so it works only if the checks above left
        // the loaded one in place.
        Controller.Upgrade(null);
        Assert.Equal(2, Weapons[0].level);
    }
}
