/*
 * Checks the lists that draw their content from the chosen map, together with the reward panel
 * that reads a static list. The constructor loads the shipped tables, creates the managers and
 * generates map 0. Each test then builds a list on an inactive holder, sets its template and data,
 * and activates the holder, which is what fills the map lists. The panel is the exception: its
 * test calls LoadList itself.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Cells;

/// <summary>The list kinds that read the chosen map and the reward panel, over the shipped tables.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MapRewardListTests : IDisposable
{
    private readonly DataFixture fixture;
    private readonly MapDataManager maps;

    /// <summary>
    /// The order runs from tables to map: the loader is initialised, the continent and user
    /// managers are created, and only then does MapDataManager take the tables and generate the
    /// chosen map.
    /// </summary>
    public MapRewardListTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        new SceneObject("Continents").AddComponent<ContinentStateManager>();
        new SceneObject("Users").AddComponent<UserManager>();
        maps = new SceneObject("Maps").AddComponent<MapDataManager>();
        maps.TakeTables(CSVLoad.Instance);
        maps.GenerateDataMapChosen(0);
    }

    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// The holder starts inactive so that a list component can be added and given its fields before
    /// activation makes it load. The template cell sits under the holder.
    /// </summary>
    private static (SceneObject Holder, T Template) Holder<T>(string name) where T : ItemList, new()
    {
        var holder = SceneObject.CreateUi(name);
        holder.SetActive(false);
        var template = SceneObject.CreateUi("Cell", holder.Transform).AddComponent<T>();
        return (holder, template);
    }

    [Fact]
    public void The_enemy_list_shows_each_monster_of_the_map_with_its_rarity_and_no_level()
    {
        var (holder, template) = Holder<EnemyItem>("Enemies");
        var list = holder.AddComponent<EnemyList>();
        list.poolItem = template;
        holder.SetActive(true);

        var monsters = maps.GetMonstersInfoInMapChosen();
        Assert.Equal(monsters.Count, list.CheckItemActive());
        var cell = (EnemyItem)list.m_EnemyItemList[0];
        var item = cell.getItemTranfer();
        // A monster's level travels in the amount field, and 3 is the hero frame style. The list's
        // cells keep that number hidden, while the standalone EnemyItem below prints it as "Level:
        // 12".
        Assert.Equal((RewardType.Monster, 3, monsters[0].level), (item.itemType, item.indexBGBorder, item.amount));
        Assert.Equal(fixture.Loader.GetRarityMonsterByType(monsters[0].type), item.rarityLevel);
        Assert.Null(cell.ShownAmountText);

        var shown = SceneObject.CreateUi("Level 12").AddComponent<EnemyItem>();
        shown.SetData(new ItemTransfer { itemType = RewardType.Monster, amount = 12 });
        Assert.Equal("Level: 12", shown.ShownAmountText);
    }

    [Fact]
    public void The_fixed_rewards_show_gold_with_its_icon_and_separators()
    {
        var (holder, template) = Holder<EconomyItem>("Economy");
        template.imageItem = SceneObject.CreateUi("Icon", template.Transform).AddComponent<Image>();
        template.textNumber = SceneObject.CreateUi("Number", template.Transform).AddComponent<Label>();
        var list = holder.AddComponent<EconomyRewardList>();
        list.itemPoolList = template;
        // Single fails unless the map has exactly one constant reward. The new amount is written
        // to the object the list will read, so it must be set before activation.
        maps.GetLstRewardsConstant().Single().amount = 5100;
        holder.SetActive(true);

        var gold = (EconomyItem)list.rewardItemList.Single();
        Assert.Equal(("currency_gold", "5,100"), (gold.imageItem!.Sprite, gold.textNumber!.Content));
    }

    /// <summary>
    /// Four materials just fill the first row of four columns, so one row is enough; the fifth
    /// starts a second. ConstraintCount carries the number of rows.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void The_material_grid_takes_a_second_row_past_its_first_row_s_columns(int materials, int rows)
    {
        var (holder, template) = Holder<ItemBaseElement>("Materials");
        var list = holder.AddComponent<MaterialRewardList>();
        list.itemPoolList = template;
        list.gridLayout = holder.AddComponent<GridLayout>();
        list.columnFirstRow = 4;
        maps.SetRewardTOE(Enumerable.Range(0, materials).Select(id => new Reward { rewardType = RewardType.Material, id = id, amount = 1 }).ToList());
        holder.SetActive(true);
        Assert.Equal(rows, list.gridLayout.ConstraintCount);
    }

    [Fact]
    public void The_reward_panel_bursts_every_cell_in_the_outlined_style()
    {
        var (holder, template) = Holder<ItemBaseElement>("Panel");
        var panel = holder.AddComponent<PanelRewardList>();
        panel.poolListReward = template;
        holder.SetActive(true);
        CellStyle.Of();
        // LoadList takes its rewards from this static list, so it must be set before the call.
        Utils.LIST_REWARD_UI = [new Reward { rewardType = RewardType.Gold, amount = 300 }, new Reward { rewardType = RewardType.Material, id = 1, amount = 4 }];
        panel.LoadList();

        Assert.Equal(2, panel.m_lstPoolReward.Count(cell => cell.activeSelf));
        var cell = (ItemBaseElement)panel.m_lstPoolReward[1];
        Assert.True(cell.m_effShowUp!.ActiveSelf);
        // The font size of 32 is how this test recognises the outlined style.
        Assert.Equal(32f, cell.m_textAmount!.GetComponent<Label>()!.FontSize);
        // The Reward sets no rarity, so the cell's rarity is expected to come from the material
        // table.
        Assert.Equal(fixture.Loader.GetMaterial(1).rarityType, (RarityType)cell.getItemTranfer().rarityLevel);
        // The list is static and outlives the test, so the rewards are cleared for later readers.
        Utils.LIST_REWARD_UI = null;
    }
}
