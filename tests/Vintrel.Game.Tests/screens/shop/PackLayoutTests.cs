/*
 * Loads hand-built LimitedPromotion rows into a PanelLimitedPromotion and reads back which groups
 * are active, where they sit and what their texts and sprites are. The panel is built directly on
 * a RecordGame with tables, without opening the screen through the menu, and each test drives it
 * through LoadInfo or ActionSelect. The constructor puts the pack pictures into the static
 * UIConfig.s_Instance, so the class belongs to a collection whose tests xUnit does not run in
 * parallel with each other.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Shop;
using Vintrel.Game.Tests.User;

namespace Vintrel.Game.Tests.Screens.Shop;

/// <summary>The special-pack screen's contents: a row's ready-made picture, or the layout composed from its entries and arranged by kind.</summary>
[Collection(ProcessStatics.Name)]
public sealed class PackLayoutTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly PanelLimitedPromotion panel;

    public PackLayoutTests()
    {
        panel = SpecialPackScreens.Build();
        // The list position is the picture number that a row names in loadLayoutImage, so the
        // sprites must be created in index order. This must follow the RecordGame field, which is
        // initialised before the constructor body runs.
        UIConfig.s_Instance!.listLitmiedPack = [.. Enumerable.Range(0, PackArt.Pictures.Count).Select(Picture)];
    }

    public void Dispose() => game.Dispose();

    private static BundleSprite Picture(int index) =>
        new(PackArt.SpriteName(index), [1], PackArt.WIDTH, PackArt.HEIGHT, new Rect(0, 0, PackArt.WIDTH, PackArt.HEIGHT), new Vector2(0.5f, 0.5f))
        {
            DrawName = BundleTexture.DrawNameOf("limitpromotion", PackArt.SpriteName(index)),
        };

    /// <summary>
    /// Starts with loadLayoutImage at -1, which names no picture and so leads LoadInfo to the
    /// composed layout; a test that wants a picture sets the index afterwards.
    /// </summary>
    private static LimitedPromotion Row(TypeSpecialPack kind, params ItemRewardSpecialPack[] entries) =>
        new() { id = (int)kind, nameItem = "Pack " + kind, description = "About " + kind, saleValue = 40, timeEnd = 3600, loadLayoutImage = -1, listRewardPack = [.. entries] };

    private static ItemRewardSpecialPack Amount(RewardType type, int value) => new() { rewardType = type, numValue = value, idItem = -1 };

    private static Vector2 Size(SceneObject? obj) => obj!.RectTransform!.SizeDelta;

    private static Vector2 At(SceneObject? obj) => obj!.RectTransform!.AnchoredPosition;

    [Fact]
    public void Every_shipped_pack_picture_shows_that_packs_own_entries()
    {
        // Rows with a negative index have no picture to compare. The NotEmpty check keeps the test
        // from passing on an empty table, since Assert.All accepts an empty list.
        var rows = CSVLoad.Instance.limitedPromotionData!.listPack.Where(r => r.loadLayoutImage >= 0).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row =>
        {
            Assert.InRange(row.loadLayoutImage, 0, PackArt.Pictures.Count - 1);
            // Both sides become (type, amount, is a pick) tuples and are compared in sequence, so
            // a picture with the right pieces in another order fails too.
            var shown = PackArt.Pictures[row.loadLayoutImage].Pieces.Select(p => (p.Type, p.Amount, p.Look == PackPieceLook.Pick));
            // An entry flagged isHandPick counts as a pick only when neither of the two
            // isRDWeaponsXmas flags is set; with one of them set, the picture must show it as
            // something other than a pick.
            var held = row.listRewardPack.Select(e => (e.rewardType, e.numValue, e.isHandPick && !e.isRDWeaponsXmas1 && !e.isRDWeaponsXmas2));
            Assert.Equal(held, shown);
        });
    }

    [Fact]
    public void A_row_naming_a_picture_shows_it_alone_and_a_picture_not_loaded_falls_back_to_the_composed_layout()
    {
        var row = Row(TypeSpecialPack.LegendaryPack, Amount(RewardType.Gem, 1000));
        row.loadLayoutImage = 5;
        panel.LoadInfo(row);
        Assert.True(panel.groupContentImage!.ActiveSelf);
        Assert.False(panel.groupContentLayout!.ActiveSelf);
        Assert.Equal(BundleTexture.DrawNameOf("limitpromotion", "5_limitpack"), panel.imgContentByImageLayout!.Sprite);
        // With a picture shown the name text is not filled from the row, which the fallback below
        // then does.
        Assert.NotEqual(row.nameItem, panel.txtNamePack!.Content);

        // Leaves one picture at index 0 while the row still asks for index 5, so the lookup finds
        // nothing and the same panel must switch groups on its next load.
        UIConfig.s_Instance!.listLitmiedPack = [Picture(0)];
        panel.LoadInfo(row);
        Assert.False(panel.groupContentImage.ActiveSelf);
        Assert.True(panel.groupContentLayout.ActiveSelf);
        Assert.Equal(row.nameItem, panel.txtNamePack.Content);
        Assert.Equal("40%", panel.txtSale!.Content);
    }

    /// <summary>
    /// Each row is one expected arrangement, passed to the theory in parameter order. Kind 5, for
    /// example, expects weapons side by side, the description below at y -85, the gem group hidden
    /// and the title centred at x 0.
    /// </summary>
    public static IEnumerable<object[]> Arrangements => new TheoryData<int, Vector2, Vector2, Vector2, bool, bool, float, float>
    {
        // kind, board, description size, description place, horizontal weapons, gem group shown, gem group y, title x
        { 0, new(580, 260), new(584, 262), new(-30, 0), false, true, 270, 277 },
        { 2, new(1145, 260), new(580, 285), new(-30, 272), false, true, -24, 277 },
        { 5, new(580, 260), new(1142, 200), new(-30, -85), true, false, 270, 0 },
        { 7, new(1145, 340), new(1142, 200), new(-30, -85), true, true, 270, 0 },
        { 9, new(580, 260), new(584, 262), new(-30, 0), false, true, 270, 277 },
        { 13, new(580, 260), new(584, 262), new(-30, 0), false, false, -24, 277 },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    internal void The_composed_layout_is_arranged_by_kind(int kind, Vector2 board, Vector2 descriptionSize, Vector2 descriptionAt, bool horizontal, bool gemShown, float gemY, float titleX)
    {
        // Both a gem amount and a weapon are supplied, so the gem group and a weapon group each
        // have something to show; a group that is hidden is then hidden because of the kind and
        // not for lack of entries.
        var weapon = new ItemRewardSpecialPack { isWeapons = true, rewardType = RewardType.Weapon, classType = ClassType.Archer, rarityType = RarityType.Rare, numValue = 1, idItem = -1 };
        panel.LoadInfo(Row((TypeSpecialPack)kind, Amount(RewardType.Gem, 50), weapon));
        Assert.Equal(board, Size(panel.parentPackGemGold));
        Assert.Equal(gemY, At(panel.parentPackGemGold).Y);
        Assert.Equal(gemShown, panel.parentPackGemGold!.ActiveSelf);
        Assert.Equal((descriptionSize, descriptionAt), (Size(panel.parentDescription), At(panel.parentDescription)));
        Assert.Equal(titleX, At(panel.parentTitle).X);
        // Exactly one of the two weapon groups may be active, and the horizontal background
        // follows the horizontal group.
        Assert.Equal((horizontal, !horizontal), (panel.parentWeaponsHorizontal!.ActiveSelf, panel.parentWeaponsVerizontal!.ActiveSelf));
        Assert.Equal(horizontal, panel.parentBackgroundHori!.ActiveSelf);
        Assert.Equal(kind == (int)TypeSpecialPack.HandpickedPack, panel.parentHandPickPack!.ActiveSelf);
        Assert.False(panel.parentPackGemGoldTopLeft!.ActiveSelf);
    }

    [Fact]
    public void Entries_fill_the_amount_cells_with_their_marks_and_the_weapon_and_pick_slots()
    {
        var knight = new ItemRewardSpecialPack { isWeapons = true, rewardType = RewardType.Weapon, classType = ClassType.Knight, rarityType = RarityType.Legendary, numValue = 1, idItem = -1 };
        var pick = new ItemRewardSpecialPack { isHandPick = true, rewardType = RewardType.Rune, rarityType = RarityType.Rare, numValue = 1, idItem = -1 };
        // Gold is listed before gems on purpose of the check below: the cells must not simply
        // follow entry order.
        panel.LoadInfo(Row(TypeSpecialPack.MegaPowerPack, Amount(RewardType.Gold, 20000), Amount(RewardType.Gem, 200), Amount(RewardType.Power, 90), knight, pick));

        Assert.False(panel.parentPackGemGold!.ActiveSelf);
        Assert.True(panel.parentPackGemGoldTopLeft!.ActiveSelf && panel.parentMegaPack!.ActiveSelf);
        // Both lists are filled alike although only the top-left group is active for this kind, so
        // the choice of group does not affect the cell contents.
        foreach (var cells in new[] { panel.lstShopEconomy, panel.lstShopEconomyTopLeft })
        {
            // Gems go to cell 1 and gold to cell 2 whatever their order in the row. Cell 0 stays
            // hidden, and the 90 power appears in neither list's amounts.
            Assert.Equal([false, true, true], cells.Select(c => c.SceneObject.ActiveSelf));
            Assert.Equal(["+200", "+20,000"], cells.Skip(1).Select(c => c.txtValue!.Content));
            // Each cell holds one icon per currency and turns on just its own: the first for gems,
            // the second for gold.
            Assert.Equal([true, false], cells[1].imageIcon.Select(i => i.ActiveSelf));
            Assert.Equal([false, true], cells[2].imageIcon.Select(i => i.ActiveSelf));
        }
        Assert.Equal([false, true, false, true], panel.lstObjAdd.Select(m => m.ActiveSelf));

        // Weapon and pick share this list in entry order, the knight's sword first and the rune
        // pick second. The pick shows a shadow sprite and no class icon, since its exact item is
        // not known yet.
        var (first, second) = (panel.lstWeaponRandom[0], panel.lstWeaponRandom[1]);
        Assert.Equal(("item_sword", "class_knight", "Legendary", true), (first.imgWeapon!.Sprite, first.imgClass!.Sprite, first.txtRarity!.Content, first.imgLegend!.ActiveSelf));
        Assert.Equal((panel.spriteShadowRunes, false, "Rare", true), (second.imgWeapon!.Sprite, second.imgClass!.SceneObject.ActiveSelf, second.txtRarity!.Content, second.imgRare!.ActiveSelf));
        // The vertical list takes the weapon alone; the pick does not use up its second cell.
        Assert.Equal([true, false], panel.lstWeaponVerizontal.Take(2).Select(c => c.SceneObject.ActiveSelf));
        Assert.All(panel.lstWeaponRandom.Skip(2), c => Assert.False(c.SceneObject.ActiveSelf));

        // Loads a smaller row into the same panel to prove that what the first load turned on is
        // cleared: no weapon entry hides both weapon groups, and the gold cell goes dark again.
        panel.LoadInfo(Row(TypeSpecialPack.MegaPowerPack, Amount(RewardType.Gem, 10)));
        Assert.False(panel.parentWeaponsVerizontal!.ActiveSelf || panel.parentWeaponsHorizontal!.ActiveSelf);
        Assert.Equal([false, true, false], panel.lstShopEconomy.Select(c => c.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// A tick takes one second off before the text is written, so 86401 becomes 86400 and still
    /// reads as one day, while 86400 becomes 86399 and switches to hours, minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(86402, true, "End in: 1d 0h")]
    [InlineData(86401, true, "End in: 1d 0h")]
    [InlineData(86400, true, "End in: 23h:59m:59s")]
    [InlineData(3725, true, "End in: 1h:2m:4s")]
    [InlineData(62, true, "End in: 0h:1m:1s")]
    [InlineData(2, false, null)] // the last second hides the time
    public void Each_second_the_selected_offer_shows_its_time_left_in_the_duration_text(int secondsLeft, bool shown, string? text)
    {
        var row = Row(TypeSpecialPack.LegendaryPack, Amount(RewardType.Gem, 10));
        panel.ActionSelect(new SpecialPackItem(TypeSpecialPack.LegendaryPack, false, DateTime.MinValue), row);
        // Set after ActionSelect so that the countdown starts from the case's value and not from
        // anything the selection stored.
        panel.m_timeLeftPack = TimeSpan.FromSeconds(secondsLeft);
        panel.TickTacSecondsMe();
        Assert.Equal(shown, panel.txtTimeEnd!.SceneObject.ActiveSelf);
        if (text != null) Assert.Equal(text, panel.txtTimeEnd.Content);
    }
}
