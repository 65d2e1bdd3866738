/*
 * Fills the stats panel from the controller's picked product whenever an item or prefix is picked
 * or a process succeeds. LoadInfo handles three cases: no product empties the panel, a product
 * that can still improve is set against the controller's preview, and any other is shown alone.
 * Compares makes that last choice.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The product's stats, compared with the preview of the process in upgrade (below level 5) and reforge
/// (below tier 4); alone in craft and at the end. A stat the process adds reads 0 before.
/// </summary>
internal sealed class ItemBlacksmithDetail : BaseItemDetail
{
    public const string TITLE_RUNE_STATS = "Rune's stats:";
    public const string TITLE_WEAPON_STATS = "Weapon's stats:";

    public ItemPropertyDetail? weaponStats;
    /// <summary>
    /// Never filled here; it takes the preview's place when there is nothing to compare.
    /// </summary>
    public readonly BaseProperties stats = new();

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        if (Controller is not { } c) return;
        c.OnPickItem += LoadInfo;
        c.OnSucced += LoadInfo;
        c.OnPickPrefix += OnPickPrefix;
    }

    protected override void OnDestroyed()
    {
        if (Controller is not { } c) return;
        c.OnPickItem -= LoadInfo;
        c.OnSucced -= LoadInfo;
        c.OnPickPrefix -= OnPickPrefix;
    }

    /// <summary>
    /// The prefix event carries no mode, so reforge is supplied here.
    /// </summary>
    private void OnPickPrefix() => LoadInfo(BlacksmithMode.Reforge);

    public void LoadInfo(BlacksmithMode mode)
    {
        if (Controller is not { } c) return;
        var product = c.GetProductPicked();
        // A negative id means no product is picked.
        if (product.idItem < 0)
        {
            SetActiveItemList(false);
            weaponStats?.SceneObject.SetActive(false);
            return;
        }
        weaponStats?.SceneObject.SetActive(true);
        var colors = CellStyle.Of().colorRarityList;
        // Keeps the rarity within the colour list; an empty list gives index 0.
        SetText(product.name, Math.Clamp(product.rarityLevel, 0, Math.Max(0, colors.Length - 1)));
        var title = product.itemType == RewardType.Rune ? TITLE_RUNE_STATS : TITLE_WEAPON_STATS;
        // An upgrade at level 4 still compares, while level 5 shows the product alone.
        if (Compares(mode, product))
        {
            var preview = c.GetProductNextLevel();
            ShowDetail(product.baseProperties, preview.baseProperties);
            // Stats are matched by type. One found only in the preview, say with value 12, is
            // added to the product's list at 0 and so shows as 0 against 12. This must happen
            // before ShowDetailChange receives both lists.
            foreach (var stat in preview.properyStats)
                if (!product.properyStats.Exists(s => s.propertyStat.propertyStatType == stat.propertyStat.propertyStatType))
                    product.properyStats.Add(Zero(stat));
            weaponStats?.ShowDetailChange(product.properyStats, preview.properyStats, title);
            return;
        }
        ShowDetail(product.baseProperties, stats);
        weaponStats?.ShowDetail(product.properyStats, title);
        HideNewStats();
    }

    /// <summary>A stat the product lacks, at value 0 and duration 0.</summary>
    private static PropertyStatInfo Zero(PropertyStatInfo stat)
    {
        stat.propertyStat.value = 0f;
        stat.propertyStat.duration = 0f;
        return stat;
    }

    /// <summary>Upgrade below level 5, or reforge below tier 4 (no prefix counts as below).</summary>
    public static bool Compares(BlacksmithMode mode, ItemData product) =>
        (mode == BlacksmithMode.Upgrade && product.level <= 4)
        || (mode == BlacksmithMode.Reforge && PrefixIds.LevelOf(product.idPrefix) < PrefixIds.LEVELS);
}
