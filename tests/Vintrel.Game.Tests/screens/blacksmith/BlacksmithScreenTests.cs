using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.User;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Blacksmith;

/// <summary>The blacksmith reached from the main menu by clicks, against the live record of a new player.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BlacksmithScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public BlacksmithScreenTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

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
        game.StepUntil(() => game.Top == PanelID.Blacksmith && Panel is { isOpening: false });
        game.Host.StepSeconds(0.3f);
    }

    [Fact]
    public void The_button_stays_shut_until_the_feature_opens_and_back_and_escape_return_to_the_menu()
    {
        Assert.NotNull(game.MainMenu!.btnBlacksmith!.GetComponent<ButtonUnLockRequired>());
        game.Click(game.MainMenu.btnBlacksmith!);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(PanelID.MainMenu, game.Top);

        OpenScreen();
        Assert.Equal(BlacksmithMode.Craft, Controller.currentMode);
        Assert.True(SceneObject.Find("PanelEconomic")!.ActiveSelf);
        game.Click(Panel.Transform.Find("BtnBack")!.SceneObject.GetComponent<Vintrel.Engine.UI.Image>()!);
        game.StepUntil(() => game.MainMenuShown);

        game.Click(game.MainMenu!.btnBlacksmith!);
        game.StepUntil(() => game.Top == PanelID.Blacksmith);
        game.Host.StepSeconds(0.3f);
        game.Press(Key.Escape);
        game.StepUntil(() => game.MainMenuShown);
    }

    [Fact]
    public void A_craft_shows_its_shortages_then_pays_runs_the_hammer_shows_the_result_and_closes()
    {
        OpenScreen();
        var knightList = CSVLoad.Instance.GetAllWeapons().Where(w => w.classType == ClassType.Knight && !w.isSpecial).ToList();
        Assert.Equal(knightList.Count, Picker.NumberDataItem);

        // A new player has no materials: every shown requirement reads short.
        var shown = Product.materialItemList.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, c => Assert.Matches(@"^0/[\d,]+$", c.textRequire!.Content));
        Assert.All(shown, c => Assert.Equal(RequirementLabel.ShortColor, c.textRequire!.Color));
        var cost = Product.AmountGoldRequire;
        Assert.Equal($"Craft: {cost}", Product.textButtonList[0]!.Content);

        game.Record.userInfo.gold = 1_000_000;
        for (var id = 0; CSVLoad.Instance.HasItem(RewardType.Material, id); id++) game.Record.materials[id] = 1000;
        var owned = game.Record.WeaponsData.Count;
        game.Click(Panel.gameObjectButtonCraft!.GetComponent<Vintrel.Engine.UI.Image>()!);
        Assert.True(Product.gameObjectRaycaster!.ActiveSelf);
        game.StepUntil(() => Product.gameObjectProductInfo!.ActiveSelf, 10f);
        Assert.Equal(owned + 1, game.Record.WeaponsData.Count);
        Assert.Equal(1_000_000 - cost, game.Record.userInfo.gold);
        Assert.True(Product.gameObjectEquip!.ActiveSelf);
        Assert.Equal(knightList[0].name, Product.textWeaponName!.Content);

        game.Click(Product.gameObjectProductInfo!.Transform.Find("BtnClose")!.SceneObject.GetComponent<Vintrel.Engine.UI.Image>()!);
        game.StepUntil(() => !Product.gameObjectRaycaster.ActiveSelf, 5f);
        Assert.False(((Hammer)Controller.hammer!).SceneObject.ActiveSelf);
        Assert.False(Product.gameObjectProductInfo.ActiveSelf);
    }

    [Theory]
    [InlineData(9, 4, 3)]
    [InlineData(8, 4, 2)]
    [InlineData(0, 4, 1)]
    [InlineData(500, 4, 125)]
    public void The_grid_has_a_row_per_started_row_of_entries_and_one_when_empty(int entries, int perRow, int rows) =>
        Assert.Equal(rows, ItemPicker.RowsFor(entries, perRow));
}
