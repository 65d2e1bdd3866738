/*
 * Checks the read side of the item catalogue: the level-based unlock roll, weapon groups, and the
 * icons, names and units of rewards. Each test builds an ItemsGame, which sets up the managers and
 * the CSVLoad tables that the tests then reach through static instances. Some tests change the
 * player's record or a table before asking a manager for its answer, so the change must come
 * before the call.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. That matters here because
/// the managers and tables are static and tests modify them.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class CatalogueTests : IDisposable
{
    private readonly ItemsGame items = new();

    public void Dispose() => items.Dispose();

    [Theory]
    [InlineData(19000, 2, new[] { 40f, 60f, 80f, 2f })] // level 20: the player's row weighs 80, the rows below 60 and 40, the row above 2
    [InlineData(0, 0, new[] { 80f, 2f, 2f, 2f })]
    public void The_unlock_roll_weighs_the_rows_around_the_players_and_draws_from_the_tabs_lists(int exp, int rank, float[] weights)
    {
        items.Record.userInfo.exp = exp;
        var unlocks = ItemsUnlockManager.s_Instance!;
        // Experience is set before the draw, and rank and weights are read after it, so they
        // belong to the new level.
        int[] ids = unlocks.GetItemIDsRandom(TypeTabShop.ShopNormal);

        Assert.Equal(rank, unlocks.CurrentRank);
        Assert.Equal(weights, unlocks.Weights.Select(w => w.value));
        // Gathers the tab's ids from all rows, not just the player's, since rows on either side of
        // the rank also carry weight. The test does not require the eight ids to be distinct.
        var offered = CSVLoad.Instance.itemsUnlockByLevelData!.lstItems.SelectMany(row => row.shopsInfo[(int)TypeTabShop.ShopNormal].lstItemIDs).ToHashSet();
        Assert.Equal(8, ids.Length);
        Assert.All(ids, id => Assert.Contains(id, offered));
    }

    [Fact]
    public void An_empty_unlock_table_unlocks_nothing()
    {
        CSVLoad.Instance.itemsUnlockByLevelData!.lstItems = [];
        Assert.Empty(ItemsUnlockManager.s_Instance!.GetItemIDsRandom(TypeTabShop.ShopClan));
        Assert.Empty(ItemsUnlockManager.s_Instance!.Weights);
    }

    /// <summary>
    /// The last three cells are the tabs' id lists, split at bars. An empty cell and one holding
    /// just a space are both refused, and the message names the column so the bad cell can be
    /// found.
    /// </summary>
    [Theory]
    [InlineData("0,1,1|2,,6", "ShopClan")]
    [InlineData("0,1,1|2,4,", "ShopLeague")]
    [InlineData("0,1, ,4,6", "ShopNormal")]
    public void An_unlock_row_without_ids_for_a_tab_is_a_data_error_at_load(string row, string column)
    {
        var table = new ItemsUnlockByLevelScriptableObject();
        var error = Assert.Throws<TableDataException>(() =>
            table.LoadDataFromCSV(CSVReader.GetListFromContent("ID,LevelRequire,ShopNormal,ShopClan,ShopLeague\n" + row)));
        Assert.Contains(column, error.Message);
    }

    [Fact]
    public void The_catalogue_groups_keep_table_order_and_never_list_a_special_weapon_as_normal()
    {
        var library = LibraryController.s_Instance!;
        Assert.Equal(5, library.LstWeaponsNormalByType.Length);
        for (int c = 0; c < 5; c++)
        {
            Assert.All(library.LstWeaponsNormalByType[c], w => Assert.False(w.isSpecial));
            Assert.All(library.LstWeaponsSpecialByType[c], w => Assert.True(w.isSpecial));
            var ids = library.LstWeaponsNormalByType[c].Select(w => w.id).ToList();
            // Ascending ids stand in for table order here, so this would fail if the weapon table
            // were not sorted by id.
            Assert.Equal(ids.Order(), ids);
        }
        // Equal totals show that no weapon is lost or listed twice across the groups, given that
        // the flag checks above already keep normal and special apart.
        Assert.Equal(library.LstWeapons.Length, library.LstWeaponsNormalByType.Sum(g => g.Length) + library.LstWeaponsSpecialByType.Sum(g => g.Length));
        Assert.Same(CSVLoad.Instance.weaponData!.lstWeapons, library.LstWeapons);
    }

    [Theory]
    [InlineData(RewardType.Power, 60, 2)]
    [InlineData(RewardType.Power, 45, 0)]
    public void Power_packs_take_the_icon_of_their_amount(RewardType kind, int amount, int icon)
    {
        var resources = ResourceManager.s_Instance!;
        Assert.Equal(resources.spritesContainer.iconPacksPower[icon], resources.GetSpriteFromRewardType(kind, 0, amount, CSVLoad.Instance));
    }

    [Fact]
    public void Names_and_units_of_rewards()
    {
        var resources = ResourceManager.s_Instance!;
        Assert.Equal("Gold", resources.GetNameFromRewardType(RewardType.Gold, 0, CSVLoad.Instance));
        Assert.Equal(CSVLoad.Instance.GetWeapon(3).name, resources.GetNameFromRewardType(RewardType.Weapon, 3, CSVLoad.Instance));
        Assert.Null(resources.GetUnitOnItem(RewardType.Limit));
        Assert.Equal(resources.spritesContainer.spriteUnitPrice[(int)RewardType.Gem], resources.GetUnitOnItem(RewardType.Gem));
        // Three entries make 2 the last valid index, so a class outside the list gets "cleric"
        // instead of an index error.
        resources.spritesContainer.spritesAvatarPlayer = ["none", "knight", "cleric"];
        Assert.Equal("knight", resources.GetSpriteSmallCharacter(ClassType.Knight));
        Assert.Equal("cleric", resources.GetSpriteSmallCharacter(ClassType.Non)); // held inside the list
    }
}
