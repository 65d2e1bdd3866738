using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Tests.Shell;

namespace Vintrel.Game.Tests.Screens.Cells;

/// <summary>A shell with one canvas to put cells on, a style table and the item-detail popup.</summary>
public sealed class CellFixture : IDisposable
{
    public CellFixture(float frameDelta = 0.01f)
    {
        Shell = new ShellHost(frameDelta);
        Canvas = ShellUi.Canvas("Cells", 3);
        Style = CellStyle.Of();
        var popupObject = ShellUi.Node("Popup", Canvas.Transform, new Vector2(0f, 300f), new Vector2(400f, 200f));
        ShellUi.Box(popupObject, Color.Black);
        var detail = ShellUi.Node("Detail", popupObject.Transform, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<ItemDetail>();
        detail.textItemName = ShellUi.Text("Name", popupObject.Transform, "", 20, new Vector2(0, 80), new Vector2(300, 30));
        Popup = popupObject.AddComponent<PanelItemDetail>();
        Popup.itemDetail = detail;
        Canvas.SetActive(true);
        Shell.Host.Step();
    }

    public ShellHost Shell { get; }

    public HeadlessHost Host => Shell.Host;

    public SceneObject Canvas { get; }

    public UIConfig Style { get; }

    public PanelItemDetail Popup { get; }

    public T Cell<T>(string name, Vector2 position) where T : ItemBaseElement, new() =>
        ShellUi.Node(name, Canvas.Transform, position, new Vector2(100f, 100f)).AddComponent<T>();

    /// <summary>The screen point at the middle of a cell, from the last layout.</summary>
    public static Vector2 CentreOf(ItemBaseElement cell) => UiSystem.ScreenRectOf(cell.SceneObject.RectTransform!).Center;

    public static Reward Reward(RewardType type, int amount, RarityType rarity) => new() { rewardType = type, amount = amount, rarityType = rarity, sprite = "item_material" };

    public void Dispose() => Shell.Dispose();
}

/// <summary>A reward list over given rewards whose cells take the rarity the reward names, with no tables behind it.</summary>
public sealed class FixedRewardList : RewardList
{
    public List<Reward> rewards = new();

    public override List<Reward> GetRewardData() => rewards;

    public override void SetDataItem(Reward reward, ItemList resultItem) =>
        ((ItemBaseElement)resultItem).SetData(new ItemTransfer(reward.name, reward.rewardType, reward.sprite, reward.id, reward.amount, 0, 0, (int)reward.rarityType));
}
