/*
 * Fills a reward cell through SetData and its small setters, then reads the sprites, colours,
 * label and active flags of the child objects the cell holds. Each test builds and disposes its
 * own CellFixture, which also supplies the style whose colours are compared. A cell has no
 * children before its first SetData, so tests that read a child or place an icon fill the cell
 * first, and a later fill must work on the children already there. The last test needs no cell: it
 * checks how ItemTransfer's constructors and Copy settle level and frame style.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Tests.Screens.Cells;

public class ItemCellTests
{
    /// <summary>
    /// The label is null for amounts 0 and 1 and otherwise has thousands separators. Stars follow
    /// the level for weapons and runes alone: a level 4 material has none. A glow needs rarity 2
    /// (rare) or 3 (legendary), and its number follows the frame: weapon 0, rune 1, item 2, hero 3.
    /// </summary>
    public static TheoryData<RewardType, int, int, int, string, string?, int, string?> Kinds => new()
    {
        // kind, amount, level, rarity, frame style, label, stars, glow
        { RewardType.Weapon, 1, 3, 3, "weapon", null, 3, "cellglow_legendary_0" },
        { RewardType.Rune, 2, 5, 2, "rune", "2", 5, "cellglow_rare_1" },
        { RewardType.Material, 12, 4, 1, "item", "12", 0, null },
        { RewardType.Gold, 1000, 1, 0, "item", "1,000", 0, null },
        { RewardType.Gem, 0, 1, 0, "item", null, 0, null },
        { RewardType.Chest, 3, 0, 2, "item", "3", 0, "cellglow_rare_2" },
        { RewardType.Hero, 1, 5, 3, "hero", null, 0, "cellglow_legendary_3" },
        { RewardType.Monster, 12, 0, 2, "hero", "12", 0, "cellglow_rare_3" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_gets_its_frame_tint_label_stars_and_glow(RewardType kind, int amount, int level, int rarity, string frame, string? label, int stars, string? glow)
    {
        using var fixture = new CellFixture();
        var cell = fixture.Cell<ItemBaseElement>("Cell", Vector2.Zero);
        cell.SetData(new ItemTransfer("Thing", kind, "item_sword", 4, amount, 0, level, rarity));

        Assert.Equal("cellbg_" + frame, cell.m_spriteBG!.Sprite);
        Assert.Equal("cellborder_" + frame, cell.m_spriteBorder!.Sprite);
        Assert.Equal(fixture.Style.colorRarityList[rarity], cell.m_spriteBorder.Color);
        Assert.Equal(label, cell.ShownAmountText);
        Assert.Equal(stars, StarsShown(cell));
        // A glow child may be missing or merely inactive, and both count as dark. Comparing the
        // whole sequence also fails if the two glows are lit together.
        var glowShown = new[] { cell.m_spriteRarityEffRare, cell.m_spriteRarityEffLegen }.Where(g => g != null && g.SceneObject.ActiveSelf).Select(g => g!.Sprite);
        Assert.Equal(glow is null ? [] : new[] { glow }, glowShown);
        Assert.Equal(rarity == 3, cell.m_effRarityLight?.ActiveSelf ?? false);
        var picture = cell.m_spriteItem!.SceneObject.RectTransform!;
        Assert.Equal(kind == RewardType.Weapon ? -6f : 0f, picture.SizeDelta.Y);
        Assert.Equal(kind == RewardType.Monster ? "cellmonster_rare" : null, cell.m_spriteBgRarityMonster?.Sprite);
    }

    [Fact]
    public void A_refill_reuses_the_children_and_drops_what_the_new_item_lacks()
    {
        using var fixture = new CellFixture();
        var cell = fixture.Cell<ItemBaseElement>("Cell", Vector2.Zero);
        cell.SetData(new ItemTransfer("Blade", RewardType.Weapon, "item_sword", 1, 5, 0, 5, 3));
        // Inactive images are counted too, so a refill that hid the old children and built new
        // ones would change the total.
        var children = cell.SceneObject.GetComponentsInChildren<Vintrel.Engine.UI.Image>(includeInactive: true).Count;
        // This item still has level 5, but as a material of rarity 0 with amount 1 it must lose
        // the stars, glow, light and label.
        cell.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 1, 0, 5, 0));

        Assert.False(cell.m_starGroup!.ActiveSelf);
        Assert.False(cell.m_spriteRarityEffLegen!.SceneObject.ActiveSelf);
        Assert.False(cell.m_effRarityLight!.ActiveSelf);
        Assert.Null(cell.ShownAmountText);
        Assert.Equal(children, cell.SceneObject.GetComponentsInChildren<Vintrel.Engine.UI.Image>(includeInactive: true).Count);
        Assert.Single(cell.Transform.Children, c => c.SceneObject.Name == ItemBaseElement.NAME_PARENT_CENTER);
    }

    /// <summary>
    /// Text beyond 12 characters is cut to its first 12 and given three dots: "A very long " is 12
    /// characters with its trailing space. "Exactly12chr" sits on the limit and stays whole.
    /// </summary>
    [Theory]
    [InlineData("1", null)]
    [InlineData("Level: 12", "Level: 12")]
    [InlineData("A very long name", "A very long ...")]
    [InlineData("Exactly12chr", "Exactly12chr")]
    public void The_label_hides_zero_and_one_and_cuts_long_text(string text, string? shown)
    {
        using var fixture = new CellFixture();
        var cell = fixture.Cell<ItemBaseElement>("Cell", Vector2.Zero);
        // Amount 5 puts a label up first, so the "1" row shows that SetTextValue hides one already
        // visible.
        cell.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 5, 0, 1, 0));
        cell.SetTextValue(text);
        Assert.Equal(shown, cell.ShownAmountText);
    }

    [Fact]
    public void Corner_icons_and_overlays_wait_for_the_first_fill()
    {
        using var fixture = new CellFixture();
        var cell = fixture.Cell<ItemBaseElement>("Cell", Vector2.Zero);
        cell.SetPickerItem(true);
        cell.SetActiveShadow(true);
        Assert.Equal(0, cell.Transform.ChildCount);

        cell.SetData(new ItemTransfer("Blade", RewardType.Weapon, "item_sword", 1, 1, 0, 2, 1));
        cell.SetPickerItem(true);
        cell.SetActiveShadow(true);
        cell.SetSpriteIconWeaponElementary([WeaponElementaryType.Limit]);
        // Limit yields no element icon, so the first icon stays hidden. With two real elements the
        // icons follow list order: Fire gives element_3 in the first, Ice element_2 in the second.
        Assert.False(cell.m_spriteIconElemental1!.SceneObject.ActiveSelf);
        cell.SetSpriteIconWeaponElementary([WeaponElementaryType.Fire, WeaponElementaryType.Ice]);
        Assert.Equal(("element_3", "element_2"), (cell.m_spriteIconElemental1.Sprite, cell.m_spriteIconElemental2!.Sprite));
        cell.SetSpriteIconClass(ClassType.Mage);
        cell.SetIconUsing(true);
        cell.SetSpriteIconLock(true, TypeIconLock.Question);

        Assert.True(cell.m_PickerItem!.ActiveSelf);
        Assert.Equal("cellbg_weapon", cell.m_Shadow!.Sprite);
        Assert.Equal("class_mage", cell.m_spriteIconClass!.Sprite);
        Assert.True(cell.m_spriteIconUsing!.SceneObject.ActiveSelf);
        Assert.Equal("cellmark_question", cell.m_SpriteLock!.Sprite);
        // Locking does more than add the mark: it also tints the item picture.
        Assert.Equal(fixture.Style.colorSmallHeroLocked, cell.m_spriteItem!.Color);

        // Even an identical item clears the element and class icons, so a caller must set them
        // again after each fill.
        cell.SetData(new ItemTransfer("Blade", RewardType.Weapon, "item_sword", 1, 1, 0, 2, 1));
        Assert.False(cell.m_spriteIconElemental1.SceneObject.ActiveSelf);
        Assert.False(cell.m_spriteIconClass.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Records_pick_their_frame_style_and_level_by_how_they_were_made()
    {
        var plain = new ItemTransfer();
        Assert.Equal((RewardType.Gold, 1, 0), (plain.itemType, plain.level, plain.indexBGBorder));
        var hero = new ItemTransfer("Knight", RewardType.Hero, "class_knight", RarityType.Rare);
        Assert.Equal((5, 3, 2), (hero.level, hero.indexBGBorder, hero.rarityLevel));
        var copy = new ItemTransfer { description = "kept" };
        // Copy takes the level and the rune frame style (1) from the source but leaves the
        // target's description alone.
        copy.Copy(new ItemTransfer("Rune", RewardType.Rune, "item_rune", 2, 1, 0, 4, 2) { description = "other" });
        Assert.Equal(("kept", 1, 4), (copy.description, copy.indexBGBorder, copy.level));
    }

    /// <summary>
    /// A missing or hidden row counts as zero, whatever the state of the stars inside it.
    /// </summary>
    private static int StarsShown(ItemBaseElement cell) =>
        cell.m_starGroup is { ActiveSelf: true } row ? row.GetComponent<StarGroup>()!.starList.Count(s => s.ActiveSelf) : 0;
}
