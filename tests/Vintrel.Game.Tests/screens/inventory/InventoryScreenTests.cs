/*
 * Drives the inventory screen inside a running game and checks the grid, the detail pane, the sell
 * dialog and the player's record against each other. The constructor clicks through to the main
 * menu; a test then usually changes the record or adds weapons, calls OpenScreen and acts by
 * button clicks or through InventoryManager. Panels and sales finish over later frames, so the
 * tests step the game until a condition holds before they assert. Managers are reached through
 * static instances, which is why the class belongs to a shared xUnit collection whose tests do not
 * run in parallel.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using BlacksmithController = Vintrel.Game.Screens.Blacksmith.BlacksmithController;
using Vintrel.Game.Screens.Inventory;
using Vintrel.Game.User;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Inventory;

/// <summary>The inventory reached from the main menu by clicks, against the live record of a new player (the knight and its base weapon).</summary>
[Collection(ProcessStatics.Name)]
public sealed class InventoryScreenTests : IDisposable
{
    private readonly MenuGame game;

    public InventoryScreenTests()
    {
        game = new MenuGame();
        game.ClickIntoMainMenu();
    }

    public void Dispose() => game.Dispose();

    private static InventoryManager Manager => InventoryManager.s_Instance!;

    private static InventoryItemPicker Grid => SceneObject.FindFirst<InventoryItemPicker>()!;

    /// <summary>
    /// The search includes inactive objects because tests also read this pane while an empty tab
    /// hides it.
    /// </summary>
    private ItemInventoryDetail Detail => Panel.GetComponentInChildren<ItemInventoryDetail>(includeInactive: true)!;

    /// <summary>
    /// The dialog is inactive again after a sale, and the search must still find it so that a test
    /// can assert just that.
    /// </summary>
    private ItemSeller Seller => Panel.GetComponentInChildren<ItemSeller>(includeInactive: true)!;

    private PanelInventory Panel => SceneObject.FindFirst<PanelInventory>()!;

    /// <summary>
    /// Must be called from the main menu. It waits until the inventory is the top panel and its
    /// opening has ended, then gives the game another 0.3 seconds before the test goes on.
    /// </summary>
    private void OpenScreen()
    {
        game.Click(game.MainMenu!.btnInventory!);
        game.StepUntil(() => game.Top == PanelID.Inventory && Panel is { isOpening: false });
        game.Host.StepSeconds(0.3f);
    }

    private void ClickTab(InventoryType type)
    {
        // Tab objects are named "Tab" plus the enum name, for example TabRune, so renaming a value
        // of InventoryType also breaks this lookup.
        game.Click(UiClicks.Find<ButtonInventoryType>(Panel.SceneObject, "Tab" + type));
        game.Host.StepSeconds(0.2f);
    }

    private void ClickButton(string name) => game.Click(UiClicks.Find<Image>(Panel.SceneObject, name));

    /// <summary>
    /// Reads only rows that are laid out at the moment. A row holds five cells, so row 1, column 2
    /// is entry 1 * 5 + 2 = 7.
    /// </summary>
    private ItemInventory ShownCell(int row, int column) => Grid.dynamicVScrollView!.ShownCells[row].GetComponent<ItemInventoryRow>()!.cells[column];

    /// <summary>
    /// Adds all weapons first, refreshes the owner information once and then returns the owned
    /// list. That list also holds the new player's base weapon, so giving 14 makes 15.
    /// </summary>
    private static List<Weapon> GiveWeapons(params int[] ids)
    {
        foreach (var id in ids) WeaponManager.s_Instance!.AddWeaponToList(id, 1);
        WeaponManager.s_Instance!.UpdateWeaponsInfoOwner();
        return WeaponManager.s_Instance.GetWeaponsOwner();
    }

    /// <summary>
    /// Takes the id from the loaded tables, so no test depends on a fixed weapon number. First
    /// throws if the class has no weapon that is not special.
    /// </summary>
    private static int FirstWeaponOf(ClassType type) => CSVLoad.Instance.GetAllWeapons().First(w => w.classType == type && !w.isSpecial).id;

    private string? FloatingText => UIOverlay.s_Instance!.panelFloatMessage!.itemFloatMessage!.textMessage!.Content;

    [Fact]
    public void Tabs_list_what_is_owned_and_an_empty_tab_shows_one_empty_row_and_hides_the_picked_item()
    {
        // The record is filled before the screen opens, so that the tabs find these amounts when
        // they build their lists.
        game.Record.materials[0] = 12;
        game.Record.userInfo.upgradeStone = 3;
        OpenScreen();
        Assert.Equal(InventoryType.Weapon, Manager.currentType);
        Assert.Equal(game.Record.WeaponsData.Count, Grid.NumberDataItem);
        // Nobody has clicked a cell yet: opening the screen picks the first entry by itself, and
        // the detail pane follows that pick.
        Assert.True(ShownCell(0, 0).m_IsPicked);
        Assert.Equal(Manager.m_WeaponOwnedList[0].name, Detail.textItemName!.Content);

        ClickTab(InventoryType.Material);
        Assert.Equal("12", ShownCell(0, 0).ShownAmountText);
        Assert.Equal(InventoryTexts.Stock(12), Detail.textNumberOwned!.Content);
        // The buttons depend on the kind of item: a material offers Collect but not the
        // blacksmith, and the quest item checked next offers neither.
        Assert.True(Detail.buttonCollect!.ActiveSelf);
        Assert.False(Detail.buttonOpenBlacksmith!.ActiveSelf);

        ClickTab(InventoryType.QuestItem);
        Assert.Equal(RewardType.UpgradeStone, Manager.m_ItemMaterialData.itemType);
        Assert.False(Detail.buttonCollect.ActiveSelf);
        Assert.False(Detail.buttonOpenBlacksmith.ActiveSelf);

        // A new player owns no rune.
        ClickTab(InventoryType.Rune);
        // An empty tab still has one row, with all its cells hidden. Whether anything is listed
        // therefore has to be read from NumberDataItem and not from RowCount.
        Assert.Equal(0, Grid.NumberDataItem);
        Assert.Equal(1, Grid.dynamicVScrollView!.RowCount);
        Assert.All(Grid.dynamicVScrollView.ShownCells[0].GetComponent<ItemInventoryRow>()!.cells, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.False(Panel.GetComponentInChildren<ItemInventoryPicked>(includeInactive: true)!.SceneObject.ActiveSelf);
        Assert.False(Detail.SceneObject.ActiveSelf);

        // Closed and opened again, the tab last used shows.
        game.Click(UiClicks.Find<Image>(Panel.SceneObject, "BtnBack"));
        // Waiting for the main menu matters because OpenScreen clicks a button there.
        game.StepUntil(() => game.MainMenuShown);
        OpenScreen();
        Assert.Equal(InventoryType.Rune, Manager.currentType);
    }

    [Fact]
    public void A_clicked_cell_alone_keeps_its_marker_and_rows_scrolled_in_later_mark_the_pick()
    {
        // The ids run from 0 to 9 and then from 0 to 3 again, so some weapons are owned twice.
        // Together with the base weapon this gives 15 entries, which fill three rows of five.
        GiveWeapons(Enumerable.Range(0, 14).Select(i => i % 10).ToArray());
        OpenScreen();
        Assert.Equal(15, Grid.NumberDataItem);
        Assert.Equal(3, Grid.dynamicVScrollView!.RowCount);
        var cell = ShownCell(1, 2);
        game.Click(cell.m_spriteBG!);
        Assert.Equal(7, Manager.GetIndexPicked(InventoryType.Weapon));
        Assert.True(cell.m_IsPicked);
        // The first cell was marked on opening and must lose its marker once another cell is
        // clicked.
        Assert.False(ShownCell(0, 0).m_IsPicked);
        Assert.Equal(Manager.m_WeaponOwnedList[7].name, Detail.textItemName!.Content);
        Assert.Equal(7, Grid.m_IndexPicked);
    }

    [Fact]
    public void Selling_three_of_seven_upgrade_stones_leaves_four_pays_three_prices_and_shows_the_first_entry()
    {
        var (price, before) = SellThreeOfSevenStones();
        // Seven less three leaves four. The loop is needed because the list changes only some time
        // after the Ok click.
        game.StepUntil(() => Manager.m_OthersItemList.Exists(r => r.rewardType == RewardType.UpgradeStone && r.amount == 4), 10f);
        Assert.Equal(4, game.Record.userInfo.upgradeStone);
        Assert.Equal(before + 3 * (int)price.price, game.Record.userInfo.GetAmountByRewardType(price.currency));
        // The pick returns to the first entry although the sold stack still has stones left.
        Assert.Equal(0, Manager.GetIndexPicked(InventoryType.QuestItem));
        Assert.Equal(Manager.m_OthersItemList[0].name, Manager.m_ItemMaterialData.name);
        Assert.False(Seller.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_sale_whose_save_fails_leaves_the_items_and_the_gold_as_they_were_and_says_so()
    {
        // Writes are made to fail before the sale starts, so the failure hits the save that the
        // sale depends on.
        game.Game.Services.Faults.WritesFaulted = true;
        var (price, before) = SellThreeOfSevenStones();
        // The message is the sign that the failed save has been answered. Checking the record
        // earlier would prove nothing, since the sale might still be under way.
        game.StepUntil(() => FloatingText == InventoryManager.SALE_NOT_SAVED_TEXT, 10f);
        Assert.Equal(7, game.Record.userInfo.upgradeStone);
        Assert.Equal(before, game.Record.userInfo.GetAmountByRewardType(price.currency));
        Assert.Contains(Manager.m_OthersItemList, r => r.rewardType == RewardType.UpgradeStone && r.amount == 7);
    }

    /// <summary>
    /// Sets up the sale shared by two tests and returns right after the click on Ok, so the caller
    /// has to wait for the outcome. It hands back the unit price and the balance before the sale,
    /// both in the currency the price is paid in.
    /// </summary>
    private (PriceInfo price, int before) SellThreeOfSevenStones()
    {
        game.Record.userInfo.upgradeStone = 7;
        // The second kind of stone gives the tab another entry, so the sold one is looked up by
        // its type below instead of by a fixed index.
        game.Record.userInfo.reforgeStone = 2;
        var price = CSVLoad.Instance.GetItemValues(RewardType.UpgradeStone, 0).priceSell[0];
        var before = game.Record.userInfo.GetAmountByRewardType(price.currency);
        OpenScreen();
        ClickTab(InventoryType.QuestItem);
        var stone = Manager.m_OthersItemList.FindIndex(r => r.rewardType == RewardType.UpgradeStone);
        Manager.PickItem(stone);
        ClickButton("BtnSell");
        Assert.True(Seller.inputPanel!.ActiveSelf);
        // Setting the text is enough to update numberChanged and the total price; no button is
        // needed in between.
        Seller.inputField!.Text = "3";
        Assert.Equal(3, Seller.numberChanged);
        Assert.Equal((3 * (int)price.price).ToString(System.Globalization.CultureInfo.InvariantCulture), Seller.textPrice!.Content);
        game.Click(UiClicks.Find<Image>(Seller.SceneObject, "BtnOk"));
        return (price, before);
    }

    [Fact]
    public void The_amount_stays_within_the_count_and_an_amount_beyond_it_is_refused_by_the_manager()
    {
        game.Record.userInfo.reforgeStone = 5;
        OpenScreen();
        ClickTab(InventoryType.QuestItem);
        ClickButton("BtnSell");
        // Starts at the maximum of 5 and asks for one more, which must leave the amount at 5.
        Seller.SetMaxValue();
        Seller.ChangeValueButton(1);
        Assert.Equal(5, Seller.numberChanged);
        Seller.inputField!.Text = "0";
        Assert.Equal(1, Seller.numberChanged);
        // The correction is also written back to the field, so the text and the amount agree after
        // a typed 0.
        Assert.Equal("1", Seller.inputField.Text);
        Seller.inputField.Text = "99999999999999";
        Assert.Equal(5, Seller.numberChanged);

        // The manager checks the amount against the record, so a stale dialog cannot sell more than is held.
        bool? sold = null;
        // Six is asked of five held. Assert.False on a nullable fails for null, so the check after
        // this call also proves that the refusal is reported before the call returns.
        Manager.SellOthersItem(Manager.m_OthersItemList[0], 6, ok => sold = ok);
        Assert.False(sold);
        Manager.SellOthersItem(Manager.m_OthersItemList[0], 0, ok => sold = ok);
        Assert.False(sold);
        Assert.Equal(5, game.Record.userInfo.reforgeStone);
    }

    [Fact]
    public void Selling_the_last_weapon_empties_the_tab_and_a_worn_weapon_is_sold_with_a_warning()
    {
        OpenScreen();
        // Gold and price are read before the sale, because the weapon is gone from the list
        // afterwards.
        var gold = game.Record.userInfo.gold;
        var price = Manager.m_WeaponOwnedList[0].priceSell;
        ClickButton("BtnSell");
        // A weapon is sold as a single piece, so the dialog hides the amount input.
        Assert.False(Seller.inputPanel!.ActiveSelf);
        // This is the weapon the knight wears, hence the second line; the sale is still allowed.
        Assert.Equal(ItemSeller.WARNING_TEXT + "\n" + ItemSeller.EQUIPPED_TEXT, Seller.textWarning!.Content);
        game.Click(UiClicks.Find<Image>(Seller.SceneObject, "BtnOk"));
        // The screen follows once the sale is stored.
        game.StepUntil(() => Grid.NumberDataItem == 0, 10f);
        Assert.Equal(gold + price, game.Record.userInfo.gold);
        Assert.Equal(1, Grid.dynamicVScrollView!.RowCount);
        Assert.False(Panel.GetComponentInChildren<ItemInventoryPicked>(includeInactive: true)!.SceneObject.ActiveSelf);
        // An empty tab sells nothing.
        Manager.SellItem(1);
        // Gives a wrongly accepted sale time to reach the record before the gold is compared.
        game.Host.StepSeconds(0.3f);
        Assert.Equal(gold + price, game.Record.userInfo.gold);
    }

    [Fact]
    public void Equip_is_shaded_on_a_worn_weapon_refuses_it_and_a_weapon_of_a_hero_not_owned_and_equips_a_free_one()
    {
        // The two added weapons cover both other cases: one the knight could wear and one for a
        // class the player has no hero of.
        var owned = GiveWeapons(FirstWeaponOf(ClassType.Knight), FirstWeaponOf(ClassType.Mage));
        OpenScreen();
        var equip = (BaseButtonControl)Detail.buttonEquip!;
        // These positions are taken from the owned list and passed to PickItem, so the test relies
        // on the weapon tab showing the same order.
        var worn = owned.FindIndex(w => w.isUsed);
        var free = owned.FindIndex(w => !w.isUsed && w.classType == ClassType.Knight);
        var mage = owned.FindIndex(w => w.classType == ClassType.Mage);

        Manager.PickItem(worn);
        Assert.True(equip.shadow is { ActiveSelf: true });
        // Shading does not block the click: the button still reacts and answers with a message.
        ClickButton("BtnEquip");
        Assert.Equal(InventoryManager.ALREADY_EQUIPPED_TEXT, FloatingText);

        Manager.PickItem(mage);
        // The button is not shaded for the mage weapon, so the refusal shows only after the click.
        Assert.False(equip.shadow is { ActiveSelf: true });
        ClickButton("BtnEquip");
        Assert.Equal(InventoryManager.NO_HERO_TEXT, FloatingText);
        Assert.False(owned[mage].isUsed);

        Manager.PickItem(free);
        // The id is kept from before the click so that the result can be compared by weapon,
        // whatever position it has afterwards.
        var id = owned[free].id;
        ClickButton("BtnEquip");
        game.Host.StepSeconds(0.3f);
        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        // posWeapon is an index into WeaponsData, so the worn weapon is found through the hero's
        // entry.
        Assert.Equal(id, game.Record.WeaponsData[knight.posWeapon].id);
        Assert.True(equip.shadow is { ActiveSelf: true });
    }

    [Fact]
    public void The_blacksmith_button_waits_for_the_feature_then_takes_the_weapon_to_the_upgrade_side()
    {
        OpenScreen();
        ClickButton("BtnBlacksmith");
        // Gives the panel time to change before the test asserts that it did not.
        game.Host.StepSeconds(0.6f);
        Assert.Equal(PanelID.Inventory, game.Top);

        // Adding the unlock straight to the record is enough; the open screen needs no reopening
        // for its button to work.
        game.Record.featureUnlockSaveList.Add(new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Blacksmith });
        ClickButton("BtnBlacksmith");
        game.StepUntil(() => game.Top == PanelID.Blacksmith);
        Assert.Equal(Vintrel.Game.Data.BlacksmithMode.Upgrade, BlacksmithController.s_Instance!.currentMode);
        Assert.False(BlacksmithController.s_Instance.isShowRune);
        game.Host.StepSeconds(0.5f);
        game.Press(Vintrel.Engine.Input.Key.Escape);
        game.StepUntil(() => game.Top == PanelID.Inventory);
    }

    [Fact]
    public void A_material_lists_the_maps_that_drop_it_and_Go_opens_an_open_map_for_a_quest_battle()
    {
        var maps = MapDataManager.s_Instance!;
        // Searches the first 40 ids for a material dropped on several maps, the first one open and
        // the last one locked. One list then covers both kinds of row.
        var material = Enumerable.Range(0, 40).First(id => maps.GetLstMapHasMaterial(id) is { Count: > 1 } places && places[0].IsUnlocked && !places[^1].IsUnlocked);
        game.Record.materials[material] = 2;
        OpenScreen();
        ClickTab(InventoryType.Material);
        Manager.PickItem(Manager.m_MaterialOwnedList.FindIndex(m => m.id == material));
        ClickButton("BtnCollect");
        game.StepUntil(() => game.Top == PanelID.PanelCollect);
        game.Host.StepSeconds(0.3f);
        var sources = SceneObject.FindFirst<PanelCollectItem>()!;
        var expected = maps.GetLstMapHasMaterial(material);
        // The list can hold rows that are not in use, so only active ones are compared with the
        // expected maps.
        var rows = sources.itemPlaceList.Where(r => r.activeSelf).ToList();
        Assert.Equal(expected.Count, rows.Count);
        var first = expected[0];
        // idMap counts from 0 while the label counts from 1, so map 0 is shown as 1.
        Assert.Equal($"{CSVLoad.Instance.GetContinentName(first.continentType)} - {first.idMap + 1}", rows[0].textPlaceName!.Content);
        Assert.Equal(InventoryTexts.LOCKED_PLACE_TEXT, rows[^1].textButtonGo!.Content);

        // The handler of the locked row is called directly and must leave the panel open.
        rows[^1].ClickButtonGo();
        game.Host.StepSeconds(0.3f);
        Assert.Equal(PanelID.PanelCollect, game.Top);

        // A different mode is set first, so that QuestMode afterwards can only come from the Go
        // button.
        GameContainer.s_Instance!.gameModeSelected = GameMode.VintrelMode;
        game.Click(rows[0].imageButtonGo!);
        game.StepUntil(() => game.Top == PanelID.BattlefieldInfo);
        Assert.Equal(GameMode.QuestMode, GameContainer.s_Instance.gameModeSelected);
        Assert.Equal(first.idMap, Vintrel.Game.Progression.ContinentStateManager.s_Instance!.mapLevelSelected);
    }
}
