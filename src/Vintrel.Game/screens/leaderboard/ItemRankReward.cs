/*
 * SetValue stores the reward, writes its name, shows the row, builds the cells if none exist yet
 * and then picks cup or number. ItemRewardLeague runs this fill first and adds its medal and
 * range. Labels, images and cell parent are assigned from outside, and a missing one is skipped.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>The rewards of one rank: its name, its place (a cup for the first three) and one cell per reward, made once and kept.</summary>
internal class ItemRankReward : ItemList
{
    public const float CELL_SIZE = 72f;
    public const float CELL_GAP = 10f;

    public Label? txtName;
    public Label? txtRank;
    public Image? imgRankStt;
    public Transform? cellParent;
    public ItemReward? itemReward;
    public readonly List<ItemRankReward_Element> m_listItemElement = [];

    public virtual void SetValue(ItemReward reward)
    {
        itemReward = reward;
        if (txtName != null) txtName.Content = reward.name;
        SetActive(true);
        if (m_listItemElement.Count == 0) MakeCells(reward);
        ShowPlace(reward.rank);
    }

    private void MakeCells(ItemReward reward)
    {
        if (cellParent == null) return;
        for (int i = 0; i < reward.rewards.Length; i++)
        {
            // Cells stand 82 units apart (72 wide plus a gap of 10), so the third starts at x 164.
            var cell = LeaderboardScreens.RewardCell(cellParent, new Vector2(i * (CELL_SIZE + CELL_GAP), 0f), CELL_SIZE);
            cell.SetValue(reward.rewards[i]);
            m_listItemElement.Add(cell);
        }
    }

    private void ShowPlace(int rank)
    {
        var places = CellStyle.Sprites.spritesLeaderBoard;
        // The rank is a 0-based index into the cup sprites; a rank outside them shows the number
        // instead.
        bool top = rank >= 0 && rank < ItemLeaderboard.TOP_PLACES && rank < places.Length;
        if (top && imgRankStt != null) imgRankStt.Sprite = places[rank];
        imgRankStt?.SceneObject.SetActive(top);
        if (txtRank != null)
        {
            txtRank.Content = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            txtRank.SceneObject.SetActive(!top);
        }
    }
}
