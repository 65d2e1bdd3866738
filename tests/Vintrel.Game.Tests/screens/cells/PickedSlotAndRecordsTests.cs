/*
 * Covers the slot that displays a picked item and the item records that feed such cells. The slot
 * test fills a hand-built BaseItemPicked with one kind and rarity, checks its frame, stars and
 * glow, then resets it. The record test builds no UI: it follows values through SetData, Copy and
 * the ItemTransfer constructor to show which are copied and which stay with the target.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Tests.Screens.Cells;

[Collection(ProcessStatics.Name)]
public class PickedSlotAndRecordsTests
{
    /// <summary>
    /// The last column is an index into listEffectBorder, where entry 0 is the rare glow and entry
    /// 1 the legendary one. Common items light neither.
    /// </summary>
    public static TheoryData<RewardType, RarityType, string, int?> Slots => new()
    {
        // kind, rarity, frame style shown, glow entry shown (null: none)
        { RewardType.Weapon, RarityType.Common, "weapon", null },
        { RewardType.Weapon, RarityType.Legendary, "weapon", 1 },
        { RewardType.Rune, RarityType.Rare, "rune", 0 },
        { RewardType.Material, RarityType.Legendary, "item", 1 },
        { RewardType.Hero, RarityType.Common, "hero", null },
        // Every other kind takes the weapon frame in this slot.
        { RewardType.Gold, RarityType.Rare, "weapon", 0 },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_picked_slot_shows_the_frame_of_its_kind_the_stars_and_a_glow_only_for_rare_and_legendary(RewardType kind, RarityType rarity, string frame, int? glow)
    {
        using var fixture = new CellFixture();
        var slot = PickedSlot(fixture);
        // The index 7 must arrive in m_Index, and level 3 must set both m_Level and the number of
        // lit stars.
        slot.SetData(new ItemTransfer("Thing", kind, "item_sword", 4, 1, 0, 3, (int)rarity) { indexItem = 7 });

        Assert.Equal("cellbg_" + frame, slot.spriteBG!.Sprite);
        Assert.Equal("cellborder_" + frame, slot.spriteBorder!.Sprite);
        Assert.Equal(fixture.Style.colorRarityList[(int)rarity], slot.spriteBorder.Color);
        Assert.True(slot.spriteItem!.SceneObject.ActiveSelf);
        Assert.Equal((7, 3), (slot.m_Index, slot.m_Level));
        Assert.Equal(3, slot.starGroup!.starList.Count(s => s.ActiveSelf));
        // Collecting the indexes of lit glows checks the dark one as well: a legendary item must
        // give exactly [1].
        var shown = Enumerable.Range(0, 2).Where(i => slot.listEffectBorder[i]!.SceneObject.ActiveSelf).ToList();
        Assert.Equal(glow is { } g ? [g] : [], shown);
        // The glow takes its sprite from meshBorder at the kind's frame style. The expected name
        // uses the slot's own FrameStyleOf, so this checks that glow and style agree; the frame
        // itself is pinned by the table.
        if (glow is { } entry) Assert.Equal("mesh_" + BaseItemPicked.FrameStyleOf(kind), slot.listEffectBorder[entry]!.Sprite);

        slot.Reset();
        Assert.False(slot.spriteItem.SceneObject.ActiveSelf);
        Assert.All(slot.starGroup.starList, s => Assert.False(s.ActiveSelf));
        Assert.All(slot.listEffectBorder, e => Assert.False(e!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Item_records_copy_what_they_name_and_keep_their_own_stat_lists()
    {
        var stat = new PropertyStat { propertyStatType = PropertyStatsType.IgniteChance, value = 5f };
        var source = new ItemInventoryData();
        source.SetData("Blade", 3, 2, "item_sword", new BaseProperties { damage = 40f }, [stat], RarityType.Rare, RewardType.Weapon, 120, true, 5);
        Assert.Equal((120, true, 5, 1, (int)RarityType.Rare), (source.price, source.isUsing, source.idPrefix, source.properyStats.Count, source.rarityLevel));

        var target = new ItemData();
        // A new record holds -1 in both ids and starts at level 0.
        Assert.Equal((-1, -1, 0), (target.idItem, target.idPrefix, target.level));
        var own = target.properyStats;
        target.Copy(source);
        // Copy leaves the stat list out: the target keeps its own list object, still empty
        // although the source has one stat.
        Assert.Same(own, target.properyStats);
        Assert.Empty(target.properyStats);
        Assert.Equal(("Blade", 5, 40f), (target.name, target.idPrefix, target.baseProperties.damage));
        // Lowering the source's damage from 40 to 1 after the copy must not reach the target,
        // which shows that the base properties are not shared between the two records.
        source.baseProperties.damage = 1f;
        Assert.Equal(40f, target.baseProperties.damage);

        // A light description becomes a cell of the reward kind of the same name, in the default frame style.
        var light = new BaseItemData { level = 4 };
        light.SetData("Stone", 9, "item_stone", ItemType.Material);
        var cell = new ItemTransfer(light);
        Assert.Equal(("Stone", 9, 4, RewardType.Material, 0), (cell.name, cell.idItem, cell.level, cell.itemType, cell.indexBGBorder));
    }

    /// <summary>
    /// Builds by hand the parts the slot expects to find in its fields. The glows must be in the
    /// order rare, legendary, since the Slots table indexes them that way, and the four mesh names
    /// differ so that a wrong frame style shows up in the sprite name.
    /// </summary>
    private static BaseItemPicked PickedSlot(CellFixture fixture)
    {
        var obj = ShellUi.Node("Picked", fixture.Canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        var slot = obj.AddComponent<BaseItemPicked>();
        Image Part(string name) => ShellUi.Box(ShellUi.Stretched(name, obj.Transform), Color.White);
        slot.spriteBG = Part("Bg");
        slot.spriteBorder = Part("Border");
        slot.spriteUnderBorder = Part("Under");
        slot.spriteItem = Part("Item");
        slot.listEffectBorder = [Part("GlowRare"), Part("GlowLegendary")];
        slot.meshBorder = ["mesh_0", "mesh_1", "mesh_2", "mesh_3"];
        var stars = ShellUi.Node("Stars", obj.Transform, Vector2.Zero, new Vector2(100f, 20f));
        slot.starGroup = stars.AddComponent<StarGroup>();
        slot.starGroup.starList = Enumerable.Range(0, 5).Select(i => ShellUi.Node("Star" + i, stars.Transform, Vector2.Zero, new Vector2(10f, 10f))).ToArray();
        return slot;
    }
}
