using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The result's rewards: one cell per reward (held for 0.3 s, it opens the item-detail popup), in rows that stay on screen, all granted at once (the grant saves).</summary>
public sealed class GameOverRewardList : Component
{
    public const float CELL_SIZE = 120f;
    public const float CELL_GAP = 24f;

    public SceneObject? goNothingToGet;
    public Transform? content;

    private readonly List<Reward> shown = [];
    private readonly ItemTransfer scratch = new();

    public IReadOnlyList<Reward> Rewards => shown;

    /// <summary>The rush's merged rewards once (the flag is cleared), otherwise the battle's rewards by id (without a drop controller, the map's roll).</summary>
    public static List<Reward> GetRewardData()
    {
        if (Utils.isRushMatch)
        {
            Utils.isRushMatch = false;
            return Utils.LIST_REWARD_RUSH.ToList();
        }
        return DropItemController.s_Instance?.GetToTalRewardListItem()
            ?? Reward.SortListRewardWithIndex((MapDataManager.s_Instance?.GetLstRewardsCalculated() ?? []).ToList());
    }

    /// <summary>Shows the cells and grants every reward; the grant's own save carries them to the store.</summary>
    public void LoadData()
    {
        shown.Clear();
        shown.AddRange(GetRewardData());
        for (int i = 0; i < shown.Count; i++)
        {
            SetDataItem(shown[i], i);
        }
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        goNothingToGet?.SetActive(!GameContainer.IsOnlineBossMode(mode) && shown.Count == 0);
        if (shown.Count > 0)
        {
            Reward.RewardAchievement(shown, CSVLoad.Instance.Grants, null);
        }
    }

    private void SetDataItem(Reward reward, int index)
    {
        if (content == null)
        {
            return;
        }
        (Vector2 position, float scale) = RewardCellLayout.Place(index, shown.Count, CELL_SIZE, CELL_GAP);
        SceneObject node = ShellUi.Node("Reward " + index.ToString(CultureInfo.InvariantCulture), content, position, new Vector2(CELL_SIZE, CELL_SIZE));
        node.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var cell = node.AddComponent<ItemRewardNonEffect>();
        RewardCellFill.Fill(cell, reward, scratch);
    }
}
