using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// One reward cell: a kept reward drawn as an item cell (a long press shows the item's detail), or
/// only an icon and an amount with nothing to detail.
/// </summary>
internal sealed class ItemRankReward_Element : DetailItem
{
    public Image? imgAvatar;
    public Label? txtAmount;

    private readonly ItemTransfer scratch = new();
    private Reward? reward;

    /// <summary>The reward kept by the last fill; none after an icon-and-amount fill.</summary>
    public Reward? keptReward => reward;

    public void SetValue(Reward reward)
    {
        this.reward = new Reward(reward);
        RewardCellFill.Fill(this, this.reward, scratch);
        ShowItemCell(true);
        SetActive(true);
    }

    public void SetValue(string? spriteItem, int amount)
    {
        reward = null;
        if (imgAvatar != null) imgAvatar.Sprite = spriteItem;
        if (txtAmount != null) txtAmount.Content = Utils.FormatTextNumber(amount);
        ShowItemCell(false);
        SetActive(true);
    }

    /// <summary>The item's detail, only for a kept reward.</summary>
    public override void ShowDetail(string description)
    {
        if (reward != null) base.ShowDetail(description);
    }

    private void ShowItemCell(bool itemCell)
    {
        m_ParentDown?.SetActive(itemCell);
        m_ParentCenter?.SetActive(itemCell);
        m_ParentUp?.SetActive(itemCell);
        imgAvatar?.SceneObject.SetActive(!itemCell);
        txtAmount?.SceneObject.SetActive(!itemCell);
    }
}
