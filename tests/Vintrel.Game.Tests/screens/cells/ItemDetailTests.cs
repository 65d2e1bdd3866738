/*
 * Shows weapons, materials, gold and chests in the item popup and reads back its text lines, its
 * collect button and the inventory slot it fills. The constructor builds the popup by hand, wiring
 * labels into an ItemDetail and handing that to a PanelItemDetail. The first test changes the
 * player's record before calling SetData, because the stock line reports what the player holds and
 * not the amount passed in.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Inventory;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Items;

namespace Vintrel.Game.Tests.Screens.Cells;

/// <summary>The popup's content over the shipped tables and a player record.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ItemDetailTests : IDisposable
{
    private readonly ItemsGame game = new();
    private readonly PanelItemDetail popup;
    private readonly ItemDetail detail;
    private readonly SceneObject collect;

    public ItemDetailTests()
    {
        var obj = SceneObject.CreateUi("Popup");
        detail = SceneObject.CreateUi("Detail", obj.Transform).AddComponent<ItemDetail>();
        detail.textItemName = Text(obj, "Name");
        detail.textLevel = Text(obj, "Level");
        detail.textNumberOwned = Text(obj, "Owned");
        detail.textDescription = Text(obj, "Description");
        detail.textType = Text(obj, "Type");
        collect = SceneObject.CreateUi("Collect", obj.Transform);
        popup = obj.AddComponent<PanelItemDetail>();
        popup.itemDetail = detail;
        popup.buttonCollect = collect;
        // The popup hands a shown material to the inventory, and the first test reads it there
        // through s_Instance, so the manager must exist before SetData.
        new SceneObject("Inventory").AddComponent<InventoryManager>();
    }

    public void Dispose()
    {
        game.Dispose();
        DataFixture.ShutDownLast();
    }

    private static Label Text(SceneObject parent, string name) => SceneObject.CreateUi(name, parent.Transform).AddComponent<Label>();

    /// <summary>
    /// Null stands for a missing or inactive label, so a null in an expected tuple means the line
    /// is hidden, even if old text remains in it.
    /// </summary>
    private static string? Shown(Label? label) => label != null && label.SceneObject.ActiveSelf ? label.Content : null;

    [Fact]
    public void Each_kind_shows_its_name_kind_level_and_count_held()
    {
        game.Record.userInfo.gold = 1234;
        var weapon = CSVLoad.Instance.GetWeapon(2);
        game.Weapons.AddWeapon(2, 2);
        game.Weapons.UpdateWeaponsInfoOwner();
        game.Materials.AddMaterial(3, 7);
        game.Settle();

        popup.SetData(new ItemTransfer(weapon.name, RewardType.Weapon, weapon.sprite, 2, 1, 0, 1, (int)weapon.rarityType), "");
        Assert.True(popup.IsShown);
        // The stock reads 2, the number added to the record, although the transfer carries amount
        // 1. The material below likewise shows 7 held for 5 passed.
        Assert.Equal((weapon.name, "Weapon", "Lv.1", "In stock: 2"), (Shown(detail.textItemName), Shown(detail.textType), Shown(detail.textLevel), Shown(detail.textNumberOwned)));
        Assert.False(collect.ActiveSelf);
        Assert.Null(Shown(detail.textDescription));
        Assert.Null(detail.ShownAmountText);

        var material = CSVLoad.Instance.GetMaterial(3);
        popup.SetData(new ItemTransfer(material.name, RewardType.Material, material.sprite, 3, 5, 0, 1, (int)material.rarityType), "Found in the forest");
        Assert.Equal(("Material", null, "In stock: 7", "Found in the forest"), (Shown(detail.textType), Shown(detail.textLevel), Shown(detail.textNumberOwned), Shown(detail.textDescription)));
        Assert.True(collect.ActiveSelf);
        var slot = InventoryManager.s_Instance!.m_ItemMaterialData;
        // The slot keeps the transfer's amount of 5, not the 7 in stock.
        Assert.Equal((3, 5, 0, RewardType.Material), (slot.idItem, slot.amount, slot.price, slot.itemType));

        popup.SetData(new Reward { rewardType = RewardType.Gold, amount = 50 });
        // Gold's stock line comes from userInfo.gold and has no thousands separator, unlike the
        // label on a cell.
        Assert.Equal(("Gold", "Special Item", null, "In stock: 1234"), (Shown(detail.textItemName), Shown(detail.textType), Shown(detail.textLevel), Shown(detail.textNumberOwned)));
        Assert.True(collect.ActiveSelf);
    }

    [Fact]
    public void A_chest_reward_tells_its_draws_and_a_weapon_reward_reads_level_zero()
    {
        // The initialiser runs after the constructor, so the reward's own kind ends as Chest while
        // the constructor's Weapon, Rare and 1 describe each draw. The amount of 3 becomes the
        // number of draws in the text.
        popup.SetData(new ChestBox(RewardType.Weapon, RarityType.Rare, 1, CSVLoad.Instance) { rewardType = RewardType.Chest, amount = 3 });
        Assert.Equal("3 randoms Rare Weapon (Quantity: 1/random)", Shown(detail.textDescription));
        Assert.Equal("Chest", Shown(detail.textItemName));

        popup.SetData(new Reward { rewardType = RewardType.Weapon, id = 2, amount = 1 });
        // A weapon given as a Reward reads level 0, while the transfer in the other test carried
        // its own level 1.
        Assert.Equal("Lv.0", Shown(detail.textLevel));
        Assert.Null(Shown(detail.textDescription));
    }
}
