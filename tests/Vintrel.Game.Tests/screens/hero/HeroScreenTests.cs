/*
 * Plays the hero screen with clicks, drags and keys, and compares what it shows with the player's
 * record. The constructor brings a fresh game to the main menu, and HeroScreenDriver opens the
 * screen and performs the drags. After a change, AssertScreenFollowsRecord checks slots and list
 * against the record, so a stale cell or slot fails right after the step that caused it. Items are
 * added before the screen is opened. Drops take effect only when their flight lands, so tests
 * either wait for the landing or check the state in between.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Engine.Input;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

/// <summary>The hero screen reached from the main menu by clicks, against the live record of a new player.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroScreenTests : IDisposable
{
    private readonly MenuGame game = new();
    private readonly HeroScreenDriver screen;

    public HeroScreenTests()
    {
        game.ClickIntoMainMenu();
        screen = new HeroScreenDriver(game);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches the scene on each access, so tests can use it only after the hero's panel has been
    /// opened.
    /// </summary>
    private PanelHeroInfo Info => SceneObject.FindFirst<PanelHeroInfo>()!;

    private HeroListManager Heroes => HeroListManager.s_Instance!;

    /// <summary>
    /// Fails if a rune type has no slot or more than one.
    /// </summary>
    private ItemRunePicked Slot(RuneType type) => Info.itemRunePickedList.Single(s => s.runeType == type);

    /// <summary>
    /// Every slot shows what the record says is worn, and the list shows exactly the free items of the
    /// tab, each with its content visible and for its own item.
    /// </summary>
    private void AssertScreenFollowsRecord()
    {
        var hero = game.Record.GetHeroInLst(Heroes.heroTypePicked);
        var runes = game.Record.RunesData;
        foreach (var slot in Info.itemRunePickedList)
        {
            var worn = hero.GetRuneSlot(slot.runeType);
            // A position outside the rune list counts as an empty slot: with 10 runes, a stored 12
            // is expected to show as -1.
            var expected = worn >= 0 && worn < runes.Count ? worn : -1;
            Assert.Equal(expected >= 0, slot.m_HasRune);
            if (expected >= 0) Assert.Equal(expected, slot.m_IndexPicked);
        }
        Assert.Equal(hero.posWeapon >= 0, Info.weaponEquiped!.m_hasWeapon);
        var shown = Info.picker!.ShownCells().ToList();
        var isRune = Heroes.currentType == HeroListType.Rune;
        // A cell's index means different things per tab: on the rune tab it is a position in
        // RunesData, on the weapon tab an entry in the list of the hero's class. Worn items are
        // left out of both.
        var free = isRune
            ? Enumerable.Range(0, runes.Count).Where(i => !runes[i].isUsed).ToList()
            : Enumerable.Range(0, Heroes.m_WeaponOwnedByClassList.Count).Where(i => !Heroes.m_WeaponOwnedByClassList[i].isUsed).ToList();
        // Compares the order as well as the contents, so cells must stand in the order of the
        // underlying list.
        Assert.Equal(free, shown.Select(c => c.m_Index));
        foreach (var cell in shown)
        {
            Assert.True(cell.m_ParentUp!.ActiveSelf, $"cell {cell.m_Index} shows no content");
            Assert.False(cell.m_IsUsing);
            // Catches a cell that has the right index but still carries the item it showed before.
            Assert.Equal(isRune ? runes[cell.m_Index].id : Heroes.m_WeaponOwnedByClassList[cell.m_Index].id, cell.itemTransfer.idItem);
        }
    }

    [Fact]
    public void A_new_player_owns_the_knight_wearing_its_base_weapon_and_the_hero_button_opens_its_screen()
    {
        var knight = Assert.Single(game.Record.usersHeroes);
        Assert.Equal(ClassType.Knight, knight.heroType);
        Assert.Equal(CSVLoad.Instance.GetIdBaseWeaponOfClass(ClassType.Knight), game.Record.WeaponsData[knight.posWeapon].id);

        screen.Open();
        Assert.Equal(ClassType.Knight, Heroes.heroTypePicked);
        Assert.True(Info.weaponEquiped!.m_hasWeapon);
        Assert.Contains(Info.detail!.ShownRows(), r => r.ShownName == "HP:");
        Assert.Equal(CellStyle.Of().colorBackgroundHeroList[(int)ClassType.Knight], Info.imageEquipBackground!.Color);
        AssertScreenFollowsRecord();

        // Escape goes back one panel at a time, from the hero to the hero choice and from there to
        // the main menu.
        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.Hero);
        game.Host.StepSeconds(0.5f);
        game.Press(Key.Escape);
        game.StepUntil(() => game.MainMenuShown);
    }

    [Fact]
    public void Clicking_the_worn_weapons_skill_opens_its_name_and_text_over_the_screen_and_escape_returns_to_it()
    {
        screen.Open();
        var skill = Info.weaponEquiped!.skillByWeapon!;
        Assert.True(skill.SceneObject.ActiveInHierarchy);
        // Read before the click, so the popup is compared with the skill of the worn weapon and
        // not with its own data.
        var expected = Info.weaponEquiped.m_SkillInfo!;

        game.Click(skill.txtNameSkill!);
        game.StepUntil(() => game.Top == PanelID.WeaponSet);
        var popup = SceneObject.FindFirst<Vintrel.Game.Screens.Description.PanelDetailWeaponSet>()!;
        Assert.Equal(expected.name, popup.titleText!.Content);
        Assert.Equal(expected.GetDescription(), popup.textDetail!.Content);

        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.HeroInfo);
    }

    [Fact]
    public void Every_drag_commit_equip_all_and_hero_change_leaves_slots_and_list_on_the_record()
    {
        // The swipe at the end needs a second owned hero to go to, so the mage is unlocked before
        // the screen opens.
        game.Record.UnlockNewHero(ClassType.Mage, -1, CSVLoad.Instance);
        HeroScreenDriver.AddItems([1, 2], 12);
        screen.Open();
        AssertScreenFollowsRecord();

        // A free weapon picked shows its stats old >> new.
        game.Click(Info.picker!.ShownCells().First().SceneObject.GetComponent<Image>()!);
        // Only rows that compare two states carry a new value, so a non-null one shows that the
        // pick started a preview.
        Assert.Contains(Info.detail!.ShownRows(), r => r.ShownName == "HP:" && (r as BaseItemStatChange)?.ShownNewValue != null);

        screen.Drag(Info.picker.ShownCells().First(), HeroScreenDriver.CentreOf(Info.weaponEquiped!));
        AssertScreenFollowsRecord();
        // The driver expects the drag to begin, waits for the landing, and only then is the weapon
        // gone from the record.
        screen.SlotDrag(HeroScreenDriver.CentreOf(Info.weaponEquiped!), HeroScreenDriver.CentreOf(Info.removePosition!));
        Assert.Equal(-1, game.Record.GetHeroInLst(ClassType.Knight).posWeapon);
        AssertScreenFollowsRecord();
        // The empty slot still shows where a weapon goes.
        Assert.True(Info.weaponEquiped!.SceneObject.GetComponent<Image>() is { SceneObject.ActiveInHierarchy: true, Color.A: > 0f }, "the empty weapon slot shows nothing");
        // The empty weapon slot starts no drag.
        screen.SlotDrag(HeroScreenDriver.CentreOf(Info.weaponEquiped!), HeroScreenDriver.CentreOf(Info.removePosition!), expectDrag: false);

        // The knight has no weapon at this point, so equip all has to fill the weapon slot as well
        // as the rune slots. The button is expected to be off afterwards.
        game.Click(Info.buttonEquipAll!.TargetGraphic!);
        Assert.False(Info.buttonEquipAll.Interactable);
        AssertScreenFollowsRecord();

        game.Click(Info.picker.imageButtonShowRune!);
        AssertScreenFollowsRecord();
        var rune = Info.picker.ShownCells().First();
        // The type decides which slot accepts the rune, so it is read from the record before the
        // drag starts.
        var type = game.Record.RunesData[rune.m_Index].runeType;
        game.Click(rune.SceneObject.GetComponent<Image>()!);
        screen.Drag(rune, HeroScreenDriver.CentreOf(Slot(type)));
        // The record stores the rune's position in RunesData, which on this tab is also the cell's
        // index.
        Assert.Equal(rune.m_Index, game.Record.GetHeroInLst(ClassType.Knight).GetRuneSlot(type));
        AssertScreenFollowsRecord();

        // A swipe to the left shows the next owned hero.
        var size = game.Host.Engine.ScreenSize;
        // The press moves from 25% to 5% of the width at 90% of the height; on a screen 1000 wide
        // that is from 250 to 50. A step after each event lets the game see press, move and
        // release in separate frames.
        game.Host.PointerDown(new Vector2(size.X * 0.25f, size.Y * 0.9f));
        game.Host.Step();
        game.Host.PointerMove(new Vector2(size.X * 0.05f, size.Y * 0.9f));
        game.Host.Step();
        game.Host.PointerUp(new Vector2(size.X * 0.05f, size.Y * 0.9f));
        game.Host.StepSeconds(0.5f);
        Assert.Equal(ClassType.Mage, Heroes.heroTypePicked);
        AssertScreenFollowsRecord();
    }

    [Fact]
    public void A_weapon_let_go_away_from_its_slot_flies_back_and_one_on_it_flies_there_in_a_fifth_of_a_second_and_is_put_on_when_it_lands()
    {
        HeroScreenDriver.AddItems([1], 0);
        screen.Open();
        // Kept to show that the record stays the same both after the missed drop and while the
        // good drop is still flying.
        var worn = game.Record.GetHeroInLst(ClassType.Knight).posWeapon;

        // Twenty pixels in from the far corner is well away from the weapon slot. Not waiting for
        // the landing lets the next line see the item in flight.
        screen.Drag(Info.picker!.ShownCells().First(), game.Host.Engine.ScreenSize - new Vector2(20f, 20f), waitForLanding: false);
        Assert.True(Info.itemMovable!.SceneObject.ActiveSelf);
        game.Host.StepSeconds(HeroListManager.FLIGHT_SECONDS + 0.1f);
        Assert.False(Info.itemMovable.SceneObject.ActiveSelf);
        Assert.Equal(worn, game.Record.GetHeroInLst(ClassType.Knight).posWeapon);
        AssertScreenFollowsRecord();

        var cell = Info.picker.ShownCells().First();
        // Read before the landing, because the list is rebuilt then and the cell may stand for
        // another weapon.
        var weaponId = Heroes.m_WeaponOwnedByClassList[cell.m_Index].id;
        screen.Drag(cell, HeroScreenDriver.CentreOf(Info.weaponEquiped!), waitForLanding: false);
        // Letting go on the slot changes nothing yet; the weapon is put on when the flight ends.
        Assert.Equal(worn, game.Record.GetHeroInLst(ClassType.Knight).posWeapon);
        // No second drag while the first drop is landing.
        Assert.True(Heroes.IsLanding);
        // Called directly because a refused drag must answer false while the first drop is
        // landing. If it were accepted, two changes to the same slot would overlap.
        Assert.False(Heroes.RemoveItem(Info.weaponEquiped!.RectTransform!, Info.weaponEquiped.itemTransfer, true));
        game.Host.StepSeconds(HeroListManager.FLIGHT_SECONDS + 0.1f);
        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        Assert.Equal(weaponId, game.Record.WeaponsData[knight.posWeapon].id);
        AssertScreenFollowsRecord();
    }

    [Fact]
    public void A_worn_rune_dragged_to_the_list_comes_off_and_one_let_go_elsewhere_shows_in_its_slot_again()
    {
        // Only runes are added, and equip all puts them on, so the test has a worn rune whatever
        // types the eight runes have.
        HeroScreenDriver.AddItems([], 8);
        screen.Open();
        game.Click(Info.buttonEquipAll!.TargetGraphic!);
        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        // Takes the first filled slot instead of a fixed type, so the test does not depend on
        // which runes were handed out.
        var type = Info.itemRunePickedList.First(s => s.m_HasRune).runeType;
        var worn = knight.GetRuneSlot(type);

        // Let go far to the left of the removal area: back in the slot, nothing changed.
        screen.SlotDrag(HeroScreenDriver.CentreOf(Slot(type)), new Vector2(5f, HeroScreenDriver.CentreOf(Slot(type)).Y), whileDragging: () => Assert.False(Slot(type).m_HasRune));
        Assert.Equal(worn, knight.GetRuneSlot(type));
        Assert.True(Slot(type).m_HasRune);
        // The test never clicks the rune tab, so the list has changed to runes without it.
        Assert.Equal(HeroListType.Rune, Heroes.currentType);
        AssertScreenFollowsRecord();

        // Let go on the list: the rune comes off and its cell is back in the list.
        screen.SlotDrag(HeroScreenDriver.CentreOf(Slot(type)), HeroScreenDriver.CentreOf(Info.removePosition!));
        Assert.Equal(-1, knight.GetRuneSlot(type));
        // The rune stays at its position in the record and is only marked free, which is why the
        // same index must turn up in the list again.
        Assert.False(game.Record.RunesData[worn].isUsed);
        Assert.Contains(worn, Info.picker!.ShownCells().Select(c => c.m_Index));
        AssertScreenFollowsRecord();
    }

    [Fact]
    public void A_rune_dragged_shades_the_other_slots_until_let_go_and_picking_a_rune_marks_its_type_and_scrolls_to_it()
    {
        // Forty runes repeat through the rune data, so there are several types and the list is
        // long enough to scroll.
        HeroScreenDriver.AddItems([], 40);
        screen.Open();
        game.Click(Info.picker!.imageButtonShowRune!);
        var scroll = Info.picker.scrollRect!;
        var attack = Info.picker.ShownCells().First(c => game.Record.RunesData[c.m_Index].runeType == RuneType.Attack);

        game.Click(attack.SceneObject.GetComponent<Image>()!);
        var marked = Info.picker.ShownCells().Where(c => c.m_spriteSameRune is { } mark && mark.SceneObject.ActiveSelf).Select(c => c.m_Index);
        // Worn runes are left out because they have no cell in the list, so the marks must match
        // the free Attack runes exactly and in order.
        var attacks = Enumerable.Range(0, game.Record.RunesData.Count).Where(i => game.Record.RunesData[i].runeType == RuneType.Attack && !game.Record.RunesData[i].isUsed);
        Assert.Equal(attacks, marked);
        // The scroll is animated, so its position is read a little after the animation's length.
        game.Host.StepSeconds(ItemHeroListPicker.SCROLL_SECONDS + 0.1f);
        Assert.Equal(0.625f, scroll.NormalizedPosition.Y, 2);

        // A rune held and dragged: every slot but its own is shaded until it is let go.
        var view = UiSystem.ScreenRectOf(scroll.SceneObject.RectTransform!);
        // The drag presses at a point on the screen, so the cell's centre must lie within the
        // visible part of the list. A cell scrolled out of view would be missed.
        var visible = Info.picker.ShownCells().First(c => game.Record.RunesData[c.m_Index].runeType == RuneType.Attack && view.Contains(HeroScreenDriver.CentreOf(c)));
        // Checked while the rune is still held, slot by slot: shaded for each type other than
        // Attack, and clear for Attack. The drop point is away from the slots, so nothing gets
        // equipped.
        screen.Drag(visible, game.Host.Engine.ScreenSize - new Vector2(20f, 20f), whileDragging: () =>
            Assert.Equal(Info.itemRunePickedList.Select(s => s.runeType != RuneType.Attack), Info.itemRunePickedList.Select(s => s.imageShadow!.SceneObject.ActiveSelf)));
        // The shade needs its own time to go away after the release, so the slots are checked only
        // once SHADOW_SECONDS have passed.
        game.Host.StepSeconds(ItemRunePicked.SHADOW_SECONDS + 0.1f);
        Assert.All(Info.itemRunePickedList, s => Assert.False(s.imageShadow!.SceneObject.ActiveSelf));

        // After a rune drag a pick no longer scrolls, until a rune slot is pressed.
        var other = Info.picker.ShownCells().First(c => game.Record.RunesData[c.m_Index].runeType != RuneType.Attack && view.Contains(HeroScreenDriver.CentreOf(c)));
        // Picks a rune of another type, which would move the list if scrolling were still on; the
        // unchanged 0.625 shows that it is not.
        game.Click(other.SceneObject.GetComponent<Image>()!);
        game.Host.StepSeconds(ItemHeroListPicker.SCROLL_SECONDS + 0.1f);
        Assert.Equal(0.625f, scroll.NormalizedPosition.Y, 2);
        // Pressing the Defense slot turns scrolling on again and moves the list itself, from 0.625
        // to 0.375.
        game.Click(Slot(RuneType.Defense));
        game.Host.StepSeconds(ItemHeroListPicker.SCROLL_SECONDS + 0.1f);
        Assert.Equal(0.375f, scroll.NormalizedPosition.Y, 2);
    }

    [Fact]
    public void During_the_weapon_tutorial_the_list_hands_over_the_first_free_cell_of_a_tutorial_weapon()
    {
        // Uses the running tutorial manager if there is one, and adds one only when the scene has
        // none.
        var tutorial = TutorialManager.s_Instance ?? new SceneObject("Tutorial").AddComponent<TutorialManager>();
        tutorial.UseProcessor(new Vintrel.Game.Tests.Story.StubProcessor(TutorialID.CraftUpgrade));
        screen.Open();
        // The player's only weapon is worn at this point, so the list has no free cell to hand
        // over.
        Assert.Null(tutorial.itemWeapon);

        tutorial.SetAllowBackey(true); // the stub step takes every button with a tutorial id, which turns the back key off
        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.Hero);
        game.Host.StepSeconds(0.5f);
        // Weapon 2 comes first so that handing over simply the first cell would fail, and weapon 1
        // is added twice so that the first of two matching cells has to be chosen.
        HeroScreenDriver.AddItems([2, 1, 1], 0);
        game.Click(SceneObject.FindFirst<PanelHero>()!.heroButtons[0].TargetGraphic!);
        game.StepUntil(() => game.Top == PanelID.HeroInfo);
        var handed = Assert.IsType<ItemHeroList>(tutorial.itemWeapon);
        Assert.Equal(1, handed.itemTransfer.idItem);
        Assert.Equal(Info.picker!.ShownCells().First(c => c.itemTransfer.idItem == 1), handed);
        // Each accepted id has its lower neighbour in the rejected list below (1 and 0, 20 and 19,
        // 77 and 76), so a rule based on a range of ids would fail.
        Assert.All(new[] { 1, 20, 77 }, id => Assert.True(ItemHeroListPicker.IsItemTutorial(id)));
        Assert.All(new[] { 0, 19, 76, 2 }, id => Assert.False(ItemHeroListPicker.IsItemTutorial(id)));
    }
}
