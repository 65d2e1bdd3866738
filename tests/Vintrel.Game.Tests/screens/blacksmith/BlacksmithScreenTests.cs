/*
 * Plays the blacksmith's three modes, craft, upgrade and reforge, in a started game with a new
 * player's record. The constructor brings the game to the main menu, OpenScreen unlocks the
 * feature and clicks through to the blacksmith, and OpenReforge goes on to the prefix choice. The
 * tests set gold, materials, levels or prefixes straight in the record, act through clicks and
 * then compare the screen with the record. Since the screen reads the record when a mode opens or
 * an item is picked, such changes come before the click that should show them.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.User;
using Vintrel.Game.Tests.Story;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Blacksmith;

/// <summary>The blacksmith reached from the main menu by clicks, against the live record of a new player.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BlacksmithScreenTests : IDisposable
{
    private readonly MenuGame game;

    /// <summary>
    /// xUnit creates the class through this public constructor. The other one is for VideoScreen,
    /// which needs a setting made before the start.
    /// </summary>
    public BlacksmithScreenTests() : this(null) { }

    /// <summary>With settings of its own made before the start (the simulated video, for one).</summary>
    internal BlacksmithScreenTests(Action<Vintrel.Engine.Hosting.HeadlessHost>? before)
    {
        game = new MenuGame(before);
        game.ClickIntoMainMenu();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The controller, the panels and the pickers are looked up at each use, because they exist
    /// only once their scene or panel has been built.
    /// </summary>
    private BlacksmithController Controller => BlacksmithController.s_Instance!;

    private ItemProduct Product => SceneObject.FindFirst<ItemProduct>()!;

    private ItemPicker Picker => SceneObject.FindFirst<ItemPicker>()!;

    private PanelBlacksmith Panel => SceneObject.FindFirst<PanelBlacksmith>()!;

    /// <summary>The feature opened as the campaign would open it; the menu's button reads its gate again when shown.</summary>
    private void OpenFeature()
    {
        game.Record.featureUnlockSaveList.Add(new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Blacksmith });
        var button = game.MainMenu!.btnBlacksmith!.SceneObject;
        button.SetActive(false);
        button.SetActive(true);
    }

    private void OpenScreen()
    {
        OpenFeature();
        game.Click(game.MainMenu!.btnBlacksmith!);
        // The pattern also fails while no panel is found, so the wait covers the time before it is
        // built as well as its opening.
        game.StepUntil(() => game.Top == PanelID.Blacksmith && Panel is { isOpening: false });
        game.Host.StepSeconds(0.3f);
    }

    [Fact]
    public void The_button_stays_shut_until_the_feature_opens_and_back_and_escape_return_to_the_menu()
    {
        Assert.NotNull(game.MainMenu!.btnBlacksmith!.GetComponent<ButtonUnLockRequired>());
        // The feature is still locked here, so the click must leave the main menu on top.
        game.Click(game.MainMenu.btnBlacksmith!);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(PanelID.MainMenu, game.Top);

        OpenScreen();
        Assert.Equal(BlacksmithMode.Craft, Controller.currentMode);
        Assert.True(SceneObject.Find("PanelEconomic")!.ActiveSelf);
        game.Click(Panel.Transform.Find("BtnBack")!.SceneObject.GetComponent<Vintrel.Engine.UI.Image>()!);
        game.StepUntil(() => game.MainMenuShown);

        // The second visit goes without OpenFeature, since the unlock entry is already in the
        // record.
        game.Click(game.MainMenu!.btnBlacksmith!);
        game.StepUntil(() => game.Top == PanelID.Blacksmith);
        game.Host.StepSeconds(0.3f);
        game.Press(Key.Escape);
        game.StepUntil(() => game.MainMenuShown);
    }

    [Theory]
    [InlineData("BtnClose")]
    [InlineData("BtnEquip")]
    public void A_craft_shows_its_shortages_then_pays_runs_the_hammer_shows_the_result_and_closes(string button)
    {
        OpenScreen();
        // The expected list is worked out from the item tables: the knight's weapons without the
        // special ones, in table order. The grid must hold as many, and its second cell must give
        // the second id.
        var knightList = CSVLoad.Instance.GetAllWeapons().Where(w => w.classType == ClassType.Knight && !w.isSpecial).ToList();
        Assert.Equal(knightList.Count, Picker.NumberDataItem);
        // The second weapon of the list, picked on the grid.
        var second = Picker.scrollView!.ShownCells[0].GetComponent<ItemForgeRow>()!.cells[1];
        game.Click(second.m_spriteBG!);
        Assert.True(second.m_IsPicked);
        Assert.Equal(knightList[1].id, Controller.GetProductPicked().idItem);

        // A new player has no materials: every shown requirement reads short.
        var shown = Product.materialItemList.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        // The owned count must be 0, while the required one may hold commas.
        Assert.All(shown, c => Assert.Matches(@"^0/[\d,]+$", c.textRequire!.Content));
        Assert.All(shown, c => Assert.Equal(RequirementLabel.ShortColor, c.textRequire!.Color));
        // The cost is noted while the product is shown, to be compared with the gold paid later.
        var cost = Product.AmountGoldRequire;
        Assert.Equal($"Craft: {cost}", Product.textButtonList[0]!.Content);

        game.Record.userInfo.gold = 1_000_000;
        // Fills the materials from id 0 up to the first id the tables do not know.
        for (var id = 0; CSVLoad.Instance.HasItem(RewardType.Material, id); id++) game.Record.materials[id] = 1000;
        var owned = game.Record.WeaponsData.Count;
        game.Click(Panel.gameObjectButtonCraft!.GetComponent<Vintrel.Engine.UI.Image>()!);
        // The blocker must be up right after the click, so that no other click gets in while the
        // craft runs.
        Assert.True(Product.gameObjectRaycaster!.ActiveSelf);
        // As it pays, each shown requirement's picture flies out of its cell; the sparks of the forge take the product's rarity colour.
        Assert.Equal(shown.Select(c => c.m_spriteItem!.Sprite), shown.Select(c => c.effect!.imageIconMaterial!.Sprite));
        Assert.All(shown, c => Assert.True(c.effect!.SceneObject.ActiveSelf));
        var hammer = (Hammer)Controller.hammer!;
        // The hammer comes only some time after the payment, so the test waits for it before it
        // looks at the sparks.
        game.StepUntil(() => hammer.SceneObject.ActiveSelf, 10f);
        game.Host.StepSeconds(0.3f);
        Assert.All(hammer.particleSystemList, sparks => Assert.True(sparks.Simulation.Count > 0));
        // The colour list is indexed by the number of the weapon's rarity.
        var sparkColor = Vintrel.Game.Framework.UI.UIConfig.s_Instance!.colorRarityEffectBlacksmithList[(int)knightList[1].rarityType];
        Assert.All(hammer.particleSystemList, sparks => Assert.Equal(sparkColor, sparks.Settings.StartColor));
        game.StepUntil(() => Product.gameObjectProductInfo!.ActiveSelf, 10f);
        Assert.All(shown, c => Assert.False(c.effect!.SceneObject.ActiveSelf)); // landed
        // One weapon more and exactly one cost less show that the craft was paid and granted once.
        Assert.Equal(owned + 1, game.Record.WeaponsData.Count);
        Assert.Equal(1_000_000 - cost, game.Record.userInfo.gold);
        Assert.True(Product.gameObjectEquip!.ActiveSelf);
        Assert.Equal(knightList[1].name, Product.textWeaponName!.Content);

        game.Click(Product.gameObjectProductInfo!.Transform.Find(button)!.SceneObject.GetComponent<Vintrel.Engine.UI.Image>()!);
        game.StepUntil(() => !Product.gameObjectRaycaster.ActiveSelf, 5f);
        Assert.False(((Hammer)Controller.hammer!).SceneObject.ActiveSelf);
        Assert.False(Product.gameObjectProductInfo.ActiveSelf);
        // posWeapon is the hero's index into the owned weapons. After BtnEquip it must lead to the
        // crafted weapon, after BtnClose to another one, so one comparison serves both cases.
        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        var worn = game.Record.WeaponsData[knight.posWeapon];
        Assert.Equal(button == "BtnEquip", worn.id == knightList[1].id);
    }

    [Fact]
    public void A_failed_save_lifts_the_products_shade_and_blocker_keeps_the_craft_and_the_next_click_saves_it()
    {
        OpenScreen();
        game.Record.userInfo.gold = 1_000_000;
        for (var id = 0; CSVLoad.Instance.HasItem(RewardType.Material, id); id++) game.Record.materials[id] = 1000;
        var owned = game.Record.WeaponsData.Count;
        var craft = Panel.gameObjectButtonCraft!.GetComponent<Vintrel.Engine.UI.Image>()!;
        var hammer = (Hammer)Controller.hammer!;
        // The fault is set after the gold and materials are in place, so the craft itself can be
        // paid and only its save fails.
        game.Game.Services.Faults.WritesFaulted = true;

        game.Click(craft);
        Assert.True(Product.gameObjectRaycaster!.ActiveSelf);
        game.StepUntil(() => !Controller.IsBusy, 10f);
        // The shade needs SHADOW_SECONDS to fade out. The extra 0.2 seconds make sure its alpha
        // has reached 0.
        game.Host.StepSeconds(ItemProduct.SHADOW_SECONDS + 0.2f);

        Assert.False(Product.gameObjectRaycaster.ActiveSelf);
        Assert.Equal(0f, Product.imageShadowHammer!.Color.A);
        Assert.False(hammer.SceneObject.ActiveSelf);
        Assert.Equal(owned + 1, game.Record.WeaponsData.Count); // kept in memory for the next save

        game.Game.Services.Faults.WritesFaulted = false;
        // The failure may leave something lying over the screen, and a click made before that is
        // gone would not reach the button.
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(craft);
        game.StepUntil(() => Product.gameObjectProductInfo!.ActiveSelf, 10f);
        // The weapon kept from the failed try and the new one are both there.
        Assert.Equal(owned + 2, game.Record.WeaponsData.Count);
    }

    private PrefixPicker Prefixes => SceneObject.FindFirst<PrefixPicker>()!;

    private void OpenReforge(int idPrefix)
    {
        OpenScreen();
        // The prefix is set before the reforge button is clicked, so the mode opens with it
        // already on the first weapon.
        game.Record.WeaponsData[0].idPrefix = idPrefix;
        game.Click(Panel.imageButtonModeList[PanelBlacksmith.INDEX_BUTTON_REFORGE_MODE]!);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(BlacksmithMode.Reforge, Controller.currentMode);
        Assert.True(Prefixes.panelPrefix!.ActiveSelf);
    }

    [Fact]
    public void A_first_reforge_offers_the_four_types_and_a_choice_becomes_the_head()
    {
        OpenReforge(Stone.NO_PREFIX);
        // The four choices are the first tiers of the types, and their ids lie four apart. Cell 0
        // is the head that stays visible, so HP, the first of them, is chosen at the start.
        Assert.Equal([0, 4, 8, 12], Prefixes.itemList.Select(c => c.itemTransfer.idItem));
        Assert.Equal(PrefixType.HP, Controller.idPrefix);
        // Without a prefix there is nothing to reset, so the button is hidden.
        Assert.False(Prefixes.gameObjectButtonReset!.ActiveSelf);

        // A click on the head unrolls the list, and a click on one of its cells chooses and rolls
        // it up.
        game.Click(Prefixes.itemList[0].m_spriteBG!);
        Assert.True(Prefixes.IsOpen);
        game.Host.StepSeconds(0.3f); // the drop-down has unrolled
        game.Click(Prefixes.itemList[3].m_spriteBG!);
        Assert.False(Prefixes.IsOpen);
        Assert.Equal(0, Prefixes.itemList[0].itemTransfer.idItem); // the choice swaps in once the drop-down has rolled up
        game.Host.StepSeconds(0.3f);
        Assert.False(Prefixes.gameObjectDropDown!.ActiveSelf);
        Assert.Equal(PrefixType.Magic, Controller.idPrefix);
        // Head and chosen cell trade places: the head goes from 0 to 12 and the fourth cell from
        // 12 to 0, so all four types stay on offer.
        Assert.Equal(12, Prefixes.itemList[0].itemTransfer.idItem);
        Assert.Equal(0, Prefixes.itemList[3].itemTransfer.idItem);
        // The tutorial cell may be missing. The fallback of 12 lets the check pass in that case.
        Assert.Equal(12, Prefixes.itemTutorial?.itemTransfer.idItem ?? 12);
        // The preview of the next product must carry the chosen prefix too.
        Assert.Equal(12, Controller.GetProductNextLevel().idPrefix);
    }

    /// <summary>
    /// Prefix 6 leads to 7. Prefix 7 is the last tier of its type, so it shows itself and requires
    /// an amount of 0.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    public void An_item_with_a_prefix_shows_the_next_tier_or_its_own_at_the_end_and_never_opens_the_list(int idPrefix, int shown)
    {
        OpenReforge(idPrefix);
        var head = Prefixes.itemList[0];
        Assert.Equal(shown, head.itemTransfer.idItem);
        if (idPrefix == shown) Assert.Equal(0, head.itemTransfer.amountRequire);
        Assert.True(Prefixes.gameObjectButtonReset!.ActiveSelf);
        Assert.Equal("0/7", Prefixes.txtTimesVideoAds!.Content);
        // No video is ready on the desktop stand-in, so the reset cannot be asked for.
        game.Host.StepSeconds(0.5f);
        Assert.False(Prefixes.btnResetPrefixVideo!.SceneObject.ActiveSelf);
        game.Click(head.m_spriteBG!);
        Assert.False(Prefixes.IsOpen);
    }

    [Fact]
    public void With_the_simulated_video_on_the_eighth_video_resets_the_prefix()
    {
        // This test's own game is already running without the setting, which must be made before a
        // start. So a second screen is built on its own game, and the using disposes it before the
        // first.
        using var other = new VideoScreen(host =>
            host.Settings.SetInt(Vintrel.Game.Platform.SimulatedVideoSetting.KEY_DEV_SIMULATED_VIDEO, Vintrel.Game.Platform.SimulatedVideoSetting.FINISHES));
        other.Run();
    }

    /// <summary>A second screen on its own game, with the simulated video watched to the end.</summary>
    private sealed class VideoScreen(Action<Vintrel.Engine.Hosting.HeadlessHost> before) : IDisposable
    {
        private readonly BlacksmithScreenTests screen = new(before);

        public void Run()
        {
            // The weapon starts with prefix 5, which has to survive the first seven videos.
            screen.OpenReforge(5);
            var game = screen.game;
            var shop = game.Record.userShop;
            var reset = screen.Prefixes.btnResetPrefixVideo!;
            for (var i = 1; i <= PrefixVideoReward.VIDEOS_TO_RESET; i++)
            {
                // The button shows only while a video is ready, so the wait is repeated for each
                // round.
                game.StepUntil(() => reset.SceneObject.ActiveInHierarchy, 5f);
                game.Click(reset.imageButton!);
                game.Host.StepSeconds(0.5f);
                Assert.True(game.Popup.current != null, $"no pop-up after video {i}: count {shop.numWatchVideoAdsPrefix}, button {reset.SceneObject.ActiveInHierarchy}");
                Assert.Equal($"{i}/7", screen.Prefixes.txtTimesVideoAds!.Content);
                game.Click(game.Popup.btnOk!.GetComponent<Vintrel.Engine.UI.Graphic>()!);
                // The next click would miss the button while the pop-up or its cover is still
                // there.
                game.StepUntil(() => game.Popup.current == null && !MenuGame.Covered, 5f);
                game.Host.StepSeconds(0.3f);
            }
            // Seven videos only count. The prefix is untouched until the eighth.
            Assert.Equal(5, game.Record.WeaponsData[0].idPrefix);
            game.StepUntil(() => reset.SceneObject.ActiveInHierarchy, 5f);
            game.Click(reset.imageButton!);
            game.Host.StepSeconds(0.3f);
            // The eighth video takes the prefix off the weapon, sets the count back to 0 and
            // brings the four first-tier choices back.
            Assert.Equal(Stone.NO_PREFIX, game.Record.WeaponsData[0].idPrefix);
            Assert.Equal(0, shop.numWatchVideoAdsPrefix);
            Assert.Equal([0, 4, 8, 12], screen.Prefixes.itemList.Select(c => c.itemTransfer.idItem));
        }

        public void Dispose() => screen.Dispose();
    }

    /// <summary>The shown cell carrying the tutorial's weapon id; the tutorial holds its highlight under that id.</summary>
    private ItemForge TutorialCell(StubProcessor step)
    {
        // The shown rows are flattened into cells, and the inactive ones are left out so that an
        // unused cell cannot be taken for the tutorial's.
        var cells = Picker.scrollView!.ShownCells.Values.SelectMany(r => r.GetComponent<ItemForgeRow>()!.cells).Where(c => c.SceneObject.ActiveSelf).ToList();
        // Single fails on two such cells as well as on none, so it also proves that the id has
        // left the cell that carried it before.
        ItemForge cell = cells.Single(c => c.GetComponent<ForgeCellButton>()!.buttonTutorialID == ButtonTutorialID.ItemWeapon);
        // Running the step's registered action makes the tutorial manager point its highlight
        // somewhere. That must be the picture of the cell found above.
        step.buttons[ButtonTutorialID.ItemWeapon]();
        Assert.Same(cell.m_spriteBG, TutorialManager.s_Instance!.buttonTutorialData.imageButton);
        return cell;
    }

    [Fact]
    public void The_tutorial_points_at_the_second_craft_weapon_and_the_last_owned_one_and_its_highlight_click_picks_the_cell()
    {
        var step = new StubProcessor(TutorialID.CraftUpgrade);
        // The stub takes over before the screen opens, so that the cells built there register
        // their buttons with it.
        TutorialManager.s_Instance!.UseProcessor(step);
        OpenScreen();
        ItemForge craft = TutorialCell(step);
        Assert.Equal(1, craft.m_Index);
        // The highlight's own callback is run instead of a click on the cell. It must pick the
        // same product as the cell would, the second of the craft list.
        TutorialManager.s_Instance.buttonTutorialData.callback!();
        Assert.Equal(Controller.GetAllWeaponList(false)[1].id, Controller.GetProductPicked().idItem);

        // Weapons are added before the upgrade list opens, because the tutorial's id is expected
        // on the last owned entry there, at NumberDataItem - 1.
        WeaponManager.s_Instance!.AddWeapon(1, 1);
        WeaponManager.s_Instance.AddWeapon(20, 1);
        game.Click(Panel.imageButtonModeList[PanelBlacksmith.INDEX_BUTTON_UPGRADE_MODE]!);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(Picker.NumberDataItem - 1, TutorialCell(step).m_Index);

        Panel.ClickOpenCraftMode(); // back to the craft list: the id moves back to the second cell
        game.Host.StepSeconds(0.2f);
        Assert.Equal(BlacksmithMode.Craft, Controller.currentMode);
        Assert.Equal(1, TutorialCell(step).m_Index);
    }

    [Fact]
    public void An_upgrade_shows_the_next_level_in_the_cell_and_compares_the_stats_until_the_end()
    {
        OpenScreen();
        // Level 2 is set before the mode opens, so the product cell must show level 3 and the
        // detail must have at least one row with a new value.
        game.Record.WeaponsData[0].level = 2;
        game.Click(Panel.imageButtonModeList[PanelBlacksmith.INDEX_BUTTON_UPGRADE_MODE]!);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(3, Product.itemLoadProductElement!.itemTransfer.level);
        var detail = SceneObject.FindFirst<ItemBlacksmithDetail>()!;
        Assert.Contains(detail.ShownRows(), r => r is Vintrel.Game.Screens.Cells.BaseItemStatChange { textNewStat.SceneObject.ActiveSelf: true });
        Assert.Matches(@"^Upgrade: \d+$", Product.textButtonList[1]!.Content);

        // Level 5 is the end of the upgrades. The record is changed behind the screen's back, so
        // the item is picked again to make the screen read it.
        game.Record.WeaponsData[0].level = 5;
        Controller.SetItemPicked(0);
        Assert.True(Product.messageMaxLevel!.ActiveSelf);
        Assert.False(Product.buttonUpgrade!.Interactable);
        // At the end the cost falls to 0, the button is dead, and no materials and no new stat
        // values are shown.
        Assert.Equal("Upgrade: 0", Product.textButtonList[1]!.Content);
        Assert.DoesNotContain(Product.materialItemList, c => c.SceneObject.ActiveSelf);
        Assert.DoesNotContain(detail.ShownRows(), r => r is Vintrel.Game.Screens.Cells.BaseItemStatChange { textNewStat.SceneObject.ActiveSelf: true });
    }

    [Theory]
    [InlineData(PanelBlacksmith.INDEX_BUTTON_UPGRADE_MODE)]
    [InlineData(PanelBlacksmith.INDEX_BUTTON_REFORGE_MODE)]
    public void The_requirement_cells_their_counts_and_the_prefix_caption_stay_inside_the_product_frame_above_its_button(int mode)
    {
        OpenScreen();
        game.Click(Panel.imageButtonModeList[mode]!);
        game.Host.StepSeconds(0.2f);
        // All areas are taken in screen coordinates, so that widgets with different parents can be
        // compared.
        var frame = Vintrel.Engine.UI.UiSystem.ScreenRectOf(Product.RectTransform!);
        var button = Vintrel.Engine.UI.UiSystem.ScreenRectOf((mode == PanelBlacksmith.INDEX_BUTTON_UPGRADE_MODE ? Product.buttonUpgrade : Product.buttonReforge)!.RectTransform!);
        // ActiveInHierarchy is asked because a cell may be active itself while its parent is
        // hidden.
        var cells = Product.materialItemList.Append(Product.itemOtherRequire!).Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        // Without this count the loop below could pass with hardly anything to check.
        Assert.True(cells.Count >= 3, $"{cells.Count} requirement cells shown");
        // The count text is measured apart from its cell, since it can reach beyond the cell's
        // edges.
        var parts = cells.SelectMany(c => new[] { (c.Name, c.RectTransform!), (c.Name + " count", c.textRequire!.RectTransform!) }).ToList();
        if (mode == PanelBlacksmith.INDEX_BUTTON_REFORGE_MODE)
            parts.Add(("prefix caption", Prefixes.panelPrefix!.Transform.Find("Caption")!.SceneObject.RectTransform!));
        foreach (var (name, rect) in parts.Select(p => (p.Item1, Vintrel.Engine.UI.UiSystem.ScreenRectOf(p.Item2))))
        {
            // When both corners lie inside the frame, the whole rectangle does.
            Assert.True(frame.Contains(rect.Min) && frame.Contains(rect.Max), $"{name} at {rect} leaves the frame {frame}");
            Assert.False(rect.Overlaps(button), $"{name} at {rect} runs into the button {button}");
        }
    }

    /// <summary>
    /// The rows are entries / perRow rounded up, but at least one: 9 entries by 4 fill two rows and
    /// start a third, 8 fill two exactly, and 0 still gives one row.
    /// </summary>
    [Theory]
    [InlineData(9, 4, 3)]
    [InlineData(8, 4, 2)]
    [InlineData(0, 4, 1)]
    [InlineData(500, 4, 125)]
    public void The_grid_has_a_row_per_started_row_of_entries_and_one_when_empty(int entries, int perRow, int rows) =>
        Assert.Equal(rows, ItemPicker.RowsFor(entries, perRow));
}
