using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The panel that shows what a feature has just granted (<see cref="Utils.LIST_REWARD_UI"/>): each
/// opening fills its cells and bursts them all at once in the large outlined amount style.
/// </summary>
internal sealed class PanelRewardList : PanelObject
{
    public ItemList? poolListReward;
    public List<ItemList> m_lstPoolReward = new();
    public ItemTransfer m_ItemTransfer = new();

    public override void Opening()
    {
        base.Opening();
        // Screens built after this panel share its canvas: it comes to the front over whichever one granted.
        Transform.SetAsLastSibling();
        LoadList();
    }

    public void LoadList()
    {
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_RewardItemSuccess);
        if (poolListReward == null) return;
        var rewards = Utils.LIST_REWARD_UI ?? [];
        try
        {
            CellCache.CacheFromList(rewards.Length, m_lstPoolReward, poolListReward, (i, cell) => Fill(rewards[i], cell), isActive: false);
            for (var i = 0; i < rewards.Length && i < m_lstPoolReward.Count; i++)
            {
                if (m_lstPoolReward[i] is not ItemBaseElement cell) continue;
                cell.SetEffectShowUpItem(cell.getItemTranfer().rarityLevel);
                cell.SetOutlineTextAmount();
            }
        }
        catch (Exception error)
        {
            // The panel stays open with the cells shown so far.
            Engine.Log.Exception(error, "reward panel load");
        }
    }

    private void Fill(Reward reward, ItemList cell)
    {
        m_ItemTransfer.SetData(reward);
        (cell as ItemBaseElement)?.SetData(m_ItemTransfer);
    }
}
