/*
 * Shows the chosen map's monsters as tiles, reloading them whenever the component is enabled.
 * LoadData takes the list from GetEnemyData and gives CellCache a callback that fills the cell at
 * an index through SetDataItem. Both methods are virtual, so a subclass can change the source or
 * the look while the loading stays the same.
 */
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The chosen map's monsters as cells: picture, frame and rarity backdrop, without the level.</summary>
internal class EnemyList : Component
{
    public ItemList? poolItem;
    public List<ItemList> m_EnemyItemList = new();

    protected override void OnEnable() => LoadData();

    public virtual List<MonsterInfo> GetEnemyData() => MapDataManager.s_Instance?.GetMonstersInfoInMapChosen() ?? new List<MonsterInfo>();

    public void LoadData()
    {
        if (poolItem == null) return;
        var enemies = GetEnemyData();
        CellCache.CacheFromList(enemies.Count, m_EnemyItemList, poolItem, (i, cell) => SetDataItem(enemies[i], cell));
    }

    public virtual void SetDataItem(MonsterInfo enemyData, ItemList resultItem)
    {
        if (resultItem is not ItemBaseElement cell) return;
        var tables = CSVLoad.Instance;
        var item = new ItemTransfer
        {
            itemType = RewardType.Monster,
            sprite = tables.Sprites.GetSprite(ItemSpriteList.spritesEnemies, (int)enemyData.type),
            rarityLevel = tables.GetRarityMonsterByType(enemyData.type),
            amount = enemyData.level,
        };
        // Comes before SetData, which picks frame, background and glow from the record while it
        // fills.
        item.LoadPickerIndexBGBorder();
        cell.SetData(item);
        // Must follow SetData, which turns the label on for a level above 1.
        cell.SetActiveNumberItem(false);
        cell.SetActiveRarityMonster();
    }

    public int CheckItemActive() => m_EnemyItemList.Count(cell => cell.activeSelf);
}
