/*
 * Drives the library book inside a running menu game. The constructor enters the main menu, opens
 * the book with its button, waits until it lies still and then hooks the two flip events, so the
 * turns list starts empty for each test. Tests move through the book with Category, which clicks a
 * left tab and waits through Settle, or click page, class and weapon buttons themselves. They then
 * compare what the panel shows with the catalogue and the player's unlock record, both reached
 * through static instances, which is why the host must have started before any of them is read.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Library;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Library;

/// <summary>The library book opened from the main menu's button, against a new player's record.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LibraryBookTests : IDisposable
{
    private readonly MenuGame game;
    /// <summary>
    /// Flips in the order they began: "forward" for right to left, "back" for left to right. Tests
    /// compare the whole list, so one flip too many fails them just as a missing one does.
    /// </summary>
    private readonly List<string> turns = [];

    public LibraryBookTests()
    {
        game = new MenuGame();
        game.ClickIntoMainMenu();
        // The library's data delay has to pass before the book opens, because the tests read met
        // and unmet items from that record.
        game.Host.StepSeconds(LibraryUnlockItemsManager.GET_DATA_DELAY_SECONDS);
        game.Click(game.MainMenu!.btnLibrary!);
        // The panel can be on top while its opening still runs, so both conditions are needed. The
        // pattern also yields false while no panel is found, where a plain member access would
        // throw.
        game.StepUntil(() => game.Top == PanelID.Library && Book is { isOpening: false });
        Settle();
        // Hooked after the book has settled, so a flip belonging to the opening is not counted.
        Book.book!.onStartFlipRightToLeft.Add(() => turns.Add("forward"));
        Book.book.onStartFlipLeftToRight.Add(() => turns.Add("back"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew at each use and expected to exist; a caller that needs the panel after it has
    /// hidden keeps its own reference.
    /// </summary>
    private static PanelLibrary Book => SceneObject.FindFirst<PanelLibrary>()!;

    private static LibraryController Catalogue => LibraryController.s_Instance!;

    /// <summary>
    /// Waits until the book accepts a flip again and no page change is in progress; a click made
    /// earlier would meet a book that is still turning.
    /// </summary>
    private void Settle() => game.StepUntil(() => Book.book!.canFlip && !Book.m_InNextPageCase, 5f);

    /// <summary>
    /// The enum value doubles as the index of the left tab. The single step lets the click take
    /// effect before Settle looks, since Settle could otherwise pass on the resting state from
    /// before the click.
    /// </summary>
    private void Category(LibraryType type)
    {
        game.Click(Book.lstLeftTabCategories[(int)type]!.imgBG!);
        game.Host.Step();
        Settle();
    }

    /// <summary>
    /// The book opens on heroes, so picking Hero again records nothing. Hero to Rune adds
    /// "forward", and Rune to Monster adds "back" because monsters come before runes in the book.
    /// </summary>
    [Fact]
    public void A_category_turns_forward_to_a_later_kind_back_to_an_earlier_one_and_not_at_all_to_itself()
    {
        Category(LibraryType.Hero);
        Assert.Empty(turns);
        Category(LibraryType.Rune);
        Category(LibraryType.Monster);
        Assert.Equal(["forward", "back"], turns);
        Assert.True(Book.lstPages[(int)LibraryType.Monster]!.ActiveSelf);
        Assert.False(Book.lstPages[(int)LibraryType.Rune]!.ActiveSelf);
        Assert.True(Book.boardTabRight!.ActiveSelf);
    }

    [Fact]
    public void The_tab_groups_unroll_at_opening_and_roll_up_at_closing_the_right_one_only_for_monsters_and_weapons()
    {
        var left = Book.groupTabsLeft!;
        var right = Book.groupTabsRight!;
        Assert.Equal(nameof(BasePanel.StateID.Open), left.CurrentStateName);
        Assert.NotEqual(nameof(BasePanel.StateID.Open), right.CurrentStateName); // heroes have no right tabs
        Assert.Equal(Vector3.One, left.Transform.LocalScale);
        Assert.Equal(1f, left.GetComponent<OpacityGroup>()!.Alpha);

        // Weapons have right tabs, so closing from here gives both groups something to roll up.
        Category(LibraryType.Weapon);
        game.Click(UiClicks.Find<ButtonMultiAction>(Book.SceneObject, "BtnBack"));
        game.Host.Step();
        Assert.Equal(nameof(BasePanel.StateID.Close), left.CurrentStateName);
        Assert.Equal(nameof(BasePanel.StateID.Close), right.CurrentStateName);
        // Kept in a local so that the checks on the hidden panel do not depend on a new scene
        // lookup.
        var book = Book;
        game.StepUntil(() => game.Top != PanelID.Library && !book.SceneObject.ActiveSelf, 5f);

        book.OpenGroupTabsLeft(); // the panel is hidden: nothing plays
        Assert.Equal(nameof(BasePanel.StateID.Close), left.CurrentStateName);

        // No category is clicked after this reopening, yet the right group is expected open,
        // unlike at the first opening on heroes.
        game.Click(game.MainMenu!.btnLibrary!);
        game.StepUntil(() => game.Top == PanelID.Library && Book is { isOpening: false });
        Assert.Equal(nameof(BasePanel.StateID.Open), left.CurrentStateName);
        Assert.Equal(nameof(BasePanel.StateID.Open), right.CurrentStateName);
        // The state name changes at once, but scale and alpha reach 1 only when the opening clip
        // has run its length.
        game.Host.StepSeconds(LibraryTabClips.OPEN_SECONDS);
        Assert.Equal(Vector3.One, right.Transform.LocalScale);
        Assert.Equal(1f, right.GetComponent<OpacityGroup>()!.Alpha);
    }

    [Fact]
    public void Unmet_monsters_are_locked_and_a_met_one_stands_on_the_left_page_as_a_turnable_preview()
    {
        Category(LibraryType.Monster);
        var group = Catalogue.LstEnemiesByType[0];
        var library = LibraryUnlockItemsManager.s_Instance!;
        // FindIndex gives -1 when nothing matches, so the assertion below demands at least one met
        // and one unmet monster in the first group. The same index then picks the cell, as cells
        // follow the group's order.
        int met = Array.FindIndex(group, m => library.CheckHasItemInLib(LibraryType.Monster, m.id));
        int unmet = Array.FindIndex(group, m => !library.CheckHasItemInLib(LibraryType.Monster, m.id));
        Assert.True(met >= 0 && unmet >= 0);
        Assert.True(Book.lstItemEnemies[unmet].m_SpriteLock!.SceneObject.ActiveSelf);
        Assert.False(Book.lstItemEnemies[unmet].btnChoose!.Interactable);

        game.Click(Book.lstItemEnemies[met].btnChoose!);
        // Single throws on none or on several, so this also proves that one preview stands at a
        // time.
        var preview = ModelsManager.s_Instance!.lstMonsters.Single(m => m.ActiveSelf);
        Assert.Equal($"Monster_{group[met].id}", preview.Name);
        Assert.NotNull(preview.GetComponent<ScriptModelMonsterLibrary>());
        Assert.Same(preview.Transform, Book.dragModel!.targetTransform);
        Assert.Equal(CSVLoad.Instance.GetMonsterName(group[met].id), Book.txtTitleItem!.Content);
        // It plays its clips in the menu without anything to fight.
        game.Host.StepSeconds(2f);
        Assert.True(preview.ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_rune_pages_turn_with_the_page_buttons_and_the_second_page_reads_two_of_two()
    {
        Category(LibraryType.Rune);
        // Going from heroes to runes was itself a forward turn; it is dropped so that the list
        // holds page turns alone.
        turns.Clear();
        Assert.Equal(PanelLibrary.PAGE_ONE_TEXT, Book.txtPage!.Content);
        Assert.True(Book.btnNextPage!.Interactable);
        Assert.False(Book.btnPrePage!.Interactable);

        game.Click(Book.btnNextPage);
        game.Host.Step();
        Settle();
        Assert.Equal(["forward"], turns);
        Assert.True(Book.m_IsRunePageTwo);
        Assert.Equal(PanelLibrary.PAGE_TWO_TEXT, Book.txtPage.Content);
        Assert.False(Book.btnNextPage.Interactable);
        Assert.True(Book.btnPrePage.Interactable);
        // Page two reuses the cells of page one, so its first cell shows the rune whose index
        // equals the cell count: with 20 cells, that would be index 20.
        var second = Catalogue.LstRunes[Book.lstItemRunes.Length];
        Assert.Equal(second.sprite, Book.lstItemRunes[0].getItemTranfer().sprite);

        game.Click(Book.btnPrePage);
        game.Host.Step();
        Settle();
        Assert.Equal(["forward", "back"], turns);
        Assert.False(Book.m_IsRunePageTwo);
    }

    [Fact]
    public void A_class_with_fewer_weapons_than_cells_fills_the_rest_with_legendary_question_marks_and_a_special_weapon_is_highlighted()
    {
        Category(LibraryType.Weapon);
        // Finds a class that leaves cells over; First throws if all five fill their page. Class 0
        // is already shown when the category opens, so its tab needs no click.
        int classIndex = Enumerable.Range(0, 5).First(c => Catalogue.LstWeaponsNormalByType[c].Length < Book.lstItemWeaponsNormal.Length);
        if (classIndex != 0)
        {
            game.Click(Book.lstRightTabCategories[classIndex]!.imgBG!);
            game.Host.Step();
            Settle();
        }
        var weapons = Catalogue.LstWeaponsNormalByType[classIndex];
        // The first cell past the weapons: with 5 weapons, indices 0 to 4 are real and 5 is the
        // placeholder.
        var placeholder = Book.lstItemWeaponsNormal[weapons.Length];
        Assert.Equal((int)RarityType.Legendary, placeholder.getItemTranfer().rarityLevel);
        Assert.True(placeholder.m_SpriteLock!.SceneObject.ActiveSelf);
        Assert.False(placeholder.btnChoose!.Interactable);
        Assert.True(Book.lstItemWeaponsNormal[0].btnChoose!.Interactable);

        game.Click(Book.lstTopTabCategories[1]!.imgBG!);
        game.Host.Step();
        Settle();
        Assert.True(Book.objPageWeaponSpecial!.ActiveSelf);
        var special = Catalogue.LstWeaponsSpecialByType[classIndex];
        Assert.NotEmpty(special);
        // Called directly with the weapon's id and its cell index; the highlight, title and skill
        // box must all follow from this one call.
        Book.ButtonWeapon(special[0].id, 0);
        Assert.True(Book.lstItemWeaponsSpecial[0].m_PickerItem is { ActiveSelf: true });
        Assert.Equal(special[0].name, Book.txtTitleItem!.Content);
        Assert.True(Book.skillByWeapon!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_set_page_numbers_sets_from_one_and_shows_the_chosen_set_s_weapons()
    {
        Category(LibraryType.WeaponSet);
        // No set is clicked: the first one is already chosen when the page opens, so title and
        // description must be filled by then.
        var set = Catalogue.LstWeaponSets[0];
        Assert.Equal("1. " + set.name, Book.lstItemWeaponSets[0].weaponSetName!.Content);
        Assert.Equal(set.name, Book.txtTitleItem!.Content);
        var cells = Book.pageWeaponSetInfo!.m_LstImgWeaponSets;
        // Surplus cells are switched off, so the active ones must equal the set's weapon count.
        Assert.Equal(set.idWeapons.Length, cells.Count(c => c.SceneObject.ActiveSelf));
        Assert.Contains(Vintrel.Game.Battle.Fighters.WeaponSetsManager.STATS_TITLE, Book.txtDescription!.Content);
    }

    /// <summary>
    /// Limit ends the list: Metal, Limit, Fire names Metal alone. With no name before it the result
    /// is an empty string, without the "Elemental" label.
    /// </summary>
    [Theory]
    [InlineData(new[] { WeaponElementaryType.Fire, WeaponElementaryType.Ice }, "Elemental : <color=#FF8900><b>Fire - Ice</b></color>")]
    [InlineData(new[] { WeaponElementaryType.Metal, WeaponElementaryType.Limit, WeaponElementaryType.Fire }, "Elemental : <color=#FF8900><b>Metal</b></color>")]
    [InlineData(new WeaponElementaryType[0], "")]
    [InlineData(new[] { WeaponElementaryType.Limit }, "")]
    public void The_element_line_names_the_elements_before_the_first_limit(WeaponElementaryType[] elements, string text) =>
        Assert.Equal(text, PanelLibrary.ElementText(elements));
}
