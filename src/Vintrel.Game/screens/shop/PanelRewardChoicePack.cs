using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>
/// The picking of a choice pack: runes on top, weapons below; exactly the pack's number of picks is
/// marked, then the picks and the pack's other rewards are granted together. Shown by the special-pack
/// screen, not through the panel stack.
/// </summary>
internal sealed class PanelRewardChoicePack : BasePanel
{
    public const string TITLE_WARNING = "Warning";
    public const string MESSAGE_PICK = "Please pick one item before leaving!";
    public const int MESSAGE_FONT_SIZE = 34;

    public SceneObject? poolItemRewardTop;
    public SceneObject? poolItemRewardBottom;
    public readonly List<ItemListRewardPicked> lstRewardTop = new();
    public readonly List<ItemListRewardPicked> lstRewardBottom = new();
    public int m_numselect;
    public int m_numselectMax = 3;
    public List<Reward> m_lstRewardOther = new();
    public Action? actionPickBuySuccess;

    /// <summary>The special-pack screen shows and hides it: its first frame leaves it as it is.</summary>
    public override void HideObjectFirstTime()
    {
    }

    public void SetData(List<Reward> lstRewardTop, List<Reward> lstRewardBottom, int numSelectMax, List<Reward> lstRewardOther, Action actionBuySuccess)
    {
        m_numselect = 0;
        m_numselectMax = numSelectMax;
        m_lstRewardOther = lstRewardOther;
        actionPickBuySuccess = actionBuySuccess;
        Fill(poolItemRewardTop, this.lstRewardTop, lstRewardTop);
        Fill(poolItemRewardBottom, this.lstRewardBottom, lstRewardBottom);
        SceneObject.SetActive(true);
    }

    private void Fill(SceneObject? template, List<ItemListRewardPicked> cells, List<Reward> rewards)
    {
        if (template == null) return;
        CellCache.CacheFromList(rewards.Count, cells, template, template.Transform.Parent!, (i, cell) =>
        {
            cell.SetActive(true);
            cell.SetDataItem(rewards[i], ActionSelect);
        });
    }

    /// <summary>A mark while picks are left; an unmark while any is marked.</summary>
    public void ActionSelect(ItemListRewardPicked item, bool isSelect)
    {
        if (isSelect && m_numselect < m_numselectMax)
        {
            m_numselect++;
            item.ChoiceItem(true);
        }
        else if (!isSelect && m_numselect > 0)
        {
            m_numselect--;
            item.ChoiceItem(false);
        }
    }

    /// <summary>Too few marks only warn; otherwise the marked rewards (top list first) and the pack's others are granted and saved once.</summary>
    public void ButtonConfirm()
    {
        if (m_numselect < m_numselectMax)
        {
            PopupMessageManager.ShowPoupOk(this, TITLE_WARNING, MESSAGE_PICK, MESSAGE_FONT_SIZE);
            return;
        }
        var rewards = lstRewardTop.Concat(lstRewardBottom).Where(cell => cell.activeSelf && cell.GetChoiceItem() && cell.reward != null)
            .Select(cell => new Reward(cell.reward!)).Concat(m_lstRewardOther).ToList();
        if (ShopController.s_Instance is not { IsBuying: false } shop) return;
        SceneObject.SetActive(false);
        shop.GrantPackRewards(rewards, actionPickBuySuccess, null);
    }

    public void ButtonClose() => SceneObject.SetActive(false);
}
