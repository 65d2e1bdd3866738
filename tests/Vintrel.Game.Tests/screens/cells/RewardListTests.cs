/*
 * Tests a list of reward cells that is revealed one by one over time, and the single reward tile
 * with its glow and burst. Activating the list shows every cell at once; LoadListReward hides them
 * and starts the timed reveal, which raises RevealFinished when it ends or is cut short. The tests
 * advance time by stepping the fixture's host, so delays are measured in simulated seconds. Cells
 * are pooled, so tests count active cells and not the length of the list.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Tests.Screens.Cells;

[Collection(ProcessStatics.Name)]
public class RewardListTests
{
    /// <summary>
    /// The list is configured while inactive because activation fills it from rewards and the
    /// template cell. Reward ids start at 2 and rise with position.
    /// </summary>
    private static FixedRewardList MakeList(CellFixture fixture, params RarityType[] rarities)
    {
        var obj = ShellUi.Node("Rewards", fixture.Canvas.Transform, new Vector2(0f, -200f), new Vector2(600f, 120f));
        obj.SetActive(false);
        var list = obj.AddComponent<FixedRewardList>();
        list.rewards = rarities.Select((r, i) => CellFixture.Reward(RewardType.Material, i + 2, r)).ToList();
        list.itemPoolList = ShellUi.Node("Cell", obj.Transform, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<ItemRewardNonEffect>();
        obj.SetActive(true);
        return list;
    }

    private static int Shown(RewardList list) => list.rewardItemList.Count(c => c.activeSelf);

    [Fact]
    public void Cells_reveal_after_a_second_then_at_the_pace_of_each_rarity()
    {
        using var fixture = new CellFixture(frameDelta: 0.01f);
        var list = MakeList(fixture, RarityType.Common, RarityType.Legendary, RarityType.Rare);
        Assert.Equal(3, Shown(list));
        var finished = 0;
        list.RevealFinished += () => finished++;
        list.LoadListReward();
        Assert.Equal(0, Shown(list));

        // The first after 1 s, the second 0.15 s later (common × 1.5), the third 0.9 s after that (legendary × 1.5).
        var revealedAt = new List<float>();
        var clock = 0f;
        // The 5 s cap ends the loop even if the reveal never finishes.
        while (list.IsRevealing && clock < 5f)
        {
            var before = list.RevealedCount;
            fixture.Host.Step();
            clock += fixture.Host.FrameDelta;
            if (list.RevealedCount > before) revealedAt.Add(clock);
        }
        Assert.Equal(3, revealedAt.Count);
        Assert.Equal(1f, revealedAt[0], 0.02f);
        Assert.Equal(0.15f, revealedAt[1] - revealedAt[0], 0.02f);
        Assert.Equal(0.9f, revealedAt[2] - revealedAt[1], 0.02f);
        // The reveal ends only after the last cell's own wait: 1 + 0.15 + 0.9 makes 2.05 s, and
        // the rare cell adds 0.6 s.
        Assert.Equal(2.65f, clock, 0.05f);
        Assert.Equal(1, finished);
        Assert.Equal(3, Shown(list));
        var burst = ((ItemBaseElement)list.rewardItemList[2]).m_effShowUp!.GetComponent<ShowUpBurst>()!;
        // The burst lasts for the plain delay of its rarity, without the 1.5 factor that spaces
        // the cells.
        Assert.Equal(GameConfig.TIME_DELAY_OPEN_ITEM[(int)RarityType.Rare], burst.startLifetime);
    }

    [Fact]
    public void Closing_the_list_mid_reveal_shows_every_cell_and_reports_the_end_once()
    {
        using var fixture = new CellFixture(frameDelta: 0.05f);
        var list = MakeList(fixture, RarityType.Common, RarityType.Rare, RarityType.Legendary, RarityType.Common);
        var finished = 0;
        list.RevealFinished += () => finished++;
        list.LoadListReward();
        fixture.Host.StepSeconds(1.2f);
        // The cells are due at 1 s, 1.15 s and 1.75 s, so two should be out by 1.2 s. The range
        // also accepts one, as frames are 0.05 s long.
        Assert.InRange(list.RevealedCount, 1, 2);

        list.SceneObject.SetActive(false);
        Assert.False(list.IsRevealing);
        Assert.Equal(1, finished);
        Assert.Equal(4, Shown(list));
        // Three more seconds would let a reveal that was still running report a second end.
        fixture.Host.StepSeconds(3f);
        Assert.Equal(1, finished);

        list.SceneObject.SetActive(true);
        list.LoadListReward();
        fixture.Host.StepSeconds(0.5f);
        // Loading again before the first cell is due ends the running reveal at once, which raises
        // the event a second time. The new run needs about 2.8 s and raises the third within the 6
        // s below.
        list.LoadListReward();
        Assert.Equal(2, finished);
        fixture.Host.StepSeconds(6f);
        Assert.Equal(3, finished);
        Assert.Equal(4, Shown(list));
    }

    [Fact]
    public void Reloading_reuses_cells_and_hides_the_spare_ones()
    {
        using var fixture = new CellFixture();
        var list = MakeList(fixture, RarityType.Common, RarityType.Rare, RarityType.Rare);
        // The three cells made on activation are kept: one is refilled with the gold and the other
        // two are only hidden.
        list.ShowRewards([CellFixture.Reward(RewardType.Gold, 1500, RarityType.Common)]);
        Assert.Equal(3, list.rewardItemList.Count);
        Assert.Equal(1, Shown(list));
        Assert.Equal("1,500", ((ItemBaseElement)list.rewardItemList[0]).ShownAmountText);
        list.ShowRewards([]);
        Assert.Equal(0, Shown(list));
    }

    [Fact]
    public void A_cell_without_its_number_keeps_the_label_hidden()
    {
        using var fixture = new CellFixture();
        var cell = fixture.Cell<ItemRewardNonEffect>("Cell", Vector2.Zero);
        cell.isActiveNumText = false;
        cell.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 5, 0, 1, 0));
        Assert.Null(cell.ShownAmountText);
        // The flag change is followed by a new fill, and the label is read only after it.
        cell.isActiveNumText = true;
        cell.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 5, 0, 1, 0));
        Assert.Equal("5", cell.ShownAmountText);
    }

    [Fact]
    public void A_reward_tile_glows_by_rarity_and_bursts_when_shown_with_effects()
    {
        using var fixture = new CellFixture();
        var obj = ShellUi.Node("Tile", fixture.Canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        obj.SetActive(false);
        var tile = obj.AddComponent<ItemRewardBase>();
        Vintrel.Engine.UI.Image Part(string name) => ShellUi.Node(name, obj.Transform, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<Vintrel.Engine.UI.Image>();
        (tile.spriteBG, tile.spriteBorder, tile.spriteItem) = (Part("BG"), Part("Border"), Part("Item"));
        tile.listEffectBorder = [Part("Rare"), Part("Legendary")];
        tile.meshBorder = ["mesh_weapon", "mesh_rune", "mesh_item", "mesh_hero"];
        tile.txtAmount = ShellUi.Text("Amount", obj.Transform, "", 20, Vector2.Zero, new Vector2(100f, 30f));
        // The bursts are cloned under the tile, so switching them on and off leaves the style's
        // own objects alone. The array is indexed by rarity, which puts legendary at 3.
        tile.listEffectShowUp = fixture.Style.listEffShowUp.Select(burst => (SceneObject?)SceneObject.Clone(burst!, obj.Transform)).ToArray();

        // The tile is filled while inactive, and its burst is checked only after activation. Rune
        // picks the second mesh name, and legendary the second glow.
        tile.SetData(new ItemTransfer("Rune", RewardType.Rune, "item_rune", 1, 3, 0, 2, (int)RarityType.Legendary), isShowEffect: true);
        Assert.Equal(("cellbg_rune", "mesh_rune"), (tile.spriteBG.Sprite, tile.listEffectBorder[1]!.Sprite));
        Assert.False(tile.listEffectBorder[0]!.SceneObject.ActiveSelf);
        obj.SetActive(true);
        Assert.True(tile.listEffectShowUp[3]!.ActiveSelf);
        Assert.Equal(0.6f, tile.listEffectShowUp[3]!.GetComponent<ShowUpBurst>()!.startLifetime);
        Assert.True(tile.txtAmount.SceneObject.ActiveSelf);

        obj.SetActive(false);
        // The amount is 3 in both fills, yet this time the label must stay hidden along with the
        // bursts. Reusing the tile also shows that the legendary glow and burst are cleared.
        tile.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 3, 0, 1, (int)RarityType.Common), isShowEffect: false);
        obj.SetActive(true);
        Assert.All(tile.listEffectShowUp, burst => Assert.False(burst!.ActiveSelf));
        Assert.All(tile.listEffectBorder, glow => Assert.False(glow!.SceneObject.ActiveSelf));
        Assert.False(tile.txtAmount.SceneObject.ActiveSelf);
    }
}
