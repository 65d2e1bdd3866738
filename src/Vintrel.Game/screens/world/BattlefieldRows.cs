using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>
/// The battlefield panel's two rows of icons: the rewards this battle of the map gives (its sure ones,
/// then the chance ones rolled when the map was chosen: the list the result grants), with their
/// amounts and the result's icons, and the map's kinds of enemies. Cells are reused from one opening
/// to the next.
/// </summary>
public sealed class BattlefieldRows : Component
{
    public const float CELL_SIZE = 110f;
    public const float CELL_SPACING = 14f;

    public Transform? rewardRow;
    public Transform? enemyRow;

    private readonly List<SceneObject> rewardCells = [];
    private readonly List<SceneObject> enemyCells = [];

    public int RewardCount => rewardCells.Count(cell => cell.ActiveSelf);

    public int EnemyCount => enemyCells.Count(cell => cell.ActiveSelf);

    public void Fill(MapDataManager? maps)
    {
        var rewards = maps == null ? [] : maps.GetLstRewardsCalculated();
        Show(rewardRow, rewardCells, rewards.Select(r => (IconOf(r), r.amount.ToString(CultureInfo.InvariantCulture))).ToList());
        var enemies = maps == null ? [] : maps.GetMonstersInfoInMapChosen();
        Show(enemyRow, enemyCells, enemies.Select(e => ("item_monster_" + ((int)e.type).ToString(CultureInfo.InvariantCulture), "")).ToList());
    }

    /// <summary>A reward's own icon (an item's picture, a currency's sign); the kind's icon when it has none.</summary>
    public static string IconOf(Reward reward) => ItemIcons.ForReward(reward.rewardType, reward.id, reward.amount) ?? SpriteOf(reward.rewardType);

    /// <summary>The generated icon of a reward kind: currencies by their number, items by their silhouette.</summary>
    public static string SpriteOf(RewardType type) => type switch
    {
        RewardType.Weapon => "item_sword",
        RewardType.Rune => "item_rune",
        RewardType.Material => "item_material",
        RewardType.Prefix => "item_prefix",
        RewardType.Chest => "item_chest",
        RewardType.Hero => "item_hero",
        RewardType.Monster => "item_monster",
        _ => "currency_" + ((int)type).ToString(CultureInfo.InvariantCulture),
    };

    private static void Show(Transform? row, List<SceneObject> cells, List<(string Sprite, string Amount)> entries)
    {
        if (row == null) return;
        for (int i = 0; i < Math.Max(cells.Count, entries.Count); i++)
        {
            if (i >= entries.Count)
            {
                cells[i].SetActive(false);
                continue;
            }
            if (i >= cells.Count) cells.Add(Cell(row, i));
            SceneObject cell = cells[i];
            cell.SetActive(true);
            cell.RectTransform!.AnchoredPosition = new Vector2((i - (entries.Count - 1) / 2f) * (CELL_SIZE + CELL_SPACING), 0f);
            cell.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!.Sprite = entries[i].Sprite;
            cell.Transform.Find("Amount")!.SceneObject.GetComponent<Label>()!.Content = entries[i].Amount;
        }
    }

    private static SceneObject Cell(Transform row, int index)
    {
        var cell = ShellUi.Node("Cell " + index.ToString(CultureInfo.InvariantCulture), row, Vector2.Zero, new Vector2(CELL_SIZE, CELL_SIZE));
        var frame = cell.AddComponent<Image>();
        frame.Sprite = "rarity_common";
        frame.Kind = ImageKind.Sliced;
        frame.SliceScale = 0.5f;
        frame.CatchesPointer = false;
        var icon = ShellUi.Node("Icon", cell.Transform, new Vector2(0f, 6f), new Vector2(CELL_SIZE * 0.7f, CELL_SIZE * 0.7f)).AddComponent<Image>();
        icon.CatchesPointer = false;
        var amount = ShellUi.Text("Amount", cell.Transform, "", 28, new Vector2(0f, -CELL_SIZE * 0.36f), new Vector2(CELL_SIZE, 34f));
        amount.SceneObject.AddComponent<Shadow>();
        return cell;
    }
}
